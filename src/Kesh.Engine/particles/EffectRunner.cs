namespace Kesh.Engine;

/// <summary>Advances the particle systems and trails, and holds what they share.</summary>
internal sealed class EffectRunner
{
    private const string PlainShader = "Kesh/Particles/Additive";
    private const int SpotSize = 64;

    private readonly FrameTime time = Runtime.Current.Time;
    private Material? plainMaterial;
    private Texture? softSpot;

    // The quads of a crowd of effects, made before the first: one larger than any before grew meshes mid-play.
    private const int ReadyMeshes = 48;
    private const int ReadyVertices = 128;
    private const int BufferVertices = 1024;

    public EffectRunner()
    {
        Runtime.Current.Schedule(FramePhase.Effects, Step);
        Runtime.Current.Service<SpareMeshes>().MakeReady(EffectRenderer.MeshName, ReadyMeshes, ReadyVertices);
    }

    public Roster<EffectRenderer> Effects { get; } = [];

    public QuadBuffer Quads { get; } = new(BufferVertices);

    public Material PlainMaterial => plainMaterial = plainMaterial.OrNull() ?? new Material(Shader.Find(PlainShader));

    /// <summary>White that thins out from the middle and meets the edge without a visible rim.</summary>
    public Texture SoftSpot => softSpot = softSpot.OrNull() ?? PaintSpot();

    private static Texture PaintSpot()
    {
        var spot = new Texture(SpotSize, SpotSize) { Name = "Soft spot", Wrap = TextureWrap.Clamp };
        for (var y = 0; y < SpotSize; y++)
        {
            for (var x = 0; x < SpotSize; x++)
            {
                var inside = Math.Max(0, 1 - (new Vector2(x, y) * 2 / (SpotSize - 1) - Vector2.One).LengthSquared());
                spot.SetPixel(x, y, Color.White with { A = inside * inside * inside });
            }
        }
        return spot;
    }

    private void Step()
    {
        foreach (var effect in Effects)
            effect.Advance(time.Delta);
    }
}
