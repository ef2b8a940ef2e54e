using Kesh.Widgets;

public partial class Window
{
    private const int LeastQueuesPerPanel = 6;

    // Panels above this queue are drawn after the world's transparent things, whatever their own sorting order.
    private const int LastUnsortedQueue = 3000;
    private const int FrontSortingOrder = 20;

    // The windows sort on the main thread, one at a time.
    private static readonly HashSet<int> depthsSeen = [];
    private static readonly List<Panel> panelsFound = [];
    private static readonly List<(UILayer Band, int Front, Window Window)> higherShown = [];

    private bool hasSortLayer;
    private bool dynimicLayer;

    /// <summary>Puts the window on its layer. One in a high band also comes to the front, every time.</summary>
    public override void SortLayer()
    {
        if (GetUIData() is not { } data)
            return;
        if (data.windowLayer != WindowLayer.Dynamic && UIManager.InstanceOrNull is { } manager)
        {
            Transform.SetParentWithLayer(manager.GetWindowLayer(data.windowLayer));
            (Transform.LocalPosition, Transform.LocalScale) = (data.Position, Vector3.One);
        }

        dynimicLayer = data.layer > UILayer.First;
        var numbered = !hasSortLayer;
        hasSortLayer = true;
        if (dynimicLayer)
            KeepHigherBandsInFront(data.layer, front: NumberPanels(after: 0));
        else if (numbered)
            NumberPanels(after: 0);
    }

    /// <summary>
    /// Brings the shown windows of higher bands, such as toasts and dialogues, back in front of this one, which has
    /// just been numbered in front of all that is drawn. They keep their order among themselves.
    /// </summary>
    private void KeepHigherBandsInFront(UILayer band, int front)
    {
        if (UIManager.InstanceOrNull is not { } manager)
            return;
        higherShown.Clear();
        foreach (var window in manager.InstantiatePrefabWindows.Values)
        {
            if (window != this && window.Exists() && window.IsShown && window.hasSortLayer
                && window.GetUIData() is { } data && data.layer > band)
                higherShown.Add((data.layer, UIManager.GetMaxRenderQueue(window.SceneObject), window));
        }
        higherShown.Sort(static (one, other) => (one.Band, one.Front).CompareTo((other.Band, other.Front)));

        // Numbered after this window's panels: their draw calls take their new queues only as the frame is drawn.
        foreach (var (_, _, window) in higherShown)
            front = window.NumberPanels(after: front);
        higherShown.Clear();
    }

    /// <summary>Gives the window's panels, from back to front, depths and render queues in its band.</summary>
    public void NormalizePanelDepths() => NumberPanels(after: 0);

    /// <param name="after">A queue that the first panel must start beyond.</param>
    /// <returns>The queue at which the frontmost panel starts.</returns>
    private int NumberPanels(int after)
    {
        if (GetComponent<Panel>() is null || GetUIData() is not { } data)
            return after;
        var queue = Math.Max(after, Panel.DefaultStartingQueue + ((int)data.layer * UIData.MAXDEPTHPERLAYER));
        if (dynimicLayer && UIManager.InstanceOrNull?.uiRoot.OrNull() is { } root)
            queue = Math.Max(queue, UIManager.GetMaxRenderQueue(root.SceneObject));

        // Found into a kept list: a window on a high band comes to the front at every opening.
        panelsFound.Clear();
        SceneObject.CollectComponentsInChildren(panelsFound, includeInactive: true);
        panelsFound.Sort(Panel.CompareDepth);
        var front = after;
        foreach (var panel in panelsFound)
        {
            queue += Math.Max(LeastQueuesPerPanel, CountDepths(panel));
            StartAt(panel, queue);
            front = Math.Max(front, panel.StartingQueue);
        }
        panelsFound.Clear();
        return front;
    }

    private static int CountDepths(Panel panel)
    {
        using var found = ScratchList<Component>.Borrow();
        panel.SceneObject.CollectComponentsInChildren(found.Items);
        depthsSeen.Clear();
        foreach (var component in found.Items)
        {
            if (component is Widget widget)
                depthsSeen.Add(widget.Depth);
        }
        return depthsSeen.Count;
    }

    private static void StartAt(Panel panel, int queue)
    {
        panel.Depth = queue + panel.editorDepth;
        if (panel.QueueMode != QueueMode.StartAt || panel.StartingQueue < queue)
            (panel.QueueMode, panel.StartingQueue) = (QueueMode.StartAt, queue);
        if (panel.StartingQueue > LastUnsortedQueue)
            (panel.UseSortingOrder, panel.SortingOrder) = (true, FrontSortingOrder);
    }
}
