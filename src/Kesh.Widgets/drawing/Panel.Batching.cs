namespace Kesh.Widgets;

public sealed partial class Panel : IPlacementListener
{
    // What a panel holds until it has widgets or draw calls, and once it is gone. Nothing ever adds to them, clears
    // them or sorts them: every panel of every game in the process walks them, and either would fail its walk.
    private static readonly List<Widget> noWidgets = [];
    private static readonly List<DrawCall> noCalls = [];
    private static readonly List<ScaleProbe> noProbes = [];

    // Taken from the spares of panels gone when first needed, so that each new plate's panel grows no lists of its own.
    private List<Widget> widgets = noWidgets;
    private List<DrawCall> drawCalls = noCalls;
    private List<DrawCall> spareCalls = noCalls;

    // For each widget, by its place on the list while the list keeps its order, what put it away by scale at its last
    // fill: while that stays flat the widget would fill nothing, and is passed over without being read.
    private List<ScaleProbe> probes = noProbes;
    private bool regroup;
    private ClipRegion? lastRegion;
    private Element? lastParent;

    // The widgets that changed since the last batch, which alone are read again while nothing that every widget
    // shows through changed (what the last batch saw) and no transform that holds several of them moved.
    private List<Widget> heard = noWidgets;
    private bool hearsAll = true;
    private Seen seen;

    /// <summary>The widgets that joined the panel at the last layout.</summary>
    internal List<Widget> Members => widgets;

    /// <summary>The batches of the last frame, from back to front.</summary>
    public IReadOnlyList<DrawCall> DrawCalls => drawCalls;

    /// <summary>
    /// Where the batches are drawn. On a screen that is the nearest whole pixel, so scrolling text stays sharp.
    /// </summary>
    internal Matrix4x4 BatchesToWorld { get; private set; }

    public override void OnDestroy()
    {
        base.OnDestroy();
        for (var i = spareCalls.Count - 1; i >= 0; i--)
            WidgetSystem.SpareCalls.Keep(spareCalls[i]);
        if (spareCalls != noCalls)
            spareCalls.Clear();
        widgets = GiveBack(widgets, noWidgets, WidgetSystem.Spares.Keep);
        drawCalls = GiveBack(drawCalls, noCalls, WidgetSystem.Spares.Keep);
        spareCalls = GiveBack(spareCalls, noCalls, WidgetSystem.Spares.Keep);
        ForgetProbes();
        probes = GiveBack(probes, noProbes, WidgetSystem.Spares.Keep);
        ForgetHeard();
        heard = GiveBack(heard, noWidgets, WidgetSystem.Spares.Keep);
    }

    /// <summary>Has a widget of the panel filled again at the next batch, if anything it shows has changed.</summary>
    internal void Hear(Widget widget)
    {
        if (widget.HeardBy == this)
            return;
        widget.HeardBy = this;
        if (heard == noWidgets)
            heard = WidgetSystem.Spares.TakeWidgetList();
        heard.Add(widget);
    }

    /// <summary>Has every widget read at the next batch.</summary>
    internal void HearAll() => (hearsAll, Reshapes) = (true, Reshapes + 1);

    /// <summary>
    /// Changes when a widget below is switched on, joins or leaves, or a transform between the widgets and the panel
    /// moves.
    /// </summary>
    internal int Reshapes { get; private set; }

    internal void Reshape() => Reshapes++;

    /// <summary>Changes when what every widget shows may have changed; see <see cref="WidgetSystem.Looks"/>.</summary>
    internal int Looks => WidgetSystem.Looks;

    // A transform between its widgets and it moved: all below it may lie elsewhere in its space.
    void IPlacementListener.HearPlacementChange(Transform transform) => HearAll();

    internal void Add(Widget widget)
    {
        if (widgets == noWidgets)
            widgets = WidgetSystem.Spares.TakeWidgetList();
        widgets.Add(widget);
        Regroup();
        Reshape();

        // Room for the probes is taken with the widget, so that a plate first drawn long after it came makes nothing.
        if (probes == noProbes)
            probes = WidgetSystem.Spares.TakeProbeList();
        probes.Clear();
        probes.EnsureCapacity(widgets.Capacity);
    }

    internal void Remove(Widget widget)
    {
        widgets.Remove(widget);
        Regroup();
        Reshape();
        ForgetProbes();
    }

    /// <summary>Has every widget read at the next batch: one of them may lie under another transform now.</summary>
    internal void ForgetProbes()
    {
        if (probes != noProbes)
            probes.Clear();
    }

    /// <summary>Has the widgets sorted and dealt out to draw calls anew.</summary>
    internal void Regroup() => regroup = true;

    /// <summary>Brings the draw calls up to date, and touches only those in which a widget changed.</summary>
    internal void Batch()
    {
        var region = Region;
        var cullRect = CullWhileDragging || region == lastRegion ? region?.Rect : null;
        var pixelsPerUnit = Root?.PixelsPerUnit ?? 0;
        var collapsed = IsCollapsed;
        lastRegion = region;
        if (lastParent != ParentElement)
            (lastParent, WidgetSystem.QueuesAreStale) = (ParentElement, true);

        var now = new Seen(cullRect, pixelsPerUnit, collapsed, FinalAlpha, WidgetSystem.Looks);
        if (hearsAll || regroup || now != seen)
            FillAll(collapsed, pixelsPerUnit, cullRect);
        else
            FillHeard(collapsed, pixelsPerUnit, cullRect);
        seen = now;
        if (regroup)
        {
            Deal();
            ForgetProbes();
        }
        if (drawCalls.Count > 0)
            BatchesToWorld = Root is { } root ? SnappedToPixels(root) : Transform.LocalToWorld;
        foreach (var call in drawCalls)
            call.Update(region);
    }

    // Hearing during the pass is for the next one, so what the pass hears is let go before it starts.
    private void FillAll(bool collapsed, float pixelsPerUnit, Rect? cullRect)
    {
        hearsAll = false;
        ForgetHeard();
        if (probes.Count != widgets.Count)
            TakeProbesAfresh();
        for (var i = 0; i < widgets.Count; i++)
        {
            if (i < probes.Count && probes[i].IsFlat)
                continue;
            var widget = widgets[i];
            var refilled = widget.Refill(this, collapsed, pixelsPerUnit, cullRect);
            Probe(i, widget.FlattenedBy?.ScaleProbe ?? default);
            if (refilled)
                Restage(widget);
        }
    }

    // A widget filled here may be put away by another transform than its probe says, so the probes are taken afresh.
    private void FillHeard(bool collapsed, float pixelsPerUnit, Rect? cullRect)
    {
        var count = heard.Count;
        for (var i = 0; i < count; i++)
        {
            var widget = heard[i];
            if (widget.HeardBy == this)
                widget.HeardBy = null;
            if (widget.Member == this && widget.Refill(this, collapsed, pixelsPerUnit, cullRect))
            {
                Restage(widget);
                ForgetProbes();
            }
        }
        heard.RemoveRange(0, count);
    }

    // A widget filled again has its draw call rebuilt, or the widgets dealt out anew if it needs another.
    private void Restage(Widget widget)
    {
        if (widget.DrawCall is { } call && widget.HasQuads && call.Draws(widget.MainTexture))
            call.IsStale = true;
        else
            regroup |= widget.DrawCall is not null || widget.HasQuads;
    }

    private void ForgetHeard()
    {
        foreach (var widget in heard)
        {
            if (widget.HeardBy == this)
                widget.HeardBy = null;
        }
        if (heard != noWidgets)
            heard.Clear();
    }

    private void TakeProbesAfresh()
    {
        if (probes == noProbes)
            probes = WidgetSystem.Spares.TakeProbeList();
        probes.Clear();
    }

    // A widget that joins or leaves in the middle of the batch empties the probes, which are then taken afresh.
    private void Probe(int index, ScaleProbe probe)
    {
        if (index < probes.Count)
            probes[index] = probe;
        else if (index == probes.Count)
            probes.Add(probe);
    }

    private Matrix4x4 SnappedToPixels(Root root)
    {
        var matrix = Transform.MatrixInto(root.Transform);
        var corner = new Vector3(root.ScreenRect.Min, 0);
        matrix.Translation = corner + Geometry.Snap(matrix.Translation - corner, root.PixelsPerUnit);
        return matrix * root.Transform.LocalToWorld;
    }

    private void Deal()
    {
        regroup = false;
        if (widgets.Count > 1)
            widgets.Sort(static (a, b) => (a.Depth, a.InstanceId).CompareTo((b.Depth, b.InstanceId)));
        using var watchedDepths = ScratchList<int>.Borrow();
        foreach (var widget in widgets)
        {
            widget.DrawCall = null;
            if (widget.Rendering is not null)
                watchedDepths.Items.Add(widget.Depth);
        }

        var used = 0;
        for (var i = 0; i < widgets.Count; i++)
        {
            var widget = widgets[i];
            if (!widget.HasQuads)
                continue;
            if (used == 0 || drawCalls[used - 1] is var call
                && !Continues(call.Texture, call.LastDepth, widget, watchedDepths.Items))
                Reuse(used++, i, watchedDepths.Items);
            drawCalls[used - 1].Add(widget);
        }
        Retire(used);
    }

    /// <summary>Whether a widget joins the draw call that has a texture, if any, and ends at a depth.</summary>
    private static bool Continues(Texture? texture, int lastDepth, Widget widget, List<int> watched) =>
        (texture is null || widget.MainTexture is null || widget.MainTexture == texture)
        && (lastDepth == widget.Depth || !(watched.Contains(lastDepth) || watched.Contains(widget.Depth)));

    /// <summary>Readies the draw call at an index for the widgets from one on.</summary>
    private void Reuse(int index, int first, List<int> watched)
    {
        if (index == drawCalls.Count)
        {
            if (drawCalls == noCalls)
                drawCalls = WidgetSystem.Spares.TakeCallList();
            drawCalls.Add(
                spareCalls.Count > 0 ? TakeLast(spareCalls)
                : WidgetSystem.SpareCalls.Take(this, VerticesFrom(first, watched))
                ?? new DrawCall(this, WidgetSystem.Batches));
            WidgetSystem.QueuesAreStale = true;
        }
        drawCalls[index].Clear();
    }

    /// <summary>The vertices of the widgets that one draw call takes from a widget on.</summary>
    private int VerticesFrom(int first, List<int> watched)
    {
        var (texture, depth, vertices) = (widgets[first].MainTexture, widgets[first].Depth, 0);
        for (var i = first; i < widgets.Count; i++)
        {
            var widget = widgets[i];
            if (!widget.HasQuads)
                continue;
            if (i > first && !Continues(texture, depth, widget, watched))
                break;
            (texture, depth) = (texture ?? widget.MainTexture, widget.Depth);
            vertices += widget.Geometry.Vertices.Count;
        }
        return vertices;
    }

    private void Retire(int keep)
    {
        for (var i = drawCalls.Count - 1; i >= keep; i--)
        {
            drawCalls[i].Retire();
            if (spareCalls == noCalls)
                spareCalls = WidgetSystem.Spares.TakeCallList();
            spareCalls.Add(drawCalls[i]);
            drawCalls.RemoveAt(i);
            WidgetSystem.QueuesAreStale = true;
        }
    }

    private static DrawCall TakeLast(List<DrawCall> calls)
    {
        var last = calls[^1];
        calls.RemoveAt(calls.Count - 1);
        return last;
    }

    /// <summary>Hands an emptied list to the spares, and gives what the panel holds in its place.</summary>
    private static List<T> GiveBack<T>(List<T> list, List<T> none, Action<List<T>> keep)
    {
        if (list == none || list.Count > 0)
            return list;
        keep(list);
        return none;
    }

    /// <summary>What every widget of the panel shows through, as the last batch saw it.</summary>
    private readonly record struct Seen(Rect? CullRect, float PixelsPerUnit, bool Collapsed, float Alpha, int Looks);

    private void DropDrawCalls()
    {
        foreach (var widget in widgets)
            widget.DrawCall = null;
        Retire(0);
        Regroup();
    }
}
