/*
 * Parses glTF bytes and turns them into a tree of scene objects with their meshes, materials and
 * clips. Read makes a new reader for each call, and Build runs in a fixed order: nodes first, then
 * renderers, which look up their bones among those nodes, then clips. Shared gathers assets along
 * the way, so their list is taken last.
 */
using SharpGLTF.Validation;
using Gltf = SharpGLTF.Schema2;

namespace Kesh.Engine;

/// <summary>Builds a template and its assets from a parsed glTF file.</summary>
internal sealed partial class GltfReader(string name)
{
    private readonly SceneObject root = SceneObject.CreateTemplate(name);
    private readonly Dictionary<Gltf.Node, (Transform Transform, string Path)> nodes = [];
    private readonly Dictionary<object, Asset> assets = [];

    public static ModelFile Read(string name, byte[] bytes, Func<string, byte[]>? readNeighbour)
    {
        try
        {
            // Without a callback, or when it returns null, the read ends here. Paths are unescaped
            // first, so 'my%20skin.bin' is asked for as 'my skin.bin'.
            var context = Gltf.ReadContext.Create(path =>
                readNeighbour?.Invoke(Uri.UnescapeDataString(path))
                ?? throw new InvalidDataException($"It needs the separate file '{path}'."));

            // Exporters bend the rules in harmless ways, such as weights that do not quite add up.
            context.Validation = ValidationMode.TryFix;
            return new GltfReader(name).Build(context.ReadSchema2(new MemoryStream(bytes)));
        }
        catch (Exception fault) when (fault is not OutOfMemoryException)
        {
            throw new InvalidDataException($"The model '{name}' cannot be read: {fault.Message}", fault);
        }
    }

    private ModelFile Build(Gltf.ModelRoot file)
    {
        var scene = file.DefaultScene ?? file.LogicalScenes.FirstOrDefault();
        // In a file without scenes, the nodes that have no parent form the top level.
        foreach (var node in scene?.VisualChildren ?? file.LogicalNodes.Where(node => node.VisualParent is null))
            AddNode(node, root.Transform, "");

        // Only now do all the bones exist.
        foreach (var node in nodes.Keys.Where(node => node.Mesh is not null))
            AddRenderer(node);
        AnimationClip[] clips = [.. file.LogicalAnimations.Select(each => Shared(each, () => ReadClip(each)))];
        if (clips.Length > 0)
            root.AddComponent<ClipPlayer>().Clips = clips;
        return new ModelFile(root, [.. assets.Values]);
    }

    private void AddNode(Gltf.Node node, Transform parent, string parentPath)
    {
        // Clips find nodes by path, so siblings must differ in name.
        var nodeName = NameOf(node, "node").Replace('/', '_');
        // A second 'arm' with index 7 becomes 'arm_7' and, if that is taken too, 'arm_7_7'.
        while (parent.Find(nodeName) is not null)
            nodeName += $"_{node.LogicalIndex}";

        var transform = new SceneObject(nodeName, parent).Transform;
        var local = node.LocalTransform.GetDecomposed();
        // Scale needs no flip, since mirroring X twice leaves a scale along the axes unchanged.
        transform.SetLocal(GltfSpace.Flip(local.Translation), GltfSpace.Flip(local.Rotation), local.Scale);
        nodes.Add(node, (transform, parentPath + nodeName));
        foreach (var child in node.VisualChildren)
            AddNode(child, transform, $"{parentPath}{nodeName}/");
    }

    private void AddRenderer(Gltf.Node node)
    {
        // Primitives without triangles, such as points and lines, drop out here, before the list
        // feeds both mesh and materials, so the two still match.
        var parts = node.Mesh.Primitives.Where(part => part.GetTriangleIndices().Any()).ToList();
        // The skin belongs in the key because the mesh holds its bind poses: one mesh under two
        // skins becomes two assets.
        var mesh = Shared((node.Mesh, node.Skin), () => ReadMesh(NameOf(node.Mesh, "mesh"), parts, node.Skin));
        Renderer renderer = node.Skin is { } skin
            ? new SkinnedMeshRenderer { Mesh = mesh, Bones = [.. skin.Joints.Select(joint => nodes[joint].Transform)] }
            : new MeshRenderer { Mesh = mesh };
        renderer.SharedMaterials = [.. parts.Select(part => MaterialFor(part.Material))];
        nodes[node].Transform.SceneObject.AddComponent(renderer);
    }

    /// <summary>
    /// Runs make only for a source not yet known. Ask for a source with the same T each time, or
    /// the cast fails.
    /// </summary>
    private T Shared<T>(object source, Func<T> make) where T : Asset =>
        (T)(assets.TryGetValue(source, out var known) ? known : assets[source] = make());

    private static string NameOf(Gltf.LogicalChildOfRoot item, string kind) =>
        string.IsNullOrEmpty(item.Name) ? $"{kind}{item.LogicalIndex}" : item.Name;
}
