/*
 * Packs a glTF triangle whose buffer and image lie in files beside it, then opens the package and
 * checks the mesh and texture that come out. The same model runs from an ordinary folder and from
 * a resources folder, which changes the name it is found by.
 */
using System.Runtime.InteropServices;
using Kesh.Packing;

namespace Kesh.Packer.Tests;

public sealed class ModelPackingTests : PackTest
{
    private const string Flag = """
        {
          "asset": { "version": "2.0" },
          "nodes": [{ "name": "cloth", "mesh": 0 }],
          "meshes": [{ "primitives": [{ "attributes": { "POSITION": 0 }, "material": 0 }] }],
          "materials": [{ "pbrMetallicRoughness": { "baseColorTexture": { "index": 0 } } }],
          "textures": [{ "source": 0 }],
          "images": [{ "uri": "textures/red%20dye.png" }],
          "buffers": [{ "uri": "flag.bin", "byteLength": 36 }],
          "bufferViews": [{ "buffer": 0, "byteLength": 36 }],
          "accessors": [
            { "bufferView": 0, "componentType": 5126, "count": 3, "type": "VEC3", "min": [0, 0, 0], "max": [1, 2, 0] }
          ]
        }
        """;

    [Theory]
    [InlineData("models", "flag")]
    [InlineData("resources/props", "props/flag")]
    public void AModelFindsTheBufferAndTheImageBesideIt(string folder, string name)
    {
        Write($"{folder}/flag.gltf", Flag);
        // Three corners of three floats make the 36 bytes that the JSON declares: (0,0,0), (1,0,0)
        // and (0,2,0), hence the height of 2 below.
        Write($"{folder}/flag.bin", MemoryMarshal.AsBytes<float>([0, 0, 0, 1, 0, 0, 0, 2, 0]).ToArray());
        // The image is still missing, which must be the one fault. Pack would fail on it, so the
        // pipeline is called directly. The message has %20 decoded to a space.
        Assert.Contains("red dye.png", Assert.Single(Pipeline.Pack(Options).Faults));

        Write($"{folder}/textures/red dye.png", Texture.Solid(Color.Red).EncodePng());
        Pack();
        Assert.True(Assets.OpenPackage());
        var cloth = Assets.Find<SceneObject>(name)!.Transform.Require<MeshRenderer>("cloth");
        Assert.Equal(2, cloth.Mesh!.Bounds.Size.Y);
        Assert.Equal(Color.Red, cloth.SharedMaterial!.MainTexture!.GetPixel(0, 0));
        // In an ordinary folder the image gets a bundle of its own, which the model's bundle must
        // name.
        if (folder == "models")
            Assert.Equal(["red dye.kbundle"], Manifest(Served("Android")).DependenciesOf("flag.kbundle"));
    }
}
