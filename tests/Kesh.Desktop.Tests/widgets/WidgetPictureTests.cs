/*
 * Draws panels, blocks, labels and a few meshes on a small screen and checks chosen pixels of the
 * pictures. The constructor places a root well away from the world's origin with a flat camera
 * under it; tests hang widgets there through Add or AddBlock, and Snap then gives the picture to
 * question. At turns design units from the middle into pixels, so the layout of a test and its
 * checks use the same numbers.
 */
using Kesh.Widgets;

namespace Kesh.Desktop.Tests;

/// <summary>The screen is a quarter of the design size each way, so four units make a pixel.</summary>
public sealed class WidgetPictureTests : PictureTest
{
    private readonly Texture white = Texture.Solid(Color.White);
    private readonly Camera camera;
    private readonly Root root;

    public WidgetPictureTests() : base(320, 180)
    {
        root = new SceneObject("root").AddComponent<Root>();
        root.SceneObject.AddComponent<Panel>();
        root.Transform.Position = new Vector3(1000, 1000, 0);
        camera = Add(root, new Camera { Orthographic = true, OrthographicSize = 1, NearPlane = -10, FarPlane = 10 });
        camera.ClearMode = ClearMode.Color;
    }

    [Fact]
    public void NestedPanelsClipHardAndSoftAndScroll()
    {
        // The hard edge lies at 800 / 2 = 400 units, so 380 is drawn and 420 is not. The soft
        // window is 480 high and fades over its last 80 units, from 160 to 240, which leaves 200
        // half white. The red block at -300 lies wholly outside it.
        var outer = Add(root, new Panel { Clipping = Clipping.Hard, ClipSize = new(800, 2000) });
        var list = Add(
            outer, new Panel { Clipping = Clipping.Soft, ClipSize = new(2000, 480), ClipSoftness = new(0, 80) });
        AddBlock(list, Color.White, size: 3000);
        AddBlock(list, Color.Red, size: 100).Transform.LocalPosition = new Vector3(0, -300, 0);

        var picture = Snap("widget-clipping");
        picture.Shows(Color.White, At(380, 0));
        picture.Shows(Color.Black, At(420, 0));
        picture.Shows(Color.Gray, At(0, 200));
        picture.Shows(Color.Black, At(0, -300));

        // Scrolling takes both steps: the list rises by 300 and its window is lowered by as much
        // within it, so the window stays put on the screen while the red block comes to -300 + 300
        // = 0.
        list.Transform.LocalPosition += new Vector3(0, 300, 0);
        list.ClipOffset -= new Vector2(0, 300);
        picture = Snap();
        picture.Shows(Color.Red, At(0, 0));
        picture.Shows(Color.Gray, At(0, 200));
    }

    [Fact]
    public void AModelSortedAgainstAWidgetLiesBetweenItAndTheNext()
    {
        var back = AddBlock(root, Color.Red, size: 600);
        AddBlock(root, Color.Blue, size: 100);
        var model = AddShape(Mesh.Cube(), MaterialOf("Kesh/Unlit", Color.Green));
        model.Transform.SetParent(root.Transform);
        model.Transform.SetLocal(new Vector3(0, 0, 200), Quaternion.Identity, new Vector3(300));
        // The queue to follow is taken from the material as the widget renders. The cube is 300
        // wide and so reaches 150: it hides the red at 100 but not at 220, and the blue block must
        // still cover it in the middle.
        back.Rendering += material => model.SharedMaterial!.RenderQueue = material.RenderQueue + 2;

        var picture = Snap("widget-model");
        picture.Shows(Color.Blue, At(0, 0));
        picture.Shows(Color.Green, At(100, 0));
        picture.Shows(Color.Red, At(220, 0));
    }

    [Fact]
    public void ASceneCameraShowsAPanelInTheWorldButNeverTheRoot()
    {
        camera.Enabled = false;
        // If the scene camera drew the root, a block this large would fill the picture, and the
        // pixel near the left edge could not be black.
        AddBlock(root, Color.Red, size: 1_000_000);
        var eye = AddCamera(new Vector3(1000, 1000, -6), lookAt: root.Transform.Position);
        var plate = new SceneObject("plate").AddComponent<Panel>();
        plate.Transform.SetLocal(new Vector3(1000, 1000, -2), Quaternion.Euler(0, 20, 0), new Vector3(0.02f));
        AddBlock(plate, Color.Blue, size: 160);
        Add(plate, new Label { Text = "Ada 艾达", FontSize = 30, Depth = 1, Overflow = Overflow.ResizeFreely });
        // The rock stands one unit nearer the eye than the plate, so it must hide the part of the
        // plate behind it.
        var rock = AddShape(Mesh.Cube(), MaterialOf("Kesh/Unlit", Color.Green), new(1000, 999, -3), scale: 0.4f);

        var picture = Snap("widget-plate");
        picture.Shows(Color.Blue, eye, plate.Transform.TransformPoint(new Vector3(0, 60, 0)));
        picture.Shows(Color.Green, eye, rock.Transform.Position);
        picture.Shows(Color.Black, new Vector2(10, 90));
        // Blue and green have no red in them, so this share measures the letters alone. The upper
        // bound rules out a solid box in place of text.
        Assert.InRange(picture.Share(new Rect(120, 80, 80, 20), color => color.R > 0.5f), 0.08f, 0.5f);
    }

    [Fact]
    public void TextIsAsSharpBetweenPixelsAsOnThem()
    {
        var panel = Add(root, new Panel());
        Add(panel, new Label { Text = "Illegible 字", FontSize = 64, Overflow = Overflow.ResizeFreely });
        var sharp = SolidShare();

        // At four units a pixel this shifts the text by 0.425 and 0.575 of a pixel.
        panel.Transform.LocalPosition = new Vector3(1.7f, 2.3f, 0);
        Assert.True(sharp > 0);
        Assert.InRange(SolidShare() / sharp, 0.9f, 1.1f);

        float SolidShare() => Snap().Share(new Rect(100, 70, 120, 40), color => color.R > 0.8f);
    }

    private static Vector2 At(float x, float y) => Middle + new Vector2(x, y) / 4;

    private static T Add<T>(Component parent, T component) where T : Component =>
        new SceneObject(typeof(T).Name, parent.Transform).AddComponent(component);

    private TextureWidget AddBlock(Component parent, Color color, int size)
    {
        var block = parent.Transform.AddWidget<TextureWidget>();
        (block.Texture, block.Color, block.Width, block.Height) = (white, color, size, size);
        return block;
    }
}
