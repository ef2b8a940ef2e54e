using Kesh.Packing;

namespace Kesh.Desktop.Tests;

/// <summary>Packs the real shaders with two scenes: an empty blue one, and one with a crate to push about.</summary>
public sealed class TinyPackage : IDisposable
{
    private const string Empty = """
        +camera:
          Camera: { ClearMode: Color, BackgroundColor: 0000ff }
        """;

    private const string Yard = """
        +camera:
          tag: MainCamera
          position: [0, 0, -6]
          Camera: { ClearMode: Color, BackgroundColor: 0000ff }
        +yard:
          +crate:
            position: [-2, 1.5, 0]
            MeshRenderer: { Mesh: Cube, SharedMaterials: { Shader: Kesh/Unlit, Colors: { _Color: ff0000 } } }
            BoxCollider:
            Crate:
        """;

    private readonly TemporaryFolder folder = new();

    public TinyPackage()
    {
        var source = Directory.CreateDirectory(folder["content"]).FullName;
        File.WriteAllText(Path.Combine(source, "Start.scene.yaml"), Empty);
        File.WriteAllText(Path.Combine(source, "Yard.scene.yaml"), Yard);
        var shaders = Path.Combine(Repository.Root, "content", "shaders");
        foreach (var file in Directory.EnumerateFiles(shaders, "*", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(source, "shaders", Path.GetRelativePath(shaders, file));
            AtomicFile.Write(copy, File.ReadAllBytes(file));
        }

        var options = new PackOptions([source], folder.Path) { Types = [typeof(Crate).Assembly] };
        Assert.Empty(Pipeline.Pack(options).Faults);
        Folder = options.PackageFolder;
    }

    public string Folder { get; }

    public void Dispose() => folder.Dispose();
}

/// <summary>Turns green when clicked, and steps a metre to the right for each press of D.</summary>
public sealed class Crate : Component
{
    public override void OnFrame()
    {
        var ray = Camera.Main!.ScreenPointToRay(Input.MousePosition);
        if (Input.WentDown(MouseButton.Left) && Physics.Raycast(ray, out _))
            RequireComponent<Renderer>().Material!.Color = Color.Green;
        if (Input.WentDown(Key.D))
            Transform.Position += Vector3.UnitX * Input.Axis("Horizontal");
    }
}
