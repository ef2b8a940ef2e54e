using System.Reflection;
using System.Text;

namespace lumo.core;

/// <summary>Records read from CSV files, whose first row names the columns and whose second holds notes.</summary>
public sealed class TemplateDataSet
{
    public const int DATA_START_INDEX = 2;

    /// <summary>Ends a column's name; the rest of the title is a note.</summary>
    public const char FIELD_SPLIT = '=';

    private readonly Dictionary<string, List<object>> dicDataSet = [];

    /// <summary>Why the last load failed; empty if it did not.</summary>
    public string Error { get; private set; } = "";

    public static IEnumerable<Type> RecordClasses =>
        typeof(TemplateDataSet).Assembly.GetExportedTypes().Where(type => type.IsDefined(typeof(ConfigStructAttr)));

    public static string[] ColumnNames(CSVReader csv) => [.. csv[0].Select(title => title.Split(FIELD_SPLIT)[0])];

    public bool LoadDataWithString(Type recordClass, string text)
    {
        Error = "";
        var csv = new CSVReader();
        csv.LoadCsvFile(new StringReader(text));
        return LoadData(recordClass, csv);
    }

    public bool LoadDataWithFile(Type recordClass, string fileName, Encoding? encoding = null)
    {
        Error = "";
        return LoadData(recordClass, new CSVReader(fileName, encoding));
    }

    public bool LoadAllWithCSVDir(string folder)
    {
        foreach (var recordClass in RecordClasses)
            LoadDataWithFile(recordClass, Path.Combine(folder, $"{recordClass.Name}.csv"));
        return true;
    }

    public List<T>? GetData<T>(string? className = null) =>
        dicDataSet.GetValueOrDefault(className ?? typeof(T).Name)?.Cast<T>().ToList();

    /// <summary>Adds a record that was made some other way.</summary>
    public void Add(object record) => dicDataSet.Branch(record.GetType().Name).Add(record);

    private static object NewRecord(Type recordClass) =>
        recordClass.IsAbstract || recordClass.GetConstructor([]) is not { } constructor
            ? throw new InvalidOperationException($"Can Not CreateInstance With Class {recordClass.Name} ")
            : constructor.Invoke([]);

    private bool LoadData(Type recordClass, CSVReader csv)
    {
        if (csv.RowCount <= DATA_START_INDEX)
            return Fail("Empty Data");
        var names = ColumnNames(csv);
        var fields = recordClass.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
            .Select(field => new ParseableField(field, Array.IndexOf(names, field.Name)))
            .Where(field => field.Column >= 0)
            .ToList();
        if (fields.Count == 0)
            return Fail($"Can Not Got FieldName From Title Of {recordClass.Name}.csv");

        for (var row = DATA_START_INDEX; row < csv.RowCount; row++)
        {
            var record = NewRecord(recordClass);
            foreach (var field in fields)
                field.Fill(record, csv[row, field.Column], row);
            Add(record);
        }
        return true;
    }

    private bool Fail(string error)
    {
        Error = error;
        return false;
    }

    /// <summary>A column and the field that it fills.</summary>
    private sealed record ParseableField(FieldInfo fieldInfo, int Column)
    {
        /// <summary>Reads a cell of the column; null where the field's type is one that no cell fills.</summary>
        private readonly Func<string, object?>? miTryParse = CsvValues.Parser(fieldInfo.FieldType);

        private bool canParse => miTryParse is not null;

        public void Fill(object record, string cell, int row)
        {
            if (!canParse)
                return;
            try
            {
                if (miTryParse!(cell) is { } value)
                    fieldInfo.SetValue(record, value);
            }
            catch (FormatException) when (!fieldInfo.FieldType.IsEnum)
            {
                // A number that does not read just stays 0.
            }
            catch (Exception exception)
            {
                Log.Error(
                    $"{record.GetType().Name}.csv 第[{row}]行 字段[{fieldInfo.Name}] 尝试设置值[{cell}] 错误，详情:{exception}");
            }
        }
    }
}
