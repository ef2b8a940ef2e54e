/// <summary>Blurs the picture, wider with each round.</summary>
public class GaussianBlur : ScreenEffectBase
{
    private const int VerticalPass = 0;
    private const int HorizontalPass = 1;

    private static readonly ShaderProperty blurSize = "_BlurSize";

    public Shader? gaussianBlurShader;
    public int iterations = 3;
    public float blurSpread = 0.6f;

    private Material? gaussianBlurMaterial;

    /// <summary>
    /// Reading this may replace the cached material: it is kept while it fits the shader and made
    /// anew otherwise. Without a shader it is null, and OnRenderedImage then copies the picture
    /// unblurred.
    /// </summary>
    public override Material? material =>
        gaussianBlurMaterial = CheckShaderAndCreateMaterial(gaussianBlurShader, gaussianBlurMaterial);

    protected override void Draw(RenderTexture source, RenderTexture? destination, Material effect)
    {
        var blurred = RenderTexture.GetTemporary(source.Width, source.Height);
        var halfway = RenderTexture.GetTemporary(source.Width, source.Height);
        Drawing.Blit(source, blurred);
        for (var i = 0; i < iterations; i++)
        {
            // With the default values the three rounds use 1, 1.6 and 2.2.
            effect.SetFloat(blurSize, 1 + i * blurSpread);
            // Each round ends back in blurred, so the next round and the final copy can start
            // there. With no rounds the picture passes unchanged.
            Drawing.Blit(blurred, halfway, effect, VerticalPass);
            Drawing.Blit(halfway, blurred, effect, HorizontalPass);
        }
        Drawing.Blit(blurred, destination);
        RenderTexture.ReleaseTemporary(blurred);
        RenderTexture.ReleaseTemporary(halfway);
    }
}
