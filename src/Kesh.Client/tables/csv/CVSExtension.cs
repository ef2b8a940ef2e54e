using System.Reflection;
using System.Runtime.CompilerServices;
using lumo.core;

/// <summary>Exports records in the form that <see cref="TemplateDataSet"/> reads.</summary>
public static class CVSExtension
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    public static void SaveCVS<T>(this T[] records, string folder) =>
        Log.Error($"成功保存CVS文件到 {Write(records, folder)}.");

    /// <summary>
    /// Writes the class's file into the folder and returns its path: a column for every field, the derived ones too.
    /// </summary>
    internal static string Write<T>(T[] records, string folder)
    {
        var fields = Fields(typeof(T));
        var csv = new CSVWriter();
        csv.AddRow(fields.Select(ColumnName));
        // The reader takes the second row for notes, so the records must come after one.
        csv.AddRow(fields.Select(field => field.FieldType.Name));
        foreach (var record in records)
            csv.AddRow(fields.Select(field => CsvValues.Write(field.GetValue(record))));

        var path = Path.Combine(folder, $"{typeof(T).Name}.csv");
        csv.Save(path);
        return path;
    }

    /// <summary>The instance fields, public or not, those of the bases first, each class's in declaration order.</summary>
    private static FieldInfo[] Fields(Type type) =>
        [.. type.SelfAndBases().Reverse().SelectMany(each => each.GetFields(Declared))];

    // A property's hidden field goes by the property's name.
    private static string ColumnName(FieldInfo field) =>
        field.IsDefined(typeof(CompilerGeneratedAttribute)) && field.Name is ['<', .. var rest]
            ? rest[..rest.IndexOf('>')]
            : field.Name;
}
