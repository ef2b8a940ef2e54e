namespace Kesh.Engine;

/// <summary>The places in a frame where the engine's services do their work, in the order they run.</summary>
public enum FramePhase
{
    Input,

    /// <summary>Finished loads and requests are handed over.</summary>
    Loading,

    /// <summary>After each fixed step: it may run several times in a frame, or not at all.</summary>
    Physics,

    /// <summary>The first phase after <see cref="Component.OnFrame"/>, timed calls and routines.</summary>
    Tweens,
    Navigation,
    Animation,

    /// <summary>The first phase after <see cref="Component.OnLateFrame"/>, when everything has moved.</summary>
    Cameras,

    /// <summary>Particles and trails.</summary>
    Effects,

    /// <summary>Widgets are laid out and batched.</summary>
    Interface,
    Audio,
    Render,
}
