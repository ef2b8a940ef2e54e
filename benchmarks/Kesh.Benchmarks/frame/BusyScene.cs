/*
 * Builds a repeatable heavy scene and steps it one fixed sixtieth of a second at a time. The
 * constructor starts the runtime and its window, attaches the tapped device, loads the scene, adds
 * figures and plates, and then runs it until it settles. After that the caller drives it through
 * Step, and disposing it disposes the runtime.
 */
using Kesh.Desktop;
using Kesh.Play;
using Kesh.Widgets;
using Silk.NET.OpenGL;

namespace Kesh.Benchmarks;

/// <summary>
/// The hamlet, drawn offscreen at 1280x720, with 100 animated figures in view and 300 widgets over it.
/// </summary>
internal sealed class BusyScene : IDisposable
{
    private const int Figures = 100;
    private const int Widgets = 300;
    /// <summary>
    /// Must match the number of Add calls in AddPlate, or the widget total is no longer 300.
    /// </summary>
    private const int WidgetsInAPlate = 3;
    private const int Columns = 10;
    private const int SettlingFrames = 900;
    private const int WarmUpFrames = 10;
    private const double FrameLength = 1.0 / 60;

    private readonly SteppedClock clock = new();
    private readonly Runtime runtime;
    private readonly Transform movingPlate;

    public BusyScene()
    {
        runtime = new Runtime(clock);
        runtime.Log.Written += entry => Console.Error.WriteLine(entry);
        // Seeded before the figures are added, so that their random facings repeat from run to
        // run.
        Dice.Seed(1);
        Gl = runtime.Provide(new GameWindow(ScreenMode.Default, offscreen: true)).Gl;
        Drawing.Attach(Device = new TappedDevice(new GlDevice(Gl)));
        SampleContent.Open();
        Scenes.Load("show");
        AddFigures();
        movingPlate = AddPlates();
        Settle();
    }

    public GL Gl { get; }

    public TappedDevice Device { get; }

    /// <summary>Runs a frame and waits until it is drawn.</summary>
    public void Step()
    {
        clock.Advance(FrameLength);
        // Moves one plate a little each frame; the cosine changes sign, so the plate sways instead
        // of drifting away.
        movingPlate.Translate(Vector3.Up * MathF.Cos(Clock.Time) / Root.DesignHeight);
        runtime.Step();
        Gl.Finish();
    }

    public void Dispose() => runtime.Dispose();

    // Smoke takes seconds to fill its buffers, and that needs no drawing; the last frames compile the shaders.
    private void Settle()
    {
        var level = RenderQuality.Current.Level;
        for (var left = SettlingFrames; left > 0; left--)
        {
            // Shadows stay off meanwhile, or the engine would keep a map that was never drawn.
            Device.IsMuted = left > WarmUpFrames;
            // The first 890 frames run muted at level 0, and the last 10 draw at the level saved
            // above.
            RenderQuality.Current.Level = Device.IsMuted ? 0 : level;
            Step();
        }
    }

    /// <summary>
    /// Centres ten columns on zero and counts rows up from zero by integer division: index 23 gives
    /// (-1.5, 2).
    /// </summary>
    private static Vector2 Cell(int index) => new(index % Columns - (Columns - 1) / 2f, index / Columns);

    private static void AddFigures()
    {
        // Listed first, since the loop destroys what the search finds; done before the count
        // below, which must not include them.
        foreach (var wanderer in SceneObject.FindComponents<Wanderer>().ToList())
            wanderer.SceneObject.DestroyNow();
        var knight = Assets.Find<SceneObject>("knight")!;
        // Starts at the number of skinned renderers left in the scene, so knights only fill the
        // gap up to 100.
        for (var i = SceneObject.FindComponents<SkinnedMeshRenderer>().Count(); i < Figures; i++)
        {
            Navigation.Sample(new Vector3(Cell(i).X * 1.3f, 0, Cell(i).Y - 4), 5, out var spot);
            var facing = Quaternion.Euler(0, Dice.Range(0f, 360f), 0);
            knight.Instantiate(spot, facing).RequireComponent<Animator>().Play("run");
        }
    }

    /// <returns>The last of the plates.</returns>
    private static Transform AddPlates()
    {
        var root = Resources.Load<SceneObject>("_UIRoot")!.Instantiate().Transform;
        // ToList makes all 100 plates; the sequence is lazy until then.
        return Enumerable.Range(0, Widgets / WidgetsInAPlate).Select(index => AddPlate(root, index)).ToList()[^1];
    }

    private static Transform AddPlate(Transform root, int index)
    {
        var atlas = Resources.Load<Atlas>("theme");
        var plate = new SceneObject("plate", root).Transform;
        // Plate 0 lands at (-540, -300) and plate 99 at (540, 276).
        plate.LocalPosition = new Vector3(Cell(index) * new Vector2(120, 64) - new Vector2(0, 300), 0);
        Add(new Sprite { Atlas = atlas, SpriteName = "plate", Width = 100, Height = 26 });
        Add(new Sprite { Atlas = atlas, SpriteName = "inset", Width = 90, Height = 20, Depth = 1 });
        Add(new Label { Text = $"Knight {index}", Depth = 2 });
        return plate;

        void Add(Widget widget) => new SceneObject("widget", plate).AddComponent(widget);
    }
}
