/// <summary>The standard CRC-32, and the checksum in the header of a <see cref="DES"/> packet.</summary>
public static class CRC
{
    // Every party that exchanges packets must use the same values.
    private const uint HeaderPolynomial = 0x82F63B78;
    private const uint HeaderStart = 0x4B455348;
    private const byte IndexMask = 0x5A;
    private const uint ResultMask = 0x1F3D5B79;
    private const uint CarryMask = 0xC2A48660;

    private const uint StandardPolynomial = 0xEDB88320;

    private static readonly uint[] s_arrdwCrc32Table = Table(StandardPolynomial);
    private static readonly uint[] CRC32Table = Table(HeaderPolynomial);

    /// <summary>Takes one byte into a running CRC-32.</summary>
    public static void CalcCrc32(byte b, ref uint crc) => crc = s_arrdwCrc32Table[(byte)(b ^ crc)] ^ (crc >> 8);

    public static void DataCrc32(byte[] bytes, int length, out uint crc)
    {
        crc = uint.MaxValue;
        foreach (var each in bytes.AsSpan(0, length))
            CalcCrc32(each, ref crc);
        crc = ~crc;
    }

    /// <summary>The header checksum of so many bytes; those beyond the array count as zero.</summary>
    public static uint GetCrc32(byte[] bytes, int size)
    {
        var (index, carry, result) = (byte.MaxValue, uint.MaxValue, HeaderStart);
        for (var i = 0; i < size; i++)
        {
            var entry = CRC32Table[bytes.ElementAtOrDefault(i) ^ index];
            var mixed = entry ^ (carry >> 8);
            (index, carry, result) = ((byte)(entry ^ IndexMask), mixed ^ CarryMask, mixed ^ ResultMask);
        }
        return result;
    }

    /// <summary>One linear congruential step: from a packet key to the next.</summary>
    public static uint Get_dval(uint v) => v * 214013 + 2531011;

    private static uint[] Table(uint polynomial) =>
        [.. Enumerable.Range(0, 256).Select(each => Remainder((uint)each, polynomial))];

    private static uint Remainder(uint value, uint polynomial)
    {
        for (var bit = 0; bit < 8; bit++)
            value = (value >> 1) ^ ((value & 1) * polynomial);
        return value;
    }
}
