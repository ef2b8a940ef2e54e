/*
 * Builds a grid of strings in memory and writes it as CSV, with quotes inside a cell doubled in
 * the way that CSVReader undoes. The indexer does the storing and grows the grid on demand; AddRow
 * appends through it, and AddData calls AddRow for each row of a DataTable. Nothing reaches the
 * disk until Save, which needs a file name by then.
 */
using System.Data;
using System.Text;

namespace lumo.core;

/// <summary>Collects cells and writes them as a CSV file, every one in quotes.</summary>
public sealed class CSVWriter(string fileName = "", Encoding? encoding = null)
{
    private readonly List<List<string>> rowAL = [];

    public string FileName { private get; set; } = fileName;

    public Encoding FileEncoding { private get; set; } = encoding ?? new UTF8Encoding(false);

    public int CurMaxRow => rowAL.Count;

    /// <summary>
    /// DefaultIfEmpty supplies a 0 when there are no rows, where Max alone would throw.
    /// </summary>
    public int CurMaxCol => rowAL.Select(row => row.Count).DefaultIfEmpty().Max();

    /// <summary>Sets a cell. Unlike the reader's, rows and columns count from 1.</summary>
    public string this[int row, int column]
    {
        set
        {
            if (row <= 0)
                throw new ArgumentOutOfRangeException(nameof(row), "行数不能小于等于0");
            while (rowAL.Count < row)
                rowAL.Add([]);
            if (column <= 0)
                throw new ArgumentOutOfRangeException(nameof(column), "列数不能小于等于0");
            var cells = rowAL[row - 1];
            // Pads the gap: setting column 3 of an empty row adds three empty cells, then
            // overwrites the third.
            while (cells.Count < column)
                cells.Add("");
            cells[column - 1] = value;
        }
    }

    public void AddRow(IEnumerable<object?> values, int beginCol = 1)
    {
        // Taken before the loop, because the first cell written adds the row and raises CurMaxRow.
        // Without values, no row is added.
        var row = CurMaxRow + 1;
        foreach (var (index, value) in values.Index())
            this[row, beginCol + index] = value?.ToString() ?? "";
    }

    public void AddData(DataTable? table, int beginCol)
    {
        if (table is null)
            throw new ArgumentNullException(nameof(table), "需要添加的表数据为空");
        foreach (DataRow row in table.Rows)
            AddRow(row.ItemArray, beginCol);
    }

    public void Save(string fileName, Encoding? encoding = null)
    {
        FileName = fileName;
        FileEncoding = encoding ?? FileEncoding;
        Save();
    }

    public void Save()
    {
        if (string.IsNullOrEmpty(FileName))
            throw new InvalidOperationException("缺少文件名");
        File.WriteAllLines(FileName, rowAL.Select(row => string.Join(',', row.Select(Quoted))), FileEncoding);
    }

    private static string Quoted(string cell) => $"\"{cell.Replace("\"", "\"\"")}\"";
}
