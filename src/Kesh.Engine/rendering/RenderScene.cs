/*
 * Keeps a roster for each kind of component that drawing needs, and owns the frame renderer, which
 * is handed this scene.
 */
namespace Kesh.Engine;

/// <summary>The enabled components that take part in drawing.</summary>
internal sealed class RenderScene
{
    private readonly Atmosphere plainAtmosphere = new();

    public RenderScene() => Frames = new FrameRenderer(this);

    public FrameRenderer Frames { get; }

    public Roster<Renderer> Renderers { get; } = [];
    public Roster<DetailGroup> DetailGroups { get; } = [];
    public Roster<Camera> Cameras { get; } = [];
    public Roster<Light> Lights { get; } = [];
    public Roster<Projector> Projectors { get; } = [];
    public Roster<Atmosphere> Atmospheres { get; } = [];

    public Atmosphere Atmosphere
    {
        get
        {
            // The atmosphere enumerated last wins; the plain one stands in when the roster is
            // empty, so the result is not null.
            var last = plainAtmosphere;
            foreach (var atmosphere in Atmospheres)
                last = atmosphere;
            return last;
        }
    }
}
