namespace Kesh.Engine;

/// <summary>Destroys its object a while after its first frame.</summary>
public sealed class DelayedDestroy : Component
{
    [Stored] public float Seconds { get; set; } = 1;

    public override void OnFirstFrame() => SceneObject.DestroyLater(Seconds);
}
