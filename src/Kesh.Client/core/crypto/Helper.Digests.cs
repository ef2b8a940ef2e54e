using System.Security.Cryptography;
using System.Text;

public sealed partial class Helper
{
    private const int HashedRun = 32;
    private const int FirstPort = 7000;

    public static string DeviceID => Device.Id;

    /// <summary>The MD5 of a text's UTF-8 bytes, in lower case.</summary>
    public static string GameServerMD5(string text) =>
        Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(text)));

    /// <inheritdoc cref="GameServerMD5"/>
    public static string GetMD5(string text) => GameServerMD5(text);

    /// <summary>The MD5 of a text's UTF-8 bytes, in upper case.</summary>
    public static string CreateMD5Hash(string text) => GameServerMD5(text).ToUpperInvariant();

    /// <summary>The middle 16 digits of a file's MD5; null if there is no such file.</summary>
    public static string? GetLocalMD5(string path) => File.Exists(path) ? FileMD5(path)[8..24] : null;

    public static string GetMacStr() => DeviceID;

    /// <summary>The device's id as 64 bytes, cut or filled with zeros.</summary>
    public static byte[] GetMac64Bytes()
    {
        var bytes = LowBytes(DeviceID);
        Array.Resize(ref bytes, 64);
        return bytes;
    }

    public static ulong GetMac64() => GetHash64(DeviceID);

    /// <summary>The hashes of the first 32 characters and of the next 32; a short text has only the low half.</summary>
    public static ulong GetHash64(string text) => text.Length <= HashedRun
        ? GetHash32(text)
        : ((ulong)GetHash32(text[..HashedRun]) << 32)
            | GetHash32(text[HashedRun..Math.Min(text.Length, 2 * HashedRun)]);

    /// <summary>Jenkins's one-at-a-time hash.</summary>
    public static uint GetHash32(string text)
    {
        uint hash = 0;
        foreach (var letter in text)
        {
            hash = (hash + letter) * 1025;
            hash ^= hash >> 6;
        }
        hash *= 9;
        hash ^= hash >> 11;
        return hash * 32769;
    }

    /// <summary>A one-byte sum of the characters, each weighted by its place.</summary>
    public static int ComputeHashValue(string text) =>
        text.Index().Aggregate(0, (sum, each) => (byte)(sum + (each.Index + 1) * each.Item));

    public static int GetPort(string text) => ComputeHashValue(text) + FirstPort;

    /// <exception cref="IOException">The file cannot be read.</exception>
    public string GetMD5HashFromFile(string fileName)
    {
        try
        {
            return FileMD5(fileName);
        }
        catch (Exception exception)
        {
            throw new IOException($"GetMD5HashFromFile() fail,error:{exception.Message}", exception);
        }
    }

    /// <summary>The low byte of each character.</summary>
    public byte[] StringToBytes(string text) => LowBytes(text);

    private static byte[] LowBytes(string text) => [.. text.Select(letter => (byte)letter)];

    private static string FileMD5(string path)
    {
        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite, bufferSize: 8192);
        return Convert.ToHexStringLower(MD5.HashData(file));
    }
}
