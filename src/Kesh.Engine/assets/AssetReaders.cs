namespace Kesh.Engine;

/// <summary>How the bytes of a content file become an asset, by the file's extension.</summary>
/// <remarks>Bundles hold these files as they are, so a reader runs in the packer and again in the game.</remarks>
internal static class AssetReaders
{
    private static readonly Dictionary<string, Reader> byExtension = new()
    {
        [".glsl"] = Reader.Of(ReadShader) with { DeclaredName = ShaderParser.NameIn },
        [".glb"] = Reader.Of(ReadModel),
        [".gltf"] = Reader.Of(ReadModel),
        [".png"] = Reader.Of(source => Texture.Decode(source.Bytes)),
        [".jpg"] = Reader.Of(source => Texture.Decode(source.Bytes)),
        [".jpeg"] = Reader.Of(source => Texture.Decode(source.Bytes)),
        [".bin"] = Reader.Of(source => new ModelBuffer()),
        [".wav"] = Reader.Of(source => Wav.Read(source.Bytes)),
        [".txt"] = Reader.Of(source => new TextAsset(source.Bytes)),
        [".xml"] = Reader.Of(source => new TextAsset(source.Bytes)),
    };

    public static Reader? For(string extension) => byExtension.GetValueOrDefault(extension);

    private static SceneObject ReadModel(AssetSource source)
    {
        var model = ModelFile.Read(source.ShortName, source.Bytes, source.ReadNeighbour);
        foreach (var part in model.Assets)
            source.AddPart(part);
        return model.Template;
    }

    /// <summary>A file that names no shader is one for shaders to include.</summary>
    private static Asset ReadShader(AssetSource source) => ShaderParser.NameIn(source.Text) is null
        ? new TextAsset(source.Bytes)
        : Shader.Parse(source.Text, file => source.Require<TextAsset>(file).Text);

    /// <summary>Stands for a file that means something only to the model that names it.</summary>
    private sealed class ModelBuffer : Asset;

    /// <param name="Makes">Known beforehand, so that files of one name can be told apart without reading them.</param>
    internal sealed record Reader(Type Makes, Func<AssetSource, EngineObject> Read)
    {
        /// <summary>For text files that can say what they are called, in place of their file name.</summary>
        public Func<string, string?>? DeclaredName { get; init; }

        public static Reader Of<T>(Func<AssetSource, T> read) where T : EngineObject => new(typeof(T), read);
    }
}
