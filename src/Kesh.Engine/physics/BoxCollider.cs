namespace Kesh.Engine;

/// <summary>A box that moves, turns and scales with its object. It may have no thickness.</summary>
public sealed class BoxCollider : Collider
{
    [Stored]
    public Vector3 Center { get; set => Reshape(ref field, value); }

    [Stored]
    public Vector3 Size { get; set => Reshape(ref field, value); } = Vector3.One;

    public override Bounds Bounds => Shape.Bounds;

    // A sheet can be hit; a line or a point cannot.
    internal override bool IsEmpty => Vector3.Count(Vector3.Abs(Size * Transform.WorldScale), 0) > 1;

    internal OrientedBox Shape =>
        new(Transform.TransformPoint(Center), Vector3.Abs(Size * Transform.WorldScale) / 2, Transform.Rotation);

    /// <summary>The twelve triangles of its faces, in the world.</summary>
    public List<Triangle> GetTriangles() =>
        Triangle.AllOf(Mesh.Cube(), Matrix4x4.Compose(Shape.Center, Shape.Rotation, 2 * Shape.Extents));

    internal override void CollectContacts(in Capsule capsule, List<Contact> contacts)
    {
        if (capsule.ContactWith(Shape) is { } contact)
            contacts.Add(contact);
    }

    internal override bool Touches(in OrientedBox box) => Shape.Touches(box);

    internal override bool Visits(Collider trigger) => trigger.Touches(Shape);

    private protected override Impact? Intersect(Ray ray, float maxDistance) => IsEmpty ? null : Shape.Intersect(ray);
}
