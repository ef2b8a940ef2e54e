using com.proto;
using Kesh.Realm;

namespace Kesh.Client.Tests;

/// <summary>
/// A gateway that accepts the client and then fails it, at each step where the client waits for it. The player
/// plays on, or is told and logs in again on a fresh connection.
/// </summary>
public class SilentPeerTests : SessionTest
{
    private const int OtherMap = 1002;
    private const int SessionEnded = 830493;

    // Well beyond the longest of the client's waits: the heartbeat's minute, or ten attempts at a resume.
    private const float Patience = 150;

    public enum Wait
    {
        LogIn,
        ServerChoice,
        CharacterChoice,
        MapLoad,
        Resume,
    }

    public static TheoryData<Wait, Peer> Cases()
    {
        TheoryData<Wait, Peer> cases = [];
        foreach (var wait in Enum.GetValues<Wait>())
        {
            foreach (var peer in Enum.GetValues<Peer>())
            {
                // Once in the world the client waits for nothing but the heartbeat, which such a peer answers.
                if ((wait, peer) is not (Wait.MapLoad, Peer.EchoesOnly))
                    cases.Add(wait, peer);
            }
        }
        return cases;
    }

    private bool HasCharacter(Wait wait) => wait >= Wait.CharacterChoice;

    [Theory]
    [MemberData(nameof(Cases))]
    public void ThePlayerPlaysOnOrIsToldAndGetsInAgain(Wait wait, Peer peer)
    {
        Game.Log.ExpectError("客户端断开连接");
        if (HasCharacter(wait))
            Game.EnterWorld(Realm);
        var before = Realm.Server.Loop.Run(() => Realm.Server.Gateway.Sessions.ToList());
        var failing = Fail(wait, peer);
        Game.Until(() => failing.Failed > 0, "the peer fails the client");
        // A resume goes unanswered every time; elsewhere the next connection is a sound one.
        if (wait != Wait.Resume)
            failing.Dispose();

        var told = AwaitTheEnd(before);
        failing.Dispose();
        if (!IsAtTheForm())
            return;
        Assert.NotNull(told);
        if (wait == Wait.Resume)
            Assert.Equal(LanguageTemplateData.GetString(ConnectionLost), told);
        GetInAgain(wait);
    }

    private FailingPeer Fail(Wait wait, Peer peer)
    {
        switch (wait)
        {
            case Wait.LogIn:
                var logIn = Realm.FailFrom<Login_ReqTokenLoginMessage>(peer);
                LogIn();
                return logIn;
            case Wait.ServerChoice:
                LogIn();
                Game.Until(() => Game.IsShown("btn_enter"), "the chosen server shows");
                var choice = Realm.FailFrom<ReqSelectServerMessage>(peer);
                Game.Click("btn_enter");
                return choice;
            case Wait.CharacterChoice:
                Realm.Push(new ResKickoutPlayerMessage { reasonID = SessionEnded });
                Game.Until(IsAtTheForm, "the form is back");
                Game.OfferCharacterAgain();
                var entry = Realm.FailFrom<ReqSelectPlayerMessage>(peer);
                Game.Click("btn_entergame");
                return entry;
            case Wait.MapLoad:
                var load = Realm.FailFrom<ReqLoadFinishMessage>(peer);
                Realm.WithAvatar(avatar => Realm.Server.World.Transfer(avatar, OtherMap, new Vector2(198, 209)));
                return load;
            default:
                var resume = Realm.FailFrom<ReqReconnectMessage>(peer);
                Realm.DropConnections();
                return resume;
        }
    }

    // Plays until the player is in the world on a new session, or back at the form; what was said on the way is
    // answered, and where the player's next step alone can find the loss out, it is taken.
    private string? AwaitTheEnd(List<Session> before)
    {
        var end = Clock.Time + Patience;
        string? told = null;
        while (!IsPlayingOnANewSession(before) && !(IsAtTheForm() && told is not null))
        {
            Game.Until(
                () => IsPlayingOnANewSession(before) || IsAtTheForm() || Message() is not null || Clock.Time > end,
                "an end");
            Assert.True(Clock.Time <= end, $"Still waiting after {Patience} seconds; told: {told ?? "nothing"}.");
            if (Message() is { } text)
                told = text;
            if (Game.IsShown("btn_normal"))
                Game.Click("btn_normal");
            else if (told is not null && FirstShown("btn_enter", "btn_entergame") is { } next)
                Game.Click(next);
            else
                Game.Step();
        }
        return told;
    }

    private void GetInAgain(Wait wait)
    {
        if (HasCharacter(wait))
        {
            Game.PlayAgain();
            Assert.Equal("Ada", Player.MainPlayer.DisName);
            return;
        }
        var sessions = Realm.Server.Loop.Run(() => Realm.Server.Gateway.Sessions.ToList());
        LogIn();
        Game.Until(() => IsOnANewSession(sessions, Stage.LoggedIn), "the player is let in on a fresh connection");
    }

    private void LogIn()
    {
        Game.Type("login/uiinput_acc", "Ada");
        Game.Type("login/uiinput_pass", BareClient.Password);
        Game.Click("btn_login");
    }

    private string? FirstShown(params string[] paths) => paths.FirstOrDefault(Game.IsShown);
}
