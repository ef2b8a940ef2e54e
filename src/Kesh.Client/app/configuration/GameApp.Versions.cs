using System.Diagnostics.CodeAnalysis;

// A version is "a.b.c": a and b are the application's, c is the resources'.
public partial class GameApp
{
    private const int MajorWeight = 10000;

    /// <summary>
    /// The version in force: the package's at first, then the server's. A text with no "." is refused.
    /// </summary>
    [AllowNull]
    public static string GameVersion
    {
        get;
        set
        {
            if (!IsVersion(value))
            {
                Log.Warning($"\"{value}\" is not a version; {field} stays in force.");
                return;
            }
            field = value;
            AssetLoader.ResourceVersion = GetVersion(value, appVersion: false);
            AppVersion = value[..value.LastIndexOf('.')];
        }
    } = "0.0.0";

    public static string AppVersion { get; set; } = "0.0";

    public static bool NeedUpdateApp { get; set; }

    public static bool NeedUpdateRes { get; set; }

    /// <summary>The application's or the resources' version as one number. What does not parse counts as 0.</summary>
    public static int GetVersion(string? GameVersion, bool appVersion)
    {
        var parts = GameVersion?.Split('.') ?? [];
        return appVersion ? Number(0) * MajorWeight + Number(1) : Number(2);

        int Number(int index) => parts.ElementAtOrDefault(index).ToIntOrZero();
    }

    private static bool IsVersion([NotNullWhen(true)] string? text) => text?.Contains('.') == true;

    // A remote text with no "." still compares, its missing numbers as 0, though it is not taken as the version.
    private static void AdoptVersion(string? remote)
    {
        NeedUpdateApp = IsNewer(appVersion: true);
        NeedUpdateRes = IsNewer(appVersion: false);

        GameVersion = remote;

        bool IsNewer(bool appVersion) => GetVersion(remote, appVersion) > GetVersion(GameVersion, appVersion);
    }
}
