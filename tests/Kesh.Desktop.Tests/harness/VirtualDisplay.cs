using System.Diagnostics;
using static System.Buffers.Binary.BinaryPrimitives;

namespace Kesh.Desktop.Tests;

/// <summary>An X server of the test's own, with no window manager, that a window of the same size fills.</summary>
public sealed class VirtualDisplay : IDisposable
{
    // The shell ends the server when its input closes, which happens even if the test process is killed.
    private const string Script = """
        Xvfb -displayfd 1 -screen 0 "$1" -fbdir "$2" -nolisten tcp -noreset -nocursor 2>/dev/null &
        exec >&-
        read _
        kill $! && wait
        """;

    private readonly TemporaryFolder folder = new();
    private readonly Process keeper;

    public VirtualDisplay(ScreenMode size)
    {
        var screen = $"{size.Width}x{size.Height}x24";
        keeper = Process.Start(new ProcessStartInfo("sh", ["-c", Script, "sh", screen, folder.Path])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
        })!;

        // The server names the free display that it took once it is ready for clients.
        var number = keeper.StandardOutput.ReadLine();
        if (number is null)
            Dispose();
        Assert.True(number is not null, "Xvfb did not start. Is it installed? ./test sees to that.");
        Name = $":{number}";
    }

    /// <summary>The value for DISPLAY.</summary>
    public string Name { get; }

    /// <summary>Runs xdotool, and returns once the server has its events.</summary>
    public void Do(params object[] command)
    {
        using var tool = Process.Start(new ProcessStartInfo("xdotool", command.Select(word => $"{word}"))
        {
            Environment = { ["DISPLAY"] = Name, ["LC_ALL"] = "C.UTF-8" },
            RedirectStandardError = true,
        })!;
        var complaint = tool.StandardError.ReadToEnd();
        tool.WaitForExit();
        Assert.True(tool.ExitCode == 0, $"xdotool {string.Join(' ', command)} failed: {complaint}");
    }

    /// <summary>What a player would see, read from the window dump that the server keeps its screen in.</summary>
    public Picture Look()
    {
        const int BytesPerColourEntry = 12;
        var dump = File.ReadAllBytes(folder["Xvfb_screen0"]);
        int Header(int word) => ReadInt32BigEndian(dump.AsSpan(word * sizeof(int)));
        var (headerSize, width, height, stride, colours) = (Header(0), Header(4), Header(5), Header(12), Header(19));
        return Picture.FromBgrx(dump.AsSpan(headerSize + colours * BytesPerColourEntry), width, height, stride);
    }

    public void Dispose()
    {
        keeper.StandardInput.Close();
        keeper.WaitForExit();
        keeper.Dispose();
        folder.Dispose();
    }
}
