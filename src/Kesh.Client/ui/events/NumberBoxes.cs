/// <summary>
/// The boxes of the numbers that the interface's events carry, kept by value: a box never changes, and the fight
/// raises the same few amounts again and again.
/// </summary>
public static class NumberBoxes
{
    private const int MostKept = 256;

    public static object Of<T>(T value) where T : struct, IEquatable<T> => Kept<T>.Of(value);

    private static class Kept<T> where T : struct, IEquatable<T>
    {
        // Room for all at once, so that the table never makes a larger copy of itself in the middle of a fight.
        private static readonly Dictionary<T, object> boxes = new(MostKept);

        public static object Of(T value)
        {
            if (boxes.TryGetValue(value, out var box))
                return box;
            if (boxes.Count >= MostKept)
                boxes.Clear();
            return boxes[value] = value;
        }
    }
}
