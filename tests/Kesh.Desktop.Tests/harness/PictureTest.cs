/*
 * Sets up an engine that draws into an offscreen window and gives tests helpers to fill a scene
 * and photograph it. The constructor ties the window's GL context to Drawing and loads the
 * shaders, which MaterialOf depends on. A test then adds a camera and shapes and calls Snap, which
 * plays one frame and reads the screen back.
 */
using Silk.NET.OpenGL;
using SkiaSharp;
using Shader = Kesh.Engine.Shader;

namespace Kesh.Desktop.Tests;

/// <summary>An engine test that really draws, with no display, and can use every shader in the content.</summary>
public abstract class PictureTest : EngineTest
{
    protected PictureTest(int width = 320, int height = 240)
    {
        Screen.SetResolution(width, height);
        Window = Runtime.Provide(new GameWindow(new ScreenMode(width, height), offscreen: true));
        Gl = Window.Gl;
        Drawing.Attach(new GlDevice(Gl));
        Runtime.Service<ShaderLibrary>().Add(ShaderLibrary.ReadFolder(ShaderFolder));
    }

    protected GameWindow Window { get; }

    protected GL Gl { get; }

    protected static string ShaderFolder => Path.Combine(Repository.Root, "content", "shaders");

    protected static Vector2 Middle => Screen.Size / 2;

    /// <summary>
    /// An unknown name throws here, so a misspelt shader does not pass for a drawing fault.
    /// </summary>
    protected static Material MaterialOf(string shader, Color? color = null) =>
        new(Shader.Find(shader) ?? throw new ArgumentException($"There is no shader '{shader}'."))
        {
            Color = color ?? Color.White,
        };

    protected static Camera AddCamera(Vector3 position, Vector3 lookAt = default)
    {
        var camera = new SceneObject("Camera").AddComponent<Camera>();
        camera.Transform.Position = position;
        // The direction depends on where the camera stands, so the position comes first.
        camera.Transform.LookAt(lookAt);
        return camera;
    }

    protected static MeshRenderer AddShape(Mesh mesh, Material material, Vector3 position = default, float scale = 1)
    {
        var shape = new SceneObject(mesh.Name).AddComponent<MeshRenderer>();
        (shape.Mesh, shape.SharedMaterial) = (mesh, material);
        shape.Transform.SetLocal(position, Quaternion.Identity, new Vector3(scale));
        return shape;
    }

    /// <summary>Runs a frame and takes its picture. One with a name is kept in artifacts/pictures.</summary>
    protected Picture Snap(string? name = null)
    {
        Step();
        var picture = new Picture(SKBitmap.Decode(Drawing.CaptureScreen().EncodePng()));
        // GL keeps an error until it is asked, so this also catches one raised by calls before the
        // frame.
        Assert.Equal(GLEnum.NoError, Gl.GetError());
        if (name is not null)
        {
            var folder = Directory.CreateDirectory(Path.Combine(Repository.Root, "artifacts", "pictures"));
            picture.Save(Path.Combine(folder.FullName, $"{name}.png"));
        }
        return picture;
    }
}
