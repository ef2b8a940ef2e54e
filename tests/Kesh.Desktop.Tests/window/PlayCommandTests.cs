/*
 * Starts the built play command with dotnet and checks its exit status and both output streams.
 * Help belongs on standard output with status 0, a complaint on standard error with status 2, and
 * the other stream must stay empty.
 */
using System.Diagnostics;
using Kesh.Play;

namespace Kesh.Desktop.Tests;

/// <summary>What ./play answers to a command line that does not start the game.</summary>
public sealed class PlayCommandTests
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    private static readonly string Program =
        typeof(SampleContent).Assembly.Location.Replace("Kesh.Desktop.Tests", "Kesh.Play");

    /// <summary>
    /// The second case shows that a request for help wins over a size that cannot be read.
    /// </summary>
    [Theory]
    [InlineData("--help", 0, "Usage: ./play [OPTION]...", "--keep-package")]
    [InlineData("-h --size 1x", 0, "Usage: ./play [OPTION]...", "--quit-after SECONDS")]
    [InlineData("--sceen Gallery", 2, "There is no option '--sceen'; --help lists them.", "Usage: ./play")]
    [InlineData("--size 12", 2, "'12' is not a size such as 1280x720.", "Usage: ./play")]
    public async Task ItAnswersAtOnceWithoutPackingOrOpeningAnything(
        string arguments, int status, string first, string later)
    {
        using var process = Process.Start(new ProcessStartInfo("dotnet", [Program, .. arguments.Split(' ')])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        // Both streams are read while the process runs, since a process that fills an unread pipe
        // would block and never exit.
        var said = process.StandardOutput.ReadToEndAsync();
        var complained = process.StandardError.ReadToEndAsync();
        await process.WaitForExitAsync().WaitAsync(Patience);

        var answer = (status == 0 ? await said : await complained).Split('\n');
        Assert.Equal(status, process.ExitCode);
        Assert.StartsWith(first, answer[0]);
        Assert.Contains(answer, line => line.Contains(later));
        Assert.Equal("", status == 0 ? await complained : await said);
    }
}
