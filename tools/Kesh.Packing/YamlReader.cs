/*
 * Builds ContentNode trees by recursive descent over the events of a YamlDotNet parser. Parse
 * makes a reader for each text, and ReadNode and its helpers ReadItems and ReadPairs call each
 * other for nested nodes. They share one parser position, so events must be consumed in document
 * order.
 */
using YamlDotNet.Core;
using YamlDotNet.Core.Events;

namespace Kesh.Packing;

/// <summary>Parses YAML into a document that remembers its lines. Anchors and "&lt;&lt;" merges are expanded.</summary>
public sealed class YamlReader
{
    private const string MergeKey = "<<";

    private readonly Dictionary<AnchorName, ContentNode> anchors = [];
    private readonly Parser parser;
    private readonly string file;

    private YamlReader(string text, string file) => (parser, this.file) = (new Parser(new StringReader(text)), file);

    /// <exception cref="ContentException">The text is not one YAML document.</exception>
    public static ContentNode Parse(string text, string file)
    {
        var reader = new YamlReader(text, file);
        try
        {
            return reader.ReadDocument();
        }
        catch (YamlException exception)
        {
            throw new ContentException(reader.At(exception.Start), exception.Message);
        }
        catch (InvalidOperationException)
        {
            // How the parser meets a bracket that is never closed.
            throw new ContentException(reader.At(reader.parser.Current?.End ?? Mark.Empty), "This is not valid YAML.");
        }
    }

    private ContentNode ReadDocument()
    {
        parser.Consume<StreamStart>();
        if (!parser.TryConsume<DocumentStart>(out _))
            return new ContentNode(NodeKind.Nothing, new Place(file, 1));
        var document = ReadNode();
        parser.Consume<DocumentEnd>();
        // A second document fails here, as its start is not the end of the stream.
        parser.Consume<StreamEnd>();
        return document;
    }

    private ContentNode ReadNode()
    {
        if (parser.TryConsume<AnchorAlias>(out var alias))
        {
            return anchors.GetValueOrDefault(alias.Value)
                ?? throw new ContentException(At(alias.Start), $"There is no anchor &{alias.Value} above.");
        }
        var start = parser.Consume<NodeEvent>();
        var place = At(start.Start);
        // A plain ~ is Nothing, but a quoted one stays text.
        var node = start switch
        {
            Scalar { Style: ScalarStyle.Plain, Value: "" or "~" or "null" } => new ContentNode(NodeKind.Nothing, place),
            Scalar scalar => ContentNode.OfText(scalar.Value, place),
            SequenceStart => ContentNode.OfList(ReadItems(), place),
            _ => ContentNode.OfMap(ReadPairs(), place),
        };
        node = node with { Tag = start.Tag.IsEmpty ? "" : start.Tag.Value.TrimStart('!') };
        // Stored once the node is complete, so an alias inside it cannot mean the node itself. A
        // later anchor of the same name takes over.
        if (!start.Anchor.IsEmpty)
            anchors[start.Anchor] = node;
        return node;
    }

    /// <summary>
    /// Lazy: the parser advances only as the items are enumerated.
    /// </summary>
    private IEnumerable<ContentNode> ReadItems()
    {
        while (!parser.TryConsume<SequenceEnd>(out _))
            yield return ReadNode();
    }

    private IEnumerable<ContentNode> ReadPairs()
    {
        List<ContentNode> merged = [], own = [];
        HashSet<string> keys = [];
        while (!parser.TryConsume<MappingEnd>(out _))
        {
            var key = parser.Consume<Scalar>();
            // The copy leaves an anchored node unchanged, and takes the key's place so that faults
            // point there.
            var value = ReadNode() with { Key = key.Value, Place = At(key.Start) };
            if (key.Value == MergeKey)
                merged.AddRange(value.AsList().SelectMany(map => map.AsMap()));
            else if (keys.Add(key.Value))
                own.Add(value);
            else
                throw value.Fault($"'{key.Value}' is given twice. Several of a kind are written as a list.");
        }
        // Own keys are already in the set, so they win, and among merged pairs the first wins: own
        // a=1 with merged a=2, b=3 gives b=3, a=1. The filter fills the set as it runs, so a
        // second enumeration would lose the merged pairs.
        return merged.Where(pair => keys.Add(pair.Key)).Concat(own);
    }

    private Place At(Mark mark) => new(file, (int)mark.Line);
}
