using System.Collections;

namespace Kesh.Engine;

public sealed partial class Transform : IEnumerable<Transform>
{
    private List<Transform> children;

    // Counted across every graph, so that a transform that moves to another graph never meets a stamp it had.
    private static int reparents;

    // The count of new parents when this or one above it last took one.
    private int lineage;

    public string Name { get => SceneObject.Name; set => SceneObject.Name = value; }

    public Transform? Parent { get; private set; }

    public Transform Root => Parent?.Root ?? this;

    public int ChildCount => children.Count;

    /// <summary>
    /// Changes whenever this transform or one above it takes another parent; moves, and new parents elsewhere in the
    /// scene, leave it alone.
    /// </summary>
    public int ParentageVersion => lineage;

    /// <summary>The place among the parent's children. A value out of range means the nearer end.</summary>
    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            if (Siblings is { } siblings && siblings.Remove(this))
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    private List<Transform>? Siblings => Parent?.children ?? (SceneObject.IsTemplate ? null : Runtime.Graph.Roots);

    public Transform GetChild(int index) => children[index];

    internal int CountTree()
    {
        var count = 1;
        foreach (var child in children)
            count += child.CountTree();
        return count;
    }

    /// <summary>Whether this is <paramref name="ancestor"/> or lies anywhere below it.</summary>
    public bool IsWithin(Transform ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>The descendant at a path such as "panel/title", active or not. An empty path gives this.</summary>
    public Transform? Find(ReadOnlySpan<char> path)
    {
        if (path.IsEmpty)
            return this;
        var cut = path.IndexOf('/');
        var name = cut < 0 ? path : path[..cut];
        foreach (var child in children)
        {
            if (name.SequenceEqual(child.Name) && child.Find(cut < 0 ? [] : path[(cut + 1)..]) is { } match)
                return match;
        }
        return null;
    }

    /// <summary>The descendant at a path, or an exception that says what is missing where.</summary>
    public Transform Require(string path) =>
        Find(path) ?? throw new InvalidOperationException($"'{SceneObject.Path}' has no child '{path}'.");

    /// <summary>A component of the descendant at a path, or an exception that says what is missing where.</summary>
    public T Require<T>(string path) where T : class => Require(path).RequireComponent<T>();

    /// <summary>Makes this the last child of <paramref name="parent"/>, or a root if that is absent.</summary>
    /// <param name="keepWorld">Whether to keep the placement in the world, or else the local one.</param>
    public void SetParent(Transform? parent, bool keepWorld = true)
    {
        parent = parent.OrNull();
        if (parent == Parent || IsDestroyed)
            return;
        if (parent is not null && (parent.IsWithin(this) || parent.SceneObject.IsTemplate != SceneObject.IsTemplate))
            throw new InvalidOperationException($"'{SceneObject}' cannot be put under '{parent.SceneObject}'.");

        var (worldPosition, worldRotation, worldScale) = (Position, Rotation, WorldScale);
        Leave();
        Join(parent);
        graph.Reparents++;
        Restamp(Interlocked.Increment(ref reparents));
        if (keepWorld)
        {
            (Position, Rotation) = (worldPosition, worldRotation);

            // Under a parent scaled to zero any scale looks the same, so the own one is kept for when it returns.
            var factor = Reciprocal(parent?.WorldScale ?? Vector3.One);
            LocalScale = Vector3.ConditionalSelect(Vector3.IsZero(factor), Local.Scale, worldScale * factor);
        }
        SceneObject.RefreshActivity();
        graph.Reparented?.Invoke(this);
    }

    public List<Transform>.Enumerator GetEnumerator() => children.GetEnumerator();

    IEnumerator<Transform> IEnumerable<Transform>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>Lets the list of children take at once the room that so many more will need.</summary>
    internal void MakeRoomForChildren(int count)
    {
        if (count > 0 && children.Capacity < children.Count + count && !ReferenceEquals(children, SpareLists.NoChildren))
            children.Capacity = children.Count + count;
    }

    internal void Join(Transform? parent)
    {
        // An object made under one that is already destroyed still becomes its child.
        if (parent is not null && ReferenceEquals(parent.children, SpareLists.NoChildren))
            parent.children = [];
        if (parent is { slot.IsNone: true })
            parent.TakeRowsBack();
        Parent = parent;
        slot.World.Parent = parent?.slot ?? default;
        slot.Row.Up = parent is null ? LocalPlacement.NoParent
            : parent.slot.Block == slot.Block ? parent.slot.Index
            : LocalPlacement.ParentElsewhere;
        Siblings?.Add(this);
        for (var above = parent; above is not null; above = above.Parent)
            above.Watchers += Watchers;
        Invalidate();
    }

    private void Restamp(int stamp)
    {
        lineage = stamp;
        foreach (var child in children)
            child.Restamp(stamp);
    }

    internal void Leave()
    {
        Siblings?.Remove(this);
        for (var above = Parent; above is not null; above = above.Parent)
            above.Watchers -= Watchers;
        var left = Parent;
        Parent = null;
        if (!slot.IsNone)
        {
            slot.World.Parent = default;
            slot.Row.Up = LocalPlacement.NoParent;
        }
        GiveBackRowsOnceAlone();
        left?.GiveBackRowsOnceAlone();
    }
}
