using System.Diagnostics;

/// <summary>
/// A packet cipher with a keyed header and a masked body. It is not the DES standard, and hides little.
/// </summary>
/// <remarks>The header is the body's checksum XOR the packet key, then that key, enciphered as one block.</remarks>
public static class DES
{
    private const int BlockSize = 8;
    private const int Rounds = 8;
    private const byte Padding = 0xCD;
    private const uint MaskStep = 0xCDCD;

    // The tables grow from these seeds. Every party that exchanges packets must use the same.
    private const uint SubstitutionSeed = 0x6B657368;
    private const uint ScheduleSeed = 0x74617276;

    private static readonly byte[] Keys =
        [.. Sequence(SubstitutionSeed).Take(256).Index().OrderBy(each => each.Item).Select(each => (byte)each.Index)];

    private static readonly uint[] encryptKey = [.. Sequence(ScheduleSeed).Take(2 * Rounds + 1)];

    // The rounds mirror each other, so the reversed schedule undoes them.
    private static readonly uint[] decryptKey = [.. Enumerable.Reverse(encryptKey)];

    /// <summary>Substitutes each byte of a word.</summary>
    public static uint lookup(uint word) =>
        Keys[(byte)word] | (uint)Keys[(byte)(word >> 8)] << 8
        | (uint)Keys[(byte)(word >> 16)] << 16 | (uint)Keys[word >> 24] << 24;

    /// <summary>Enciphers the first block in place.</summary>
    public static void mydes(byte[] buffer, uint[] schedule) => Encipher(buffer, 0, schedule);

    /// <summary>Puts padding before the bytes, or after them.</summary>
    public static void Addbyte(ref byte[] bytes, int count, bool bHead = true)
    {
        var padding = Enumerable.Repeat(Padding, count);
        bytes = bHead ? [.. padding, .. bytes] : [.. bytes, .. padding];
    }

    /// <summary>Turns data into a packet.</summary>
    /// <param name="key">The previous packet's key, or 0 to start afresh. It comes back as this packet's.</param>
    /// <param name="size">At least the data's length; 0 stands for that length.</param>
    public static void EncryptDES(ref byte[] bytes, ref uint key, ushort size = 0)
    {
        var bodySize = RoundUp(size == 0 ? checked((ushort)bytes.Length) : size, Words.Size);
        Addbyte(ref bytes, bodySize - bytes.Length, bHead: false);
        var checksum = CRC.GetCrc32(bytes, bodySize);
        key = key == 0 ? FreshKey() : CRC.Get_dval(key);
        for (var word = 0; word < bodySize / Words.Size; word++)
            Words.Xor(bytes, word * Words.Size, key + (uint)word * MaskStep);

        Addbyte(ref bytes, BlockSize);
        Words.Write(bytes, 0, checksum ^ key);
        Words.Write(bytes, Words.Size, key);
        mydes(bytes, encryptKey);
    }

    /// <summary>Enciphers the whole blocks within a size, 0 for the data's length. Later blocks become zeros.</summary>
    /// <param name="key">Not used.</param>
    public static void SecondEncryptDES(ref byte[] bytes, ref uint key, ushort size = 0)
    {
        var wanted = size == 0 ? bytes.Length : size;
        Addbyte(ref bytes, RoundUp(bytes.Length, BlockSize) - bytes.Length, bHead: false);
        var end = Math.Min(wanted - wanted % BlockSize, bytes.Length);
        for (var offset = 0; offset < end; offset += BlockSize)
            Encipher(bytes, offset, encryptKey);
        bytes.AsSpan(end).Clear();
    }

    /// <summary>Deciphers the first block, a packet's header, in place.</summary>
    public static void DecryptDES(byte[] bytes) => mydes(bytes, decryptKey);

    private static void Encipher(byte[] buffer, int offset, uint[] schedule)
    {
        var (left, right) = (Words.Read(buffer, offset), Words.Read(buffer, offset + Words.Size));
        for (var round = 0; round < Rounds; round++)
        {
            right ^= lookup(left ^ schedule[2 * round]);
            left ^= Helper.ROL(lookup((schedule[2 * round + 1] | ((right & 0xFF) << 8)) ^ right), 8);
        }
        Words.Write(buffer, offset, left);
        Words.Write(buffer, offset + Words.Size, right ^ lookup(left ^ schedule[2 * Rounds]));
    }

    // Any thread may call, so neither the game's dice nor its clock will do.
    private static uint FreshKey()
    {
        var roll = CRC.Get_dval((uint)Random.Shared.Next(1, 100)) >> 16;
        var ticks = (uint)(long)Stopwatch.GetElapsedTime(0).TotalMilliseconds;
        return (roll & 0x7FFF) | ((roll & 0x7FFF) << 10) | (ticks ^ (roll << 20));
    }

    private static int RoundUp(int count, int unit) => (count + unit - 1) / unit * unit;

    private static IEnumerable<uint> Sequence(uint seed)
    {
        while (true)
            yield return seed = CRC.Get_dval(seed);
    }
}
