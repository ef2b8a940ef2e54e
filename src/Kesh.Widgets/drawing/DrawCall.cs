namespace Kesh.Widgets;

/// <summary>Widgets of one panel that follow each other in depth and share a texture, drawn as one mesh.</summary>
public sealed class DrawCall
{
    public const string ShaderName = "Kesh/Widget";
    public const string OverTheWorldShaderName = "Kesh/Widget Over World";
    public const string MeshName = "Widgets";

    private static readonly ShaderProperty clipRect = "_ClipRect";
    private static readonly ShaderProperty clipSoftness = "_ClipSoftness";
    private static readonly ClipRegion unclipped = new(new Vector2(-1e6f), new Vector2(1e6f), default, default);

    // Room for the widgets of a plate's call, its lines, bars and numbers, which come a few at a time in a fight.
    private const int WidgetsACall = 16;

    private readonly List<Widget> widgets = new(WidgetsACall);
    private readonly BatchRenderer renderer;
    private Texture? texture;
    private int assignedQueue = -1;
    private bool overTheWorld;

    // What the last update gave the renderer and the material, so that a call whose panel only moved touches neither.
    private Applied? applied;

    internal DrawCall(Panel panel, Transform holder, Mesh? mesh = null)
    {
        (Panel, Mesh) = (panel, mesh ?? Runtime.Current.Service<SpareMeshes>().Take(MeshName));
        Material = new(Runtime.Current.Service<WidgetSystem>().CallShader) { RenderQueue = Panel.DefaultStartingQueue };
        renderer = new SceneObject("Batch", holder).AddComponent(new BatchRenderer(this));
    }

    /// <summary>A draw call put by before any panel needs one, with room in its mesh for this many vertices.</summary>
    internal static DrawCall MakeReady(Transform holder, int vertices)
    {
        // A mesh of its own, as the spares of the map before are let go; and its material's values and texture set
        // once, so that their tables have their room.
        var call = new DrawCall(null!, holder, new Mesh { Name = MeshName });
        call.Mesh.MakeRoomForQuads(vertices);
        call.Room = vertices;
        call.Apply(new Applied(unclipped, 0, 0, false));
        call.Material.MainTexture = null;
        call.PutBy();
        return call;
    }

    public Panel Panel { get; private set; }

    public Material Material { get; }

    /// <summary>Whether its renderer and material outlived its panel, so that another panel can take it.</summary>
    internal bool CanMove => renderer.Exists() && Material.Exists() && Mesh.Exists();

    /// <summary>The quads, in the panel's space.</summary>
    public Mesh Mesh { get; private set; }

    public IReadOnlyList<Widget> Widgets => widgets;

    /// <summary>
    /// The panel numbers its draw calls. A value written here holds until the panel has another to give.
    /// </summary>
    public int RenderQueue { get => Material.RenderQueue; set => Material.RenderQueue = value; }

    public int SortingOrder => renderer.SortingOrder;

    internal bool IsStale { get; set; }

    internal int LastDepth => widgets[^1].Depth;

    /// <summary>Whether a widget with this texture can stay. Text has none, and fits in every draw call.</summary>
    internal bool Draws(Texture? other) => other is null || other == texture;

    /// <summary>The picture of the widgets that it draws, if any has one.</summary>
    internal Texture? Texture => texture;

    /// <summary>The most vertices that its mesh has held, and so has room for.</summary>
    internal int Room { get; private set; }

    internal void Clear()
    {
        widgets.Clear();
        (texture, IsStale) = (null, true);
    }

    internal void Add(Widget widget)
    {
        widgets.Add(widget);
        widget.DrawCall = this;
        texture ??= widget.MainTexture;
    }

    internal void AssignQueue(int queue)
    {
        if (assignedQueue != queue)
            RenderQueue = assignedQueue = queue;
    }

    internal void Update(ClipRegion? region)
    {
        var sorting = Panel.UseSortingOrder ? Panel.SortingOrder : 0;
        var now = new Applied(region ?? unclipped, Panel.SceneObject.Layer, sorting, Panel.IsOverTheWorldHere);
        if (applied != now)
            Apply(now);
        if (IsStale)
            Rebuild();
    }

    internal void Retire()
    {
        Clear();
        (renderer.Enabled, Material.MainTexture, assignedQueue, applied) = (false, null, -1, null);
    }

    /// <summary>
    /// Puts it by for another panel, switched off and holding nothing, as one made afresh would start: no values,
    /// keywords or queue of its own from whatever watched the widgets it drew, and no texture kept from unloading.
    /// </summary>
    internal void PutBy()
    {
        Retire();
        DrawOverTheWorld(false);
        Material.RenderQueue = Panel.DefaultStartingQueue;
        Material.VectorTable.Clear();
        Material.MatrixTable.Clear();
        Material.TextureTable.Clear();
        if (Material.KeywordText.Length > 0)
            Material.Keywords = [];
        Mesh.Clear();
        renderer.Reset();
        renderer.SceneObject.SetActive(false);

        // On no panel's list now, and switched off, so nothing reads it until it moves; the panel gone may go.
        Panel = null!;
    }

    /// <summary>Serves another panel, after it was put by.</summary>
    internal void MoveTo(Panel panel)
    {
        Panel = panel;
        renderer.SceneObject.SetActive(true);
    }

    internal void Destroy()
    {
        renderer.SceneObject.DestroyNow();
        Runtime.Current.Service<SpareMeshes>().Keep(Mesh);
        Material.DestroyNow();
    }

    /// <summary>Takes the mesh of a spare that is put by, with its room, and leaves it this one's, emptied.</summary>
    internal void TradeMesh(DrawCall spare) => (spare.Mesh, spare.Room) = TradeMesh(spare.Mesh, spare.Room);

    /// <summary>Takes a mesh with the room that it has, and gives back its own, emptied, with its room.</summary>
    internal (Mesh Mesh, int Room) TradeMesh(Mesh mesh, int room)
    {
        var own = (Mesh, Room);
        (Mesh, Room) = (mesh, room);
        own.Mesh.Clear();
        return own;
    }

    private void Apply(Applied now)
    {
        applied = now;
        renderer.Enabled = true;
        renderer.SceneObject.Layer = now.Layer;
        renderer.SortingOrder = now.SortingOrder;
        if (now.OverTheWorld != overTheWorld)
            DrawOverTheWorld(now.OverTheWorld);

        var (min, max, minSoftness, maxSoftness) = now.Region;
        Material.SetVector(clipRect, new Vector4(min, max.X, max.Y));
        Material.SetVector(clipSoftness, new Vector4(minSoftness, maxSoftness.X, maxSoftness.Y));
    }

    private void DrawOverTheWorld(bool over)
    {
        var system = Runtime.Current.Service<WidgetSystem>();
        overTheWorld = over;
        Material.Shader = over ? system.OverTheWorldShader : system.CallShader;
        Material.Name = Material.Shader?.Name ?? "";
    }

    private void Rebuild()
    {
        IsStale = false;
        Material.MainTexture = texture;
        var vertices = 0;
        foreach (var widget in widgets)
            vertices += widget.Geometry.Vertices.Count;

        // A plate that shows more numbers than its mesh has held takes the room that a plate gone left.
        var wanted = Math.Max(vertices, Panel.KeptRoom);
        if (wanted > Room)
            Runtime.Current.Service<WidgetSystem>().SpareCalls.Refit(this, wanted);
        if (wanted > Room)
            Mesh.MakeRoomForQuads(wanted);
        Geometry.Join(widgets, Mesh);
        Room = Math.Max(Room, Math.Max(Mesh.VertexCount, wanted));
    }

    private readonly record struct Applied(ClipRegion Region, int Layer, int SortingOrder, bool OverTheWorld);

    /// <summary>
    /// Lies outside the panel's tree, where it would be counted among the children and copied with them.
    /// </summary>
    private sealed class BatchRenderer(DrawCall call) : Renderer
    {
        private bool seen = true;

        public void Reset() =>
            (seen, SortingOrder, SceneObject.Layer) = (true, 0, Transform.Parent?.SceneObject.Layer ?? 0);

        public override Bounds Bounds => call.Mesh.Bounds.Transformed(GeometryToWorld);

        protected override Mesh? Geometry => seen ? call.Mesh : null;

        protected override Matrix4x4 GeometryToWorld => call.Panel.BatchesToWorld;

        public override void OnCreate() => (SharedMaterial, CastsShadows) = (call.Material, false);

        protected override void OnWillRender(Camera camera)
        {
            seen = !call.Panel.IsHeldBackHere
                && (call.Panel.Root is not { } root || camera.Transform.IsWithin(root.Transform));
            for (var i = 0; seen && i < call.widgets.Count; i++)
                call.widgets[i].Rendering?.Invoke(call.Material);
        }
    }
}
