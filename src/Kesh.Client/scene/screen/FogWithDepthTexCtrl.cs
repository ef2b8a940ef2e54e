/// <summary>Lays fog over whatever lies low, and turns the picture grey while the player is dead.</summary>
/// <remarks>
/// It reads the camera's own buffer, so it has to come before the camera's other effects. While it has no density and
/// the picture is in colour it would give back what it reads, so it stands aside, and the camera's buffer is copied to
/// its target as it is.
/// </remarks>
public class FogWithDepthTexCtrl : ScreenEffectBase, IBeforeRender
{
    private static readonly ShaderProperty lastDepthTexture = "_LastDepthTexture";
    private static readonly ShaderProperty cornerRays = "_FrustumCornersRay";
    private static readonly ShaderProperty density = "_FogDensity";
    private static readonly ShaderProperty color = "_FogColor";
    private static readonly ShaderProperty underStart = "_FogUnderStart";
    private static readonly ShaderProperty topEnd = "_FogTopEnd";
    private static readonly ShaderProperty greyShow = "_GreyShow";

    public Shader? fogWithDepthShader;
    public float fogDensity = 1;
    public Color fogColor = Color.White;

    /// <summary>The height at which the fog has its full density.</summary>
    public float fogUnderStart;

    /// <summary>The height at which it has thinned to nothing.</summary>
    public float fogTopEnd = 2;

    private Material? fogWithDepthMaterial;
    private RenderTexture? colorBuffer;
    private RenderTexture? depthBuffer;

    public override Material? material =>
        fogWithDepthMaterial = CheckShaderAndCreateMaterial(fogWithDepthShader, fogWithDepthMaterial);

    public Camera MyCamera => field ??= RequireComponent<Camera>();

    /// <summary>1 for a grey picture, 0 for colour. Before the first picture it is ignored.</summary>
    public int Grey
    {
        get => fogWithDepthMaterial?.GetInt(greyShow) ?? 0;
        set => fogWithDepthMaterial?.SetInt(greyShow, value);
    }

    public override bool ChangesImage => material is not null && (fogDensity != 0 || Grey != 0);

    public override void OnDisable() => ReleaseBuffers();

    public void OnBeforeRender()
    {
        if (colorBuffer?.Width != MyCamera.PixelWidth || colorBuffer.Height != MyCamera.PixelHeight)
            MakeBuffers(MyCamera.PixelWidth, MyCamera.PixelHeight);
        MyCamera.SetTargetBuffers(colorBuffer, depthBuffer);

        // The fog works out each pixel's distance from the depth that the camera leaves in its own buffer.
        Shader.Globals.SetTexture(lastDepthTexture, depthBuffer);
    }

    protected override void Draw(RenderTexture source, RenderTexture? destination, Material effect)
    {
        effect.SetMatrix(cornerRays, Matrix4x4.Create(Ray(-1, 1), Ray(1, 1), Ray(-1, -1), Ray(1, -1)));
        effect.SetFloat(density, fogDensity);
        effect.SetColor(color, fogColor);
        effect.SetFloat(underStart, fogUnderStart);
        effect.SetFloat(topEnd, fogTopEnd);
        Drawing.Blit(colorBuffer, destination, effect);
    }

    /// <summary>From the camera through a corner of the picture, to one unit ahead.</summary>
    private Vector4 Ray(int right, int up)
    {
        var corner = MyCamera.ViewSizeAt(1) / 2 * new Vector2(right, up);
        return new Vector4(Transform.TransformDirection(new Vector3(corner, 1)), 0);
    }

    private void MakeBuffers(int width, int height)
    {
        ReleaseBuffers();
        colorBuffer = new RenderTexture(width, height) { Name = "MainColorBuffer" };
        depthBuffer = new RenderTexture(width, height, format: TextureFormat.Depth) { Name = "MainDepthBuffer" };
    }

    private void ReleaseBuffers()
    {
        colorBuffer?.DestroyNow();
        depthBuffer?.DestroyNow();
        colorBuffer = depthBuffer = null;
    }
}
