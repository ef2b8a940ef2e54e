/*
 * Draws small scenes through the GL device and checks the pixels, the device's count and bytes of
 * live objects, and the managed memory a frame allocates. xUnit makes a new instance for every
 * test, so each has its own camera, at z -5 on the axis through the origin. A test adds shapes,
 * changes them, and runs frames with Step, or with Snap where it needs the picture. The device
 * takes up changes and destructions while a frame runs, so a frame must lie between a change and
 * its check. Mesh.Quad reaches from -0.5 to 0.5, and the expected places in the pictures follow
 * from that.
 */
namespace Kesh.Desktop.Tests;

public sealed class SceneDrawingTests : PictureTest
{
    private const string Unlit = "Kesh/Unlit";
    private const string Blended = "Kesh/Particles/Alpha";

    private readonly Camera camera;

    public SceneDrawingTests() => camera = AddCamera(new Vector3(0, 0, -5));

    [Fact]
    public void EveryShaderInTheContentCompilesRigidAndSkinned()
    {
        var shaders = ShaderLibrary.ReadFolder(ShaderFolder);
        var red = Texture.Solid(Color.Red);
        // One material per shader goes onto a single renderer, rigid first and then skinned, so
        // one frame has the whole folder to draw in both ways.
        Material[] materials = [.. shaders.Select(shader => new Material(shader) { MainTexture = red })];
        AddShape(Mesh.Quad(), materials[0]).SharedMaterials = materials;
        AddSkinnedQuad(out _).SharedMaterials = materials;
        Snap();
    }

    [Fact]
    public void TheDeviceWeighsWhatItHoldsAndWhatIsDestroyedLeavesNoGlObjectBehind()
    {
        // A first frame before the baseline keeps whatever the bare scene itself needs out of the
        // differences below.
        Snap();
        var device = (GlDevice)Runtime.Provided<IRenderDevice>()!;
        var before = device.LiveObjects;
        var (mesh, texture) = (Mesh.Cube(), Texture.Solid(Color.Red));
        var shape = AddShape(mesh, new Material(Shader.Find(Unlit)!) { MainTexture = texture });
        Snap();
        Assert.Equal((before.Meshes + 1, before.Textures + 1), (device.LiveObjects.Meshes, device.LiveObjects.Textures));
        // Bytes per element: 12 for a position or normal of three floats, 8 for a UV of two, 4 for
        // a colour and 4 for an index. The solid texture adds 4 bytes, a single texel.
        var buffers = (mesh.Positions.Length * 12) + (mesh.Normals.Length * 12) + (mesh.UVs.Length * 8)
            + (mesh.Colors.Length * 4) + (mesh.Triangles.Length * 4);
        Assert.Equal(
            (before.TextureBytes + 4, before.BufferBytes + buffers),
            (device.LiveObjects.TextureBytes, device.LiveObjects.BufferBytes));

        // A mesh that grows in place holds more of the device.
        int[] twice = [.. mesh.Triangles, .. mesh.Triangles];
        mesh.Triangles = twice;
        Snap();
        // The doubled list adds half its own length in indices of 4 bytes, hence the factor 2.
        // With 36 indices the list grows to 72, and 72 * 2 = 144 bytes are the 36 added ones.
        Assert.Equal(before.BufferBytes + buffers + (twice.Length * 2), device.LiveObjects.BufferBytes);

        // Destroying the shape does not stand for destroying its mesh and texture, so all three
        // are destroyed before the frame in which the device lets go of them.
        shape.SceneObject.DestroyNow();
        mesh.DestroyNow();
        texture.DestroyNow();
        Snap();

        // The shader stays compiled for the next material that draws with it.
        Assert.Equal(before with { Shaders = device.LiveObjects.Shaders }, device.LiveObjects);
    }

    [Fact]
    public void AMeshFirstDrawnAfterAnotherWasDestroyedMakesNothingAndIsCountedAsItsOwn()
    {
        var device = (GlDevice)Runtime.Provided<IRenderDevice>()!;
        var material = MaterialOf(Unlit);
        for (var round = 0; round < 2; round++)
        {
            // Two quads live at once in each round, as many as the two meshes that are drawn and
            // counted further down.
            MeshRenderer[] gone = [AddShape(Mesh.Quad(), material), AddShape(Mesh.Quad(), material)];
            Step();
            foreach (var each in gone)
            {
                each.SceneObject.DestroyNow();
                each.Mesh!.DestroyNow();
            }
            Step();
        }
        var before = device.LiveObjects;

        // As a plate's batch takes a mesh made ready with the map, first drawn in a fight.
        var (drawn, cube) = (Mesh.Quad(), Mesh.Cube());
        // The first quad is drawn outside the measured step, so what the renderer and material
        // need on first use is not counted against the cube.
        var shape = AddShape(drawn, material);
        Step();
        shape.Mesh = cube;

        // Neither the device's record of the mesh (248 bytes) nor the place of its columns (32) is made here.
        Assert.Equal(0, Allocated.During(() => Step()));
        Snap().Shows(Color.White, Middle);
        static long Buffers(Mesh mesh) => (mesh.Positions.Length * 12) + (mesh.Normals.Length * 12)
            + (mesh.UVs.Length * 8) + (mesh.Colors.Length * 4) + (mesh.Triangles.Length * 4);
        // Both meshes count, since the quad is still alive although the shape now shows the cube.
        // The byte sum fails if either is booked with the sizes of a mesh destroyed earlier.
        Assert.Equal(
            (before.Meshes + 2, before.BufferBytes + Buffers(drawn) + Buffers(cube)),
            (device.LiveObjects.Meshes, device.LiveObjects.BufferBytes));

        shape.SceneObject.DestroyNow();
        cube.DestroyNow();
        drawn.DestroyNow();
        Step();
        Assert.Equal(before, device.LiveObjects);
    }

    [Fact]
    public void MeshesMadeReadyAsUnusedAssetsAreLetGoAreFirstDrawnWithoutRecordsOfTheirOwn()
    {
        var shape = AddShape(Mesh.Quad(), MaterialOf(Unlit));
        Step();

        // As a map makes ready more batches and effect quads than the context made records for.
        Mesh[] ready = [.. Enumerable.Range(0, 100).Select(_ => Mesh.Quad())];
        // No renderer uses the hundred quads at this point; the array alone refers to them. They
        // must still be drawable afterwards, and without allocating.
        Assets.ReleaseUnused();
        Step(2);
        foreach (var mesh in ready)
        {
            shape.Mesh = mesh;
            Assert.Equal(0, Allocated.During(() => Step()));
        }
    }

    [Fact]
    public void AMeshFirstDrawnBeforeAnyWasDestroyedMakesNoRecordOfItsOwn()
    {
        var shape = AddShape(Mesh.Quad(), MaterialOf(Unlit));
        Step();

        // Unlike the test with destroyed meshes, nothing has been given back here that the cube
        // could take over.
        shape.Mesh = Mesh.Cube();
        Assert.Equal(0, Allocated.During(() => Step()));
    }

    [Fact]
    public void ABrokenShaderIsReportedOnceAndDrawsNothing()
    {
        // The error has to be announced before the frame that draws the shape, because compiling
        // happens there and not in Shader.Parse.
        ExpectError("'Broken' does not compile");
        AddShape(Mesh.Quad(), new Material(Shader.Parse("#shader \"Broken\"\n#pass\nnonsense")));
        Snap();
        // A second frame draws the same broken material again. A shader compiled anew per frame
        // would log twice and fail the Single check below.
        Snap().Shows(Color.Black, Middle);
        Assert.Single(Logged);
    }

    [Fact]
    public void TransparentThingsGoByOrderThenQueueThenDistance()
    {
        var near = AddShape(Mesh.Quad(), MaterialOf(Blended, Color.Red), new Vector3(0, 0, -1));
        var far = AddShape(Mesh.Quad(), MaterialOf(Blended, Color.Green));
        Snap().Shows(Color.Red, Middle);

        // One step up in the queue draws the farther green quad after the red one, although
        // distance alone would put it first.
        far.Material!.RenderQueue++;
        Snap().Shows(Color.Green, Middle);

        // Sorting order outranks the queue: red has the lower queue but the higher order, so it is
        // drawn last again.
        near.SortingOrder = 1;
        Snap().Shows(Color.Red, Middle);

        // The blue quad stands nearest, at z -2, and uses the unlit shader. It stays visible
        // although its order is the lowest, so a higher order does not lift the blended quads over
        // it.
        AddShape(Mesh.Quad(), MaterialOf(Unlit, Color.Blue), new Vector3(0, 0, -2)).SortingOrder = -1;
        Snap().Shows(Color.Blue, Middle);
    }

    [Fact]
    public void OnlyFrontFacesShowEvenWhenMirrored()
    {
        var quad = AddShape(Mesh.Quad(), MaterialOf(Unlit)).Transform;
        // A negative scale on one axis reverses the winding of the triangles on screen, so culling
        // has to allow for it or the quad would vanish. The half turn below shows the true back,
        // which stays hidden.
        quad.LocalScale = new Vector3(-1, 1, 1);
        Snap().Shows(Color.White, Middle);

        quad.LocalEulerAngles = new Vector3(0, 180, 0);
        Snap().Shows(Color.Black, Middle);
    }

    [Fact]
    public void BonesMoveTheSkinEvenFromOutOfView()
    {
        var skin = AddSkinnedQuad(out var bone);
        skin.SharedMaterial = MaterialOf(Unlit);
        // The renderer's own place must not matter: both bones stay at the origin, so the skin
        // still covers -0.5 to 0.5 there and leaves 1.5 black.
        skin.Transform.Position = new Vector3(100, 0, 0);
        Snap().Shows(Color.Black, camera, new Vector3(1.5f, 0, 0));

        // Moving the second bone by 1.5 takes the right edge from 0.5 to 2 while the left stays at
        // -0.5. So 1.5 and -0.3 are covered and -1 is not.
        bone.Position = new Vector3(1.5f, 0, 0);
        var stretched = Snap();
        stretched.Shows(Color.White, camera, new Vector3(1.5f, 0, 0));
        stretched.Shows(Color.White, camera, new Vector3(-0.3f, 0, 0));
        stretched.Shows(Color.Black, camera, new Vector3(-1, 0, 0));
    }

    [Fact]
    public void AFigureOutOfViewIsDrawnWhenATurnedLimbReachesIntoView()
    {
        var hips = new SceneObject("Hips").Transform;
        hips.Position = new Vector3(10, 0, 0);
        var arm = new SceneObject("Arm", hips).Transform;
        new SceneObject("Skin").AddComponent(new SkinnedMeshRenderer
        {
            Mesh = HipsAndArm(),
            Bones = [hips, arm],
            SharedMaterial = MaterialOf(Unlit),
        });
        var inView = new Vector3(3, 0, 0);
        Snap().Shows(Color.Black, camera, inView);

        // The bar lies from 12 to 18 in the world, 2 to 8 beyond the hips at 10. Half a turn puts
        // it from 2 to 8, across the point at 3, so culling must go by the posed bones and not by
        // the pose at rest.
        arm.LocalEulerAngles = new Vector3(0, 0, 180);
        Snap().Shows(Color.White, camera, inView);
    }

    [Fact]
    public void ChangesToMeshesTexturesAndMaterialsShowInTheNextFrame()
    {
        var texture = new Texture(2, 2) { Filter = TextureFilter.Point };
        // Pixels run from the lower left, row by row: red and green below, blue and clear above.
        // At scale 4 the quad reaches from -2 to 2, so the points at -1 and 1 lie in the middle of
        // a texel.
        texture.SetPixels([Color.Red, Color.Green, Color.Blue, Color.Clear]);
        var shape = AddShape(Mesh.Quad(), MaterialOf(Unlit), scale: 4);
        var (lowerLeft, upperLeft) = (new Vector3(-1, -1, 0), new Vector3(-1, 1, 0));
        shape.Material!.MainTexture = texture;
        Snap().Shows(Color.Blue, camera, upperLeft);

        texture.SetPixel(0, 1, Color.Yellow);
        Snap().Shows(Color.Yellow, camera, upperLeft);

        // Half a texture's width moves the upper left point from texel (0, 1) to the clear texel
        // (1, 1). CUTOUT drops that one, and the white background shows through.
        shape.Material.MainTextureOffset = new Vector2(0.5f, 0);
        shape.Material.SetKeyword("CUTOUT", true);
        camera.BackgroundColor = Color.White;
        Snap().Shows(Color.White, camera, upperLeft);

        // With the offset still in force, the lower left point reads the green texel (1, 0).
        // Vertex colour multiplies it, so half gray leaves (0, 0.5, 0).
        shape.Mesh!.Colors = [Color.Gray, Color.Gray, Color.Gray, Color.Gray];
        Snap().Shows(new Color(0, 0.5f, 0), camera, lowerLeft);
    }

    [Fact]
    public void TheTextureLimitCoarsensMipmappedTextures()
    {
        var stripes = new Texture(2, 1) { Filter = TextureFilter.Point, Mipmaps = true };
        stripes.SetPixels([Color.White, Color.Black]);
        AddShape(Mesh.Quad(), MaterialOf(Unlit), scale: 4).Material!.MainTexture = stripes;
        Snap().Shows(Color.White, camera, Vector3.Left);

        // Gray is the average of the white and the black texel, found in the one-texel mip level;
        // the full level has just the two stripes.
        RenderQuality.Current.TextureLimit = 2;
        Snap().Shows(Color.Gray, camera, Vector3.Left);
    }

    [Fact]
    public void SoftParticlesFadeWhereTheyMeetAWall()
    {
        AddShape(Mesh.Quad(), MaterialOf(Unlit, Color.Black), scale: 4);
        AddShape(Mesh.Quad(), MaterialOf(Blended), new Vector3(0, 0, -0.125f));
        Snap().Shows(Color.White, Middle);

        RenderQuality.Current.SoftParticles = true;
        // The particle stands 0.125 before the black wall, where the fade leaves half of its
        // white. Multisampling, switched on below, must not change that.
        Snap().Shows(Color.Gray, Middle);

        RenderQuality.Current.AntiAliasing = 4;
        Snap().Shows(Color.Gray, Middle);
    }

    [Fact]
    public void SoftParticlesThatComeBackAfterAWhileOutOfSightMakeNothing()
    {
        AddShape(Mesh.Quad(), MaterialOf(Unlit, Color.Black), scale: 4);
        var spark = AddShape(Mesh.Quad(), MaterialOf(Blended), new Vector3(0, 0, -0.125f));
        RenderQuality.Current.SoftParticles = true;
        // Soft particles are drawn for a few frames first, so the measured step sees a return and
        // not a first use.
        Step(3);

        // Longer than a spare texture is kept.
        spark.Enabled = false;
        Step(30);
        spark.Enabled = true;
        Assert.Equal(0, Allocated.During(() => Step()));
        Snap().Shows(Color.Gray, Middle);
    }

    [Fact]
    public void TheDeviceFreesWhatIsDestroyedOrCollected()
    {
        var shape = AddShape(Mesh.Quad(), MaterialOf(Unlit));
        // Making the texture in a function of its own leaves no reference in the test's frame,
        // which could keep the last but one alive through the collection.
        void ShowNewTexture()
        {
            shape.Material!.MainTexture = Texture.Solid(Color.Red);
            Step();
        }
        // Asks GL itself which names are textures, independent of the device's counts. Names above
        // 50 are not seen.
        int CountTextures() => Enumerable.Range(1, 50).Count(name => Gl.IsTexture((uint)name));

        for (var i = 0; i < 10; i++)
            ShowNewTexture();
        Allocated.Collect();
        GC.WaitForPendingFinalizers();
        // Finalizers run on a thread without the GL context, so the textures are deleted in the
        // next frame. Nine of the ten go; the last is still held by the material.
        Step();
        Assert.Equal((1, 1), (CountTextures(), DeviceAsset.CountLive<Texture>()));

        shape.Material!.MainTexture!.DestroyNow();
        Step();
        Assert.Equal((0, 0), (CountTextures(), DeviceAsset.CountLive<Texture>()));
        Snap().Shows(Color.White, Middle);
    }

    /// <summary>A small cube on the first bone and, on the second, a long bar from 2 to 8 along its X axis.</summary>
    private static Mesh HipsAndArm()
    {
        // Both pieces are made from the same four corners: times 0.2 they reach from -0.1 to 0.1,
        // and times 6 plus 5 from 2 to 8 along X. Normals, UVs and weights follow the same order
        // of corners.
        var cube = Mesh.Quad();
        var corners = cube.Positions.ToArray();
        var mesh = new Mesh
        {
            Positions =
            [
                .. corners.Select(corner => corner * 0.2f),
                .. corners.Select(corner => corner * new Vector3(6, 1, 1) + Vector3.Right * 5),
            ],
            Normals = [.. cube.Normals, .. cube.Normals],
            UVs = [.. cube.UVs, .. cube.UVs],
            BoneWeights = [.. corners.Select(_ => BoneWeights.Rigid(0)), .. corners.Select(_ => BoneWeights.Rigid(1))],
            BindPoses = [Matrix4x4.Identity, Matrix4x4.Identity],
        };
        mesh.SetQuads();
        return mesh;
    }

    /// <summary>A quad whose left edge stays at rest while its right edge follows a bone.</summary>
    private static SkinnedMeshRenderer AddSkinnedQuad(out Transform bone)
    {
        var mesh = Mesh.Quad();
        // Corners 0 and 1 are the left edge, 2 and 3 the right, and the numbers index the Bones
        // array below: Root, then the bone handed out. Identity bind poses leave the quad
        // unchanged while both bones are at the origin.
        mesh.BoneWeights = [BoneWeights.Rigid(0), BoneWeights.Rigid(0), BoneWeights.Rigid(1), BoneWeights.Rigid(1)];
        mesh.BindPoses = [Matrix4x4.Identity, Matrix4x4.Identity];
        bone = new SceneObject("Bone").Transform;
        return new SceneObject("Skin")
            .AddComponent(new SkinnedMeshRenderer { Mesh = mesh, Bones = [new SceneObject("Root").Transform, bone] });
    }
}
