namespace Kesh.Widgets;

/// <summary>
/// Once a frame: fits the roots, follows the anchors, batches the panels and numbers their draw calls.
/// </summary>
internal sealed class WidgetSystem : IDisposable
{
    private readonly List<Panel> ordered = [];
    private readonly Dictionary<Component, (int Start, int Next)> queues = [];
    private int screenShape;

    public WidgetSystem()
    {
        Runtime.Current.Schedule(FramePhase.Interface, Step);
        Assets.ReleasingUnused += SpareCalls.LetGo;
    }

    public Roster<Root> Roots { get; } = [];

    public Roster<Panel> Panels { get; } = [];

    public Roster<Widget> Widgets { get; } = [];

    public GlyphAtlas Glyphs { get; } = new();

    public SpareQuads Spares { get; } = new();

    public SpareDrawCalls SpareCalls { get; } = new();

    /// <summary>The parent of the draw calls' renderers.</summary>
    public Transform Batches
    {
        get
        {
            if (!field.Exists())
                (field = new SceneObject("Widget batches").Transform).SceneObject.KeepAcrossScenes();
            return field;
        }
    }

    /// <summary>The shader of every draw call, found by its name once rather than for each call made or put by.</summary>
    public Shader? CallShader => field.OrNull() ?? (field = Shader.Find(DrawCall.ShaderName));

    /// <summary>Changes when an element may have a new parent although no transform moved.</summary>
    public int Structure { get; private set; }

    /// <summary>Changes when the screen takes another size in the space of a root.</summary>
    public int ScreenVersion { get; private set; }

    public int AnchorPass { get; private set; }

    /// <summary>Set when the order of the panels or their number of draw calls has changed.</summary>
    public bool QueuesAreStale { get; set; }

    public void Dispose() => Glyphs.Dispose();

    public void Restructure() => Structure++;

    /// <summary>Notes that an element came or went, which matters to those below it and beside it.</summary>
    public void Restructure(Transform place)
    {
        if (place.ChildCount > 0 || place.GetComponent<Panel>() is not null)
            Restructure();
    }

    public void BeginAnchorPass() => AnchorPass++;

    private void Step()
    {
        FitRoots();
        BeginAnchorPass();
        foreach (var panel in Panels)
            panel.FollowAnchorsOnce();
        foreach (var widget in Widgets)
        {
            widget.FollowAnchorsOnce();
            widget.JoinPanel();
            if (widget.FitsCollider)
                widget.FitCollider();
        }

        // A glyph atlas that starts afresh spoils the labels that were filled before it did.
        var generation = Glyphs.Generation;
        Batch();
        if (generation != Glyphs.Generation)
            Batch();
        if (QueuesAreStale)
            NumberQueues();
    }

    private void FitRoots()
    {
        var shape = 0;
        foreach (var root in Roots)
        {
            root.Fit();
            shape = HashCode.Combine(shape, root.ScreenRect);
        }
        if (shape != screenShape)
            (screenShape, ScreenVersion) = (shape, ScreenVersion + 1);
    }

    private void Batch()
    {
        foreach (var panel in Panels)
            panel.Batch();
    }

    /// <summary>
    /// Numbers each root's panels from back to front, and each tree of panels in the world by itself.
    /// </summary>
    private void NumberQueues()
    {
        QueuesAreStale = false;
        foreach (var panel in Panels)
            ordered.Add(panel);
        ordered.Sort(Panel.CompareDepth);
        foreach (var panel in ordered)
        {
            if (panel.DrawCalls.Count == 0)
                continue;
            var tree = (Component?)panel.Root ?? panel.Outermost;
            queues[tree] = panel.NumberQueues(queues.GetValueOrDefault(tree, (0, 0)));
        }
        ordered.Clear();
        queues.Clear();
    }
}
