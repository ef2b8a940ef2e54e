/// <summary>The ring under the main role.</summary>
public class EffectMainRole : GroundRing
{
    private const float Size = 1.5f;
    private const float RotateAngle = 5.49f;
    private const float FadeSeconds = 0.3f;

    private static readonly ShaderProperty rotateAngle = "_RotateAngle";
    private static readonly ShaderProperty mainTexture = "_MainTexture";

    public Texture? moveTexture;
    public Texture? idleTexture;
    public Transform? parentRoot;

    public bool IsMoveTexture => projector.Material?.GetTexture(mainTexture) == moveTexture;

    public float EffectAlpha
    {
        get => defaultColor.A;
        // defaultColor is assigned first, then the projector's colour from it. The fade in ColorTo
        // writes only Color, so this property does not follow a fade.
        set => Color = defaultColor = defaultColor with { A = value };
    }

    public override void OnCreate() => Project(material);

    public override void OnFirstFrame() => SetParam();

    public void SetParam()
    {
        ShapeProjector();
        projector.OrthographicSize = Size;
        material?.SetFloat(rotateAngle, RotateAngle);
        projector.Material?.SetTexture(mainTexture, moveTexture);
        // The parent comes before the local angles and position, which are relative to it.
        if (parentRoot.Exists())
            Transform.SetParent(parentRoot);
        (Transform.LocalEulerAngles, Transform.LocalPosition) = (Downwards, Vector3.Zero);
    }

    public void ColorTo(float alpha)
    {
        // With no material, Color falls back to defaultColor, so its alpha is compared instead.
        if (Color.A == alpha)
            return;
        // Returning to full alpha reapplies size, parent and placement, and puts moveTexture back
        // in place of any other texture.
        if (alpha == 1)
            SetParam();
        Tweens.Fade(() => defaultColor, color => Color = color, alpha, FadeSeconds).For(this);
    }
}
