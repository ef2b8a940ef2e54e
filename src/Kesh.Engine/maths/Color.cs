/*
 * Holds a colour as four floats and converts it to and from vectors, bytes and hexadecimal text.
 * Arithmetic goes through Vector4, so all four channels are treated alike, and values are brought
 * into 0..1 only when ToByte makes them into bytes. Text from ToString can be read back by
 * TryParse.
 */
using System.Globalization;

namespace Kesh.Engine;

/// <summary>Red, green, blue and opacity, each normally in 0..1.</summary>
[Stored]
public record struct Color(
    [property: Stored] float R,
    [property: Stored] float G,
    [property: Stored] float B,
    [property: Stored] float A = 1)
{
    public static Color Clear => default;
    public static Color Black => new(0, 0, 0);
    public static Color Gray => new(0.5f, 0.5f, 0.5f);
    public static Color White => new(1, 1, 1);
    public static Color Red => new(1, 0, 0);
    public static Color Green => new(0, 1, 0);
    public static Color Blue => new(0, 0, 1);
    public static Color Yellow => new(1, 1, 0);

    /// <summary>
    /// Nothing is clamped and opacity is added too: Red + Blue has an opacity of 2. Lerp needs this
    /// freedom, as its difference may be negative.
    /// </summary>
    public static Color operator +(Color a, Color b) => FromVector(a.ToVector() + b.ToVector());

    public static Color operator -(Color a, Color b) => FromVector(a.ToVector() - b.ToVector());

    public static Color operator *(Color a, Color b) => FromVector(a.ToVector() * b.ToVector());

    public static Color operator *(Color color, float factor) => FromVector(color.ToVector() * factor);

    public static Color FromVector(Vector4 rgba) => new(rgba.X, rgba.Y, rgba.Z, rgba.W);

    public static Color FromBytes(int red, int green, int blue, int alpha = 255) =>
        FromVector(new Vector4(red, green, blue, alpha) / 255);

    /// <summary>Blends from one colour to another; <paramref name="t"/> is held to 0..1.</summary>
    public static Color Lerp(Color from, Color to, float t) => from + (to - from) * Maths.Clamp01(t);

    /// <summary>Reads RRGGBB or RRGGBBAA, with or without a leading "#".</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        text = text.StartsWith('#') ? text[1..] : text;
        color = default;
        // The length is checked after the "#" is gone. AllowHexSpecifier alone admits no sign or
        // spaces, and on failure the colour stays Clear.
        if (text.Length is not (6 or 8) || !uint.TryParse(text, NumberStyles.AllowHexSpecifier, null, out var rgba))
            return false;
        // Six digits move up a byte and gain full opacity, so FF8000 becomes FF8000FF and both
        // forms unpack alike.
        rgba = text.Length == 6 ? rgba << 8 | 0xFF : rgba;
        color = FromBytes((byte)(rgba >> 24), (byte)(rgba >> 16), (byte)(rgba >> 8), (byte)rgba);
        return true;
    }

    public static Color Parse(string text) =>
        TryParse(text, out var color) ? color : throw new FormatException($"'{text}' is not a colour.");

    public readonly Vector4 ToVector() => new(R, G, B, A);

    /// <summary>The colour as RRGGBB.</summary>
    public readonly string ToHex() => $"{ToByte(R):X2}{ToByte(G):X2}{ToByte(B):X2}";

    public override readonly string ToString() => $"#{ToHex()}{ToByte(A):X2}";

    /// <summary>
    /// Adding a half makes the cast round to nearest: 0.5 gives 127.5, then 128, so Gray reads
    /// 808080.
    /// </summary>
    public static byte ToByte(float channel) => (byte)(Maths.Clamp01(channel) * 255 + 0.5f);
}
