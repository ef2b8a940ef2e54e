/*
 * Ties the sliders and toggles to the shared system settings. ShowSettings copies the settings
 * into the controls without notifying, and the handlers added in Bind write the player's changes
 * back. The volume and shadow handlers assign fields directly, while a quality preset goes through
 * LocalSetting.
 */
namespace HotFix_Project;

/// <summary>The settings. A change takes effect at once, and is stored when the window goes.</summary>
public sealed class UISystemSettingController : SessionWindowController
{
    private static readonly QualityLevel[] Presets = [QualityLevel.Fast, QualityLevel.Default, QualityLevel.Fantastic];

    private Slider music = null!;
    private Slider effects = null!;
    private Toggle shadows = null!;

    /// <summary>
    /// Returned by reference, so an assignment through it changes the stored settings and not a
    /// copy.
    /// </summary>
    private static ref SystemSetting Settings => ref LocalSetting.SysSetting;

    protected override void Bind()
    {
        (music, effects, shadows) = (Part<Slider>("music"), Part<Slider>("effects"), Part<Toggle>("shadows"));
        ShowSettings();

        music.Changed.Add(() => Settings.MusicVolume = Settings.ManualMusicVolume = music.Value);
        effects.Changed.Add(() => Settings.SoundVolume = Settings.ManualSoundVolume = effects.Value);
        // The setting is the toggle's opposite: shadows on means OffLight is false.
        shadows.Changed.Add(() => Settings.OffLight = !shadows.Value);
        foreach (var preset in Presets)
            ChoiceOf(preset).Changed.Add(() => Choose(preset));
        WhenClicked("btn_roles", _ => GameApp.Instance.ReturnLogin(selectRole: true, sendLoginOutMsg: true));
        WhenClicked("btn_logout", _ => GameApp.Instance.ReturnLogin(selectRole: false, sendLoginOutMsg: true));
    }

    [InvokeMeth]
    private void Open(object?[] _)
    {
        View.SetActive(true);
        ShowSettings();
    }

    [InvokeMeth]
    private void OnDisable() => LocalSetting.SaveSysSetting();

    private void ShowSettings()
    {
        music.Set(Settings.MusicVolume, notify: false);
        effects.Set(Settings.SoundVolume, notify: false);
        shadows.Set(!Settings.OffLight, notify: false);
        // At most one preset matches; a stored level outside the three leaves all their toggles
        // off.
        foreach (var preset in Presets)
            ChoiceOf(preset).Set(Settings.QualityLevel == (byte)preset, notify: false);
    }

    private void Choose(QualityLevel preset)
    {
        // Going from Fast to Fantastic may notify both toggles: Fast's is now off and is passed
        // over, and only Fantastic's is applied. Choosing the level already in force does nothing.
        if (ChoiceOf(preset).Value && Settings.QualityLevel != (byte)preset)
            LocalSetting.SetQualitySettings(preset);
    }

    private Toggle ChoiceOf(QualityLevel preset) => Part<Toggle>($"quality/{preset}");
}
