/*
 * Command-line entry of the packer: it strips the options from the arguments, takes what remains
 * as the output and source folders, and packs them. Only when packing reports no faults and a
 * script assembly was named does it go on to sign and publish that assembly. The exit code is 2
 * for wrong usage, 1 for a failure and 0 for success.
 */
using Kesh.Packing;

namespace Kesh.Packer;

internal static class Program
{
    private const string KeepPackage = "--keep-package";
    private const string Scripts = "--scripts";
    private const string Key = "--key";

    private const string Usage = $"""
        Usage: Kesh.Packer [OPTION]... OUTPUT SOURCE...
        Checks the content of the SOURCE folders and writes OUTPUT/package and OUTPUT/served.
          {KeepPackage}  leave an existing package as it is, and so publish the changes as an update
          {Scripts} FILE  sign this script assembly and publish it too
          {Key} FILE      the private key to sign with, made if missing (default: OUTPUT/script-key.pem)
        """;

    private static int Main(string[] arguments)
    {
        List<string> folders = [.. arguments];
        var keepPackage = folders.Remove(KeepPackage);
        // Options must be taken out before the folders are matched by position: "--scripts a.dll
        // out src" leaves "out src".
        var (scripts, key) = (Take(Scripts, folders), Take(Key, folders));
        // At least one source must follow the output, and a leftover dash means an unknown,
        // repeated or valueless option.
        if (folders is not [var output, _, ..] || folders.Any(folder => folder.StartsWith('-')))
        {
            Console.Error.WriteLine(Usage);
            return 2;
        }

        var options = GamePacker.Options(folders[1..], output) with { KeepPackage = keepPackage };
        var result = Pipeline.Pack(options);
        foreach (var fault in result.Faults)
            Console.Error.WriteLine(fault);
        if (result.Faults.Count > 0)
            return 1;
        Console.WriteLine($"Resource version {result.ResourceVersion}; {result.Written} files written.");
        return scripts is null ? 0 : Publish(scripts, new ScriptPublisher(options, key));
    }

    private static int Publish(string assembly, ScriptPublisher publisher)
    {
        try
        {
            publisher.Publish(File.ReadAllBytes(assembly));
            Console.WriteLine($"Script version {publisher.Version}; ScriptPublicKey={publisher.PublicKey}");
            // Exceptions of other kinds than those caught below pass through to the caller.
            return 0;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            Console.Error.WriteLine($"The scripts could not be signed: {exception.Message}");
            return 1;
        }
    }

    /// <summary>Removes an option with its value from the arguments, and returns the value.</summary>
    private static string? Take(string option, List<string> arguments)
    {
        var at = arguments.IndexOf(option);
        // An option in last place has no value; it stays in the list, so Main's check for dashes
        // rejects it.
        if (at < 0 || at == arguments.Count - 1)
            return null;
        var value = arguments[at + 1];
        arguments.RemoveRange(at, 2);
        return value;
    }
}
