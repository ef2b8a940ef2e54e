namespace Kesh.Engine;

public enum NodeKind : byte
{
    Nothing,
    Text,
    List,
    Map,
}

/// <summary>Where something was written. Bundles keep no lines, so that a comment changes no hash.</summary>
public readonly record struct Place(string File, int Line = 0)
{
    public override string ToString() => Line > 0 ? $"{File}:{Line}" : File;
}

/// <summary>A fault in content. Its message starts with the place.</summary>
public sealed class ContentException(Place place, string problem) : Exception($"{place}: {problem}");

/// <summary>A parsed document, or a piece of one. The member that it fills decides how it reads.</summary>
public sealed record ContentNode(NodeKind Kind, Place Place)
{
    /// <summary>Its name within the map that holds it.</summary>
    public string Key { get; init; } = "";

    /// <summary>What followed a "!" before the value: mostly the name of a class.</summary>
    public string Tag { get; init; } = "";

    public string Text { get; init; } = "";

    /// <summary>What a list or a map holds, in order.</summary>
    public IReadOnlyList<ContentNode> Items { get; init; } = [];

    public static ContentNode OfText(string text, Place place) => new(NodeKind.Text, place) { Text = text };

    public static ContentNode OfList(IEnumerable<ContentNode> items, Place place) =>
        new(NodeKind.List, place) { Items = [.. items] };

    public static ContentNode OfMap(IEnumerable<ContentNode> items, Place place) =>
        new(NodeKind.Map, place) { Items = [.. items] };

    public ContentException Fault(string problem) => new(Place, problem);

    internal ContentNode? Find(string key) => Items.FirstOrDefault(item => item.Key == key);

    /// <summary>The items of a list; any other value counts as a list of one.</summary>
    internal IReadOnlyList<ContentNode> AsList() => Kind == NodeKind.List ? Items : [this];

    internal IReadOnlyList<ContentNode> AsMap() =>
        Kind is NodeKind.Map or NodeKind.Nothing ? Items : throw Fault("Expected names with values here.");

    internal string AsText() =>
        Kind is NodeKind.Text or NodeKind.Nothing ? Text : throw Fault("Expected one value here.");
}
