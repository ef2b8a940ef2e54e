/// <summary>Bit tests and random picks.</summary>
public static class MathUtils
{
    public static bool IsTrue(int src, int index) => (src & (1 << index)) != 0;

    public static bool IsTrue(long src, int index) => (src & (1L << index)) != 0;

    public static int SetTure(int src, int index) => src | (1 << index);

    /// <summary>Any one of the items; nothing if there are none.</summary>
    public static T? Random<T>(IReadOnlyList<T>? items) =>
        items is { Count: > 0 } ? items[Dice.Range(0, items.Count)] : default;
}
