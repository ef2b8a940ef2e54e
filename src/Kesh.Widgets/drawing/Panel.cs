namespace Kesh.Widgets;

/// <summary>Where the render queues of a panel's draw calls begin.</summary>
public enum QueueMode
{
    /// <summary>After those of the panel behind it.</summary>
    Automatic,

    /// <summary>At <see cref="Panel.StartingQueue"/>, or as soon after as the panel behind it has finished.</summary>
    StartAt,
}

/// <summary>Draws the widgets below it, down to the next panel, in as few draw calls as their depths allow.</summary>
public sealed partial class Panel : Element
{
    public const int DefaultStartingQueue = 2800;

    /// <summary>The distance between two draw calls, which leaves room for effects between them.</summary>
    public const int QueueStep = 3;

    private int startingQueue = DefaultStartingQueue;
    private int? automaticQueue;

    [Stored]
    public override float Alpha { get; set => field = Maths.Clamp01(value); } = 1;

    [Stored]
    public QueueMode QueueMode { get; set => SetOrder(ref field, value); }

    /// <summary>
    /// The queue of the first draw call. In the automatic mode it reads as what the panel was last given.
    /// </summary>
    [Stored]
    public int StartingQueue
    {
        get => QueueMode == QueueMode.Automatic ? automaticQueue ?? startingQueue : startingQueue;
        set => SetOrder(ref startingQueue, value);
    }

    [Stored]
    public bool UseSortingOrder { get; set; }

    /// <summary>
    /// With <see cref="UseSortingOrder"/>, orders the draw calls among renderers ahead of their queues.
    /// </summary>
    [Stored]
    public int SortingOrder { get; set; }

    /// <summary>
    /// Whether its draw calls, and those of the panels within it, ignore what stands nearer in the world, as a name
    /// plate's do, so as to read whole: also a model that a window below shows.
    /// </summary>
    [Stored]
    public bool OverTheWorld { get; set; }

    /// <summary>
    /// The vertices that each of its draw calls keeps room for, taken at once: for widgets that come and go, which its
    /// owner knows will show together, such as a feed's lines.
    /// </summary>
    public int KeptRoom { get; set; }

    /// <summary>
    /// Takes room now in its lists for this many widgets: for widgets that first show together mid-fight, as a window's
    /// slots do, whose joining would otherwise grow the lists then.
    /// </summary>
    public void KeepRoomForWidgets(int count)
    {
        if (widgets == noWidgets)
            widgets = WidgetSystem.Spares.TakeWidgetList();
        if (probes == noProbes)
            probes = WidgetSystem.Spares.TakeProbeList();
        widgets.EnsureCapacity(count);
        probes.EnsureCapacity(count);
    }

    /// <summary>Whether it and the panels below it sit out the drawing, with their layout left as it is.</summary>
    public bool IsHeldBack { get; set; }

    internal bool IsHeldBackHere => IsHeldBack || ParentPanel?.IsHeldBackHere == true;

    internal bool IsOverTheWorldHere => OverTheWorld || ParentPanel?.IsOverTheWorldHere == true;

    /// <summary>What to add to the depth when the panel is numbered along with the others of its window.</summary>
    [Stored]
    public int editorDepth { get; set; }

    /// <summary>The nearest panel above this one.</summary>
    public Panel? ParentPanel => EnclosingPanel;

    internal Panel Outermost => ParentPanel?.Outermost ?? this;

    /// <summary>Orders panels from back to front; of two at one depth, the older is behind.</summary>
    public static int CompareDepth(Panel a, Panel b) => (a.Depth, a.InstanceId).CompareTo((b.Depth, b.InstanceId));

    /// <summary>
    /// Numbers the draw calls, given where the panel behind started and ended; returns the same for this one.
    /// </summary>
    internal (int Start, int Next) NumberQueues((int Start, int Next) behind)
    {
        var start = QueueMode == QueueMode.StartAt ? startingQueue : Math.Max(behind.Start, DefaultStartingQueue);

        // A panel that asks to start below the one behind it means it; any other must not interleave with it.
        var queue = start < behind.Start ? start : Math.Max(start, behind.Next);
        automaticQueue = queue;
        foreach (var call in drawCalls)
        {
            call.AssignQueue(queue);
            queue += QueueStep;
        }
        return start < behind.Start ? (behind.Start, Math.Max(behind.Next, queue)) : (start, queue);
    }

    public override void OnCreate()
    {
        base.OnCreate();
        WidgetSystem.SpareCalls.TopUp();
    }

    private protected override void OnDepthChanged() => Reorder();

    private protected override void SyncMembership()
    {
        Reorder();
        if (IsActiveAndEnabled)
        {
            WidgetSystem.Panels.Add(this);
            return;
        }
        WidgetSystem.Panels.Remove(this);
        DropDrawCalls();
    }

    private void SetOrder<T>(ref T field, T value)
    {
        field = value;
        Reorder();
    }

    private void Reorder()
    {
        if (IsCreated)
            WidgetSystem.QueuesAreStale = true;
    }
}
