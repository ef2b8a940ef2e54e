namespace Kesh.Play;

/// <summary>Packs what changed and opens the client on it. All that it writes stays in .play/.</summary>
internal static class Program
{
    private static int Main(string[] arguments)
    {
        if (arguments.Contains("--help"))
            return Desktop.Program.Main(arguments);

        var folder = Path.Combine(SampleContent.Repository, ".play");
        string package;
        try
        {
            package = SampleContent.Pack(folder).PackageFolder;
        }
        catch (Exception exception)
            when (exception is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"The content could not be packed.{Environment.NewLine}{exception.Message}");
            return 1;
        }
        var user = Path.Combine(folder, "user");
        return Desktop.Program.Main(["--package", package, "--user-folder", user, "--scene", "show", .. arguments]);
    }
}
