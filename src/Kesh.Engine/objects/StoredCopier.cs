using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Kesh.Engine;

/// <summary>
/// Copies stored members deeply, and turns references to the originals into references to their copies.
/// </summary>
/// <remarks>
/// One is borrowed for each copy and given back emptied, with the room its tables grew to, so that copying the same
/// model again and again makes only the copy.
/// </remarks>
internal sealed class StoredCopier : IDisposable
{
    // A copy may be made on a loader's thread too. A nested copy, made from a stored member's setter, gets its own.
    [ThreadStatic]
    private static StoredCopier? spare;

    // Models and plates are kept room for; the copier of a whole scene is let go.
    private const int LargestKept = 1024;

    private readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<(Component Original, Component Copy)> components = [];
    private readonly HashSet<SceneObject> copiedObjects = new(ReferenceEqualityComparer.Instance);
    private readonly List<Transform> transforms = [];
    private int[]? order;
    private int transformsTaken;

    private StoredCopier() { }

    /// <summary>A copier with the transforms of a copy of so many objects made before anything else of it.</summary>
    /// <remarks>
    /// Made in one go, they lie side by side in memory rather than among the other objects, and a pass over a
    /// crowd of figures, which reads little else, waits less for memory.
    /// </remarks>
    /// <param name="order">For each object in the order copied, which of the transforms it takes; by default, the next.</param>
    public static StoredCopier Borrow(int transformCount, SceneGraph graph, int[]? order = null)
    {
        var copier = spare ?? new StoredCopier();
        spare = null;
        for (var i = 0; i < transformCount; i++)
            copier.transforms.Add(new Transform(graph));
        copier.order = order;
        return copier;
    }

    /// <summary>The next of the transforms made beforehand, or null once they are used up.</summary>
    public Transform? TakeTransform() => transformsTaken < transforms.Count
        ? transforms[order is null ? transformsTaken++ : order[transformsTaken++]]
        : null;

    /// <summary>Empties the copier, so that it holds nothing of the copy, and keeps it for the next.</summary>
    public void Dispose()
    {
        if (copies.Count > LargestKept)
            return;
        copies.Clear();
        components.Clear();
        copiedObjects.Clear();
        transforms.Clear();
        (order, transformsTaken) = (null, 0);
        spare = this;
    }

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
        var members = MemberCopies.Of(original.GetType());
        members.AsIs?.Invoke(original, copy);
        foreach (var member in members.Deep)
            member.Set(copy, Copy(member.Get(original)));
        (copy as ISharedUntilRead)?.ShareWithOriginal();
        return copy;
    }

    private object? Copy(object? value) => value switch
    {
        null or string => value,
        _ when copies.TryGetValue(value, out var copy) => copy,
        EngineObject => value,
        // An empty array has nothing to change, so the copy may hold the same.
        Array { Length: 0 } => value,
        Array array when MemberCopies.IsFlat(array.GetType().GetElementType()!) => array.Clone(),
        Array array => CopyItems(array),
        IList list => CopyItems(list),
        ValueType when MemberCopies.IsFlat(value.GetType()) => value,
        ValueType => Fill(value, Activator.CreateInstance(value.GetType())!),
        _ => Fill(value, copies[value] = Activator.CreateInstance(value.GetType(), nonPublic: true)!),
    };

    private Array CopyItems(Array original)
    {
        var copy = (Array)original.Clone();

        // An array of references is read and written as one, without a call through reflection an item.
        if (copy is object?[] items)
        {
            for (var i = 0; i < items.Length; i++)
                items[i] = Copy(items[i]);
            return copy;
        }
        for (var i = 0; i < copy.Length; i++)
            copy.SetValue(Copy(original.GetValue(i)), i);
        return copy;
    }

    private IList CopyItems(IList original)
    {
        if (ListCopies.Of(original.GetType()) is not { } lists)
        {
            var made = (IList)Activator.CreateInstance(original.GetType())!;
            foreach (var item in original)
                made.Add(Copy(item));
            return made;
        }
        if (lists.Flat is { } flat)
            return flat(original);
        var copy = lists.Make(original.Count);
        for (var i = 0; i < original.Count; i++)
            copy.Add(Copy(original[i]));
        return copy;
    }

    /// <summary>
    /// How a list is copied: made at its length, and, when its items need no copies of their own, filled in one go,
    /// without boxing each through the untyped list.
    /// </summary>
    private sealed class ListCopies
    {
        private static readonly ConditionalWeakTable<Type, ListCopies?> known = [];

        private ListCopies(Type item)
        {
            Make = Compile<Func<int, IList>>(nameof(MakeList), item);
            Flat = MemberCopies.IsFlat(item) ? Compile<Func<IList, IList>>(nameof(CopyFlat), item) : null;
        }

        public Func<int, IList> Make { get; }

        /// <summary>Copies a list whose items are copied as they are; null if they need copies of their own.</summary>
        public Func<IList, IList>? Flat { get; }

        /// <summary>How to copy a list of this type; null for anything but a <see cref="List{T}"/>.</summary>
        public static ListCopies? Of(Type type) => known.GetOrAdd(type, static type =>
            type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>)
                ? new ListCopies(type.GenericTypeArguments[0])
                : null);

        private static T Compile<T>(string method, Type item) where T : Delegate =>
            typeof(ListCopies).GetMethod(method, BindingFlags.NonPublic | BindingFlags.Static)!
                .MakeGenericMethod(item).CreateDelegate<T>();

        private static IList MakeList<T>(int capacity) => new List<T>(capacity);

        private static IList CopyFlat<T>(IList list) => new List<T>((List<T>)list);
    }
}
