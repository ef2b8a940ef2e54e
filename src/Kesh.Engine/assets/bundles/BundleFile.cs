/*
 * Turns a collection of content entries into the bytes of one bundle and back. Write deflates the
 * entries behind a header whose hash it fills in last, since the hash covers the deflated bytes.
 * Read first has HashOf compare the stated hash with a fresh one, and only then inflates the body
 * and rebuilds the entries. The private Write and ReadEntry must handle the same fields in the
 * same order.
 */
using System.IO.Compression;

namespace Kesh.Engine;

/// <summary>A bundle as bytes: a mark, the hash of all that follows, and the deflated entries.</summary>
internal static class BundleFile
{
    private const int LargestContent = 1 << 30;

    private static ReadOnlySpan<byte> Mark => "KESHB001"u8;

    private static int HeaderSize => Mark.Length + BundleHash.Size;

    public static byte[] Write(IReadOnlyCollection<BundleEntry> entries)
    {
        var file = new MemoryStream();
        // The zeros hold the place of the hash: with a mark of 8 bytes and a hash of 16, the body
        // starts at offset 24.
        file.Write([.. Mark, .. new byte[BundleHash.Size]]);
        using (var writer = new BinaryWriter(new BufferedStream(new DeflateStream(file, CompressionLevel.Optimal))))
        {
            writer.Write7BitEncodedInt(entries.Count);
            foreach (var entry in entries)
                Write(writer, entry);
        }
        // Disposing the writer has flushed the last deflated bytes and closed the file stream,
        // whose ToArray still works.
        var bytes = file.ToArray();
        BundleHash.Of(bytes.AsSpan(HeaderSize)).Write(bytes.AsSpan(Mark.Length));
        return bytes;
    }

    /// <summary>The hash of an intact bundle; for any other bytes, a hash that is not valid.</summary>
    public static BundleHash HashOf(ReadOnlySpan<byte> file)
    {
        if (file.Length < HeaderSize || !file.StartsWith(Mark))
            return default;
        var stated = BundleHash.Read(file[Mark.Length..]);
        return stated == BundleHash.Of(file[HeaderSize..]) ? stated : default;
    }

    /// <summary>Null if the bytes are not an intact bundle.</summary>
    public static Bundle? Read(byte[] file)
    {
        if (HashOf(file) is not { IsValid: true } hash)
            return null;
        try
        {
            using var reader = new BinaryReader(Inflate(file));
            return new Bundle(reader.ReadList(() => ReadEntry(reader)), hash);
        }
        catch (Exception exception) when (exception is IOException or InvalidDataException or FormatException)
        {
            return null;
        }
    }

    private static MemoryStream Inflate(byte[] file)
    {
        using var body = new DeflateStream(new MemoryStream(file[HeaderSize..]), CompressionMode.Decompress);
        var content = new MemoryStream();
        Span<byte> chunk = stackalloc byte[16 * 1024];
        // The limit is tested before each chunk is added, so the content can pass it by less than
        // one chunk.
        while (body.Read(chunk) is > 0 and var count)
            content.Write(content.Length < LargestContent ? chunk[..count] : throw new InvalidDataException());
        content.Position = 0;
        return content;
    }

    private static void Write(BinaryWriter writer, BundleEntry entry)
    {
        writer.Write(entry.Name);
        writer.Write(entry.Extension);
        writer.Write7BitEncodedInt(entry.Bytes.Length);
        writer.Write(entry.Bytes);
        writer.Write(entry.Document is not null);
        if (entry.Document is not null)
            NodeCodec.Write(writer, entry.Document);
    }

    private static BundleEntry ReadEntry(BinaryReader reader)
    {
        var (name, extension) = (reader.ReadString(), reader.ReadString());
        var place = new Place(name + extension);
        // The initialisers run in the order written, which is the order of these fields in the
        // file.
        return new BundleEntry(name, extension, place)
        {
            Bytes = reader.ReadBytes(reader.ReadCount()),
            Document = reader.ReadBoolean() ? NodeCodec.Read(reader, place) : null,
        };
    }
}
