using System.Diagnostics;

namespace Kesh.Testing;

/// <summary>A small file system of its own, mounted for a test and removed with it, which may be filled or made read-only.</summary>
public sealed class MountedFolder : IDisposable
{
    private readonly TemporaryFolder place = new();

    public MountedFolder(int kilobytes)
    {
        Path = place.Path;
        try
        {
            Run("mount", "-t", "tmpfs", "-o", $"size={kilobytes}k,mode=0700", "tmpfs", Path);
        }
        catch
        {
            place.Dispose();
            throw;
        }
    }

    /// <summary>Why this machine mounts nothing for a test, if it does not.</summary>
    public static string? WhyNot { get; } = Probe();

    public string Path { get; }

    private string Filler => System.IO.Path.Combine(Path, "filler");

    /// <summary>Writes a file until the file system is full.</summary>
    public void Fill()
    {
        using var file = File.Create(Filler);
        var block = new byte[4096];
        try
        {
            while (true)
                file.Write(block);
        }
        catch (IOException)
        {
            // Full, as wanted.
        }
    }

    /// <summary>Gives back the room that <see cref="Fill"/> took.</summary>
    public void Free() => File.Delete(Filler);

    public void MakeReadOnly() => Run("mount", "-o", "remount,ro", Path);

    public void MakeWritable() => Run("mount", "-o", "remount,rw", Path);

    public void Dispose()
    {
        Run("umount", "-l", Path);
        place.Dispose();
    }

    private static string? Probe()
    {
        if (!OperatingSystem.IsLinux())
            return "Only Linux mounts a file system for a test.";
        try
        {
            new MountedFolder(16).Dispose();
            return null;
        }
        catch (Exception exception) when (exception is InvalidOperationException or System.ComponentModel.Win32Exception)
        {
            return $"This machine mounts no file system for a test (it needs root): {exception.Message}";
        }
    }

    private static void Run(string program, params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardError = true })!;
        var complaint = process.StandardError.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new InvalidOperationException($"{program} {string.Join(' ', arguments)}: {complaint.Trim()}");
    }
}

/// <summary>A theory that needs <see cref="MountedFolder"/>, skipped with the reason where the machine mounts none.</summary>
public sealed class MountingTheoryAttribute : TheoryAttribute
{
    public MountingTheoryAttribute() => Skip = MountedFolder.WhyNot;
}

/// <summary>A test that needs <see cref="MountedFolder"/>, skipped with the reason where none is mounted.</summary>
public sealed class MountingFactAttribute : FactAttribute
{
    public MountingFactAttribute() => Skip = MountedFolder.WhyNot;
}
