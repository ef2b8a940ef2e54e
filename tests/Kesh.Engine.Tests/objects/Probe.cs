namespace Kesh.Engine.Tests;

/// <summary>Writes down the hooks it gets, and lets a test act inside them.</summary>
internal class Probe : Component
{
    public List<string> Calls { get; init; } = [];

    public Action<string>? During { get; set; }

    public override void OnCreate() => Note("create");

    public override void OnEnable() => Note("enable");

    public override void OnFirstFrame() => Note("first");

    public override void OnFixedStep() => Note("fixed");

    public override void OnFrame() => Note("frame");

    public override void OnLateFrame() => Note("late");

    public override void OnDisable() => Note("disable");

    public override void OnDestroy() => Note("destroy");

    public override void OnPause(bool paused) => Note($"pause:{paused}");

    public override void OnQuit() => Note("quit");

    public override void OnLowMemory() => Note("memory");

    /// <summary>The calls since this was last asked, separated by spaces.</summary>
    public string Take()
    {
        var calls = string.Join(' ', Calls);
        Calls.Clear();
        return calls;
    }

    protected void Note(string call)
    {
        Calls.Add(call);
        During?.Invoke(call);
    }

    private void Secret() => Note("secret");
}
