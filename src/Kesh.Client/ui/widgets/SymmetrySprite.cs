using Kesh.Widgets;

public enum SymmetryType
{
    SimpleLR = 0,
    SimpleBoth = 1,
    SliceLR = 2,
    SliceBoth = 3,
    Null = 4,
}

/// <summary>A sprite of which the atlas holds only a half or a quarter.</summary>
public class SymmetrySprite : Sprite
{
    // TODO: draw the mirrored parts.
    public SymmetryType symmetryType;
}
