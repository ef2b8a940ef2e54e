/*
 * Checks what a camera leaves on the screen or in a texture, through image effects, layered
 * cameras, multisampled targets and command lists, and what a steady frame allocates. The
 * constructor gives each test the same scene: a red unlit square before one camera, and a material
 * with two filter passes. A test changes that scene, draws it through Snap or Step, and compares
 * pixels with colours worked out beforehand. AddEffect hangs a delegate on a camera, so that a
 * test can write its filter in place.
 */
namespace Kesh.Desktop.Tests;

public sealed class CameraTargetTests : PictureTest
{
    private const string Unlit = "Kesh/Unlit";
    /// <summary>
    /// Pass 0 inverts the colour and makes it opaque; pass 1 adds _Added, which is set as a global
    /// before drawing.
    /// </summary>
    private const string Filters = """
        #shader "Filters"
        #include "include/image.glsl"
        uniform vec4 _Added;
        #pass
        #fragment
        void main() { outColor = vec4(1.0 - texture(_MainTex, uv).rgb, 1.0); }
        #pass
        #fragment
        void main() { outColor = texture(_MainTex, uv) + _Added; }
        """;

    private static readonly Vector2 corner = new(5, 5);

    private readonly Camera camera;
    private readonly MeshRenderer square;
    private readonly Material filters;

    public CameraTargetTests()
    {
        camera = AddCamera(new Vector3(0, 0, -5));
        // Three wide and centred at height 1, the square covers heights -0.5 to 2.5: the middle of
        // the view and 2 up are red, while 2 down is background.
        square = AddShape(Mesh.Quad(), MaterialOf(Unlit, Color.Red), Vector3.Up, scale: 3);
        filters = new(Shader.Parse(
            Filters, file => File.ReadAllText(Path.Combine(ShaderFolder, file))));
    }

    [Fact]
    public void ImageEffectsAreChainedInComponentOrder()
    {
        Shader.Globals.SetColor("_Added", new Color(0, 0, 0.5f));
        // Adding first turns red into (1, 0, 0.5), and inverting that gives (0, 1, 0.5). In the
        // other order the blue would end at its full 1, so the expected 0.5 proves the order.
        var add = AddEffect(camera, (source, destination) => Drawing.Blit(source, destination, filters, pass: 1));
        AddEffect(camera, (source, destination) => Drawing.Blit(source, destination, filters, pass: 0));
        var picture = Snap();
        picture.Shows(new Color(0, 1, 0.5f), camera, 2 * Vector3.Up);
        picture.Shows(new Color(1, 1, 0.5f), camera, 2 * Vector3.Down);

        add.Enabled = false;
        Snap().Shows(Color.White, corner);
    }

    [Fact]
    public void AnEffectThatThrowsLeavesThePictureAsItWas()
    {
        ExpectError("out of order");
        AddEffect(camera, (_, _) => throw new InvalidOperationException("out of order"));
        Snap().Shows(Color.Red, Middle);
    }

    [Fact]
    public void ALaterCameraDrawsItsLayersOverTheEarlierPicture()
    {
        const int OverlayLayer = 5;
        var overlay = AddCamera(new Vector3(0, 0, -5));
        (overlay.ClearMode, overlay.CullingMask) = (ClearMode.Depth, 1 << OverlayLayer);
        (camera.Depth, camera.CullingMask) = (-1, ~overlay.CullingMask);
        // The green square stands behind the red one, so it shows in the middle only because the
        // overlay camera clears the depth but keeps the colours.
        AddShape(Mesh.Quad(), MaterialOf(Unlit, Color.Green), Vector3.Forward).SceneObject.Layer = OverlayLayer;
        var picture = Snap();
        picture.Shows(Color.Green, Middle);
        picture.Shows(Color.Red, camera, 2 * Vector3.Up);

        // The overlay's effect inverts the whole picture so far, so red that the earlier camera
        // drew turns to (0, 1, 1).
        AddEffect(overlay, (source, destination) => Drawing.Blit(source, destination, filters, pass: 0));
        Snap().Shows(new Color(0, 1, 1), camera, 2 * Vector3.Up);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(8)]
    public void ACameraDrawsIntoATextureThatCanBeReadBack(int samples)
    {
        camera.TargetTexture = new RenderTexture(64, 64, hasDepth: true, samples: samples);
        camera.BackgroundColor = Color.Clear;
        // The square's own shader becomes a lit one and the scene has no light, so plain red in
        // the texture shows that the replacement shader drew it.
        camera.ReplacementShader = Shader.Find(Unlit);
        square.Material!.Shader = Shader.Find("Kesh/Lit");
        // The tilt makes edges cut through pixels: with 8 samples some are partly covered and get
        // an alpha between 0 and 1, with 1 sample none do.
        square.Transform.Rotate(Vector3.Forward, 20);
        Snap().Shows(Color.Black, Middle);

        var copy = new Texture(64, 64);
        Drawing.ReadPixels(camera.TargetTexture, copy);
        Assert.Equal((Color.Red, Color.Clear), (copy.GetPixel(32, 50), copy.GetPixel(32, 14)));
        var hasSoftEdges = Enumerable.Range(0, 64 * 64).Any(i => copy.GetPixel(i % 64, i / 64).A is > 0 and < 1);
        Assert.Equal(samples > 1, hasSoftEdges);
    }

    [Fact]
    public void ATargetWithSamplesResolvedWhereItsCameraDrawsAndDrewHoldsWhatAWholeResolveLeaves()
    {
        const int Samples = 4;
        (camera.Orthographic, camera.OrthographicSize) = (true, 8);
        (camera.ClearMode, camera.BackgroundColor) = (ClearMode.Color, Color.Clear);
        // The view is 16 units high on 64 pixels, so a unit is 4 pixels from a centre at (32, 32):
        // the square at (3, 2) is read at (44, 40).
        camera.TargetTexture = new RenderTexture(64, 64, hasDepth: true, samples: Samples);

        // Two squares apart are two pieces, each resolved on its own.
        var other = AddShape(Mesh.Quad(), MaterialOf(Unlit, Color.Green), new Vector3(5, -5, 0), scale: 2);
        square.Transform.Position = new Vector3(-4, 0, 0);
        Snap();
        square.Transform.Position = new Vector3(3, 2, 0);
        other.Transform.Position = new Vector3(-5, -4, 0);
        Snap();
        var moved = ReadTarget();
        Assert.Equal((Color.Clear, Color.Red), (moved.GetPixel(16, 32), moved.GetPixel(44, 40)));
        Assert.Equal((Color.Clear, Color.Green), (moved.GetPixel(52, 12), moved.GetPixel(12, 16)));

        // A new target has no earlier frame to keep traces of, so one draw of the same scene into
        // it is the measure for every byte.
        camera.TargetTexture = new RenderTexture(64, 64, hasDepth: true, samples: Samples);
        Snap();
        Assert.Equal(ReadTarget().Bytes.ToArray(), moved.Bytes.ToArray());

        Texture ReadTarget()
        {
            var copy = new Texture(64, 64);
            Drawing.ReadPixels(camera.TargetTexture, copy);
            return copy;
        }
    }

    [Fact]
    public void ACommandListSeesTheDepthOfOpaqueThingsOnly()
    {
        var (width, height) = (Screen.Width, Screen.Height);
        var depth = new RenderTexture(width, height, format: TextureFormat.Depth);
        var depthCopy = new RenderTexture(width, height, format: TextureFormat.HalfFloat);
        var commands = new CommandList("Depth");
        commands.Blit(depth, depthCopy);
        (camera.Orthographic, camera.NearPlane, camera.FarPlane) = (true, 0, 10);
        camera.AfterOpaque.Add(commands);
        camera.SetTargetBuffers(new RenderTexture(width, height), depth);
        // The red square lies 5 from the camera in a range of 0 to 10, hence a depth of 0.5. The
        // glass, 1 nearer, would give 0.4 if it counted.
        var glass = AddShape(Mesh.Quad(), MaterialOf(Unlit, Color.Green), Vector3.Back);
        glass.Material!.RenderQueue = RenderQueues.Transparent;
        Snap().Shows(Color.Green, Middle);

        AddEffect(camera, (_, destination) => Drawing.Blit(depthCopy, destination));
        var picture = Snap();
        picture.Shows(new Color(0.5f, 0, 0), Middle, tolerance: 0.01f);
        // Nothing is drawn at the corner, so it keeps the far depth of 1.
        picture.Shows(Color.Red, corner);
    }

    [Fact]
    public void ASteadyFrameMakesNoGarbage()
    {
        new SceneObject("Sun").AddComponent(new Light { ShadowStrength = 1 });
        new SceneObject("Projector").AddComponent(
            new Projector { Material = MaterialOf("Kesh/Projector"), NearPlane = -5 });
        AddEffect(camera, (source, destination) => Drawing.Blit(source, destination, filters));
        var spark = AddShape(Mesh.Quad(), MaterialOf("Kesh/Particles/Additive"));
        RenderQuality.Current.SoftParticles = true;
        long Measure() => Allocated.During(() =>
        {
            square.Transform.Rotate(Vector3.Forward, 1);
            spark.Mesh!.SetQuads();
            Step();
        });

        // The first two frames may allocate as things are set up; the third must not.
        Measure();
        Measure();
        Assert.Equal(0, Measure());
    }

    private static Component AddEffect(Camera camera, Action<RenderTexture, RenderTexture?> apply) =>
        camera.SceneObject.AddComponent(new DelegatedEffect(apply));

    private sealed class DelegatedEffect(Action<RenderTexture, RenderTexture?> apply) : Component, IImageEffect
    {
        public void OnRenderedImage(RenderTexture source, RenderTexture? destination) => apply(source, destination);
    }
}
