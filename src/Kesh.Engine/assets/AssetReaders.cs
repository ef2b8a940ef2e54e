namespace Kesh.Engine;

/// <summary>How the bytes of a content file become an asset, by the file's extension.</summary>
/// <remarks>Bundles hold these files as they are, so a reader runs in the packer, as a check, and again in the game.</remarks>
internal static class AssetReaders
{
    private static readonly Dictionary<string, Reader> byExtension = new()
    {
        [".txt"] = Reader.Of(source => new TextAsset(source.Bytes)),
        [".xml"] = Reader.Of(source => new TextAsset(source.Bytes)),
    };

    public static Reader? For(string extension) => byExtension.GetValueOrDefault(extension);

    /// <param name="Makes">Known beforehand, so that files of one name can be told apart without reading them.</param>
    internal sealed record Reader(Type Makes, Func<AssetSource, EngineObject> Read)
    {
        public static Reader Of<T>(Func<AssetSource, T> read) where T : EngineObject => new(typeof(T), read);
    }
}
