/*
 * Fills in the packed form scene by object name, once in a real window and once headless, and
 * expects the same values and the same fading from both.
 */
using Kesh.Widgets;

namespace Kesh.Desktop.Tests;

public sealed class FormTests(TinyPackage package) : IClassFixture<TinyPackage>
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AFormIsFilledInByNameOnEitherHost(bool inWindow)
    {
        var options = new LaunchOptions { PackageFolder = package.Folder, Scene = "Form", ScreenMode = new(640, 360) };
        using GameDriver game = inWindow ? WindowGame.Open(options) : new HeadlessGame(options);
        game.Host.Start(GameContent.Types);
        var fields = SceneObject.FindComponents<TextField>().ToList();

        // Typing replaces the value somebody that the scene gives this field. The backspace below
        // takes only the 1 off the password and leaves its space.
        game.Type("login/account", "ada");
        game.Type("password", "Secret 1");
        game.Tap(Key.Backspace);
        Assert.Equal(["ada", "Secret "], fields.Select(field => field.Value));

        SceneObject.Find("login")!.RequireComponent<Panel>().Alpha = 0;
        game.Until(() => !game.IsShown("account"), "the form fades");
    }
}
