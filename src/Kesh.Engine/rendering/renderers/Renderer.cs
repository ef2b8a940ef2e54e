namespace Kesh.Engine;

/// <summary>Something that cameras draw: a mesh with a material for each sub-mesh.</summary>
/// <remarks>Materials beyond the last sub-mesh draw that one again.</remarks>
public abstract class Renderer : Component
{
    private Material?[] materials = [];

    // Whether another may hold the array too: one handed out or taken in is written only once copied.
    private bool sharesMaterials;
    private Stillness stillness;

    /// <summary>The materials as they are, perhaps shared with others. Do not change the array.</summary>
    /// <remarks>
    /// A copy of the renderer holds its original's array until either of them changes a slot, so that each copy of a
    /// figure or an effect does not make one.
    /// </remarks>
    [Stored, SharedByCopies]
    public Material?[] SharedMaterials
    {
        get
        {
            sharesMaterials = true;
            return materials;
        }
        set => (materials, sharesMaterials) = (value, true);
    }

    [Stored]
    public Material? SharedMaterial
    {
        get => materials is [var first, ..] ? first : null;
        set
        {
            if (materials.Length > 0 && materials[0] != value)
                OwnSlots()[0] = value;
            else if (materials.Length == 0 && value is not null)
                (materials, sharesMaterials) = ([value], false);
        }
    }

    /// <summary>This renderer's own materials. Reading replaces each shared one with a copy.</summary>
    public Material?[] Materials
    {
        get
        {
            for (var slot = 0; slot < materials.Length; slot++)
                Own(slot);
            sharesMaterials = true;
            return materials;
        }
        set => SharedMaterials = value;
    }

    /// <summary>This renderer's own first material. Reading replaces a shared one with a copy.</summary>
    public Material? Material { get => materials.Length > 0 ? Own(0) : null; set => SharedMaterial = value; }

    /// <summary>A higher order is drawn later, whatever the queues; but all that is opaque comes first.</summary>
    [Stored]
    public int SortingOrder { get; set; }

    /// <summary>Whether its opaque materials block the sun.</summary>
    [Stored]
    public bool CastsShadows { get; set; } = true;

    /// <summary>The box in the world round what is drawn, as it stands now.</summary>
    public virtual Bounds Bounds => (Geometry?.Bounds ?? default).Transformed(GeometryToWorld);

    /// <summary>
    /// A box that holds <see cref="Bounds"/>, perhaps loosely, and is cheaper to find. A camera that does not see
    /// it skips the renderer.
    /// </summary>
    public virtual Bounds CullingBounds => Bounds;

    /// <summary>What to draw, read after <see cref="OnWillRender"/>; null for nothing.</summary>
    protected internal abstract Mesh? Geometry { get; }

    /// <summary>Where the geometry stands: the identity if it is built in world space.</summary>
    protected internal virtual Matrix4x4 GeometryToWorld => Transform.LocalToWorld;

    /// <summary>Whether it belongs to a level of detail that the present camera does not show.</summary>
    internal bool IsOtherDetail { get; set; }

    internal ref Stillness Stillness => ref stillness;

    /// <summary>For each bind pose, the matrix from the mesh to the world; empty unless skinned.</summary>
    internal virtual ReadOnlySpan<Matrix4x4> PoseSkin() => [];

    /// <summary>
    /// Runs for each camera that sees this, headless too, before that camera sorts what it will draw.
    /// </summary>
    protected internal virtual void OnWillRender(Camera camera) { }

    private protected override void OnLiveChanged(bool live) =>
        Runtime.Service<RenderScene>().Renderers.Set(this, live);

    private Material? Own(int slot)
    {
        if (materials[slot] is not { } material || material.OwnerId == InstanceId)
            return materials[slot];
        var copy = material.Copy();
        copy.OwnerId = InstanceId;
        return OwnSlots()[slot] = copy;
    }

    private Material?[] OwnSlots()
    {
        if (sharesMaterials)
            (materials, sharesMaterials) = ([.. materials], false);
        return materials;
    }
}
