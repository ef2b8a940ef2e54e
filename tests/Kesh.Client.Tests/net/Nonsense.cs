/*
 * Builds random protocol messages by reflection, and byte frames whose bodies are damaged after
 * encoding. A message starts as an empty record whose marked properties are filled by type; nested
 * records and list elements come back through the same path one level deeper, until a depth limit
 * ends the recursion. Every draw comes from one seeded generator, so repeating a case from its
 * seed needs the same calls in the same order.
 */
using System.Collections;
using System.Reflection;
using com.proto;
using ProtoBuf;

namespace Kesh.Client.Tests;

/// <summary>Makes protocol messages whose fields hold whatever a broken or hostile server might put there.</summary>
internal sealed class Nonsense(int seed)
{
    /// <summary>
    /// The message itself is depth 0, so records nest at depths 1, 2 and 3; at 3, lists stay empty
    /// and further records are null.
    /// </summary>
    private const int Deepest = 3;
    private const int LongestList = 4;

    private static readonly int[] RemarkableInts = [0, 1, -1, 2, 100, int.MaxValue, int.MinValue];
    private static readonly long[] RemarkableLongs = [0, 1, -1, long.MaxValue, long.MinValue, uint.MaxValue];
    private static readonly float[] RemarkableFloats =
        [0, -1, 1e9f, float.NaN, float.PositiveInfinity, float.NegativeInfinity, float.Epsilon];

    private static readonly string[] RemarkableTexts =
        ["", " ", "^", "{0}", "%s", "[ff0000]", "\ud800", "<a>", "../../x", "1,2,3", "a_b_c", "null"];

    private readonly Random random = new(seed);

    /// <summary>A message of the class with every field, list and nested record filled at random.</summary>
    public ProtoMessage Message(Type type) => (ProtoMessage)Record(type, 0);

    /// <summary>A message's body as it would be sent, then damaged in one of several ways.</summary>
    public byte[] DamagedFrame(Type type)
    {
        var message = Message(type);
        var frame = ProtoFrame.Encode(message);
        var body = frame.AsSpan(ProtoFrame.HeaderSize).ToArray();
        // In turn: a cut at 0 bytes up to the whole length, flipped bits, 1 to 15 extra bytes at
        // the end, or 0 to 63 random bytes in place of the body.
        byte[] damaged = random.Next(4) switch
        {
            0 => [.. body.Take(random.Next(body.Length + 1))],
            1 => Flipped(body),
            2 => [.. body, .. Bytes(random.Next(1, 16))],
            _ => Bytes(random.Next(0, 64)),
        };
        return Framed(message.MessageId, damaged);
    }

    private static byte[] Framed(int id, byte[] body)
    {
        var frame = new byte[ProtoFrame.HeaderSize + body.Length];
        // The length counts what follows its own field, id included, and is taken from the damaged
        // body. The frame therefore stays well formed, and only decoding the body can go wrong.
        System.Buffers.Binary.BinaryPrimitives.WriteInt32BigEndian(frame, frame.Length - ProtoFrame.LengthSize);
        System.Buffers.Binary.BinaryPrimitives.WriteInt32BigEndian(frame.AsSpan(ProtoFrame.LengthSize), id);
        body.CopyTo(frame.AsSpan(ProtoFrame.HeaderSize));
        return frame;
    }

    private byte[] Flipped(byte[] body)
    {
        var copy = body.ToArray();
        // One hit plus one for each full eight bytes, so 20 bytes get three. The mask is never
        // zero, so each hit changes its byte, though a later hit on the same byte may undo it. An
        // empty body is left as it is.
        for (var i = 0; copy.Length > 0 && i < 1 + copy.Length / 8; i++)
            copy[random.Next(copy.Length)] ^= (byte)random.Next(1, 256);
        return copy;
    }

    private byte[] Bytes(int count)
    {
        var bytes = new byte[count];
        random.NextBytes(bytes);
        return bytes;
    }

    private object Record(Type type, int depth)
    {
        var record = Activator.CreateInstance(type)!;
        foreach (var property in type.GetProperties(BindingFlags.Public | BindingFlags.Instance))
        {
            // One marked property in five keeps the value its constructor gave it, so absent
            // fields are covered too.
            if (!property.IsDefined(typeof(ProtoMemberAttribute)) || random.Next(5) == 0)
                continue;
            // Lists are filled in place, which needs no setter. Arrays also implement IList but
            // cannot grow, so they go on to be set as whole values.
            if (property.GetValue(record) is IList list && !property.PropertyType.IsArray)
                FillList(list, property.PropertyType.GetGenericArguments()[0], depth);
            else if (property.CanWrite && Value(property.PropertyType, depth) is var value)
                property.SetValue(record, value);
        }
        return record;
    }

    private void FillList(IList list, Type element, int depth)
    {
        for (var count = depth < Deepest ? random.Next(LongestList + 1) : 0; count > 0; count--)
        {
            // Null stands for a type that isn't handled and is not added, so a list may end up
            // shorter than the count drawn.
            if (Value(element, depth) is { } value)
                list.Add(value);
        }
    }

    /// <summary>
    /// Null means an unknown type or a record beyond the depth limit; a property is then set to
    /// null, while a list skips it.
    /// </summary>
    private object? Value(Type type, int depth)
    {
        type = Nullable.GetUnderlyingType(type) ?? type;
        return type switch
        {
            _ when type == typeof(int) => Pick(RemarkableInts, () => random.Next(-1000, 100_000)),
            _ when type == typeof(uint) => (uint)Pick(RemarkableInts, () => random.Next()),
            _ when type == typeof(long) => Pick(RemarkableLongs, () => random.NextInt64(-1000, 10_000_000_000)),
            _ when type == typeof(ulong) => (ulong)Pick(RemarkableLongs, () => random.NextInt64()),
            _ when type == typeof(float) => Pick(RemarkableFloats, () => (float)(random.NextDouble() * 2000 - 1000)),
            _ when type == typeof(double) => (double)Pick(RemarkableFloats, () => random.NextSingle() * 1000),
            _ when type == typeof(bool) => random.Next(2) == 0,
            _ when type == typeof(string) => Pick(RemarkableTexts, () => Text(random.Next(1, 24))),
            _ when type == typeof(byte[]) => Bytes(random.Next(0, 32)),
            _ when type.IsEnum => Member(type),
            _ when typeof(ProtoRecord).IsAssignableFrom(type) => depth < Deepest ? Record(type, depth + 1) : null,
            _ => null,
        };
    }

    // A value that names no member would only be refused by the decoder, which damaged frames cover.
    private object Member(Type type)
    {
        var members = Enum.GetValues(type);
        return members.GetValue(random.Next(members.Length))!;
    }

    /// <summary>
    /// One draw in three takes a remarkable value. The ordinary one is a delegate, so it draws from
    /// the generator only when it is used.
    /// </summary>
    private T Pick<T>(T[] remarkable, Func<T> ordinary) =>
        random.Next(3) == 0 ? remarkable[random.Next(remarkable.Length)] : ordinary();

    private string Text(int length) => string.Create(length, random, (span, dice) =>
    {
        for (var i = 0; i < span.Length; i++)
            span[i] = dice.Next(8) == 0 ? (char)dice.Next(0x4e00, 0x9fff) : (char)dice.Next(0x20, 0x7f);
    });
}
