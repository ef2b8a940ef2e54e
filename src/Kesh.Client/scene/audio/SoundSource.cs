/// <summary>
/// The voice of an object in the world, which can also fill its silences with sounds picked at random.
/// </summary>
public sealed class SoundSource : Component
{
    public bool enablePlayVoice = true;
    public List<SoundProperty>? randomSounds;

    /// <summary>Seconds of silence after a sound, in which further requests are ignored.</summary>
    public float interval;

    private SoundProperty? curSoundProperty;
    private AudioSource? audioSource;
    private float lastPlayTime; // When the last sound ends.

    public bool CanPlay => interval <= 0 || Clock.RealTime >= lastPlayTime + interval;

    public bool IsPlaying => audioSource is { IsPlaying: true };

    public override void OnCreate()
    {
        SoundManager.InstanceOrNull?.RegisterSoundSource(this);
        audioSource = GetComponent<AudioSource>() ?? SceneObject.AddComponent(new AudioSource
        {
            MinDistance = 5,
            MaxDistance = 15,
            RollOff = RollOff.Custom,
            DopplerLevel = 0.64f,
            Spread = 180,
        });
    }

    public override void OnFrame()
    {
        if (randomSounds is null or [] || IsPlaying)
            return;
        var now = Clock.RealTime;
        if (curSoundProperty is null || now > curSoundProperty.startTime)
        {
            curSoundProperty = randomSounds[Dice.Range(0, randomSounds.Count)];
            curSoundProperty.startTime = now + curSoundProperty.interval;
        }
        if (now >= curSoundProperty.startTime)
            return;

        if (curSoundProperty.is3D)
            Play3DSound(curSoundProperty.name, curSoundProperty.isMusic);
        else
            Play2DSound(curSoundProperty.name);
        curSoundProperty.startTime = 0;
    }

    public override void OnDestroy()
    {
        Stop();
        SoundManager.InstanceOrNull?.UnregisterSoundSource(this);
    }

    /// <summary>Ends a clip started by <see cref="Play"/>. A one-shot on its own is left to ring out.</summary>
    public void Stop()
    {
        if (audioSource?.Clip is not { } clip)
            return;
        audioSource.Stop();
        audioSource.Clip = null;

        // The clip itself is the pool's, and other sources may be playing it.
        clip.UnloadData();
    }

    public void Play(AudioClip clip, bool loop)
    {
        if (MakeWayFor(clip) is not { } source)
            return;
        (source.Clip, source.Loop) = (clip, loop);
        source.Play();
    }

    public void PlayOneShot(AudioClip clip) => MakeWayFor(clip)?.PlayOneShot(clip);

    public void Play3DSound(string? name, bool isMusic = false)
    {
        if (CanPlay)
            SoundManager.InstanceOrNull?.Play3DSound(name, this, isMusic, loop: true);
    }

    /// <summary>Falls silent itself, and has the sound played at the listener.</summary>
    public void Play2DSound(string? name)
    {
        if (!CanPlay)
            return;
        Stop();
        if (!enablePlayVoice)
            return;
        SetPositional(false);
        SoundManager.InstanceOrNull?.Play2DSound(name);
    }

    public void SetVolume(float volume) => audioSource?.Volume = volume;

    internal void SetPositional(bool positional) => audioSource?.SpatialBlend = positional ? 1 : 0;

    private AudioSource? MakeWayFor(AudioClip clip)
    {
        if (!enablePlayVoice)
            return null;
        Stop();
        lastPlayTime = Clock.RealTime + clip.Length;
        return audioSource;
    }
}

/// <summary>One of the sounds that a source picks from. It is never played unless its interval is above 0.</summary>
[Stored]
public sealed class SoundProperty
{
    public string name = "";
    public bool is3D;
    public bool isMusic;
    public float interval;
    public float startTime;
}
