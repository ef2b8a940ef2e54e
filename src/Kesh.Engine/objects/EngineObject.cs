using System.Diagnostics.CodeAnalysis;

namespace Kesh.Engine;

/// <summary>
/// Something that can be destroyed while references to it remain: an object, a component or an asset.
/// </summary>
/// <remarks>A destroyed thing keeps its plain fields but counts as absent: ask <c>thing.Exists()</c>.</remarks>
public abstract class EngineObject
{
    private static int lastId;
    private bool destroying;

    /// <summary>A number that no other engine object in the process has.</summary>
    public int InstanceId { get; } = Interlocked.Increment(ref lastId);

    public bool IsDestroyed { get; private set; }

    internal bool IsDying => destroying;

    /// <summary>Destroys this before returning. Doing so twice is harmless.</summary>
    public void DestroyNow()
    {
        if (destroying)
            return;
        destroying = true;
        TearDown();
        IsDestroyed = true;
    }

    /// <summary>Destroys this at the end of the frame, or of the first frame after the delay.</summary>
    public void DestroyLater(float seconds = 0) => Runtime.Current.LifeCycle.DestroyLater(this, seconds);

    private protected abstract void TearDown();
}

/// <summary>The one way to ask whether an engine object is still there.</summary>
public static class Existence
{
    /// <summary>Neither null nor destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this EngineObject? thing) => thing is { IsDestroyed: false };

    /// <summary>Null in place of a destroyed thing, for use with <c>?.</c> and <c>??</c>.</summary>
    public static T? OrNull<T>(this T? thing) where T : EngineObject => thing.Exists() ? thing : null;
}
