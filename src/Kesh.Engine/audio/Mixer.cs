namespace Kesh.Engine;

/// <summary>Adds up every playing source into stereo frames, X the left channel and Y the right.</summary>
/// <remarks>A sound card pulls the mix at its own pace. Without one, the mixer keeps time by the frame clock.</remarks>
public sealed class Mixer
{
    public const int SampleRate = 48_000;

    private const int MostVoiceListsKept = 256;

    // The voices of a loud fight at once: the lists have that room before the first, where they grew at each crowd of
    // sounds larger than any before, in the midst of play.
    private const int LoudFight = 128;

    private readonly FrameTime time = Runtime.Current.Time;
    // Spun on rather than slept on: a thread's first sleep on a lock makes its waiting state, 280 bytes on the game's
    // thread in the midst of play the first time it found the sound card's thread mixing.
    private SpinLock gate = new(enableThreadOwnerTracking: false);
    private readonly Roster<AudioSource> sources = [];
    private readonly List<Voice> voices = new(LoudFight);
    private readonly Stack<Voice> spareVoices = new(LoudFight);

    // The emptied lists of sources that went, for the sources to come: each body of a fight has its own.
    private readonly Stack<List<Voice>> spareVoiceLists = new(MostVoiceListsKept);
    private readonly Vector2[] block = new Vector2[1024];
    private double framesOwed;

    public Mixer() => Runtime.Current.Schedule(FramePhase.Audio, Step);

    /// <summary>Shows each stretch of the mix as it is made, on the thread that makes it.</summary>
    public event Action<ReadOnlySpan<Vector2>>? Mixed;

    public static Mixer Current => Runtime.Current.Service<Mixer>();

    /// <summary>Set by a host that calls <see cref="Fill"/> itself.</summary>
    public bool IsPulled { get; set; }

    internal Roster<AudioListener> Listeners { get; } = [];

    /// <summary>Makes the next frames of the mix. Any thread may call it.</summary>
    public void Fill(Span<Vector2> mix)
    {
        mix.Clear();
        using (new Hold(ref gate))
        {
            foreach (var voice in voices)
                voice.MixInto(mix);
        }
        foreach (ref var frame in mix)
            frame = Vector2.Clamp(frame, -Vector2.One, Vector2.One);
        Mixed?.Invoke(mix);
    }

    /// <summary>Starts a voice of the source's, served again if one was let go by all that held it.</summary>
    internal Voice Start(AudioSource source, AudioClip clip, float volume)
    {
        // Decoded, if need be, before the lock, which the sound card's thread waits on.
        var samples = clip.Samples;
        sources.Add(source);
        using (new Hold(ref gate))
        {
            var voice = (spareVoices.TryPop(out var spare) ? spare : new Voice()).Begin(clip, samples, volume);
            voices.Add(voice);
            return voice;
        }
    }

    /// <summary>A list for a source's voices, empty, with the room of one that a source gone had. The game's thread alone.</summary>
    internal List<Voice> TakeVoiceList() => spareVoiceLists.TryPop(out var list) ? list : [];

    internal void KeepVoiceList(List<Voice> list)
    {
        if (list.Count == 0 && spareVoiceLists.Count < MostVoiceListsKept)
            spareVoiceLists.Push(list);
    }

    /// <summary>Takes a voice back from one of its holders. Only under the lock, while the mixer steps.</summary>
    internal void LetGo(Voice voice)
    {
        if (voice.LetGo())
            spareVoices.Push(voice);
    }

    private void Step()
    {
        using (new Hold(ref gate))
        {
            for (var i = voices.Count - 1; i >= 0; i--)
            {
                if (voices[i].IsSpent)
                {
                    LetGo(voices[i]);
                    voices.RemoveAt(i);
                }
            }
            var listener = FirstListener();
            foreach (var source in sources)
            {
                if (!source.Steer(listener, time.UnscaledDelta))
                    sources.Remove(source);
            }
        }
        if (!IsPulled)
            KeepTime();
    }

    private AudioListener? FirstListener()
    {
        foreach (var listener in Listeners)
            return listener;
        return null;
    }

    private void KeepTime()
    {
        framesOwed += (double)time.UnscaledDelta * SampleRate;
        var frames = (int)Math.Round(framesOwed);
        framesOwed -= frames;
        if (Mixed is null)
        {
            foreach (var voice in voices)
                voice.Skip(frames);
            return;
        }
        for (; frames > 0; frames -= block.Length)
            Fill(block.AsSpan(0, Math.Min(frames, block.Length)));
    }

    /// <summary>Holds the gate for the length of a <c>using</c> block.</summary>
    private ref struct Hold
    {
        private readonly ref SpinLock gate;
        private bool held;

        public Hold(ref SpinLock gate)
        {
            this.gate = ref gate;
            gate.Enter(ref held);
        }

        public readonly void Dispose()
        {
            if (held)
                gate.Exit();
        }
    }
}
