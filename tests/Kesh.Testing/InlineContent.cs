using System.Reflection;
using System.Runtime.Loader;
using System.Text;
using Kesh.Packing;

namespace Kesh.Testing;

/// <summary>Content that a test writes out itself. It all counts as resources; a fault is a logged error.</summary>
public sealed class InlineContent
{
    private readonly ContentSet content = new();
    private int templates;

    /// <summary>It may name the tests' classes, and the widgets' and the client's if the tests use them.</summary>
    public InlineContent(Assembly tests) => Assets.AddTypes(
    [
        .. tests.GetReferencedAssemblies().Where(name => name.Name is "Kesh.Widgets" or "Kesh.Client")
            .OrderByDescending(name => name.Name)
            .Select(AssemblyLoadContext.GetLoadContext(tests)!.LoadFromAssemblyName),
        tests,
    ]);

    /// <param name="path">A file name such as "button.yaml", or a path as it would be below content/.</param>
    public InlineContent Add(string path, string text) => Add(path, Encoding.UTF8.GetBytes(text));

    public InlineContent Add(string path, byte[] bytes) => Add([new SourceFile(path, new Place(path), bytes)]);

    public InlineContent AddFolder(string folder) => Add(SourceFile.ReadAll(folder));

    public T Load<T>(string name) where T : EngineObject =>
        Assets.Find<T>(name) ?? throw new InvalidOperationException($"There is no {typeof(T).Name} '{name}'.");

    /// <summary>The template that this YAML describes, ready to be instantiated.</summary>
    public SceneObject Template(string yaml)
    {
        var name = $"template{++templates}";
        return Add($"{name}.yaml", yaml).Load<SceneObject>(name);
    }

    private InlineContent Add(IEnumerable<SourceFile> files)
    {
        foreach (var file in files)
            content.Add(file);
        content.Mount();
        return this;
    }
}
