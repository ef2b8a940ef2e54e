using System.Runtime.InteropServices;

namespace Kesh.Engine;

/// <summary>Knows where the enabled colliders are.</summary>
internal sealed class PhysicsWorld
{
    // A collider is filed under a box this much larger than itself, so that most of its moves change nothing.
    private const float Slack = 0.5f;

    // The colliders round one box in a crowded fight: the list of those found has that room before the first crowd.
    private const int CrowdNear = 256;

    private readonly BoundsTree<Collider> tree = new();
    private readonly Roster<Collider> marked = [];
    private readonly Roster<Collider> triggers = [];
    private readonly List<Collider> found = new(CrowdNear);

    // For each layer, the number of the last change to its colliders: an answer is good while its layers keep theirs.
    private readonly int[] layerChanges = new int[Layers.Count];
    private int changes;

    public PhysicsWorld()
    {
        var runtime = Runtime.Current;
        runtime.Schedule(FramePhase.Physics, new TriggerWatch(this, triggers).Step);

        // What the agents moved is filed as soon as they have walked, while it is still in the cache, rather than at
        // the next frame's first query: the walk is scheduled first in its phase.
        runtime.Service<NavWorld>();
        runtime.Schedule(FramePhase.Navigation, FileMarked);
    }

    /// <summary>The answers to rays, kept while nothing they could meet has changed.</summary>
    public RayAnswers Rays { get; } = new();

    /// <summary>Has the next query file the collider again.</summary>
    /// <remarks>
    /// One marked already changes nothing more: any answer since its layer's change was worked out by a query, which
    /// would have filed it.
    /// </remarks>
    public void Mark(Collider collider)
    {
        if (collider.IsMarked)
            return;
        collider.IsMarked = true;
        Changed(collider.SceneObject.Layer);
        marked.Add(collider);
    }

    public void Relayered(int from, int to)
    {
        Changed(from);
        Changed(to);
    }

    /// <summary>The number of the last change to the colliders of any layer of a mask, or 0 if none has changed.</summary>
    public int LastChange(int mask)
    {
        var last = 0;
        for (var bits = (uint)mask; bits != 0; bits &= bits - 1)
            last = Math.Max(last, layerChanges[BitOperations.TrailingZeroCount(bits)]);
        return last;
    }

    public void SetTrigger(Collider collider, bool isTrigger)
    {
        if (isTrigger)
            triggers.Add(collider);
        else
            triggers.Remove(collider);
    }

    public void Remove(Collider collider)
    {
        Changed(collider.SceneObject.Layer);
        Unmark(collider);
        triggers.Remove(collider);
        Unfile(collider);
        Rays.Forget(collider);
    }

    /// <summary>The colliders that may touch a box. The result lasts until the next query.</summary>
    public ReadOnlySpan<Collider> Near(Bounds bounds, int mask)
    {
        BeginQuery();
        tree.Collect(bounds, found);
        return FoundOn(mask);
    }

    /// <summary>The colliders that a ray may meet. The result lasts until the next query.</summary>
    public ReadOnlySpan<Collider> Along(Ray ray, float length, int mask)
    {
        BeginQuery();
        if (ray.Direction != Vector3.Zero)
            tree.Collect(ray, length, found);
        return FoundOn(mask);
    }

    private Span<Collider> FoundOn(int mask)
    {
        var colliders = CollectionsMarshal.AsSpan(found);
        var count = 0;
        foreach (var collider in colliders)
        {
            if (Layers.Contains(mask, collider.SceneObject.Layer))
                colliders[count++] = collider;
        }
        return colliders[..count];
    }

    private void Changed(int layer) => layerChanges[layer] = ++changes;

    private void BeginQuery()
    {
        found.Clear();
        FileMarked();
    }

    private void FileMarked()
    {
        if (marked.Count == 0)
            return;
        foreach (var collider in marked)
        {
            Unmark(collider);
            File(collider);
        }
    }

    private void Unmark(Collider collider)
    {
        marked.Remove(collider);
        collider.IsMarked = false;
    }

    private void File(Collider collider)
    {
        // Reading the bounds also makes the transform report its next move.
        var (bounds, isEmpty) = collider.Extent;
        var isSolid = !isEmpty && float.IsFinite(Vector3.Sum(bounds.Max));
        if (isSolid && collider.Leaf != BoundsTree<Collider>.None && tree.Encloses(collider.Leaf, bounds))
            return;
        Unfile(collider);
        if (isSolid)
            collider.Leaf = tree.Add(collider, bounds with { Size = bounds.Size * (1 + Slack) });
    }

    private void Unfile(Collider collider)
    {
        if (collider.Leaf != BoundsTree<Collider>.None)
            tree.Remove(collider.Leaf);
        collider.Leaf = BoundsTree<Collider>.None;
    }
}
