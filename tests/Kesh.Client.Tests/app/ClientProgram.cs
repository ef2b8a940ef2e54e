using System.Text.Json.Nodes;

namespace Kesh.Client.Tests;

/// <summary>
/// What the test assembly does when it is run as a program: the part of a launch that a test is to kill, told the
/// game's own command line. It says each point that it reaches on a line of its own.
/// </summary>
public static class ClientProgram
{
    /// <summary>Saves a change to the preferences that are in the user folder.</summary>
    public const string SavePreferences = "save-preferences";

    /// <summary>Starts the game, and plays until a downloaded bundle is stored, and counted as fetched.</summary>
    public const string Download = "download";

    /// <summary>Starts a realm of its own, plays in it, and saves settings and a whisper on the way.</summary>
    public const string Play = "play";

    /// <summary>Keeps a game's log open, a line written, until its input closes, and then writes another.</summary>
    public const string KeepLog = "keep-log";

    public const string FirstLine = "the first game's first line";
    public const string LastLine = "the first game's last line";

    public const string Saved = "saved";
    public const string Played = "played by";
    public const string Stored = "stored";
    public const string Logging = "logging";

    public static string Path => typeof(ClientProgram).Assembly.Location;

    /// <param name="arguments">The task, for a download the name of its bundle, and the game's command line.</param>
    public static int Main(string[] arguments)
    {
        switch (arguments)
        {
            case [SavePreferences, .. var line]:
                SaveChange(LaunchOptions.Parse(line));
                break;
            case [Play, var userFolder, var settings, var whisper]:
                PlayAndSave(userFolder, settings, whisper);
                Console.In.ReadLine();
                break;
            case [KeepLog, .. var line]:
                KeepTheLog(LaunchOptions.Parse(line));
                break;
            case [Download, var bundle, .. var line]:
                AwaitStored(LaunchOptions.Parse(line), bundle);

                // The test kills the process here, or closes its input if it has no more use for it.
                Console.In.ReadLine();
                break;
            default:
                Console.Error.WriteLine(
                    $"Say {SavePreferences}, {KeepLog} or {Download} BUNDLE and the game's options, "
                    + $"or {Play} USER_FOLDER SETTINGS WHISPER.");
                return 1;
        }
        return 0;
    }

    private static void SaveChange(LaunchOptions options)
    {
        using var host = new HeadlessHost(options);
        host.Runtime.MakeCurrent();
        Preferences.SetString("K_LASTUSERID", $"{Preferences.GetString("K_LASTUSERID")}1");
        Preferences.Save();
        Say(Saved);
    }

    private static void KeepTheLog(LaunchOptions options)
    {
        using var host = new HeadlessHost(options);
        host.Runtime.MakeCurrent();
        Log.Info(FirstLine);
        Say(Logging);
        Console.In.ReadLine();
        Log.Info(LastLine);
    }

    private static void PlayAndSave(string userFolder, string settings, string whisper)
    {
        var world = new WholeGame();
        world.Launch(new HeadlessGame(world.Options, userFolder)).UntilLogin().EnterWorld(world.Realm);
        LocalSetting.SysSetting.SetString(settings);
        LocalSetting.SaveSysSetting();
        var said = new JsonObject
        {
            ["p"] = "8",
            ["su"] = 2,
            ["t"] = Player.MainPlayer.userID,
            ["tu"] = 1,
            ["te"] = 0,
            ["c"] = whisper,
        };
        ChatManagerNew.Instance.AddNewPrivateChat(said.ToJsonString());
        Say($"{Played} {Player.MainPlayer.userID}");
    }

    /// <param name="bundle">The name of the bundle to wait for, without its extension.</param>
    private static void AwaitStored(LaunchOptions options, string bundle)
    {
        var game = new HeadlessGame(options, options.UserFolder);
        game.Host.Runtime.MakeCurrent();
        game.Stepping += AwaitTheWeb;
        game.Host.Start(GameContent.Types);
        game.Until(
            () => Preferences.GetString(WindowCheckData.DownAssetsKey).Contains($"{bundle}_"), "the bundle is stored");
        Say(Stored);
    }

    // The stepped clock would otherwise race through the downloads' time-outs.
    private static void AwaitTheWeb()
    {
        var spinner = new SpinWait();
        while (WebRequest.IsAnyPending)
            spinner.SpinOnce();
    }

    private static void Say(string point)
    {
        Console.WriteLine(point);
        Console.Out.Flush();
    }
}
