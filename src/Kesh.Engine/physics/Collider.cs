namespace Kesh.Engine;

/// <summary>A shape that rays, overlaps, triggers and character controllers can find while it is enabled.</summary>
/// <remarks>It does no work per frame: a change only marks it, and the next query brings it up to date.</remarks>
public abstract class Collider : Component
{
    private PhysicsWorld? world;

    /// <summary>
    /// A trigger blocks nobody, and reports the other colliders that enter it, stay in it and leave it.
    /// </summary>
    [Stored]
    public bool IsTrigger
    {
        get;
        set
        {
            field = value;
            world?.SetTrigger(this, value);
        }
    }

    /// <summary>The box round the shape, in the world.</summary>
    public abstract Bounds Bounds { get; }

    internal int Leaf { get; set; } = BoundsTree<Collider>.None;

    /// <summary>Whether it waits to be filed again at the next query.</summary>
    internal bool IsMarked { get; set; }

    /// <summary>Whether the shape has shrunk to nothing, as when its object is hidden by a zero scale.</summary>
    internal abstract bool IsEmpty { get; }

    /// <summary>The box round the shape and whether the shape is empty, from one reading of the shape.</summary>
    internal virtual (Bounds Bounds, bool IsEmpty) Extent => (Bounds, IsEmpty);

    public override void OnEnable()
    {
        if (world is not null || !IsActiveAndEnabled)
            return;
        world = Runtime.Service<PhysicsWorld>();
        world.SetTrigger(this, IsTrigger);
        Transform.WatchForCollider(this, true);
        MarkChanged();
    }

    public override void OnDisable()
    {
        // A message can name this hook, which must not take a live collider out of the world.
        if (IsActiveAndEnabled || world is null)
            return;
        Transform.WatchForCollider(this, false);
        world.Remove(this);
        world = null;
    }

    /// <summary>Tells the world that the object has moved from this layer to another.</summary>
    internal void LeftLayer(int layer) => world?.Relayered(layer, SceneObject.Layer);

    /// <summary>Casts a ray at this collider alone. A ray that starts inside it misses.</summary>
    public bool Raycast(Ray ray, out RayHit hit, float maxDistance = float.PositiveInfinity)
    {
        hit = default;
        if (!IsActiveAndEnabled || Intersect(ray, maxDistance) is not var (distance, normal)
            || distance > maxDistance * (1 + Maths.Tolerance))
            return false;
        hit = new RayHit(this, ray.GetPoint(distance), normal, distance);
        return true;
    }

    /// <summary>Adds the ways in which a capsule overlaps this collider.</summary>
    internal abstract void CollectContacts(in Capsule capsule, List<Contact> contacts);

    internal bool Touches(in Capsule capsule)
    {
        using var contacts = ScratchList<Contact>.Borrow();
        CollectContacts(capsule, contacts.Items);
        return contacts.Items.Count > 0;
    }

    internal abstract bool Touches(in OrientedBox box);

    /// <summary>Whether this collider, as a visitor, is inside the trigger.</summary>
    internal abstract bool Visits(Collider trigger);

    /// <summary>Where a ray from outside first meets the shape; null for an empty shape, which nothing meets.</summary>
    private protected abstract Impact? Intersect(Ray ray, float maxDistance);

    /// <summary>Sets a field on which the shape depends.</summary>
    private protected void Reshape<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;
        field = value;
        MarkChanged();
    }

    private protected void MarkChanged() => world?.Mark(this);

    internal void HearMove() => MarkChanged();
}
