namespace Kesh.Engine;

/// <summary>The machine that the game runs on. Every host presents itself as a device, never as an editor.</summary>
public static class Device
{
    /// <summary>The folder that content for this kind of device lies in, in the package and on servers.</summary>
    public const string PlatformFolder = "Android";

    /// <summary>32 hexadecimal digits that stay the same for as long as the user folder does.</summary>
    public static string Id => Runtime.Current.Service<Identity>().Id;

    public static string OperatingSystem => System.Runtime.InteropServices.RuntimeInformation.OSDescription;

    public static int MemoryMegabytes => HostServices.Current.MemoryMegabytes;

    public static bool IsNetworkReachable => HostServices.Current.IsNetworkReachable();

    /// <inheritdoc cref="HostServices.IsNetworkMetered"/>
    public static bool IsNetworkMetered => HostServices.Current.IsNetworkMetered;

    /// <summary>
    /// The id kept in the user folder. One that the folder cannot take yet is still made, kept for the run, and
    /// written at the next read of it, or at the end, once the folder can take it.
    /// </summary>
    private sealed class Identity : IDisposable
    {
        private const string Digits = "N";

        private readonly string path = Path.Combine(Folders.User, "device-id");
        private readonly Lock writing = new();
        private readonly string id;
        private bool isStored;

        public Identity()
        {
            var stored = Read();
            isStored = stored is not null;
            id = (stored ?? Guid.NewGuid()).ToString(Digits);
            if (!isStored)
                Store();
        }

        public string Id
        {
            get
            {
                if (!Volatile.Read(ref isStored))
                    Store();
                return id;
            }
        }

        public void Dispose()
        {
            if (!isStored)
                Store();
        }

        private void Store()
        {
            lock (writing)
            {
                try
                {
                    // Another game on this folder may have stored its id meanwhile, which this one must not replace.
                    using (FolderLock.Take())
                    {
                        if (Read() is null)
                            AtomicFile.Write(path, System.Text.Encoding.ASCII.GetBytes(id));
                    }
                    Volatile.Write(ref isStored, true);
                }
                catch (Exception exception) when (UnsavedFiles.IsStorageFault(exception))
                {
                    UnsavedFiles.Report(path, exception);
                }
            }
        }

        private Guid? Read()
        {
            try
            {
                return File.Exists(path) && Guid.TryParseExact(File.ReadAllText(path), Digits, out var id) ? id : null;
            }
            catch (Exception exception) when (UnsavedFiles.IsStorageFault(exception))
            {
                return null;
            }
        }
    }
}
