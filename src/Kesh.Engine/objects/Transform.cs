namespace Kesh.Engine;

/// <summary>An object's place in the tree and in the world. Enumerating it gives its children.</summary>
/// <remarks>A zero scale cannot be undone, so whatever is mapped back through one is zero on that axis.</remarks>
public sealed partial class Transform : Component
{
    private readonly SceneGraph graph;

    // None once the transform is destroyed and out of the tree: it then keeps its last placement itself.
    private PlacementSlot slot;
    private Placement kept;
    private int keptVersion;
    private IPlacementListener? listener;

    internal Transform(SceneGraph graph) =>
        (this.graph, slot, children) = (graph, graph.Placements.Take(), graph.Spares.TakeChildren());

    public Vector3 LocalPosition { get => Local.Position; set => SetLocal(value, Local.Rotation, Local.Scale); }

    public Quaternion LocalRotation { get => Local.Rotation; set => SetLocal(Local.Position, value, Local.Scale); }

    public Vector3 LocalScale { get => Local.Scale; set => SetLocal(Local.Position, Local.Rotation, value); }

    public Vector3 LocalEulerAngles
    {
        get => Local.Rotation.EulerAngles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    public Vector3 Position
    {
        get => IsPlainRoot ? Local.Position : LocalToWorld.Translation;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => IsPlainRoot ? Local.Rotation : Fresh().Rotation;
        set => LocalRotation = (Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value).Normalized;
    }

    public Vector3 EulerAngles { get => Rotation.EulerAngles; set => Rotation = Quaternion.Euler(value); }

    /// <summary>The product of the scales down to here; exact unless a rotated child is scaled unevenly.</summary>
    /// <remarks>
    /// Read up the rows, which lie together, rather than up the transforms: a plate reads its owner's every frame.
    /// </remarks>
    public Vector3 WorldScale => slot.IsNone ? Local.Scale : WorldScaleAt(slot);

    public Vector3 Forward { get => Rotation * Vector3.Forward; set => Rotation = Quaternion.LookRotation(value); }

    public Vector3 Right => Rotation * Vector3.Right;

    public Vector3 Up => Rotation * Vector3.Up;

    public Matrix4x4 LocalToWorld =>
        slot.IsNone ? Matrix4x4.Compose(kept.Position, kept.Rotation, kept.Scale) : Fresh().LocalToWorld;

    public Matrix4x4 WorldToLocal
    {
        get
        {
            var local = Local;
            var undo = Matrix4x4.CreateTranslation(-local.Position)
                * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(local.Rotation))
                * Matrix4x4.CreateScale(Reciprocal(local.Scale));
            return Parent is null ? undo : Parent.WorldToLocal * undo;
        }
    }

    /// <summary>Changes whenever this transform or one above it moved or changed its parent.</summary>
    public int Version => slot.IsNone ? keptVersion : Fresh().Version;

    /// <summary>What tells, from the row alone, whether its own scale is zero; see <see cref="ScaleProbe"/>.</summary>
    public ScaleProbe ScaleProbe => new(slot);

    /// <summary>What hears each change of this transform's own placement; see <see cref="IPlacementListener"/>.</summary>
    public IPlacementListener? PlacementListener
    {
        get => listener;
        set
        {
            listener = value;
            if (!slot.IsNone)
                slot.Row.Heard = value is not null;
        }
    }

    /// <summary>The rows that hold the placement, for passes that pose many transforms at once.</summary>
    internal PlacementSlot Slot => slot;

    internal SceneGraph Graph => graph;

    private ref Placement Local => ref slot.IsNone ? ref kept : ref slot.Row.Value;

    // A destroyed transform without rows is a root that nothing watches.
    private bool IsPlainRoot => slot.IsNone || IsPlainRootAt(slot);

    public void SetLocal(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        if (slot.IsNone)
            SetKept(new(position, rotation, scale));
        else if (Place(graph, ref slot.Row, slot.Generation, position, rotation, scale))
            Tell();
    }

    /// <summary>Tells the listener and the watchers of a change that <see cref="Place"/> made.</summary>
    internal void Tell()
    {
        listener?.HearPlacementChange(this);
        if (!slot.IsNone && slot.Row.Watchers > 0)
            Notify();
    }

    /// <summary>
    /// Sets a local placement through the row of a slot kept from <see cref="Slot"/>, and the generation it was taken
    /// in, without reading its transform. True when the transform must then <see cref="Tell"/> its listener or the
    /// handlers of its move.
    /// </summary>
    /// <remarks>A slot whose transform was destroyed since is left alone.</remarks>
    internal static bool Place(
        SceneGraph graph, ref LocalPlacement row, int generation, Vector3 position, Quaternion rotation, Vector3 scale)
    {
        ref var local = ref row.Value;
        if (row.Generation != generation
            || (position == local.Position && rotation == local.Rotation && scale == local.Scale))
            return false;
        local = new(position, rotation, scale);
        row.Stale = true;
        graph.Moves++;
        return row.Watchers > 0 || row.Heard;
    }

    /// <summary>
    /// Whether the transform that a slot kept from <see cref="Slot"/> stands for still holds it, is a root and has no
    /// watcher: its local position and rotation are then those in the world, and setting them notifies no one.
    /// </summary>
    /// <remarks>
    /// A walker that reads where it stands then touches neither its transform nor its world row. One that is watched
    /// reads the world row all the same, since reading is what lets the next move be heard.
    /// </remarks>
    internal static bool IsPlainRootAt(in PlacementSlot slot)
    {
        ref readonly var row = ref slot.Row;
        return row.Generation == slot.Generation && row.Up == LocalPlacement.NoParent && row.Watchers == 0
            && !row.Heard;
    }

    /// <summary>Sets the position of a root without a watcher, through a slot for which IsPlainRootAt holds.</summary>
    internal static void PlacePlainRoot(SceneGraph graph, in PlacementSlot slot, Vector3 position)
    {
        ref var row = ref slot.Row;
        Place(graph, ref row, slot.Generation, position, row.Value.Rotation, row.Value.Scale);
    }

    /// <summary>Sets the rotation of a root without a watcher, through a slot for which IsPlainRootAt holds.</summary>
    internal static void TurnPlainRoot(SceneGraph graph, in PlacementSlot slot, Quaternion rotation)
    {
        ref var row = ref slot.Row;
        Place(graph, ref row, slot.Generation, row.Value.Position, rotation.Normalized, row.Value.Scale);
    }

    /// <summary>The world placement that a slot kept from <see cref="Slot"/> stands for, worked out if need be.</summary>
    /// <remarks>
    /// Where it can, it works this one out from the local rows up the chain and leaves the world rows above alone: a
    /// figure's cull then reads a few rows that lie together rather than a world row for each transform above.
    /// </remarks>
    internal static ref readonly Matrix4x4 LocalToWorldAt(SceneGraph graph, in PlacementSlot slot)
    {
        ref var world = ref slot.World;
        if (world.CheckedAt != graph.Moves && !TryChain(slot, graph.Moves))
            Fresh(slot, graph.Moves);
        return ref world.LocalToWorld;
    }

    public Vector3 TransformPoint(Vector3 point) => Vector3.Transform(point, LocalToWorld);

    public Vector3 TransformVector(Vector3 vector) => Vector3.TransformNormal(vector, LocalToWorld);

    public Vector3 TransformDirection(Vector3 direction) => Rotation * direction;

    public Vector3 InverseTransformPoint(Vector3 point) =>
        Undo((Parent?.InverseTransformPoint(point) ?? point) - Local.Position);

    public Vector3 InverseTransformVector(Vector3 vector) => Undo(Parent?.InverseTransformVector(vector) ?? vector);

    public Vector3 InverseTransformDirection(Vector3 direction) => Quaternion.Conjugate(Rotation) * direction;

    public void Translate(Vector3 offset, Space space = Space.Self) =>
        Position += space == Space.Self ? Rotation * offset : offset;

    public void Rotate(Vector3 eulerAngles, Space space = Space.Self) => Rotate(Quaternion.Euler(eulerAngles), space);

    public void Rotate(Vector3 axis, float degrees, Space space = Space.Self) =>
        Rotate(Quaternion.AngleAxis(degrees, axis), space);

    public void RotateAround(Vector3 pivot, Vector3 axis, float degrees)
    {
        var turn = Quaternion.AngleAxis(degrees, axis);
        Position = pivot + turn * (Position - pivot);
        Rotate(turn, Space.World);
    }

    /// <summary>Faces a point in the world. Standing on that very point changes nothing.</summary>
    public void LookAt(Vector3 point, Vector3? up = null)
    {
        if (!point.Approximately(Position))
            Rotation = Quaternion.LookRotation(point - Position, up ?? Vector3.Up);
    }

    // Slots kept from a destroyed transform no longer match its rows, which it gives back once out of the tree.
    private protected override void TearDown()
    {
        base.TearDown();
        slot = slot with { Generation = ++slot.Row.Generation };
        children = graph.Spares.Keep(children);
    }

    /// <summary>Gives back the rows of this part of a template that nothing can reach any more.</summary>
    /// <remarks>Runs on the collector's thread: the tree is unreachable, so nothing else touches it.</remarks>
    internal void GiveBackDroppedRows()
    {
        if (!slot.IsNone)
            graph.Placements.GiveBack(slot);
        foreach (var child in this)
            child.GiveBackDroppedRows();
    }

    // Whoever still holds a destroyed transform reads its last placement, so that is copied out of the rows, which
    // then serve the next transform made rather than wait for a collection to find this one unreachable. One with a
    // child left, or one that a child joins, holds rows until the last child leaves, since the child's are linked to
    // them.
    private void GiveBackRowsOnceAlone()
    {
        if (!IsDestroyed || slot.IsNone || Parent is not null || children.Count > 0)
            return;
        (kept, keptVersion) = (slot.Row.Value, slot.World.Version + 1);
        graph.Placements.GiveBack(slot);
        slot = default;
    }

    private void TakeRowsBack()
    {
        slot = graph.Placements.Take();
        slot.Row.Value = kept;
        slot.Row.Watchers = moved is null ? 0 : 1;
        slot.Row.Heard = listener is not null;
        slot.World.Version = keptVersion;
    }

    private void SetKept(in Placement placement)
    {
        if (placement.Position == kept.Position && placement.Rotation == kept.Rotation && placement.Scale == kept.Scale)
            return;
        kept = placement;
        keptVersion++;
        listener?.HearPlacementChange(this);
    }

    private static Vector3 Reciprocal(Vector3 scale) =>
        new(Reciprocal(scale.X), Reciprocal(scale.Y), Reciprocal(scale.Z));

    private static float Reciprocal(float scale) => Math.Abs(scale) < 1e-12f ? 0 : 1 / scale;

    private Vector3 Undo(Vector3 inParent) => Quaternion.Conjugate(Local.Rotation) * inParent * Reciprocal(Local.Scale);

    private void Rotate(Quaternion turn, Space space) =>
        Rotation = space == Space.Self ? Rotation * turn : turn * Rotation;

    // A move only marks this transform. Those below find out when they are read, by asking the ones above, so a
    // figure that walks touches none of its bones until they are drawn.
    private void Invalidate()
    {
        slot.Row.Stale = true;
        graph.Moves++;
        if (slot.Row.Watchers > 0)
            Notify();
    }

    private ref WorldPlacement Fresh() => ref Fresh(slot, graph.Moves);

    // The scales multiplied from the root down, in the order that the walk up the transforms multiplied them.
    private static Vector3 WorldScaleAt(in PlacementSlot slot)
    {
        ref readonly var above = ref slot.World.Parent;
        var own = slot.Row.Value.Scale;
        return above.IsNone ? own : WorldScaleAt(above) * own;
    }

    // Works up from the root, through the table alone, and redoes only what moved.
    private static ref WorldPlacement Fresh(in PlacementSlot slot, long moves)
    {
        ref var world = ref slot.World;

        // Nothing anywhere moved since this was last found up to date.
        if (world.CheckedAt == moves)
            return ref world;
        ref var row = ref slot.Row;
        ref readonly var own = ref row.Value;
        if (world.Parent.IsNone)
        {
            if (row.Stale)
            {
                world.LocalToWorld = Matrix4x4.Compose(own.Position, own.Rotation, own.Scale);
                world.Rotation = own.Rotation;
                Renew(ref world, parentVersion: 0);
            }
        }
        else
        {
            ref readonly var parent = ref Fresh(world.Parent, moves);
            if (row.Stale || parent.Version != world.ParentVersion)
            {
                world.LocalToWorld = Matrix4x4.Compose(own.Position, own.Rotation, own.Scale) * parent.LocalToWorld;
                world.Rotation = parent.Rotation * own.Rotation;
                Renew(ref world, parent.Version);
            }
        }
        row.Stale = false;
        (world.CheckedAt, world.Notified) = (moves, false);
        return ref world;
    }

    private static void Renew(ref WorldPlacement world, int parentVersion)
    {
        world.ParentVersion = parentVersion;
        world.Version++;
    }
}

/// <summary>Whose axes a movement is given in.</summary>
public enum Space
{
    Self,
    World,
}
