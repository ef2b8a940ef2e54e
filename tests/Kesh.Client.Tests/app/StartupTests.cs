namespace Kesh.Client.Tests;

public class StartupTests : GameTest
{
    [Fact]
    public void ALaunchEndsAtTheLogInWithEverythingInPlace()
    {
        Game.Until(() => UIManager.IsActiveWindow(UI_ID_ENUM.UILogin), "the log-in window opens");

        var app = GameApp.Instance;
        Assert.Equal(GameState.Inited, app.GameState);
        Assert.Equal(File.ReadAllText(Path.Combine(World.Content.ServedFolder, "Version")), GameApp.GameVersion);
        Assert.Equal(("127.0.0.1", Realm.Port), (app.GateServerList[0].ServerIP, app.GateServerList[0].ServerPort));
        Assert.Equal($"{Realm.WebAddress}/onlyaccount", app.accountUrl);
        Assert.Equal("Loopback", app.UserProvice);
        Assert.Contains("HotFix_Project.Main", GameApp.AppDomain!.LoadedTypes.Keys);
        Assert.False(app.GameLogo.Exists());
    }
}
