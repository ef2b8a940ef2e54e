using com.proto;
using Vector3 = System.Numerics.Vector3;

/// <summary>The one way to send a request, and the conversions between the wire's types and the game's.</summary>
public static class ProtobufExtension
{
    // Shared, since every send is made on the main thread.
    private static readonly MemoryStream ms = new();

    /// <returns>Whether the connection took the message.</returns>
    public static bool Send(object? message) => message is not null && TryEncode(message, out var frame) && NetManager.SendMsg(frame);

    /// <summary>Sends a request, and registers the handler of its reply first.</summary>
    public static bool NotifyMsg<T>(object? message, int msgID, Action<T?>? handler) where T : class =>
        message is not null && NetManager.NotifyMsg(ToProtobufBytes(message), msgID, handler);

    /// <summary>The whole frame, or null when the message cannot be encoded.</summary>
    public static byte[]? ToProtobufBytes(object? message) => TryEncode(message, out var frame) ? frame.ToArray() : null;

    // The frame lies in the shared stream until the next encoding.
    private static bool TryEncode(object? message, out ReadOnlySpan<byte> frame)
    {
        frame = default;
        if (message is not ProtoMessage protocolMessage)
        {
            Log.Warning("数据类型转换错误");
            return false;
        }
        try
        {
            frame = ProtoFrame.EncodeInto(protocolMessage, ms);
            return true;
        }
        catch (Exception exception)
        {
            Log.Error($"ToProtobufBytes error: {exception}");
            return false;
        }
    }

    /// <summary>Decodes the rest of the stream; null when that is not a sound body.</summary>
    public static object? ToProtobuf(MemoryStream? stream, Type type) =>
        stream is null ? null : ProtoCodec.Decode(type, stream);

    /// <summary>A vector that the server left out is the origin, which stands for "none".</summary>
    public static Vector3 ToVector3(this com.proto.Vector3? vector) =>
        vector is null ? Vector3.Zero : new Vector3(vector.x, vector.y, vector.z);

    public static com.proto.Vector3 ToProtoVector3(this Vector3 vector) =>
        new() { x = vector.X, y = vector.Y, z = vector.Z };

    /// <summary>Writes the vector into a record that a kept request fills again, or into a new one.</summary>
    public static com.proto.Vector3 ToProtoVector3(this Vector3 vector, com.proto.Vector3? into)
    {
        into ??= new com.proto.Vector3();
        (into.x, into.y, into.z) = (vector.X, vector.Y, vector.Z);
        return into;
    }
}
