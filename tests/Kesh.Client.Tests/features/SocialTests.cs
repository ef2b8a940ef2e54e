/*
 * Checks how incoming chat is queued and shown, and that clearing the registry leaves nothing
 * behind for the next account. Lines added to the Registry wait there until the game steps, and
 * then reach ChatManagerNew's list, which Shown reads.
 */
using com.proto;

namespace Kesh.Client.Tests;

public sealed class SocialTests : StoreTest
{
    private static GameObjectManager Registry => GameObjectManager.Instance;

    private static List<Chat_ResChatMessage> Shown => ChatManagerNew.Instance.AllChatList;

    [Fact]
    public void A_flood_of_chat_loses_its_oldest_lines_and_the_rest_come_one_at_a_time()
    {
        Game.Step();
        for (var line = 0; line < 31; line++)
            Registry.AddNewChatMsg(new() { chatType = Protos_ChatType.WORLD, content = $"{line}" });

        Game.Step();
        Assert.Equal(["1"], Shown.Select(line => line.content));
        Game.Run(2);
        Assert.Equal(Enumerable.Range(1, 30).Select(line => $"{line}"), Shown.Select(line => line.content));
    }

    [Fact]
    public void Relations_and_waiting_chat_do_not_pass_to_the_next_account()
    {
        Push(new ResRelationListMessage { type = RelationType.Friend, playerSnaps = { new() { id = 1 } } });
        Push(new ResRelationListMessage { type = RelationType.BlankList, playerSnaps = { new() { id = 2 } } });
        Push(new ResClickInteractMessage { type = InteractType.AddFriend, playerSnap = new() { id = 3, name = "Cy" } });
        Registry.PIds.Add(4);
        Game.Step();
        // No step follows before the clearing, so these lines are still waiting when Clear must
        // discard them.
        for (var line = 0; line < 5; line++)
            Registry.AddNewChatMsg(new() { chatType = Protos_ChatType.WORLD, content = "for the last account" });

        Registry.Clear();
        // Gives any line left in the queue time to appear, or the empty list below would prove
        // little.
        Game.Run(1);

        Assert.Empty(Registry.FriendCache);
        Assert.Empty(Registry.BlackListCache);
        Assert.Empty(Registry.friendApplyList);
        Assert.Empty(Registry.PIds);
        Assert.Empty(Shown);
    }
}
