namespace Kesh.Engine;

/// <summary>Materials whose shaders are worth compiling ahead, so that the first sight of them is no stutter.</summary>
public sealed class ShaderVariants : Asset
{
    [Stored]
    public List<Material> Materials { get; set; } = [];

    public void WarmUp() => Materials.ForEach(Drawing.WarmUp);
}
