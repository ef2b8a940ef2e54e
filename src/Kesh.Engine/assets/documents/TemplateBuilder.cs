/*
 * Build works in two passes. The first creates the objects: Create makes or includes one, Describe
 * applies the keys of its map, and Apply leads back to Create or Describe for children. Components
 * are added on the way, but their members only queue up in unfilled. The second pass fills them,
 * when paths can reach the whole tree. The queue is not emptied, so a builder serves for one
 * document.
 */
namespace Kesh.Engine;

/// <summary>Builds the tree of objects that a document describes. The syntax is in docs/content.md.</summary>
internal sealed class TemplateBuilder(AssetSource source)
{
    private const char NewChild = '+';
    private const char ExistingChild = '/';
    /// <summary>
    /// Written in place of a description, this text removes the child or component.
    /// </summary>
    private const string Removal = "remove";

    /// <summary>Members are filled last, when every object that they may refer to exists.</summary>
    private readonly List<(Component Component, ContentNode Members)> unfilled = [];

    public SceneObject Build(ContentNode document)
    {
        var root = Create(source.ShortName, parent: null, document);
        // Existence is checked just before each filling, which skips components that a later
        // "remove" destroyed. Nothing may join the queue during this loop, or the enumeration
        // throws.
        foreach (var (component, members) in unfilled.Where(each => each.Component.Exists()))
        {
            // Each component needs its own scope, because paths with "." or ".." start from it.
            var filler = new MemberFiller(source, new PathScope(root.Transform, component.Transform, source.Types));
            source.Attempt(members, () => filler.Fill(component, members));
        }
        return root;
    }

    private SceneObject Create(string name, Transform? parent, ContentNode description)
    {
        var created = description.Find(MemberFiller.IncludeKey) is { } include ? Include(include, parent)
            : parent is null ? SceneObject.CreateTemplate(name)
            : new SceneObject(name, parent);
        // An included copy brings its own name, so it is renamed here. Describe comes afterwards,
        // so that a "name" key and other settings override what was included.
        created.Name = name;
        Describe(created, description.AsMap().Where(node => node.Key != MemberFiller.IncludeKey));
        return created;
    }

    private SceneObject Include(ContentNode node, Transform? parent)
    {
        var copy = ((SceneObject)source.Require(node.AsText(), typeof(SceneObject), node.Place)).CopyAsTemplate(parent);
        // Objects on layer 0 take the parent's layer and others keep theirs: under a parent on
        // layer 5, layers 0 and 3 become 5 and 3.
        foreach (var each in Subtree(copy).Where(each => each.Layer == 0))
            each.Layer = parent?.SceneObject.Layer ?? 0;
        return copy;
    }

    /// <summary>
    /// False sorts before true and the sort is stable, so "+Arm", "layer", "/Arm" run as "layer",
    /// "+Arm", "/Arm". A key can thus change a child that an earlier one added.
    /// </summary>
    private void Describe(SceneObject target, IEnumerable<ContentNode> nodes)
    {
        // The layer goes first, as it reaches down and the children may then depart from it.
        foreach (var node in nodes.OrderBy(node => node.Key != "layer"))
            source.Attempt(node, () => Apply(target, node));
    }

    private void Apply(SceneObject target, ContentNode node)
    {
        var transform = target.Transform;
        switch (node.Key)
        {
            // The pattern cuts off the first character: "+Arm/Hand" leaves "Arm/Hand".
            case [NewChild, .. var path]:
                AddChildren(transform, path, node);
                break;
            case [ExistingChild, .. var path]:
                Change(Existing(transform, path, node).SceneObject, node);
                break;
            case "position":
                transform.LocalPosition = PlainValues.Read<Vector3>(node);
                break;
            case "rotation":
                transform.LocalRotation = PlainValues.Read<Quaternion>(node);
                break;
            case "scale":
                // A third number left out is 1 and not 0, which would flatten the object: [2, 3]
                // gives (2, 3, 1).
                transform.LocalScale = PlainValues.ReadVector(node, 2, 3, rest: 1).AsVector3();
                break;
            case "order":
                transform.SiblingIndex = PlainValues.Read<int>(node);
                break;
            case "active":
                target.SetActive(PlainValues.Read<bool>(node));
                break;
            case "name":
                target.Name = node.AsText();
                break;
            case "tag":
                target.Tag = node.AsText();
                break;
            case "layer":
                var layer = PlainValues.ReadLayer(node);
                Subtree(target).ForEach(each => each.Layer = layer);
                break;
            // Create filters this key out, so it arrives here only from the description of an
            // existing child.
            case MemberFiller.IncludeKey:
                throw node.Fault("Only a new object can include a template.");
            default:
                DescribeComponents(target, node);
                break;
        }
    }

    private void AddChildren(Transform start, string path, ContentNode node)
    {
        // "Arm/Hand" splits into "Arm/" and "Hand". Without a slash nameStart is 0 and the
        // parent's path is empty, for which Find has to yield start itself.
        var nameStart = path.LastIndexOf('/') + 1;
        var parent = Existing(start, path[..nameStart], node);
        // Each item of the list makes a sibling of the same name.
        foreach (var description in node.AsList())
            source.Attempt(description, () => Create(path[nameStart..], parent, description));
    }

    private void Change(SceneObject target, ContentNode node)
    {
        if (node.Text == Removal)
            target.DestroyNow();
        else
            Describe(target, node.AsMap());
    }

    /// <summary>The n-th description goes to the n-th component of the class, which is added if missing.</summary>
    private void DescribeComponents(SceneObject target, ContentNode node)
    {
        var type = source.Types.Require(node.Key, typeof(Component), node.Place);
        // Only the exact class counts, not those derived from it. The list is a snapshot, so
        // adding and removing below does not shift the ranks.
        var present = target.Components.Where(component => component.GetType() == type).ToList();
        foreach (var (rank, members) in node.AsList().Index())
        {
            var component = present.ElementAtOrDefault(rank);
            // With two present, the list "remove", A, B destroys the first, fills the second with
            // A and adds a third for B. The component is added at once, so that others can refer
            // to it. A Transform cannot be removed.
            if (members.Text != Removal)
                unfilled.Add((component ?? target.AddComponent(type), members));
            else if (component is null or Transform)
                throw members.Fault($"There is no {type.Name} to remove.");
            else
                component.DestroyNow();
        }
    }

    private static Transform Existing(Transform start, string path, ContentNode node) =>
        start.Find(path) ?? throw node.Fault($"'{start.Name}' has no child '{path}'. A new child is written +name.");

    /// <summary>
    /// Inactive objects count too. Apply sets the target's own layer through this list, so the root
    /// must be in it.
    /// </summary>
    private static List<SceneObject> Subtree(SceneObject root) =>
        [.. root.GetComponentsInChildren<Transform>(includeInactive: true).Select(each => each.SceneObject)];
}
