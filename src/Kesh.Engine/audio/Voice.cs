namespace Kesh.Engine;

/// <summary>One playing of a clip. It is steered and mixed under the mixer's lock.</summary>
/// <remarks>
/// The mixer and the source that started it each let it go in their own time; once both have, the mixer serves it
/// again for another playing.
/// </remarks>
internal sealed class Voice
{
    // A change of loudness takes up to 5 ms; a jump would click.
    private static readonly Vector2 GainStep = new(1 / (0.005f * Mixer.SampleRate));

    private AudioClip clip = null!;
    private float volume;
    private ReadOnlyMemory<float> samples;
    private int holders;
    private volatile bool stopped;
    private volatile bool ended;
    private bool steered;
    private bool loop;
    private double position;
    private double stride;
    private float monoShare;
    private Vector2 gain;
    private Vector2 wantedGain;

    public bool IsLive => !stopped && !ended && clip.Exists();

    /// <summary>Readies it for a playing held by its source and the mixer.</summary>
    public Voice Begin(AudioClip played, ReadOnlyMemory<float> itsSamples, float share)
    {
        (clip, samples, volume, holders) = (played, itsSamples, share, 2);
        (stopped, ended, steered, loop) = (false, false, false, false);
        (position, stride, monoShare, gain, wantedGain) = (0, 0, 0, Vector2.Zero, Vector2.Zero);
        return this;
    }

    /// <summary>Notes that one of its holders let it go, and tells whether it was the last.</summary>
    /// <remarks>The last lets go of the clip too, so that a spare voice keeps no samples alive.</remarks>
    public bool LetGo()
    {
        if (--holders > 0)
            return false;
        (clip, samples) = (null!, default);
        return true;
    }

    /// <summary>Whether it has ended, or was stopped and has faded out.</summary>
    public bool IsSpent => ended || (!IsLive && gain == Vector2.Zero);

    public float Seconds => (float)(position / clip.SampleRate);

    public void Stop() => stopped = true;

    public void Steer(Vector2 sourceGain, float pitch, float spatialBlend, bool looping)
    {
        wantedGain = sourceGain * volume;
        stride = (double)pitch * clip.SampleRate / Mixer.SampleRate;
        monoShare = spatialBlend;
        loop = looping;

        // It waits for the end of its first frame, so that settings made after starting it apply from the outset.
        if (!steered)
            gain = wantedGain;
        steered = true;
    }

    public void MixInto(Span<Vector2> mix)
    {
        var wanted = IsLive ? wantedGain : Vector2.Zero;
        if (gain == Vector2.Zero && wanted == Vector2.Zero)
        {
            Skip(mix.Length);
            return;
        }

        var source = samples.Span;
        for (var i = 0; i < mix.Length && !ended; i++)
        {
            gain = Vector2.Clamp(wanted, gain - GainStep, gain + GainStep);
            mix[i] += Read(source) * gain;
            Advance(1);
        }
    }

    /// <summary>Lets time pass unheard.</summary>
    public void Skip(int frames)
    {
        gain = IsLive ? wantedGain : Vector2.Zero;
        Advance(frames);
    }

    private void Advance(int frames)
    {
        position += stride * frames;
        if (position < clip.Frames)
            return;
        if (loop)
            position %= clip.Frames;
        else
            ended = true;
    }

    private Vector2 Read(ReadOnlySpan<float> source)
    {
        var before = (int)position;
        var after = before + 1 < clip.Frames ? before + 1 : loop ? 0 : before;
        var sample = Vector2.Lerp(FrameAt(source, before), FrameAt(source, after), (float)(position - before));

        // What comes from one place has no left and right of its own.
        return Vector2.Lerp(sample, new Vector2(Vector2.Sum(sample) / 2), monoShare);
    }

    private Vector2 FrameAt(ReadOnlySpan<float> source, int frame) =>
        clip.Channels == 1 ? new Vector2(source[frame]) : new Vector2(source[(2 * frame)..]);
}
