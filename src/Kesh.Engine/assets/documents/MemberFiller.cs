/*
 * Turns parsed nodes into the members of live objects by reflection. Fill takes a map item by
 * item; FillMember finds the member for each, and Read picks a way to read it from the member's
 * type. Lists, dictionaries and stored classes lead back to Read or Fill, so values can nest,
 * while assets that are named go out through the source. An existing value that a map amends is
 * copied first, and the copy is set on the member.
 */
using System.Collections;
using System.Reflection;

namespace Kesh.Engine;

/// <summary>Fills stored members from a document, reading each value as its member's type asks.</summary>
/// <param name="scope">What paths are relative to; null outside a template.</param>
internal sealed class MemberFiller(AssetSource source, PathScope? scope = null)
{
    public const string IncludeKey = "include";
    private const string AssetTag = "asset";

    /// <summary>
    /// MemberwiseClone is protected, so reflection reaches it. The copy shares nested objects with
    /// the value it came from until Fill sets others on it.
    /// </summary>
    private static readonly Func<object, object> shallowCopy = typeof(object)
        .GetMethod(nameof(MemberwiseClone), BindingFlags.Instance | BindingFlags.NonPublic)!
        .CreateDelegate<Func<object, object>>();

    /// <summary>A faulty member is reported and keeps its value; the others are still filled.</summary>
    public void Fill(object target, ContentNode members)
    {
        var complete = true;
        foreach (var node in members.AsMap())
            complete &= source.Attempt(node, () => FillMember(target, node));
        if (complete)
            source.NoteFilled(target, members.Place);
    }

    /// <summary>Makes an asset of the tagged class or else the given one, starting from what it includes.</summary>
    public Asset MakeAsset(ContentNode node, Type wanted)
    {
        var type = ClassOf(node, wanted);
        // An included asset is asked for as an own one, because the Fill below writes into it.
        var asset = node.Find(IncludeKey) is { } include
            ? (Asset)source.Require(include.AsText(), type, include.Place, own: true)
            : (Asset)Make(type, node);
        Fill(asset, node with { Items = [.. node.AsMap().Where(item => item.Key != IncludeKey)] });
        return asset;
    }

    private void FillMember(object target, ContentNode node)
    {
        var members = StoredMember.Of(target.GetType());
        // An exact match goes before one without case; among equals the last in the list counts.
        var member = members.LastOrDefault(member => member.Name == node.Key)
            ?? members.LastOrDefault(member => member.Name.Equals(node.Key, StringComparison.OrdinalIgnoreCase));
        if (member is not null)
        {
            // Only a map builds on the current value; a list or a plain value replaces it whole.
            member.Set(target, Read(node, member.Type, node.Kind == NodeKind.Map ? member.Get(target) : null));
        }
        else if (target is Component component && node.Key is "enabled" or nameof(Component.Enabled))
        {
            component.Enabled = PlainValues.Read<bool>(node);
        }
        else
        {
            var known = string.Join(", ", members.Select(each => each.Name));
            throw node.Fault($"{target.GetType().Name} has no member '{node.Key}'. It has: {known}.");
        }
    }

    /// <param name="current">The value so far. A map changes only what it names, in a copy of this.</param>
    private object? Read(ContentNode node, Type type, object? current = null)
    {
        if (Nullable.GetUnderlyingType(type) is { } inner)
            return node.Kind == NodeKind.Nothing ? null : Read(node, inner, current);
        // Lists come before the test for null, so an empty value gives an empty list and not null.
        if (StoredMember.ElementType(type) is { } element)
            return ReadList(node, type, element);
        if (node is { Kind: NodeKind.Nothing, Tag: "" } && !type.IsValueType && type != typeof(string))
            return null;
        if (type.IsAssignableTo(typeof(EngineObject)))
            return ReadReference(node, type);
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(Dictionary<,>))
            return ReadDictionary(node, type, current);
        return PlainValues.Read(node, type) ?? ReadStored(node, type, current);
    }

    private IList ReadList(ContentNode node, Type type, Type element)
    {
        // If the element's first stored member is Name, the map "a: 1, b: 2" gives two elements,
        // named a and b. A map with a Name key of its own, or with a tag, is instead a list of
        // one.
        var items = node switch
        {
            { Kind: NodeKind.Nothing, Tag: "" } => [],
            { Kind: NodeKind.Map, Tag: "" } when StoredMember.Of(element) is [{ Name: "Name" }, ..] members
                && !node.Items.Any(item => item.Key is "Name" or "name") =>
                    [.. node.Items.Select(item => NameByKey(item, members))],
            _ => node.AsList(),
        };
        var array = Array.CreateInstance(element, items.Count);
        for (var i = 0; i < items.Count; i++)
            array.SetValue(Read(items[i], element), i);
        return type.IsArray ? array : (IList)Activator.CreateInstance(type, [array])!;
    }

    private IDictionary ReadDictionary(ContentNode node, Type type, object? current)
    {
        // The copy takes over the comparer, so keys that matched without case still do.
        var comparer = current is null ? null : type.GetProperty(nameof(Dictionary<,>.Comparer))!.GetValue(current);
        var pairs = (IDictionary)Activator.CreateInstance(type, current is null ? [] : [current, comparer])!;
        foreach (var item in node.AsMap())
        {
            var key = Read(ContentNode.OfText(item.Key, item.Place), type.GenericTypeArguments[0])!;
            // The untyped indexer gives null for an absent key, so a new key starts fresh, while a
            // stored class under an old key is amended.
            pairs[key] = Read(item, type.GenericTypeArguments[1], pairs[key]);
        }
        return pairs;
    }

    private EngineObject ReadReference(ContentNode node, Type type)
    {
        if (type.IsAssignableTo(typeof(Asset)))
            return node.Kind == NodeKind.Text ? source.Require(node.Text, type, node.Place) : MakeAsset(node, type);
        if (scope is not null && node.Tag != AssetTag)
            return scope.Resolve(node, type);
        if (!type.IsAssignableTo(typeof(Component)))
            return source.Require(node.AsText(), type, node.Place);
        var template = (SceneObject)source.Require(node.AsText(), typeof(SceneObject), node.Place);
        return template.GetComponent(type) ?? throw node.Fault($"'{node.Text}' has no {type.Name}.");
    }

    private object ReadStored(ContentNode node, Type type, object? current)
    {
        // Plain text goes to a public static Parse if the type has one, as BundleHash does. What
        // Parse throws arrives wrapped, and the source unwraps it before reporting.
        if (node is { Kind: NodeKind.Text, Tag: "" }
            && type.GetMethod("Parse", [typeof(string)]) is { IsStatic: true } parse)
            return parse.Invoke(null, [node.Text])!;

        // A tag may name another class than the current value has, so it starts a new object.
        var amends = node.Tag is "" && current is not null;
        var value = amends ? shallowCopy(current!) : Make(ClassOf(node, type), node);
        Fill(value, node.Kind is NodeKind.Text or NodeKind.List ? NameByPosition(node, value.GetType()) : node);
        return value;
    }

    private static ContentNode NameByPosition(ContentNode node, Type type)
    {
        var members = StoredMember.Of(type);
        // For a type with members A and B, [1, 2] sets A to 1 and B to 2, and a shorter list
        // leaves the rest as they are. If the only member is itself a list, it gets the whole
        // node.
        var values = members is [var only] && StoredMember.ElementType(only.Type) is not null ? [node] : node.AsList();
        if (values.Count > members.Count)
            throw node.Fault($"{type.Name} has only {members.Count} members.");

        // The tag of a lone value has named the class and says nothing about the member.
        var named = values.Select((value, i) =>
            value with { Key = members[i].Name, Tag = ReferenceEquals(value, node) ? "" : value.Tag });
        return ContentNode.OfMap(named, node.Place);
    }

    /// <summary>Reads "key: value" as a thing of that name. A plain value goes to the second member.</summary>
    private static ContentNode NameByKey(ContentNode node, IReadOnlyList<StoredMember> members)
    {
        var name = ContentNode.OfText(node.Key, node.Place) with { Key = members[0].Name };
        // For a class with just Name and Value, "speed: {x: 1}" puts the whole map in Value; with
        // other members, x is looked up as a member beside Name.
        var isMembers = node.Kind is NodeKind.Map or NodeKind.Nothing && members is not [_, { Name: "Value" }];
        return isMembers || members.Count < 2
            ? ContentNode.OfMap([name, .. node.AsMap()], node.Place) with { Tag = node.Tag }
            : ContentNode.OfMap([name, node with { Key = members[1].Name }], node.Place);
    }

    private Type ClassOf(ContentNode node, Type declared) =>
        node.Tag is "" ? declared : source.Types.Require(node.Tag, declared, node.Place);

    /// <summary>
    /// Interfaces count as abstract too. A class may keep its parameterless constructor private.
    /// </summary>
    private static object Make(Type type, ContentNode node) => type.IsAbstract
        ? throw node.Fault($"Say which kind of {type.Name} this is, by writing !Name before it.")
        : Activator.CreateInstance(type, nonPublic: true)!;
}
