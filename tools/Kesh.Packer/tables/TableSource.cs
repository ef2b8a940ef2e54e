/*
 * Turns the CSV files of a single table into content nodes, parsing each cell by the type of the
 * record field that its column is named after. Read is called once per file, then AddMissing
 * supplies computed records, and after that Rows and Keys give the result. The methods share the
 * nodes gathered so far and the keys already claimed. Malformed input is logged rather than
 * thrown, so one run can report many faults.
 */
using System.Reflection;
using Kesh.Packing;
using lumo.core;
using trv.core;

namespace Kesh.Packer;

/// <summary>The rows of one table, read strictly: what the game would shrug off is a fault here.</summary>
internal sealed class TableSource(Type tableClass)
{
    private readonly List<ContentNode> rows = [];
    /// <summary>
    /// Maps each key to the place that claimed it first, which the message about a duplicate
    /// quotes.
    /// </summary>
    private readonly Dictionary<string, Place> keys = [];

    public Type TableClass => tableClass;

    private readonly TemplateData table = (TemplateData)Activator.CreateInstance(tableClass)!;

    public Type RecordClass => table.RecordType;

    public ContentNode Rows => ContentNode.OfList(rows, new Place(RecordClass.Name));

    public IEnumerable<string> Keys => keys.Keys;

    public void Read(SourceFile file)
    {
        var csv = new CSVReader();
        try
        {
            csv.LoadCsvFile(new StringReader(file.Text));
        }
        catch (FormatException exception)
        {
            ContentSet.Fail(file.Place, exception.Message);
            return;
        }
        csv.LostLines.ForEach(line => ContentSet.Fail(file.Place with { Line = line }, "A quote is not closed."));
        // Titles and notes without a single record are refused too, since the first record would
        // sit at DATA_START_INDEX.
        if (csv.RowCount <= TemplateDataSet.DATA_START_INDEX)
        {
            ContentSet.Fail(file.Place, "A table needs a row of titles, a row of notes and then its records.");
            return;
        }

        // An unknown title stays in the array as null, so that the later columns still line up
        // with their cells.
        var columns = TemplateDataSet.ColumnNames(csv).Select(name => Column(name, PlaceOf(0))).ToArray();
        for (var row = TemplateDataSet.DATA_START_INDEX; row < csv.RowCount; row++)
            ReadRow(columns, csv[row], PlaceOf(row));

        Place PlaceOf(int row) => file.Place with { Line = csv.LineOf(row) };
    }

    /// <summary>Adds computed records, but for those whose keys the files have given rows of their own.</summary>
    public void AddMissing(IEnumerable<ITemplate<string>> records)
    {
        var place = new Place(RecordClass.Name);
        var columns = RecordClass.GetFields(BindingFlags.Public | BindingFlags.Instance);
        // The filter claims keys as it goes, so a second computed record with the same key is
        // dropped as well. This has to follow every Read, or a file's own row would be reported as
        // a duplicate.
        foreach (var record in records.Where(record => keys.TryAdd(record.GetKey(), place)))
        {
            var members = columns.Select(column => NodeWriter.Pair(column.Name, column.GetValue(record), place));
            rows.Add(ContentNode.OfMap(members, place));
        }
    }

    private FieldInfo? Column(string name, Place place)
    {
        var column = RecordClass.GetField(name, BindingFlags.Public | BindingFlags.Instance);
        if (column is null)
            ContentSet.Fail(place, $"{RecordClass.Name} has no column '{name}'.");
        return column;
    }

    private void ReadRow(FieldInfo?[] columns, string[] cells, Place place)
    {
        // A row of the wrong length is reported but still read; Zip below stops at the shorter of
        // the two.
        if (cells.Length != columns.Length)
            ContentSet.Fail(place, $"The row has {cells.Length} cells for {columns.Length} columns.");

        // The record is filled only so that GetKey can work out the key; what is shipped is the
        // list of members.
        var record = Activator.CreateInstance(RecordClass)!;
        List<ContentNode> members = [];
        foreach (var (column, cell) in columns.Zip(cells))
        {
            if (column is null || ReadCell(column, cell, place) is not { } value)
                continue;
            column.SetValue(record, value);
            members.Add(NodeWriter.Pair(column.Name, value, place));
        }

        var key = $"{RecordClass.GetMethod(nameof(ITemplate<>.GetKey))!.Invoke(record, [])}";
        // TryAdd comes first so that the key is noted even where repeats are allowed. If two rows
        // have key 5, a table with KeysRepeat keeps both, and any other keeps the first and
        // reports the second.
        if (keys.TryAdd(key, place) || table.KeysRepeat)
            rows.Add(ContentNode.OfMap(members, place));
        else
            ContentSet.Fail(place, $"The key {key} is taken by {keys[key]}.");
    }

    private static object? ReadCell(FieldInfo column, string cell, Place place)
    {
        try
        {
            return CsvValues.Read(column.FieldType, cell);
        }
        catch (FormatException exception)
        {
            ContentSet.Fail(place, $"Column {column.Name}: {exception.Message}");
            return null;
        }
    }
}
