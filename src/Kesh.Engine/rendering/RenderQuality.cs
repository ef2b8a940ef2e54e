namespace Kesh.Engine;

/// <summary>The settings that trade looks for speed.</summary>
public sealed class RenderQuality
{
    public static RenderQuality Current => Runtime.Current.Service<RenderQuality>();

    /// <summary>The overall level: at 0 the sun casts no shadows, and from 2 on they are twice as sharp.</summary>
    public int Level { get; set; } = 2;

    /// <summary>Samples per pixel for the cameras that fill the screen; below 2 for none.</summary>
    public int AntiAliasing { get; set; }

    /// <summary>How many times textures with mipmaps are halved in size.</summary>
    public int TextureLimit { get; set; }

    public bool AnisotropicFiltering { get; set; }

    /// <summary>Whether particles fade where they meet solid things.</summary>
    public bool SoftParticles { get; set; }
}
