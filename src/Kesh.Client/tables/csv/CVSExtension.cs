using lumo.core;

/// <summary>Exports records in the form that <see cref="TemplateDataSet"/> reads.</summary>
public static class CVSExtension
{
    public static void SaveCVS<T>(this T[] records, string folder) =>
        Log.Error($"成功保存CVS文件到 {Write(records, folder)}.");

    /// <summary>Writes the class's file into the folder and returns its path.</summary>
    internal static string Write<T>(T[] records, string folder)
    {
        var columns = StoredMember.Of(typeof(T));
        var csv = new CSVWriter();
        csv.AddRow(columns.Select(column => column.Name));
        csv.AddRow(columns.Select(column => column.Type.Name));
        foreach (var record in records)
            csv.AddRow(columns.Select(column => CsvValues.Write(column.Get(record!))));

        var path = Path.Combine(folder, $"{typeof(T).Name}.csv");
        csv.Save(path);
        return path;
    }
}
