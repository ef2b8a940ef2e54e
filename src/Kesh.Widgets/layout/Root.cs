namespace Kesh.Widgets;

/// <summary>Scales its subtree to two world units high, so that a layout in design units fits any window.</summary>
public sealed class Root : Component
{
    public const int DesignWidth = 1280;
    public const int DesignHeight = 720;

    private Camera? camera;

    /// <summary>How many units high the screen is, as long as it is at least as wide as the design.</summary>
    [Stored]
    public int ManualHeight
    {
        get;
        set
        {
            field = Math.Max(1, value);
            if (IsActiveAndEnabled)
                Fit();
        }
    } = DesignHeight;

    /// <summary>
    /// How many units make two world units. A narrow window gets more, so that the design's width still fits.
    /// </summary>
    public int ActiveHeight =>
        (int)MathF.Round(ManualHeight * Math.Max(1, DesignWidth / (Screen.Aspect * DesignHeight)));

    /// <summary>The camera below this root. No other camera draws the root's widgets.</summary>
    public Camera? Camera => camera = camera.OrNull() ?? GetComponentInChildren<Camera>(includeInactive: true);

    /// <summary>What the screen shows, in this root's space.</summary>
    public Rect ScreenRect
    {
        get
        {
            var half = new Vector2(Screen.Aspect, 1) * ShownHeight / 2;
            return Rect.FromMinMax(-half, half);
        }
    }

    /// <summary>How many pixels of the screen one unit covers.</summary>
    public float PixelsPerUnit => Screen.Height / ShownHeight;

    private float ShownHeight => ActiveHeight * (Camera is { Orthographic: true } lens ? lens.OrthographicSize : 1);

    public override void OnCreate() => Runtime.Service<WidgetSystem>().Restructure();

    public override void OnEnable()
    {
        Runtime.Service<WidgetSystem>().Roots.Add(this);
        Fit();
    }

    public override void OnDisable()
    {
        if (!IsActiveAndEnabled)
            Runtime.Service<WidgetSystem>().Roots.Remove(this);
    }

    internal void Fit() => Transform.LocalScale = new Vector3(2f / ActiveHeight);
}
