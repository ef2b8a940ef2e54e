namespace Kesh.Art;

/// <summary>Something that stands on the ground, with its foot at the origin and its front towards +Z.</summary>
/// <param name="Footprint">The width and depth of what cannot be walked through; zero if it can.</param>
public sealed record Prop(Shape Shape, Vector2 Footprint = default)
{
    public Prop Scaled(float factor) => new(Shape.Scaled(factor), Footprint * factor);
}
