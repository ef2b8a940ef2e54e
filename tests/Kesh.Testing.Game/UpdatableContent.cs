using Kesh.Packing;
using Kesh.Play;

namespace Kesh.Testing;

/// <summary>A test's own copy of the packed sample content, for which it can publish updates.</summary>
public sealed class UpdatableContent : IDisposable
{
    private readonly TemporaryFolder folder = new();

    public UpdatableContent()
    {
        var shared = SampleContent.Shared;
        foreach (var file in SourceFile.List(shared.Output).Where(file => !file.EndsWith(".lock")))
        {
            var copy = new FileInfo(folder[$"packed/{file}"]);
            copy.Directory!.Create();
            File.Copy(Path.Combine(shared.Output, file), copy.FullName);
        }
        Options = shared with
        {
            Sources = [.. shared.Sources, folder["added"]],
            Output = folder["packed"],
            KeepPackage = true,
        };
    }

    public PackOptions Options { get; }

    /// <summary>Adds or changes source files, and packs them into the served set alone.</summary>
    public void Publish(params (string Name, string Text)[] files)
    {
        foreach (var (name, text) in files)
            AtomicFile.Write(folder[$"added/{name}"], System.Text.Encoding.UTF8.GetBytes(text));
        Assert.Empty(Pipeline.Pack(Options).Faults);
    }

    public void Dispose() => folder.Dispose();
}
