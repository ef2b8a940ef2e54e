/*
 * Walks a Protocol Buffers body once and answers whether its framing holds: whole keys and
 * varints, lengths that fit, closed groups, and known values in enumeration fields.
 * ProtoCodec.Decode calls IsSound before the serializer and returns null when it fails. The
 * reading methods share one cursor, rest, which moves past what they read; Fields loops over Key
 * and Field, and Field comes back to Fields for groups and nested records.
 */
using ProtoBuf;

namespace com.proto;

/// <summary>
/// Walks a body before the serializer sees it, since the serializer would keep enumeration values that name no
/// member and trust the lengths that a peer declares.
/// </summary>
internal ref struct BodyCheck(ReadOnlySpan<byte> body)
{
    private const int MaxDepth = 64;
    private const int WireTypeBits = 3;
    private const int NoGroup = 0;

    private ReadOnlySpan<byte> rest = body;

    public static bool IsSound(ReadOnlySpan<byte> body, RecordShape shape) =>
        new BodyCheck(body).Fields(shape, depth: 0, NoGroup);

    /// <summary>Reads fields to the end of the bytes or, inside a group, to that group's end mark.</summary>
    private bool Fields(RecordShape shape, int depth, int group)
    {
        // Bounds the recursion, to which groups and records both add a level, so that deep nesting
        // cannot exhaust the stack.
        if (depth > MaxDepth)
            return false;

        while (!rest.IsEmpty)
        {
            if (!Key(out var tag, out var wireType))
                return false;
            // Outside a group, group is 0 and Key refuses tag 0, so a stray end mark fails.
            if (wireType == WireType.EndGroup)
                return tag == group;
            if (!Field(shape, depth, tag, wireType))
                return false;
        }

        return group == NoGroup;
    }

    private bool Field(RecordShape shape, int depth, int tag, WireType wireType)
    {
        // The cast keeps the low 32 bits, so -1, sent as ten bytes, is looked up as -1. A packed
        // list has wire type String and fails.
        if (shape.Enums.TryGetValue(tag, out var members))
            return wireType == WireType.Varint && Varint(out var number) && members.Contains((int)number);

        if (shape.Records.TryGetValue(tag, out var record))
        {
            return wireType == WireType.String && Block(out var nested)
                && new BodyCheck(nested).Fields(Schema.ShapeOf(record)!, depth + 1, NoGroup);
        }

        return wireType switch
        {
            WireType.Varint => Varint(out _),
            WireType.Fixed64 => Take(sizeof(long), out _),
            WireType.String => Block(out _),
            WireType.StartGroup => Fields(RecordShape.Unknown, depth + 1, tag),
            WireType.Fixed32 => Take(sizeof(int), out _),
            _ => false,
        };
    }

    private bool Key(out int tag, out WireType wireType)
    {
        var isWhole = Varint(out var key);
        // Key 18 gives tag 2 and wire type 2.
        tag = (int)(key >> WireTypeBits);
        wireType = (WireType)(key & ((1 << WireTypeBits) - 1));
        return isWhole && key <= uint.MaxValue && tag > 0;
    }

    private bool Block(out ReadOnlySpan<byte> bytes)
    {
        bytes = default;
        return Varint(out var length) && Take(length, out bytes);
    }

    private bool Take(ulong length, out ReadOnlySpan<byte> bytes)
    {
        bytes = default;
        // Compared before the cast, since a huge length could turn negative as an int.
        if (length > (ulong)rest.Length)
            return false;

        bytes = rest[..(int)length];
        rest = rest[(int)length..];
        return true;
    }

    private bool Varint(out ulong value)
    {
        value = 0;
        // 300 arrives as AC 02: 0x2C + (2 << 7). Ten bytes are the limit, and input that stops
        // early fails.
        for (var shift = 0; shift < 64 && !rest.IsEmpty; shift += 7)
        {
            var next = rest[0];
            rest = rest[1..];
            value |= (ulong)(next & 0x7F) << shift;
            if (next < 0x80)
                return true;
        }

        return false;
    }
}
