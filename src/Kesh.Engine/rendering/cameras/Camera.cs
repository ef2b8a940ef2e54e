namespace Kesh.Engine;

/// <summary>What a camera does to its target before it draws.</summary>
public enum ClearMode
{
    /// <summary>Draws the atmosphere's sky, or the background colour if there is none.</summary>
    Sky,
    Color,

    /// <summary>Keeps the picture of earlier cameras and draws over all of it.</summary>
    Depth,
    Nothing,
}

/// <summary>Draws what it sees, once a frame, to the screen or into a texture.</summary>
public sealed partial class Camera : Component
{
    public const string MainTag = "MainCamera";

    /// <summary>The first enabled camera whose object has the tag <see cref="MainTag"/>.</summary>
    public static Camera? Main
    {
        get
        {
            foreach (var camera in All)
            {
                if (camera.SceneObject.Tag == MainTag)
                    return camera;
            }
            return null;
        }
    }

    /// <summary>The enabled cameras, in the order they were enabled.</summary>
    public static Roster<Camera> All => Runtime.Current.Service<RenderScene>().Cameras;

    [Stored]
    public bool Orthographic { get; set; }

    /// <summary>Half the height that an orthographic camera sees.</summary>
    [Stored]
    public float OrthographicSize { get; set; } = 5;

    /// <summary>The vertical angle that a perspective camera sees.</summary>
    [Stored]
    public float FieldOfView { get; set; } = 60;

    [Stored]
    public float NearPlane { get; set; } = 0.3f;

    [Stored]
    public float FarPlane { get; set; } = 1000;

    /// <summary>A camera of greater depth draws later.</summary>
    [Stored]
    public float Depth { get; set; }

    /// <summary>The mask of the layers it draws.</summary>
    [Stored]
    public int CullingMask { get; set; } = Layers.Everything;

    [Stored]
    public ClearMode ClearMode { get; set; }

    [Stored]
    public Color BackgroundColor { get; set; } = Color.Black;

    /// <summary>Where the finished picture goes; null for the screen.</summary>
    [Stored]
    public RenderTexture? TargetTexture { get => field.OrNull(); set; }

    /// <summary>A shader that draws everything in place of the materials' own, with their values.</summary>
    [Stored]
    public Shader? ReplacementShader { get; set; }

    /// <summary>Lists that run once the opaque geometry and the sky are drawn.</summary>
    public List<CommandList> AfterOpaque { get; } = [];

    // The pieces apart that a caster camera draws round a fight's figures: room from the start, where the lists grew as
    // the crowd first spread wider than ever before.
    internal const int PiecesOfACrowd = 64;

    private RenderTexture? sceneDepth;

    /// <summary>Where it drew, when it last drew and that is known.</summary>
    internal DrawnArea? Drawn { get; set; }

    /// <summary>The target that it drew into the last time that it knew where it drew, and where.</summary>
    internal RenderTexture? DrawnTarget { get; set; }

    /// <summary>The rectangles of <see cref="DrawnTarget"/> round the pieces that it drew then.</summary>
    internal List<PixelRect> DrawnPixels { get; } = new(PiecesOfACrowd);

    /// <summary>The room for the rectangles of its target that it changes in a frame.</summary>
    internal List<PixelRect> ChangedPixels { get; } = new(2 * PiecesOfACrowd);

    /// <summary>The room for the pieces of <see cref="Drawn"/>, kept from frame to frame.</summary>
    internal List<Bounds> DrawnPieces { get; } = new(PiecesOfACrowd);

    internal bool ClearsColor => ClearMode is ClearMode.Sky or ClearMode.Color;

    internal RenderTexture? ColorBuffer { get => field.OrNull(); private set; }

    internal RenderTexture? DepthBuffer { get => field.OrNull(); private set; }

    /// <summary>Draws the scene into these buffers. The image effects then take it from there to the target.</summary>
    public void SetTargetBuffers(RenderTexture? color, RenderTexture? depth) =>
        (ColorBuffer, DepthBuffer) = (color, depth);

    /// <summary>
    /// The copy of its depth that soft particles read, kept while its size stays: borrowed, it was let go whenever no
    /// particle was in sight for a moment, and made again, texture and all, as the next came.
    /// </summary>
    internal RenderTexture SceneDepth(int width, int height)
    {
        if (sceneDepth.OrNull() is { } kept && kept.Width == width && kept.Height == height)
            return kept;
        sceneDepth?.DestroyNow();
        return sceneDepth = new RenderTexture(width, height, format: TextureFormat.Depth)
        {
            Name = "Scene depth",
            Filter = TextureFilter.Bilinear,
            Wrap = TextureWrap.Clamp,
        };
    }

    public override void OnDestroy()
    {
        sceneDepth?.DestroyNow();
        base.OnDestroy();
    }

    private protected override void OnLiveChanged(bool live) => Runtime.Service<RenderScene>().Cameras.Set(this, live);
}
