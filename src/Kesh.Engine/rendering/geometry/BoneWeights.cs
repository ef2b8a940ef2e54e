namespace Kesh.Engine;

/// <summary>The four bones that move a vertex, as indices into the mesh's bind poses, and the share of each.</summary>
public readonly record struct BoneWeights(Vector4 Bones, Vector4 Weights)
{
    /// <summary>The weights of a vertex that follows one bone alone.</summary>
    public static BoneWeights Rigid(int bone) => new(new Vector4(bone, 0, 0, 0), Vector4.UnitX);
}
