using System.Collections;

namespace lumo.core;

/// <summary>Turns cells into the values of columns, and back.</summary>
public static class CsvValues
{
    /// <summary>The value of a cell, or null where it leaves its column as it is.</summary>
    /// <exception cref="FormatException">The cell does not hold a value of this type.</exception>
    public static object? Read(Type type, string cell)
    {
        if (type == typeof(string))
            return cell;
        if (type == typeof(bool))
            return cell != "0" && !cell.Equals("false", StringComparison.OrdinalIgnoreCase);
        if (type.IsEnum)
            return Enum.TryParse(type, cell, out var member) ? member : throw Refusal(type, cell);
        if (cell == "")
            return null;
        if (type == typeof(Vector3))
            return ReadVector(cell.Split(','));
        if (type.IsArray)
            return ReadArray(type.GetElementType()!, cell.Split(';'));
        return type.IsPrimitive ? ReadNumber(type, cell) : null;
    }

    public static string Write(object? value) => value switch
    {
        Vector3 vector => $"{vector.X},{vector.Y},{vector.Z}",
        IList items => string.Join(';', items.Cast<object>()),
        _ => value?.ToString() ?? "",
    };

    private static Vector3? ReadVector(string[] parts) => parts switch
    {
        [var x, var y, var z, ..] => Cells.Vector(x, y, z),
        [var x, var y] => Cells.Vector(x, y, "0"),
        _ => null,
    };

    private static Array ReadArray(Type element, string[] parts)
    {
        var array = Array.CreateInstance(element, parts.Length);
        for (var i = 0; i < parts.Length; i++)
            array.SetValue(element == typeof(string) ? parts[i] : ReadNumber(element, parts[i]), i);
        return array;
    }

    private static object ReadNumber(Type type, string text)
    {
        try
        {
            return Convert.ChangeType(text, type);
        }
        catch (Exception exception) when (exception is FormatException or OverflowException)
        {
            throw Refusal(type, text);
        }
    }

    private static FormatException Refusal(Type type, string cell) => new($"'{cell}' is not a {type.Name}.");
}
