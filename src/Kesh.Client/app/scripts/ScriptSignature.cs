using System.Security.Cryptography;

/// <summary>The ECDSA P-256 signature that trails the script assembly, and without which it is never run.</summary>
/// <remarks>The runtime ignores what follows an assembly's last section, so a signed file loads as it is.</remarks>
public static class ScriptSignature
{
    private const int Length = 64;

    private static HashAlgorithmName Digest => HashAlgorithmName.SHA256;

    public static byte[] Sign(byte[] assembly, ECDsa privateKey) =>
        [.. assembly, .. privateKey.SignData(assembly, Digest)];

    /// <summary>Whether the file was signed for this deployment and has not changed since.</summary>
    public static bool IsValid(byte[]? file) => IsValid(file, BuildSettings.Current.ScriptPublicKey);

    /// <param name="publicKey">As <see cref="PublicKeyOf"/> writes it.</param>
    public static bool IsValid(byte[]? file, string? publicKey)
    {
        using var key = ReadPublicKey(publicKey);
        return key is not null && file?.Length > Length
            && key.VerifyData(Strip(file), file.AsSpan(^Length..), Digest);
    }

    /// <summary>A signed file without its signature.</summary>
    public static ReadOnlySpan<byte> Strip(byte[] file) => file.AsSpan(..^Length);

    public static string PublicKeyOf(ECDsa key) => Convert.ToBase64String(key.ExportSubjectPublicKeyInfo());

    /// <summary>Null if the text is not a public key.</summary>
    public static ECDsa? ReadPublicKey(string? text)
    {
        var key = ECDsa.Create();
        try
        {
            key.ImportSubjectPublicKeyInfo(Convert.FromBase64String(text ?? ""), out _);
            return key;
        }
        catch (Exception exception) when (exception is FormatException or CryptographicException)
        {
            key.Dispose();
            return null;
        }
    }
}
