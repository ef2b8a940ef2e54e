using System.Text;

namespace Kesh.Testing;

/// <summary>Tells what a launch downloaded and ran.</summary>
public static class Updates
{
    public const string Scripts = GameApp.ScriptAssemblyName;

    /// <summary>The content files that were fetched since the realm was last asked.</summary>
    public static HashSet<string> TakeDownloads(this TestRealm realm) =>
        [.. realm.TakeFetched().Where(path => path.StartsWith("/content")).Select(path => Path.GetFileName(path))];

    public static bool RanScripts(GameDriver game) => game.Log.Entries.Any(entry => entry.Text.StartsWith("Scripts "));

    /// <summary>The script assembly with one letter of a text changed, so that it would still load and start.</summary>
    public static byte[] Tampered(byte[]? assembly)
    {
        byte[] copy = [.. assembly!];
        copy[copy.AsSpan().IndexOf(Encoding.Unicode.GetBytes("OnLoadingOpen"))] ^= 1;
        return copy;
    }
}
