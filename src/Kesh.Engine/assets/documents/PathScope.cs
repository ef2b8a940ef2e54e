/*
 * Resolve turns a path, with perhaps a "#type" behind it, into a scene object or one of its
 * components. Find picks the starting point from the first step of the path, and a path that leads
 * nowhere comes back as null, which Resolve turns into a fault at the node.
 */
namespace Kesh.Engine;

/// <summary>Finds what a path in a template refers to.</summary>
/// <param name="Root">The root of the file that the path is written in.</param>
/// <param name="Owner">The object whose component holds the path.</param>
internal sealed record PathScope(Transform Root, Transform Owner, ContentTypes Types)
{
    public EngineObject Resolve(ContentNode node, Type wanted)
    {
        // "Arm/Hand#Light" gives "Arm/Hand" and "Light"; without a '#' there is one step and the
        // wanted type stands.
        var steps = node.AsText().Split('#', 2);
        var target = Find(steps[0], node) ?? throw node.Fault($"There is no object '{steps[0]}' in this template.");
        if (steps is [_, var named])
            wanted = Types.Require(named, wanted, node.Place);
        if (wanted.IsInstanceOfType(target.SceneObject))
            return target.SceneObject;
        return target.SceneObject.GetComponent(wanted) ?? throw node.Fault($"'{steps[0]}' has no {wanted.Name}.");
    }

    /// <summary>
    /// "./Hand" and "../Hand" start at the owner and "/Arm" at the root only. "Arm" is tried at the
    /// root first, so a match there wins over deeper ones and cannot be ambiguous.
    /// </summary>
    private Transform? Find(string path, ContentNode node) => path.Split('/')[0] switch
    {
        "." or ".." => path.Split('/').Aggregate<string, Transform?>(Owner, Step),
        "" => Root.Find(path.TrimStart('/')),
        _ => Root.Find(path) ?? FindAnywhere(path, node),
    };

    /// <summary>
    /// A null passes through the remaining steps, so climbing above the top ends as not found.
    /// </summary>
    private static Transform? Step(Transform? from, string step) => step switch
    {
        "." => from,
        ".." => from?.Parent,
        _ => from?.Find(step),
    };

    /// <summary>
    /// The whole path is tried from each transform. Two matches are a fault rather than a silent
    /// choice of the first.
    /// </summary>
    private Transform? FindAnywhere(string path, ContentNode node)
    {
        var matches = Root.GetComponentsInChildren<Transform>(includeInactive: true)
            .Select(start => start.Find(path)).OfType<Transform>().ToList();
        return matches.Count > 1
            ? throw node.Fault($"'{path}' may be {string.Join(" or ", matches.Select(match => match.SceneObject))}.")
            : matches.FirstOrDefault();
    }
}
