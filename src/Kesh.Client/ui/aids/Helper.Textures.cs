using System.Collections;
using Kesh.Widgets;

public partial class Helper
{
    /// <summary>
    /// Asks for a texture, which the widget shows when it arrives. The routine does not wait for that.
    /// </summary>
    public static IEnumerator SetTexture(string? name, TextureWidget? widget, bool pixelPerfect, float scaleRate)
    {
        if (widget.Exists())
            AssetLoader.LoadAsset<Texture>(name, Show, unloadAsset: true);
        yield break;

        void Show(Texture? texture)
        {
            if (!widget.Exists())
                return;
            widget.Texture = texture;
            if (!pixelPerfect)
                return;
            widget.MakePixelPerfect();
            if (scaleRate != 1)
                widget.Transform.LocalScale = new Vector3(scaleRate);
        }
    }
}
