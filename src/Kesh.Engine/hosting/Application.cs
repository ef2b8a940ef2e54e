namespace Kesh.Engine;

/// <summary>How the host runs the game.</summary>
public static class Application
{
    /// <summary>The target frame rate that leaves the choice to the host.</summary>
    public const int DefaultFrameRate = -1;

    public static int TargetFrameRate { get => Host.TargetFrameRate; set => Host.TargetFrameRate = value; }

    /// <summary>Whether frames go on while the window is minimised. Otherwise the game is paused meanwhile.</summary>
    public static bool RunInBackground { get => Host.RunInBackground; set => Host.RunInBackground = value; }

    public static bool KeepScreenAwake { get => Host.KeepScreenAwake; set => Host.KeepScreenAwake = value; }

    /// <summary>The NAME=VALUE arguments that the game was started with.</summary>
    public static IReadOnlyList<string> Settings => Runtime.Current.Provided<LaunchOptions>()?.Settings ?? [];

    private static HostServices Host => HostServices.Current;

    /// <summary>Ends the game after this frame.</summary>
    public static void Quit() => Runtime.Current.RequestQuit();

    public static void PlayMovie(Movie movie) => Host.PlayMovie(movie);

    /// <summary>Opens a web page in the player's browser.</summary>
    public static void OpenUrl(string url)
    {
        // Links come from servers, and the system's opener would as readily run a program.
        if (Uri.TryCreate(url, UriKind.Absolute, out var link) && link.Scheme is "http" or "https")
            Host.OpenUrl(link);
        else
            Log.Warning("A link was not opened, because it is not a web address.");
    }
}
