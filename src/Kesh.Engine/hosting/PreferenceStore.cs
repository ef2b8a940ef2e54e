using System.Text.Json;
using System.Text.Json.Serialization;

namespace Kesh.Engine;

internal sealed record Preference(string? Text = null, int? Int = null, float? Float = null);

/// <summary>
/// Keeps the preferences in a JSON file of the user folder, and a copy of it for when that is damaged. Games that
/// share the folder each save the keys that they changed, merged into what is on disk at that moment.
/// </summary>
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

    // The keys set or deleted since the last save; after a DeleteAll, what is on disk counts for nothing.
    private readonly HashSet<string> changed = [];
    private bool isCleared;
    private bool isMerging;
    private Dictionary<string, Preference?> values;

    public PreferenceStore()
    {
        values = Load(out var kept, isStarting: true);

        // What the copy saved goes back to the file at the next save.
        if (values != kept)
            changed.UnionWith(values.Keys);
    }

    private bool HasChanges => changed.Count > 0 || isCleared;

    public Preference? Find(string key) => values.GetValueOrDefault(key);

    public void Set(string key, Preference value)
    {
        if (Find(key) != value)
            changed.Add(key);
        values[key] = value;
    }

    public void Delete(string key)
    {
        if (values.Remove(key))
            changed.Add(key);
    }

    public void DeleteAll()
    {
        // A key deleted since the last save is on disk still, so there is something to empty.
        isCleared |= values.Count > 0 || changed.Count > 0;
        changed.Clear();
        values.Clear();
    }

    public void Save() => Merge(change: null);

    /// <summary>
    /// Makes a change that reads keys which other games on the folder may write too, such as a list that each
    /// adds to: it is made against what is on disk, under the folder's lock, and saved at once.
    /// </summary>
    public void Update(Action change) => Merge(change);

    public void Dispose() => Save();

    private void Merge(Action? change)
    {
        // A save within an update is the update's own, which writes once the change is over.
        if (isMerging)
        {
            change?.Invoke();
            return;
        }
        if (change is null && !HasChanges)
            return;
        IDisposable? held = null;
        var isMade = false;
        isMerging = true;
        try
        {
            held = FolderLock.Take();
            values = Merged(Load(out _));
            isMade = true;
            change?.Invoke();
            if (HasChanges)
                Write();
        }
        catch (Exception exception) when (UnsavedFiles.IsStorageFault(exception))
        {
            // Unsaved, the changes stay marked for the next save; a change that could not be merged is still made.
            UnsavedFiles.Report(path, exception);
            if (!isMade)
                change?.Invoke();
        }
        finally
        {
            isMerging = false;
            held?.Dispose();
        }
    }

    /// <summary>What is on disk, with this game's own changes laid over it.</summary>
    private Dictionary<string, Preference?> Merged(Dictionary<string, Preference?> stored)
    {
        var merged = isCleared ? [] : stored;
        foreach (var key in changed)
        {
            if (values.TryGetValue(key, out var value))
                merged[key] = value;
            else
                merged.Remove(key);
        }
        return merged;
    }

    private void Write()
    {
        var content = JsonSerializer.SerializeToUtf8Bytes(values, Format);
        // They may hold what a player keeps private, such as a remembered password, if only in cipher.
        AtomicFile.Write(copy, content, ownerOnly: true);
        AtomicFile.Write(path, content, ownerOnly: true);
        changed.Clear();
        isCleared = false;
    }

    /// <summary>The preferences on disk: those of the file, or of the copy where the file holds none.</summary>
    /// <param name="kept">Those of the file, if it could be read.</param>
    /// <param name="isStarting">
    /// Whether a file that the disk refuses to read counts as none, as the game starts without it; a save must not
    /// write over what it could not read, so there the refusal stops the save.
    /// </param>
    private Dictionary<string, Preference?> Load(out Dictionary<string, Preference?>? kept, bool isStarting = false)
    {
        kept = File.Exists(path) ? Read(path, isStarting) : null;
        var spare = kept is null or { Count: 0 } && File.Exists(copy) ? Read(copy, isStarting) : null;

        // Saving writes the copy first, so a file that is empty beside a full copy was emptied by someone else.
        var taken = spare is { Count: > 0 } ? spare : kept ?? spare ?? [];
        if (kept is { Count: 0 } && taken.Count > 0)
            Log.Warning($"The preferences in {path} were empty, so those of their copy are taken.");
        return taken;
    }


    /// <summary>
    /// The preferences in the file; null if it was damaged, in which case it is set aside, or if it was refused and
    /// <paramref name="isRefusalNone"/>, in which case it is left as it is.
    /// </summary>
    private static Dictionary<string, Preference?>? Read(string file, bool isRefusalNone)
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
        catch (Exception exception) when (isRefusalNone && UnsavedFiles.IsStorageFault(exception))
        {
            Log.Error(
                $"The preferences in {file} cannot be read, and the game starts without them: {exception.Message}");
            return null;
        }
    }

    private static Dictionary<string, Preference?>? SetAside(string file, string why)
    {
        var aside = file + ".damaged";
        try
        {
            File.Move(file, aside, overwrite: true);
            if (!OperatingSystem.IsWindows())
                File.SetUnixFileMode(aside, UnixFileMode.UserRead | UnixFileMode.UserWrite);
        }
        catch (Exception exception) when (UnsavedFiles.IsStorageFault(exception))
        {
            // A folder that takes no change keeps them where they are, and the game starts without them all the same.
            Log.Error($"The preferences were damaged and stay in {file}, unmoved: {why} ({exception.Message})");
            return null;
        }
        Log.Error($"The preferences were damaged and are set aside as {aside}: {why}");
        return null;
    }
}
