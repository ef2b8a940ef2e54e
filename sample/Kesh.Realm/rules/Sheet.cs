using Microsoft.VisualBasic.FileIO;

namespace Kesh.Realm;

/// <summary>Reads the CSV files that are built into the realm: a row of titles, a row of notes, then records.</summary>
internal static class Sheet
{
    /// <summary>The records of a table, which is one file or a folder of them.</summary>
    public static IEnumerable<Row> Read(string table) => typeof(Sheet).Assembly.GetManifestResourceNames()
        .Where(file => file.Split('/', '\\', '.')[0] == table)
        .Order(StringComparer.Ordinal)
        .SelectMany(ReadFile);

    public static Dictionary<int, T> Read<T>(string table, string key, Func<Row, T> convert) =>
        Read(table).ToDictionary(row => row.Int(key), convert);

    private static IEnumerable<Row> ReadFile(string file)
    {
        using var parser = new TextFieldParser(typeof(Sheet).Assembly.GetManifestResourceStream(file)!)
        {
            Delimiters = [","],
            CommentTokens = ["##"],
        };
        var titles = parser.ReadFields()!;
        parser.ReadFields();
        while (parser.ReadFields() is { } cells)
            yield return new Row(titles.Zip(cells).ToDictionary());
    }
}

/// <summary>One record of a table. A column that is left out reads as an empty cell, and that as 0.</summary>
internal sealed class Row(Dictionary<string, string> cells)
{
    public string Text(string column) => cells.GetValueOrDefault(column, "");

    public int Int(string column) => Text(column) is "" ? 0 : int.Parse(Text(column));

    public float Float(string column) => Text(column) is "" ? 0 : float.Parse(Text(column));

    public string[] List(string column, char separator = ';') =>
        Text(column).Split(separator, StringSplitOptions.RemoveEmptyEntries);

    public Vector2 Point(string column) => new([.. List(column, ' ').Select(float.Parse)]);
}
