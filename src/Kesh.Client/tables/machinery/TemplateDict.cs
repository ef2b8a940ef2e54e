using lumo.core;

namespace trv.core;

/// <summary>A table of records by key. Its look-ups are static, and answer nothing until the table is loaded.</summary>
public abstract class TemplateDict<K, T> : TemplateData where K : notnull where T : class, ITemplate<K>, new()
{
    /// <summary>Every row in stored order, also those that the load skipped.</summary>
    [Stored]
    public T[]? data;

    protected readonly OrderedDictionary<K, T> dataMap = [];

    /// <summary>The table that was loaded last, unless it has been destroyed since.</summary>
    public static TemplateDict<K, T>? Instance { get => field.OrNull(); private set; }

    public static bool IsInited => Instance is not null;

    /// <summary>The accepted records in row order; none before the load.</summary>
    public static IEnumerable<T> Records => Instance?.dataMap.Values ?? Enumerable.Empty<T>();

    /// <summary>Every row, skipped or not; none before the load.</summary>
    public static T[] Rows => GetAll() ?? [];

    public OrderedDictionary<K, T> DataMap => dataMap;

    public override Type RecordType => typeof(T);

    /// <summary>The record with this key, or null with a warning in the log.</summary>
    public static T? GetTemplate(K? key)
    {
        var record = Find(key);
        if (record is null)
            Log.Warning($"Can't find data with {key} (at {typeof(T).Name} )");
        return record;
    }

    /// <summary>The record with this key, for a caller to whom a miss is no surprise.</summary>
    public static T? Find(K? key) =>
        key is not null && Instance is { } table && table.dataMap.TryGetValue(key, out var record) ? record : null;

    public static bool HasTemplate(K? key) => Find(key) is not null;

    /// <summary>The row array itself, which the caller must not change.</summary>
    public static T[]? GetAll() => Instance?.data;

    /// <summary>The key map itself, which the caller must not change.</summary>
    public static OrderedDictionary<K, T>? GetDataMap() => Instance?.dataMap;

    public static T? Query(Func<T, bool>? predicate) => predicate is null ? null : Records.FirstOrDefault(predicate);

    public static T[] QueryAll(Func<T, bool>? predicate) => predicate is null ? [] : [.. Records.Where(predicate)];

    public static void Visit(Action<T>? action)
    {
        foreach (var record in Records)
            action?.Invoke(record);
    }

    public override void Init()
    {
        Instance = this;
        if (data is not null)
            InitInternal();
    }

    public override void Build(TemplateDataSet loaded) => data = [.. loaded.GetData<T>() ?? []];

    /// <summary>Drops the rows that the load skipped.</summary>
    public void Build() => data = [.. dataMap.Values];

    public override IEnumerable<object>? GetData() => data;

    public override bool IsEmpty() => Size() == 0;

    public override int Size() => data?.Length ?? 0;

    /// <summary>Writes the rows to the record class's file in a folder.</summary>
    public void SaveCSV(string folder)
    {
        if (data is not null)
            CVSExtension.Write(data, folder);
    }

    /// <summary>Like <see cref="Query"/>, but among all <see cref="Rows"/>.</summary>
    protected static T? FirstRow(Func<T, bool> predicate) => Rows.FirstOrDefault(predicate);

    protected virtual void OnRowFinished(T record) { }

    /// <summary>Runs after the last row of a load that did not fail: the place to build indexes.</summary>
    protected virtual void OnFinished() { }

    /// <summary>Fills the key map. A row that throws ends the load, and the rows before it stay.</summary>
    protected bool InitInternal()
    {
        dataMap.Clear();
        try
        {
            foreach (var (index, record) in (data ?? []).Index())
                Accept(record, row: index + 1);
            OnFinished();
        }
        catch (Exception exception)
        {
            Log.Error($"InitInternal Exception:{exception}");
        }
        return true;
    }

    private void Accept(T record, int row)
    {
        var key = record.GetKey();
        if (key is null || dataMap.ContainsKey(key))
        {
            var text = $"{(key is null ? "空ID：" : "重复ID：")}{key} (出现在{typeof(T).Name}文件第{row}行数据)";
            if (key is not null && KeysRepeat)
                Log.Info(text);
            else
                Log.Error(text);
            return;
        }
        record.Init();
        dataMap.Add(key, record);
        OnRowFinished(record);
    }
}
