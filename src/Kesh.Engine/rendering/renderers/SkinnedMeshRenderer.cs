namespace Kesh.Engine;

/// <summary>
/// Draws a mesh that bones bend. The bones alone place it; one that is missing leaves its part at rest.
/// </summary>
public sealed partial class SkinnedMeshRenderer : Renderer
{
    private Matrix4x4[] skin = [];

    [Stored]
    public Mesh? Mesh { get; set; }

    /// <summary>A transform for each of the mesh's bind poses.</summary>
    [Stored]
    public Transform?[] Bones { get; set; } = [];

    /// <summary>The box round the mesh in its present pose, which reads every bone.</summary>
    public override Bounds Bounds
    {
        get
        {
            if (Mesh is not { IsSkinned: true } mesh)
                return base.Bounds;
            Bounds? all = null;
            var boxes = mesh.BoneBounds;
            for (var i = 0; i < boxes.Length; i++)
            {
                if (boxes[i] is not { } box)
                    continue;
                var posed = BoneAt(i) is { } bone ? box.Transformed(bone.LocalToWorld) : base.Bounds;
                all = all?.Including(posed) ?? posed;
            }
            return all ?? base.Bounds;
        }
    }

    protected internal override Mesh? Geometry => Mesh;

    internal override ReadOnlySpan<Matrix4x4> PoseSkin()
    {
        if (Mesh is not { IsSkinned: true })
            return [];
        var bindPoses = Mesh.BindPoses;
        if (skin.Length != bindPoses.Length)
            skin = new Matrix4x4[bindPoses.Length];
        for (var i = 0; i < skin.Length; i++)
            skin[i] = BoneAt(i) is { } bone ? bindPoses[i] * bone.LocalToWorld : Transform.LocalToWorld;
        return skin;
    }

    private Transform? BoneAt(int index) => index < Bones.Length ? Bones[index].OrNull() : null;
}
