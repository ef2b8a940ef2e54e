using Kesh.Widgets;

/// <summary>Tells the shared materials of the particles below a panel, now and then, where its edges are.</summary>
/// <remarks>The bounds run from -1 to 1 across the screen, so the panel's parent must stand in its middle.</remarks>
public class ParticleClip : Component
{
    private const float Interval = 1.5f;
    private const float DesignRatio = (float)Root.DesignWidth / Root.DesignHeight;

    private static readonly Vector2 halfScreen = new(640.1f, 360.1f);

    public float minXOff;
    public float minYOff;
    public float maxXOff;
    public float maxYOff;

    private Vector3 startPos;
    private float ti = Interval;

    public override void OnFirstFrame() => startPos = Transform.LocalPosition;

    public override void OnFrame()
    {
        ti -= Clock.Delta;
        if (ti >= 0)
            return;
        ti = Interval;
        SetEffect();
    }

    public void SetEffect()
    {
        var (middle, half) = (startPos.AsVector2(), RequireComponent<Panel>().ClipSize / 2);
        var extent = halfScreen * Math.Max(DesignRatio * Screen.Height / Screen.Width, 1);
        SetBounds(
            (middle - half + new Vector2(minXOff, minYOff)) / extent,
            (middle + half + new Vector2(maxXOff, maxYOff)) / extent);
    }

    /// <summary>Takes the bounds from the object's corners in the world instead.</summary>
    public void SetEffects()
    {
        if (GetComponent<Element>()?.WorldCorners is [var lowerLeft, _, var upperRight, _])
            SetBounds(lowerLeft.AsVector2(), upperRight.AsVector2());
    }

    private void SetBounds(Vector2 min, Vector2 max)
    {
        foreach (var system in GetComponentsInChildren<ParticleSystem>())
        {
            if (system.SharedMaterial is not { } material)
                continue;
            material.SetFloat("_MinY", min.Y);
            material.SetFloat("_MinX", min.X);
            material.SetFloat("_MaxY", max.Y);
            material.SetFloat("_MaxX", max.X);
        }
    }
}
