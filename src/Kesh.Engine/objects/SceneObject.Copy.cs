namespace Kesh.Engine;

public sealed partial class SceneObject
{
    /// <summary>Appended to the name of a copy's root.</summary>
    public const string CopySuffix = "(Clone)";

    /// <summary>Copies this object and all below it into the scene, with the same local placement.</summary>
    /// <remarks>
    /// Stored members are filled, and references within the tree point at the copy, before any hook runs.
    /// </remarks>
    public SceneObject Instantiate(Transform? parent = null)
    {
        var copy = CopyDormant(parent);
        copy.RefreshActivity();
        return copy;
    }

    /// <summary>Copies this object and all below it to a place in the world.</summary>
    public SceneObject Instantiate(Vector3 position, Quaternion rotation, Transform? parent = null)
    {
        var copy = CopyDormant(parent);
        copy.Transform.Position = position;
        copy.Transform.Rotation = rotation;
        copy.RefreshActivity();
        return copy;
    }

    /// <summary>Copies this object's children as roots of the scene. They may refer to each other.</summary>
    internal void InstantiateChildren()
    {
        using var copier = StoredCopier.Borrow(Transform.CountTree() - 1, Runtime.Current.Graph);
        var roots = Transform.Select(child => child.SceneObject.CopyShape(null, copier)).ToList();
        copier.FillComponents();

        // A hook of the first root may already look for the last.
        List<Component> affected = [];
        roots.ForEach(root => root.SpreadActivity(affected));
        affected.ForEach(component => component.Refresh());
    }

    /// <summary>Copies this object and all below it into a template, or else as the root of a new one.</summary>
    internal SceneObject CopyAsTemplate(Transform? parent)
    {
        using var copier = CopierFor(parent);
        var copy = CopyShape(parent, copier, asTemplate: true);
        copier.FillComponents();
        return copy;
    }

    private SceneObject CopyDormant(Transform? parent)
    {
        if (IsDestroyed)
            throw new InvalidOperationException($"Cannot copy the destroyed '{Name}'.");
        using var copier = CopierFor(parent);
        var copy = CopyShape(parent, copier);
        copy.Name = templateRoot?.CopyName(Name) ?? Name + CopySuffix;
        copier.FillComponents();
        return copy;
    }

    private StoredCopier CopierFor(Transform? parent)
    {
        var count = Transform.CountTree();
        var graph = (parent?.SceneObject.Runtime ?? Runtime.Current).Graph;
        return StoredCopier.Borrow(count, graph, RowOrder.Of(Transform, count));
    }

    private SceneObject CopyShape(Transform? parent, StoredCopier copier, bool asTemplate = false)
    {
        var copy = new SceneObject(Name, parent, parent?.SceneObject.IsTemplate ?? asTemplate, copier.TakeTransform())
        {
            Tag = Tag,
            Layer = Layer,
            ActiveSelf = ActiveSelf,
        };
        copy.Transform.SetLocal(Transform.LocalPosition, Transform.LocalRotation, Transform.LocalScale);
        copier.Pair(this, copy);
        copy.Transform.MakeRoomForChildren(Transform.ChildCount);
        foreach (var component in components)
            copier.Pair(component, component is Transform ? copy.Transform : copy.Attach(component.MakeBlank()));
        foreach (var child in Transform)
        {
            // An object can be copied into its own subtree.
            if (!copier.IsCopy(child.SceneObject))
                child.SceneObject.CopyShape(copy.Transform, copier);
        }
        return copy;
    }
}
