/// <summary>An ambient sound placed in a map. It is silent while the loading window shows.</summary>
public sealed class SceneSound : Component
{
    public AudioClip? audioClip;

    /// <summary>The clip's full name, to load it by when <see cref="audioClip"/> is not set.</summary>
    public string audioName = "";
    public bool isLoop = true;
    public bool is3DSound = true;
    public float soundMaxDistance = 20;

    private AudioSource? curAudioSource;

    /// <summary>Whether a sound was started, or is being loaded.</summary>
    public bool SoundPlaying { get; private set; }

    public override void OnCreate()
    {
        SoundManager.InstanceOrNull?.RegisterSceneSound(this);
        UIManager.AddMsgSentry(nameof(OnLoadingOpen), this);
        UIManager.AddMsgSentry(nameof(OnLoadingClose), this);
    }

    public override void OnFirstFrame() => SetSound();

    public override void OnDestroy()
    {
        UIManager.RemoveMsgSentry(nameof(OnLoadingOpen), this);
        UIManager.RemoveMsgSentry(nameof(OnLoadingClose), this);
        SoundManager.InstanceOrNull?.UnregisterSceneSound(this);
    }

    [InvokeMeth]
    public void OnLoadingOpen() => curAudioSource?.Enabled = false;

    [InvokeMeth]
    public void OnLoadingClose()
    {
        curAudioSource?.Enabled = true;
        curAudioSource?.Play();
    }

    public void SetVolume(float volume) => curAudioSource?.Volume = volume;

    /// <summary>Takes over the sources on its object that have its clip; if there are none, it adds one.</summary>
    public void SetSound()
    {
        var matching = SceneObject.GetComponents<AudioSource>()
            .Where(source => source.Clip is { } clip && (clip.Name == audioName || clip.Name == audioClip?.Name))
            .ToList();
        if (matching.Count > 0)
        {
            matching.ForEach(Begin);
        }
        else if (audioClip.Exists())
        {
            PlaySound();
            (audioName, SoundPlaying) = (audioClip.Name, true);
        }
        else if (audioName != "" && ModelManager.InstanceOrNull is { } models)
        {
            SoundPlaying = true;
            models.LoadSound(audioName, Arrive);
        }
    }

    public void PlaySound() => Begin(SceneObject.AddComponent(new AudioSource
    {
        Clip = audioClip,
        PlayOnEnable = false,
        Loop = isLoop,
        SpatialBlend = is3DSound ? 1 : 0,
        Spread = 180,
        RollOff = RollOff.Custom,
        MaxDistance = soundMaxDistance,
    }));

    private void Arrive(AudioClip? clip)
    {
        (audioClip, SoundPlaying) = (clip, clip is not null);
        if (SoundPlaying && this.Exists())
            PlaySound();
    }

    private void Begin(AudioSource source)
    {
        curAudioSource = source;
        SetVolume(SoundManager.InstanceOrNull?.SoundVolume ?? 1);
        if (SoundManager.IsLoadingShown)
            OnLoadingOpen();
        else
            OnLoadingClose();
    }
}
