/// <summary>Loads and saves files that may be encrypted. Failures are logged, not thrown.</summary>
public static class MyFile
{
    /// <summary>Reads a file, or a URL, for which it blocks; null if that fails.</summary>
    public static TextReader? LoadFile(string path, bool isEncryption)
    {
        try
        {
            var bytes = path.Contains("://") ? Download(path) : Read(path);
            return bytes is null ? null : LoadFile(bytes, isEncryption);
        }
        catch (Exception)
        {
            Log.Error($"load {path} error.");
            return null;
        }
    }

    /// <summary>Reads bytes as UTF-8, unless a byte-order mark says otherwise.</summary>
    public static TextReader LoadFile(byte[] bytes, bool isEncryption) =>
        new StreamReader(new MemoryStream(isEncryption ? Helper.DecryptDES(bytes) : bytes));

    /// <summary>Replaces a file by the encrypted bytes. If that fails, the old file stays.</summary>
    public static void SaveFileEncryption(byte[] bytes, string path)
    {
        try
        {
            if (Helper.EncryptDES(bytes) is { } encrypted)
                AtomicFile.Write(path, encrypted);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    private static byte[]? Download(string url)
    {
        using var request = new WebRequest(url).Finish();
        if (request.Error is null)
            return request.Bytes;
        Log.Error($"{url} : {request.Error}");
        return null;
    }

    private static byte[]? Read(string path)
    {
        if (File.Exists(path))
            return File.ReadAllBytes(path);
        Log.Error($"File does not exist : {path}");
        return null;
    }
}
