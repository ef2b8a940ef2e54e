namespace Kesh.Client.Tests;

/// <summary>Loads a table from rows written in a test.</summary>
internal static class Tables
{
    /// <summary>As in <c>new GoodsTemplateData().Load(new() { q_id = 1 })</c>.</summary>
    public static void Load<K, T>(this TemplateDict<K, T> table, params T[] rows)
        where K : notnull where T : class, ITemplate<K>, new()
    {
        table.data = rows;
        new SceneObject(table.GetType().Name).AddComponent(table).Init();
    }
}
