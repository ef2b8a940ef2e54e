using System.Buffers.Binary;
using System.Globalization;
using System.Security.Cryptography;

namespace Kesh.Engine;

/// <summary>The 128-bit hash of a bundle's content. The default value is the hash of none.</summary>
public readonly record struct BundleHash(UInt128 Value)
{
    internal const int Size = 16;

    public bool IsValid => Value != 0;

    /// <summary>A short form that is the same in every launch, and so can be stored.</summary>
    public int Code => (int)(Value & uint.MaxValue);

    public static BundleHash Of(ReadOnlySpan<byte> content) => Read(SHA256.HashData(content));

    public static BundleHash Parse(string text) => new(UInt128.Parse(text, NumberStyles.AllowHexSpecifier));

    public override int GetHashCode() => Code;

    public override string ToString() => Value.ToString("x32");

    internal static BundleHash Read(ReadOnlySpan<byte> bytes) => new(BinaryPrimitives.ReadUInt128BigEndian(bytes));

    internal void Write(Span<byte> bytes) => BinaryPrimitives.WriteUInt128BigEndian(bytes, Value);
}
