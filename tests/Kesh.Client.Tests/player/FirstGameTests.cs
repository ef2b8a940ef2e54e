/*
 * Opens the first-game window twice in one session, lets the countdown close it once and the
 * button once, and checks that each close tells a listener once.
 */
namespace Kesh.Client.Tests;

public class FirstGameTests : GameTest
{
    [Fact]
    public void The_first_countdown_runs_from_five_and_every_later_one_from_eight()
    {
        Game.EnterWorld(Realm);
        var starts = new SceneObject().AddComponent<StartListener>();
        UIManager.AddMsgSentry("OnClickFirstQuest", starts);

        UIManager.OpenWindow(UI_ID_ENUM.UI_FirstGame);
        // A first reading of 4 after opening tells a start at five from the second window's start
        // at eight, which is first read at 7.
        foreach (var left in new[] { 4, 3, 2 })
            Game.Read($"Continuing in {left} s");
        Game.Until(() => !UIManager.IsActiveWindow(UI_ID_ENUM.UI_FirstGame), "the countdown closes its window");
        Assert.Equal(1, starts.Heard);

        UIManager.OpenWindow(UI_ID_ENUM.UI_FirstGame);
        Game.Read("Continuing in 7 s");
        Game.Click("BtnGameStart");
        Game.Until(() => !UIManager.IsActiveWindow(UI_ID_ENUM.UI_FirstGame), "the button closes the window");
        // Heard is read only 1.5 s after the click, so a second notice sent in that time would
        // fail the count.
        Game.Run(1.5f);
        Assert.Equal(2, starts.Heard);
    }

    private sealed class StartListener : Component
    {
        public int Heard { get; private set; }

        public void OnClickFirstQuest() => Heard++;
    }
}
