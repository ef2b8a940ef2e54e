/// <summary>What depends on the kind of device.</summary>
public static class Platform
{
    public const string StartMovieBaseName = "Start";

    /// <summary>Every host presents itself as a mobile device, so this is the mobile format.</summary>
    public static string StartMovieName() => $"{StartMovieBaseName}.MP4";

    public static string StartMovieName_ForEditorTool() => $"{StartMovieBaseName}.MP4";

    public static void BaseSetting() => Application.RunInBackground = true;
}
