/*
 * Parses comma-separated text into rows of string cells, kept in memory and addressed by row and
 * column. Loading from a file, a stream or a reader ends in LoadCsvFile(TextReader), which skips
 * blank and comment lines, sends lines with an odd number of quotes to Drop and hands the others
 * to AddNewDataLine. That method splits on commas, glues the pieces of a quoted cell back together
 * and strips its quotes. Rows, line numbers, LostLines and ColCount are not reset between loads,
 * so a second load on the same instance appends to the first.
 */
using System.Text;

namespace lumo.core;

/// <summary>Reads a CSV file into rows of cells. A quoted cell may hold commas, but may not span lines.</summary>
public sealed class CSVReader
{
    private const char Quote = '"';

    /// <summary>
    /// A line that starts with one of these is skipped, though it still counts in the line numbers.
    /// </summary>
    private static readonly string[] commentMarks = ["##", "!!", "//", "=="];

    private readonly List<List<string>> rowAL = [];
    /// <summary>
    /// Parallel to rowAL: both grow together in AddNewDataLine, so one index means the same row in
    /// each.
    /// </summary>
    private readonly List<int> lineNumbers = [];
    private Encoding encoding = Encoding.UTF8;
    private string fileName = "";
    private string resourceData = "";

    public CSVReader() { }

    public CSVReader(string fileName, Encoding? encoding = null)
    {
        // The encoding must come first, because setting FileName opens and reads the file at once.
        FileEncoding = encoding ?? Encoding.UTF8;
        FileName = fileName;
    }

    /// <summary>Setting it loads the file.</summary>
    public string FileName
    {
        set
        {
            fileName = value;
            LoadCsvFile();
        }
    }

    public Encoding FileEncoding { set => encoding = value; }

    public int RowCount => rowAL.Count;

    public int ColCount { get; private set; }

    /// <summary>The lines, counted from 1, that were dropped for an unpaired quote.</summary>
    public List<int> LostLines { get; } = [];

    /// <summary>A cell, counted from 0; empty where a row is shorter than the others.</summary>
    public string this[int row, int column]
    {
        get
        {
            CheckRowValid(row);
            CheckColValid(column);
            // ColCount is the width of the widest row, so a column that passes the check may still
            // lie past the end of this row.
            return rowAL[row].ElementAtOrDefault(column) ?? "";
        }
    }

    public string[] this[int row]
    {
        get
        {
            CheckRowValid(row);
            return [.. rowAL[row]];
        }
    }

    /// <summary>The line of the file, counted from 1, that a row came from.</summary>
    public int LineOf(int row) => lineNumbers[row];

    public void LoadCsvFile()
    {
        if (string.IsNullOrEmpty(fileName))
            throw new InvalidOperationException("请指定要载入的CSV文件名");
        if (!File.Exists(fileName))
            throw new FileNotFoundException("指定的CSV文件不存在", fileName);
        LoadCsvFile(new StreamReader(fileName, encoding));
    }

    /// <summary>
    /// Reads with StreamReader's default of UTF-8, not with FileEncoding, and closes the stream
    /// along with the reader.
    /// </summary>
    public void LoadFromStream(Stream stream) => LoadCsvFile(new StreamReader(stream));

    /// <summary>Reads every line and closes the reader.</summary>
    public void LoadCsvFile(TextReader reader)
    {
        using (reader)
        {
            for (var number = 1; reader.ReadLine() is { } line; number++)
            {
                if (string.IsNullOrWhiteSpace(line) || commentMarks.Any(line.StartsWith))
                    continue;
                if (IfOddQuota(line))
                    Drop(line, number);
                else
                    AddNewDataLine(line, number);
            }
        }
    }

    private static bool IfOddQuota(string text) => int.IsOddInteger(text.AsSpan().Count(Quote));

    private static bool IfOddStartQuota(string text) => int.IsOddInteger(text.Length - text.TrimStart(Quote).Length);

    private static bool IfOddEndQuota(string text) => int.IsOddInteger(text.Length - text.TrimEnd(Quote).Length);

    private static string GetDeleteQuotaDataLine(string text) => text.Replace("\"\"", "\"");

    /// <summary>
    /// Tells whether a comma has cut a quoted cell after this piece. The piece "a opens a cell, as
    /// it starts with one quote and ends with none, while "a" is whole. A lone quote counts as both
    /// start and end, so the length test makes it open a cell.
    /// </summary>
    private static bool OpensQuotedCell(string piece) =>
        IfOddStartQuota(piece) && !(IfOddEndQuota(piece) && piece.Length >= 3 && !IfOddQuota(piece));

    private static string GetHandleData(string cell)
    {
        if (IfOddStartQuota(cell) && !IfOddEndQuota(cell))
            throw new FormatException($"Error Format \" {cell}");
        // Drops the outer quotes and halves the doubled ones, so "a""b" gives a"b. An unquoted
        // cell is returned as it stands.
        return cell is [Quote, .. var inner, _] ? GetDeleteQuotaDataLine(inner) : cell;
    }

    private void Drop(string line, int number)
    {
        // A broken row of notes still holds its place, so that the data does not move up into it.
        if (number == 2 && !line.Contains('_'))
            AddNewDataLine("/r/n", number);
        LostLines.Add(number);
        Log.Error($"严重警告!!!数据丢失!!!在文件:{fileName}第{number}行内容中发现未成对出现的双引号错误,"
            + $"可能是由于配置文件内容里错误的换行引起,本行内容为：{line}");
    }

    private void AddNewDataLine(string line, int number)
    {
        resourceData = line;
        List<string> row = [];
        string? open = null;
        foreach (var piece in line.Split(','))
        {
            var complete = open is null ? !OpensQuotedCell(piece) : IfOddEndQuota(piece);
            open = open is null ? piece : $"{open},{piece}";
            if (!complete)
                continue;
            row.Add(GetHandleData(open));
            open = null;
        }
        if (open is not null)
            throw new FormatException($"执行CSVReader.AddNewDataLine方法出现CSV文本格式的异常,出错行的文本内容是：{resourceData}");
        // Stored only once the whole line has been parsed, so a FormatException leaves no partial
        // row behind.
        rowAL.Add(row);
        lineNumbers.Add(number);
        ColCount = Math.Max(ColCount, row.Count);
    }

    private void CheckRowValid(int row)
    {
        if (row < 0 || row >= RowCount)
            throw new ArgumentOutOfRangeException(nameof(row), row < 0 ? "Less than 0" : "Much than max row");
    }

    private void CheckColValid(int column)
    {
        if (column < 0 || column >= ColCount)
            throw new ArgumentOutOfRangeException(nameof(column), column < 0 ? "列数不能小于0" : "没有当前列的数据");
    }
}
