using System.Text.Json;
using System.Text.Json.Serialization;

namespace Kesh.Engine;

internal sealed record Preference(string? Text = null, int? Int = null, float? Float = null);

/// <summary>Keeps the preferences in a JSON file of the user folder.</summary>
internal sealed class PreferenceStore : IDisposable
{
    private static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        WriteIndented = true,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    private readonly string path = Path.Combine(Folders.User, "preferences.json");
    private readonly Dictionary<string, Preference?> values;
    private bool changed;

    public PreferenceStore() => values = File.Exists(path) ? Read() : [];

    public Preference? Find(string key) => values.GetValueOrDefault(key);

    public void Set(string key, Preference value)
    {
        changed |= Find(key) != value;
        values[key] = value;
    }

    public void Delete(string key) => changed |= values.Remove(key);

    public void DeleteAll()
    {
        changed |= values.Count > 0;
        values.Clear();
    }

    public void Save()
    {
        if (!changed)
            return;
        try
        {
            AtomicFile.Write(path, JsonSerializer.SerializeToUtf8Bytes(values, Format));
            changed = false;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The preferences could not be saved: {exception.Message}");
        }
    }

    public void Dispose() => Save();

    private Dictionary<string, Preference?> Read()
    {
        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, Preference?>>(File.ReadAllBytes(path), Format) ?? [];
        }
        catch (JsonException exception)
        {
            var aside = path + ".damaged";
            File.Move(path, aside, overwrite: true);
            Log.Error($"The preferences were damaged and are set aside as {aside}: {exception.Message}");
            return [];
        }
    }
}
