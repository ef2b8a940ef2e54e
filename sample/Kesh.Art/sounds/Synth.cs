namespace Kesh.Art;

/// <summary>A mono sound in the making, into which tones and noises are mixed.</summary>
/// <remarks>What runs past the end goes on at the start, so every sound can be looped.</remarks>
public sealed class Synth(float seconds)
{
    private const int SampleRate = 22050;

    private readonly float[] samples = new float[(int)(seconds * SampleRate)];
    private readonly Random dice = new(1);

    /// <summary>A pure tone, which may glide to another pitch.</summary>
    /// <param name="attack">The share of its length in which it swells; it dies away in the rest.</param>
    public Synth Tone(
        float start, float length, float volume, float hertz, float? endHertz = null, float attack = 0.03f)
    {
        var phase = 0f;
        return Mix(start, length, volume, attack, t =>
            float.SinPi(2 * (phase = (phase + float.Lerp(hertz, endHertz ?? hertz, t) / SampleRate) % 1)));
    }

    /// <summary>A rush of noise: a rumble if it has only low pitches, a hiss if it reaches high.</summary>
    public Synth Rush(float start, float length, float volume, float topHertz, float attack = 0.03f)
    {
        var (rough, smooth) = (0f, 0f);
        var follow = 1 - MathF.Exp(-MathF.Tau * topHertz / SampleRate);
        return Mix(start, length, volume / MathF.Sqrt(follow), attack, _ =>
            smooth += follow * ((rough += follow * (2 * dice.NextSingle() - 1 - rough)) - smooth));
    }

    public byte[] ToWav() => Wav.Write(new AudioClip(samples, SampleRate));

    private Synth Mix(float start, float length, float volume, float attack, Func<float, float> wave)
    {
        var (first, count) = ((int)(start * SampleRate), (int)(length * SampleRate));
        for (var i = 0; i < count; i++)
        {
            var t = (float)i / count;
            var level = t < attack ? t / attack : (1 - t) / (1 - attack);
            samples[(first + i) % samples.Length] += volume * level * level * wave(t);
        }
        return this;
    }
}
