using System.Reflection;
using System.Runtime.CompilerServices;

namespace Kesh.Engine;

/// <summary>Marks a property or a non-public field as stored, or a plain class or struct as fit to be stored.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property | AttributeTargets.Class | AttributeTargets.Struct)]
public sealed class StoredAttribute : Attribute;

/// <summary>Marks a public field as run-time state, which templates do not fill and copies do not take.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NotStoredAttribute : Attribute;

/// <summary>
/// Marks a stored member whose value its owner replaces and never changes, such as a curve from a fixed set: a copy
/// then takes the very value that its original holds, rather than a copy of it.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class SharedByCopiesAttribute : Attribute;

/// <summary>
/// An object whose <see cref="SharedByCopiesAttribute"/> members are settings that it changes in place once handed
/// out: a copy holds its original's until one of them is read from outside, and then takes a copy of its own.
/// </summary>
internal interface ISharedUntilRead
{
    /// <summary>Marks the members that the copy has just taken from its original as shared.</summary>
    void ShareWithOriginal();
}

/// <summary>A field or property that a template fills and a copy takes over.</summary>
/// <remarks>
/// Stored are the writable public fields of a storable type, and whatever is marked <see cref="StoredAttribute"/>.
/// A stored property's setter runs before the component's hooks, on templates too, and in no particular order.
/// </remarks>
public sealed record StoredMember(string Name, Type Type, Func<object, object?> Get, Action<object, object?> Set)
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConditionalWeakTable<Type, StoredMember[]> known = [];

    private static readonly HashSet<Type> plainValues =
        [typeof(string), typeof(Vector2), typeof(Vector3), typeof(Vector4), typeof(Quaternion), typeof(Matrix4x4)];

    /// <summary>The field or property itself.</summary>
    internal MemberInfo? Info { get; init; }

    /// <summary>Whether a copy takes the value itself; see <see cref="SharedByCopiesAttribute"/>.</summary>
    internal bool IsShared => Info?.IsDefined(typeof(SharedByCopiesAttribute)) == true;

    /// <summary>The stored members of a type, those of its bases first.</summary>
    public static IReadOnlyList<StoredMember> Of(Type type) =>
        known.GetOrAdd(type, static type => [.. type.SelfAndBases().Reverse().SelectMany(DeclaredBy)]);

    /// <summary>Numbers, texts, enums, vectors, engine objects, marked types, and arrays and lists of these.</summary>
    public static bool CanStore(Type type) =>
        type.IsPrimitive || type.IsEnum || plainValues.Contains(type) || type.IsAssignableTo(typeof(EngineObject))
        || type.IsDefined(typeof(StoredAttribute)) || (ElementType(type) is { } element && CanStore(element));

    /// <summary>What an array or a list holds; null for any other type.</summary>
    public static Type? ElementType(Type type) =>
        type.IsSZArray ? type.GetElementType()
        : type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>) ? type.GenericTypeArguments[0]
        : null;

    private static IEnumerable<StoredMember> DeclaredBy(Type type) =>
    [
        .. type.GetFields(Declared).Where(IsStored)
            .Select(field =>
                new StoredMember(field.Name, field.FieldType, field.GetValue, field.SetValue) { Info = field }),
        .. type.GetProperties(Declared).Where(property => property.IsDefined(typeof(StoredAttribute), inherit: false))
            .Select(each =>
                new StoredMember(each.Name, each.PropertyType, each.GetValue, each.SetValue) { Info = each }),
    ];

    private static bool IsStored(FieldInfo field) =>
        field.IsDefined(typeof(StoredAttribute))
        || (field is { IsPublic: true, IsInitOnly: false }
            && !field.IsDefined(typeof(NotStoredAttribute)) && CanStore(field.FieldType));
}
