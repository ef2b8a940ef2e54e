using System.Collections;
using Microsoft.Data.Sqlite;

/// <summary>The local SQLite database, with a table for each record class.</summary>
public sealed class DataService : MonoSingleton<DataService>
{
    public const string DatabaseName = "gameDatabase.db";

    private SqliteConnection? connection;
    private Routine? opening;

    /// <summary>The open connection. While there is none, asking for it starts the opening.</summary>
    public SqliteConnection? Connection
    {
        get
        {
            if (connection is null)
                BeginOpening();
            return connection;
        }
    }

    public bool IsCreating => opening is { IsDone: false };

    public override bool Init()
    {
        BeginOpening();
        return base.Init();
    }

    public override void Clear()
    {
        base.Clear();
        Close();
    }

    public override void OnDestroy() => Close();

    public List<T> QueryTable<T>() where T : new() => Table(typeof(T)).ReadAll<T>();

    public List<T> Querys<T>(Predicate<T> predicate) where T : new() => QueryTable<T>().FindAll(predicate);

    public T? Query<T>(Predicate<T> predicate) where T : new() => QueryTable<T>().Find(predicate);

    /// <summary>Replaces a table by an empty one.</summary>
    public void CreateNewDB<T>()
    {
        Table(typeof(T)).Drop();
        GetCreateDB<T>();
    }

    /// <summary>Creates a table unless it exists.</summary>
    public void GetCreateDB<T>() => Table(typeof(T)).Create();

    public int Insert(object record) => Table(record.GetType()).Insert(record);

    /// <returns>The number of rows deleted.</returns>
    public int Delete<T>(object primaryKey) => Table(typeof(T)).Delete(primaryKey);

    /// <summary>Deletes every row of a table, whatever the text says.</summary>
    /// <returns>The number of rows deleted.</returns>
    public int DeleteAll<T>(string text = "") => Table(typeof(T)).DeleteAll();

    private RecordTable Table(Type record) =>
        new(Connection ?? throw new InvalidOperationException($"{DatabaseName} is not open yet."), record);

    private void BeginOpening()
    {
        if (!IsCreating)
            opening = StartRoutine(Open());
    }

    private IEnumerator Open()
    {
        yield return FileUtils.CopyToPersisten(DatabaseName);

        // Without pooling, closing the connection also lets go of the file.
        var address = new SqliteConnectionStringBuilder
        {
            DataSource = Path.Combine(Folders.User, DatabaseName),
            Mode = SqliteOpenMode.ReadWriteCreate,
            Pooling = false,
        };
        var opened = new SqliteConnection(address.ConnectionString);
        opened.Open();
        connection = opened;
    }

    private void Close()
    {
        opening?.Stop();
        connection?.Dispose();
        connection = null;
    }
}
