/*
 * Drives the phone, password and server selection windows by typing and clicking as a player
 * would, on top of the login screen. Create loads the first two from their assets, while the third
 * opens through UIManager.
 */
using Kesh.Widgets;

namespace Kesh.Desktop.Tests;

/// <summary>The small account windows, which no button of the sample opens.</summary>
[Isolated]
public class AccountWindowTests
{
    [Fact]
    public void TheyCheckTheirInputAndClose()
    {
        using var world = new WholeGame();
        var game = world.Launch(WindowGame.Open(world.Options)).UntilLogin();
        game.Until(() => game.IsShown("btn_login"), "the form shows");

        var phone = Create<UI_TiedPhone>(game);
        phone.Show(UI_TiedPhone.ResetPassword);
        game.Type("InputPhone", "5550100");
        game.Click("btn_Getkey");
        game.Read("(59)");
        game.Look("phone");
        phone.Show(UI_TiedPhone.BindPhone);
        // Showing the window again for another purpose must clear the countdown that the first
        // request started.
        Assert.Equal("", phone.Transform.Require<Label>("btn/btn_Getkey/labeltime").Text);
        game.Click("UI_TiedPhone/btn_close");
        game.Until(() => !phone.Exists(), "the phone window is gone");

        Create<UI_ChangePasswrod>(game).Open();
        game.Type("InputOldPass", "old");
        game.Type("InputNewPass", "new1");
        game.Type("InputNewPassAgin", "new2");
        game.Click("UI_ChangePasswrod/btn_ok");
        game.Look("password");
        // The differing passwords must have left the window open, or there would be no field to
        // type into. Once they match, the same button closes it.
        game.Type("InputNewPassAgin", "new1");
        game.Click("UI_ChangePasswrod/btn_ok");
        Assert.False(game.IsShown("InputOldPass"));

        UIManager.OpenWindow(UI_ID_ENUM.WindowNetSelect);
        game.Click("development_Lan");
        game.Look("network");
        game.Click("sureBtn");
        Assert.Equal((8501, true), (GameApp.Instance.TCP_PORT_GATE_USER, WindowNetSelect.selected));
    }

    private static T Create<T>(GameDriver game) where T : Window
    {
        SceneObject? copy = null;
        AssetLoader.LoadAsset<SceneObject>(typeof(T).Name, template => copy = template?.Instantiate());
        game.Until(() => copy is not null, $"{typeof(T).Name} is loaded");
        // Paths such as "UI_TiedPhone/btn_close" rely on this name to tell the window's buttons
        // from others of the same name.
        copy!.Name = typeof(T).Name;
        return copy.RequireComponent<T>();
    }
}
