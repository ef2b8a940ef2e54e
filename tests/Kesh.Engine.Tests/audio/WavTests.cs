/*
 * Writes clips as WAV bytes and reads them back, and reads hand-built files that bend the format.
 * Samples are compared after decoding, and headers cut short must raise InvalidDataException.
 */
namespace Kesh.Engine.Tests;

public sealed class WavTests
{
    [Fact]
    public void AClipSurvivesWritingReadingAndUnloading()
    {
        // Six samples on two channels make three frames.
        float[] samples = [0, 1, -1, 0.25f, 0.5f, -0.5f];
        var clip = Wav.Read(Wav.Write(new AudioClip(samples, 22050, channels: 2)));
        clip.UnloadData();

        Assert.Equal((3, 22050, 2), (clip.Frames, clip.SampleRate, clip.Channels));
        Assert.All(samples.Zip(clip.Samples.ToArray()), pair => Near.Equal(pair.First, pair.Second));
    }

    [Theory]
    [InlineData("0100", "0800", "40")]
    [InlineData("0100", "1800", "0000C0")]
    [InlineData("0100", "2000", "000000C0")]
    [InlineData("0300", "2000", "000000BF")]
    public void OtherEncodingsAreReadPastOddChunksAndAnOverstatedSize(string encoding, string bits, string sample)
    {
        // The LIST chunk holds one byte and a padding byte, which the reader must skip to find the
        // next chunk. The size of the data chunk is far larger than what follows, so reading has
        // to stop at the file's end.
        byte[] file =
        [
            .. "RIFF\0\0\0\0WAVELIST\u0001\0\0\0x\0fmt "u8,
            .. Convert.FromHexString($"10000000{encoding}0100401F0000000000000000{bits}"),
            .. "data"u8, .. Convert.FromHexString($"FFFFFFFF{sample}"),
        ];

        Assert.Equal([-0.5f], Wav.Read(file).Samples.ToArray());
    }

    [Fact]
    public void AFileCutShortInItsHeaderIsRefused()
    {
        // A clip without samples leaves nothing but header, so any shorter length cuts into it.
        var file = Wav.Write(new AudioClip([], 8000));
        for (var length = 0; length < file.Length; length++)
            Assert.Throws<InvalidDataException>(() => Wav.Read(file.AsMemory(0, length)));
    }
}
