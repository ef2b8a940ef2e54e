namespace Kesh.Engine;

/// <summary>Runs a simulation once a frame, and turns it into quads for each camera that sees it.</summary>
/// <remarks>Without a material it glows, and a material without a texture is given a soft round one.</remarks>
public abstract class EffectRenderer : Renderer
{
    internal const string MeshName = "Effect quads";

    private Mesh? mesh;

    private protected EffectRenderer() => CastsShadows = false;

    public sealed override Bounds Bounds => Extent ?? new Bounds(Transform.Position, Vector3.Zero);

    protected internal sealed override Mesh? Geometry => Extent is null ? null : Quads;

    protected internal sealed override Matrix4x4 GeometryToWorld => Matrix4x4.Identity;

    /// <summary>The box in the world round what there is to draw, if anything.</summary>
    private protected Bounds? Extent { get; set; }

    public override void OnCreate() => SharedMaterial ??= Runtime.Service<EffectRunner>().PlainMaterial;

    // Effects come and go with the fight: a new one fills the quads of one gone rather than grow its own.
    private Mesh Quads => mesh ??= Runtime.Service<SpareMeshes>().Take(MeshName);

    public override void OnDestroy()
    {
        if (mesh is not null)
            Runtime.Service<SpareMeshes>().Keep(mesh);
        mesh = null;
    }

    internal abstract void Advance(float delta);

    protected internal sealed override void OnWillRender(Camera camera)
    {
        var runner = Runtime.Service<EffectRunner>();
        if (SharedMaterial is { MainTexture: null } bare)
            bare.MainTexture = runner.SoftSpot;

        // A zero scale hides an object, even if its effect takes its size from elsewhere.
        if (Transform.WorldScale != Vector3.Zero)
            Build(camera, runner.Quads);

        // A burst bigger than any before takes the room that an effect gone left, rather than grow its own.
        mesh = Runtime.Service<SpareMeshes>().Refit(Quads, runner.Quads.VertexCount);
        runner.Quads.MoveTo(Quads);
    }

    private protected abstract void Build(Camera camera, QuadBuffer quads);

    private protected override void OnLiveChanged(bool live)
    {
        base.OnLiveChanged(live);
        Runtime.Service<EffectRunner>().Effects.Set(this, live);
    }
}
