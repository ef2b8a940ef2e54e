/// <summary>Components, layers and copies of scene objects.</summary>
public static partial class GameObjectExtension
{
    /// <summary>Objects on this layer keep it, whatever their parents are given.</summary>
    public const int FixedLayer = 1;

    public static T GetAddComponent<T>(this SceneObject target) where T : Component, new() =>
        target.GetComponent<T>() ?? target.AddComponent<T>();

    /// <summary>Maps each <typeparamref name="K"/> in a subtree to the <typeparamref name="V"/> beside it.</summary>
    public static Dictionary<K, V?> GetAllComponent<K, V>(this SceneObject root) where K : class where V : class =>
        root.GetComponentsInChildren<Transform>(includeInactive: true)
            .Where(each => each.GetComponent<K>() is not null)
            .ToDictionary(each => each.RequireComponent<K>(), each => each.GetComponent<V>());

    /// <summary>Sets the layer of a subtree, sparing the branches that start on the <see cref="FixedLayer"/>.</summary>
    public static void SetLayerRecursively(this SceneObject root, int layer)
    {
        root.Layer = layer;
        foreach (var child in root.Transform)
        {
            if (child.SceneObject.Layer != FixedLayer)
                child.SceneObject.SetLayerRecursively(layer);
        }
    }

    public static void StopSound(this SceneObject target) => target.GetComponent<AudioSource>()?.Stop();

    /// <summary>A copy of plain data and all it refers to; nothing if that is no <typeparamref name="T"/>.</summary>
    public static T? DeepCopy<T>(object? original) => GraphCopier.Copy(original) is T copy ? copy : default;
}
