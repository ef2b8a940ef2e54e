/*
 * Read picks a conversion by the wanted type and sometimes the node's tag or kind, and returns
 * null for what it leaves to the caller. Its arms are tried in order, so the tagged layers must
 * stand before the primitive types, which would parse an int as a number. Vectors, rotations,
 * matrices and colours written as lists go through ReadNumbers, which checks the length and calls
 * back into Read for each number. Text that does not convert becomes a fault at its node.
 */
using System.Globalization;

namespace Kesh.Engine;

/// <summary>Reads the values that need no other asset: texts, numbers, enumerations, vectors and colours.</summary>
internal static class PlainValues
{
    /// <summary>
    /// Makes an int a bit mask: layers 0 and 3 give 1 | 8 = 9, and an empty list gives 0.
    /// </summary>
    private const string LayersTag = "layers";
    /// <summary>
    /// Makes an int the index of one layer, not a mask.
    /// </summary>
    private const string LayerTag = "layer";

    /// <summary>Null if the type is not a plain one, or is written member by member.</summary>
    public static object? Read(ContentNode node, Type type) => node switch
    {
        _ when type == typeof(string) => node.AsText(),
        _ when type.IsEnum => ReadEnum(node, type),
        { Tag: LayerTag } when type == typeof(int) => ReadLayer(node),
        { Tag: LayersTag } when type == typeof(int) =>
            node.AsList().Aggregate(0, (mask, name) => mask | 1 << ReadLayer(name)),
        _ when type.IsPrimitive => ReadPrimitive(node, type),
        _ when type == typeof(Vector2) => ReadVector(node, 2, 2).AsVector2(),
        _ when type == typeof(Vector3) => ReadVector(node, 2, 3).AsVector3(),
        _ when type == typeof(Vector4) => ReadVector(node, 4, 4),
        _ when type == typeof(Quaternion) => ReadRotation(node),
        _ when type == typeof(Matrix4x4) => ReadMatrix(node),
        { Kind: not NodeKind.Map } when type == typeof(Color) => ReadColor(node),
        { Kind: NodeKind.Text } when type == typeof(Curve) => Curve.Constant(Read<float>(node)),
        _ => null,
    };

    /// <summary>
    /// Only for types that Read handles for this node: a null cannot be unboxed to a value type.
    /// </summary>
    public static T Read<T>(ContentNode node) => (T)Read(node, typeof(T))!;

    /// <summary>
    /// A name wins over a number, so a layer that is named "3" is found before the layer with index
    /// 3.
    /// </summary>
    public static int ReadLayer(ContentNode node) =>
        Layers.IndexOf(node.AsText()) is >= 0 and var layer ? layer
        : int.TryParse(node.Text, out layer) && layer is >= 0 and < Layers.Count ? layer
        : throw node.Fault($"There is no layer named '{node.Text}'.");

    /// <summary>One number stands for all; of a list, the numbers left out are <paramref name="rest"/>.</summary>
    public static Vector4 ReadVector(ContentNode node, int fewest, int most, float rest = 0)
    {
        // The limits on the length do not apply here: "2" gives 2 in all four components.
        if (node.Kind == NodeKind.Text)
            return new Vector4(Read<float>(node));
        var numbers = ReadNumbers(node, fewest, most);
        // Three spares fill up even a single number to the four that the constructor takes; it
        // ignores the surplus. With a rest of 1, [3, 4] becomes 3, 4, 1, 1, 1 and so (3, 4, 1, 1).
        return new Vector4([.. numbers, rest, rest, rest]);
    }

    /// <summary>
    /// Both limits are inclusive. They must be equal or one apart, as the message names just these
    /// two.
    /// </summary>
    private static float[] ReadNumbers(ContentNode node, int fewest, int most) =>
        node.Kind == NodeKind.List && node.Items.Count >= fewest && node.Items.Count <= most
            ? [.. node.Items.Select(Read<float>)]
            : throw node.Fault($"Expected a list of {(fewest == most ? most : $"{fewest} or {most}")} numbers.");

    /// <summary>
    /// Four numbers are the quaternion itself. The second arm can only get three, which are angles.
    /// </summary>
    private static Quaternion ReadRotation(ContentNode node) => ReadNumbers(node, 3, 4) switch
    {
        [var x, var y, var z, var w] => new Quaternion(x, y, z, w),
        var degrees => Quaternion.Euler(new Vector3(degrees)),
    };

    private static Matrix4x4 ReadMatrix(ContentNode node)
    {
        var cells = ReadNumbers(node, 16, 16);
        return Matrix4x4.Create(Row(0), Row(1), Row(2), Row(3));

        // The cells lie row after row in one flat list, and the vector takes the first four of its
        // span: row 1 gets cells 4 to 7.
        Vector4 Row(int row) => new(cells.AsSpan(4 * row));
    }

    /// <summary>
    /// A list of three numbers gets 1 as its fourth, so [1, 0, 0] becomes (1, 0, 0, 1).
    /// </summary>
    private static Color ReadColor(ContentNode node) =>
        node.Kind == NodeKind.List ? Color.FromVector(ReadVector(node, 3, 4, rest: 1))
        : Color.TryParse(node.Text, out var color) ? color
        : throw node.Fault($"'{node.Text}' is not a colour. Write RRGGBB or RRGGBBAA; a bare # starts a comment.");

    private static object ReadEnum(ContentNode node, Type type)
    {
        // Enum.TryParse reads names parted by commas as a combination, so a list is joined into
        // that form.
        var names = string.Join(',', node.AsList().Select(name => name.AsText()));
        var mayCombine = type.IsDefined(typeof(FlagsAttribute), inherit: false);
        // TryParse would combine the names of any enumeration, so the comma is refused here unless
        // the type is marked as flags.
        return (mayCombine || !names.Contains(',')) && Enum.TryParse(type, names, ignoreCase: true, out var value)
            ? value
            : throw node.Fault($"'{names}' is not a {type.Name}: {string.Join(", ", Enum.GetNames(type).Take(20))}.");
    }

    private static object ReadPrimitive(ContentNode node, Type type)
    {
        var text = node.AsText();
        // The exception thrown for a comma is caught below, so it ends in the same message as
        // "abc" for a number or "300" for a byte. A char is exempt, as it may itself be a comma.
        try
        {
            // Conversion would take "1,5" for fifteen.
            return text.Contains(',') && type != typeof(char)
                ? throw new FormatException()
                : Convert.ChangeType(text, type, CultureInfo.InvariantCulture);
        }
        catch (Exception exception) when (exception is FormatException or OverflowException or InvalidCastException)
        {
            var expected = type == typeof(bool) ? "true or false"
                : type == typeof(float) || type == typeof(double) ? "a number"
                : $"a whole number that fits {type.Name}";
            throw node.Fault($"'{text}' is not {expected}.");
        }
    }
}
