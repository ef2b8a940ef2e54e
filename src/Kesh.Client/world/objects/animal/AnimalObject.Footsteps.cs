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
        using (var sources = ScratchList<AudioSource>.Borrow())
        {
            model.CollectComponents(sources.Items);
            foreach (var other in sources.Items)
            {
                if (other != runAudioSource && !other.Clip.Exists())
                    other.DestroyNow();
            }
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

    private void LoadFootsteps(AudioSource source, string soundName)
    {
        if (ModelManager.TryTakeSound(soundName, out var ready))
            OnFootstepsLoaded(source, ready);
        else
            AwaitFootsteps(source, soundName);
    }

    // Apart, so that the callback is made only for a clip still to load: every run of every figure comes here.
    private void AwaitFootsteps(AudioSource source, string soundName) =>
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
