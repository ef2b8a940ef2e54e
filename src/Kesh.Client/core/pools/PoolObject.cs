/// <summary>Marks a copy that a pool issued, so that it finds its way back.</summary>
public sealed class PoolObject : Component
{
    [NotStored] public string poolName = "";

    /// <summary>True while the copy sits in its pool.</summary>
    [NotStored] public bool recycled;

    public SceneObject Object { get => field ?? SceneObject; set; }

    public void BackPool() => PoolManager.InstanceOrNull?.BackPool(poolName, Object);
}
