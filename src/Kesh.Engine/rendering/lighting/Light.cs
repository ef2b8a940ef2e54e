namespace Kesh.Engine;

public enum LightKind
{
    /// <summary>A sun, which shines along its forward axis wherever it stands.</summary>
    Directional,
    Point,
}

/// <summary>A source of light. Each camera uses one sun and the four nearest point lights.</summary>
public sealed class Light : Component
{
    [Stored]
    public LightKind Kind { get; set; }

    [Stored]
    public Color Color { get; set; } = Color.White;

    [Stored]
    public float Intensity { get; set; } = 1;

    /// <summary>How far a point light reaches.</summary>
    [Stored]
    public float Range { get; set; } = 10;

    /// <summary>
    /// The layers it is meant for. Of several suns a camera takes the one that fits its own mask best.
    /// </summary>
    [Stored]
    public int CullingMask { get; set; } = Layers.Everything;

    /// <summary>How much of a sun's light its shadows take away: 0 for no shadows.</summary>
    [Stored]
    public float ShadowStrength { get; set; }

    /// <summary>Turns the shadows off without forgetting their strength.</summary>
    [Stored]
    public bool CastsShadows { get; set; } = true;

    /// <summary>The mask of the layers that cast a sun's shadows.</summary>
    [Stored]
    public int ShadowCasters { get; set; } = Layers.Everything;

    /// <summary>How far from the camera a sun's shadows reach.</summary>
    [Stored]
    public float ShadowDistance { get; set; } = 60;

    private protected override void OnLiveChanged(bool live) => Runtime.Service<RenderScene>().Lights.Set(this, live);
}
