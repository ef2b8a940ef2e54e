/// <summary>Makes the bright parts of the picture glow.</summary>
public class BloomRenderer : ScreenEffectBase
{
    /// <summary>
    /// These numbers are pass indices in bloomShader and have to match the order of its passes.
    /// </summary>
    private const int BrightPass = 0;
    private const int VerticalPass = 1;
    private const int HorizontalPass = 2;
    private const int CombinePass = 3;

    private static readonly ShaderProperty threshold = "_Threshold";
    private static readonly ShaderProperty blurSpread = "_BlurSpread";
    private static readonly ShaderProperty bloom = "_Bloom";

    public Shader? bloomShader;

    /// <summary>The brightness from which a pixel glows.</summary>
    public float m_threshold = 0.4f;

    /// <summary>How many times smaller than the picture the glow is worked out.</summary>
    public int m_downSample = 2;

    public int m_iterations = 3;
    public float m_blurSpread = 0.6f;

    private Material? bloomMaterial;

    /// <summary>
    /// Stores what the check returns, so that the next read hands the same material back to it.
    /// </summary>
    public override Material? material => bloomMaterial = CheckShaderAndCreateMaterial(bloomShader, bloomMaterial);

    protected override void Draw(RenderTexture source, RenderTexture? destination, Material effect)
    {
        // Zero or less counts as 1, which avoids a division by zero and leaves the glow at full
        // size.
        var shrink = Math.Max(m_downSample, 1);
        var glow = RenderTexture.GetTemporary(source.Width / shrink, source.Height / shrink);
        // A blit should not read the texture that it writes, so each blur round goes through this
        // one and ends in glow again.
        var halfway = RenderTexture.GetTemporary(glow.Width, glow.Height);

        effect.SetFloat(threshold, m_threshold);
        Drawing.Blit(source, glow, effect, BrightPass);
        for (var i = 0; i < m_iterations; i++)
        {
            // The spread widens with each round: 1, 1.6 and 2.2 by default. With no rounds the
            // glow stays unblurred.
            effect.SetFloat(blurSpread, 1 + i * m_blurSpread);
            Drawing.Blit(glow, halfway, effect, VerticalPass);
            Drawing.Blit(halfway, glow, effect, HorizontalPass);
        }
        effect.SetTexture(bloom, glow);
        Drawing.Blit(source, destination, effect, CombinePass);

        // Temporary textures must be handed back, or each picture would hold on to two more.
        RenderTexture.ReleaseTemporary(glow);
        RenderTexture.ReleaseTemporary(halfway);
    }
}
