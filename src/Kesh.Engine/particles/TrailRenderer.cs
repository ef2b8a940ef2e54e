namespace Kesh.Engine;

/// <summary>Draws a ribbon, turned to the camera, along the way its object came. Deactivating it clears that.</summary>
/// <remarks>Its curves run from 0 at the object to 1 where the way is <see cref="Time"/> old.</remarks>
public sealed class TrailRenderer : EffectRenderer
{
    // Oldest first; the last is always where the object is now. Until it first records, the shared empty list.
    private List<(Vector3 Position, double Time)> points = SpareEffectLists<(Vector3, double)>.None;

    /// <summary>How many seconds a point of the way stays.</summary>
    [Stored] public float Time { get; set; } = 0.5f;

    /// <summary>The width in the world, whatever the object's scale.</summary>
    [Stored] public float Width { get; set; } = 0.3f;

    // Made when first read, as a copy is given the template's.
    [Stored] public Curve WidthOverLife { get => field ??= Curve.Linear(0, 1, 1, 0.2f); set; }

    [Stored] public Color Color { get; set; } = Color.White;

    [Stored]
    public ColorRamp ColorOverLife { get => field ??= new(new(0, Color.White), new(1, new Color(1, 1, 1, 0))); set; }

    /// <summary>The shortest straight piece of the ribbon.</summary>
    [Stored] public float MinDistance { get; set; } = 0.1f;

    public int PointCount => points.Count;

    public void Clear()
    {
        points.Clear();
        Extent = null;
    }

    internal override void Advance(float delta)
    {
        if (Time <= 0)
        {
            Clear();
            return;
        }
        Record(Transform.Position, Runtime.Time.Scaled);
        Expire(Runtime.Time.Scaled - Time);
        var box = new Bounds(points[0].Position, Vector3.Zero);
        foreach (var (position, _) in points)
            box = box.Including(position);
        Extent = box.Size == Vector3.Zero ? null : box with { Size = box.Size + new Vector3(Width) };
    }

    public override void OnDestroy()
    {
        base.OnDestroy();
        points = Runtime.Service<SpareEffectLists<(Vector3, double)>>().Keep(points);
    }

    private protected override void OnLiveChanged(bool live)
    {
        base.OnLiveChanged(live);
        Clear();
    }

    private protected override void Build(Camera camera, QuadBuffer quads)
    {
        // The soft spot's middle column is a soft band; any other texture is stretched from head to tail.
        var band = SharedMaterial?.MainTexture == Runtime.Service<EffectRunner>().SoftSpot;
        Rib? last = null;
        for (var i = 0; i < points.Count; i++)
        {
            var rib = RibAt(i, camera, band);
            if (last is { } previous)
                Join(previous, rib, quads);
            last = rib;
        }

        // The spot's right half rounds the head off.
        if (band && last is { } head)
        {
            var tip = head.Center + WayAt(points.Count - 1) * head.Side.Length();
            Join(head, head with { Center = tip, U = 1 }, quads);
        }
    }

    private static void Join(Rib from, Rib to, QuadBuffer quads)
    {
        quads.Add(from.Center - from.Side, new Vector2(from.U, 0), from.Color);
        quads.Add(from.Center + from.Side, new Vector2(from.U, 1), from.Color);
        quads.Add(to.Center + to.Side, new Vector2(to.U, 1), to.Color);
        quads.Add(to.Center - to.Side, new Vector2(to.U, 0), to.Color);
    }

    private void Record(Vector3 position, double now)
    {
        if (points is [.., var settled, var head] && Vector3.Distance(settled.Position, head.Position) < MinDistance)
            points.RemoveAt(points.Count - 1);
        points = Runtime.Service<SpareEffectLists<(Vector3, double)>>().WithRoomForOne(points);
        points.Add((position, now));
    }

    private void Expire(double cutOff)
    {
        while (points is [_, var second, ..] && second.Time <= cutOff)
            points.RemoveAt(0);

        // The tail slides along the oldest piece instead of losing it all at once.
        if (points is [var tail, var next, ..] && tail.Time < cutOff)
        {
            var gone = (float)((cutOff - tail.Time) / (next.Time - tail.Time));
            points[0] = (tail.Position + (next.Position - tail.Position) * gone, cutOff);
        }
    }

    private Rib RibAt(int index, Camera camera, bool band)
    {
        var (center, born) = points[index];
        var age = (float)(Runtime.Time.Scaled - born) / Time;
        var sight = camera.Orthographic ? camera.Transform.Forward : center - camera.Transform.Position;
        var side = Vector3.Cross(sight.Normalized, WayAt(index)).Normalized * Width * WidthOverLife.Evaluate(age) / 2;
        return new Rib(center, side, band ? 0.5f : age, Color * ColorOverLife.Evaluate(age));
    }

    /// <summary>The direction of travel at a point. Where the object rested, it is the one it arrived in.</summary>
    private Vector3 WayAt(int index)
    {
        var ahead = points[Math.Min(index + 1, points.Count - 1)].Position;
        var behind = Math.Max(index - 1, 0);
        while (behind > 0 && points[behind].Position.Approximately(ahead))
            behind--;
        return (ahead - points[behind].Position).Normalized;
    }

    /// <summary>A cut across the ribbon.</summary>
    private readonly record struct Rib(Vector3 Center, Vector3 Side, float U, Rgba Color);
}
