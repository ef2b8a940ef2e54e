/// <summary>Tiles the renderer's own material and slides it, starting over once it has gone its whole width.</summary>
public class TextureOffset : Component
{
    public float XscrollSpeed = 0.25f;
    public float YscrollSpeed = 0.25f;
    public float Xtiling = 1;
    public float Ytiling = 1;
    public float offsetX;
    public float offsetY;

    // The number of the present step, counted from the last restart.
    private float Tmpdelta = 1;

    public override void OnFixedStep()
    {
        var elapsed = Clock.FixedStep * Tmpdelta;
        var (x, y) = (elapsed * XscrollSpeed - offsetX, elapsed * YscrollSpeed - offsetY);
        Tmpdelta = InRange(x) && InRange(y) ? Tmpdelta + 1 : 1;
        if (GetComponent<Renderer>()?.Material is not { } material)
            return;
        material.MainTextureOffset = new Vector2(InRange(x) ? x : 0, InRange(y) ? y : 0);
        material.MainTextureScale = new Vector2(Xtiling, Ytiling);
    }

    private static bool InRange(float offset) => offset is >= -1 and < 1;
}
