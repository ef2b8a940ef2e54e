namespace Kesh.Engine;

/// <summary>The roots of everything that is in the scene.</summary>
internal sealed class SceneGraph
{
    public List<Transform> Roots { get; } = [];

    public PlacementTable Placements { get; } = new();

    public SpareLists Spares { get; } = new();

    /// <summary>Counts the moves of every transform, so that one can tell at a glance that nothing moved.</summary>
    public long Moves { get; set; }

    /// <summary>Counts the transforms that took another parent, so that those below can tell theirs stayed.</summary>
    public int Reparents { get; set; }

    public string SceneName { get; set; } = "";

    public Action<string>? SceneOpened { get; set; }

    public Action<Transform>? Reparented { get; set; }

    public SceneObject? Find(string path)
    {
        var steps = path.TrimStart('/').Split('/', 2);
        var starts = path.StartsWith('/') ? Roots.Select(root => root.SceneObject) : ActiveObjects();
        return starts
            .Where(start => start.Name == steps[0])
            .Select(start => start.Transform.Find(steps.ElementAtOrDefault(1) ?? "")?.SceneObject)
            .FirstOrDefault(match => match is { ActiveInHierarchy: true });
    }

    public IEnumerable<SceneObject> ActiveObjects() => Roots.ToArray()
        .Where(root => root.SceneObject.ActiveInHierarchy)
        .SelectMany(root => root.GetComponentsInChildren<Transform>())
        .Select(transform => transform.SceneObject);
}
