/// <summary>Merges the skinned parts of a figure into one mesh, and on request one material, to save draws.</summary>
public static partial class CombineSkinnedMgr
{
    /// <summary>
    /// A copy of the skeleton, or an empty object, with one renderer for all parts. The parts stay as they are.
    /// </summary>
    /// <param name="bones">
    /// The bones of each part in turn; without them, the copy's namesakes of the parts' bones.
    /// </param>
    /// <param name="combine">Whether to merge the materials too. Without the shader for that, they stay apart.</param>
    /// <param name="format">Not consulted: the atlases always have colour and alpha.</param>
    public static SceneObject CombineSkinned(
        SceneObject? skeleton, IEnumerable<SkinnedMeshRenderer?> renderers, Transform?[]? bones, bool combine,
        TextureFormat format = TextureFormat.Rgba)
    {
        var parts = WithMeshes(renderers);
        var (pieces, materials) = PiecesOf(parts);
        var merged = combine ? MergeMaterials(materials, pieces) : null;

        var result = skeleton.OrNull()?.Instantiate() ?? new SceneObject();
        result.Name = skeleton.OrNull()?.Name ?? result.Name;
        var skin = result.GetAddComponent<SkinnedMeshRenderer>();
        skin.Mesh = Mesh.Combine(pieces, merge: merged is not null);
        skin.Bones = bones ?? (skeleton.Exists() ? Namesakes(result, parts) : []);
        skin.SharedMaterials = merged is null ? [.. materials] : [merged];
        return result;
    }

    /// <summary>
    /// Combines level by level, as far as every part has levels of detail. Null if that yields nothing.
    /// </summary>
    public static SceneObject? CombineLODGroupSkinned(
        SceneObject? skeleton, IReadOnlyList<SceneObject> avatars, bool combine,
        TextureFormat format = TextureFormat.Rgba)
    {
        var groups = FirstOfEach<DetailGroup>(avatars);
        if (groups is [])
            return CombineSkinned(skeleton, FirstOfEach<SkinnedMeshRenderer>(avatars), bones: null, combine, format);

        SceneObject? root = null;
        List<DetailLevel> levels = [];
        for (var index = 0; index < groups.Min(group => group.Levels.Length); index++)
        {
            var sources = groups.ConvertAll(group => group.Levels[index]);
            var parts = WithMeshes(sources.Select(level => level.Renderers?.FirstOrDefault() as SkinnedMeshRenderer));
            if (parts is [])
                continue;
            var result = root is null
                ? CombineSkinned(skeleton, parts, bones: null, combine, format)
                : CombineSkinned(skeleton: null, parts, Namesakes(root, parts), combine, format);
            if (root is not null)
                result.Transform.SetParentWithLayer(root.Transform, reset: true);
            root ??= result;
            var height = sources.Max(level => level.ScreenHeight);
            levels.Add(new DetailLevel(height, [.. result.GetComponentsInChildren<SkinnedMeshRenderer>()]));
        }

        var detail = root?.GetAddComponent<DetailGroup>();
        detail?.Levels = [.. levels];
        detail?.RecalculateBounds();
        return root;
    }

    /// <summary>
    /// The skeleton's namesakes of the renderers' bones, in their order, without those that it lacks.
    /// </summary>
    public static Transform[] GetBones(SceneObject skeleton, IEnumerable<SkinnedMeshRenderer?> renderers) =>
        [.. Namesakes(skeleton, renderers.OfType<SkinnedMeshRenderer>()).OfType<Transform>()];

    /// <summary>A missing bone keeps its place, or all after it would move the wrong vertices.</summary>
    private static Transform?[] Namesakes(SceneObject skeleton, IEnumerable<SkinnedMeshRenderer> renderers)
    {
        var byName = skeleton.GetComponentsInChildren<Transform>(includeInactive: true).ToLookup(joint => joint.Name);
        return [.. renderers.SelectMany(part => part.Bones).Select(bone => byName[bone?.Name ?? ""].FirstOrDefault())];
    }

    private static List<T> FirstOfEach<T>(IEnumerable<SceneObject> avatars) where T : class =>
        [.. avatars.Select(avatar => avatar.GetComponentInChildren<T>(includeInactive: true)).OfType<T>()];

    private static List<SkinnedMeshRenderer> WithMeshes(IEnumerable<SkinnedMeshRenderer?> renderers) =>
        [.. renderers.OfType<SkinnedMeshRenderer>().Where(renderer => renderer.Exists() && renderer.Mesh.Exists())];

    /// <summary>Every sub-mesh, and at the same index its material.</summary>
    private static (List<MeshPiece>, List<Material?>) PiecesOf(List<SkinnedMeshRenderer> parts)
    {
        List<MeshPiece> pieces = [];
        List<Material?> materials = [];
        var firstBone = 0;
        foreach (var part in parts)
        {
            for (var subMesh = 0; subMesh < part.Mesh!.SubMeshCount; subMesh++)
            {
                pieces.Add(new MeshPiece(part.Mesh, subMesh, firstBone));
                materials.Add(part.SharedMaterials.ElementAtOrDefault(subMesh));
            }
            firstBone += part.Bones.Length;
        }
        return (pieces, materials);
    }
}
