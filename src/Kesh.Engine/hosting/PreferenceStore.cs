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
        var spare = kept is null or { Count: 0 } && File.Exists(copy) ? Read(copy) : null;

        // Saving writes the copy first, so a file that is empty beside a full copy was emptied by someone else.
        values = spare is { Count: > 0 } ? spare : kept ?? spare ?? [];
        if (kept is { Count: 0 } && values.Count > 0)
            Log.Warning($"The preferences in {path} were empty, so those of their copy are taken.");

        // What the copy saved goes back to the file at the next save.
        changed = values != kept && values.Count > 0;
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
            // They may hold what a player keeps private, such as a remembered password, if only in cipher.
            AtomicFile.Write(copy, content, ownerOnly: true);
            AtomicFile.Write(path, content, ownerOnly: true);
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
            // A JSON null is no set of preferences, though it parses: something other than the store wrote it.
            return JsonSerializer.Deserialize<Dictionary<string, Preference?>>(File.ReadAllBytes(file), Format)
                ?? SetAside(file, "it holds null");
        }
        catch (JsonException exception)
        {
            return SetAside(file, exception.Message);
        }
    }

    private static Dictionary<string, Preference?>? SetAside(string file, string why)
    {
        var aside = file + ".damaged";
        File.Move(file, aside, overwrite: true);
        if (!OperatingSystem.IsWindows())
            File.SetUnixFileMode(aside, UnixFileMode.UserRead | UnixFileMode.UserWrite);
        Log.Error($"The preferences were damaged and are set aside as {aside}: {why}");
        return null;
    }
}
