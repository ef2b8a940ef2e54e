namespace Kesh.Engine;

/// <summary>A colour in four bytes, as pixels and vertices hold it.</summary>
public readonly record struct Rgba(byte R, byte G, byte B, byte A = 255)
{
    public static implicit operator Rgba(Color color) =>
        new(Color.ToByte(color.R), Color.ToByte(color.G), Color.ToByte(color.B), Color.ToByte(color.A));

    public Color ToColor() => Color.FromBytes(R, G, B, A);
}
