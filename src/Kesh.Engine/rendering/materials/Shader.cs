namespace Kesh.Engine;

/// <summary>A named set of passes with the properties they read. docs/rendering.md describes the source text.</summary>
public sealed class Shader : DeviceAsset
{
    private readonly HashSet<ShaderProperty> properties;

    internal Shader(IReadOnlyList<ShaderPass> passes, HashSet<ShaderProperty> properties, ShaderValues defaults) =>
        (Passes, this.properties, Defaults) = (passes, properties, defaults);

    /// <summary>Values for every shader, used where a material sets none of its own.</summary>
    public static ShaderValues Globals => Runtime.Current.Service<ShaderLibrary>().Globals;

    public int RenderQueue { get; internal init; }

    public IReadOnlyList<ShaderPass> Passes { get; }

    /// <summary>
    /// What a property holds if neither the material nor the globals set it. A texture's is a colour.
    /// </summary>
    public ShaderValues Defaults { get; }

    /// <summary>The shader of this name, or null.</summary>
    public static Shader? Find(string name) => Runtime.Current.Service<ShaderLibrary>().Find(name);

    /// <summary>Reads a shader's source. <paramref name="include"/> gives the text of a file it includes.</summary>
    /// <exception cref="InvalidDataException">
    /// A directive is wrong. The GLSL itself is checked by the device.
    /// </exception>
    public static Shader Parse(string source, Func<string, string>? include = null) =>
        new ShaderParser(include).Parse(source);

    public bool Declares(ShaderProperty property) => properties.Contains(property);
}
