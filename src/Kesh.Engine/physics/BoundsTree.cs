/*
 * Keeps items in the leaves of a binary tree whose inner nodes box their two children, so a query
 * drops a whole subtree once its box is missed. Nodes live in one list and refer to each other by
 * index, and a leaf's index is the handle that Add returns and Remove takes. Add and Remove change
 * the links near one leaf, then RefitFrom walks up to the root, renewing boxes and heights and
 * rebalancing on the way. Released slots are reused, so a handle is valid only until its removal.
 */
using System.Runtime.InteropServices;

namespace Kesh.Engine;

/// <summary>
/// A balanced tree of nested boxes, which finds the items near a box or a ray without visiting the rest.
/// </summary>
internal sealed class BoundsTree<T>
{
    public const int None = -1;

    // Keeps rounding from hiding an item that is touched exactly on its outline.
    private const float Padding = 1e-3f;

    private readonly List<Node> nodes = [];
    private readonly Stack<int> unused = new();
    private int root = None;

    /// <summary>Adds an item and returns the handle by which it is removed.</summary>
    public int Add(T item, Bounds bounds)
    {
        var padding = new Vector3(Padding);
        var leaf = Store(new Node(bounds.Min - padding, bounds.Max + padding) { Item = item });
        if (root == None)
            return root = leaf;

        var sibling = root;
        while (!At(sibling).IsLeaf)
        {
            var (left, right) = (At(sibling).Left, At(sibling).Right);
            sibling = Cost(left, leaf) <= Cost(right, leaf) ? left : right;
        }
        // The new branch takes the sibling's place before Join makes the sibling its child,
        // because Replace reads the sibling's old parent.
        var branch = Store(new Node(default, default));
        Replace(sibling, branch);
        Join(branch, sibling, leaf);
        RefitFrom(branch);
        return leaf;
    }

    public void Remove(int leaf)
    {
        // The handle must be live: releasing a slot twice would let two later nodes share it.
        var branch = At(leaf).Parent;
        Release(leaf);
        if (branch == None)
        {
            root = None;
            return;
        }
        var sibling = At(branch).Left == leaf ? At(branch).Right : At(branch).Left;
        Replace(branch, sibling);
        Release(branch);
        RefitFrom(At(sibling).Parent);
    }

    /// <summary>Whether the box that a leaf was added with holds all of another.</summary>
    public bool Encloses(int leaf, Bounds bounds) =>
        Vector3.LessThanOrEqualAll(At(leaf).Min, bounds.Min) && Vector3.LessThanOrEqualAll(bounds.Max, At(leaf).Max);

    /// <summary>
    /// Appends without clearing the list. Matches are by padded box, so they are candidates only.
    /// </summary>
    public void Collect(Bounds bounds, List<T> found) => Collect(root, bounds.Min, bounds.Max, found);

    public void Collect(Ray ray, float length, List<T> found) => Collect(root, ray, length, found);

    private void Collect(int index, Vector3 min, Vector3 max, List<T> found)
    {
        // Ends the recursion below a leaf as well as covering an empty tree.
        if (index == None)
            return;
        ref var node = ref At(index);
        if (!Vector3.LessThanOrEqualAll(node.Min, max) || !Vector3.LessThanOrEqualAll(min, node.Max))
            return;
        if (node.IsLeaf)
            found.Add(node.Item!);
        Collect(node.Left, min, max, found);
        Collect(node.Right, min, max, found);
    }

    private void Collect(int index, in Ray ray, float length, List<T> found)
    {
        if (index == None)
            return;
        ref var node = ref At(index);
        if (!OrientedBox.CrossSlabs(node.Min - ray.Origin, node.Max - ray.Origin, ray.Direction, out var entry, out _)
            || entry > length)
            return;
        if (node.IsLeaf)
            found.Add(node.Item!);
        Collect(node.Left, ray, length, found);
        Collect(node.Right, ray, length, found);
    }

    /// <summary>
    /// The reference points into the list's present array, so don't hold it across Store, which may
    /// grow the list.
    /// </summary>
    private ref Node At(int index) => ref CollectionsMarshal.AsSpan(nodes)[index];

    private int Store(Node node)
    {
        if (unused.TryPop(out var index))
        {
            nodes[index] = node;
            return index;
        }
        nodes.Add(node);
        return nodes.Count - 1;
    }

    private void Release(int index)
    {
        // Drops the item so that an unused slot doesn't keep it alive.
        At(index).Item = default;
        unused.Push(index);
    }

    /// <summary>How much girth the tree gains if a leaf goes below this node.</summary>
    private float Cost(int index, int leaf)
    {
        // A leaf would need a new branch, so it costs the whole joined girth; an inner node costs
        // only its growth. With girth 6 growing to 9, that is 9 or 3.
        ref var node = ref At(index);
        var joined = Vector3.Sum(Vector3.Max(node.Max, At(leaf).Max) - Vector3.Min(node.Min, At(leaf).Min));
        return node.IsLeaf ? joined : joined - Vector3.Sum(node.Max - node.Min);
    }

    /// <summary>Hangs one node where another hung.</summary>
    private void Replace(int old, int successor)
    {
        var parent = At(successor).Parent = At(old).Parent;
        if (parent == None)
            root = successor;
        else if (At(parent).Left == old)
            At(parent).Left = successor;
        else
            At(parent).Right = successor;
    }

    private void Join(int branch, int left, int right)
    {
        At(branch) = new Node(Vector3.Min(At(left).Min, At(right).Min), Vector3.Max(At(left).Max, At(right).Max))
        {
            Parent = At(branch).Parent,
            Left = left,
            Right = right,
            Height = 1 + Math.Max(At(left).Height, At(right).Height),
        };
        At(left).Parent = At(right).Parent = branch;
    }

    private void RefitFrom(int branch)
    {
        for (; branch != None; branch = At(branch).Parent)
        {
            var (low, high) = ChildrenByHeight(branch);
            // With low at height 0 and high at 2, whose children have heights 0 and 1, high takes
            // low and its own lower child and drops to 1. The branch then holds two nodes of
            // height 1.
            if (At(high).Height - At(low).Height > 1)
            {
                var (lower, higher) = ChildrenByHeight(high);
                Join(high, low, lower);
                low = higher;
            }
            Join(branch, low, high);
        }
    }

    private (int Low, int High) ChildrenByHeight(int branch)
    {
        var (left, right) = (At(branch).Left, At(branch).Right);
        return At(left).Height <= At(right).Height ? (left, right) : (right, left);
    }

    private struct Node(Vector3 min, Vector3 max)
    {
        public readonly Vector3 Min = min, Max = max;
        public int Parent = None, Left = None, Right = None, Height;
        public T? Item;

        /// <summary>
        /// Testing one link is enough, since Join sets both children together.
        /// </summary>
        public readonly bool IsLeaf => Left == None;
    }
}
