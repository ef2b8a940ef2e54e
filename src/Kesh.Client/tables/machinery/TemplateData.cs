using lumo.core;

namespace trv.core;

/// <summary>A configuration table, seen without its key and record types.</summary>
public abstract class TemplateData : Component
{
    /// <summary>Every table class, by name.</summary>
    public static IEnumerable<Type> Classes => typeof(TemplateData).Assembly.GetExportedTypes()
        .Where(type => type.IsSubclassOf(typeof(TemplateData)) && !type.IsAbstract)
        .OrderBy(type => type.Name, StringComparer.Ordinal);

    public abstract Type RecordType { get; }

    /// <summary>
    /// Whether later rows may repeat a key on purpose: they stay among the rows for look-ups that walk them,
    /// and only the first is found by key.
    /// </summary>
    public virtual bool KeysRepeat => false;

    public override void OnCreate()
    {
        if (Single())
            Init();
    }

    /// <summary>
    /// Whether the table loads itself when created, instead of waiting for <see cref="TemplateDataAssets"/>.
    /// </summary>
    public virtual bool Single() => false;

    public virtual void Init() { }

    /// <summary>Runs once every table is loaded: the place for links between tables.</summary>
    public virtual void OnAllDataInit() { }

    /// <summary>Takes the table's rows from CSV files that were read.</summary>
    public virtual void Build(TemplateDataSet loaded) { }

    public virtual IEnumerable<object>? GetData() => [];

    public virtual bool IsEmpty() => true;

    public virtual int Size() => 0;

    /// <summary>Empties the table's own indexes before the next load.</summary>
    public virtual void Clear() { }
}
