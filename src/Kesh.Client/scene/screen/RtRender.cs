/*
 * Renders a camera into an off-screen texture and copies the picture, frame by frame, into a plain
 * texture that a widget shows. OnCreate makes both textures at one size and ties them to the
 * camera and the widget; OnFrame then copies from the first to the second. The static
 * textureToTexture2D stands apart and uses neither of them: it checks its two arguments, reads a
 * render texture directly and sends other kinds through ReadThroughDevice.
 */
using Kesh.Widgets;

/// <summary>Shows what a portrait camera sees in a texture widget.</summary>
public class RtRender : Component
{
    private const int PortraitSize = 130;

    public Camera? headCam;
    public TextureWidget? uiTexture;

    private RenderTexture? rt;
    private Texture? mTex;

    /// <summary>Copies any texture into a readable one of the same size.</summary>
    public static void textureToTexture2D(Texture? texture, Texture? texture2D)
    {
        if (!texture.Exists())
            Log.Error("texture 为 null!!!");
        else if (!texture2D.Exists())
            Log.Error("texture2D 为 null!!!");
        else if (texture.Width != texture2D.Width || texture.Height != texture2D.Height)
            Log.Error("texture与texture2D高宽不相同!!!");
        else if (texture is RenderTexture drawn)
            Drawing.ReadPixels(drawn, texture2D);
        else
            ReadThroughDevice(texture, texture2D);
    }

    public override void OnCreate()
    {
        // Both textures share PortraitSize, so OnFrame can copy between them without scaling.
        rt = new RenderTexture(PortraitSize, PortraitSize, hasDepth: true) { Name = "crt" };
        mTex = new Texture(PortraitSize, PortraitSize) { Wrap = TextureWrap.Clamp };
        headCam?.TargetTexture = rt;
        if (uiTexture is null)
            return;
        (uiTexture.Texture, uiTexture.Enabled) = (mTex, true);
        uiTexture.MakePixelPerfect();
    }

    public override void OnFrame()
    {
        if (rt.Exists() && mTex.Exists())
            Drawing.ReadPixels(rt, mTex);
    }

    private static void ReadThroughDevice(Texture source, Texture destination)
    {
        // Drawing the source into a temporary render texture first gives ReadPixels a kind of
        // texture it can read from.
        var copy = RenderTexture.GetTemporary(source.Width, source.Height);
        Drawing.Blit(source, copy);
        Drawing.ReadPixels(copy, destination);
        RenderTexture.ReleaseTemporary(copy);
    }
}
