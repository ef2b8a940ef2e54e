using System.Buffers.Binary;

/// <summary>Reads and writes the little-endian 32-bit words of a byte array, by byte offset.</summary>
internal static class Words
{
    public const int Size = sizeof(uint);

    public static uint Read(byte[] bytes, int offset) => BinaryPrimitives.ReadUInt32LittleEndian(bytes.AsSpan(offset));

    public static void Write(byte[] bytes, int offset, uint word) =>
        BinaryPrimitives.WriteUInt32LittleEndian(bytes.AsSpan(offset), word);

    public static void Xor(byte[] bytes, int offset, uint mask) => Write(bytes, offset, Read(bytes, offset) ^ mask);

    /// <summary>The words that so many bytes make; bytes that are missing count as zero.</summary>
    public static uint[] Pack(byte[] bytes, int count)
    {
        var words = new uint[(count + Size - 1) / Size];
        for (var i = 0; i < Math.Min(count, bytes.Length); i++)
            words[i / Size] |= (uint)bytes[i] << (i % Size * 8);
        return words;
    }
}
