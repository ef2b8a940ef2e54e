/// <summary>Base of the managers that are plain objects: made on first use, and dropped on return to log-in.</summary>
public abstract class Singleton<T> : ISingleton where T : Singleton<T>, new()
{
    protected static T? instance;

    public static T Instance => instance ?? Create();

    /// <summary>An override does its own work first and calls this last.</summary>
    public virtual bool Init()
    {
        SingletonManager.Regist(this);
        return true;
    }

    /// <summary>An override does its own work first and calls this last.</summary>
    public virtual void Clear()
    {
        SingletonManager.Remove(this);
        instance = null;
    }

    private static T Create()
    {
        try
        {
            // Stored first, so that an Init which reads Instance does not build a second one.
            instance = new T();
            instance.Init();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
        return instance!;
    }
}
