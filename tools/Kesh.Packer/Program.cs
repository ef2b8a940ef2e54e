using Kesh.Packing;

namespace Kesh.Packer;

internal static class Program
{
    private const string KeepPackage = "--keep-package";

    private const string Usage = $"""
        Usage: Kesh.Packer [{KeepPackage}] OUTPUT SOURCE...
        Checks the content of the SOURCE folders and writes OUTPUT/package and OUTPUT/served.
          {KeepPackage}  leave an existing package as it is, and so publish the changes as an update
        """;

    private static int Main(string[] arguments)
    {
        var folders = arguments.Where(argument => argument != KeepPackage).ToArray();
        if (folders is not [var output, _, ..] || folders.Any(folder => folder.StartsWith('-')))
        {
            Console.Error.WriteLine(Usage);
            return 2;
        }
        var options = GamePacker.Options(folders[1..], output) with { KeepPackage = arguments.Contains(KeepPackage) };
        var result = Pipeline.Pack(options);
        foreach (var fault in result.Faults)
            Console.Error.WriteLine(fault);
        if (result.Faults.Count > 0)
            return 1;
        Console.WriteLine($"Resource version {result.ResourceVersion}; {result.Written} files written.");
        return 0;
    }
}
