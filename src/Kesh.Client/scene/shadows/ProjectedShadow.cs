public enum AntiAliasing
{
    None = 1,
    Samples2 = 2,
    Samples4 = 4,
    Samples8 = 8,
}

/// <summary>Draws the characters near the main player from above, and projects that picture as their shadows.</summary>
public class ProjectedShadow : MonoSingleton<ProjectedShadow>
{
    private const string ProjectorShader = "TRV/ProjectorShadow";
    private const string CasterShader = "TRV/Cutout/Diffuse";

    public int LayerCaster;
    public int LayerIgnoreReceiver;

    /// <summary>The shadow texture's size in pixels.</summary>
    public Vector2 Size = new(512, 512);

    public AntiAliasing RTAntiAliasing = AntiAliasing.None;

    /// <summary>Its opacity fades the shadows towards the edges.</summary>
    public Texture? FalloffTex;

    public float Intensity = 0.2f;

    /// <summary>A template may set it; the shadows are drawn unblurred all the same.</summary>
    public bool useBlur = true;

    /// <summary>The light's Euler angles. The last is also how far ahead of the player the camera stands.</summary>
    public Vector3 Direction = new(50, -30, -20);

    /// <summary>Half the height of what it covers.</summary>
    public float ProjectionSize = 10;

    public Material? blurMat;

    private Camera shadowCamera = null!;
    private Material shadowMaterial = null!;
    private bool qualityCasts = true;

    public override bool Init()
    {
        shadowMaterial = new Material(Shader.Find(ProjectorShader));
        shadowMaterial.SetTexture("_FalloffTex", FalloffTex);
        SetIntensity(Intensity);
        SetUpCamera();
        SetUpProjector();
        SetQualitySettings((int)QualityLevel.Fantastic);
        return base.Init();
    }

    public override void OnLateFrame()
    {
        var view = SceneManager.MainCamera.OrNull();

        // Screens without a world should not pay for clearing a texture that nobody sees.
        shadowCamera.Enabled = (view ?? Camera.Main) is not null;
        if (view is null)
            return;
        var focus = Player.MainPlayer is { ID: > 0 } player ? player.Position : view.Transform.Position;

        // The forward axis is still the last frame's, as the angles are set after the place.
        Transform.Position = focus + Transform.Forward * Direction.Z;
        Transform.EulerAngles = Direction;
    }

    public override void OnDestroy() => shadowCamera.TargetTexture?.DestroyNow();

    public void SetIntensity(float x)
    {
        Intensity = x;
        shadowMaterial.SetFloat("_Intensity", x);
    }

    /// <summary>Shows or hides the shadows for a while; shown, they still keep off while the quality has none.</summary>
    public void SetShown(bool shown) => SceneObject.SetActive(shown && qualityCasts);

    public void SetQualitySettings(int qualityLevel)
    {
        qualityCasts = qualityLevel != (int)QualityLevel.Fast;
        SceneObject.SetActive(qualityCasts);
        if (!SceneObject.ActiveSelf)
            return;
        (Size, RTAntiAliasing, LayerCaster) = qualityLevel == (int)QualityLevel.Default
            ? (new Vector2(512), AntiAliasing.Samples4, Layers.Mask("MainPlayer"))
            : (new Vector2(1024), AntiAliasing.Samples8, Layers.Mask("MainPlayer", "Monster", "Player"));

        var blurSize = Size.X * ProjectionSize / 10;
        blurMat?.SetFloat("_Size", blurSize);

        shadowCamera.TargetTexture?.DestroyNow();
        shadowCamera.TargetTexture =
            new RenderTexture((int)Size.X, (int)Size.Y, samples: (int)RTAntiAliasing) { Name = "ShadowRT" };
        shadowCamera.CullingMask = LayerCaster;
        shadowMaterial.SetTexture("_ShadowTex", shadowCamera.TargetTexture);
    }

    private void SetUpCamera()
    {
        shadowCamera = SceneObject.GetAddComponent<Camera>();
        (shadowCamera.ClearMode, shadowCamera.BackgroundColor) = (ClearMode.Color, Color.Clear);
        (shadowCamera.Orthographic, shadowCamera.OrthographicSize) = (true, ProjectionSize);
        shadowCamera.Depth = int.MinValue;
        shadowCamera.ReplacementShader = Shader.Find(CasterShader);

        // The texture keeps the casters' distances in one byte, so the range hugs the ground round the player.
        var reach = 2 * ProjectionSize;
        (shadowCamera.NearPlane, shadowCamera.FarPlane) = (-Direction.Z - reach, -Direction.Z + reach);
    }

    private void SetUpProjector()
    {
        var projector = SceneObject.GetAddComponent<Projector>();
        (projector.OrthographicSize, projector.AspectRatio) = (ProjectionSize, Size.X / Size.Y);
        (projector.NearPlane, projector.FarPlane) = (shadowCamera.NearPlane, shadowCamera.FarPlane);
        (projector.Material, projector.IgnoredLayers) = (shadowMaterial, LayerIgnoreReceiver);

        // The shadow is discarded wherever the casters' texture is clear.
        projector.Source = shadowCamera;
    }
}
