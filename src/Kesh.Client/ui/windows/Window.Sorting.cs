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
        if (dynimicLayer || !hasSortLayer)
            NormalizePanelDepths();
        hasSortLayer = true;
    }

    /// <summary>Gives the window's panels, from back to front, depths and render queues in its band.</summary>
    public void NormalizePanelDepths()
    {
        if (GetComponent<Panel>() is null || GetUIData() is not { } data)
            return;
        var queue = Panel.DefaultStartingQueue + ((int)data.layer * UIData.MAXDEPTHPERLAYER);
        if (dynimicLayer && UIManager.InstanceOrNull?.uiRoot.OrNull() is { } root)
            queue = Math.Max(queue, UIManager.GetMaxRenderQueue(root.SceneObject));

        // Found into a kept list: a window on a high band comes to the front at every opening.
        panelsFound.Clear();
        SceneObject.CollectComponentsInChildren(panelsFound, includeInactive: true);
        panelsFound.Sort(Panel.CompareDepth);
        foreach (var panel in panelsFound)
        {
            queue += Math.Max(LeastQueuesPerPanel, CountDepths(panel));
            StartAt(panel, queue);
        }
        panelsFound.Clear();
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
