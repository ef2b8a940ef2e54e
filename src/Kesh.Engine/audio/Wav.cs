/*
 * Turns WAV bytes into an AudioClip, and a clip back into 16-bit WAV bytes. Read checks the
 * header, finds the format and data chunks and picks a reader for the encoding, so an unsupported
 * file fails there. It does not decode: the clip gets a function that runs Decode over the file's
 * bytes when called. Samples are floats, with the channels of a frame side by side.
 */
using static System.Buffers.Binary.BinaryPrimitives;

namespace Kesh.Engine;

/// <summary>Reads and writes WAV files.</summary>
public static class Wav
{
    private const int FileHeaderSize = 12;
    private const int ChunkHeaderSize = 8;
    private const int FormatSize = 16;
    private const int SubFormatOffset = 24;
    private const ushort Pcm = 1;
    private const ushort FloatingPoint = 3;
    private const ushort Extensible = 0xFFFE;

    private delegate float SampleReader(ReadOnlySpan<byte> bytes);

    /// <summary>Takes mono and stereo, in whole numbers of 8 to 32 bits or floats. The clip keeps the bytes.</summary>
    /// <exception cref="InvalidDataException">The file is anything else.</exception>
    public static AudioClip Read(ReadOnlyMemory<byte> file, string name = "")
    {
        if (file.Length < FileHeaderSize || !file.Span.StartsWith("RIFF"u8) || !file.Span[8..].StartsWith("WAVE"u8))
            throw new InvalidDataException("This is not a WAV file.");

        var format = Chunk(file, "fmt "u8).Span;
        if (format.Length < FormatSize)
            throw new InvalidDataException("The WAV file's format is cut short.");
        int channels = ReadUInt16LittleEndian(format[2..]);
        var sampleRate = ReadInt32LittleEndian(format[4..]);
        int bits = ReadUInt16LittleEndian(format[14..]);
        if (channels is not (1 or 2) || sampleRate <= 0)
            throw new InvalidDataException($"A sound cannot have {channels} channels at {sampleRate} Hz.");

        var reader = ReaderFor(EncodingOf(format), bits);
        var data = Chunk(file, "data"u8);
        // ReaderFor has already refused widths other than 8, 16, 24 and 32 bits, so this cannot be
        // zero in the division below.
        var width = bits / 8;
        // Whole frames only: 10 bytes of 16-bit stereo make 2 frames, and the odd sample at the
        // end is not counted.
        var frames = data.Length / width / channels;
        return new AudioClip(() => Decode(data.Span, width, reader), frames, sampleRate, channels) { Name = name };
    }

    /// <summary>The clip as a file of 16-bit samples.</summary>
    public static byte[] Write(AudioClip clip)
    {
        var dataSize = clip.Samples.Length * sizeof(short);
        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        writer.Write("RIFF"u8);
        // The size leaves out the tag and this field, 8 bytes, but takes in the data chunk's
        // header, also 8, so the sum comes out right: 36 plus the data.
        writer.Write(FileHeaderSize + ChunkHeaderSize + FormatSize + dataSize);
        writer.Write("WAVEfmt "u8);
        writer.Write(FormatSize);
        writer.Write(Pcm);
        writer.Write((short)clip.Channels);
        writer.Write(clip.SampleRate);
        writer.Write(clip.SampleRate * clip.Channels * sizeof(short));
        writer.Write((short)(clip.Channels * sizeof(short)));
        writer.Write((short)(sizeof(short) * 8));
        writer.Write("data"u8);
        writer.Write(dataSize);
        // Clamped first, since a louder sample would overflow a short. Full scale is written as
        // 32767 but read back over 32768, so 1 returns as about 0.99997.
        foreach (var sample in clip.Samples.Span)
            writer.Write((short)MathF.Round(Math.Clamp(sample, -1, 1) * short.MaxValue));
        return file.ToArray();
    }

    /// <summary>
    /// Walks the chunks from the first, skipping those with other tags, and throws if none matches.
    /// The offset is a long because a stated size can reach 4 GB, which would overflow an int.
    /// </summary>
    private static ReadOnlyMemory<byte> Chunk(ReadOnlyMemory<byte> file, ReadOnlySpan<byte> tag)
    {
        for (long at = FileHeaderSize; at + ChunkHeaderSize <= file.Length;)
        {
            var header = file.Span[(int)at..];
            long size = ReadUInt32LittleEndian(header[4..]);
            at += ChunkHeaderSize;

            // A recorder that streams its output overstates the size.
            if (header.StartsWith(tag))
                return file.Slice((int)at, (int)Math.Min(size, file.Length - at));
            // Chunks are padded to an even length, which their size does not count: a size of 5
            // moves on by 6.
            at += size + size % 2;
        }
        throw new InvalidDataException($"The WAV file has no '{System.Text.Encoding.ASCII.GetString(tag)}' chunk.");
    }

    /// <summary>
    /// An extensible format keeps its real encoding in the first two bytes of the sub-format.
    /// </summary>
    private static ushort EncodingOf(ReadOnlySpan<byte> format) =>
        ReadUInt16LittleEndian(format) == Extensible && format.Length >= SubFormatOffset + sizeof(ushort)
            ? ReadUInt16LittleEndian(format[SubFormatOffset..])
            : ReadUInt16LittleEndian(format);

    /// <summary>
    /// Whole numbers are divided by the size of their lowest value, giving -1 up to just under 1.
    /// Bytes of 8 bits are unsigned, with silence at 128. Those of 24 bits fill the top of an int,
    /// so that the sign bit lands in place. Floats that are not finite become silence.
    /// </summary>
    private static SampleReader ReaderFor(ushort encoding, int bits) => (encoding, bits) switch
    {
        (Pcm, 8) => static bytes => (bytes[0] - 128) / 128f,
        (Pcm, 16) => static bytes => ReadInt16LittleEndian(bytes) / -(float)short.MinValue,
        (Pcm, 24) => static bytes => (bytes[0] << 8 | bytes[1] << 16 | bytes[2] << 24) / -(float)int.MinValue,
        (Pcm, 32) => static bytes => ReadInt32LittleEndian(bytes) / -(float)int.MinValue,
        (FloatingPoint, 32) => static bytes => ReadSingleLittleEndian(bytes) is var v && float.IsFinite(v) ? v : 0,
        _ => throw new InvalidDataException($"WAV encoding {encoding} with {bits} bits is not supported."),
    };

    private static float[] Decode(ReadOnlySpan<byte> data, int width, SampleReader reader)
    {
        var samples = new float[data.Length / width];
        for (var i = 0; i < samples.Length; i++)
            samples[i] = reader(data[(i * width)..]);
        return samples;
    }
}
