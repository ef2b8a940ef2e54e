namespace Kesh.Engine;

/// <summary>One playing of a clip. It is steered and mixed under the mixer's lock.</summary>
internal sealed class Voice(AudioClip clip, float volume)
{
    // A change of loudness takes up to 5 ms; a jump would click.
    private static readonly Vector2 GainStep = new(1 / (0.005f * Mixer.SampleRate));

    private readonly ReadOnlyMemory<float> samples = clip.Samples;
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
