namespace trv.core;

/// <summary>The root of the configuration-table asset. Creating it replaces the loaded tables by its own.</summary>
public sealed class TemplateDataAssets : Component
{
    public const string AssetName = "TemplateDataSet";

    private static TemplateDataAssets? instance;

    /// <summary>The objects that carry one table each, in loading order.</summary>
    public SceneObject?[] TemplateAssets = [];

    private readonly List<TemplateData> allTemplateData = [];

    /// <summary>Whether every table has been loaded and linked.</summary>
    public static bool IsInited { get; private set; }

    /// <summary>Discards the loaded tables. Records that callers still hold stay readable.</summary>
    public static void Clear()
    {
        if (instance is null)
            return;
        instance.allTemplateData.ForEach(table => table.Clear());
        instance.allTemplateData.Clear();
        instance.SceneObject.DestroyNow();
        instance = null;
        IsInited = false;
    }

    public override void OnCreate()
    {
        Clear();
        Init();
        instance = this;
    }

    public void Init()
    {
        try
        {
            allTemplateData.Clear();
            allTemplateData.AddRange(LoadAll());
            allTemplateData.ForEach(table => table.OnAllDataInit());
            IsInited = true;
        }
        catch (Exception exception)
        {
            Log.Error($"TemplateDataAssets init error: {exception}");
        }
    }

    // Each table fills only its own rows and indexes, so they load side by side; the links between them wait.
    private TemplateData[] LoadAll()
    {
        var entries = TemplateAssets.OfType<SceneObject>().ToArray();
        var tables = new TemplateData?[entries.Length];
        Parallel.For(0, entries.Length, index => tables[index] = Load(entries[index]));
        return [.. tables.OfType<TemplateData>()];
    }

    private static TemplateData? Load(SceneObject entry)
    {
        if (entry.GetComponent<TemplateData>() is not { } table)
        {
            Log.Info($"TemplateDataAssets has invalid data {entry.Name}");
            return null;
        }
        try
        {
            table.Init();
            return table;
        }
        catch (Exception exception)
        {
            Log.Error($"TemplateDataAssets {table.GetType().Name} init error: {exception}");
            return null;
        }
    }
}
