namespace Kesh.Art;

/// <summary>A terrain and what stands on it, which become one model.</summary>
/// <remarks>
/// Its "scenery" is what is drawn, merged into squares that are culled one by one. Its "ground" and "blockers" are
/// plain meshes for colliders, from which the nav mesh is baked; a scene hides them.
/// </remarks>
public sealed class Landscape(string name, Terrain terrain)
{
    private const float SquareSize = 24;
    private const float BlockerHeight = 2;
    private const int TriesPerProp = 30;

    private readonly List<Shape> scenery = [];
    private readonly List<Shape> blockers = [];
    private readonly List<Patch> taken = [];
    private readonly Sculpture model = new(name);
    private readonly Random dice = new(Animator.Hash(name));

    /// <param name="yaw">Which way its front faces: 0 is +Z and 90 is +X.</param>
    public void Place(Prop prop, float x, float z, float yaw = 0)
    {
        var foot = terrain.PointAt(new(x, z));
        scenery.Add(prop.Shape.Turned(yaw: yaw).At(foot));
        if (prop.Footprint == Vector2.Zero)
            return;
        taken.Add(new Patch(new(x, z), prop.Footprint.Length() / 2));
        if (foot.Flat.Length() < terrain.Radius + prop.Footprint.Length())
            blockers.Add(Shape.Box(Palette.Stone, prop.Footprint.X, 2 * BlockerHeight, prop.Footprint.Y)
                .Turned(yaw: yaw).At(foot));
    }

    /// <summary>Adds an empty node, on which a scene can hang a light, an effect or a moving part.</summary>
    public void Mark(string marker, float x, float z, float height = 0) =>
        model.Root.Add(marker, x, terrain.PointAt(new(x, z)).Y + height, z);

    /// <summary>Keeps ground clear of whatever is scattered with room about it from now on.</summary>
    public void Reserve(float x, float z, float radius) => taken.Add(new Patch(new(x, z), radius));

    /// <summary>Strews specimens of differing size over the free grass between two distances from a centre.</summary>
    /// <param name="room">How far each keeps from trails, water and other obstacles.</param>
    public void Scatter(
        int count, Func<int, Prop> specimen, float room, float from = 0, float? to = null, Vector2 center = default)
    {
        var outer = to ?? terrain.Radius;
        for (var tries = count * TriesPerProp; count > 0 && tries > 0; tries--)
        {
            var distance = MathF.Sqrt(Between(from * from, outer * outer));
            var place = center + Vector2.Transform(new(distance, 0), Matrix3x2.CreateRotation(Between(0, MathF.Tau)));
            if (terrain.Bareness(place) < -room && taken.TrueForAll(patch => patch.Depth(place) < -room))
                Place(specimen(count--).Scaled(Between(0.8f, 1.25f)), place.X, place.Y, Between(0, 360));
        }
    }

    public Sculpture Finish()
    {
        var facets = terrain.Facets();
        model.Root.Add("ground").Shape = facets.Where(face => face.Center.Flat.Length() < terrain.Radius);
        model.Root.Add("blockers").Shape = Shape.Join([.. blockers, .. terrain.Ponds.Select(Bank)]);

        var drawn = model.Root.Add("scenery");
        var faces = Shape.Join([terrain.Paint(facets), .. terrain.Ponds.Select(Water), .. scenery]).Faces;
        foreach (var square in faces.GroupBy(face => (X: Square(face.Center.X), Z: Square(face.Center.Z))))
            drawn.Add($"square{square.Key.X},{square.Key.Z}").Shape = new Shape(square);
        return model;
    }

    private static int Square(float coordinate) => (int)MathF.Floor(coordinate / SquareSize);

    private Shape Water(Patch pond) => Shape
        .Loft(Color.Lerp(Palette.Water, Palette.Cream, 0.4f), 12,
            new(0, pond.Radius + 0.6f),
            new(0.01f, pond.Radius * 0.86f, Color: Color.Lerp(Palette.Water, Palette.Cream, 0.15f)),
            new(0.02f, pond.Radius * 0.6f, Color: Palette.Water),
            new(0.03f, 0))
        .Bent(point => point + Noise.Offset(point).Flat * 0.2f).Mottled(0.025f)
        .At(pond.Center.X, terrain.WaterLevel(pond), pond.Center.Y);

    private Shape Bank(Patch pond) => Shape
        .Loft(Palette.Stone, 12, new(-BlockerHeight, pond.Radius), new(BlockerHeight / 2, pond.Radius))
        .At(pond.Center.X, terrain.WaterLevel(pond), pond.Center.Y);

    private float Between(float low, float high) => Maths.Lerp(low, high, dice.NextSingle());
}
