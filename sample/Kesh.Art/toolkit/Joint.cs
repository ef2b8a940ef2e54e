namespace Kesh.Art;

/// <summary>A node of a sculpture: a bone, a point to hang things on, or a part with a mesh of its own.</summary>
/// <remarks>At rest no joint is turned, and its place and shape are given in the sculpture's space.</remarks>
public sealed class Joint(string name, Vector3 position, Joint? parent = null)
{
    private readonly List<Joint> children = [];

    public string Name => name;

    public Vector3 Position => position;

    public Joint? Parent => parent;

    public IReadOnlyList<Joint> Children => children;

    public Vector3 LocalPosition => position - (parent?.Position ?? Vector3.Zero);

    /// <summary>What moves with this joint.</summary>
    public Shape Shape { get; set; } = Shape.Empty;

    /// <summary>A joint elsewhere in the tree that this one moves with, as a grip does with the hand.</summary>
    public Joint? Follows { get; set; }

    /// <summary>This joint and all below it, depth first.</summary>
    public IEnumerable<Joint> Tree => children.SelectMany(child => child.Tree).Prepend(this);

    /// <summary>Adds a child at a place in the sculpture and returns it.</summary>
    public Joint Add(string childName, float x = 0, float y = 0, float z = 0)
    {
        children.Add(new Joint(childName, new Vector3(x, y, z), this));
        return children[^1];
    }
}
