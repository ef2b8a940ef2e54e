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

    private sealed class Identity
    {
        private const string Digits = "N";

        public Identity()
        {
            var path = Path.Combine(Folders.User, "device-id");
            if (!File.Exists(path) || !Guid.TryParseExact(File.ReadAllText(path), Digits, out var id))
            {
                id = Guid.NewGuid();
                AtomicFile.Write(path, System.Text.Encoding.ASCII.GetBytes(id.ToString(Digits)));
            }
            Id = id.ToString(Digits);
        }

        public string Id { get; }
    }
}
