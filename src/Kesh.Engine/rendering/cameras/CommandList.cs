namespace Kesh.Engine;

/// <summary>Blits that are recorded once and run whenever a camera reaches them.</summary>
public sealed class CommandList(string name)
{
    private readonly List<(Texture Source, RenderTexture? Destination, Material? Material, int Pass)> blits = [];

    public string Name => name;

    /// <summary>
    /// Records a blit. A depth texture as the source gives its depths, 0 at the near plane to 1 at the far.
    /// </summary>
    public void Blit(
        Texture source, RenderTexture? destination, Material? material = null, int pass = Drawing.AllPasses) =>
        blits.Add((source, destination, material, pass));

    public void Clear() => blits.Clear();

    internal void Run(Painter painter)
    {
        foreach (var (source, destination, material, pass) in blits)
        {
            if (destination is not { IsDestroyed: true })
                painter.Blit(source, destination, material, pass);
        }
    }
}
