/*
 * Drives the phone-binding window through a running game and times how long a second request for a
 * code is held back.
 */
using Kesh.Widgets;

namespace Kesh.Client.Tests;

public class PhoneWindowTests : GameTest
{
    [Fact]
    public void ACodeMayBeAskedForAgainOnlyOnceItsMinuteHasCountedDown()
    {
        Game.Until(() => Game.IsShown("btn_login"), "the form shows");
        var phone = Create<UI_TiedPhone>();
        var countdown = phone.Transform.Require<Label>("btn/btn_Getkey/labeltime");
        phone.Show(UI_TiedPhone.BindPhone);
        Game.Type("InputPhone", "5550100");

        Game.Click("btn_Getkey");
        var asked = Clock.Time;
        Assert.Equal("", countdown.Text);
        Game.Until(() => countdown.Text is not "", "the countdown shows");
        Assert.Equal("(59)", countdown.Text);

        // This click falls while the minute still counts. Had it started the countdown anew, the
        // end would come too late for the range below.
        Game.Run(30);
        Game.Click("btn_Getkey");
        Game.Until(() => countdown.Text is "", "the countdown ends");
        Assert.InRange(Clock.Time - asked, 59.5, 60.5);

        Game.Click("btn_Getkey");
        Game.Until(() => countdown.Text is not "", "a new countdown shows");
        Assert.Equal("(59)", countdown.Text);
    }

    private T Create<T>() where T : Window
    {
        SceneObject? copy = null;
        // The template arrives through a callback, so the game has to run until the copy exists.
        AssetLoader.LoadAsset<SceneObject>(typeof(T).Name, template => copy = template?.Instantiate());
        Game.Until(() => copy is not null, $"{typeof(T).Name} is loaded");
        copy!.Name = typeof(T).Name;
        return copy.RequireComponent<T>();
    }
}
