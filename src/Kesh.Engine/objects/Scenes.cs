namespace Kesh.Engine;

/// <summary>The open scene: its name, its roots, and the change to another.</summary>
public static partial class Scenes
{
    /// <summary>Raised with the scene's name once its objects have been created and enabled.</summary>
    public static event Action<string> Opened
    {
        add => Graph.SceneOpened += value;
        remove => Graph.SceneOpened -= value;
    }

    public static string ActiveName => Graph.SceneName;

    /// <summary>The objects without a parent, those kept from earlier scenes included.</summary>
    public static IReadOnlyList<Transform> Roots => Graph.Roots;

    private static SceneGraph Graph => Runtime.Current.Graph;

    /// <summary>Replaces every root that is not kept across scenes with copies of the template's children.</summary>
    public static void Open(SceneObject template)
    {
        foreach (var root in Graph.Roots.FindAll(root => !root.SceneObject.IsKept))
            root.SceneObject.DestroyNow();
        Graph.SceneName = template.Name;
        template.InstantiateChildren();
        Graph.SceneOpened?.Invoke(template.Name);
    }
}
