using System.Security.Cryptography;
using System.Text;
using Kesh.Packing;

namespace Kesh.Packer;

/// <summary>
/// Signs the script assembly, puts it beside the bundles, and raises its version when it has changed.
/// </summary>
/// <param name="keyFile">The private key, made if it is missing. By default it lies in the output folder.</param>
public sealed class ScriptPublisher(PackOptions options, string? keyFile = null)
{
    private const string VersionPrefix = "1.";

    /// <summary>What clients need as their "ScriptPublicKey" setting.</summary>
    public string PublicKey
    {
        get
        {
            using var key = OpenKey();
            return ScriptSignature.PublicKeyOf(key);
        }
    }

    /// <summary>The served "DllVersion". Clients keep "1.0" for the packaged copy, so the first is "1.1".</summary>
    public string Version => File.Exists(VersionFile) ? File.ReadAllText(VersionFile) : $"{VersionPrefix}0";

    private string VersionFile => Path.Combine(options.ServedFolder, "DllVersion");

    public void Publish(byte[] assembly)
    {
        using var key = OpenKey();
        var served = PlaceIn(options.ServedFolder);
        var signed = Read(served);

        // No two signatures are alike, so signing again would look like a change.
        if (!ScriptSignature.IsValid(signed, ScriptSignature.PublicKeyOf(key))
            || !ScriptSignature.Strip(signed).SequenceEqual(assembly))
        {
            AtomicFile.Write(served, signed = ScriptSignature.Sign(assembly, key));
            var next = Version[VersionPrefix.Length..].ToIntOrZero() + 1;
            AtomicFile.Write(VersionFile, Encoding.UTF8.GetBytes($"{VersionPrefix}{next}"));
        }

        var packaged = PlaceIn(options.PackageFolder);
        if (!(options.KeepPackage && File.Exists(packaged)) && !Read(packaged).SequenceEqual(signed))
            AtomicFile.Write(packaged, signed);
    }

    private static string PlaceIn(string root) => Path.Combine(root, Device.PlatformFolder, GameApp.ScriptAssemblyName);

    private static byte[] Read(string path) => File.Exists(path) ? File.ReadAllBytes(path) : [];

    private static void MakeKey(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var ownerOnly = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            ownerOnly.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        using var file = new StreamWriter(path, ownerOnly);
        file.Write(key.ExportPkcs8PrivateKeyPem());
    }

    private ECDsa OpenKey()
    {
        var path = keyFile ?? Path.Combine(options.Output, "script-key.pem");
        if (!File.Exists(path))
            MakeKey(path);
        var key = ECDsa.Create();
        key.ImportFromPem(File.ReadAllText(path));
        return key;
    }
}
