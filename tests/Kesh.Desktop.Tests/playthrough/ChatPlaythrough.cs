/*
 * Runs a windowed client at 1920 by 1080 and a second client against one realm, and sends a line
 * each way. While KeepPace is hooked to the game's Stepping event the second client moves along
 * with the first. The rest visits the bag and a quest talk for their pictures.
 */
namespace Kesh.Desktop.Tests;

/// <summary>Two players in the village talk through the chat; and the windows on a large screen.</summary>
[Isolated]
public class ChatPlaythrough
{
    [Fact]
    public void TwoPlayersTalkOnTheWorldChannel()
    {
        using var world = new WholeGame();
        var options = world.Options with { ScreenMode = new(1920, 1080) };
        var game = world.Launch(WindowGame.Open(options)).UntilLogin().EnterWorld(world.Realm);
        var other = world.Boot("second").EnterWorld(world.Realm, "Brand", job: 3);
        game.Stepping += KeepPace;

        other.Type("chat/input", "Anyone for the [fields]?");
        other.Tap(Key.Return);
        // The typed bracket comes back with a zero-width space behind it, which keeps it from
        // reading as markup like the colour codes around the names.
        game.Read("[e8be6a]World[-] [8fc8ff]Brand[-]: Anyone for the [\u200Bfields]?");

        game.Type("chat/input", "Right behind you");
        game.Click("btn_send");
        game.Read("[e8be6a]World[-] [8fc8ff]Ada[-]: Right behind you");
        game.Look("chat");
        game.Stepping -= KeepPace;
        other.Read("[e8be6a]World[-] [8fc8ff]Ada[-]: Right behind you");
        game.Until(() => !game.IsShown("chat/lines/backing"), "the lines give the world back once the talk is quiet");

        game.Click("menu/UICharacter");
        game.Read("Click an item to see what it can do.");
        game.Look("bag");
        game.Click("UICharacter/btn_close");
        game.Click(GameObjectManager.Instance.GetNearMapObject<NPC>()!);
        game.Read("Complete");
        game.Look("quest talk");

        // Steps the other client often enough to cover the game's last frame, rounding up: 0.05 at
        // a frame length of 0.02 makes 3 steps. The game's runtime is then made current again.
        void KeepPace()
        {
            other.Step((int)Math.Ceiling(Clock.Delta / HeadlessHost.FrameLength));
            game.Host.Runtime.MakeCurrent();
        }
    }
}
