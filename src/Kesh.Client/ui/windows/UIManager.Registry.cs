public partial class UIManager
{
    private readonly List<UI_ID_ENUM> _uilist = [];

    /// <summary>Every created window that has an id, shown or hidden.</summary>
    public Dictionary<UI_ID_ENUM, Window> InstantiatePrefabWindows { get; } = [];

    /// <summary>Every created window, by the name of its class.</summary>
    public Dictionary<string, Window> AllInstantiateWindows { get; } = [];

    /// <summary>The window that now bears this id, shown or not.</summary>
    public Window? GetActiveWindow(UI_ID_ENUM id)
    {
        foreach (var window in InstantiatePrefabWindows.Values)
        {
            if (window.Exists() && window.GetUIData()?.uiID == id)
                return window;
        }
        return null;
    }

    /// <summary>The window that registered under this id.</summary>
    public Window? GetInstantiateWindow(UI_ID_ENUM id) => InstantiatePrefabWindows.GetValueOrDefault(id).OrNull();

    public void DestroyWindow(UI_ID_ENUM id) => GetInstantiateWindow(id)?.SceneObject.DestroyLater();

    /// <param name="name">The name of the window's class.</param>
    public void SendMessageToWindow(string name, string methodName, object? value = null) =>
        AllInstantiateWindows.GetValueOrDefault(name).OrNull()?.SceneObject.SendMessage(methodName, value);

    public void AddInstantiateWindow(Window window)
    {
        // A panel inside another window has no id of its own.
        if (window.GetUIData() is { uiID: not UI_ID_ENUM.None } data)
        {
            DropDuplicate(GetInstantiateWindow(data.uiID), window);
            InstantiatePrefabWindows[data.uiID] = window;
        }

        var name = window.GetType().Name;
        if (name != nameof(Window))
            DropDuplicate(AllInstantiateWindows.GetValueOrDefault(name), window);
        AllInstantiateWindows[name] = window;
    }

    /// <summary>Removes the window's own entries, and never those of a newer window that has replaced it.</summary>
    public void RemoveInstantiateWindow(Window window)
    {
        RemoveEntriesOf(window, InstantiatePrefabWindows);
        RemoveEntriesOf(window, AllInstantiateWindows);
    }

    /// <summary>Destroys the windows that have been closed for longer than they asked to be kept.</summary>
    public void DelayAutoDeleteClosedUI()
    {
        _uilist.Clear();
        _uilist.AddRange(InstantiatePrefabWindows.Keys);
        foreach (var id in _uilist)
        {
            var window = GetInstantiateWindow(id);
            if (window is null || IsExpired(window))
            {
                InstantiatePrefabWindows.Remove(id);
                window?.SceneObject.DestroyLater();
            }
        }
    }

    /// <summary>
    /// Finds the window of a class of its own that was made for another id from the same template (crafting and the
    /// compose shortcut share one), and has it answer to this one: a second copy would replace the first. Plain
    /// windows are made once per id instead.
    /// </summary>
    private Window? TakeOverShared(UI_ID_ENUM id)
    {
        if (UITemplateData.Find(id) is not { } row)
            return null;
        var (other, window) = InstantiatePrefabWindows.FirstOrDefault(each => each.Key != id
            && each.Value.Exists() && each.Value.GetType() != typeof(Window)
            && UITemplateData.Find(each.Key)?.Name == row.Name);
        if (window is null || window.GetUIData() is not { } data)
            return null;
        InstantiatePrefabWindows.Remove(other);
        InstantiatePrefabWindows[id] = window;
        data.uiID = id;
        return window;
    }

    private static void DropDuplicate(Window? older, Window newer)
    {
        if (!older.Exists() || older == newer)
            return;
        Log.Error($"注意 {newer.GetType().Name} 重复，如果是需要实例化多个的，请不要基础Window");
        older.DestroyLater();
    }

    private static void RemoveEntriesOf<TKey>(Window window, Dictionary<TKey, Window> registry) where TKey : notnull
    {
        foreach (var (key, registered) in registry)
        {
            if (registered == window)
                registry.Remove(key);
        }
    }

    private bool IsExpired(Window window) =>
        !window.IsShown && !ActiveUIWindows.Contains(window) && window.GetUIData() is { IsOverdue: true };
}
