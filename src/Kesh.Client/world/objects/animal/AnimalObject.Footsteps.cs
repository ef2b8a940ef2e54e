public partial class AnimalObject
{
    private AudioSource? runAudioSource;

    public bool RunSoundPlaying { get; set; }

    /// <summary>Switches the loop of footsteps on a model on or off.</summary>
    public virtual void PlayRunSound(bool isRun, string soundName = "", SceneObject? model = null)
    {
        if (isRun == RunSoundPlaying || string.IsNullOrEmpty(soundName) || !model.Exists())
            return;

        RunSoundPlaying = isRun;
        foreach (var other in model.GetComponents<AudioSource>())
        {
            if (other != runAudioSource && !other.Clip.Exists())
                other.DestroyNow();
        }

        if (isRun && runAudioSource.OrNull()?.SceneObject != model)
        {
            // On mounting, the footsteps pass from the rider's model to the mount's.
            runAudioSource.OrNull()?.DestroyNow();
            runAudioSource = AddFootsteps(model);
        }

        if (runAudioSource.OrNull() is not { } source)
            return;
        if (isRun && source.Clip.OrNull()?.Name != soundName)
            LoadFootsteps(source, soundName);
        else
            (source.Volume, source.Enabled) = (SoundManager.Instance.soundVolume, isRun);
    }

    private static AudioSource AddFootsteps(SceneObject model) =>
        model.AddComponent(new AudioSource
        {
            Loop = true,
            SpatialBlend = 1,
            Spread = 180,
            RollOff = RollOff.Custom,
            MaxDistance = 30,
        });

    // Apart, so that the callback is made only when a clip is loaded: every run of every figure comes through here.
    private void LoadFootsteps(AudioSource source, string soundName) =>
        ModelManager.Instance.LoadSound(soundName, clip => OnFootstepsLoaded(source, clip));

    private void OnFootstepsLoaded(AudioSource source, AudioClip? clip)
    {
        if (!source.Exists() || !clip.Exists())
            return;
        // The run may have ended while the clip was loading.
        (source.Clip, source.Volume, source.Enabled) = (clip, SoundManager.Instance.soundVolume, RunSoundPlaying);
        if (source.IsActiveAndEnabled)
            source.Play();
    }

    private void OnAudioSettingChange() => runAudioSource.OrNull()?.Volume = SoundManager.Instance.soundVolume;

    private void OnLoadingOpen() => DropFootsteps();

    private void DropFootsteps()
    {
        RunSoundPlaying = false;
        runAudioSource.OrNull()?.DestroyNow();
    }
}
