/*
 * Trims the atlas record's outer and inner rectangles at the seam, turns them into texture
 * coordinates and has MirroredPicture write the quads; without a texture or a record it writes
 * nothing.
 */
using Kesh.Widgets;

/// <summary>A sprite of which the atlas holds only a half or a quarter.</summary>
public class SymmetrySprite : Sprite
{
    public SymmetryType symmetryType;

    public override void OnFill(List<Vector3> vertices, List<Vector2> uvs, List<Color> colors)
    {
        if (symmetryType == SymmetryType.Null)
        {
            base.OnFill(vertices, uvs, colors);
        }
        else if (MainTexture is { } texture && Record is { } record)
        {
            (OuterUv, InnerUv) = (WithoutSeam(record.Outer, texture), WithoutSeam(record.Inner, texture));
            new MirroredPicture(this, OuterUv, InnerUv, new(vertices, uvs, colors)).Fill(symmetryType);
        }
    }

    /// <summary>
    /// Only the maximum edges move: by one texel in x, and in y too for SimpleBoth and SliceBoth.
    /// </summary>
    private Rect WithoutSeam(Rect texels, Texture texture) =>
        Atlas.ToUv(Rect.FromMinMax(texels.Min, texels.Max - MirroredPicture.Seam(symmetryType)), texture);
}
