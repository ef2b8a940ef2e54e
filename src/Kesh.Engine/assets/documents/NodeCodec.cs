/*
 * Write and Read mirror each other: kind, key, tag, text, then the number of items and the items
 * themselves in the same layout, so a change to one must be matched in the other. Read recurses by
 * way of ReadList, which lets ReadCount vet the length first. The place is not part of the data:
 * the caller gives one, and the whole tree that is read shares it.
 */
namespace Kesh.Engine;

/// <summary>The binary form in which bundles hold documents.</summary>
internal static class NodeCodec
{
    /// <summary>
    /// The root has depth 0, so a node at depth 200 is still read and one at 201 is refused.
    /// </summary>
    private const int DeepestNesting = 200;

    public static void Write(BinaryWriter writer, ContentNode node)
    {
        writer.Write((byte)node.Kind);
        writer.Write(node.Key);
        writer.Write(node.Tag);
        writer.Write(node.Text);
        writer.Write7BitEncodedInt(node.Items.Count);
        foreach (var item in node.Items)
            Write(writer, item);
    }

    public static ContentNode Read(BinaryReader reader, Place place, int depth = 0)
    {
        if (depth > DeepestNesting)
            throw new InvalidDataException("A document is nested too deeply.");
        // The initializers run in the order written, which must stay the order of the bytes.
        return new ContentNode((NodeKind)reader.ReadByte(), place)
        {
            Key = reader.ReadString(),
            Tag = reader.ReadString(),
            Text = reader.ReadString(),
            Items = reader.ReadList(() => Read(reader, place, depth + 1)),
        };
    }

    public static T[] ReadList<T>(this BinaryReader reader, Func<T> readItem)
    {
        var count = reader.ReadCount();
        var items = count == 0 ? [] : new T[count];
        for (var i = 0; i < count; i++)
            items[i] = readItem();
        return items;
    }

    /// <summary>Refuses a count that the rest of the data could not hold, before allocating for it.</summary>
    public static int ReadCount(this BinaryReader reader)
    {
        var count = reader.Read7BitEncodedInt();
        // This holds only for items of at least one byte each: with 10 bytes left, a count of 11
        // is refused. The stream must be able to tell its length and position.
        return count >= 0 && count <= reader.BaseStream.Length - reader.BaseStream.Position
            ? count
            : throw new InvalidDataException("A count is out of range.");
    }
}
