public sealed partial class Helper
{
    /// <summary>The first direct child of this name.</summary>
    public static SceneObject? FindGameObjectByName(SceneObject? parent, string name) =>
        parent.OrNull()?.Transform.FirstOrDefault(child => child.Name == name)?.SceneObject;

    /// <summary>A direct child of this name, or else what the same search finds below each child in turn.</summary>
    public static SceneObject? FindGameObjectByNameChildren(SceneObject? parent, string name) =>
        FindGameObjectByName(parent, name) ?? parent.OrNull()?.Transform
            .Select(child => FindGameObjectByNameChildren(child.SceneObject, name))
            .FirstOrDefault(found => found is not null);

    public static T? FindComponent<T>(SceneObject? parent, string name) where T : class =>
        FindGameObjectByNameChildren(parent, name)?.GetComponent<T>();

    /// <summary>The mask of these comma-separated layers. A name that is no layer sets the highest bit.</summary>
    public static int GetLayerMask(string layerNames) =>
        layerNames.Split(',').Aggregate(0, (mask, name) => mask | 1 << Layers.IndexOf(name));
}
