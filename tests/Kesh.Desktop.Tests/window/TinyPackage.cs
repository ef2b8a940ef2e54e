/*
 * Builds a small content package in a temporary folder, once for each test class that takes it as
 * a fixture. The constructor writes the three scenes beside a copy of the repository's shaders,
 * packs them and publishes the result as Folder, which lasts until Dispose. Crate is the component
 * that the yard scene uses, and its colour and place tell a test which input arrived.
 */
using Kesh.Packing;

namespace Kesh.Desktop.Tests;

/// <summary>Packs the real shaders with three scenes: an empty blue one, a crate to push about, and a form.</summary>
public sealed class TinyPackage : IDisposable
{
    private const string Empty = """
        +camera:
          Camera: { ClearMode: Color, BackgroundColor: 0000ff }
        """;

    /// <summary>
    /// The crate starts 2 units to the left of the camera's axis and 1.5 above it, so a click in
    /// the middle of the screen misses it.
    /// </summary>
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

    private const string Form = """
        +interface:
          Root:
          +camera:
            Camera: { Orthographic: true, OrthographicSize: 1, NearPlane: -10, FarPlane: 10 }
            WidgetInput:
          +login:
            Panel:
            +account:
              position: [-200, 100]
              Label: { Width: 300, Height: 40 }
              BoxCollider: { Size: [300, 40, 0] }
              TextField: { Value: somebody }
            +password:
              position: [-200, 40]
              Label: { Width: 300, Height: 40 }
              BoxCollider: { Size: [300, 40, 0] }
              TextField:
        """;

    private readonly TemporaryFolder folder = new();

    public TinyPackage()
    {
        var source = Directory.CreateDirectory(folder["content"]).FullName;
        File.WriteAllText(Path.Combine(source, "Start.scene.yaml"), Empty);
        File.WriteAllText(Path.Combine(source, "Yard.scene.yaml"), Yard);
        File.WriteAllText(Path.Combine(source, "Form.scene.yaml"), Form);
        var shaders = Path.Combine(Repository.Root, "content", "shaders");
        foreach (var file in Directory.EnumerateFiles(shaders, "*", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(source, "shaders", Path.GetRelativePath(shaders, file));
            AtomicFile.Write(copy, File.ReadAllBytes(file));
        }

        // The assembly of Crate is added to the game's own types because the yard scene names that
        // component.
        var options = new PackOptions([source], folder.Path) { Types = [.. GameContent.Types, typeof(Crate).Assembly] };
        var faults = Pipeline.Pack(options).Faults;
        // A fault fails the constructor, and with it the tests of the class, with the whole list
        // as the message.
        Assert.True(faults.Count == 0, string.Join('\n', faults));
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
        // This needs a camera tagged MainCamera, which of the three scenes only the yard has.
        var ray = Camera.Main!.ScreenPointToRay(Input.MousePosition);
        // Whatever collider the ray meets counts as a hit; the crate's is the only one in the
        // yard.
        if (Input.WentDown(MouseButton.Left) && Physics.Raycast(ray, out _))
            RequireComponent<Renderer>().Material!.Color = Color.Green;
        if (Input.WentDown(Key.D))
            Transform.Position += Vector3.UnitX * Input.Axis("Horizontal");
    }
}
