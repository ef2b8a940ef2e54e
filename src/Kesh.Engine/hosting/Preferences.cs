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

    /// <summary>Writes the changes now; otherwise they are written when the game ends.</summary>
    public static void Save() => Store.Save();
}
