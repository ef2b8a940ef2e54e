/*
 * Checks that private chats reach the preferences file on arrival and survive a return to the
 * log-in form. Whisper pushes a chat from the realm and waits for the unread count to grow, then
 * OnDisk reads the file itself instead of asking the client. The test ends by entering the world
 * again and reading both lines from the chat log.
 */
using System.Text.Json.Nodes;
using com.proto;

namespace Kesh.Client.Tests;

/// <summary>Private chats are the player's own data: on disk as they arrive, and kept past the character.</summary>
public sealed class WhisperKeepingTests : GameTest
{
    [Fact]
    public void AWhisperIsOnDiskAtOnceAndOutlivesAReturnToTheLogIn()
    {
        Game.EnterWorld(Realm);
        // The key is built while the character is in the world and used again after the return to
        // the form.
        var key = $"Chat_{Player.MainPlayer.userID}";
        Whisper("until tomorrow");
        Assert.Contains("until tomorrow", OnDisk(key));

        Whisper("or the day after");
        GameApp.Instance.ReturnLogin(selectRole: false, sendLoginOutMsg: false);
        Game.Until(() => SceneManager.Instance.IsLoginScene && Game.IsShown("btn_login"), "the form is back");
        Assert.Contains("or the day after", OnDisk(key));

        Game.PlayAgain();
        Assert.Equal(
            ["until tomorrow", "or the day after"],
            ChatManagerNew.Instance.GetChatLogByPlayerID(8)!.Select(said => said.sendMsg));
    }

    private void Whisper(string text)
    {
        var said = new JsonObject
        {
            ["p"] = 8,
            ["su"] = 2,
            ["t"] = Player.MainPlayer.ID,
            ["tu"] = 1,
            ["te"] = 0,
            ["c"] = text,
        };
        // The first whisper already leaves an unread count, so the second is recognised only by
        // growth over the value read here.
        var before = ChatManagerNew.Instance.unReadDic.GetValueOrDefault(8);
        Realm.Push(new Chat_ResPrivateChatMessage { chats = { said.ToJsonString() } });
        Game.Until(() => ChatManagerNew.Instance.unReadDic.GetValueOrDefault(8) > before, "the whisper arrives");
    }

    /// <summary>What the preferences' file holds under a key, as another process would read it now.</summary>
    private string OnDisk(string key) =>
        JsonNode.Parse(File.ReadAllText(Path.Combine(World.UserFolder(), "preferences.json")))![key]?["text"]
            ?.GetValue<string>() ?? "";
}
