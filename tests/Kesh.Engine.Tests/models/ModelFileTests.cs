/*
 * Checks ModelFile.Read on a small glTF puppet: its meshes, skin, materials and clips, and the
 * refusal of damaged input. Load writes the JSON around the byte arrays in buffers, hands the
 * reader those arrays by uri, and returns a new instance of the template. glTF is right-handed and
 * the engine left-handed, so the expected positions have the X of the file negated.
 */
using System.Runtime.InteropServices;
using System.Text;
using SkiaSharp;

namespace Kesh.Engine.Tests;

/// <summary>The files are written by hand, to hold the reader to the format and not to our own writer.</summary>
public sealed class ModelFileTests : EngineTest
{
    /// <summary>
    /// Sine and cosine of 45 degrees, which makes (0, 0, Half, Half) a quarter turn about Z.
    /// </summary>
    private const float Half = 0.70710678f;

    /// <summary>
    /// The order matters: Load numbers buffers and views by their place here, and the accessors in
    /// its JSON follow the same numbers, so 5 is "binds". A new entry belongs at the end.
    /// </summary>
    private static readonly Dictionary<string, byte[]> buffers = new()
    {
        ["corners"] = Bytes<float>(0, 0, 0, 1, 0, 0, 0, 1, 0),
        ["uvs"] = Bytes<float>(0, 0, 1, 0, 0, 1),
        ["order"] = Bytes<ushort>(0, 2, 1),
        ["joints"] = Bytes<byte>(0, 0, 0, 0, 1, 0, 0, 0, 0, 1, 0, 0),
        ["weights"] = Bytes<float>(1, 0, 0, 0, 1, 0, 0, 0, 0.5f, 0.5f, 0, 0),
        ["binds"] = Bytes(Matrix4x4.Identity, Matrix4x4.CreateTranslation(-1, 0, 0)),
        ["times"] = Bytes<float>(0, 2),
        ["turns"] = Bytes<float>(0, 0, 0, 1, 0, 0, Half, Half),
        ["curve"] = Bytes<float>(0, 0, 0, 1, 0, 0, 0, 4, 0, 0, 0, 0, 3, 0, 0, 0, 0, 0),
    };

    [Fact]
    public void Primitives_become_sub_meshes_that_still_face_the_same_way()
    {
        var skin = Load().GetComponentInChildren<SkinnedMeshRenderer>()!;
        var mesh = skin.Mesh!;

        Near.Equal(new Vector3(-0.5f, 0.5f, 0), mesh.Bounds.Center);
        // Negating X mirrors a triangle, so its winding has to be reversed for it to face the same
        // way. The second primitive uses the order 0, 2, 1 and therefore faces back.
        Assert.Equal([Vector3.Forward, Vector3.Back], Enumerable.Range(0, mesh.SubMeshCount).Select(Facing));
        // The file has no NORMAL attribute, so the reader has to supply the normals itself.
        Assert.Equal(Vector3.Forward, mesh.Normals[0]);

        // The image's top row is red, and the first corner lies at its top.
        var top = skin.SharedMaterials[0]!.MainTexture!.GetPixel(0, (int)mesh.UVs[0].Y);
        // With two rows in the image, a V of 0 or 1 is itself a row number. This fails if the
        // reader flips the image or the UVs without the other.
        Assert.Equal(Color.Red, top);
        Assert.Null(skin.SharedMaterials[1]!.MainTexture);

        Vector3 Facing(int subMesh)
        {
            var corners = mesh.GetTriangles(subMesh).ToArray().Select(index => mesh.Positions[index]).ToList();
            return Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]);
        }
    }

    [Fact]
    public void A_copy_is_bent_by_its_own_bones()
    {
        var model = Load();
        var skin = model.GetComponentInChildren<SkinnedMeshRenderer>()!;
        // The child has no name in the file and is found under one made from its node index, 2.
        var hand = model.Transform.Require("arm/node2");
        // The bone has to be the transform in this copy; one from the template would not move with
        // the clip played here.
        Assert.Same(hand, skin.Bones[1]);

        model.RequireComponent<ClipPlayer>().Play("raise");
        Run(1);
        // After one of the clip's two seconds the arm has turned 45 degrees. The hand, one unit
        // out along the arm, lies at (Half, Half, 0) in the file's axes.
        Near.Equal(new Vector3(-Half, Half, 0), hand.Position);
        // The bind pose comes first and takes the mesh point at the hand to the bone's origin; the
        // bone's matrix then carries it to where the hand is now.
        Near.Equal(hand.Position, Vector3.Transform(Vector3.Left, skin.Mesh!.BindPoses[1] * hand.LocalToWorld));
    }

    [Fact]
    public void Stepped_and_curved_keys_reach_the_right_one_of_two_namesakes()
    {
        var model = Load();
        // The second clip targets node 3, the later of two nodes called "arm". It is child 2 of
        // the root and the other is child 1, so a lookup by name alone would move the wrong one.
        model.RequireComponent<ClipPlayer>().Clips[1].Sample(model.Transform, 1);

        // A cubic key holds in-tangent, value and out-tangent. Halfway through the two seconds, X
        // is the mean of 1 and 3, which is 2, and Y is 0.125 × 2 × 4 = 1 from the first key's
        // out-tangent.
        Near.Equal(new Vector3(-2, 1, 0), model.Transform.GetChild(2).LocalPosition);
        // A stepped track holds its first key, no rotation, until the second key at 2 seconds.
        Assert.Equal(Quaternion.Identity, model.Transform.GetChild(2).LocalRotation);
        Assert.Equal(Vector3.Zero, model.Transform.GetChild(1).LocalPosition);
    }

    /// <summary>
    /// The cases are an empty file, a binary header that breaks off inside its length field, and
    /// valid JSON whose node points to a mesh that doesn't exist. Latin-1 turns each character into
    /// one byte, which keeps the binary case intact.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("glTF\u0002\0\0\0ÿÿÿ")]
    [InlineData("""{ "asset": { "version": "2.0" }, "nodes": [{ "mesh": 7 }] }""")]
    public void A_damaged_file_is_refused_by_name(string text) => Assert.Contains(
        "'wreck'",
            Assert.Throws<InvalidDataException>(() => ModelFile.Read("wreck", Encoding.Latin1.GetBytes(text))).Message);

    // The image too comes from another writer than ours, with its top row red.
    private static byte[] RedOnTop()
    {
        using var bitmap = new SKBitmap(1, 2);
        bitmap.SetPixel(0, 0, SKColors.Red);
        // The other row differs from red, so an image read upside down is noticed.
        bitmap.SetPixel(0, 1, SKColors.Transparent);
        using var file = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return file.ToArray();
    }

    /// <summary>
    /// The bytes come out in the machine's own order, which has to be little-endian to match glTF.
    /// </summary>
    private static byte[] Bytes<T>(params T[] values) where T : struct =>
        MemoryMarshal.AsBytes(values.AsSpan()).ToArray();

    private static SceneObject Load()
    {
        var views = buffers.Values.Select((data, i) => $$"""{ "buffer": {{i}}, "byteLength": {{data.Length}} }""");
        var files = buffers.Select(each => $$"""{ "uri": "{{each.Key}}", "byteLength": {{each.Value.Length}} }""");
        // Nodes are referred to by position in the scene, skin and animations, and the tests count
        // on the resulting child order, so a new node is best added last.
        var text = $$"""
            {
              "asset": { "version": "2.0" },
              "scenes": [{ "nodes": [0, 1, 3] }],
              "nodes": [
                { "name": "body", "mesh": 0, "skin": 0 },
                { "name": "arm", "children": [2] },
                { "matrix": [1, 0, 0, 0, 0, 1, 0, 0, 0, 0, 1, 0, 1, 0, 0, 1] },
                { "name": "arm" }],
              "skins": [{ "joints": [1, 2], "inverseBindMatrices": 5 }],
              "meshes": [{ "primitives": [
                { "attributes": { "POSITION": 0, "TEXCOORD_0": 1, "JOINTS_0": 3, "WEIGHTS_0": 4 }, "material": 0 },
                { "attributes": { "POSITION": 0, "JOINTS_0": 3, "WEIGHTS_0": 4 }, "indices": 2 }] }],
              "materials": [{ "pbrMetallicRoughness": { "baseColorTexture": { "index": 0 } } }],
              "textures": [{ "source": 0 }],
              "images": [{ "uri": "data:image/png;base64,{{Convert.ToBase64String(RedOnTop())}}" }],
              "animations": [
                { "name": "raise", "samplers": [{ "input": 6, "output": 7 }],
                  "channels": [{ "sampler": 0, "target": { "node": 1, "path": "rotation" } }] },
                { "samplers": [
                    { "input": 6, "output": 7, "interpolation": "STEP" },
                    { "input": 6, "output": 8, "interpolation": "CUBICSPLINE" }],
                  "channels": [
                    { "sampler": 0, "target": { "node": 3, "path": "rotation" } },
                    { "sampler": 1, "target": { "node": 3, "path": "translation" } }] }],
              "accessors": [
                { "bufferView": 0, "componentType": 5126, "type": "VEC3", "count": 3,
                  "min": [0, 0, 0], "max": [1, 1, 0] },
                { "bufferView": 1, "componentType": 5126, "type": "VEC2", "count": 3 },
                { "bufferView": 2, "componentType": 5123, "type": "SCALAR", "count": 3 },
                { "bufferView": 3, "componentType": 5121, "type": "VEC4", "count": 3 },
                { "bufferView": 4, "componentType": 5126, "type": "VEC4", "count": 3 },
                { "bufferView": 5, "componentType": 5126, "type": "MAT4", "count": 2 },
                { "bufferView": 6, "componentType": 5126, "type": "SCALAR", "count": 2, "min": [0], "max": [2] },
                { "bufferView": 7, "componentType": 5126, "type": "VEC4", "count": 2 },
                { "bufferView": 8, "componentType": 5126, "type": "VEC3", "count": 6 }],
              "bufferViews": [{{string.Join(',', views)}}],
              "buffers": [{{string.Join(',', files)}}]
            }
            """;
        return ModelFile.Read("puppet", Encoding.UTF8.GetBytes(text), file => buffers[file]).Template.Instantiate();
    }
}
