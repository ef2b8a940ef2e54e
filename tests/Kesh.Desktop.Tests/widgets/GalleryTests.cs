/*
 * Operates the Gallery scene's controls in a real window at two screen sizes. The three helpers
 * run in turn on the same game: the form, then the list and popup, then a button. They find
 * controls by object name and compare values as well as pictures, and distances that depend on the
 * layout are taken from the screen's width.
 */
using Kesh.Play;
using Kesh.Widgets;

namespace Kesh.Desktop.Tests;

/// <summary>Every control of the theme, from the packed content, under a real mouse and keyboard.</summary>
public sealed class GalleryTests
{
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void EveryControlAnswers(int width, int height)
    {
        var options = new LaunchOptions
        {
            PackageFolder = SampleContent.Shared.PackageFolder,
            Scene = "Gallery",
            ScreenMode = new(width, height),
        };
        using var game = WindowGame.Open(options, $"Gallery{height}");
        game.Host.Start(GameContent.Types);
        game.Look("fresh");
        Assert.All(SceneObject.FindComponents<Label>(), label => Assert.Equal(label.FontSize, label.PrintedFontSize));

        FillInTheForm(game);
        ChooseAndScroll(game);
        PressAButton(game);
    }

    private static void FillInTheForm(WindowGame game)
    {
        game.Type("account", "Ada Lovelace");
        game.Tap(Key.Tab);
        // No field is named here: the text goes wherever Tab has moved the focus, which must be
        // the password.
        game.Type("secret");
        Assert.Equal(("Ada Lovelace", "secret"), (Find<TextField>("account").Value, Find<TextField>("password").Value));
        game.Look("typing");

        game.Click("music");
        game.Click("mage");
        game.Click("skills");
        // The clicked toggles are on, while warrior and hero, which were not clicked, must be off.
        Assert.Equal([true, true, false, true, false], IsOn("music", "mage", "warrior", "skills", "hero"));

        var thumb = game.Locate("volume/thumb")!.Value;
        // The drag is 64 pixels at a width of 1280 and 96 at 1920, so the slider ends in the same
        // range. The 30 pixels across the track must not disturb it.
        game.Drag(thumb, thumb + new Vector2(Screen.Width / 20f, 30));
        Assert.InRange(Find<Slider>("volume").Value, 0.7f, 0.77f);
    }

    private static void ChooseAndScroll(WindowGame game)
    {
        game.Click("letter");
        Assert.Equal([true, false], IsOn("letter", "wolves"));
        // The last entry has to start out of sight, or the wait after scrolling would prove
        // nothing.
        Assert.False(Find<Sprite>("last").IsVisible);
        game.Scroll(-10);
        game.Until(() => Find<Sprite>("last").IsVisible, "the list has scrolled to its end");

        game.Click("realm");
        // Resting on the entry first puts the open menu with the pointer over it into the picture;
        // the click then chooses it.
        game.MoveMouse(game.Locate("popup/item1")!.Value);
        game.Look("menu");
        game.Click("popup/item1");
        Assert.Equal("Frostmere", Find<PopupList>("realm").Value);
    }

    private static void PressAButton(WindowGame game)
    {
        var clicks = 0;
        WidgetListener.Of(SceneObject.Find("btn_accept")!).Clicked = _ => clicks++;
        // A point to the side of the button's centre, 51 pixels at a width of 1280, where the
        // brightness is compared.
        var face = game.Locate("btn_accept")!.Value + new Vector2(Screen.Width / 25f, 0);

        game.MoveMouse(face + new Vector2(0, 8));
        // The light comes up over some frames, so the picture that serves as the measure for
        // "pressed" waits for full white.
        game.Until(() => Find<Sprite>("btn_accept").Color == Color.White, "the button lights up");
        var lit = game.Look("hover").Around(face);
        game.Press(MouseButton.Left);
        Assert.True(game.Look("pressed").Around(face).Brightness < lit.Brightness - 0.1f);
        game.Release(MouseButton.Left);
        // Press and release together count as one click, not two.
        Assert.Equal(1, clicks);
    }

    private static T Find<T>(string name) where T : Component => SceneObject.Find(name)!.RequireComponent<T>();

    private static bool[] IsOn(params string[] toggles) => [.. toggles.Select(name => Find<Toggle>(name).Value)];
}
