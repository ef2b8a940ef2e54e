public partial class GameObjectManager
{
    /// <summary>The id of the first worn artifact that is of any of the kinds, or zero.</summary>
    public static int GetArtifactIdBgType(List<com.proto.ArtifactWear>? ArtifactData, params int[] type) =>
        ArtifactData?.Find(worn => type.Contains(worn.type))?.modelId ?? 0;

    public void DealRenderQueue(Transform? node, string shaderName)
    {
        if (node.OrNull()?.GetComponent<Renderer>() is { } renderer)
            DealRenderQueue([renderer], shaderName);
    }

    /// <summary>Gives each renderer a new material of a shader, with the texture that it had.</summary>
    public void DealRenderQueue(Renderer[]? renderers, string shaderName)
    {
        foreach (var renderer in renderers ?? [])
            renderer.Material = new Material(Shader.Find(shaderName)) { MainTexture = renderer.Material?.MainTexture };
    }
}
