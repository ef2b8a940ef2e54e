using System.Collections.Concurrent;
using System.Collections.Frozen;
using System.Reflection;
using ProtoBuf;
using ProtoBuf.Meta;

namespace com.proto;

/// <summary>What the attributes of the protocol classes say, in the forms that the codec needs.</summary>
internal static class Schema
{
    private const int IdTag = 1;
    private const string IdName = nameof(ProtoMessage<>.msgID);

    private static readonly ConcurrentDictionary<Type, RecordShape?> Shapes = new();

    public static IReadOnlyList<Type> Classes { get; } = [.. typeof(Schema).Assembly.GetExportedTypes().Where(IsClass)];

    public static RuntimeTypeModel Model { get; } = CreateModel();

    public static ProtoRecord Create(Type type) => (ProtoRecord)Activator.CreateInstance(type)!;

    /// <summary>The shape of a protocol class; null for any other type.</summary>
    public static RecordShape? ShapeOf(Type type) =>
        Shapes.GetOrAdd(type, static type => IsClass(type) ? Describe(type) : null);

    private static bool IsClass(Type type) => type.IsSubclassOf(typeof(ProtoRecord)) && !type.IsAbstract;

    private static RuntimeTypeModel CreateModel()
    {
        var model = RuntimeTypeModel.Create();

        // On a busy machine, a thread that waits behind the warm-up must not give up and lose its message.
        model.MetadataTimeoutMilliseconds = int.MaxValue;

        // The serializer overlooks inherited properties, and no attribute could give each message its own default.
        model.AfterApplyDefaultBehaviour += (_, added) =>
        {
            if (IsClass(added.Type) && added.Type.GetProperty(IdName) is { } id)
                added.MetaType.AddField(IdTag, IdName).DefaultValue = id.GetValue(Create(added.Type));
        };
        return model;
    }

    private static RecordShape Describe(Type type)
    {
        var records = new Dictionary<int, Type>();
        var enums = new Dictionary<int, FrozenSet<int>>();
        foreach (var property in type.GetProperties())
        {
            if (TagOf(property) is not { } tag)
                continue;

            // The only generic fields are lists.
            var value = property.PropertyType.GenericTypeArguments is [var element] ? element : property.PropertyType;
            if (value.IsEnum)
                enums[tag] = ((int[])Enum.GetValuesAsUnderlyingType(value)).ToFrozenSet();
            else if (IsClass(value))
                records[tag] = value;
        }

        return new RecordShape(records.ToFrozenDictionary(), enums.ToFrozenDictionary());
    }

    private static int? TagOf(PropertyInfo property) =>
        property.Name == IdName ? IdTag : property.GetCustomAttribute<ProtoMemberAttribute>()?.Tag;
}

/// <summary>The fields of a class that hold records, and those that hold enumerations, by tag.</summary>
internal sealed record RecordShape(FrozenDictionary<int, Type> Records, FrozenDictionary<int, FrozenSet<int>> Enums)
{
    public static RecordShape Unknown { get; } =
        new(FrozenDictionary<int, Type>.Empty, FrozenDictionary<int, FrozenSet<int>>.Empty);
}
