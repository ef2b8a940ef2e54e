/*
 * Turns a command line into the immutable settings that a host reads when it is built and run.
 * Parse starts from the defaults and takes the arguments one at a time; With answers each with a
 * changed copy, so what earlier arguments set carries over. An option's value comes off the same
 * queue as the options, and only when its case asks for it. Bad input ends in a HostException
 * whose message names the offending text.
 */
namespace Kesh.Engine;

/// <summary>What a game is started with.</summary>
public sealed record LaunchOptions
{
    public const string StartScene = "Start";

    public const string Usage = """
          --package FOLDER      the packed content (default: 'package' beside the program)
          --user-folder FOLDER  where preferences and downloads are kept
          --scene NAME          the scene to open (default: Start)
          --size WIDTHxHEIGHT   the window's size (default: 1280x720)
          --fullscreen          fill the display
          --log FILE            keep the log on, and write it to a file
          --log-frames          note in the log each frame that is shown, to time what the player sees
          --quit-after SECONDS  end the game after this time
          --screenshot FILE     save the last frame as a PNG file (F12 saves one in the user folder at any time)
          NAME=VALUE            a setting for the game itself
        """;

    public string PackageFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "package");

    /// <summary>
    /// DoNotVerify gives the path even where the system's folder does not exist yet; HostFolders
    /// creates it when the user folder is first asked for.
    /// </summary>
    public string UserFolder { get; init; } = Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Kesh");

    public string Scene { get; init; } = StartScene;

    public ScreenMode ScreenMode { get; init; } = ScreenMode.Default;

    /// <summary>
    /// While null, GameHost opens no log file and its LogPath stays null.
    /// </summary>
    public string? LogFile { get; init; }

    /// <summary>Whether the host logs each frame that it puts on the screen.</summary>
    public bool LogsFrames { get; init; }

    /// <summary>
    /// Infinity puts the end that GameHost.Run works out beyond reach, so there only a quit request
    /// stops the loop.
    /// </summary>
    public double QuitAfter { get; init; } = double.PositiveInfinity;

    public string? Screenshot { get; init; }

    /// <summary>The NAME=VALUE arguments, which mean nothing to the host.</summary>
    public IReadOnlyList<string> Settings { get; init; } = [];

    /// <summary>Whether a command line asks for the list of options.</summary>
    public static bool AsksForHelp(IEnumerable<string> arguments) =>
        arguments.Any(argument => argument is "--help" or "-h");

    /// <summary>Reads a command line. Of an option given twice, the later holds.</summary>
    /// <exception cref="HostException">An option is unknown, or its value is missing or malformed.</exception>
    public static LaunchOptions Parse(IEnumerable<string> arguments)
    {
        var options = new LaunchOptions();
        var rest = new Queue<string>(arguments);
        // With "--scene Cave --fullscreen", the first pass takes "--scene" and its case then takes
        // "Cave", so the next pass sees "--fullscreen".
        while (rest.TryDequeue(out var option))
            options = options.With(option, () => ValueOf(option, rest));
        return options;
    }

    /// <summary>
    /// A following "--" word counts as a missing value, so "--log --fullscreen" fails rather than
    /// logging to a file of that name. A single dash passes.
    /// </summary>
    private static string ValueOf(string option, Queue<string> rest) =>
        rest.TryDequeue(out var value) && value != "" && !value.StartsWith("--")
            ? value
            : throw new HostException($"The option {option} needs a value.");

    /// <summary>
    /// The comparison refuses NaN as well as negative numbers; zero passes, and Run still steps one
    /// frame.
    /// </summary>
    private static double Seconds(string text) =>
        double.TryParse(text, out var seconds) && seconds >= 0
            ? seconds
            : throw new HostException($"'{text}' is not a number of seconds.");

    /// <summary>
    /// Flags never call value, so the argument after them stays queued. A setting is kept whole, as
    /// "NAME=VALUE", and must not begin with a dash.
    /// </summary>
    private LaunchOptions With(string option, Func<string> value) => option switch
    {
        "--package" => this with { PackageFolder = value() },
        "--user-folder" => this with { UserFolder = value() },
        "--scene" => this with { Scene = value() },
        "--size" => this with { ScreenMode = Sized(value()) },
        "--fullscreen" => this with { ScreenMode = ScreenMode with { FullScreen = true } },
        "--log" => this with { LogFile = value() },
        "--log-frames" => this with { LogsFrames = true },
        "--quit-after" => this with { QuitAfter = Seconds(value()) },
        "--screenshot" => this with { Screenshot = value() },
        [not '-', ..] when option.Contains('=') => this with { Settings = [.. Settings, option] },
        _ => throw new HostException($"There is no option '{option}'; --help lists them."),
    };

    /// <summary>
    /// Changes only width and height, so "--fullscreen" holds whether it comes before or after
    /// "--size". "1280x720" splits into two positive integers; "1280", "0x720" and "1x2x3" are
    /// refused.
    /// </summary>
    private ScreenMode Sized(string text) =>
        text.Split('x') is [var across, var down]
        && int.TryParse(across, out var width) && int.TryParse(down, out var height) && width > 0 && height > 0
            ? ScreenMode with { Width = width, Height = height }
            : throw new HostException($"'{text}' is not a size such as 1280x720.");
}
