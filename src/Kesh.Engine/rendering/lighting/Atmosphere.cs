namespace Kesh.Engine;

/// <summary>A scene's ambient light, fog and sky. The one enabled last is in force.</summary>
public sealed class Atmosphere : Component
{
    /// <summary>The atmosphere in force, or a plain one that serves while no scene has any.</summary>
    public static Atmosphere Current => Runtime.Current.Service<RenderScene>().Atmosphere;

    /// <summary>The light on faces that look up.</summary>
    [Stored]
    public Color AmbientAbove { get; set; } = new(0.52f, 0.54f, 0.6f);

    /// <summary>The light on faces that look down.</summary>
    [Stored]
    public Color AmbientBelow { get; set; } = new(0.38f, 0.35f, 0.32f);

    [Stored]
    public bool Fog { get; set; }

    [Stored]
    public Color FogColor { get; set; } = Color.Gray;

    /// <summary>The distance from the camera at which the fog begins.</summary>
    [Stored]
    public float FogStart { get; set; } = 40;

    /// <summary>The distance from the camera at which the fog hides everything.</summary>
    [Stored]
    public float FogEnd { get; set; } = 160;

    /// <summary>Drawn behind everything by the cameras that clear to the sky.</summary>
    [Stored]
    public Material? Sky { get; set; }

    private protected override void OnLiveChanged(bool live) =>
        Runtime.Service<RenderScene>().Atmospheres.Set(this, live);
}
