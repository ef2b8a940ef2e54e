/*
 * Checks lights, shadows and projectors on a block that stands on wide ground, by comparing the
 * picture at points of the scene that PlaceOf turns into places on the screen. Several projector
 * tests share PaintingProjector, whose material paints blue wherever it is drawn, so that blue
 * marks the area drawn and NotPainted checks the area left out. CasterCamera gives such a
 * projector a source, which limits the painting to what that camera drew. Two tests measure memory
 * instead: they let the scene settle for three frames, change it once and allow the next frame no
 * allocation.
 */
namespace Kesh.Desktop.Tests;

public sealed class LightingTests : PictureTest
{
    private const string Lit = "Kesh/Lit";
    private const int GroundLayer = 10;

    /// <summary>
    /// Lies on the side of the block that faces the sun, and outside the box of a projector of size
    /// 3 at the origin, which reaches 3 to each side.
    /// </summary>
    private static readonly Vector3 openGround = new(-4, 0, -2);

    private readonly Camera camera;
    private readonly Light sun;
    private readonly MeshRenderer ground;
    private readonly MeshRenderer block;

    public LightingTests() : base(640, 360)
    {
        camera = AddCamera(new Vector3(0, 6, -12), lookAt: new Vector3(0, 2, 0));
        sun = new SceneObject("Sun").AddComponent(new Light { Intensity = 0.6f });
        ground = AddShape(Mesh.Quad(), MaterialOf(Lit, new Color(0.5f, 0.65f, 0.35f)), scale: 400);
        // Two wide with its centre at height 1, the block stands on the ground, its top at 2 and
        // its front at Z -1.
        block = AddShape(Mesh.Cube(), MaterialOf(Lit, new Color(0.8f, 0.5f, 0.4f)), Vector3.Up, 2);
        ground.Transform.EulerAngles = new Vector3(90, 0, 0);
        ground.SceneObject.Layer = GroundLayer;
        // Light falls 0.8 for each 1 it goes along X, so the block's shadow reaches 2 / 0.8 = 2.5
        // past its side, to X 3.5.
        sun.Transform.Forward = new Vector3(1, -0.8f, 0.1f);
    }

    [Fact]
    public void TheSunCastsShadowsThatFollowTheirCasters()
    {
        new SceneObject("Air").AddComponent(
            new Atmosphere { Sky = MaterialOf("Kesh/Sky"), Fog = true, FogColor = new Color(0.87f, 0.88f, 0.84f) });
        RenderQuality.Current.AntiAliasing = 4;
        sun.ShadowStrength = 1;
        var (beside, open) = (camera.PlaceOf(new Vector3(2.2f, 0, 0)), camera.PlaceOf(openGround));
        var picture = Snap("sunlight");
        picture.IsDarker(beside, open);
        // Sunlight meets the front at a flat angle, 0.1 along Z against 0.8 down, so the front is
        // darker than the top.
        picture.IsDarker(camera.PlaceOf(new Vector3(0, 1, -1)), camera.PlaceOf(new Vector3(0, 2, 0)));
        picture.Shows(Atmosphere.Current.FogColor, camera, new Vector3(0, 0, 180));
        Assert.True(picture.Around(new Vector2(Middle.X, Screen.Height)) is var sky && sky.B > sky.R + 0.1f);

        var mover = block.Instantiate();
        Step();
        // The copy goes to (-6, 1, -2), so its shadow falls on openGround, 2 from its centre, as
        // the block's falls at 2.2. Both spots must then have the same shade.
        mover.Transform.Translate(openGround + 2 * Vector3.Left);
        Snap().Shows(picture.Around(beside), beside);
        Snap().Shows(picture.Around(beside), open);

        // Only the block's own shadow goes, so the spot beside it turns light while the copy still
        // shades the open one.
        block.Enabled = false;
        Snap().IsDarker(open, beside);

        // At level 0 no shadow is drawn, so the open ground looks as it did before the copy came.
        RenderQuality.Current.Level = 0;
        Snap().Shows(picture.Around(open), open);
    }

    [Fact]
    public void APointLightBrightensWhatIsInItsRange()
    {
        var front = camera.PlaceOf(new Vector3(0, 1, -1));
        var unlit = Snap().Around(front);
        var lamp = new SceneObject("Lamp").AddComponent(new Light { Kind = LightKind.Point, Range = 20 });
        lamp.Transform.Position = new Vector3(0, 1, -4);
        Assert.True(Snap().Around(front).Brightness > unlit.Brightness + 0.2f);

        // The lamp is 3 from the block's front, so a range of 2 falls short.
        lamp.Range = 2;
        Snap().Shows(unlit, front);
    }

    [Fact]
    public void AProjectorPaintsTheReceiversInItsBox()
    {
        // A near plane of -5 starts the box behind the projector, 5 above the ground, so it takes
        // in the block's top at height 2.
        var projector = new SceneObject("Projector").AddComponent(
            new Projector { OrthographicSize = 3, NearPlane = -5 });
        projector.Material = MaterialOf("Kesh/Projector", Color.Blue);
        projector.Transform.Forward = Vector3.Down;
        var (inside, top) = (new Vector3(2, 0, -2), new Vector3(0, 2, 0));
        var picture = Snap("projector");
        picture.Shows(Color.Blue, camera, inside);
        picture.Shows(Color.Blue, camera, top);
        var plainGround = picture.Around(camera.PlaceOf(openGround));
        Assert.False(plainGround.Resembles(Color.Blue));

        projector.IgnoredLayers = 1 << GroundLayer;
        picture = Snap();
        picture.Shows(plainGround, camera, inside);
        picture.Shows(Color.Blue, camera, top);
    }

    [Fact]
    public void AProjectorDrawsOnlyRoundTheBoxWhereItMeetsAReceiverAndWhereItsSourceDrew()
    {
        var projector = PaintingProjector();
        var picture = Snap();
        foreach (var inBox in (Vector3[])[new(2.9f, 0, -2.9f), new(-2.9f, 0, 2.9f), new(0, 2, 0)])
            picture.Shows(Color.Blue, camera, inBox);
        NotPainted(picture, openGround, new(0, 0, -5), new(6, 0, 5));

        // A camera above that draws only the blocks, as a shadow's camera draws its casters.
        var pebble = AddShape(Mesh.Cube(), block.SharedMaterial!, new Vector3(-2.5f, 0.5f, 2.5f));
        var source = CasterCamera(projector);
        projector.Source = source;
        picture = Snap();
        picture.Shows(Color.Blue, camera, new Vector3(0, 2, 0));
        picture.Shows(Color.Blue, camera, pebble.Transform.Position - new Vector3(0, 0, 0.5f));
        // The first place is in the box, but the source drew nothing there. The second lies
        // between the block and the pebble, inside bounds drawn round both, so it shows that each
        // is painted round on its own.
        NotPainted(picture, new(2.9f, 0, -2.9f), new(-2.5f, 0, 0), openGround);

        source.CullingMask = 0;
        NotPainted(Snap(), new(0, 2, 0), Vector3.Zero);
    }

    [Fact]
    public void AnAslantProjectorDrawsOnlyRoundTheSolidWhereItsBoxMeetsAReceiver()
    {
        var projector = PaintingProjector();
        // The box now slants at 45 degrees, so on the ground it reaches 3 times the root of 2,
        // about 4.24, to each side along X: 2.5 is inside, 8 is not.
        projector.Transform.Forward = Vector3.Normalize(new Vector3(1, -1, 0));
        var picture = Snap();
        picture.Shows(Color.Blue, camera, new Vector3(2.5f, 0, 0));

        // The box's own bounds, and the ground's in the box's space, reach far along the light.
        NotPainted(picture, new Vector3(8, 0, 0), new Vector3(-8, 0, 0), new Vector3(9, 0, -4));
    }

    [Fact]
    public void AProjectorOverAWideReceiverDrawsOnlyRoundThePartsOfItInItsBox()
    {
        ground.SceneObject.SetActive(false);
        AddShape(FieldWithAPost(), MaterialOf(Lit, new Color(0.5f, 0.65f, 0.35f)));
        var projector = PaintingProjector();
        projector.Transform.Forward = Vector3.Normalize(new Vector3(1, -1, 0));
        var picture = Snap();
        picture.Shows(Color.Blue, camera, new Vector3(2.5f, 0, 0));

        // The post far off makes the field's box tall, and along the slant of the light its meeting with the
        // projector's box would reach across the flat ground.
        NotPainted(picture, new Vector3(-7, 0, 2));
    }

    [Fact]
    public void AWideReceiverInSightMakesNothingAsAProjectorFirstReachesIt()
    {
        ground.SceneObject.SetActive(false);
        var (near, far) = (new Vector3(0, 0, 0), new Vector3(0, 0, 40));
        foreach (var place in (Vector3[])[near, far])
            AddShape(FieldWithAPost(), MaterialOf(Lit, new Color(0.5f, 0.65f, 0.35f)), place);
        var projector = PaintingProjector();
        projector.Transform.Position = near + new Vector3(2.5f, 0, -7.5f);
        // These frames draw both fields, but the projector meets only the near one.
        Step(3);

        // The same spot of the other field, which has only been drawn so far.
        projector.Transform.Position += far - near;
        Assert.Equal(0, Allocated.During(() => Step()));
    }

    [Fact]
    public void ACasterCameraThatFirstDrawsACrowdSpreadApartMakesNothing()
    {
        var projector = PaintingProjector();
        var pebbles = Enumerable.Range(0, 24)
            .Select(_ => AddShape(Mesh.Cube(), block.SharedMaterial!, new Vector3(0, 0.5f, 0), 0.2f)).ToArray();
        // Without the block the pebbles are all that the source can draw, since its mask leaves
        // out the ground.
        block.SceneObject.SetActive(false);
        projector.Source = CasterCamera(projector);
        Step(3);

        // Each now a piece of its own, as the figures of a fight spread round the player.
        for (var i = 0; i < pebbles.Length; i++)
            pebbles[i].Transform.Position = new Vector3(-2.5f + i % 6, 0.5f, -2.5f + i / 6 * 1.5f);
        // Dividing whole numbers first makes rows of six: pebble 8 goes to X -0.5 and Z -1. All
        // stay within the 3 that the box reaches.
        Assert.Equal(0, Allocated.During(() => Step()));
    }

    /// <summary>One mesh: a flat field of tiles, 40 by 40 with its top at 0, and a post 10 high in a far corner.</summary>
    private static Mesh FieldWithAPost()
    {
        const int Tiles = 16;
        const float Tile = 40f / Tiles;
        var cube = Mesh.Cube();
        List<(Vector3 Scale, Vector3 Place)> blocks = [(new(1, 10, 1), new(-15, 5, 15))];
        // Tiles are 2.5 wide, so the first centre is at 1.25 - 20 = -18.75; at 0.1 thick and
        // centred at -0.05, their tops are at 0.
        for (var x = 0; x < Tiles; x++)
        {
            for (var z = 0; z < Tiles; z++)
                blocks.Add((new(Tile, 0.1f, Tile), new((x + 0.5f) * Tile - 20, -0.05f, (z + 0.5f) * Tile - 20)));
        }
        List<Vector3> positions = [];
        List<Vector3> normals = [];
        List<int> triangles = [];
        foreach (var (scale, place) in blocks)
        {
            // Indices count from the block's first corner, so they are added before its positions;
            // the other way round they would point past it.
            foreach (var index in cube.Triangles)
                triangles.Add(positions.Count + index);
            foreach (var corner in cube.Positions)
                positions.Add(corner * scale + place);
            normals.AddRange(cube.Normals);
        }
        var field = new Mesh { Name = "Field", Positions = [.. positions], Normals = [.. normals] };
        field.SetTriangles([.. triangles]);
        return field;
    }

    // Draws only the blocks, into a texture of its own, as a shadow's camera draws its casters.
    private static Camera CasterCamera(Projector projector) => projector.SceneObject.AddComponent(new Camera
    {
        Orthographic = true,
        OrthographicSize = 3,
        NearPlane = -5,
        Depth = -1,
        ClearMode = ClearMode.Color,
        BackgroundColor = Color.Clear,
        CullingMask = ~(1 << GroundLayer),
        TargetTexture = new RenderTexture(64, 64),
    });

    private void NotPainted(Picture picture, params Vector3[] places)
    {
        foreach (var place in places)
            Assert.False(picture.Around(camera.PlaceOf(place)).Resembles(Color.Blue), $"{place} is painted.");
    }

    // Its material would paint the whole of every receiver, so what it paints is what the projector draws.
    private static Projector PaintingProjector()
    {
        const string Everywhere = """
            #shader "Everywhere"
            #queue 2490
            #include "include/projection.glsl"
            #pass depth=test offset=-1
            #fragment
            void main() { outColor = vec4(0.0, 0.0, 1.0, 1.0); }
            """;
        var projector = new SceneObject("Projector").AddComponent(new Projector
        {
            Material = new Material(Shader.Parse(Everywhere, file => File.ReadAllText(Path.Combine(ShaderFolder, file)))),
            OrthographicSize = 3,
            NearPlane = -5,
        });
        projector.Transform.Forward = Vector3.Down;
        return projector;
    }
}
