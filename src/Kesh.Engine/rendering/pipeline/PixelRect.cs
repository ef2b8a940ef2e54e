namespace Kesh.Engine;

/// <summary>A rectangle of whole pixels of a target, from its lower left corner.</summary>
public readonly record struct PixelRect(int X, int Y, int Width, int Height)
{
    public bool IsEmpty => Width <= 0 || Height <= 0;
}
