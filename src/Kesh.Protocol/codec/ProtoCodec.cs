using System.Buffers;

namespace com.proto;

/// <summary>Turns messages and records into Protocol Buffers bodies and back, on any thread.</summary>
public static class ProtoCodec
{
    /// <summary>Every message and record class.</summary>
    public static IReadOnlyList<Type> Classes => Schema.Classes;

    public static byte[] Encode(ProtoRecord record)
    {
        var body = new ArrayBufferWriter<byte>();
        Encode(record, body);
        return body.WrittenSpan.ToArray();
    }

    /// <summary>Writes the body at the stream's position.</summary>
    public static void Encode(ProtoRecord record, Stream destination) =>
        Schema.Model.Serialize(destination, record as object);

    public static void Encode(ProtoRecord record, IBufferWriter<byte> destination) =>
        Schema.Model.Serialize(destination, record as object);

    /// <inheritdoc cref="Decode(Type, ReadOnlyMemory{byte})"/>
    public static T? Decode<T>(ReadOnlyMemory<byte> body)
        where T : ProtoRecord => (T?)Decode(typeof(T), body);

    /// <summary>Decodes what lies between the stream's position and its end; null when that is not sound.</summary>
    public static ProtoRecord? Decode(Type type, MemoryStream body)
    {
        var bytes = body.TryGetBuffer(out var buffer) ? buffer.AsMemory() : body.ToArray();
        var start = (int)Math.Min(body.Position, body.Length);
        body.Position = body.Length;
        return Decode(type, bytes[start..]);
    }

    /// <summary>Makes a new instance from a body; null when the body is not sound or the class is not ours.</summary>
    public static ProtoRecord? Decode(Type type, ReadOnlyMemory<byte> body)
    {
        if (Schema.ShapeOf(type) is not { } shape || !BodyCheck.IsSound(body.Span, shape))
            return null;

        try
        {
            return (ProtoRecord)Schema.Model.Deserialize(type, body);
        }
        catch (Exception)
        {
            // A value that does not fit its field. The serializer reports those with many kinds of exception.
            return null;
        }
    }

    /// <summary>
    /// Builds the serializers of all classes, so that no message stalls a frame on its first use.
    /// It takes seconds: call it off the main thread. The codec can be used meanwhile.
    /// </summary>
    public static void WarmUp() => WarmUp(Classes);

    /// <summary>Builds the serializers of the given classes, in that order.</summary>
    public static void WarmUp(IEnumerable<Type> classes)
    {
        foreach (var type in classes)
            Decode(type, Encode(Schema.Create(type)));
    }
}
