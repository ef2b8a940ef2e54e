using System.Runtime;
using System.Runtime.InteropServices;

namespace Kesh.Desktop;

/// <summary>The client's executable.</summary>
public static class Program
{
    public static int Main(string[] args) => Run(args, phoneHost: null);

    /// <summary>Runs the game, inside a phone host if one is given, and returns the exit code.</summary>
    public static int Run(string[] args, IPhoneHost? phoneHost)
    {
        if (LaunchOptions.AsksForHelp(args))
        {
            Console.WriteLine($"Opens the game.\n\n{LaunchOptions.Usage}");
            return 0;
        }

        try
        {
            Play(LaunchOptions.Parse(args), phoneHost);
            return 0;
        }
        catch (Exception exception) when (exception is HostException or IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"Kesh cannot run. {exception.Message}");
            return 1;
        }
    }

    private static void Play(LaunchOptions options, IPhoneHost? phoneHost)
    {
        CompileAhead(options.UserFolder);

        // Neither needs the window, which takes a while to open, so they are done meanwhile.
        Assets.IndexTypesAhead(GameContent.Types);
        var settingsRead = Task.Run(() => BuildSettings.Load(options.Settings));

        using var host = new DesktopHost(options);
        using var interrupt = QuitOn(PosixSignal.SIGINT, host.Runtime);
        using var terminate = QuitOn(PosixSignal.SIGTERM, host.Runtime);
        host.Runtime.Log.Written += ShowIfError;
        if (host.LogPath is { } log)
            Console.WriteLine($"The log is kept in {log}.");
        if (phoneHost is not null)
            host.Runtime.Provide(phoneHost);
        var settings = host.Runtime.Provide(settingsRead.GetAwaiter().GetResult());
        if (options.Scene == LaunchOptions.StartScene)
            settings.CheckDeployment();
        host.Start(GameContent.Types);
        host.Run();
    }

    // The runtime notes which methods a launch needs, and at the next one compiles them on an idle core.
    private static void CompileAhead(string userFolder)
    {
        ProfileOptimization.SetProfileRoot(Directory.CreateDirectory(userFolder).FullName);
        ProfileOptimization.StartProfile("startup.profile");
    }

    // The first signal ends the game in good order, with its preferences saved; a second one ends it at once.
    private static PosixSignalRegistration QuitOn(PosixSignal signal, Runtime runtime) =>
        PosixSignalRegistration.Create(signal, context =>
        {
            context.Cancel = !runtime.QuitRequested;
            runtime.RequestQuit();
        });

    // Warnings are for whoever reads the log; a player in the terminal needs to hear only of what went wrong.
    private static void ShowIfError(LogEntry entry)
    {
        if (entry.Level == LogLevel.Error)
            Console.Error.WriteLine(entry);
    }
}
