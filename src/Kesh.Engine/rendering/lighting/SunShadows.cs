namespace Kesh.Engine;

/// <summary>
/// The depth map of what the sun sees in front of a camera. It is redrawn only when something in it changed.
/// </summary>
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
    private RenderTexture? map;
    private int? drawnContent;

    /// <returns>Whether the camera has shadows to sample.</returns>
    public bool Prepare(Camera camera, Light? sun)
    {
        if (sun is not { ShadowStrength: > 0, ShadowDistance: > 0 } || quality.Level <= 0
            || camera.Orthographic || camera.ReplacementShader is not null)
            return false;

        var target = MapOfSize(quality.Level >= FineFromLevel ? FineSize : CoarseSize);
        var radius = sun.ShadowDistance * 0.75f;
        var focus = camera.Transform.Position + camera.Transform.Forward * (sun.ShadowDistance - radius);
        var worldToShadow = Lens(sun.Transform.Rotation, focus, radius);
        casters.Cull(scene.Renderers, worldToShadow, sun.ShadowCasters & camera.CullingMask);
        casters.AddShadowCasters();
        DrawIfChanged(target, worldToShadow);
        casters.Clear();

        var texel = 1f / target.Width;
        painter.Globals.SetTexture(EngineProperties.ShadowMap, target);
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

    private RenderTexture MapOfSize(int size)
    {
        if (map?.Width == size)
            return map;
        map?.DestroyNow();
        drawnContent = null;
        return map = new RenderTexture(size, size, format: TextureFormat.Depth) { Name = "Sun shadows" };
    }

    private void DrawIfChanged(RenderTexture target, in Matrix4x4 worldToShadow)
    {
        var content = Fingerprint(worldToShadow);
        if (content is not null && content == drawnContent)
            return;
        drawnContent = content;
        painter.Globals.SetMatrix(EngineProperties.WorldToClip, worldToShadow);
        painter.Device.SetTarget(target);
        painter.Device.Clear(color: null);
        painter.Draw(casters.Items, ShaderFeatures.DepthOnly);
    }

    /// <summary>A number that changes when the map would; null if a caster is skinned and so may always.</summary>
    private int? Fingerprint(in Matrix4x4 worldToShadow)
    {
        var hash = new HashCode();
        hash.Add(worldToShadow);
        foreach (ref readonly var item in casters.Items)
        {
            if (item.Renderer is SkinnedMeshRenderer)
                return null;
            var (renderer, mesh) = (item.Renderer, item.Mesh);
            hash.Add((renderer.InstanceId, renderer.Transform.Version, mesh.InstanceId, mesh.Version, item.SubMesh));
        }
        return hash.ToHashCode();
    }
}
