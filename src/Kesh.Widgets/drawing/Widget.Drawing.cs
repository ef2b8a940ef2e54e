namespace Kesh.Widgets;

/// <summary>
/// Lets a listener rework the quads that a widget has just appended from <paramref name="firstVertex"/> on.
/// </summary>
public delegate void PostFill(
    Widget widget, int firstVertex, List<Vector3> vertices, List<Vector2> uvs, List<Color> colors);

public partial class Widget : IPlacementListener
{
    internal const float FaintestAlpha = 0.002f;

    private protected const int QuadCorners = 4;

    /// <summary>What <see cref="FillVertices"/> gives for a fill that cannot tell its vertices ahead.</summary>
    private protected const int UntoldVertices = -1;

    private Matrix4x4 toPanel;
    private Fill filled;
    private bool changed = true;
    private Geometry? geometry;

    /// <summary>Raised with the draw call's material each time that it renders.</summary>
    /// <remarks>
    /// A widget that is listened to shares its draw call only with its own depth, so effects fit on both sides.
    /// </remarks>
    public Action<Material>? Rendering
    {
        get;
        set
        {
            field = value;
            Member?.Regroup();
        }
    }

    /// <summary>
    /// Whether it keeps the room that its quads, and a label's letters, grew to when it shows less: for a line whose
    /// texts come long and short, which would otherwise trade its room away for a spare's and grow again.
    /// </summary>
    public bool KeepsRoom { get; set; }

    /// <summary>Called by <see cref="OnFill"/> when it has appended its quads.</summary>
    public PostFill? OnPostFill { get; set => SetLook(ref field, value); }

    /// <summary>The batch that drew this widget in the last frame, if it was drawn.</summary>
    public DrawCall? DrawCall { get; internal set; }

    /// <summary>The picture that the texture coordinates refer to.</summary>
    public virtual Texture? MainTexture => null;

    /// <summary>The colour with all inherited opacity applied.</summary>
    public Color DrawingColor => Color with { A = FinalAlpha };

    /// <summary>The quads as they were last filled, in the panel's space.</summary>
    internal Geometry Geometry => geometry ??= WidgetSystem.Spares.TakeGeometry(this, UntoldVertices);

    /// <summary>The vertices of its quads as they were last filled; none while it is hidden or faded.</summary>
    public int VertexCount => geometry?.Vertices.Count ?? 0;

    /// <summary>Whether the last fill left any quads; a widget that never filled has taken no geometry yet.</summary>
    internal bool HasQuads => geometry is { IsEmpty: false };

    /// <summary>
    /// The transform, its own or one below its panel, whose own zero scale put it away at the last fill, if one did.
    /// </summary>
    internal Transform? FlattenedBy { get; private set; }

    /// <summary>
    /// The panel that has this widget on its list. It catches up with <see cref="Panel"/> once a frame.
    /// </summary>
    internal Panel? Member { get; private set; }

    /// <summary>
    /// How many pixels of the screen a unit of this widget covers; 0 in the world, where that is unknown.
    /// </summary>
    private protected float PixelsPerUnit => filled.PixelsPerUnit * toPanel.Y.Length();

    /// <summary>
    /// Whether the widget is neither turned nor scaled on a screen panel, and so can lie on whole pixels.
    /// </summary>
    private protected bool IsOnPixelGrid =>
        filled.PixelsPerUnit > 0 && Maths.Approximately(toPanel.M11, 1) && Maths.Approximately(toPanel.M22, 1);

    /// <summary>
    /// How many vertices the next fill will append, if the widget can tell ahead; else <see cref="UntoldVertices"/>.
    /// </summary>
    private protected virtual int FillVertices => UntoldVertices;

    /// <summary>
    /// The most vertices that its fills append while only its share moves, for a widget whose share moves in play, as a
    /// cool-down's shade or a health bar does: its quads keep that room, rather than trade it as the share falls and
    /// take new room as it climbs again. 0 for one whose fills never need more room than they append.
    /// </summary>
    private protected virtual int FullestFillVertices => 0;

    /// <summary>Changes when what the widget draws has changed for a reason outside the widget.</summary>
    private protected virtual int ContentVersion => 0;

    private bool IsShown =>
        IsActiveAndEnabled && !IsCollapsed && Panel is { IsActiveAndEnabled: true } && FinalAlpha > FaintestAlpha;

    // Worked out from the local placements up to the panel each time: a version of the widget's own would bring its
    // world placement up to date first, which in a plate walks up its owner's bones.
    private Matrix4x4 ToPanel => toPanel = Transform.MatrixInto(Panel?.Transform);

    public override void OnDestroy()
    {
        base.OnDestroy();
        if (geometry is not null)
            WidgetSystem.Spares.Keep(this, geometry);
        geometry = null;
    }

    /// <summary>
    /// Gives the widget's quads, with their room, to the widgets that fill after it: for one that is put by switched
    /// off, whose room would otherwise be held for nothing. It takes room again at its next fill, the least that fits.
    /// </summary>
    public void LetGoOfQuads()
    {
        if (geometry is null)
            return;
        WidgetSystem.Spares.Keep(this, geometry);
        (geometry, filled, changed) = (null, default, true);
    }

    /// <summary>
    /// Takes room now for this many quads, and keeps it (<see cref="KeepsRoom"/>): for a widget first shown mid-fight,
    /// which would otherwise make its room then.
    /// </summary>
    public void KeepRoomForQuads(int quads)
    {
        KeepsRoom = true;
        TakeRoomForQuads(quads * QuadCorners);
    }

    /// <summary>
    /// Takes room now for the quads that it would fill, or for its fullest share if more, and keeps it: for a widget
    /// put away by its scale that first shows mid-fight, as a plate's health bar does when its creature is picked.
    /// </summary>
    public void KeepRoomForFills()
    {
        KeepsRoom = true;
        if (FillVertices is >= 0 and var vertices)
            TakeRoomForQuads(Math.Max(vertices, FullestFillVertices));
    }

    /// <summary>Holds room for this many vertices from now on, in place of its own if that has less.</summary>
    private protected void TakeRoomForQuads(int vertices)
    {
        if (geometry is { } held && held.Room >= vertices)
            return;
        LetGoOfQuads();
        geometry = WidgetSystem.Spares.TakeGeometry(this, vertices);
        MarkChanged();
    }

    /// <summary>Has the widget filled anew before the next frame is drawn.</summary>
    public void MarkChanged()
    {
        changed = true;
        Member?.Hear(this);
        Watch?.Hear();
    }

    /// <summary>The panel on whose list of the widgets to fill again it waits, if any.</summary>
    internal Panel? HeardBy { get; set; }

    /// <summary>What keeps a rectangle round this widget and others, to be told when it changes.</summary>
    internal BoundsWatch? Watch { get; set; }

    // A move of a widget's own transform changes its quads alone, unless others lie below it.
    void IPlacementListener.HearPlacementChange(Transform transform)
    {
        if (transform.ChildCount > 0)
            Member?.HearAll();
        else
            Member?.Hear(this);
        Watch?.Hear();
    }

    /// <summary>Appends quads in the widget's own space: four vertices each, in order round the edge.</summary>
    public virtual void OnFill(List<Vector3> vertices, List<Vector2> uvs, List<Color> colors) { }

    /// <summary>Moves to the list of the panel that the widget now lies under.</summary>
    internal void JoinPanel()
    {
        var panel = IsActiveAndEnabled ? Panel : null;
        WidgetSystem.Fitting.Set(this, FitsCollider && IsActiveAndEnabled && GetComponent<BoxCollider>() is not null);
        Listen(panel);
        if (panel == Member)
            return;
        Member?.Remove(this);
        (Member = panel)?.Add(this);
        DrawCall = null;
    }

    // The panel batches only the widgets it hears of, so every transform from this one up to the panel's is heard:
    // this one by the widget, those above, which may hold others, by the panel. The panel's own is not: the quads
    // lie in its space.
    private void Listen(Panel? panel)
    {
        if (panel is null)
        {
            if (Transform.PlacementListener == this)
                Transform.PlacementListener = null;
            return;
        }
        var top = panel.Transform;
        if (Transform == top)
            return;
        Transform.PlacementListener = this;
        for (var step = Transform.Parent; step is not null && step != top; step = step.Parent)
            step.PlacementListener = panel;
    }

    /// <summary>Fills the widget again if anything that shows has changed, and says whether it did.</summary>
    /// <param name="panel">The panel that batches it, and whether that is scaled to nothing.</param>
    internal bool Refill(Panel panel, bool panelCollapsed, float pixelsPerUnit, Rect? cullRect)
    {
        var alpha = IsCollapsedIn(panel, panelCollapsed) ? 0 : FinalAlpha;
        var mapping = alpha > FaintestAlpha ? ToPanel : default;
        var drawn = alpha > FaintestAlpha && cullRect?.Overlaps(LocalRect.Transformed(mapping)) != false;
        var now = drawn ? new Fill(mapping, alpha, pixelsPerUnit, ContentVersion, MainTexture) : default;
        if (now == filled && !(changed && drawn))
            return false;

        (filled, changed) = (now, false);
        geometry?.Clear();
        if (drawn)
            FillGeometry();
        return true;
    }

    // The scales up to the panel are read from their rows, and those above it once for the panel: a plate moves every
    // frame, and its lines would otherwise each walk up their owner's bones for a scale that did not change.
    private bool IsCollapsedIn(Panel panel, bool panelCollapsed)
    {
        FlattenedBy = null;
        var top = panel.Transform;
        for (var step = Transform; step != top; step = step.Parent)
        {
            if (step is null)
                return IsCollapsed;
            if (step.LocalScale is { X: 0 } or { Y: 0 })
            {
                FlattenedBy = step;
                return true;
            }
        }
        return panelCollapsed;
    }

    /// <summary>Sets a field that shows in the quads, and says whether that changed it.</summary>
    protected bool SetLook<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return false;
        field = value;
        MarkChanged();
        return true;
    }

    private protected sealed override void SyncMembership()
    {
        if (IsActiveAndEnabled)
        {
            WidgetSystem.Widgets.Add(this);
            WidgetSystem.Join(this);

            // It joins at the next layout, and a rectangle measured round its panel's widgets before then counts it.
            Panel?.Reshape();
            return;
        }
        WidgetSystem.Widgets.Remove(this);
        JoinPanel();
    }

    private protected sealed override void OnDepthChanged() => Member?.Regroup();

    private void FillGeometry()
    {
        try
        {
            // Taken at the first fill, when the widget can tell how much room it needs, and traded when it needs more.
            var vertices = FillVertices;
            if (vertices >= 0)
                vertices = Math.Max(vertices, FullestFillVertices);
            geometry = geometry is null ? WidgetSystem.Spares.TakeGeometry(this, vertices)
                : KeepsRoom && geometry.Room >= vertices ? geometry
                : WidgetSystem.Spares.Refit(this, geometry, vertices);
            OnFill(Geometry.Vertices, Geometry.Uvs, Geometry.Colors);
            Geometry.Place(toPanel, IsOnPixelGrid ? filled.PixelsPerUnit : 0);
        }
        catch (Exception exception)
        {
            Geometry.Clear();
            Log.Exception(exception, ToString());
        }
    }

    /// <summary>Everything outside the widget's own fields that its quads were made from.</summary>
    private readonly record struct Fill(
        Matrix4x4 ToPanel, float Alpha, float PixelsPerUnit, int Content, Texture? Texture);
}
