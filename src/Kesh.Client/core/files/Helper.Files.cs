public sealed partial class Helper
{
    /// <inheritdoc cref="FileUtils.GetAllDirectorys"/>
    public static HashSet<DirectoryInfo> GetAllDirectorys(string path, Predicate<DirectoryInfo>? condition = null) =>
        FileUtils.GetAllDirectorys(path, condition);

    /// <inheritdoc cref="FileUtils.GetAllFiles"/>
    public static HashSet<FileInfo> GetAllFiles(string path, Predicate<FileInfo>? condition = null) =>
        FileUtils.GetAllFiles(path, condition);

    /// <inheritdoc cref="FileUtils.DeleteDirs"/>
    public static void DeleteDirs(DirectoryInfo? directory, Predicate<FileInfo>? condition = null) =>
        FileUtils.DeleteDirs(directory, condition);
}
