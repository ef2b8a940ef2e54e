namespace Kesh.Art;

/// <summary>Marks that are laid on the ground.</summary>
public static class Signs
{
    /// <summary>A chevron that points along +Z.</summary>
    public static Sculpture Arrow() => new("arrow",
        Shape.Plate(Palette.Azure.Shade(1.3f), 0.08f, new(0, 0), new(0, 0.4f), new(0.5f, -0.05f), new(0.5f, -0.4f))
            .Paired().Turned(pitch: 90).At(0, 0.15f, 0));
}
