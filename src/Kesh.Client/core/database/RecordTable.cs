using Microsoft.Data.Sqlite;

/// <summary>The table of one record class: named after it, with a column for each public field and property.</summary>
internal sealed class RecordTable(SqliteConnection connection, Type record)
{
    private readonly string name = RecordColumn.Quote(record.Name);
    private readonly RecordColumn[] columns = RecordColumn.Of(record);

    private string ColumnNames => string.Join(", ", columns.Select(column => column.Name));

    public void Create() =>
        Execute($"CREATE TABLE IF NOT EXISTS {name} ({string.Join(", ", columns.Select(each => each.Definition))})");

    public void Drop() => Execute($"DROP TABLE IF EXISTS {name}");

    public int Insert(object row) => Execute(
        $"INSERT INTO {name} ({ColumnNames}) VALUES ({string.Join(", ", columns.Select((_, place) => $"${place}"))})",
        [.. columns.Select(column => column.Get(row))]);

    public int Delete(object primaryKey) => Array.Find(columns, column => column.IsKey) is { } key
        ? Execute($"DELETE FROM {name} WHERE {key.Name} = $0", primaryKey)
        : throw new NotSupportedException($"{record.Name} has no member that is marked [Key] or named Id.");

    public int DeleteAll() => Execute($"DELETE FROM {name}");

    public List<T> ReadAll<T>() where T : new()
    {
        using var command = Command($"SELECT {ColumnNames} FROM {name}");
        using var reader = command.ExecuteReader();
        List<T> rows = [];
        while (reader.Read())
        {
            object row = new T();
            foreach (var (place, column) in columns.Index())
                column.Set(row, column.Read(reader, place));
            rows.Add((T)row);
        }
        return rows;
    }

    private int Execute(string sql, params object?[] values)
    {
        using var command = Command(sql, values);
        return command.ExecuteNonQuery();
    }

    private SqliteCommand Command(string sql, params object?[] values)
    {
        var command = new SqliteCommand(sql, connection);
        foreach (var (place, value) in values.Index())
            command.Parameters.AddWithValue($"${place}", value ?? DBNull.Value);
        return command;
    }
}
