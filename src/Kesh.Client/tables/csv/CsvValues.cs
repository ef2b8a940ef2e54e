using System.Collections;

namespace lumo.core;

/// <summary>Turns cells into the values of columns, and back.</summary>
public static class CsvValues
{
    private static readonly HashSet<Type> numbers =
    [
        typeof(int), typeof(long), typeof(uint), typeof(ulong), typeof(byte), typeof(float), typeof(double),
    ];

    /// <summary>The value of a cell, or null where it leaves its column as it is.</summary>
    /// <exception cref="FormatException">The cell does not hold a value of this type.</exception>
    public static object? Read(Type type, string cell) => Parser(type)?.Invoke(cell);

    /// <summary>How the cells of a column of this type are read; null for a type that no cell fills.</summary>
    public static Func<string, object?>? Parser(Type type)
    {
        if (type == typeof(string))
            return cell => cell;
        if (type == typeof(bool))
            return cell => cell != "0" && !cell.Equals("false", StringComparison.OrdinalIgnoreCase);
        if (type.IsEnum)
            return cell => ReadEnum(type, cell);
        if (type == typeof(Vector3))
            return cell => cell == "" ? null : ReadVector(cell.Split(','));
        if (type.IsArray && type.GetElementType() is { } element && (element == typeof(string) || IsNumber(element)))
            return cell => cell == "" ? null : ReadArray(element, cell.Split(';'));
        return IsNumber(type) ? cell => cell == "" ? null : ReadNumber(type, cell) : null;
    }

    public static string Write(object? value) => value switch
    {
        Vector3 vector => $"{vector.X},{vector.Y},{vector.Z}",
        IDictionary map => string.Join(';', map.Keys.Cast<object>().Select(key => $"{key}:{map[key]}")),
        IList items => string.Join(';', items.Cast<object>()),
        _ => value?.ToString() ?? "",
    };

    private static bool IsNumber(Type type) => numbers.Contains(type);

    // A number must name a value, as a name must: neither may stand for some other number.
    private static object ReadEnum(Type type, string cell) =>
        long.TryParse(cell, out var number) && Enum.ToObject(type, number) is var member && Enum.IsDefined(type, member)
            ? member
            : Enum.IsDefined(type, cell) ? Enum.Parse(type, cell) : throw Refusal(type, cell);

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
