/// <summary>
/// The player's own settings. It is a value: change it in place, in <see cref="LocalSetting.SysSetting"/>.
/// </summary>
/// <remarks>Writing a field only stores it; a property may also pass the change on.</remarks>
public partial struct SystemSetting
{
    private const int FewestEffects = 5;
    private const float DefaultVolume = 0.8f;

    public bool hideModelNoFriend;
    public bool hideModelTeamer;
    public bool hideModelGuild;
    public bool hideModelSelfPet;
    public bool hideModelOtherPet;
    public bool hideNickNameSelf;
    public bool hideTitleSelf;
    public bool hideGuildSelf;
    public bool hideHpSelf;
    public bool hideHeadOthers;
    public bool hideHeadNPC;
    public bool hideHeadHurt; // The floating damage numbers.
    public int maxShowNum; // Other players whose models are shown.
    public int effectMaxCount;

    public bool CloseTotalVolume;
    public bool CloseSoundEffect;
    public bool CloseMusic;
    public float totalVolume;
    public float volume;
    public float bgVolume;

    // Where the sliders stand, also while the sound is off.
    public float ManualTotalVolume;
    public float ManualSoundVolume;
    public float ManualMusicVolume;

    public byte qualityLevel; // The preset, a QualityLevel.
    public int qualityValue; // The engine's level.
    public int frameValue;
    public bool offLight; // The main light casts no shadows.
    public bool savePower;
    public int savePowerTime; // Idle seconds.

    public bool AutoCamera;
    public bool Cam3d;
    public bool isShakeState;
    public uint lastSettingTime;

    // The stored text does not hold the shadows, so a record read from it keeps them off, as a first start does,
    // until the choice that is kept beside it is read.
    public SystemSetting() => offLight = true;

    public bool HideModelNoFriend { readonly get => hideModelNoFriend; set => hideModelNoFriend = value; }
    public bool HideModelTeamer { readonly get => hideModelTeamer; set => hideModelTeamer = value; }
    public bool HideModelGuild { readonly get => hideModelGuild; set => hideModelGuild = value; }
    public bool HideModelSelfPet { readonly get => hideModelSelfPet; set => hideModelSelfPet = value; }
    public bool HideModelOtherPet { readonly get => hideModelOtherPet; set => hideModelOtherPet = value; }
    public bool HideNickNameSelf { readonly get => hideNickNameSelf; set => hideNickNameSelf = value; }
    public bool HideTitleSelf { readonly get => hideTitleSelf; set => hideTitleSelf = value; }
    public bool HideGuildSelf { readonly get => hideGuildSelf; set => hideGuildSelf = value; }
    public bool HideHPSelf { readonly get => hideHpSelf; set => hideHpSelf = value; }
    public bool HideHeadOthers { readonly get => hideHeadOthers; set => hideHeadOthers = value; }
    public bool HideHeadNPC { readonly get => hideHeadNPC; set => hideHeadNPC = value; }
    public bool HideHeadHurt { readonly get => hideHeadHurt; set => hideHeadHurt = value; }
    public float TotalVolume { readonly get => totalVolume; set => totalVolume = value; }
    public byte QualityLevel { readonly get => qualityLevel; set => qualityLevel = value; }
    public int QualityValue { readonly get => qualityValue; set => qualityValue = value; }
    public int FrameValue { readonly get => frameValue; set => frameValue = value; }
    public bool SavePower { readonly get => savePower; set => savePower = value; }
    public int SavePowerTime { readonly get => savePowerTime; set => savePowerTime = value; }

    public int MaxShowNum { get => maxShowNum = Math.Max(1, maxShowNum); set => maxShowNum = Math.Max(1, value); }

    public int EffectMaxCount
    {
        get => effectMaxCount = Math.Max(FewestEffects, effectMaxCount);
        set => effectMaxCount = value;
    }

    public float SoundVolume
    {
        readonly get => volume;
        set
        {
            volume = value;
            ApplySoundVolume(CloseSoundEffect ? 0 : totalVolume * volume);
        }
    }

    public float MusicVolume
    {
        readonly get => bgVolume;
        set
        {
            bgVolume = value;
            ApplyMusicVolume(CloseMusic ? 0 : totalVolume * bgVolume);
        }
    }

    public bool OffLight
    {
        readonly get => offLight;
        set
        {
            if (value != offLight)
                SceneManager.InstanceOrNull?.SetLightOff(value);
            offLight = value;
        }
    }

    public bool ShakeState
    {
        readonly get => isShakeState;
        set
        {
            if (value != isShakeState)
                Player.MainPlayer.CameraRig.isOpenShake = value;
            (isShakeState, IsShakeRefused) = (value, !value);
        }
    }

    /// <summary>Whether the player has switched shakes off, which a record that was never read does not say.</summary>
    internal bool IsShakeRefused { get; private set; }

    /// <summary>Takes the defaults.</summary>
    public void Init()
    {
        hideModelGuild = hideModelNoFriend = hideHeadOthers = hideTitleSelf = hideHeadHurt = hideGuildSelf = false;
        hideHpSelf = AutoCamera = isShakeState = true;
        IsShakeRefused = false;
        maxShowNum = 10;
        qualityValue = qualityLevel = (byte)global::QualityLevel.Fantastic;
        frameValue = Application.DefaultFrameRate;
        (savePower, savePowerTime) = (false, 120);
        OffLight = true;

        CloseTotalVolume = CloseSoundEffect = CloseMusic = false;
        totalVolume = ManualTotalVolume = 1;
        SoundVolume = ManualSoundVolume = DefaultVolume;
        MusicVolume = ManualMusicVolume = DefaultVolume;
    }

    private static void ApplySoundVolume(float level)
    {
        if (SoundManager.InstanceOrNull is not { } sounds || sounds.soundVolume == level)
            return;
        sounds.soundVolume = level;
        sounds.UpdateSoundVolume();
    }

    private static void ApplyMusicVolume(float level)
    {
        if (SoundManager.InstanceOrNull is not { } sounds || sounds.musicVolume == level)
            return;
        sounds.musicVolume = level;
        sounds.UpdateMusicVolume();
    }
}
