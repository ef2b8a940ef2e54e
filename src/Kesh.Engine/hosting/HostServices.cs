using System.Net.NetworkInformation;

namespace Kesh.Engine;

/// <summary>What a game gets from the machine it runs on. As it stands it serves a host with no window.</summary>
public class HostServices
{
    private const int BytesPerMegabyte = 1 << 20;

    /// <summary>Raised for each link that the game opens.</summary>
    public event Action<Uri>? UrlOpened;

    public static HostServices Current => Runtime.Current.Service<HostServices>();

    public virtual string Clipboard { get; set; } = "";

    public virtual ScreenMode ScreenMode { get; set; } = ScreenMode.Default;

    public float Dpi { get; set; } = Screen.StandardDpi;

    public int MemoryMegabytes { get; set; } = (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / BytesPerMegabyte);

    /// <summary>Loopback counts, since a realm can run on this very machine.</summary>
    public Func<bool> IsNetworkReachable { get; set; } = () =>
        NetworkInterface.GetAllNetworkInterfaces().Any(link => link.OperationalStatus != OperationalStatus.Down);

    /// <summary>Whether the player pays by the byte, as on a mobile network.</summary>
    public bool IsNetworkMetered { get; set; }

    /// <summary>Held while the managed heap is collected on purpose.</summary>
    /// <remarks>
    /// One for the process, however many games it runs: work that must not be cut into by such a collection, as a
    /// count of the bytes that a thread allocates, holds it too.
    /// </remarks>
    public static Lock CollectionGate { get; } = new();

    /// <summary>Collects the managed heap at once, so that whatever nobody holds any more is let go.</summary>
    public static void Collect()
    {
        lock (CollectionGate)
            GC.Collect();
    }

    /// <summary>
    /// Hands back to the system what native heaps hold free, where the host can; called once unused assets are gone.
    /// </summary>
    public virtual void GiveBackFreeMemory() { }

    /// <summary>Null where the game has no say in the screen's brightness, as on a desktop.</summary>
    public IBacklight? Backlight { get; set; }

    public int TargetFrameRate { get; set; } = Application.DefaultFrameRate;

    public bool VerticalSync { get; set; } = true;

    public bool RunInBackground { get; set; }

    public virtual bool KeepScreenAwake { get; set; }

    /// <summary>Only a host that has a movie player can do this.</summary>
    public virtual void PlayMovie(Movie movie) => Log.Warning($"This host cannot play the movie '{movie.Name}'.");

    internal void OpenUrl(Uri url) => UrlOpened?.Invoke(url);
}
