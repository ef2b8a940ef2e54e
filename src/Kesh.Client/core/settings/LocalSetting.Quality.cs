public static partial class LocalSetting
{
    public const int PLAYER_MAXSHOW_NUM = 50;

    private const int PresetShownPlayers = 30;
    private const int LowMemoryMegabytes = 1024;
    private const int FastWidth = 960;

    public static SystemSetting SysSetting = new();

    /// <summary>
    /// Reads the stored settings and applies their preset; a device short of memory gets the fast one.
    /// </summary>
    public static void InitSysSetting()
    {
        // The text must be read first: if it is too short, Init switches the shadows off, and the
        // separately stored choice has to override that.
        SysSetting.SetString(GetString(KEY_SystemSetting));
        if (Preferences.Has(KEY_OffLight))
            SysSetting.OffLight = GetInt(KEY_OffLight) != 0;
        // A device with 1024 MB or less ignores the stored preset, and SetQualitySettings then
        // records Fast in its place.
        var lowOnMemory = Device.MemoryMegabytes <= LowMemoryMegabytes;
        SetQualitySettings(lowOnMemory ? QualityLevel.Fast : (QualityLevel)SysSetting.qualityLevel);
    }

    public static void SaveSysSetting()
    {
        Preferences.SetInt(KEY_OffLight, SysSetting.OffLight ? 1 : 0);
        SetString(KEY_SystemSetting, SysSetting.GetData());
    }

    public static void SetQualitySettings(QualityLevel level)
    {
        // A stored byte that is no preset, such as 7, changes no render settings here, but is
        // still passed to the shadows and recorded.
        if (Enum.IsDefined(level))
            ApplyPreset(level);
        ProjectedShadow.InstanceOrNull?.SetQualitySettings((int)level);
        SysSetting.QualityLevel = (byte)level;
    }

    /// <summary>Goes full screen, at a size that suits the preset.</summary>
    public static void SetResolution(QualityLevel level)
    {
        var (designWidth, designHeight) = (GameApp.designWidth, GameApp.designHeight);
        // Fast keeps the shape of the design size: 1920 by 1080 gives 1080 * 960 / 1920 = 540
        // lines. A design width of 0 gives a height of 0, which avoids dividing by zero. The
        // default case never exceeds the screen.
        var (width, height) = level switch
        {
            QualityLevel.Fantastic => (Screen.Width, Screen.Height),
            QualityLevel.Fast => (FastWidth, designWidth == 0 ? 0 : designHeight * FastWidth / designWidth),
            _ => (Math.Min(Screen.Width, designWidth), Math.Min(Screen.Height, designHeight)),
        };
        Screen.SetResolution(width, height, fullScreen: true);
    }

    private static void ApplyPreset(QualityLevel level)
    {
        var quality = RenderQuality.Current;
        // Compares by the order of the enum, so Custom counts as rich too; reordering the members
        // would change this.
        var rich = level >= QualityLevel.Fantastic;
        quality.Level = SysSetting.qualityValue;
        (quality.AntiAliasing, quality.TextureLimit) = level switch
        {
            QualityLevel.Fast => (0, 2),
            QualityLevel.Default => (2, 1),
            _ => (4, 0),
        };
        quality.SoftParticles = quality.AnisotropicFiltering = rich;
        // Fog is only ever switched off here; a rich preset leaves it as it was.
        if (!rich)
            Atmosphere.Current.Fog = false;

        // A custom preset waits for the screen only while its frame rate is the default one.
        Screen.VerticalSync = level == QualityLevel.Fantastic
            || (level == QualityLevel.Custom && SysSetting.frameValue == Application.DefaultFrameRate);
        Application.TargetFrameRate = SysSetting.frameValue;
        SysSetting.MaxShowNum = PresetShownPlayers;
    }
}
