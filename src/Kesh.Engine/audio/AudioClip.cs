namespace Kesh.Engine;

/// <summary>A sound: mono or stereo samples in -1..1, the channels interleaved.</summary>
public sealed class AudioClip : Asset
{
    private Func<float[]> load;
    private float[]? samples;

    public AudioClip(float[] samples, int sampleRate, int channels = 1)
        : this(() => samples, samples.Length / Math.Max(1, channels), sampleRate, channels) { }

    internal AudioClip(Func<float[]> load, int frames, int sampleRate, int channels)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(sampleRate);
        ArgumentOutOfRangeException.ThrowIfNotEqual(channels is 1 or 2, true, nameof(channels));
        this.load = load;
        Frames = frames;
        SampleRate = sampleRate;
        Channels = channels;
    }

    /// <summary>Samples in each channel.</summary>
    public int Frames { get; }

    public int SampleRate { get; }

    public int Channels { get; }

    /// <summary>In seconds.</summary>
    public float Length => (float)Frames / SampleRate;

    /// <summary>Decoded on first use; empty once the clip is destroyed.</summary>
    public ReadOnlyMemory<float> Samples => samples ??= RecentSamples.Take(this) ?? load();

    /// <summary>
    /// Frees the decoded samples. Playing the clip decodes them again, unless it is among the last let go, whose
    /// samples are kept up to a bound.
    /// </summary>
    public void UnloadData()
    {
        if (samples is not null)
            RecentSamples.Keep(this, samples);
        samples = null;
    }

    protected override void OnDestroy()
    {
        load = static () => [];
        samples = null;
        RecentSamples.Forget(this);
    }
}
