using System.Collections;
using static trv.core.GameAssetConfig;

namespace trv.core;

/// <summary>Steps the asset library once a frame, and keeps its files in the player's writable folder.</summary>
public sealed class AssetsCache : MonoSingleton<AssetsCache>
{
    private readonly Queue<FileData> queue = new();

    public enum AssetState
    {
        STOP,
        WORKING,
    }

    public AssetState WorkState { get; private set; }

    public static bool HavePersistentData(string name) => PathOf(name) is { } path && File.Exists(path);

    /// <summary>
    /// Writes a file and removes its other versions: those whose names differ only after the last ".".
    /// </summary>
    public static void SaveAssetbundleSync(string name, byte[]? bytes) => __writeFile(PathOf(name), bytes);

    /// <summary>Replaces any file of the new name. False if there is none of the old, or the folder refuses.</summary>
    public static bool ReNamePersistentFile(string oldName, string newName)
    {
        if (PathOf(oldName) is not { } source || PathOf(newName) is not { } target || !File.Exists(source))
            return false;
        try
        {
            File.Move(source, target, overwrite: true);
            return true;
        }
        catch (Exception exception) when (UnsavedFiles.IsStorageFault(exception))
        {
            // Left as it was, the old name only costs the next start a fetch.
            UnsavedFiles.Report(
                target, exception, $"{target} cannot be kept, and the game goes on without it: {exception.Message}");
            return false;
        }
    }

    public override void OnFrame() => GameAsset.Update();

    /// <summary>Like <see cref="SaveAssetbundleSync"/>, but later, and one file a frame.</summary>
    public void StartSaveAssetbundle(string name, byte[]? bytes)
    {
        var path = PathOf(name);
        Log.Info($"LocalPath {path}");
        if (queue.Any(waiting => waiting.filename == path))
            return;
        queue.Enqueue(new FileData(path, bytes));
        if (WorkState == AssetState.STOP)
            RunRoutine(WriteQueue());
    }

    private static string? PathOf(string name) =>
        IsSafeName(name) ? GetFilePath(name, AssetBundleLoadTypes.Persistent) : null;

    private static void __writeFile(string? path, byte[]? bytes)
    {
        if (string.IsNullOrEmpty(path) || bytes is null or [])
        {
            Log.Error(string.IsNullOrEmpty(path) ? "Error Save : invalid filename!" : "Error Save : invalid data");
            return;
        }
        try
        {
            AtomicFile.Write(path, bytes);
            DeleteOtherVersions(new FileInfo(path));
        }
        catch (Exception exception) when (UnsavedFiles.IsStorageFault(exception))
        {
            UnsavedFiles.Report(path, exception, $" __writeFile {path} error: {exception} ");
        }
    }

    private static void DeleteOtherVersions(FileInfo kept)
    {
        var stem = kept.Name.LastIndexOf('.') is > 0 and var dot ? kept.Name[..dot] : kept.Name;
        foreach (var file in kept.Directory!.GetFiles())
        {
            // A draft is no version: another game may be writing it.
            if (file.Name != kept.Name && file.Name.StartsWith($"{stem}.", StringComparison.Ordinal)
                && !AtomicFile.IsDraft(file.Name))
                file.Delete();
        }
    }

    private IEnumerator WriteQueue()
    {
        WorkState = AssetState.WORKING;
        while (queue.Count > 0)
        {
            yield return null;
            var (path, bytes) = queue.Dequeue();
            __writeFile(path, bytes);
        }
        WorkState = AssetState.STOP;
    }

    private sealed record FileData(string? filename, byte[]? bytes);
}
