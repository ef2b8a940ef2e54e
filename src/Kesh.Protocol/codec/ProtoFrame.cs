using System.Buffers.Binary;

namespace com.proto;

/// <summary>A message on the wire: its length and its id, both big-endian, and then its body.</summary>
/// <remarks>The length counts the id and the body, but not itself.</remarks>
public static class ProtoFrame
{
    public const int LengthSize = sizeof(int);
    public const int IdSize = sizeof(int);
    public const int HeaderSize = LengthSize + IdSize;

    /// <summary>Far above any real message. A peer that announces more is out of step, or hostile.</summary>
    public const int MaxLength = 16 << 20;

    /// <summary>Throws on a length that no frame can have: nothing after it can be trusted.</summary>
    public static void CheckLength(int length)
    {
        if (length is < IdSize or > MaxLength)
            throw new InvalidDataException($"A frame cannot be {length} bytes long.");
    }

    /// <param name="message">What the frame carries.</param>
    /// <param name="scratch">A stream to encode into, for a caller that reuses one.</param>
    public static byte[] Encode(ProtoMessage message, MemoryStream? scratch = null) =>
        EncodeInto(message, scratch ?? new MemoryStream()).ToArray();

    /// <summary>Encodes the frame into a stream that its caller reuses, and gives it there until the next use.</summary>
    /// <param name="scratch">A stream whose buffer may be read, as one made with no array of its own is.</param>
    public static ReadOnlySpan<byte> EncodeInto(ProtoMessage message, MemoryStream scratch)
    {
        scratch.SetLength(HeaderSize);
        scratch.Position = HeaderSize;
        ProtoCodec.Encode(message, scratch);

        var frame = scratch.GetBuffer().AsSpan(0, (int)scratch.Length);
        BinaryPrimitives.WriteInt32BigEndian(frame, frame.Length - LengthSize);
        BinaryPrimitives.WriteInt32BigEndian(frame[LengthSize..], message.MessageId);
        return frame;
    }
}
