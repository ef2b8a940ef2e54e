public sealed partial class Helper
{
    private const int BitsPerByte = 8;

    public static bool GetIntegerSomeBit(long mask, int bit) => (mask & bit) != 0;

    public static uint ROL(uint value, int n) => BitOperations.RotateLeft(value, n);

    public static uint ROR(uint value, int n) => BitOperations.RotateRight(value, n);

    /// <summary>Whether two camps go together. Camp 0 goes with any.</summary>
    public static bool ComperCamp(byte camp1, byte camp2) => camp1 == 0 || camp2 == 0 || camp1 == camp2;

    public bool IsState(long state, long type) => (state & type) != 0;

    /// <summary>A field of bits, counted from the most significant; 0 if it does not fit in a byte.</summary>
    public byte GetByteByBit(byte x, int start, int length) =>
        BitField(start, length) is var (shift, mask) ? (byte)((x >> shift) & mask) : default;

    /// <summary>The byte with a field of bits replaced. A value too wide for the field spills over.</summary>
    public byte SetByteByBit(byte x, byte val, int start, int length) =>
        BitField(start, length) is var (shift, mask) ? (byte)((x & ~(mask << shift)) | (val << shift)) : default;

    private static (int Shift, int Mask)? BitField(int start, int length)
    {
        var fits = start >= 0 && length >= 0 && start <= BitsPerByte - length;
        if (!fits || length == 0)
            Log.Warning("GetByte error.");
        return fits ? (BitsPerByte - length - start, Math.Max(1, (1 << length) - 1)) : null;
    }
}
