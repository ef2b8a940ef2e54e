/*
 * Checks that a clip's decoded samples outlast UnloadData for a while, that clips let go earlier
 * make room for later ones, and that a destroyed clip has no samples left. Identity of the backing
 * array shows whether a clip was decoded again.
 */
using System.Runtime.InteropServices;

namespace Kesh.Engine.Tests;

public sealed class AudioClipTests
{
    private const int SampleRate = 22050;
    /// <summary>
    /// 131072 samples at 22050 a second last about 5.9 seconds.
    /// </summary>
    private const int LongSound = 1 << 17;

    [Fact]
    public void AClipLetGoAndPlayedAgainIsNotDecodedAgain()
    {
        var clip = Wav.Read(Wav.Write(new AudioClip([0.5f, -0.5f], SampleRate)));
        var first = ArrayOf(clip);
        clip.UnloadData();

        Assert.Same(first, ArrayOf(clip));
    }

    [Fact]
    public void OnlyTheLastClipsLetGoAreKeptAndADestroyedOneKeepsNothing()
    {
        // Twenty of six seconds outgrow what is kept before their number does.
        var clips = Enumerable.Range(0, 20)
            .Select(_ => Wav.Read(Wav.Write(new AudioClip(new float[LongSound], SampleRate))))
            .ToList();
        var decoded = clips.ConvertAll(ArrayOf);
        clips.ForEach(clip => clip.UnloadData());

        Assert.NotSame(decoded[0], ArrayOf(clips[0]));
        Assert.Same(decoded[^1], ArrayOf(clips[^1]));

        var last = clips[^2];
        last.UnloadData();
        last.DestroyNow();
        Assert.Equal(0, last.Samples.Length);
    }

    /// <summary>
    /// Reading Samples decodes the clip if its data is gone, so a different array means a new
    /// decoding.
    /// </summary>
    private static float[] ArrayOf(AudioClip clip) =>
        MemoryMarshal.TryGetArray(clip.Samples, out var segment) ? segment.Array! : throw new InvalidOperationException();
}
