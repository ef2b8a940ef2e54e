using System.Runtime.CompilerServices;

namespace Kesh.Engine;

/// <summary>
/// The order in which a copy's transforms take their rows: first those on the way from each animator to the bones it
/// poses, then the rest, each part in the order of the tree.
/// </summary>
/// <remarks>
/// Posing a crowd then reads one run of rows a figure, with no fingertip or attachment point between its bones, and
/// the walk up from the bones' common ancestor reads rows that lie together.
/// </remarks>
internal static class RowOrder
{
    // Worked out once for each template; a template that changed since only lays its copies' rows less well.
    private static readonly ConditionalWeakTable<Transform, int[]> known = [];

    /// <summary>
    /// For each transform of a copy of the tree, in the order they are copied, the row it takes; null for the order
    /// of the tree, as in a tree that nothing animates.
    /// </summary>
    public static int[]? Of(Transform original, int count)
    {
        if (known.TryGetValue(original, out var order) && order.Length == count)
            return order;
        if (!Animates(original))
            return null;
        order = Work(original, count);
        known.AddOrUpdate(original, order);
        return order;
    }

    // Asked of every copy, so it makes nothing on the way.
    private static bool Animates(Transform transform)
    {
        var components = transform.SceneObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is AnimatedComponent)
                return true;
        }
        foreach (var child in transform)
        {
            if (Animates(child))
                return true;
        }
        return false;
    }

    private static int[] Work(Transform original, int count)
    {
        List<Transform> tree = new(count);
        Gather(original, tree);
        var posed = new HashSet<Transform>(ReferenceEqualityComparer.Instance);
        foreach (var transform in tree)
        {
            foreach (var animated in transform.SceneObject.Components.OfType<AnimatedComponent>())
                Mark(transform, animated.PosedPaths, posed);
        }
        var order = new int[tree.Count];
        var next = 0;
        for (var i = 0; i < tree.Count; i++)
        {
            if (posed.Contains(tree[i]))
                order[i] = next++;
        }
        for (var i = 0; i < tree.Count; i++)
        {
            if (!posed.Contains(tree[i]))
                order[i] = next++;
        }
        return order;
    }

    private static void Gather(Transform transform, List<Transform> tree)
    {
        tree.Add(transform);
        foreach (var child in transform)
            Gather(child, tree);
    }

    private static void Mark(Transform animated, IEnumerable<string> paths, HashSet<Transform> posed)
    {
        foreach (var path in paths)
        {
            for (var on = animated.Find(path); on is not null; on = on.Parent)
            {
                posed.Add(on);
                if (on == animated)
                    break;
            }
        }
    }
}
