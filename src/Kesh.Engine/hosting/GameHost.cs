using System.Reflection;

namespace Kesh.Engine;

/// <summary>Gives a game its runtime, its folders and its log, and runs it a frame at a time.</summary>
public abstract class GameHost : IDisposable
{
    protected GameHost(LaunchOptions options, IHostClock clock)
    {
        Options = options;
        Runtime = new Runtime(clock);
        Runtime.Provide(new HostFolders(options.PackageFolder, options.UserFolder));
        Runtime.Provide(options);
        if (options.LogFile is { } path)
            LogPath = Runtime.Provide(new LogFile(path)).Path;

        // A game killed while it saved left its unfinished files behind.
        AtomicFile.ClearDeadDrafts(Path.GetFullPath(options.UserFolder));
    }

    /// <summary>The file that the log is written to, if it is kept.</summary>
    public string? LogPath { get; }

    public LaunchOptions Options { get; }

    public Runtime Runtime { get; }

    /// <summary>Opens the package's start scene.</summary>
    /// <param name="contentTypes">The assemblies, besides the engine, whose classes the content names.</param>
    /// <exception cref="HostException">The package is missing, or lacks the scene.</exception>
    public void Start(params IEnumerable<Assembly> contentTypes)
    {
        Runtime.MakeCurrent();
        Assets.AddTypes(contentTypes);
        if (!Directory.Exists(Folders.Package) || !Assets.OpenPackage())
            throw new HostException($"There is no packed content in {Folders.Package}; ./play packs it.");
        if (!Scenes.Load(Options.Scene))
            throw new HostException($"The scene '{Options.Scene}' could not be opened.");
    }

    /// <summary>Runs one frame.</summary>
    public abstract void Step();

    /// <summary>Runs frames until the game asks to end.</summary>
    public virtual void Run()
    {
        var end = Clock.RealTime + Options.QuitAfter;
        do
            Step();
        while (!Runtime.QuitRequested && Clock.RealTime < end);
    }

    public virtual void Dispose()
    {
        Runtime.Dispose();
        GC.SuppressFinalize(this);
    }
}
