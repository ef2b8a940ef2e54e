/// <summary>Takes apart the cells that hold several values, such as "1:20,2:35".</summary>
public static class Cells
{
    /// <summary>Whether the cell is empty or "0", the tables' two ways of saying "none".</summary>
    public static bool IsNone(this string? cell) => cell is null or "" or "0";

    /// <summary>Like splitting, but an empty cell has no parts.</summary>
    public static string[] Parts(this string? cell, char separator) =>
        string.IsNullOrEmpty(cell) ? [] : cell.Split(separator);

    /// <summary>The parts of each entry.</summary>
    public static IEnumerable<string[]> Entries(this string? cell, char between, char within) =>
        cell.Parts(between).Select(entry => entry.Split(within));

    /// <summary>The first two parts of each entry that has as many.</summary>
    public static IEnumerable<(string First, string Second)> Pairs(this string? cell, char between, char within) =>
        cell.Entries(between, within).Where(entry => entry.Length >= 2).Select(entry => (entry[0], entry[1]));

    /// <exception cref="FormatException">A part is not a whole number.</exception>
    public static IEnumerable<(int First, int Second)> IntPairs(this string? cell, char between, char within) =>
        cell.Pairs(between, within).Select(pair => (int.Parse(pair.First), int.Parse(pair.Second)));

    /// <summary>
    /// The parts that are whole numbers. Each other part, an empty one too, is reported and left out.
    /// </summary>
    public static List<int> Ints(this string cell, char separator, Action? complain = null)
    {
        List<int> numbers = [];
        foreach (var part in cell.Split(separator))
        {
            if (int.TryParse(part, out var number))
                numbers.Add(number);
            else
                complain?.Invoke();
        }
        return numbers;
    }

    /// <summary>The first parts as whole numbers, or null if they are too few or one is not a number.</summary>
    public static int[]? LeadingInts(this string[] parts, int count) =>
        parts.Length >= count && parts.Take(count).All(part => int.TryParse(part, out _))
            ? [.. parts.Take(count).Select(int.Parse)]
            : null;

    /// <summary>
    /// Makes something of each entry of "1:2,3:4" that starts with so many numbers, and reports the others.
    /// </summary>
    public static List<T> IntGroups<T>(this string cell, int size, Func<int[], T> make, Action complain)
    {
        List<T> groups = [];
        foreach (var entry in cell.Entries(',', ':'))
        {
            if (entry.LeadingInts(size) is { } numbers)
                groups.Add(make(numbers));
            else
                complain();
        }
        return groups;
    }

    /// <summary>The value of the first entry whose first part reads as the given number, one that does not as 0.</summary>
    public static string? ValueAt(this string? cell, int key, char between, char within = ':') =>
        cell.Pairs(between, within).FirstOrDefault(pair => pair.First.ToIntOrZero() == key).Second;

    /// <summary>The value of the first entry whose first part is the given number: a part that is none never is.</summary>
    public static string? ValueAtNumber(this string? cell, int key, char between, char within = ':') =>
        cell.Pairs(between, within)
            .FirstOrDefault(pair => int.TryParse(pair.First, out var first) && first == key).Second;

    /// <summary>An occupation's value in "1:a;2:b". A lone entry serves every occupation.</summary>
    public static string? ForOccupation(this string cell, int occupation) =>
        cell.Contains(';') ? cell.ValueAt(occupation, ';') : cell.Split(':').ElementAtOrDefault(1);

    /// <summary>
    /// Collects what a lazy parse yields. If it throws, that is logged with its input and ends the list.
    /// </summary>
    public static List<T> UpToFirstFault<T>(this IEnumerable<T> parsed, string? input)
    {
        List<T> items = [];
        try
        {
            foreach (var item in parsed)
                items.Add(item);
        }
        catch (Exception exception)
        {
            Log.Error($"发现异常:{exception}");
            Log.Error($"原始数据:{input}");
        }
        return items;
    }

    /// <summary>Reads "x,y,z"; fewer parts give zero.</summary>
    /// <exception cref="FormatException">A part is not a number.</exception>
    public static Vector3 Vector(this string cell) =>
        cell.Split(',') is [var x, var y, var z, ..] ? Vector(x, y, z) : default;

    public static Vector3 Vector(string x, string y, string z) => new(float.Parse(x), float.Parse(y), float.Parse(z));
}
