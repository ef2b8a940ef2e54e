public partial class UIManager
{
    /// <summary>The stack, from the bottom up: the shown windows, and those that other windows have hidden.</summary>
    public List<Window> ActiveUIWindows { get; } = [];

    /// <summary>The window that made way for the announcement of a new feature.</summary>
    public UI_ID_ENUM winID { get; set; }

    public static void CloseAllWindowBefore(WindowLayer layer)
    {
        if (InstanceOrNull is not { } manager)
            return;
        manager.ActiveUIWindows.RemoveAll(entry => !entry.Exists());
        foreach (var (window, data) in manager.FromTheTop())
        {
            if (data.windowLayer > layer)
                window.Close(showLastWindow: false, hideBySelf: false);
        }
    }

    /// <summary>Hides the windows that this one displaces, and puts it on top.</summary>
    public void OnWindowOpen(Window window, bool addActiveUI)
    {
        if (window.GetUIData() is not { } opened)
            return;
        if (window is UINewFunction)
            HideFunctionUI(window);

        ActiveUIWindows.RemoveAll(
            entry => !entry.Exists() || entry == window || entry is WindowLogin or WindowCheckData);
        foreach (var (other, data) in FromTheTop())
        {
            var displaced = opened.Displaces(data.windowLayer);
            if (!other.SceneObject.ActiveSelf || !(displaced || opened.openClose.Contains(data.windowLayer)))
                continue;
            other.Hide(showLastWindow: false, hideBySelf: false);
            if (displaced && !addActiveUI)
                ActiveUIWindows.Remove(other);
        }

        if (addActiveUI && opened.windowLayer > WindowLayer.Collider && !ActiveUIWindows.Contains(window))
            ActiveUIWindows.Add(window);
    }

    public void OnWindowClose(Window window, bool showLastWindow, bool hideBySelf)
    {
        // A loop rather than a search with a callback: the fight closes a window now and then.
        for (var i = ActiveUIWindows.Count - 1; i >= 0; i--)
        {
            if (!ActiveUIWindows[i].Exists() || ActiveUIWindows[i] == window)
                ActiveUIWindows.RemoveAt(i);
        }
        if (window.GetUIData() is not { } closed)
            return;

        if (showLastWindow)
            ShowLastWindow(closed.windowLayer);
        if (closed.HideDelete)
            Discard(window);
        else if (closed.AutoDeleteOnHide)
            closed.StampClose();

        if (window is UINewFunction)
            ShowFunctionUI(closed);
    }

    /// <summary>
    /// Sets the topmost ordinary window aside, so that a new feature is announced over the main window.
    /// </summary>
    public void HideFunctionUI(Window window)
    {
        if (window.GetUIData()?.uiID != UI_ID_ENUM.UINewFunction || winID == UI_ID_ENUM.UINewFunction)
            return;
        var covering = FromTheTop()
            .Select(entry => entry.Data)
            .FirstOrDefault(data => data.HasClosingFlag || data.layer <= UILayer.Second);
        if (covering is null or { uiID: UI_ID_ENUM.UIMain or UI_ID_ENUM.UILoading })
            return;
        winID = covering.uiID;
        OpenMainWindow();
    }

    /// <summary>Brings back the window that the announcement set aside.</summary>
    public void ShowFunctionUI(UIData data)
    {
        if (winID == UI_ID_ENUM.None || WindowNoviceGuide.isGuiding)
            return;
        if (data.CloseSameLayerWindow && data.CloseLowLayerWindow)
        {
            OpenWindow(winID);
            winID = UI_ID_ENUM.None;
        }
    }

    private static void ShowAgain(Window? window)
    {
        if (window.Exists() && !window.IsShown)
            window.Show();
    }

    private void ShowLastWindow(WindowLayer closedLayer)
    {
        if (ActiveUIWindows.Count == 0 && GameApp.InstanceOrNull?.GameState == GameState.OnlineGame)
        {
            ShowMainWindow();
            return;
        }

        Window? progressBar = null;
        foreach (var (window, data) in FromTheTop().Where(entry => entry.Data.windowLayer <= closedLayer))
        {
            if (data.uiID != UI_ID_ENUM.UIProgressBar)
            {
                ShowAgain(window);
                break;
            }
            progressBar = window;
        }
        ShowAgain(progressBar);
    }

    // Unregistered at once, or opening it again in this frame would show a window that is about to vanish.
    private void Discard(Window window)
    {
        RemoveInstantiateWindow(window);
        window.SceneObject.DestroyLater();
    }

    // Walks a copy, since a window that is hidden or closed may open and close others.
    private IEnumerable<(Window Window, UIData Data)> FromTheTop()
    {
        foreach (var window in Enumerable.Reverse(ActiveUIWindows.ToArray()))
        {
            if (window.Exists() && window.GetUIData() is { } data)
                yield return (window, data);
        }
    }
}
