namespace Kesh.Engine;

/// <summary>An upright capsule that, when told to move, stops at solid colliders and slides along them.</summary>
public sealed class CharacterController : RoundCollider
{
    // Left overlapping by this much, a body at rest still feels the ground under it.
    private const float Skin = 1e-3f;
    private const int PushesPerStride = 4;
    private const int MostStrides = 1000;

    [Stored]
    public float Height { get; set => Reshape(ref field, value); } = 2;

    /// <summary>The steepest slope, in degrees, that counts as ground. Anything steeper is slid down.</summary>
    [Stored]
    public float SlopeLimit { get; set; } = 45;

    /// <summary>The layers that block the way.</summary>
    [Stored]
    public int CollisionMask { get; set; } = Layers.Everything;

    /// <summary>Whether the last move ended on the ground.</summary>
    public bool IsGrounded { get; private set; }

    internal override Capsule Shape => Stretched(Axis.Y, Height);

    /// <summary>
    /// Moves the object as far as it can go. Gravity is the caller's to add. Does nothing while disabled.
    /// </summary>
    public void Move(Vector3 offset)
    {
        if (!IsActiveAndEnabled || IsEmpty)
            return;
        var shape = Shape;
        using var blockers = ScratchList<Collider>.Borrow();
        var reach = shape.Bounds with { Size = shape.Bounds.Size + new Vector3(2 * (offset.Length() + shape.Radius)) };
        foreach (var other in Runtime.Service<PhysicsWorld>().Near(reach, CollisionMask))
        {
            if (!other.IsTrigger && !other.Transform.IsWithin(Transform))
                blockers.Items.Add(other);
        }

        // No stride is long enough to carry the spine through a wall, however thin.
        var strides = Math.Clamp((int)MathF.Ceiling(2 * offset.Length() / shape.Radius), 1, MostStrides);
        var moved = Vector3.Zero;
        for (var i = 0; i < strides; i++)
            moved = PushClear(shape, moved + offset / strides, blockers.Items);
        Transform.Position += moved;
    }

    private Vector3 PushClear(in Capsule shape, Vector3 moved, List<Collider> blockers)
    {
        using var contacts = ScratchList<Contact>.Borrow();
        IsGrounded = false;
        for (var push = 0; push < PushesPerStride; push++)
        {
            contacts.Items.Clear();
            foreach (var blocker in blockers)
                blocker.CollectContacts(shape.Moved(moved), contacts.Items);
            Contact deepest = default;
            foreach (var contact in contacts.Items)
            {
                IsGrounded |= IsGround(contact);
                deepest = contact.Depth > deepest.Depth ? contact : deepest;
            }
            if (deepest.Depth <= 2 * Skin)
                break;

            // Ground pushes straight up, or a body that stands still would creep down every slope.
            moved += (IsGround(deepest) ? Vector3.Up / deepest.Normal.Y : deepest.Normal) * (deepest.Depth - Skin);
        }
        return moved;
    }

    private bool IsGround(Contact contact) =>
        contact.Normal.Y >= Math.Max(MathF.Cos(SlopeLimit * Maths.DegreesToRadians), Maths.Tolerance);
}
