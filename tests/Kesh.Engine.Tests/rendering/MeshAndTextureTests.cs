/*
 * Checks mesh building and texture storage by what a reader of them would get: normals, indices,
 * bone numbers, pixels and byte counts. The class keeps no state, so a test builds its own meshes
 * or textures, runs an operation on them and compares the outcome. Two tests go further, one by
 * measuring what index building allocates and one by following meshes through a pool of spares.
 */
using SkiaSharp;

namespace Kesh.Engine.Tests;

public sealed class MeshAndTextureTests
{
    [Fact]
    public void ClockwiseTrianglesFaceTheWayACubesNormalsPoint()
    {
        var cube = Mesh.Cube();
        // Copied before the recalculation, which replaces the normals it is compared with.
        var normals = cube.Normals.ToArray();
        cube.RecalculateNormals();
        Assert.All(normals, (normal, i) => Near.Equal(normal, cube.Normals[i]));
    }

    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 1)]
    public void CombiningRenumbersVerticesAndBonesAndFillsAbsentChannels(bool merge, int subMeshes)
    {
        Mesh[] parts = [Mesh.Quad(), Mesh.Quad()];
        foreach (var part in parts)
        {
            part.BindPoses = [Matrix4x4.Identity, Matrix4x4.Identity];
            part.BoneWeights = [.. Enumerable.Repeat(BoneWeights.Rigid(1), 4)];
        }
        // Only the second part gets colors, so the first part's vertices must come out white in
        // the combined mesh.
        parts[1].Colors = [Color.Red, Color.Red, Color.Red, Color.Red];
        var whole = Mesh.Combine([new(parts[0], SubMesh: 0), new(parts[1], SubMesh: 0, FirstBone: 2)], merge);

        Assert.Equal(subMeshes, whole.SubMeshCount);
        // Indices count from the start of the whole mesh even in a submesh of their own: the
        // second quad's 0, 1, 2 become 4, 5, 6 after the first quad's four vertices. Its bone 1
        // likewise becomes 3 through FirstBone 2.
        Assert.Equal([4, 5, 6, 6, 7, 4], whole.GetTriangles(subMeshes - 1)[^6..].ToArray());
        Assert.Equal((1, 3), (whole.BoneWeights[0].Bones.X, whole.BoneWeights[4].Bones.X));
        Assert.Equal((Color.White, Color.Red), (whole.Colors[0].ToColor(), whole.Colors[4].ToColor()));
    }

    [Fact]
    public void APngKeepsItsWayUpAndItsStraightAlphaAndADamagedOneIsRefused()
    {
        var texture = new Texture(1, 2);
        // The low alpha shows up any premultiplying: 200 at alpha 10 would be stored as 8 and come
        // back as 204.
        texture.SetPixels([new Rgba(200, 100, 50, 10), Color.Blue]);
        var file = texture.EncodePng();

        // Read by another reader, the file's first row is the texture's top one.
        using (var read = SKBitmap.Decode(file))
            Assert.Equal((1, 2, SKColors.Blue), (read.Width, read.Height, read.GetPixel(0, 0)));
        Assert.Equal(texture.Bytes, Texture.Decode(file).Bytes);
        Assert.Throws<InvalidDataException>(() => Texture.Decode(file.AsSpan(0, file.Length / 2)));
    }

    // The device reads a texture's bytes by its format, so they must hold all that it reads.
    [Theory]
    [InlineData(TextureFormat.Rgba, 4)]
    [InlineData(TextureFormat.Alpha, 1)]
    [InlineData(TextureFormat.HalfFloat, 2)]
    [InlineData(TextureFormat.HalfFloatRgba, 8)]
    [InlineData(TextureFormat.Depth, 4)]
    public void ATexturesBytesHoldEveryPixelAsTheDeviceReadsItsFormat(TextureFormat format, int bytesPerPixel) =>
        Assert.Equal(3 * 2 * bytesPerPixel, new Texture(3, 2, format).Bytes.Length);

    [Fact]
    public void PackedTexturesAreFoundAtTheirRectangles()
    {
        Color[] colors = [Color.Red, Color.Green, Color.Blue];
        var large = new Texture(32, 32);
        large.SetPixels([.. Enumerable.Repeat<Rgba>(Color.Blue, 32 * 32)]);
        var atlas = new Texture(16, 16);
        var places = atlas.Pack([Texture.Solid(Color.Red), Texture.Solid(Color.Green), large]);

        // The places are fractions of the atlas, so 16 turns their centers into pixels. That holds
        // only while the atlas stays 16 wide, although one source is 32.
        var centers = places.Select(place => place.Center * 16);
        Assert.Equal(colors, centers.Select(center => atlas.GetPixel((int)center.X, (int)center.Y)));
    }

    [Fact]
    public void EveryFourPositionsMakeAQuadWhoseIndicesTakeTheirRoomAtOnce()
    {
        // Nine positions make two quads, and the ninth gets no index.
        var mesh = new Mesh { Positions = [.. Enumerable.Repeat(Vector3.One, 9)] };
        mesh.SetQuads();
        Assert.Equal([0, 1, 2, 2, 3, 0, 4, 5, 6, 6, 7, 4], mesh.Triangles.ToArray());

        const int Quads = 1000;
        var many = new Mesh { Positions = new Vector3[Quads * 4] };
        var made = Allocated.During(() => many.SetQuads());
        Assert.Equal(Quads * 6, many.Triangles.Length);
        // 1000 quads need 6000 indices, or 24000 bytes, with 64 to spare for overhead. A list
        // grown by doubling would go over.
        Assert.InRange(made, 0, Quads * 6 * sizeof(int) + 64);
    }

    [Fact]
    public void ASpareMeshGoesEmptiedToTheNextHolderOfItsNameAndOneDestroyedToNone()
    {
        var spares = new SpareMeshes();
        var (quads, batch) = (spares.Take("quads"), spares.Take("batch"));
        quads.Positions = [Vector3.One, Vector3.One, Vector3.One, Vector3.One];
        quads.SetQuads();
        spares.Keep(quads);
        spares.Keep(batch);
        // Destroyed after it was handed back, so the pool has to notice this when the mesh is next
        // taken.
        batch.DestroyNow();

        Assert.Same(quads, spares.Take("quads"));
        Assert.Equal((0, "quads"), (quads.VertexCount, quads.Name));
        Assert.NotSame(quads, spares.Take("quads"));
        Assert.True(spares.Take("batch") is { IsDestroyed: false } fresh && fresh != batch);
    }
}
