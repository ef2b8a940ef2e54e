/// <summary>Plays the music and the sounds at the player's volumes.</summary>
public sealed partial class SoundManager : MonoSingleton<SoundManager>
{
    /// <summary>
    /// Added to a name that does not contain it anywhere: "hit" is loaded as "hit_sud", and
    /// "hit_sud" as it stands.
    /// </summary>
    private const string ClipSuffix = "_sud";

    public float soundVolume = 1;
    public float musicVolume = 1;

    /// <summary>
    /// The music player can be among these, so loops meant for effects go through EffectSources.
    /// </summary>
    private readonly HashSet<SoundSource> soundSources = [];
    private readonly HashSet<SceneSound> sceneSounds = [];
    /// <summary>
    /// Clip names enter in LoadAndPlay and leave in Arrive. While a name is here, further requests
    /// for that clip are dropped, whichever source they are for.
    /// </summary>
    private readonly HashSet<string> LoadingAssets = [];

    // The names of the sounds' clips, by the names that they are asked for with; the tables name a few dozen.
    private readonly Dictionary<string, string> clipNames = [];
    /// <summary>
    /// Set by Init, which has to run before any call that touches the music.
    /// </summary>
    private SoundSource musicPlayer = null!;
    /// <summary>
    /// The name as PlayMusic was given it, without the suffix added. It changes only once a clip
    /// has arrived.
    /// </summary>
    private string? lastMusic;

    /// <summary>It reads 0 while sound effects are switched off.</summary>
    public float SoundVolume
    {
        // The switch leaves soundVolume alone, so the player's setting is still there when effects
        // are switched on again.
        get => LocalSetting.SysSetting.CloseSoundEffect ? 0 : soundVolume;
        set
        {
            soundVolume = value;
            UpdateSoundVolume();
        }
    }

    public float MusicVolume
    {
        get => musicVolume;
        set
        {
            musicVolume = value;
            UpdateMusicVolume();
        }
    }

    public float Volume { set => SoundVolume = MusicVolume = value; }

    private IEnumerable<SoundSource> EffectSources => soundSources.Where(source => source != musicPlayer);

    public override bool Init()
    {
        musicPlayer = SceneObject.GetAddComponent<SoundSource>();
        return true;
    }

    /// <summary>
    /// Forgets the sources without stopping them. A load under way still ends in Arrive, where
    /// removing a name that is gone does nothing.
    /// </summary>
    public override void Clear()
    {
        soundSources.Clear();
        sceneSounds.Clear();
        LoadingAssets.Clear();
    }

    public void UpdateSoundVolume()
    {
        foreach (var source in EffectSources)
            source.SetVolume(SoundVolume);
        foreach (var sound in sceneSounds)
            sound.SetVolume(SoundVolume);
    }

    public void UpdateMusicVolume() => musicPlayer.SetVolume(musicVolume);

    public void RegisterSoundSource(SoundSource source)
    {
        soundSources.Add(source);
        source.SetVolume(soundVolume);
    }

    public void RegisterSceneSound(SceneSound sound)
    {
        sceneSounds.Add(sound);
        sound.SetVolume(soundVolume);
    }

    public void UnregisterSoundSource(SoundSource source) => soundSources.Remove(source);

    public void UnregisterSceneSound(SceneSound sound) => sceneSounds.Remove(sound);

    /// <summary>Music that is playing already is not started again.</summary>
    public void PlayMusic(string? name, bool loop = true)
    {
        if (name == lastMusic)
            return;
        AssetLoader.DestroyBundle(lastMusic);
        SetMainListener();
        // The name is recorded in the callback, which runs only for a clip that arrived. After a
        // failed load the same piece can therefore be asked for again.
        LoadAndPlay(name, musicPlayer, isMusic: true, loop, _ => lastMusic = name);
    }

    public void Play2DSound(string? name) => LoadAndPlay(name, source: null, isMusic: false, loop: false);

    /// <summary>Plays from where the source is. Only music can loop.</summary>
    public void Play3DSound(string? name, SoundSource source, bool isMusic = false, bool loop = false)
    {
        if (!source.enablePlayVoice)
            return;
        // Stops at the request, not at the arrival, so the source's current clip is silent while
        // the new one loads. SetPositional then undoes the flat setting that
        // SoundSource.Play2DSound leaves behind.
        source.Stop();
        source.SetPositional(true);
        SetMainListener();
        LoadAndPlay(name, source, isMusic, loop);
    }

    /// <summary>A request for a clip that is still being loaded is dropped.</summary>
    /// <param name="source">Without one, the clip plays once at the listener.</param>
    public void LoadAndPlay(
        string? name, SoundSource? source, bool isMusic, bool loop, Action<AudioClip>? callback = null)
    {
        // Null, empty and one-character names are ignored without a warning.
        if (name is not { Length: > 1 })
            return;
        if (ModelManager.InstanceOrNull is not { } models)
        {
            Log.Warning($"LoadAndPlay failed. assetName {name}not found.");
            return;
        }

        // The suffix goes on before the check below, so that "hit" and "hit_sud" count as the same
        // clip.
        var clipName = ClipNameOf(name);
        // A dropped request never has its callback called. A clip that is ready enters and leaves
        // the set within this one call, so it can be played again at once.
        if (!LoadingAssets.Add(clipName))
            return;
        // Hits, casts and gains play sounds whose clips are mostly loaded: only a wait for one takes a callback.
        if (models.TryTakeReadyClip(clipName, out var ready))
            Arrive(clipName, ready, source, isMusic, loop, callback);
        else
            AwaitClip(models, clipName, source, isMusic, loop, callback);
    }

    public void StopSound(SceneObject? emitter) => emitter.OrNull()?.GetComponent<SoundSource>()?.Stop();

    /// <summary>
    /// Forgetting the name lets PlayMusic start the same piece again.
    /// </summary>
    public void StopMusic()
    {
        AssetLoader.DestroyBundle(lastMusic);
        lastMusic = null;
        musicPlayer.Stop();
    }

    public void StopSoundEffect()
    {
        foreach (var source in EffectSources)
            source.Stop();
    }

    public void StopAllSound()
    {
        StopMusic();
        StopSoundEffect();
    }

    /// <summary>
    /// Keeps each joined name, so that a sound played often does not build a new string every time.
    /// </summary>
    private string ClipNameOf(string name)
    {
        if (!clipNames.TryGetValue(name, out var clipName))
            clipNames[name] = clipName = name.Contains(ClipSuffix) ? name : name + ClipSuffix;
        return clipName;
    }

    /// <summary>
    /// Kept apart from LoadAndPlay because the lambda captures its parameters: written there, it
    /// would cost an allocation even when the clip is ready.
    /// </summary>
    private void AwaitClip(
        ModelManager models, string clipName, SoundSource? source, bool isMusic, bool loop, Action<AudioClip>? callback) =>
        models.LoadSound(clipName, clip => Arrive(clipName, clip, source, isMusic, loop, callback));

    private void Arrive(
        string clipName, AudioClip? clip, SoundSource? source, bool isMusic, bool loop, Action<AudioClip>? callback)
    {
        // Comes before the null check, or a clip that failed to load would stay blocked until
        // Clear.
        LoadingAssets.Remove(clipName);
        if (clip is null)
            return;
        // No source means play at the listener. A source that was destroyed during the wait plays
        // nothing, yet the callback still runs.
        if (source is null)
            PlaySound(clip);
        else if (source.Exists())
            PlayOn(source, clip, isMusic, loop);
        callback?.Invoke(clip);
    }

    private void PlayOn(SoundSource source, AudioClip clip, bool isMusic, bool loop)
    {
        if (isMusic)
            source.Play(clip, loop);
        else
            source.PlayOneShot(clip);
        // Set at each play, because one source may carry music at one time and an effect at
        // another, and the two volumes differ.
        source.SetVolume(isMusic ? musicVolume : SoundVolume);
    }
}
