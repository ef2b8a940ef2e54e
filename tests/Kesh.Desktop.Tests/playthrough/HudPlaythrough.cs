/*
 * Runs one character through settings, log-out, a second log-in and the return to the character
 * list. Experience earned before the log-out is read again after it, which shows that the realm
 * keeps it between sessions. The chosen settings are checked in local storage rather than in the
 * window.
 */
using Kesh.Realm;

namespace Kesh.Desktop.Tests;

/// <summary>The HUD and the settings, and the way out to the log-in and into the world again.</summary>
[Isolated]
public class HudPlaythrough
{
    [Fact]
    public void APlayerChangesTheSettingsLogsOutAndComesBack()
    {
        using var world = new WholeGame();
        var game = world.Launch(WindowGame.Open(world.Options)).UntilLogin().OpenRoles(world.Realm, ("Ada", 3));
        game.Click("btn_entergame");
        game.UntilOnMap(Rules.FirstMap.Id);
        game.Look("village");

        world.Realm.WithAvatar(avatar => avatar.Earn(10));
        game.Read($"Experience 10 / {Rules.Levels[1]}");

        game.Click("menu/UI_SystemSet");
        game.Click("quality/Fast");
        game.Click("UISystemSetting/music");
        game.Look("settings");
        game.Click("UISystemSetting/btn_close");
        game.Look("fast");
        // A fresh SystemSetting filled from the stored string proves that the choices were written
        // down, not merely held by the running game.
        var stored = new SystemSetting();
        stored.SetString(LocalSetting.GetString(LocalSetting.KEY_SystemSetting));
        Assert.Equal(QualityLevel.Fast, (QualityLevel)stored.QualityLevel);
        Assert.Equal(0.5f, stored.MusicVolume, tolerance: 0.02f);

        game.Tap(Key.F1);
        game.Click("btn_logout");
        game.Until(() => game.IsShown("btn_login"), "the log-in is back");
        // Neither the world's joystick nor the settings' log-out button may linger over the log-in
        // form.
        Assert.False(game.IsShown("Joystick") || game.IsShown("btn_logout"));

        game.Click("btn_login");
        game.Click("UINotice/Btn_close");
        game.Click("EnterGameBtn");
        game.Click("btn_entergame");
        game.UntilOnMap(Rules.FirstMap.Id);
        game.Read($"Experience 10 / {Rules.Levels[1]}");
        // Steering after the second entry shows that input still reaches the new main player.
        game.Steer(Key.D, until: () => Player.MainPlayer.Position.X > 101);
        game.Look("back again");

        game.Tap(Key.F1);
        game.Click("btn_roles");
        game.Until(() => game.IsShown("btn_entergame"), "the characters are back");
    }
}
