/*
 * On the first frame, reads CSV texts into one shared TemplateDataSet and builds a table component
 * from each. Load finds the record class by the asset's name, fills the data set, then adds the
 * component whose class has that name plus "Data". Build must come before Init, as Load calls
 * them.
 */
using lumo.core;

namespace trv.core;

/// <summary>Fills tables straight from CSV texts, for trying out a table without packing it.</summary>
public sealed class TemplateLoader : Component
{
    /// <summary>The CSV files, each named after its record class.</summary>
    public TextAsset[] TemplateAssets = [];

    private readonly TemplateDataSet dataSet = new();

    public override void OnFirstFrame()
    {
        foreach (var asset in TemplateAssets)
        {
            try
            {
                // A reported failure ends the whole loop, while an exception is logged and the
                // next asset is tried.
                if (!Load(asset))
                    return;
            }
            catch (Exception exception)
            {
                Log.Error($"Template init error! \nTemplate file is < {asset.Name}.csv >!\n{exception}");
            }
        }
    }

    private bool Load(TextAsset asset)
    {
        var name = asset.Name.Replace(".csv", "");
        // Single throws unless exactly one record class has this name.
        var recordClass = TemplateDataSet.RecordClasses.Single(type => type.Name == name);
        if (!dataSet.LoadDataWithString(recordClass, asset.Text))
        {
            Log.Error(dataSet.Error is "" ? $"Error On Load csv :{asset.Name}" : dataSet.Error);
            return false;
        }
        var table =
            (TemplateData)SceneObject.AddComponent(TemplateData.Classes.Single(type => type.Name == $"{name}Data"));
        table.Build(dataSet);
        table.Init();
        return true;
    }
}
