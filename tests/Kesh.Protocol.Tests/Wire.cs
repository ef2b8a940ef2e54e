/*
 * Helps the protocol tests to write bodies as spaced hexadecimal text and to build records by
 * reflection. Filled walks the properties of a record and calls itself through Value and Fill for
 * nested ones, with a falling depth that ends the recursion. The same seed gives the same content.
 */
using System.Collections;
using System.Reflection;

namespace Kesh.Protocol.Tests;

/// <summary>Bodies as hexadecimal text, and instances with something in every field.</summary>
internal static class Wire
{
    private const int FilledDepth = 3;

    /// <summary>
    /// Spaces are dropped wherever they stand, so joined texts need no separator.
    /// </summary>
    public static byte[] Bytes(string hex) => Convert.FromHexString(hex.Replace(" ", ""));

    public static string Hex(ProtoRecord record) => BitConverter.ToString(ProtoCodec.Encode(record)).Replace('-', ' ');

    /// <summary>The message id of a frame, the four bytes after its length.</summary>
    public static string Header(byte[] frame) => BitConverter.ToString(frame, 4, 4).Replace('-', ' ');

    public static T? Decode<T>(string hex)
        where T : ProtoRecord => ProtoCodec.Decode<T>(Bytes(hex));

    public static ProtoRecord Fresh(Type type) => (ProtoRecord)Activator.CreateInstance(type)!;

    public static ProtoRecord Filled(Type type, Random random, int depth = FilledDepth)
    {
        var record = Fresh(type);
        // At depth 0 the record keeps its defaults, which stops classes that contain themselves.
        if (depth == 0)
            return record;

        foreach (var field in type.GetProperties())
        {
            // Lists without a setter are filled in place; other read-only properties are passed
            // over.
            if (field.CanWrite)
                field.SetValue(record, Value(field.PropertyType, random, depth));
            else if (field.GetValue(record) is IList list)
                Fill(list, field, random, depth);
        }

        return record;
    }

    private static void Fill(IList list, PropertyInfo field, Random random, int depth)
    {
        // One or two items, as an empty list would leave no trace in the body.
        for (var count = random.Next(1, 3); count > 0; count--)
            list.Add(Value(field.PropertyType.GenericTypeArguments[0], random, depth));
    }

    /// <summary>
    /// Enumerations come first because their type code is that of the underlying number, which
    /// would yield undeclared values. Byte arrays must also precede the last arm, which takes what
    /// is left for a record.
    /// </summary>
    private static object Value(Type type, Random random, int depth) => Type.GetTypeCode(type) switch
    {
        _ when type.IsEnum => random.GetItems([.. Enum.GetValues(type).Cast<object>()], 1)[0],
        _ when type == typeof(byte[]) => BitConverter.GetBytes(random.Next()),
        TypeCode.Int32 => random.Next(int.MinValue, int.MaxValue),
        TypeCode.UInt32 => (uint)random.NextInt64(),
        TypeCode.Int64 => random.NextInt64(long.MinValue, long.MaxValue),
        TypeCode.UInt64 => (ulong)random.NextInt64(long.MinValue, long.MaxValue),
        TypeCode.Single => random.NextSingle(),
        TypeCode.Boolean => true,
        TypeCode.String => $"名{random.Next()}",
        _ => Filled(type, random, depth - 1),
    };
}
