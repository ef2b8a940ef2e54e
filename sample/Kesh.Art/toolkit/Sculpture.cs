namespace Kesh.Art;

/// <summary>A model in the making: a tree of joints with shapes on them, and its motions.</summary>
public sealed class Sculpture(string name)
{
    public Sculpture(string name, Shape shape) : this(name) => Root.Shape = shape;

    public Joint Root { get; } = new(name, Vector3.Zero);

    /// <summary>The joint that poses move about. With one, all shapes become a single skinned mesh.</summary>
    public Joint? Hips { get; set; }

    public List<Motion> Motions { get; } = [];

    /// <summary>The joint of this name that lies nearest to the root.</summary>
    public Joint this[string joint] =>
        Root.Tree.Where(candidate => candidate.Name == joint).MinBy(Depth)
        ?? throw new KeyNotFoundException($"'{name}' has no joint '{joint}'.");

    /// <summary>Adds shapes to a joint. They are given about the joint, as if it were the origin.</summary>
    public Sculpture Put(string joint, params Shape[] shapes)
    {
        var holder = this[joint];
        holder.Shape += Shape.Join(shapes).At(holder.Position);
        return this;
    }

    public byte[] ToGlb() => new GlbWriter(this).Write();

    private static int Depth(Joint joint) => joint.Parent is null ? 0 : 1 + Depth(joint.Parent);
}
