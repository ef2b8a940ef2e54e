using System.Text.Json;
using System.Text.Json.Serialization;

namespace Kesh.Engine;

internal sealed record Preference(string? Text = null, int? Int = null, float? Float = null);

/// <summary>Keeps the preferences in a JSON file of the user folder, and a copy of it for when that is damaged.</summary>
internal sealed class PreferenceStore : IDisposable
{
    private static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        WriteIndented = true,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    private readonly string path = Path.Combine(Folders.User, "preferences.json");
    private readonly string copy = Path.Combine(Folders.User, "preferences.copy.json");
    private readonly Dictionary<string, Preference?> values;
    private bool changed;

    public PreferenceStore()
    {
        var kept = File.Exists(path) ? Read(path) : null;
        values = kept ?? (File.Exists(copy) ? Read(copy) : null) ?? [];

        // What the copy saved goes back to the file at the next save.
        changed = kept is null && values.Count > 0;
    }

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
            var content = JsonSerializer.SerializeToUtf8Bytes(values, Format);
            AtomicFile.Write(copy, content);
            AtomicFile.Write(path, content);
            changed = false;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The preferences could not be saved: {exception.Message}");
        }
    }

    public void Dispose() => Save();

    /// <summary>The preferences in the file; null if it was damaged, in which case it is set aside.</summary>
    private static Dictionary<string, Preference?>? Read(string file)
    {
        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, Preference?>>(File.ReadAllBytes(file), Format) ?? [];
        }
        catch (JsonException exception)
        {
            var aside = file + ".damaged";
            File.Move(file, aside, overwrite: true);
            Log.Error($"The preferences were damaged and are set aside as {aside}: {exception.Message}");
            return null;
        }
    }
}
