using System.Collections;

/// <summary>Walks, deletes and copies folders. What the file system refuses reaches the caller.</summary>
public static class FileUtils
{
    private const string SidecarSuffix = ".meta";

    /// <summary>A routine that copies a packaged file to the writable folder, unless it is there already.</summary>
    public static IEnumerator CopyToPersisten(string fileName)
    {
        var target = Path.Combine(Folders.User, fileName);
        if (File.Exists(target))
            yield break;
        Log.Info("Database not in Persistent path");
        AtomicFile.Write(target, File.ReadAllBytes(Path.Combine(Folders.Package, fileName)));
        yield return null;
        Log.Info("Database written");
    }

    /// <summary>The folders at any depth below a path, but for sidecars and those that the condition rejects.</summary>
    public static HashSet<DirectoryInfo> GetAllDirectorys(string path, Predicate<DirectoryInfo>? condition = null) =>
        Below(path, condition);

    /// <summary>The files at any depth below a path, but for sidecars and those that the condition rejects.</summary>
    public static HashSet<FileInfo> GetAllFiles(string path, Predicate<FileInfo>? condition = null) =>
        Below(path, condition);

    /// <summary>Deletes the files that the condition accepts, and the folders.</summary>
    /// <exception cref="IOException">A folder still holds a file that was spared.</exception>
    public static void DeleteDirs(DirectoryInfo? directory, Predicate<FileInfo>? condition = null)
    {
        if (!Directory.Exists(directory?.FullName))
            return;

        // What a link points at is not ours to delete.
        if (directory.LinkTarget is null)
        {
            foreach (var inner in directory.GetDirectories())
                DeleteDirs(inner, condition);
            foreach (var file in directory.GetFiles().Where(file => condition?.Invoke(file) ?? true))
                file.Delete();
        }
        directory.Delete();
    }

    /// <summary>Empties a folder, of read-only files too.</summary>
    public static void DeleteFolder(string path)
    {
        var folder = new DirectoryInfo(path);
        foreach (var file in folder.GetFiles())
        {
            if (file is { IsReadOnly: true, LinkTarget: null })
                file.IsReadOnly = false;
            file.Delete();
        }
        foreach (var inner in folder.GetDirectories())
        {
            if (inner.LinkTarget is null)
                DeleteFolder(inner.FullName);
            inner.Delete();
        }
    }

    /// <exception cref="IOException">A file of the same name is already in the destination.</exception>
    public static void CopyDirectory(string sourcePath, string destinationPath)
    {
        var source = new DirectoryInfo(sourcePath);
        var (files, folders) = (source.GetFiles(), source.GetDirectories());
        Directory.CreateDirectory(destinationPath);
        foreach (var file in files)
            file.CopyTo(Path.Combine(destinationPath, file.Name));
        foreach (var inner in folders)
            CopyDirectory(inner.FullName, Path.Combine(destinationPath, inner.Name));
    }

    private static HashSet<T> Below<T>(string path, Predicate<T>? condition) where T : FileSystemInfo
    {
        if (!Directory.Exists(path))
            return [];
        var entries = new DirectoryInfo(path).EnumerateFileSystemInfos("*", SearchOption.AllDirectories).OfType<T>();
        return [.. entries.Where(entry => !entry.Name.EndsWith(SidecarSuffix) && (condition?.Invoke(entry) ?? true))];
    }
}
