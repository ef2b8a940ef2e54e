namespace Kesh.Engine;

/// <summary>The triangles of a mesh, solid from both sides and hollow within.</summary>
/// <remarks>
/// It is meant for scenery: moving it files every triangle afresh, and triggers take no notice of it.
/// </remarks>
public sealed class MeshCollider : Collider
{
    private readonly Action edited;
    private (Mesh? Mesh, int MeshVersion, int Placement) filed;
    private Mesh? watched;

    public MeshCollider() => edited = MarkChanged;

    /// <summary>If none is set, the mesh that the object draws is used.</summary>
    [Stored]
    public Mesh? Mesh { get; set => Reshape(ref field, value); }

    public override Bounds Bounds => (Source?.Bounds ?? default).Transformed(Transform.LocalToWorld);

    internal override bool IsEmpty => Bounds.Size == Vector3.Zero;

    private Mesh? Source => Watch(Mesh.OrNull() ?? GetComponent<MeshRenderer>()?.Mesh.OrNull());

    private BoundsTree<Triangle> Tree
    {
        get
        {
            var current = (Source, Source?.Version ?? 0, Transform.Version);
            if (field is not null && filed == current)
                return field;
            (field, filed) = (new BoundsTree<Triangle>(), current);
            foreach (var triangle in GetTriangles())
                field.Add(triangle, triangle.Bounds);
            return field;
        }
    }

    public override void OnEnable()
    {
        base.OnEnable();
        Watch(Source);
    }

    public override void OnDisable()
    {
        base.OnDisable();
        if (!IsActiveAndEnabled)
            Watch(null);
    }

    /// <summary>Every triangle, in the world.</summary>
    public List<Triangle> GetTriangles() => Source is { } mesh ? Triangle.AllOf(mesh, Transform.LocalToWorld) : [];

    internal override void CollectContacts(in Capsule capsule, List<Contact> contacts)
    {
        using var near = ScratchList<Triangle>.Borrow();
        Tree.Collect(capsule.Bounds, near.Items);
        foreach (var triangle in near.Items)
        {
            if (capsule.ContactWith(triangle) is { } contact)
                contacts.Add(contact);
        }
    }

    internal override bool Touches(in OrientedBox box)
    {
        using var near = ScratchList<Triangle>.Borrow();
        Tree.Collect(box.Bounds, near.Items);
        foreach (var triangle in near.Items)
        {
            if (box.Touches(triangle))
                return true;
        }
        return false;
    }

    internal override bool Visits(Collider trigger) => false;

    internal void SourceChanged() => MarkChanged();

    private protected override Impact? Intersect(Ray ray, float maxDistance)
    {
        if (IsEmpty)
            return null;
        using var near = ScratchList<Triangle>.Borrow();
        Tree.Collect(ray, maxDistance, near.Items);
        Impact? first = null;
        foreach (var triangle in near.Items)
        {
            if (triangle.Intersect(ray) is { } impact && !(impact.Distance >= first?.Distance))
                first = impact;
        }
        return first;
    }

    /// <summary>Follows the edits of the mesh that the shape is made of while the collider is in the world.</summary>
    private Mesh? Watch(Mesh? source)
    {
        var heard = IsActiveAndEnabled ? source : null;
        if (heard == watched)
            return source;
        watched?.Edited -= edited;
        watched = heard;
        watched?.Edited += edited;
        return source;
    }
}
