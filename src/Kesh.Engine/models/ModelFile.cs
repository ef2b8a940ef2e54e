namespace Kesh.Engine;

/// <summary>What a model file holds.</summary>
/// <param name="Template">The file's scene as the children of a root, on which an idle player holds the clips.</param>
/// <param name="Assets">The meshes, materials, textures and clips.</param>
public sealed record ModelFile(SceneObject Template, IReadOnlyList<Asset> Assets)
{
    /// <summary>Reads a glTF 2 file, binary or text. Morph targets, cameras and lights are left out.</summary>
    /// <param name="readNeighbour">Gives the bytes of a buffer or image that lies outside the file.</param>
    /// <exception cref="InvalidDataException">The file is damaged.</exception>
    public static ModelFile Read(string name, byte[] bytes, Func<string, byte[]>? readNeighbour = null) =>
        GltfReader.Read(name, bytes, readNeighbour);
}
