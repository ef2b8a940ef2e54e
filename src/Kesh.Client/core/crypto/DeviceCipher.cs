using System.Security.Cryptography;
using System.Text;

/// <summary>Protects remembered passwords and tokens with AES-GCM, under a key that only this user can read.</summary>
public static class DeviceCipher
{
    private const string KeyFile = "device-key";
    private const int KeySize = 32;
    private const int NonceSize = 12;
    private const int TagSize = 16;
    private const int HeaderSize = NonceSize + TagSize;

    private static string KeyPath => Path.Combine(Folders.User, KeyFile);

    /// <summary>A text that is safe to store; null, with an error logged, if there is no key to be had.</summary>
    /// <remarks>The empty text, which means that nothing is remembered, stays empty.</remarks>
    public static string? Encrypt(string secret)
    {
        if (secret is "")
            return "";
        try
        {
            if ((StoredKey() ?? NewKey()) is not { } key)
                return null;
            var plain = Encoding.UTF8.GetBytes(secret);
            var box = new byte[HeaderSize + plain.Length].AsSpan();
            RandomNumberGenerator.Fill(box[..NonceSize]);
            using var cipher = new AesGcm(key, TagSize);
            cipher.Encrypt(box[..NonceSize], plain, box[HeaderSize..], box[NonceSize..HeaderSize]);
            return Convert.ToBase64String(box);
        }
        catch (Exception exception) when (IsFailure(exception))
        {
            Log.Exception(exception, "Encrypting a secret");
            return null;
        }
    }

    /// <summary>The secret; the empty text if the stored one was altered or comes from another installation.</summary>
    public static string Decrypt(string? stored)
    {
        try
        {
            var box = Convert.FromBase64String(stored ?? "").AsSpan();
            if (box.Length < HeaderSize || StoredKey() is not { } key)
                return "";
            var plain = new byte[box.Length - HeaderSize];
            using var cipher = new AesGcm(key, TagSize);
            cipher.Decrypt(box[..NonceSize], box[HeaderSize..], box[NonceSize..HeaderSize], plain);
            return Encoding.UTF8.GetString(plain);
        }
        catch (Exception exception) when (IsFailure(exception))
        {
            Log.Warning($"A remembered secret cannot be read: {exception.Message}");
            return "";
        }
    }

    private static bool IsFailure(Exception exception) =>
        exception is CryptographicException or FormatException or IOException or UnauthorizedAccessException;

    private static byte[]? StoredKey() =>
        File.Exists(KeyPath) && File.ReadAllBytes(KeyPath) is { Length: KeySize } key ? key : null;

    /// <summary>A key made and stored, or the one that another game on this folder stored meanwhile.</summary>
    /// <returns>Null, with the failure reported, if the folder cannot take one.</returns>
    private static byte[]? NewKey()
    {
        try
        {
            using (FolderLock.Take())
            {
                if (StoredKey() is { } stored)
                    return stored;
                var key = RandomNumberGenerator.GetBytes(KeySize);
                AtomicFile.Write(KeyPath, key, ownerOnly: true);
                return key;
            }
        }
        catch (Exception exception) when (UnsavedFiles.IsStorageFault(exception))
        {
            UnsavedFiles.Report(KeyPath, exception);
            return null;
        }
    }
}
