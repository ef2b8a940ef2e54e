using Kesh.Widgets;

/// <summary>
/// A texture that holds only a half or a quarter of what is drawn. Without a symmetry it draws nothing.
/// </summary>
public class SymmetryTexture : TextureWidget
{
    public SymmetryType symmetryType;

    public override void OnFill(List<Vector3> vertices, List<Vector2> uvs, List<Color> colors)
    {
        if (MainTexture is not { } texture)
            return;
        var size = new Vector2(texture.Width, texture.Height);
        var min = UvRect.Min * size;
        var max = min + UvRect.Size * (size - MirroredPicture.Seam(symmetryType));
        OuterUv = Atlas.ToUv(Rect.FromMinMax(min, max), texture);
        InnerUv = Atlas.ToUv(
            Rect.FromMinMax(min + new Vector2(Border.Left, Border.Bottom), max - new Vector2(Border.Right, Border.Top)),
            texture);
        new MirroredPicture(this, OuterUv, InnerUv, new(vertices, uvs, colors)).Fill(symmetryType);
    }
}
