/*
 * Plays the yard scene in a real window: it clicks beside the crate, then on it, moves it, saves a
 * screenshot and checks the picture at each stage.
 */
namespace Kesh.Desktop.Tests;

public sealed class WindowTests(TinyPackage package) : IClassFixture<TinyPackage>
{
    [Fact]
    public void TheWindowDrawsAPackedSceneAndAnswersMouseAndKeyboard()
    {
        using var game = WindowGame.Open(new LaunchOptions { PackageFolder = package.Folder, Scene = "Yard" });
        game.Host.Start(typeof(Crate).Assembly);
        var start = game.Locate("yard/crate")!.Value;
        // Screen heights count upwards, so this is the upper left quarter.
        Assert.True(start.X < Screen.Width / 2 && start.Y > Screen.Height / 2);

        game.Click(Screen.Size / 2);
        var before = game.Look("untouched");
        before.Shows(Color.Red, start);
        before.Shows(Color.Blue, Screen.Size / 2);

        game.Click("crate");
        game.Tap(Key.D);
        game.Tap(Key.D);
        var after = game.Look("clicked and moved");
        // Two steps of one unit take the crate from -2 to 0, which is the middle column, and leave
        // its height as it was.
        after.Shows(Color.Blue, start);
        after.Shows(Color.Green, start with { X = Screen.Width / 2 });

        game.Tap(Key.F12);
        var saved = Picture.Load(Assert.Single(Directory.GetFiles(Path.Combine(Folders.User, "screenshots"))));
        saved.Shows(Color.Green, game.Locate("crate")!.Value);

        SceneObject.Find("yard")!.Transform.LocalScale = Vector3.Zero;
        Assert.False(game.IsShown("crate"));
    }
}
