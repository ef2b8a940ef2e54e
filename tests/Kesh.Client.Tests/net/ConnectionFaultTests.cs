/*
 * Breaks the connection at a chosen moment of play and checks that the player either plays on over
 * a new session or lands at the form with an explanation. ReachMoment brings the game to the
 * moment, the test cuts or stalls the realm's connections, and a loop answers message boxes until
 * one of the two ends is reached. A second test stops the realm for good and watches that
 * auto-fight falls silent.
 */
using Kesh.Realm;

namespace Kesh.Client.Tests;

/// <summary>A connection that is cut or stalls at each moment of play, after which the player plays on.</summary>
public class ConnectionFaultTests : SessionTest
{
    private const int Slime = 2001;

    public enum Moment
    {
        LogIn,
        MapLoad,
        Fight,
        Film,
    }

    public enum Fault
    {
        Cut,
        Stall,
    }

    private static Player Me => Player.MainPlayer;

    public static TheoryData<Moment, Fault> Cases()
    {
        TheoryData<Moment, Fault> cases = [];
        foreach (var moment in Enum.GetValues<Moment>())
        {
            foreach (var fault in Enum.GetValues<Fault>())
                cases.Add(moment, fault);
        }
        return cases;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void TheClientReconnectsOrIsBackAtTheFormWithAMessage(Moment moment, Fault fault)
    {
        ReachMoment(moment);
        // The sessions are noted before the fault, on the server's own loop, so that a session
        // made afterwards can be told from them.
        var sessions = Realm.Server.Loop.Run(() => Realm.Server.Gateway.Sessions.ToList());
        if (fault == Fault.Cut)
        {
            Game.Log.ExpectError("客户端断开连接");
            Realm.DropConnections();
        }
        else
        {
            // A stall gives no sign by itself. In play a missing heartbeat reveals it, and on the
            // server list the missing answer to the click below.
            Game.Log.ExpectError(moment == Moment.LogIn ? "No answer" : "No heartbeat");
            Realm.StallConnections();
        }

        // On the list of servers, only the player's next step finds out.
        if (moment == Moment.LogIn)
            Game.Click("btn_enter");

        string? told = null;
        while (!IsPlayingOnANewSession(sessions) && !IsAtTheForm())
        {
            // A message also ends the wait, because it may need a click before the game can go on.
            Game.Until(() => IsPlayingOnANewSession(sessions) || IsAtTheForm() || Message() is not null, "an end");
            if (Message() is { } text)
            {
                told = text;
                if (Game.IsShown("btn_normal"))
                    Game.Click("btn_normal");
                else
                    Game.Step();
            }
        }
        if (SceneManager.Instance.IsLoginScene)
        {
            // A player thrown back to the form must have seen a message on the way.
            Assert.NotNull(told);
            Game.Click("btn_login");
            Game.Until(() => IsOnANewSession(sessions, Stage.LoggedIn), "the player is let in again");
        }
        else
        {
            // The resume, when the client hears it, ends the reconnect view with the attempts.
            Game.Until(() => MsgManager.Instance.reconnectCount == 1, "the resume is heard");
            Assert.False(Game.IsShown("reconnet"));
            Assert.Equal("Ada", Me.DisName);
        }
    }

    [Fact]
    public void AutoFightAsksForNoSkillWhileTheConnectionIsKnownToBeLost()
    {
        Game.EnterWorld(Realm);
        Game.Until(() => SlimeInSight() is not null, "a slime is in sight");
        Me.SetAutoFight(AutoIcon.Fighting);
        Game.Until(() => SkillRequests() > 0, "auto-fight casts");

        Game.Log.ExpectError("客户端断开连接");
        Realm.Stop();
        // Casts are counted from here, since the client may still ask for skills until it notices
        // the loss.
        Game.Until(() => !NetManager.IsConnect, "the client finds the connection closed");
        var asked = SkillRequests();
        Game.Run(3);

        // Auto-fight is still on, so the unchanged count is due to the lost connection and not to
        // the fight having ended.
        Assert.True(Me.IsAutoFight);
        Assert.Equal(asked, SkillRequests());
    }

    /// <summary>
    /// Counts the casts by the line that the client logs for a skill.
    /// </summary>
    private int SkillRequests() =>
        Game.Log.Entries.Count(entry => entry.Text.StartsWith("使用技能ID", StringComparison.Ordinal));

    private static MonsterObject? SlimeInSight() => GameObjectManager.Instance.GetNearMapObject<MonsterObject>(
        each => each.Attribute.modelId == Slime && each.IsAlive);

    private void ReachMoment(Moment moment)
    {
        // This moment lies before the world, so it stops at the server list. The others enter the
        // world first.
        if (moment == Moment.LogIn)
        {
            Game.Type("login/uiinput_acc", "Ada");
            Game.Type("login/uiinput_pass", BareClient.Password);
            Game.Click("btn_login");
            Game.Until(() => Game.IsShown("btn_enter"), "the server list opens");
            return;
        }
        Game.EnterWorld(Realm);
        switch (moment)
        {
            case Moment.MapLoad:
                Realm.WithAvatar(avatar => Realm.Server.World.Transfer(avatar, 1002, new Vector2(198, 209)));
                // Waits for the start of the load and no longer, so that the fault falls in the
                // middle of it.
                Game.Until(() => SceneManager.Instance.IsLoadingScene, "the map starts loading");
                break;
            case Moment.Fight:
                var skill = Me.GetLearnedSkill(Me.GetHotkey(HotKetType.SkillNorml))!;
                MonsterObject? slime = null;
                Game.Until(() => (slime = SlimeInSight()) is not null, "a slime is in sight");
                // The skill is tried again until it is accepted, as a single attempt may be turned
                // down.
                Game.Until(() => Me.UseSkill(skill, target: slime!), "the blow is struck");
                break;
            case Moment.Film:
                Realm.WithAvatar(avatar =>
                    Realm.Server.World.Transfer(avatar, FilmTopic.BarrowMap, Rules.Maps[FilmTopic.BarrowMap].Start));
                Game.Until(() => TimeLineManager.Instance.CurItem is not null, "the chain waits");
                // The film is started by a direct call, without walking the player to its trigger.
                TimeLineManager.Instance.FilmTrigger(0, activebyTrigger: true);
                Game.Until(() => Game.IsShown("btn_skip"), "the movie plays");
                break;
        }
    }
}
