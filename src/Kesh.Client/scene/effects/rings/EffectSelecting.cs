/// <summary>The turning ring under the selected object.</summary>
public class EffectSelecting : GroundRing
{
    private static readonly ShaderProperty rotateSpeedProperty = "_RotateSpeed";
    private static readonly ShaderProperty selectingTexture = "_SelectingTex";

    /// <summary>A picture for each select type.</summary>
    public List<Texture?> texture2s = [];

    /// <summary>For each select type, how much larger the ring is drawn to make up for its picture's margin.</summary>
    public List<float> blankRatios = [];

    public Color enemyColor = Color.Red;
    public float radius = 1;
    public float rotateSpeed = 1;

    public float Radius { get => radius; set => projector.OrthographicSize = radius = value; }

    public float RotateSpeed
    {
        get => rotateSpeed;
        set
        {
            rotateSpeed = value;
            projector.Material?.SetFloat(rotateSpeedProperty, value);
        }
    }

    public bool IsEnemy
    {
        get;
        set => (field, Color) = (value, value ? enemyColor : defaultColor);
    }

    public override void OnCreate() => Project(material?.Copy());

    public override void OnFirstFrame()
    {
        ShapeProjector();
        Transform.EulerAngles = Downwards;
        (Radius, RotateSpeed) = (radius, rotateSpeed);
    }

    public void SetEffectType(int type, float radius)
    {
        if (texture2s.ElementAtOrDefault(type).OrNull() is { } texture)
            projector.Material?.SetTexture(selectingTexture, texture);
        Radius = radius * (1 + blankRatios.ElementAtOrDefault(type));
    }
}
