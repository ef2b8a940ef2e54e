// Dims the screen and draws cheaply while the player is away.
public partial class GameApp
{
    private const float DimmedShare = 0.1f;
    private const float SystemBrightnessSteps = 256;
    /// <summary>
    /// This is below SlowestTolerableRate (11), so UpdateFPS must stop judging while isSavePower is
    /// set, or idling would count as slowness.
    /// </summary>
    private const int IdleFrameRate = 10;
    private const int IdleTextureLimit = 2;

    private float screenScale = -1;
    /// <summary>
    /// Stays 1 when there is no backlight or its level cannot be read; the dimmed value is then
    /// 0.1.
    /// </summary>
    private float screenBrightness = 1;
    private bool initApplicationBrightness;
    private float time; // Seconds since the last touch.
    private bool isSavePower;

    /// <summary>The screen's height, when first asked, against the reference height.</summary>
    public float ScreenScale => screenScale < 0 ? screenScale = (float)Screen.Height / NormalHeight : screenScale;

    private static IBacklight? Activity => HostServices.Current.Backlight;

    private void UpdateInput()
    {
        if (LocalSetting.SysSetting.savePower)
            WatchIdleTime(LocalSetting.SysSetting.savePowerTime);
        if (UseSdkLogin && Input.WentDown(Key.Escape))
            AllSDKManager.Instance.ExitGameFormPlat();
    }

    /// <summary>
    /// The limit is in seconds. Time adds up only while the game is not yet saving, so one idle
    /// spell enters power saving once; a limit of 0 enters on the first idle frame.
    /// </summary>
    private void WatchIdleTime(int limit)
    {
        // A player who walks by the keyboard is no more idle than one who holds the stick.
        if (Input.TouchCount > 0 || Input.IsAnyKeyHeld)
        {
            if (isSavePower)
                LeavePowerSaving();
            time = 0;
        }
        else if (!isSavePower && (time += Clock.Delta) >= limit)
        {
            EnterPowerSaving();
        }
    }

    private void EnterPowerSaving()
    {
        if (!initApplicationBrightness)
            GetApplicationBrightness();
        SetApplicationBrightness(screenBrightness * DimmedShare);

        // Only the live settings change here. The stored qualityLevel keeps the player's choice,
        // which LeavePowerSaving needs to bring it back.
        var quality = RenderQuality.Current;
        (quality.Level, quality.AntiAliasing, quality.TextureLimit) = (0, 0, IdleTextureLimit);
        quality.SoftParticles = quality.AnisotropicFiltering = false;
        Atmosphere.Current.Fog = false;
        Screen.VerticalSync = false;
        Application.TargetFrameRate = IdleFrameRate;
        isSavePower = true;
    }

    private void LeavePowerSaving()
    {
        SetApplicationBrightness(screenBrightness);
        LocalSetting.SetQualitySettings((QualityLevel)LocalSetting.SysSetting.qualityLevel);
        isSavePower = false;
    }

    private static void SetApplicationBrightness(float brightness) =>
        UseBacklight(backlight => backlight.SetBrightness(brightness));

    private void GetApplicationBrightness()
    {
        // Set before the read, so a device that refuses is asked only once.
        initApplicationBrightness = true;
        // A system level of 128 gives 128 / 256 = 0.5, which EnterPowerSaving dims to 0.05.
        UseBacklight(backlight => screenBrightness = backlight.SystemLevel / SystemBrightnessSteps);
    }

    private static void UseBacklight(Action<IBacklight> use)
    {
        // A failure must not reach the caller: EnterPowerSaving would end before it sets
        // isSavePower and be tried again on the next idle frame.
        try
        {
            if (Activity is { } backlight)
                use(backlight);
        }
        catch (Exception exception)
        {
            Log.Info($"The device refused its brightness: {exception.Message}");
        }
    }
}
