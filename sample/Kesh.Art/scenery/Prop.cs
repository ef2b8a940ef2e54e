namespace Kesh.Art;

/// <summary>Something that stands on the ground, with its foot at the origin and its front towards +Z.</summary>
/// <param name="Footprint">The width and depth of what cannot be walked through; zero if it can.</param>
public sealed record Prop(Shape Shape, Vector2 Footprint = default)
{
    public Prop Scaled(float factor) => new(Shape.Scaled(factor), Footprint * factor);

    public Prop Tinted(Color tint, float share) =>
        this with { Shape = Shape.Painted(face => Color.Lerp(face.Color, tint, share)) };

    /// <summary>As a model of its own, with the points on which a name and effects hang.</summary>
    public Sculpture ToModel(string name)
    {
        var model = new Sculpture(name, Shape);
        model.AddBodyPoints(Shape.Corners.Max(corner => corner.Y) + 0.25f);
        return model;
    }
}
