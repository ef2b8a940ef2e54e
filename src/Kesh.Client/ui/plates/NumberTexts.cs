/// <summary>
/// The texts of the numbers that float over objects, and of the ids by which texts are looked up, kept so that a
/// number written again makes no new text: a fight shows the same few hits and heals over and over.
/// </summary>
/// <remarks>The parts are the game's own words and marks. Once many are kept, the list starts afresh.</remarks>
public static class NumberTexts
{
    private const int MostKept = 1024;

    // Room for all at once: grown in steps, the table would make a larger copy of itself in the middle of a fight.
    private static readonly Dictionary<(string Head, string Gap, string Mark, long Value), string> kept = new(MostKept);

    /// <summary>
    /// How many texts have been written, not found kept: a number met for the first time, or again after the kept ones
    /// were let go.
    /// </summary>
    public static long Written { get; private set; }

    /// <summary>How many times the kept texts have been let go.</summary>
    public static int LetGo { get; private set; }

    /// <summary>The parts and then the number, written as <c>$"{head}{gap}{mark}{value}"</c> would.</summary>
    public static string Of(string head, string gap, string mark, long value)
    {
        var key = (head, gap, mark, value);
        if (kept.TryGetValue(key, out var text))
            return text;
        if (kept.Count >= MostKept)
        {
            kept.Clear();
            LetGo++;
        }
        Written++;
        return kept[key] = $"{head}{gap}{mark}{value}";
    }
}
