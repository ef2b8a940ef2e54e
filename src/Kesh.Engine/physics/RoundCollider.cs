namespace Kesh.Engine;

/// <summary>A collider that is a sphere or a capsule. An uneven scale widens it by the largest factor.</summary>
public abstract class RoundCollider : Collider
{
    private protected RoundCollider() { }

    [Stored]
    public Vector3 Center { get; set => Reshape(ref field, value); }

    [Stored]
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    public override Bounds Bounds => Shape.Bounds;

    /// <summary>The centres of the two rounded ends and their radius, in the world.</summary>
    public (Vector3 Start, Vector3 End, float Radius) Spine
    {
        get
        {
            var (start, end, radius) = Shape;
            return (start, end, radius);
        }
    }

    internal override bool IsEmpty => Shape.Radius <= 0;

    internal override (Bounds Bounds, bool IsEmpty) Extent
    {
        get
        {
            var shape = Shape;
            return (shape.Bounds, shape.Radius <= 0);
        }
    }

    internal abstract Capsule Shape { get; }

    internal override void CollectContacts(in Capsule capsule, List<Contact> contacts)
    {
        if (capsule.ContactWith(Shape) is { } contact)
            contacts.Add(contact);
    }

    internal override bool Touches(in OrientedBox box) => Shape.ContactWith(box) is not null;

    internal override bool Visits(Collider trigger) => trigger.Touches(Shape);

    private protected override Impact? Intersect(Ray ray, float maxDistance)
    {
        var shape = Shape;
        return shape.Radius <= 0 ? null : shape.Intersect(ray);
    }

    /// <summary>
    /// The capsule that measures <paramref name="height"/> from tip to tip along one of the object's axes.
    /// </summary>
    private protected Capsule Stretched(Axis axis, float height)
    {
        var scale = Vector3.Abs(Transform.WorldScale);
        var along = (int)axis;
        var radius = Radius * Math.Max(scale[(along + 1) % 3], scale[(along + 2) % 3]);
        var reach = Math.Max(0, height * scale[along] / 2 - radius);
        var half = Transform.Rotation * Vector3.Zero.WithElement(along, reach);
        var center = Transform.TransformPoint(Center);
        return new Capsule(center - half, center + half, radius);
    }
}
