using Kesh.Play;

namespace Kesh.Client.Tests;

/// <summary>Fills the tables for a test.</summary>
internal static class Tables
{
    /// <summary>Opens the sample content and loads all its tables.</summary>
    public static void LoadSample()
    {
        SampleContent.Open();
        var bundle = Bundle.LoadFromFile(Path.Combine(Folders.Package, "Android", "templatedataset.kbundle"))!;
        bundle.Load<SceneObject>(TemplateDataAssets.AssetName)!.Instantiate();
        bundle.Unload();
    }

    /// <summary>As in <c>new GoodsTemplateData().Load(new() { q_id = 1 })</c>.</summary>
    public static void Load<K, T>(this TemplateDict<K, T> table, params T[] rows)
        where K : notnull where T : class, ITemplate<K>, new()
    {
        table.data = rows;
        new SceneObject(table.GetType().Name).AddComponent(table).Init();
    }
}
