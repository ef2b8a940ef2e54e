/*
 * Drives ChatManagerNew through the ways a line reaches it: pushed messages, direct calls and
 * stored private chats. The first tests cover channel limits, quick links and the cutting of a
 * line into segments. The private chat tests change the account or restart the game, and expect
 * each account to get back its own log. Clear, the player's userID and LoadChatManagerXml have to
 * be used in that order, as SwitchTo does.
 */
using System.Text.Json.Nodes;
using com.proto;

namespace Kesh.Client.Tests;

public sealed class ChatTests : StoreTest
{
    /// <summary>
    /// Looks the manager up at each use, so the restart test does not hold on to the one from the
    /// disposed game.
    /// </summary>
    private static ChatManagerNew Chat => ChatManagerNew.Instance;

    [Fact]
    public void EachChannelKeepsItsNewestLinesAndTheViewFiltersThem()
    {
        Push(new Chat_ResChatMessage { chatType = Protos_ChatType.DROP, content = "loot" });
        Game.Until(() => Chat.AllChatList.Count == 1, "the line leaves the queue");
        for (var i = 0; i < 40; i++)
            Chat.SetNewChat(new() { chatType = Protos_ChatType.WORLD, content = $"{i}" });

        // The 32 lines are the DROP line and the newest 31 WORLD lines, 9 to 39. The view leaves
        // the DROP line out, so it begins with "9".
        Assert.Equal(32, Chat.AllChatList.Count);
        Assert.Equal("9", Chat.GetCurChannel(100)[0].content);
        Assert.Equal(["38", "39"], Chat.GetCurChannel(2).Select(line => line.content));
    }

    [Fact]
    public void AQuickLinkFillsItsPiecesInOrderAndOneWhoseValuesCannotBeReadIsDropped()
    {
        // The rest of the texts stay, since the world's windows go on reading theirs.
        new LanguageTemplateData().Load(
            [.. LanguageTemplateData.Rows.Where(row => row.id != "1"), new() { id = "1", value = "Join ^ at level ^!" }]);
        new QuickLinkTemplateData().Load(new QuickLinkTemplate { q_id = 5, q_language = 1 });
        Chat.OnChatReqChatMessage(Protos_ChatType.WORLD, "", fun: 5, strList: "\"us\"^9");

        // Feeding back the JSON that was just sent checks writer and reader together, including
        // the escaping of the quotes.
        Chat.SetNewChat(new() { function = 5, json = Sent<Chat_ReqChatMessage>()[0].json });
        // The text has two gaps for four values: the third is put after the last piece, and the
        // fourth is dropped.
        Chat.SetNewChat(new() { function = 5, json = """{"id":"0","str":"a^b^c^surplus"}""" });
        Chat.SetNewChat(new() { function = 5, json = """{"id":"3"}""" });
        // A text that names the values but cannot give them spoils its line, as does a link without a row.
        Chat.SetNewChat(new() { function = 5, json = """{"str": broken""" });
        Chat.SetNewChat(new() { function = 5, json = """{"strings":"a^b"}""" });
        Chat.SetNewChat(new() { function = 6 });

        Assert.Equal(
            ["Join \"us\" at level 9!", "Join a at level b!c", "Join  at level !"],
            Chat.AllChatList.Select(line => line.content));
    }

    [Fact]
    public void ALineIsCutIntoTextLinksAndEmoji()
    {
        new GoodsTemplateData().Load(new GoodsTemplate { q_id = 500, c_displayname = 782002 });
        new EmojiTemplateData().Load(new EmojiTemplate { q_analysis = "#01", q_icon = "smile" });
        // Only a known item id in braces and a known emoji code become segments of their own;
        // "#zz" and the unclosed "{x" stay plain text.
        var line = new Chat_ResChatMessage { content = "see {500}#01 #zz {x", goods = { new() { modelId = 500 } } };

        var segments = Chat.GetStringListByRes(line).Values.Select(segment => segment.Single());

        Assert.Equal(
            ["0 see ", "1 {Adept}", "2 #01", "0  #zz {x"], segments.Select(each => $"{each.Key} {each.Value}"));
    }

    [Fact]
    public void PrivateChatsOutliveTheStoreAndStayWithTheirAccount()
    {
        Player.MainPlayer.userID = 1;
        // The messages around one that cannot be read, or that lacks a part, are filed all the same.
        Push(new Chat_ResPrivateChatMessage
        {
            chats = { Whisper(8, Me, "2^8"), "{broken", """{"p":8,"t":1,"c":"who?"}""", Whisper(Me, 8, "yes") },
        });
        // The escape is half of a surrogate pair and so no valid text; the line is not filed, and
        // the count stays at 2.
        Chat.AddNewPrivateChat("""{"p":8,"su":1,"t":7,"tu":1,"te":0,"c":"\ud800"}""");
        Assert.Equal(2, Chat.unReadDic[8]);

        SwitchTo(user: 2);
        Assert.Null(Chat.GetChatLogByPlayerID(8));
        Chat.AddNewPrivateChat(Whisper(9, Me, "hello"));

        SwitchTo(user: 1);
        Assert.Equal(
            [("2^8", false), ("yes", true)], Chat.GetChatLogByPlayerID(8)!.Select(said => (said.sendMsg, said.meSend)));
        Assert.Null(Chat.GetChatLogByPlayerID(9));

        SwitchTo(user: 3);
        Chat.AddNewPrivateChat(Whisper(9, Me, "hello"));
        SwitchTo(user: 4);
        Chat.AddNewPrivateChat(Whisper(9, Me, "hello"));
        Chat.OnUISocialHide();
        // Three accounts are kept. Account 1 was loaded again after account 2, so 2 is the one
        // longest unused, and its entry goes.
        Assert.Equal(("1,3,4", false), (Preferences.GetString("ChatUserList"), Preferences.Has("Chat_2")));
    }

    [Fact]
    public void PrivateChatsSurviveARestart()
    {
        Player.MainPlayer.userID = 1;
        Chat.AddNewPrivateChat(Whisper(8, Me, "until tomorrow"));
        Chat.Clear();
        Game.Dispose();

        using var again = new HeadlessGame(World.Options with { Scene = "Gallery" }, World.UserFolder());
        // The new game must know the account before loading, because the logs are kept per
        // account.
        Player.MainPlayer.userID = 1;
        Chat.LoadChatManagerXml();

        Assert.Contains(Chat.GetChatLogByPlayerID(8)!, said => said.sendMsg == "until tomorrow");
    }

    /// <summary>
    /// JsonObject escapes the text, so a caller may pass any quotes. The sender is written as a
    /// string but the receiver as a number.
    /// </summary>
    private static string Whisper(long from, long to, string text) => new JsonObject
    {
        ["p"] = $"{from}",
        ["su"] = 1,
        ["t"] = to,
        ["tu"] = 1,
        ["te"] = 0,
        ["c"] = text,
    }.ToJsonString();

    /// <summary>
    /// Clear must run while userID still names the old account, and loading only after it names the
    /// new one; otherwise the logs of the two could mix.
    /// </summary>
    private static void SwitchTo(long user)
    {
        Chat.Clear();
        Player.MainPlayer.userID = user;
        Chat.LoadChatManagerXml();
    }
}
