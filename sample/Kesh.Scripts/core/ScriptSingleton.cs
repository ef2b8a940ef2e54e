namespace HotFix_Project;

/// <summary>
/// Base of the scripts' managers: made on first use, told of broadcasts, and dropped on return to log-in.
/// </summary>
public abstract class ScriptSingleton<T> : ISingleton where T : ScriptSingleton<T>, new()
{
    private static T? instance;

    public static T Instance
    {
        get
        {
            if (instance is null)
                (instance = new T()).Init();
            return instance;
        }
    }

    /// <summary>An override does its own work first and calls this last.</summary>
    public virtual bool Init()
    {
        ScriptSingletonManager.Regist(this);
        return true;
    }

    /// <summary>An override does its own work first and calls this last.</summary>
    public virtual void Clear()
    {
        ScriptSingletonManager.Remove(this);
        instance = null;
    }
}
