using System.Runtime.InteropServices;

namespace Kesh.Engine;

/// <summary>Everything that one view draws, in order: meshes, particles, widgets and projections alike.</summary>
internal sealed class DrawList
{
    private const int MostColumns = 64;

    // What a crowded fight shows at once, with its plates and effects: the lists have that room before the first
    // crowd, where they grew in the midst of play each time more was in sight than ever before.
    private const int CrowdInSight = 1024;

    private readonly List<(Renderer Renderer, Bounds Bounds)> seen = new(CrowdInSight);
    private readonly List<DrawItem> items = new(CrowdInSight);
    // A reach for each piece that a projector's source drew, as many as its camera keeps room for.
    private readonly List<Bounds> reaches = new(Camera.PiecesOfACrowd);
    // A receiver has at most a part for each of its columns, and as many scissors: room for all from the start, so
    // that a projector reaching a receiver's parts for the first time in play makes nothing.
    private readonly List<Bounds> receiverParts = new(MostColumns);
    private readonly List<int> partColumns = new(MostColumns);
    private readonly List<PixelRect> scissors = new(MostColumns);
    private readonly List<ulong> partsOfScissors = new(MostColumns);

    public ReadOnlySpan<DrawItem> Items => CollectionsMarshal.AsSpan(items);

    public ReadOnlySpan<DrawItem> Opaque => Items[..OpaqueCount];

    public ReadOnlySpan<DrawItem> Transparent => Items[OpaqueCount..];

    private int OpaqueCount => items.FindLastIndex(static item => item.IsOpaque) + 1;

    /// <summary>Lets go of everything, so that a list keeps nothing alive between frames.</summary>
    public void Clear()
    {
        seen.Clear();
        items.Clear();
    }

    public void Cull(Roster<Renderer> renderers, in Matrix4x4 worldToClip, int layers)
    {
        Clear();
        var frustum = new Frustum(worldToClip);
        foreach (var renderer in renderers)
        {
            if (Layers.Contains(layers, renderer.SceneObject.Layer) && !renderer.IsOtherDetail
                && renderer.CullingBounds is var bounds && frustum.Touches(bounds))
                seen.Add((renderer, bounds));
        }
    }

    /// <summary>
    /// Tells the renderers in view. One may change another's queue, so all hear before any is listed.
    /// </summary>
    public void Announce(Camera camera)
    {
        foreach (var (renderer, _) in seen)
        {
            try
            {
                if (renderer.IsActiveAndEnabled)
                    renderer.OnWillRender(camera);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, renderer.ToString());
            }
        }
    }

    public void AddSeen(Camera camera)
    {
        var (eye, forward) = (camera.Transform.Position, camera.Transform.Forward);
        var view = new Frustum(camera.WorldToClip);
        foreach (var (renderer, bounds) in seen)
        {
            // Sparks and glows have no outline of their own: another shader would draw their whole quads.
            if (camera.ReplacementShader is not null && !renderer.CastsShadows)
                continue;
            var offset = bounds.Center - eye;
            var distance = camera.Orthographic ? Vector3.Dot(offset, forward) : offset.Length();
            Add(renderer, distance, camera.ReplacementShader, view);
        }
    }

    public void AddShadowCasters()
    {
        foreach (var (renderer, _) in seen)
        {
            if (renderer.CastsShadows)
                Add(renderer, distance: 0, replacement: null);
        }
        items.RemoveAll(static item => !item.IsOpaque);
    }

    /// <summary>
    /// Lists the opaque items in a projector's box once more, with its material, each to be drawn only over the
    /// pixels where its part in the box can show.
    /// </summary>
    public void AddProjection(Projector projector, Camera camera)
    {
        if (projector.Material.OrNull() is not { Shader: { } shader } material)
            return;
        var worldToProjector = projector.WorldToClip;
        ProjectionScissor.ReachesOf(projector, worldToProjector, reaches);
        var frustum = new Frustum(worldToProjector);
        for (int i = 0, count = items.Count; i < count; i++)
        {
            if (items[i] is not { IsOpaque: true, Projector: null, Renderer: var receiver } item
                || Layers.Contains(projector.IgnoredLayers, receiver.SceneObject.Layer))
                continue;
            if (!frustum.Touches(receiver.CullingBounds))
                continue;
            PartsOf(item, frustum, receiverParts, partColumns);
            ProjectionScissor.Cover(worldToProjector, reaches, receiverParts, camera, scissors, partsOfScissors);
            for (var scissor = 0; scissor < scissors.Count; scissor++)
            {
                items.Add(new(receiver, item.Mesh, item.SubMesh, material, shader, projector)
                {
                    Rank = items.Count,
                    Scissor = scissors[scissor],
                    Columns = ColumnsOfParts(item, partsOfScissors[scissor]),
                });
            }
        }
    }

    /// <summary>
    /// The columns that hold the given parts of a receiver; null for all of them. Its other triangles lie outside the
    /// projector's box, out of view or in other rectangles of the screen, where they change nothing.
    /// </summary>
    private ulong? ColumnsOfParts(in DrawItem item, ulong parts)
    {
        if (partColumns.Count == 0)
            return null;
        var columns = 0UL;
        for (var part = 0; part < partColumns.Count; part++)
        {
            if ((parts >> part & 1) != 0)
                columns |= 1UL << partColumns[part];
        }
        return columns == Mesh.AllColumns(item.Mesh.ColumnsOf(item.SubMesh).Length) ? null : columns;
    }

    /// <summary>
    /// Where in a camera's clip space its items lie, for a projector that projects its picture. Known only for an
    /// orthographic camera that clears to a clear colour and draws nothing but its items.
    /// </summary>
    public DrawnArea? AreaDrawnBy(Camera camera)
    {
        if (camera is not { Orthographic: true, ClearMode: ClearMode.Color, BackgroundColor.A: 0, AfterOpaque.Count: 0 })
            return null;
        var worldToClip = camera.WorldToClip;
        var pieces = camera.DrawnPieces;
        pieces.Clear();
        foreach (var item in items)
            ProjectionScissor.AddPiece(pieces, item.Renderer.CullingBounds.Transformed(worldToClip), camera);
        Matrix4x4.Invert(worldToClip, out var clipToWorld);
        return new DrawnArea(Clock.FrameCount, clipToWorld, pieces);
    }

    public void Sort() => CollectionsMarshal.AsSpan(items).Sort();

    /// <summary>
    /// The boxes round a receiver's surface that lie in a projector's box: its columns' if it has any, else its own.
    /// </summary>
    /// <param name="columns">The column that each part is, if the receiver has columns; else left empty.</param>
    private static void PartsOf(in DrawItem item, in Frustum projector, List<Bounds> parts, List<int> columns)
    {
        parts.Clear();
        columns.Clear();
        var boxes = item.Mesh.ColumnsOf(item.SubMesh);
        if (boxes.IsEmpty)
        {
            parts.Add(item.Renderer.CullingBounds);
            return;
        }
        var geometryToWorld = item.Renderer.GeometryToWorld;
        for (var column = 0; column < boxes.Length; column++)
        {
            if ((item.Columns is not { } drawn || (drawn >> column & 1) != 0)
                && boxes[column].Transformed(geometryToWorld) is var part && projector.Touches(part))
            {
                parts.Add(part);
                columns.Add(column);
            }
        }
    }

    /// <param name="view">The lens of the camera that draws the item, if its columns out of view are to be left out.</param>
    private void Add(Renderer renderer, float distance, Shader? replacement, in Frustum? view = null)
    {
        if (!renderer.IsActiveAndEnabled || renderer.Geometry.OrNull() is not { } mesh)
            return;
        var materials = renderer.SharedMaterials;
        for (var slot = 0; slot < materials.Length; slot++)
        {
            var subMesh = Math.Min(slot, mesh.SubMeshCount - 1);
            if (materials[slot].OrNull() is not { Shader: { } shader } material || mesh.GetTriangles(subMesh).IsEmpty)
                continue;
            var item = new DrawItem(renderer, mesh, subMesh, material, replacement ?? shader, Projector: null)
            {
                Distance = distance,
                Rank = items.Count,
            };
            var columns = view is { } lens && item.IsOpaque ? ColumnsInView(item, lens) : null;
            if (columns != 0)
                items.Add(item with { Columns = columns });

            // Measured as a receiver is first drawn, rather than as a projector first reaches it in the midst of play.
            if (view is null && item.IsOpaque)
                _ = mesh.ColumnsOf(subMesh);
        }
    }

    /// <summary>
    /// The columns of an item's sub-mesh that reach into a camera's view; null for all of them. The triangles of the
    /// others lie wholly outside it and would be clipped away.
    /// </summary>
    /// <remarks>Only opaque items are parted: the meshes of particles and widgets change every frame.</remarks>
    private static ulong? ColumnsInView(in DrawItem item, in Frustum view)
    {
        var boxes = item.Mesh.ColumnsOf(item.SubMesh);
        if (boxes.IsEmpty)
            return null;
        var (geometryToWorld, seen) = (item.Renderer.GeometryToWorld, 0UL);
        for (var column = 0; column < boxes.Length; column++)
        {
            if (view.Touches(boxes[column].Transformed(geometryToWorld)))
                seen |= 1UL << column;
        }
        return seen == Mesh.AllColumns(boxes.Length) ? null : seen;
    }
}
