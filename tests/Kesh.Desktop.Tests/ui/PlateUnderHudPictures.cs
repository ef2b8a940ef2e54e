using Kesh.Realm;
using Kesh.Widgets;

namespace Kesh.Desktop.Tests;

/// <summary>Names in the world, what stands before them and the HUD that comes over them.</summary>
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
        var (game, around) = InTheVillage(world);
        Assert.True(game.Look("in the open").Share(around, IsNameColour) > 0.03f, "the name reads in the open");

        // The HUD's part is brought over the name, as a turn of the camera would bring the name under it.
        var part = Part(UIManager.Instance.GetInstantiateWindow(UI_ID_ENUM.UIMain)!.Transform, cover);
        var (home, camera) = (part.Position, UIManager.Instance.uiCamera);
        var middle = part.TransformVector(new Vector3(part.WidgetBounds(part).Center, 0));
        var over = camera.ScreenToWorldPoint(new Vector3(around.Center, 0)) - middle;
        var heldBack = game.PlateHeldBackWith(ElderPlate, part, over);

        Assert.Equal(0, game.Look("under " + part.Name).Share(around, IsNameColour));
        Assert.True(heldBack, "the name sits out the drawing");
        Assert.False(game.PlateHeldBackWith(ElderPlate, part, home), "the name is drawn again");
    }

    [Fact]
    public void ANameByTheCornerOfTheSticksDiscReadsAsInTheOpen()
    {
        using var world = new WholeGame();
        var (game, around) = InTheVillage(world);

        // The disc is brought below and beside the name, so that the name lies by a corner of the disc's square.
        var disc = Part(UIManager.Instance.GetInstantiateWindow(UI_ID_ENUM.UIMain)!.Transform, "base");
        var (home, camera) = (disc.Position, UIManager.Instance.uiCamera);
        var bounds = disc.WidgetBounds(disc);
        var radius = (camera.WorldToScreenPoint(disc.TransformPoint(new(bounds.Max, 0)))
            - camera.WorldToScreenPoint(disc.TransformPoint(new(bounds.Min, 0)))).Y / 2;
        var beside = new Vector3(around.Max.X + radius * 0.85f, around.Min.Y - radius * 0.85f, 0);
        var heldBack = game.PlateHeldBackWith(ElderPlate, disc, camera.ScreenToWorldPoint(beside));

        Assert.True(game.Look("by the stick").Share(around, IsNameColour) > 0.03f, "the name reads by the disc");
        Assert.False(heldBack, "the name is drawn");
        disc.Position = home;
    }

    [Fact]
    public void ANameInTheWorldReadsWholeOverWhatStandsBeforeIt()
    {
        using var world = new WholeGame();
        var (game, around) = InTheVillage(world);
        var open = game.Look("in the open").Share(around, IsNameColour);
        Assert.True(open > 0.03f, "the name reads in the open");

        // A block halfway between the eye and the name, as a tree or a body would stand.
        var eye = Camera.Main!.Transform.Position;
        var plate = GameObjectManager.Instance.GetNearMapObject<NPC>()!.HudHead!.Transform.Position;
        var block = new SceneObject("Block").AddComponent<MeshRenderer>();
        (block.Mesh, block.SharedMaterial) = (Mesh.Cube(), new Material(Shader.Find("Kesh/Unlit")) { Color = Color.Red });
        block.Transform.SetLocal(Vector3.Lerp(eye, plate, 0.5f), Quaternion.Identity, new Vector3(3));
        game.Step(2);

        var before = game.Look("behind a block");
        var wider = new Rect(around.X - 40, around.Y - 30, 160, 72);
        Assert.True(before.Share(wider, IsBlock) > 0.5f, "the block stands before the name");
        Assert.True(before.Share(around, IsNameColour) > open * 0.8f, "the name reads whole over the block");
    }

    private static Panel ElderPlate =>
        GameObjectManager.Instance.GetNearMapObject<NPC>()!.HudHead!.GetComponentInChildren<Panel>()!;

    private static bool IsBlock(Color pixel) => pixel.R - pixel.G > 0.2f && pixel.R - pixel.B > 0.2f;

    // The game in the village, and the place of the elder's name on the screen.
    private static (WindowGame Game, Rect Around) InTheVillage(WholeGame world)
    {
        var game = world.Launch(WindowGame.Open(world.Options)).UntilLogin().EnterWorld(world.Realm);
        game.UntilOnMap(Rules.FirstMap.Id);
        game.Run(1);
        var name = game.Read(Name);
        return (game, new Rect(name.X - 40, name.Y - 6, 80, 12));
    }

    // The stick places itself where it is anchored, so its disc is what is moved.
    private static Transform Part(Transform hud, string path) =>
        path == "base" ? hud.GetComponentInChildren<Joystick>()!.Transform.Require(path) : hud.Require(path);
}
