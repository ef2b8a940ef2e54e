/// <summary>
/// The order in which the name plates shown are lifted clear of each other, as plain numbers that sort without a
/// comparison of their own: the player's own first, then the others from the nearest, and those at the same depth in
/// the order they were placed.
/// </summary>
/// <remarks>
/// A crowd's plates, sorted as records by a comparison, took more of its frame the larger it grew; a number holds a
/// plate's place among those placed in its low bits, under its depth, under whether it keeps its place.
/// </remarks>
public static class PlateOrder
{
    private const int PositionBits = 31;

    /// <summary>A plate's key in the order.</summary>
    /// <param name="position">Its place among the plates placed this frame, from 0.</param>
    public static ulong Of(bool keepsPlace, float depth, int position)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(position);
        // A float's bits, with the sign's bit flipped and a negative one's others too, run in the order of its value.
        var bits = BitConverter.SingleToUInt32Bits(depth);
        var byDepth = (bits & 0x8000_0000) != 0 ? ~bits : bits | 0x8000_0000;
        return (keepsPlace ? 0 : 1UL << 63) | (ulong)byDepth << PositionBits | (uint)position;
    }

    /// <summary>The place among those placed of the plate with a key.</summary>
    public static int PositionOf(ulong key) => (int)(key & int.MaxValue);
}
