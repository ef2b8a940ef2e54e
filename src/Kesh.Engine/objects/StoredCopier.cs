using System.Collections;

namespace Kesh.Engine;

/// <summary>
/// Copies stored members deeply, and turns references to the originals into references to their copies.
/// </summary>
internal sealed class StoredCopier
{
    private readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<(Component Original, Component Copy)> components = [];
    private readonly HashSet<SceneObject> copiedObjects = [];
    private Transform[] transforms = [];
    private int transformsTaken;

    /// <summary>Makes the transforms of a copy of so many objects before anything else of it.</summary>
    /// <remarks>
    /// Made in one go, they lie side by side in memory rather than among the other objects, and a pass over a
    /// crowd of figures, which reads little else, waits less for memory.
    /// </remarks>
    public void MakeTransforms(int count, SceneGraph graph)
    {
        transforms = new Transform[count];
        for (var i = 0; i < count; i++)
            transforms[i] = new Transform(graph);
    }

    /// <summary>The next of the transforms made beforehand, or null once they are used up.</summary>
    public Transform? TakeTransform() =>
        transformsTaken < transforms.Length ? transforms[transformsTaken++] : null;

    public void Pair(SceneObject original, SceneObject copy)
    {
        copies.Add(original, copy);
        copiedObjects.Add(copy);
    }

    public void Pair(Component original, Component copy)
    {
        copies.Add(original, copy);
        components.Add((original, copy));
    }

    public bool IsCopy(SceneObject candidate) => copiedObjects.Contains(candidate);

    public void FillComponents()
    {
        foreach (var (original, copy) in components)
            Fill(original, copy);
    }

    private object Fill(object original, object copy)
    {
        foreach (var member in StoredMember.Of(original.GetType()))
            member.Set(copy, Copy(member.Get(original)));
        return copy;
    }

    private object? Copy(object? value) => value switch
    {
        null or string => value,
        _ when copies.TryGetValue(value, out var copy) => copy,
        EngineObject => value,
        Array array when IsFlat(array.GetType().GetElementType()!) => array.Clone(),
        Array array => CopyItems(array),
        IList list => CopyItems(list),
        ValueType => IsFlat(value.GetType()) ? value : Fill(value, Activator.CreateInstance(value.GetType())!),
        _ => Fill(value, copies[value] = Activator.CreateInstance(value.GetType(), nonPublic: true)!),
    };

    private Array CopyItems(Array original)
    {
        var copy = (Array)original.Clone();
        for (var i = 0; i < copy.Length; i++)
            copy.SetValue(Copy(original.GetValue(i)), i);
        return copy;
    }

    private IList CopyItems(IList original)
    {
        var copy = (IList)Activator.CreateInstance(original.GetType())!;
        foreach (var item in original)
            copy.Add(Copy(item));
        return copy;
    }

    /// <summary>Whether a value of this type holds nothing that needs a copy of its own.</summary>
    private static bool IsFlat(Type type) =>
        type.IsPrimitive || type.IsEnum || type == typeof(string)
        || (type.IsValueType && StoredMember.Of(type).All(member => IsFlat(member.Type)));
}
