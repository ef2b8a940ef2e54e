/*
 * Lends render textures by exact shape and keeps returned ones for reuse. Take prefers a spare
 * over a new texture, GiveBack stamps each with the frame count, and a callback in the loading
 * phase destroys those left too long.
 */
namespace Kesh.Engine;

/// <summary>The pool of temporary render textures. One that lies unused for a while is destroyed.</summary>
internal sealed class TemporaryTextures
{
    private const int FramesKept = 15;

    /// <summary>
    /// Stays ordered by Since, oldest first, because GiveBack only appends; DestroyUnused relies on
    /// this to stop at the first recent entry.
    /// </summary>
    private readonly List<(Shape Shape, RenderTexture Texture, int Since)> spare = [];
    private readonly FrameTime time = Runtime.Current.Time;

    public TemporaryTextures() => Runtime.Current.Schedule(FramePhase.Loading, DestroyUnused);

    public RenderTexture Take(Shape shape)
    {
        var texture = TakeSpare(shape)
            ?? new RenderTexture(shape.Width, shape.Height, shape.HasDepth, shape.Format, shape.Samples);
        (texture.Name, texture.BorrowedAs) = ("Temporary", shape);
        (texture.Filter, texture.Wrap) = (TextureFilter.Bilinear, TextureWrap.Clamp);
        return texture;
    }

    public void GiveBack(RenderTexture texture)
    {
        if (texture is { IsDestroyed: false, BorrowedAs: { } shape })
            spare.Add((shape, texture, time.Count));
        // With the shape cleared, a second return of the same texture adds no second entry.
        texture.BorrowedAs = null;
    }

    private RenderTexture? TakeSpare(Shape shape)
    {
        // Taking the newest match first lets older spares age out.
        for (var i = spare.Count - 1; i >= 0; i--)
        {
            var candidate = spare[i];
            if (candidate.Shape != shape || candidate.Texture.IsDestroyed)
                continue;
            spare.RemoveAt(i);
            return candidate.Texture;
        }
        return null;
    }

    private void DestroyUnused()
    {
        // One given back at frame 100 is kept through frame 115 and destroyed at 116.
        while (spare is [var oldest, ..] && time.Count - oldest.Since > FramesKept)
        {
            oldest.Texture.DestroyNow();
            spare.RemoveAt(0);
        }
    }

    public readonly record struct Shape(int Width, int Height, bool HasDepth, TextureFormat Format, int Samples);
}
