using System.Text;

namespace Kesh.Engine;

/// <summary>A file of UTF-8 text.</summary>
public sealed class TextAsset(byte[] bytes) : Asset
{
    public byte[] Bytes => bytes;

    public string Text => field ??= Decode(bytes);

    /// <summary>Reads UTF-8, without the byte-order mark that some editors write.</summary>
    internal static string Decode(byte[] bytes) => Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF');
}
