namespace Kesh.Engine;

public enum SceneMode
{
    /// <summary>The scene replaces the open one.</summary>
    Single,

    /// <summary>Its objects join the open one.</summary>
    Additive,
}

/// <summary>The loading of a scene: it is built in one frame and opened in a later one.</summary>
public sealed class SceneLoad : IPending
{
    /// <summary>Where <see cref="Progress"/> stays for as long as activation is held back.</summary>
    public const float Ready = 0.9f;

    private readonly SceneMode mode;

    internal SceneLoad(Func<SceneObject?> build, SceneMode mode)
    {
        this.mode = mode;
        AssetLibrary.Current.Defer(() => Prepare(build()));
    }

    public bool AllowActivation { get; set; } = true;

    public float Progress { get; private set; }

    /// <summary>True also for a scene that could not be read; the log then says why, and the old scene stays.</summary>
    public bool IsDone => Progress == 1;

    private void Prepare(SceneObject? scene)
    {
        Progress = scene is null ? 1 : Ready;
        if (scene is not null)
            AssetLibrary.Current.Defer(() => Activate(scene));
    }

    private void Activate(SceneObject scene)
    {
        if (!AllowActivation)
        {
            Prepare(scene);
            return;
        }
        Progress = 1;
        Scenes.Open(scene, mode);
    }
}
