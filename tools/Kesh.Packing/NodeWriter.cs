/*
 * Builds a ContentNode tree from a live value by recursion over its run-time type. Write picks
 * text, list or map, and leaves other objects to WriteMembers, whose members come back to Write
 * through Pair. The caller's place is passed down unchanged.
 */
using System.Collections;
using System.Globalization;

namespace Kesh.Packing;

/// <summary>Turns a computed value into the document that loads as an equal one. Assets are written in place.</summary>
public static class NodeWriter
{
    /// <summary>
    /// Vectors and matrices become lists of numbers. A matrix goes row by row, so cell 6 is
    /// matrix[1, 2].
    /// </summary>
    public static ContentNode Write(object? value, Place place) => value switch
    {
        null => new ContentNode(NodeKind.Nothing, place),
        IConvertible or BundleHash => ContentNode.OfText(Convert.ToString(value, CultureInfo.InvariantCulture)!, place),
        Vector2 v => Write(new[] { v.X, v.Y }, place),
        Vector3 v => Write(new[] { v.X, v.Y, v.Z }, place),
        Vector4 v => Write(new[] { v.X, v.Y, v.Z, v.W }, place),
        Quaternion turn => Write(turn.AsVector4(), place),
        Matrix4x4 matrix => Write(Enumerable.Range(0, 16).Select(cell => matrix[cell / 4, cell % 4]).ToArray(), place),
        IDictionary pairs =>
            ContentNode.OfMap(pairs.Keys.Cast<object>().Select(key => Pair($"{key}", pairs[key], place)), place),
        IList items => ContentNode.OfList(items.Cast<object?>().Select(item => Write(item, place)), place),
        SceneObject or Component => throw new ContentException(place, $"A reference to {value} cannot be written."),
        _ => WriteMembers(value, place),
    };

    /// <summary>
    /// A value that is already a node keeps its own place, and the key goes onto a copy.
    /// </summary>
    public static ContentNode Pair(string key, object? value, Place place) =>
        (value as ContentNode ?? Write(value, place)) with { Key = key };

    private static ContentNode WriteMembers(object value, Place place)
    {
        var type = value.GetType();
        var members = StoredMember.Of(type).Select(member => Pair(member.Name, member.Get(value), place));
        // A value type gets no tag, so its map alone does not tell its type.
        return ContentNode.OfMap(members, place) with { Tag = type.IsValueType ? "" : ContentTypes.FullName(type) };
    }
}
