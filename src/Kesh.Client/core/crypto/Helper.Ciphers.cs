using System.Security.Cryptography;
using System.Text;

// Every installation shares these keys, so they only keep data from casual eyes. Secrets go through DeviceCipher.
public sealed partial class Helper
{
    /// <summary>A text under DES, as Base64; null, with an error logged, if it cannot be encrypted.</summary>
    public static string? EncryptDES(string text) =>
        Encrypt(TextCipher, Encoding.UTF8.GetBytes(text)) is { } encrypted ? Convert.ToBase64String(encrypted) : null;

    /// <summary>Bytes under DES; null, with an error logged, if they cannot be encrypted.</summary>
    public static byte[]? EncryptDES(byte[] bytes) => Encrypt(ByteCipher, bytes);

    /// <summary>The plain text. One that was never encrypted comes back as it is.</summary>
    public static string DecryptDES(string text) =>
        System.Buffers.Text.Base64.IsValid(text) && Decrypt(TextCipher, Convert.FromBase64String(text)) is { } plain
            ? Encoding.UTF8.GetString(plain)
            : text;

    /// <summary>The plain bytes. Any that were never encrypted come back as they are.</summary>
    public static byte[] DecryptDES(byte[] bytes) => Decrypt(ByteCipher, bytes) ?? bytes;

    private static SymmetricAlgorithm TextCipher(BuildSettings settings) =>
        Cipher(Encoding.UTF8.GetBytes(settings.TextCipherKey), settings.TextCipherVector);

    private static SymmetricAlgorithm ByteCipher(BuildSettings settings) =>
        Cipher(Convert.FromHexString(settings.ByteCipherKey), settings.ByteCipherVector);

    private static SymmetricAlgorithm Cipher(byte[] key, string vector)
    {
        var cipher = System.Security.Cryptography.DES.Create();
        (cipher.Key, cipher.IV) = (key, Convert.FromHexString(vector));
        return cipher;
    }

    private static byte[]? Encrypt(Func<BuildSettings, SymmetricAlgorithm> create, byte[] plain)
    {
        try
        {
            using var cipher = create(BuildSettings.Current);
            return cipher.EncryptCbc(plain, cipher.IV);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, nameof(EncryptDES));
            return null;
        }
    }

    private static byte[]? Decrypt(Func<BuildSettings, SymmetricAlgorithm> create, byte[] encrypted)
    {
        try
        {
            using var cipher = create(BuildSettings.Current);
            return cipher.DecryptCbc(encrypted, cipher.IV);
        }
        catch (Exception)
        {
            return null;
        }
    }
}
