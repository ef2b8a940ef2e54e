namespace Kesh.Widgets.Tests;

/// <summary>Starts each test with a root, its camera and its panel, and a small atlas.</summary>
public abstract class WidgetTest : EngineTest
{
    protected WidgetTest()
    {
        var root = new SceneObject("root");
        root.Transform.Position = new Vector3(1000, 1000, 0);
        Camera = new SceneObject("Camera", root.Transform).AddComponent(
            new Camera { Orthographic = true, OrthographicSize = 1, NearPlane = -10, FarPlane = 10 });
        Root = root.AddComponent<Root>();
        Panel = root.AddComponent<Panel>();
    }

    protected Root Root { get; }

    protected Panel Panel { get; }

    protected Camera Camera { get; }

    protected Atlas Atlas { get; } = MakeAtlas();

    protected static Atlas MakeAtlas() => new()
    {
        Texture = new Texture(100, 100),
        Sprites =
        [
            new("plain", 0, 0, 40, 20),
            new("framed", 50, 50, 50, 50, new Border(10, 10, 10, 10)),
            new("page_9", 0, 50, 10, 10),
            new("page_10", 10, 50, 20, 20),
        ],
    };

    /// <summary>Puts a component on a new object below another, or below the root.</summary>
    protected T Add<T>(T component, Component? parent = null, float x = 0, float y = 0) where T : Component
    {
        var holder = new SceneObject(typeof(T).Name, (parent ?? Root).Transform);
        holder.Transform.LocalPosition = new Vector3(x, y, 0);
        return holder.AddComponent(component);
    }

    protected Sprite AddSprite(Component? parent = null, int depth = 0, float x = 0, float y = 0) =>
        Add(new Sprite { Atlas = Atlas, SpriteName = "plain", Depth = depth }, parent, x, y);

    /// <summary>Where an element lies in the root's space, to a tenth of a unit.</summary>
    protected Rect Placed(Element element)
    {
        var rect = element.LocalRect.Transformed(element.Transform.MatrixInto(Root.Transform));
        return Rect.FromMinMax(Vector2.Round(rect.Min * 10) / 10, Vector2.Round(rect.Max * 10) / 10);
    }

    protected static (List<Vector3> Vertices, List<Vector2> Uvs, List<Color> Colors) Fill(Widget widget)
    {
        (List<Vector3> Vertices, List<Vector2> Uvs, List<Color> Colors) quads = ([], [], []);
        widget.OnFill(quads.Vertices, quads.Uvs, quads.Colors);
        return quads;
    }
}
