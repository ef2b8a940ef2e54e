/*
 * Stretches the graphic on the same object over the interface root. OnCreate measures the screen's
 * and the picture's proportions once, and each OnEnable applies them again with the current
 * settings. Without a graphic neither does anything.
 */
using Kesh.Widgets;

public enum FitType
{
    FullBg,
    UIMask,
}

public enum AspectRatio
{
    Auto,
    BasedOnWidth,
    BasedOnHeight,
}

/// <summary>Makes a background or a mask cover the whole screen, with a little to spare.</summary>
public sealed class UIFitHelper : Component
{
    private const int BackgroundMargin = 2;
    private const int MaskMargin = 10;

    public FitType fitType;
    public AspectRatio ForceAspect;
    public AnchorUpdate Execute;

    private Graphic? uiBasicSprite;
    private float screenWHRate;
    private float spriteWHRate;

    private Transform uiRoot => Transform.Root;

    /// <summary>
    /// Auto picks the side that leaves no gap: a 1920x1080 screen (1.78) with a 1.5 picture goes by
    /// width, and 1920 / 1.5 = 1280 covers the 1080.
    /// </summary>
    private KeepAspect BackgroundAspect =>
        ForceAspect == AspectRatio.BasedOnWidth || (ForceAspect == AspectRatio.Auto && screenWHRate > spriteWHRate)
            ? KeepAspect.BasedOnWidth
            : KeepAspect.BasedOnHeight;

    public override void OnCreate()
    {
        screenWHRate = (float)Screen.Width / Screen.Height;
        uiBasicSprite = GetComponent<Graphic>();
        if (uiBasicSprite is null)
            return;
        uiBasicSprite.KeepAspect = KeepAspect.Free;
        uiBasicSprite.MakePixelPerfect();
        // Measured before OnEnable anchors the picture, which changes its size.
        spriteWHRate = (float)uiBasicSprite.Width / uiBasicSprite.Height;
    }

    public override void OnEnable()
    {
        if (uiBasicSprite.OrNull() is not { } picture)
            return;
        var isMask = fitType == FitType.UIMask;
        var margin = isMask ? MaskMargin : BackgroundMargin;
        // Only ever switched on here, so a background keeps its own setting.
        picture.FitsCollider |= isMask;
        picture.AspectRatio = spriteWHRate;
        picture.KeepAspect = isMask ? KeepAspect.Free : BackgroundAspect;
        picture.AnchorUpdate = Execute;
        picture.SetAnchors(uiRoot, -margin, -margin, margin, margin);
    }
}
