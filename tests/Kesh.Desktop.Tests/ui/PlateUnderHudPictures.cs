using Kesh.Realm;
using Kesh.Widgets;

namespace Kesh.Desktop.Tests;

/// <summary>Names in the world and the HUD that comes over them.</summary>
[Isolated]
public class PlateUnderHudPictures
{
    private const string Name = "Elder Maren";

    // The cyan of a person's name, which none of the HUD's own surfaces has.
    private static bool IsNameColour(Color pixel) => pixel.B - pixel.R > 0.25f && pixel.G - pixel.R > 0.2f;

    [Theory]
    [InlineData("BottomLeft/chat/input")]
    [InlineData("base")]
    [InlineData("TopLeft/quests")]
    public void ANameInTheWorldDoesNotReadThroughTheHudOverIt(string cover)
    {
        using var world = new WholeGame();
        var game = world.Launch(WindowGame.Open(world.Options)).UntilLogin().EnterWorld(world.Realm);
        game.UntilOnMap(Rules.FirstMap.Id);
        game.Run(1);
        var name = game.Read(Name);
        var around = new Rect(name.X - 40, name.Y - 6, 80, 12);
        Assert.True(game.Look("in the open").Share(around, IsNameColour) > 0.03f, "the name reads in the open");

        // The HUD's part is brought over the name, as a turn of the camera would bring the name under it.
        var part = Part(UIManager.Instance.GetInstantiateWindow(UI_ID_ENUM.UIMain)!.Transform, cover);
        var (home, camera) = (part.Position, UIManager.Instance.uiCamera);
        var middle = part.TransformVector(new Vector3(part.WidgetBounds(part).Center, 0));
        var over = camera.ScreenToWorldPoint(new Vector3(name, 0)) - middle;
        part.Position = new Vector3(over.X, over.Y, home.Z);
        game.Step(2);

        Assert.Equal(0, game.Look("under " + part.Name).Share(around, IsNameColour));
        var plate = GameObjectManager.Instance.GetNearMapObject<NPC>()!.HudHead!.GetComponentInChildren<Panel>()!;
        Assert.True(plate.IsHeldBack, "the name sits out the drawing");

        part.Position = home;
        game.Step(2);
        Assert.False(plate.IsHeldBack, "the name is drawn again");
    }

    // The stick places itself where it is anchored, so its disc is what is moved.
    private static Transform Part(Transform hud, string path) =>
        path == "base" ? hud.GetComponentInChildren<Joystick>()!.Transform.Require(path) : hud.Require(path);
}
