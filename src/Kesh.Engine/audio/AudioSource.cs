namespace Kesh.Engine;

/// <summary>Plays its clip, and any number of one-shots over it, from where its object is.</summary>
/// <remarks>Sound runs on real time, whatever the clock's scale. Disabling the source stops it.</remarks>
public sealed partial class AudioSource : Component
{
    private const float HighestPitch = 4;

    // Taken from the mixer at the first sound and given back once the source is gone and silent.
    private List<Voice>? voices;
    private Voice? main;
    private bool paused;

    /// <summary>Changing it stops the clip that was playing.</summary>
    [Stored]
    public AudioClip? Clip
    {
        get;
        set
        {
            if (field != value)
                main?.Stop();
            field = value;
        }
    }

    [Stored]
    public bool Loop { get; set; }

    [Stored]
    public bool PlayOnEnable { get; set; } = true;

    [Stored]
    public bool Mute { get; set; }

    [Stored]
    public float Volume { get; set => field = Maths.Clamp01(value); } = 1;

    /// <summary>The speed of playback: 2 is an octave up and half as long.</summary>
    [Stored]
    public float Pitch { get; set => field = Math.Clamp(value, 0, HighestPitch); } = 1;

    /// <summary>Whether the clip or a one-shot is sounding, heard or not.</summary>
    public bool IsPlaying => !paused && voices is not null && voices.Exists(static voice => voice.IsLive);

    /// <summary>Seconds into the clip; 0 when it is not playing.</summary>
    public float Time => main is { IsLive: true } ? main.Seconds : 0;

    private Mixer Mixer => Runtime.Service<Mixer>();

    public override void OnEnable()
    {
        if (PlayOnEnable && main is not { IsLive: true })
            Play();
    }

    public override void OnDisable() => Stop();

    public override void OnDestroy()
    {
        if (voices is { Count: 0 })
            GiveBackVoices();
    }

    /// <summary>Starts the clip from its beginning.</summary>
    public void Play()
    {
        main?.Stop();
        main = Start(Clip, 1);
    }

    /// <summary>Plays a clip once, over whatever is playing, at a share of this source's volume.</summary>
    public void PlayOneShot(AudioClip? clip, float volume = 1) => Start(clip, volume);

    /// <summary>Ends the clip and the one-shots.</summary>
    public void Stop()
    {
        if (voices is null)
            return;
        foreach (var voice in voices)
            voice.Stop();
    }

    public void Pause() => paused = true;

    public void Resume() => paused = false;

    /// <summary>Hands this frame's settings to the voices, and tells whether any is left.</summary>
    internal bool Steer(AudioListener? listener, float delta)
    {
        if (voices is null)
            return false;
        for (var i = voices.Count - 1; i >= 0; i--)
        {
            if (voices[i].IsLive)
                continue;
            if (voices[i] == main)
                main = null;
            Mixer.LetGo(voices[i]);
            voices.RemoveAt(i);
        }
        if (voices.Count == 0)
        {
            if (IsDying)
                GiveBackVoices();
            return false;
        }

        var (gain, doppler) = listener is null ? (Vector2.Zero, 1) : HeardBy(listener.Transform, delta);
        gain *= Mute || paused ? 0 : Volume;
        foreach (var voice in voices)
            voice.Steer(gain, paused ? 0 : Pitch * doppler, SpatialBlend, Loop && voice == main);
        return true;
    }

    private Voice? Start(AudioClip? clip, float volume)
    {
        if (!clip.Exists() || clip.Frames == 0 || !IsActiveAndEnabled)
            return null;
        if (!IsPlaying)
            lastDistance = null;
        paused = false;
        var voice = Mixer.Start(this, clip, volume);
        (voices ??= Mixer.TakeVoiceList()).Add(voice);
        return voice;
    }

    private void GiveBackVoices()
    {
        Mixer.KeepVoiceList(voices!);
        voices = null;
    }
}
