namespace Kesh.Engine;

/// <summary>Casts a material along its forward axis, by drawing the opaque things in its box a second time.</summary>
public sealed class Projector : Component
{
    [Stored]
    public Material? Material { get; set; }

    /// <summary>Half the box's height.</summary>
    [Stored]
    public float OrthographicSize { get; set; } = 10;

    /// <summary>The box's width divided by its height.</summary>
    [Stored]
    public float AspectRatio { get; set; } = 1;

    /// <summary>Where the box begins; behind the projector if negative.</summary>
    [Stored]
    public float NearPlane { get; set; } = 0.1f;

    [Stored]
    public float FarPlane { get; set; } = 100;

    /// <summary>
    /// The camera whose picture the material projects, if any. Where that camera drew nothing the material must leave
    /// its receivers as they are, so they are drawn again only where it drew.
    /// </summary>
    public Camera? Source { get; set; }

    /// <summary>The mask of the layers that receive nothing.</summary>
    [Stored]
    public int IgnoredLayers { get; set; }

    internal Matrix4x4 WorldToClip =>
        Lenses.View(Transform) * Lenses.Orthographic(OrthographicSize, AspectRatio, NearPlane, FarPlane);

    private protected override void OnLiveChanged(bool live) =>
        Runtime.Service<RenderScene>().Projectors.Set(this, live);
}
