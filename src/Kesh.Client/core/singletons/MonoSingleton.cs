/// <summary>
/// Base of the managers that are components. They register when created and last as long as the process.
/// </summary>
public abstract class MonoSingleton<T> : Component, ISingleton where T : MonoSingleton<T>
{
    protected static T? instance;

    /// <summary>
    /// The manager. It is null until start-up has added it; code that may run earlier asks
    /// <see cref="InstanceOrNull"/>.
    /// </summary>
    public static T Instance => instance!;

    /// <summary>The manager, unless it has not been added yet or is already destroyed.</summary>
    public static T? InstanceOrNull => instance.OrNull();

    public override void OnCreate()
    {
        SceneObject.KeepAcrossScenes();
        instance = GetComponent<T>();
        if (instance is null)
        {
            Log.Warning("instance is null");
            return;
        }
        instance.Init();
        SingletonManager.Regist(instance);
    }

    public virtual bool Init() => true;

    public virtual void Clear() { }
}
