/// <summary>A window that exists at most once. Its static operations do nothing while it does not.</summary>
public abstract class WindowSingleton<T> : Window, ISingleton where T : WindowSingleton<T>
{
    protected static T? instance;

    /// <summary>The window, for code that knows it is loaded. Other code asks <see cref="InstanceOrNull"/>.</summary>
    public static T Instance => InstanceOrNull!;

    /// <summary>The window, unless it has not been loaded yet or is destroyed.</summary>
    public static T? InstanceOrNull => instance.OrNull();

    public static void _Open(params object?[] args) => InstanceOrNull?.Open(args);

    public static void _Show(params object?[] args) => InstanceOrNull?.Show(args);

    public static void _Close(bool showLastWindow = true, bool hideBySelf = true) =>
        InstanceOrNull?.Close(showLastWindow, hideBySelf);

    public static void _Hide(bool showLastWindow = true, bool hideBySelf = true) =>
        InstanceOrNull?.Hide(showLastWindow, hideBySelf);

    public override void OnCreate()
    {
        instance = GetComponent<T>();
        if (instance is null)
            Log.Warning("instance is null");
        base.OnCreate();
    }

    public override bool Init()
    {
        instance = GetComponent<T>();
        SingletonManager.Regist(this);
        return base.Init();
    }

    public override void OnDestroy()
    {
        // A duplicate that is being dropped leaves its successor in place.
        if (instance == this)
            instance = null;
        base.OnDestroy();
    }
}
