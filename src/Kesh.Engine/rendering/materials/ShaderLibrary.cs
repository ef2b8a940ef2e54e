namespace Kesh.Engine;

/// <summary>The shaders that can be found by name, and the values they all share.</summary>
public sealed class ShaderLibrary
{
    private readonly Dictionary<string, Shader> shaders = [];
    private readonly Queue<IEnumerable<Shader>> unread = new();
    private readonly Lock gate = new();

    public ShaderValues Globals { get; } = new();

    /// <summary>Reads the shaders in a folder and below it. Files to include are named from that folder.</summary>
    public static IEnumerable<Shader> ReadFolder(string folder)
    {
        foreach (var path in Directory.EnumerateFiles(folder, "*.glsl", SearchOption.AllDirectories))
        {
            if (File.ReadAllText(path) is var source && ShaderParser.NamesAShader(source))
                yield return Shader.Parse(source, file => File.ReadAllText(Path.Combine(folder, file)));
        }
    }

    /// <summary>Adds shaders, which are not enumerated until one is looked for. A later one of a name wins.</summary>
    public void Add(params IEnumerable<Shader> source)
    {
        lock (gate)
            unread.Enqueue(source);
    }

    public Shader? Find(string name)
    {
        lock (gate)
        {
            while (unread.TryDequeue(out var source))
            {
                foreach (var shader in source)
                    shaders[shader.Name] = shader;
            }
            return shaders.GetValueOrDefault(name).OrNull() ?? Resources.Load<Shader>(name);
        }
    }
}
