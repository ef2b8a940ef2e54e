using System.Runtime.InteropServices;

namespace Kesh.Engine;

/// <summary>The depth map of what the sun sees in front of a camera.</summary>
/// <remarks>What stands still is drawn once and kept. Each frame, what moves is drawn over a copy of that.</remarks>
internal sealed class SunShadows(RenderScene scene, Painter painter)
{
    private const int CoarseSize = 1024;
    private const int FineSize = 2048;
    private const int FineFromLevel = 2;

    // The map moves by whole texels, or edges would crawl, and by many at a time, so that it can mostly be kept.
    private const int StepsAcross = 32;

    // How far behind and beyond the focus casters are looked for, in radii of the map.
    private const float Reach = 3;

    private readonly RenderQuality quality = RenderQuality.Current;
    private readonly DrawList casters = new();
    private RenderTexture? stillMap;
    private RenderTexture? fullMap;
    private int? stillContent;

    /// <returns>Whether the camera has shadows to sample.</returns>
    public bool Prepare(Camera camera, Light? sun)
    {
        if (sun is not { CastsShadows: true, ShadowStrength: > 0, ShadowDistance: > 0 } || quality.Level <= 0
            || camera.Orthographic || camera.ReplacementShader is not null)
            return false;

        var radius = sun.ShadowDistance * 0.75f;
        var focus = camera.Transform.Position + camera.Transform.Forward * (sun.ShadowDistance - radius);
        var worldToShadow = Lens(sun.Transform.Rotation, focus, radius);
        casters.Cull(scene.Renderers, worldToShadow, sun.ShadowCasters & camera.CullingMask);
        casters.AddShadowCasters();
        var map = DrawMap(quality.Level >= FineFromLevel ? FineSize : CoarseSize, worldToShadow);
        casters.Clear();

        var texel = 1f / map.Width;
        painter.Globals.SetTexture(EngineProperties.ShadowMap, map);
        painter.Globals.SetMatrix(EngineProperties.WorldToShadow, worldToShadow);
        painter.Globals.SetVector(EngineProperties.ShadowShape, new(sun.ShadowStrength, texel, 2 * radius * texel, 0));
        return true;
    }

    private static Matrix4x4 Lens(Quaternion sunRotation, Vector3 focus, float radius)
    {
        var step = 2 * radius / StepsAcross;
        var snapped = sunRotation * (Vector3.Round(Quaternion.Conjugate(sunRotation) * focus / step) * step);
        return Lenses.View(snapped, sunRotation) * Lenses.Orthographic(radius, 1, -Reach * radius, Reach * radius);
    }

    private static RenderTexture Sized(ref RenderTexture? map, int size)
    {
        if (map?.Width == size)
            return map;
        map?.DestroyNow();
        return map = new RenderTexture(size, size, format: TextureFormat.Depth) { Name = "Sun shadows" };
    }

    private RenderTexture DrawMap(int size, in Matrix4x4 worldToShadow)
    {
        using var still = ScratchList<DrawItem>.Borrow();
        using var moving = ScratchList<DrawItem>.Borrow();
        var frame = Clock.FrameCount;
        foreach (ref readonly var item in casters.Items)
            (item.Renderer.Stillness.Holds(item, frame) ? still.Items : moving.Items).Add(item);

        painter.Globals.SetMatrix(EngineProperties.WorldToClip, worldToShadow);
        var map = Sized(ref stillMap, size);
        DrawIfChanged(map, still.Items, worldToShadow);
        if (moving.Items.Count == 0)
            return map;

        var copy = Sized(ref fullMap, size);
        painter.Device.SetTarget(map);
        painter.Device.CopyDepthTo(copy);
        painter.Device.SetTarget(copy);
        painter.Draw(CollectionsMarshal.AsSpan(moving.Items), ShaderFeatures.DepthOnly);
        return copy;
    }

    private void DrawIfChanged(RenderTexture map, List<DrawItem> items, in Matrix4x4 worldToShadow)
    {
        var content = new HashCode();
        content.Add((map.InstanceId, worldToShadow));
        foreach (var item in items)
            content.Add((item.Renderer.InstanceId, item.SubMesh, Stillness.PoseOf(item)));
        if (content.ToHashCode() == stillContent)
            return;
        stillContent = content.ToHashCode();
        painter.Device.SetTarget(map);
        painter.Device.Clear(color: null);
        painter.Draw(CollectionsMarshal.AsSpan(items), ShaderFeatures.DepthOnly);
    }
}

/// <summary>Watches whether a renderer has lately kept its place and its shape.</summary>
internal struct Stillness
{
    private const int FramesToSettle = 60;

    private (int Place, int Mesh, int Shape)? pose;
    private int stillFromFrame;

    public static (int Place, int Mesh, int Shape) PoseOf(in DrawItem item) =>
        (item.Renderer.Transform.Version, item.Mesh.InstanceId, item.Mesh.Version);

    public bool Holds(in DrawItem item, int frame)
    {
        if (pose is { } known && known != PoseOf(item))
            stillFromFrame = frame + FramesToSettle;
        pose = PoseOf(item);
        return item.Renderer is not SkinnedMeshRenderer && frame >= stillFromFrame;
    }
}
