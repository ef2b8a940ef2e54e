using System.ComponentModel.DataAnnotations;
using System.Reflection;
using Microsoft.Data.Sqlite;

/// <summary>A member of a record class as a column of its table.</summary>
internal sealed record RecordColumn(
    MemberInfo Member, Type Type, Func<object, object?> Get, Action<object, object?> Set)
{
    private const BindingFlags Mapped = BindingFlags.Instance | BindingFlags.Public;

    public string Name => Quote(Member.Name);

    public bool IsKey { get; private init; }

    public string Definition => $"{Name} {Affinity}{(IsKey ? " PRIMARY KEY" : "")}";

    private Type ValueType => Nullable.GetUnderlyingType(Type) ?? Type;

    private string Affinity => Type.GetTypeCode(ValueType) switch
    {
        TypeCode.Boolean or (>= TypeCode.SByte and <= TypeCode.UInt64) => "INTEGER",
        TypeCode.Single or TypeCode.Double => "REAL",
        _ => ValueType == typeof(byte[]) ? "BLOB" : "TEXT",
    };

    /// <summary>The columns of a class. Its key is the member marked [Key], or else the one named Id.</summary>
    public static RecordColumn[] Of(Type record)
    {
        RecordColumn[] columns =
        [
            .. record.GetFields(Mapped)
                .Select(each => new RecordColumn(each, each.FieldType, each.GetValue, each.SetValue)),
            .. record.GetProperties(Mapped)
                .Where(each => each is { CanRead: true, CanWrite: true } && each.GetIndexParameters() is [])
                .Select(each => new RecordColumn(each, each.PropertyType, each.GetValue, each.SetValue)),
        ];
        var key = Array.Find(columns, column => column.Member.IsDefined(typeof(KeyAttribute)))
            ?? Array.Find(columns, column => column.Member.Name.Equals("Id", StringComparison.OrdinalIgnoreCase));
        return Array.ConvertAll(columns, column => column with { IsKey = column == key });
    }

    public static string Quote(string identifier) => $"\"{identifier}\"";

    public object? Read(SqliteDataReader reader, int place) => reader.IsDBNull(place)
        ? null
        : typeof(SqliteDataReader).GetMethod(nameof(reader.GetFieldValue))!.MakeGenericMethod(ValueType)
            .Invoke(reader, BindingFlags.DoNotWrapExceptions, binder: null, [place], culture: null);
}
