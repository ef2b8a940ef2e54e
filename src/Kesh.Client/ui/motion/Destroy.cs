/// <summary>Removes its object after a while.</summary>
public sealed class Destroy : Component
{
    public float lifetime = 2;

    public override void OnCreate() => SceneObject.DestroyLater(lifetime);

    public override void OnDestroy() => SceneObject.BackPool();
}
