using Kesh.Packing;
using trv.core;

namespace Kesh.Packer;

/// <summary>Builds the one template that holds every configuration table from the CSV files below "tables".</summary>
/// <remarks>
/// A table's rows are in the file named after its record class, or in the files of a folder so named.
/// </remarks>
public sealed class TableStep : IPackStep
{
    private const string Folder = "tables";

    private static readonly Place place = new(Folder);

    public bool Takes(string path) => path.StartsWith($"{Folder}/") && path.EndsWith(".csv");

    public void Run(ContentSet content, IReadOnlyList<SourceFile> taken)
    {
        // The order of names also loads the items before the treasure pavilion, whose costs look them up.
        var tables = TemplateData.Classes.Select(type => new TableSource(type)).ToList();
        foreach (var file in taken)
        {
            var name = Path.GetFileNameWithoutExtension(file.Path.Split('/')[1]);
            if (tables.Find(table => table.RecordClass.Name == name) is { } source)
                source.Read(file);
            else
                ContentSet.Fail(file.Place, $"There is no table of {name} records.");
        }

        tables.Single(table => table.RecordClass == typeof(AssetsTemplate)).AddMissing(BundleRows.Of(content));
        content.Know("text id", tables.Single(table => table.RecordClass == typeof(LanguageTemplate)).Keys);
        content.Add($"{Folder}/{TemplateDataAssets.AssetName}.yaml", Describe(tables));
    }

    private static ContentNode Describe(List<TableSource> tables)
    {
        var order = tables.Select(table => $"./{table.TableClass.Name}").ToList();
        var loader = Component(typeof(TemplateDataAssets), nameof(TemplateDataAssets.TemplateAssets), order);
        var children = tables.Select(table => Map(
            $"+{table.TableClass.Name}", Component(table.TableClass, nameof(LanguageTemplateData.data), table.Rows)));
        return Map("", [loader, .. children]);
    }

    private static ContentNode Component(Type type, string member, object value) =>
        Map(type.FullName!, NodeWriter.Pair(member, value, place));

    private static ContentNode Map(string key, params ContentNode[] items) =>
        ContentNode.OfMap(items, place) with { Key = key };
}
