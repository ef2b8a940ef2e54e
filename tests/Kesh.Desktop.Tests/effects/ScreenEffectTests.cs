/*
 * Checks screen effects, role materials, a texture copy and a projected shadow on small scenes of
 * plain shapes. Where a test takes several pictures, a setting made for one stays for the next, so
 * the order of the steps matters. Places in the world become pixels through the camera, or are
 * counted from the middle of the screen. ShaderCount sits between the drawing code and the real
 * device to tell whether an effect drew at all.
 */
namespace Kesh.Desktop.Tests;

[Isolated]
public sealed class ScreenEffectTests : PictureTest
{
    [Fact]
    public void Fog_lies_low_turns_grey_on_request_and_follows_a_resize()
    {
        var camera = AddCamera(new Vector3(0, 3, -30), lookAt: new Vector3(0, 3, 0));
        camera.FieldOfView = 20;
        AddShape(Mesh.Quad(), MaterialOf("Kesh/Unlit", Color.Red), scale: 100);
        var fog = camera.SceneObject.AddComponent(new FogWithDepthTexCtrl
        {
            fogWithDepthShader = Shader.Find("Kesh/Screen/Height Fog"),
            fogColor = Color.Blue,
            fogTopEnd = 4,
        });
        ShowsFog();

        // The shape of the screen changes too, from 4:3 to 5:3, so buffers or a projection left at
        // the old size would misplace the fog.
        Screen.SetResolution(200, 120);
        Step();
        ShowsFog();

        fog.Grey = 1;
        // Pure red greys to its brightness weight, 0.3; the point at height 6 is free of fog, so
        // no blue mixes in.
        Snap().Shows(new Color(0.3f, 0.3f, 0.3f), camera, new Vector3(0, 6, 0));
        fog.Enabled = false;
        Snap().Shows(Color.Red, camera, new Vector3(0, -1, 0));

        void ShowsFog()
        {
            var picture = Snap();
            picture.Shows(Color.Blue, camera, new Vector3(3, -1, 0));
            // Height 2 is halfway up to fogTopEnd at 4, so red and blue mix evenly; height 6 lies
            // above the fog.
            picture.Shows(new Color(0.5f, 0, 0.5f), camera, new Vector3(-3, 2, 0));
            picture.Shows(Color.Red, camera, new Vector3(0, 6, 0));
        }
    }

    [Fact]
    public void Fog_of_no_density_stands_aside_leaving_the_picture_the_same_to_the_bit_and_still_turns_grey()
    {
        const string FogShader = "Kesh/Screen/Height Fog";
        var device = new ShaderCount(new GlDevice(Gl));
        Drawing.Attach(device);
        var camera = AddCamera(new Vector3(0, 0, -5));
        // The tilt gives slanted edges, where an extra resampling could show up in the bytes.
        AddShape(Mesh.Quad(), MaterialOf("Kesh/Unlit", Color.Red), scale: 3).Transform.EulerAngles = new(0, 0, 30);
        var fog = camera.SceneObject.AddComponent(new FogWithDepthTexCtrl
        {
            fogWithDepthShader = Shader.Find(FogShader),
            fogDensity = 0,
            fogTopEnd = 4,
        });
        var aside = Frame();
        Assert.Equal(0, device.Drawn(FogShader));

        // So thin a fog changes no byte, but it draws.
        fog.fogDensity = 1e-9f;
        Assert.Equal(aside, Frame());
        Assert.Equal(1, device.Drawn(FogShader));

        (fog.fogDensity, fog.Grey) = (0, 1);
        // Grey needs the pass even at zero density, so density alone must not decide whether it is
        // skipped.
        Snap().Shows(new Color(0.3f, 0.3f, 0.3f), camera, Vector3.Zero);

        byte[] Frame()
        {
            device.Reset();
            Step();
            return Drawing.CaptureScreen().Bytes.ToArray();
        }
    }

    [Fact]
    public void Blur_softens_every_edge_and_bloom_only_the_bright_ones()
    {
        // An orthographic size of 120 on a screen 240 high makes one unit one pixel.
        var camera = AddCamera(new Vector3(0, 0, -5));
        (camera.Orthographic, camera.OrthographicSize) = (true, 120);
        AddShape(Mesh.Quad(), MaterialOf("Kesh/Unlit", Color.White), new Vector3(-80, 0, 0), scale: 60);
        AddShape(Mesh.Quad(), MaterialOf("Kesh/Unlit", Color.Red), new Vector3(80, 0, 0), scale: 60);
        var blur = camera.SceneObject.AddComponent<GaussianBlur>();
        // No shader is set yet, and the blur must then leave the picture alone.
        Assert.Equal((false, false), Spills());

        blur.gaussianBlurShader = Shader.Find("Kesh/Screen/Blur");
        Assert.Equal((true, true), Spills());

        // No iterations silence the blur, so what still spills comes from the bloom.
        blur.iterations = 0;
        camera.SceneObject.AddComponent(new BloomRenderer { bloomShader = Shader.Find("Kesh/Screen/Bloom") });
        Assert.Equal((true, false), Spills());

        (bool White, bool Red) Spills()
        {
            var picture = Snap();
            // Each square reaches 30 pixels from its centre, so 32 above it, and 48 on the side
            // facing the middle (80 - 30 = 50), lie 2 pixels outside. Both colours have full red,
            // which is why Lit reads red alone.
            return (Lit(-80, 32) && Lit(-48, 0), Lit(80, 32) && Lit(48, 0));

            bool Lit(float x, float y) => picture.Around(Middle + new Vector2(x, y), radius: 0).R > 0.05f;
        }
    }

    [Fact]
    public void The_main_role_shows_faintly_through_what_hides_it()
    {
        var camera = AddCamera(new Vector3(0, 0, -8));
        AddShape(Mesh.Cube(), MaterialOf("TRV/MainRole", Color.Red), scale: 2);
        // The quad spans x from -4 to 0 in front of the cube, so it hides the cube's left half and
        // leaves the right half bare.
        AddShape(Mesh.Quad(), MaterialOf("Kesh/Unlit", Color.Black), new Vector3(-2, 0, -3), scale: 4);

        var picture = Snap();
        Assert.InRange(picture.Around(camera.PlaceOf(new Vector3(-0.5f, 0, -1))).B, 0.2f, 0.4f);
        Assert.Equal(0, picture.Around(camera.PlaceOf(new Vector3(0.5f, 0, -1))).B);
    }

    [Fact]
    public void The_flash_pales_a_skin_and_keeps_its_hue()
    {
        var camera = AddCamera(new Vector3(0, 0, -8));
        AddShape(Mesh.Cube(), MaterialOf("TRV/FlashColor", Color.Red), scale: 2);
        Snap().Shows(new Color(1, 0.6f, 0.52f), camera, Vector3.Back);
    }

    [Fact]
    public void A_texture_is_copied_through_the_device_the_right_way_up()
    {
        var (source, copy) = (new Texture(1, 2), new Texture(1, 2));
        // Two different colours, one above the other: a flipped copy would swap them.
        source.SetPixels([Color.Red, Color.Blue]);
        RtRender.textureToTexture2D(source, copy);
        Assert.Equal(source.Bytes, copy.Bytes);
    }

    [Fact]
    public void The_shadow_camera_stands_back_from_the_focus_along_the_forward_axis_of_the_frame_before()
    {
        var focus = new Vector3(1, 2, 3);
        SceneManager.MainCamera = AddCamera(focus);
        var shadow = new SceneObject().AddComponent<ProjectedShadow>().Transform;

        Step();
        // A new transform faces along +Z, so the first frame gives (1, 2, 3 - 20) = (1, 2, -17);
        // the second uses the axis set by then.
        Assert.True(Vector3.Distance(focus - (20 * Vector3.UnitZ), shadow.Position) < 1e-3f, $"{shadow.Position}");
        Step();
        Assert.True(Vector3.Distance(focus - (20 * shadow.Forward), shadow.Position) < 1e-3f, $"{shadow.Position}");
    }

    [Fact]
    public void A_figure_shades_the_slope_below_it_but_not_the_roof_above_and_only_if_the_quality_allows()
    {
        Layers.Define(9, "Player");
        var camera = SceneManager.MainCamera = AddCamera(new Vector3(0, 3, -7));
        var white = MaterialOf("Kesh/Unlit");
        AddShape(Mesh.Quad(), white, scale: 12).Transform.EulerAngles = new Vector3(70, 0, 0);
        AddShape(Mesh.Cube(), white, new Vector3(0, 1.5f, 0)).SceneObject.Layer = 9;
        var roof = AddShape(Mesh.Quad(), white, new Vector3(0, 3.4f, 0));
        roof.Transform.EulerAngles = new Vector3(45, 0, 0);
        var shadow = new SceneObject().AddComponent(
            new ProjectedShadow { Direction = new Vector3(90, 0, -20), LayerIgnoreReceiver = 1 << 9 });
        shadow.SetIntensity(0.6f);

        // A frame places the shadow's camera by the forward axis of the frame before, which the first has not got.
        Step();
        var picture = Snap("projected-shadow");
        picture.IsDarker(camera.PlaceOf(Vector3.Zero), than: camera.PlaceOf(new Vector3(2, 0, 0)), by: 0.4f);
        picture.Shows(Color.White, camera, roof.Transform.Position);

        foreach (var level in (QualityLevel[])[QualityLevel.Default, QualityLevel.Fast])
        {
            // At these levels the spot judged dark above must be plain white.
            shadow.SetQualitySettings((int)level);
            Snap().Shows(Color.White, camera, Vector3.Zero);
        }
    }

    /// <summary>Counts the draws of each shader, on their way to the device.</summary>
    private sealed class ShaderCount(IRenderDevice device) : ForwardingDevice(device)
    {
        private readonly Dictionary<string, int> draws = [];

        public int Drawn(string shader) => draws.GetValueOrDefault(shader);

        public void Reset() => draws.Clear();

        public override void Draw(in DrawCommand command)
        {
            // A shader not yet seen counts as 0, so its first draw stores 1.
            draws[command.Shader.Name] = Drawn(command.Shader.Name) + 1;
            base.Draw(command);
        }
    }
}
