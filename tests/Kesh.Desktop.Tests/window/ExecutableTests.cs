/*
 * Runs the built client on a virtual display and judges it from outside: by the pixels it shows,
 * its exit status, its output streams and the files it leaves. Start launches it through env with
 * settings that a test may override, and End collects its error output and status. The tests of a
 * good run wait for the blue scene before they send SIGTERM; the others expect the client to end
 * by itself.
 */
using System.Diagnostics;
using System.Security.Cryptography;

namespace Kesh.Desktop.Tests;

/// <summary>Starts the client as a player does, in a process of its own.</summary>
public sealed class ExecutableTests(TinyPackage package) : IClassFixture<TinyPackage>, IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    // The copy beside the tests lacks the libraries that they get from the realm's framework.
    private static readonly string Executable =
        typeof(Program).Assembly.Location.Replace("Kesh.Desktop.Tests", "Kesh.Desktop");

    private readonly TemporaryFolder folder = new();
    private readonly VirtualDisplay display = new(new ScreenMode(320, 240));
    private readonly ECDsa key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
    private Process? client;

    public void Dispose()
    {
        // The client goes first, because it uses the display and the folder that are taken away
        // after it. It is null if the test never reached Start.
        client?.Kill();
        client?.Dispose();
        key.Dispose();
        display.Dispose();
        folder.Dispose();
    }

    [Fact]
    public async Task ItShowsTheStartSceneAndEndsInGoodOrderWhenAskedTo()
    {
        var running = Start([], "--screenshot", folder["last.png"], "--log", folder["log.txt"], "--log-frames");
        var middle = new Vector2(160, 120);
        bool IsBlue() => display.Look().Around(middle).Resembles(Color.Blue);
        // An early exit ends the wait as well, so that a crash is reported below with its status
        // and message and not as a scene that never came.
        Assert.True(SpinWait.SpinUntil(() => running.HasExited || IsBlue(), Patience), "The scene never showed.");

        // The env command replaces itself with the program it runs, so the id of the started
        // process is the client's own and the signal reaches it.
        using var signal = Process.Start("sh", ["-c", $"kill -TERM {running.Id}"]);

        Assert.Equal((0, ""), await End(running));
        Picture.Load(folder["last.png"]).Shows(Color.Blue, middle);
        Assert.Contains("Presented frame 1", File.ReadAllText(folder["log.txt"]));
    }

    [Fact]
    public async Task TheTerminalSaysWhereTheLogIsKept()
    {
        var running = Start([], "--log", folder["log.txt"]);
        var said = running.StandardOutput.ReadLineAsync();
        var middle = new Vector2(160, 120);
        Assert.True(SpinWait.SpinUntil(() => running.HasExited || display.Look().Around(middle).Resembles(Color.Blue),
            Patience), "The scene never showed.");

        using var signal = Process.Start("sh", ["-c", $"kill -TERM {running.Id}"]);

        Assert.Equal((0, ""), await End(running));
        Assert.Equal($"The log is kept in {folder["log.txt"]}.", await said.WaitAsync(Patience));
    }

    [Theory]
    [InlineData("DISPLAY=", "", "There is no display")]
    [InlineData("SDL_OPENGL_LIBRARY=missing.so", "", "OpenGL 3.3 is not available")]
    [InlineData("", "--package nowhere", "There is no packed content")]
    [InlineData("", "--log /dev/null/log", "/dev/null")]
    [InlineData("", "ScriptPublicKey=", "ScriptPublicKey is missing")]
    [InlineData("", "GatePort=70000", "GatePort")]
    [InlineData("", "--sceen", "There is no option '--sceen'")]
    public async Task WhatKeepsItFromRunningIsSaidInOneLine(string environment, string arguments, string complaint)
    {
        var (status, said) = await End(Start(Words(environment), Words(arguments)));

        Assert.Equal(1, status);
        Assert.Contains(complaint, Assert.Single(said.Split('\n')));
    }

    /// <summary>
    /// Empty entries are dropped, so a blank column of the theory adds no argument at all.
    /// </summary>
    private static string[] Words(string line) => line.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    private static async Task<(int Status, string Said)> End(Process process)
    {
        // Error output is read to its end before the exit is awaited, for a client blocked on a
        // full pipe would never exit. Trimming takes off the last line break, so that a single
        // complaint does not split into two lines.
        var said = await process.StandardError.ReadToEndAsync().WaitAsync(Patience);
        await process.WaitForExitAsync();
        return (process.ExitCode, said.Trim());
    }

    /// <summary>
    /// What a test passes comes after the standard settings because the later of two is meant to
    /// win: env lets a second DISPLAY replace the first, and the cases with --package and
    /// ScriptPublicKey expect the same of the client.
    /// </summary>
    private Process Start(string[] environment, params string[] arguments) => client = Process.Start(
        new ProcessStartInfo(
            "env",
            [
                $"DISPLAY={display.Name}", "WAYLAND_DISPLAY=none", $"XDG_RUNTIME_DIR={folder.Path}",
                "SDL_AUDIO_DRIVER=dummy", .. environment, "dotnet", Executable,
                "--package", package.Folder, "--user-folder", folder["user"], "--size", "320x240",
                $"ScriptPublicKey={ScriptSignature.PublicKeyOf(key)}", .. arguments,
            ])
        { RedirectStandardError = true, RedirectStandardOutput = true })!;
}
