namespace Kesh.Widgets;

/// <summary>
/// Once a frame: fits the roots, follows the anchors, batches the panels and numbers their draw calls.
/// </summary>
internal sealed class WidgetSystem : IDisposable
{
    private readonly List<Panel> ordered = [];
    private readonly Dictionary<Component, (int Start, int Next)> queues = [];
    private readonly List<Widget> joining = [];
    private int joinedAt = -1;
    private int screenShape;
    private (int Glyphs, int Captions, int Atlases, int Textures, int Releases) lookSources;
    private int releases;
    private int looks;
    private CaptionSource? captions;

    public WidgetSystem()
    {
        Runtime.Current.Schedule(FramePhase.Interface, Step);
        Runtime.Current.Reparented += Rejoin;
        Assets.ReleasingUnused += SpareCalls.LetGo;
        Assets.ReleasingUnused += CountRelease;
        Assets.ReleasingUnused += Spares.MakeReady;
    }

    public Roster<Root> Roots { get; } = [];

    public Roster<Panel> Panels { get; } = [];

    public Roster<Widget> Widgets { get; } = [];

    /// <summary>The switched-on elements that have anchors, which alone have anything to follow each frame.</summary>
    public Roster<Element> Anchored { get; } = [];

    /// <summary>The switched-on widgets that have a box collider to fit.</summary>
    public Roster<Widget> Fitting { get; } = [];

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

    /// <summary>The shader of the draw calls of a panel drawn over the world.</summary>
    public Shader? OverTheWorldShader => field.OrNull() ?? (field = Shader.Find(DrawCall.OverTheWorldShaderName));

    /// <summary>Changes when an element may have a new parent although no transform moved.</summary>
    public int Structure { get; private set; }

    /// <summary>Changes when the screen takes another size in the space of a root.</summary>
    public int ScreenVersion { get; private set; }

    public int AnchorPass { get; private set; }

    /// <summary>
    /// Changes when what widgets show may have changed outside them, for all at once: the glyphs started afresh, the
    /// captions or an atlas's texture changed, a texture was destroyed, or unused assets were let go.
    /// </summary>
    public int Looks
    {
        get
        {
            CatchUpLooks();
            return looks;
        }
    }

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

    /// <summary>Has a widget that was just switched on look for its panel at the next layout.</summary>
    internal void Join(Widget widget) => joining.Add(widget);

    private void Step()
    {
        FitRoots();
        BeginAnchorPass();
        FollowAnchors();
        JoinPanels();
        foreach (var widget in Fitting)
        {
            if (widget.FitsCollider)
                widget.FitCollider();
            else
                Fitting.Remove(widget);
        }

        // A glyph atlas that starts afresh spoils the labels that were filled before it did.
        var generation = Glyphs.Generation;
        Batch(onTheScreen: true);
        Runtime.Current.Service<InterfaceCover>().Settle();
        Batch(onTheScreen: false);
        if (generation != Glyphs.Generation)
            Batch();
        if (QueuesAreStale)
            NumberQueues();
    }

    // The panels first, as those that widgets are anchored to are most often theirs.
    private void FollowAnchors()
    {
        foreach (var element in Anchored)
        {
            if (element is Panel)
                element.FollowAnchorsOnce();
        }
        foreach (var element in Anchored)
        {
            if (element is Widget)
                element.FollowAnchorsOnce();
        }
    }

    // The widgets below a transform that took another parent may lie under another panel now.
    private void Rejoin(Transform moved)
    {
        using var below = ScratchList<Widget>.Borrow();
        moved.SceneObject.CollectComponentsInChildren(below.Items);
        joining.AddRange(below.Items);
        foreach (var widget in below.Items)
        {
            widget.Member?.ForgetProbes();
            widget.Member?.HearAll();
        }
        Unlisten(moved);
    }

    // What heard the moves below a transform that took another parent may be no panel of theirs now: the widgets
    // that join their panels again listen afresh.
    private static void Unlisten(Transform transform)
    {
        if (transform.PlacementListener is Widget or Panel)
            transform.PlacementListener = null;
        foreach (var child in transform)
            Unlisten(child);
    }

    // A widget's panel changes only when an element comes or goes, or when it or one above it takes another parent or
    // is switched on: the crowd's plates are left unread while their floating numbers trade labels.
    private void JoinPanels()
    {
        if (Structure != joinedAt)
        {
            joinedAt = Structure;
            foreach (var widget in Widgets)
                widget.JoinPanel();
        }
        else
        {
            foreach (var widget in joining)
                widget.JoinPanel();
        }
        joining.Clear();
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

    // A panel held back is not drawn, and catches up on what changed when it is let go.
    private void Batch()
    {
        Batch(onTheScreen: true);
        Batch(onTheScreen: false);
    }

    // The screen's panels first: the labels in the world keep out from under what those filled.
    private void Batch(bool onTheScreen)
    {
        foreach (var panel in Panels)
        {
            var screens = panel.Root is not null;
            if (screens == onTheScreen && !panel.IsHeldBackHere)
                panel.Batch();
        }
    }

    private void CatchUpLooks()
    {
        captions ??= Runtime.Current.Service<CaptionSource>();
        var now = (Glyphs.Generation, captions.Version, Atlas.TextureChanges, Texture.Destroyed, releases);
        if (now != lookSources)
            (lookSources, looks) = (now, looks + 1);
    }

    private void CountRelease() => releases++;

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
