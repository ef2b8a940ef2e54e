namespace Kesh.Engine;

/// <summary>Small values that outlast the run. A key holds one type; read as another, it gives the fallback.</summary>
public static class Preferences
{
    private static PreferenceStore Store => Runtime.Current.Service<PreferenceStore>();

    public static bool Has(string key) => Store.Find(key) is not null;

    public static string GetString(string key, string fallback = "") => Store.Find(key)?.Text ?? fallback;

    public static int GetInt(string key, int fallback = 0) => Store.Find(key)?.Int ?? fallback;

    public static float GetFloat(string key, float fallback = 0) => Store.Find(key)?.Float ?? fallback;

    public static void SetString(string key, string? value) => Store.Set(key, new(Text: value ?? ""));

    public static void SetInt(string key, int value) => Store.Set(key, new(Int: value));

    public static void SetFloat(string key, float value) => Store.Set(key, new(Float: value));

    public static void Delete(string key) => Store.Delete(key);

    public static void DeleteAll() => Store.DeleteAll();

    /// <summary>
    /// Writes the changes now, merged into what other games on the user folder saved meanwhile; otherwise they are
    /// written when the game ends. A key that both changed keeps the value saved last.
    /// </summary>
    public static void Save() => Store.Save();

    /// <summary>
    /// Makes and saves a change whose values depend on keys that other games on the user folder may write too,
    /// such as a list that each adds to: during it the keys read what is on disk, and no other game saves.
    /// </summary>
    public static void Update(Action change) => Store.Update(change);
}
