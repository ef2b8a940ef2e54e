/*
 * Draws a camera's picture from a list of culled renderers. Render completes and sorts the list,
 * sets the lighting, shadow and view values that the shaders read, draws the scene, and passes the
 * result through the camera's image effects. The scene goes straight to the camera's target, or
 * first to a canvas that Deliver then carries over. The shader values belong to the painter and
 * are shared, so they must be set again for each camera before it draws. A null texture stands for
 * the screen throughout.
 */
namespace Kesh.Engine;

/// <summary>Draws one camera's picture and passes it through the camera's image effects.</summary>
internal sealed class CameraRenderer(RenderScene scene, Painter painter)
{
    private readonly IRenderDevice device = painter.Device;
    private readonly ShaderValues globals = painter.Globals;
    private readonly RenderQuality quality = RenderQuality.Current;
    private readonly Lighting lighting = new(scene, painter.Globals);
    private readonly SunShadows shadows = new(scene, painter);

    /// <summary>
    /// The list must already have been culled for this same camera, because only projections are
    /// added to what it has seen.
    /// </summary>
    public void Render(Camera camera, DrawList list)
    {
        Fill(list, camera);
        var sun = lighting.Apply(camera);
        var features = shadows.Prepare(camera, sun) ? ShaderFeatures.SunShadows : ShaderFeatures.None;
        if (camera.ReplacementShader is not null)
            features |= ShaderFeatures.Replacing;
        SetView(camera);

        // The effects are gathered before a canvas is chosen, since having any is a reason to
        // borrow one.
        using var effects = ScratchList<IImageEffect>.Borrow();
        CollectEffects(camera, effects.Items);
        // A colour buffer of the camera's own takes the place of a borrowed canvas. The two are
        // kept apart because only the borrowed one may be released at the end.
        var borrowed = camera.ColorBuffer is null ? BorrowCanvas(camera, hasEffects: effects.Items.Count > 0) : null;
        var ownCanvas = camera.ColorBuffer ?? borrowed;
        // A camera that keeps the colours draws over what its target already shows, so the canvas
        // has to start with that picture.
        if (ownCanvas is not null && !camera.ClearsColor)
            device.Copy(camera.TargetTexture, ownCanvas);

        DrawScene(camera, list, ownCanvas ?? camera.TargetTexture, features);
        if (ownCanvas is not null)
            Deliver(ownCanvas, effects.Items, camera.TargetTexture);
        if (borrowed is not null)
            RenderTexture.ReleaseTemporary(borrowed);
    }

    /// <summary>
    /// AddProjection lists again the opaque items that it finds, so the seen items must come first.
    /// Sorting waits for both, because the opaque and transparent spans are cut from the sorted
    /// list.
    /// </summary>
    private void Fill(DrawList list, Camera camera)
    {
        list.AddSeen(camera);
        foreach (var projector in scene.Projectors)
        {
            // A projection is drawn with its own material's shader, which would break a picture
            // meant to use the replacement shader alone.
            if (camera.ReplacementShader is null && Layers.Contains(camera.CullingMask, projector.SceneObject.Layer))
                list.AddProjection(projector, camera);
        }
        list.Sort();
        camera.Drawn = list.AreaDrawnBy(camera);
    }

    private void SetView(Camera camera)
    {
        Matrix4x4.Invert(camera.Projection, out var clipToView);
        var eye = camera.Transform;
        globals.SetMatrix(EngineProperties.WorldToClip, camera.WorldToClip);
        globals.SetMatrix(EngineProperties.ClipToView, clipToView);
        // The scale is fixed at one, so a scaled camera object does not stretch the view.
        globals.SetMatrix(EngineProperties.ViewToWorld, Matrix4x4.Compose(eye.Position, eye.Rotation, Vector3.One));
        globals.SetVector(EngineProperties.CameraPosition, new Vector4(eye.Position, 1));
        globals.SetVector(EngineProperties.CameraPlanes, new Vector4(camera.NearPlane, camera.FarPlane, 0, 0));
        globals.SetFloat(EngineProperties.Time, Clock.Time);
    }

    /// <summary>A texture to draw into first, if the camera cannot draw straight to its target.</summary>
    private RenderTexture? BorrowCanvas(Camera camera, bool hasEffects)
    {
        // A texture sets its own sample count. The screen takes the quality setting, at least 1,
        // but only for a perspective camera that clears colour. With a setting of 4 such a camera
        // borrows a canvas of 4 samples even without effects; an orthographic one gets 1 and draws
        // straight to the screen.
        var samples = camera.TargetTexture?.Samples
            ?? (camera is { ClearsColor: true, Orthographic: false } ? Math.Max(quality.AntiAliasing, 1) : 1);
        return hasEffects || (samples > 1 && camera.TargetTexture is null)
            ? RenderTexture.GetTemporary(
                camera.PixelWidth, camera.PixelHeight, hasDepth: true, samples: camera.ClearsColor ? samples : 1)
            : null;
    }

    private void DrawScene(Camera camera, DrawList list, RenderTexture? canvas, ShaderFeatures features)
    {
        device.SetTarget(canvas, camera.DepthBuffer);

        // A canvas of the camera's own has no depth from earlier cameras that would be worth keeping.
        if (camera.ClearMode != ClearMode.Nothing || canvas != camera.TargetTexture)
            device.Clear(camera.ClearsColor ? camera.BackgroundColor : null, PartToClear(camera, canvas));
        painter.Draw(list.Opaque, features);
        // The sky follows the opaque items because it is depth-tested and fills only the pixels
        // they left open.
        if (camera.ClearMode == ClearMode.Sky && scene.Atmosphere.Sky.OrNull() is { } sky)
            painter.DrawSky(sky);

        foreach (var commands in camera.AfterOpaque)
            commands.Run(painter);
        // The commands may have directed the device elsewhere, so the target is set again for the
        // transparent items.
        device.SetTarget(canvas, camera.DepthBuffer);

        if (quality.SoftParticles && !camera.Orthographic && ReadsSceneDepth(list.Transparent))
            DrawWithSceneDepth(camera, list.Transparent, canvas, features);
        else
            painter.Draw(list.Transparent, features);
    }

    /// <summary>
    /// The parts of its own target that a camera that knows where it draws can change by clearing and drawing: round
    /// each piece that it draws now and that it drew the last time, since the rest was left clear then. Null for all
    /// of it.
    /// </summary>
    private static List<PixelRect>? PartToClear(Camera camera, RenderTexture? canvas)
    {
        // The remembered target is forgotten before the early return, so a frame whose area is
        // unknown makes the next one clear everything.
        var before = camera.DrawnTarget;
        camera.DrawnTarget = null;
        if (canvas is null || canvas != camera.TargetTexture || camera.Drawn is not { } drawn)
            return null;
        var (changed, drawnPixels) = (camera.ChangedPixels, camera.DrawnPixels);
        changed.Clear();
        // Last time's pixels must be added before their list is refilled with this frame's. What
        // was drawn there has to be wiped even if nothing covers it now.
        foreach (var pixels in drawnPixels)
            ProjectionScissor.Add(changed, pixels);
        drawnPixels.Clear();
        foreach (var piece in drawn.Pieces)
            drawnPixels.Add(ProjectionScissor.PixelsOf(piece, canvas.Width, canvas.Height));
        foreach (var pixels in drawnPixels)
            ProjectionScissor.Add(changed, pixels);
        camera.DrawnTarget = canvas;
        // The remembered pixels hold only for the target they were drawn into. The first frame on
        // a texture thus returns null, and the second returns the rectangles of both frames.
        return before == canvas ? changed : null;
    }

    private void DrawWithSceneDepth(
        Camera camera, ReadOnlySpan<DrawItem> items, RenderTexture? canvas, ShaderFeatures features)
    {
        var depth = camera.SceneDepth(canvas?.Width ?? Screen.Width, canvas?.Height ?? Screen.Height);
        // This copies the depth of the current target, so it has to run after the opaque items and
        // before the transparent ones that sample it.
        device.CopyDepthTo(depth);
        globals.SetTexture(EngineProperties.SceneDepth, depth);
        painter.Draw(items, features | ShaderFeatures.SoftParticles);
    }

    /// <summary>
    /// With three effects the picture goes from canvas to a first temporary, to a second, to the
    /// target. Each temporary is released once the next effect has read it; the canvas is left to
    /// Render.
    /// </summary>
    private void Deliver(RenderTexture canvas, List<IImageEffect> effects, RenderTexture? target)
    {
        if (effects.Count == 0)
            device.Copy(canvas, target);
        var source = canvas;
        for (var i = 0; i < effects.Count; i++)
        {
            var next = i < effects.Count - 1 ? RenderTexture.GetTemporary(canvas.Width, canvas.Height) : null;
            Apply(effects[i], source, next ?? target);
            if (source != canvas)
                RenderTexture.ReleaseTemporary(source);
            source = next ?? canvas;
        }
    }

    private void Apply(IImageEffect effect, RenderTexture source, RenderTexture? destination)
    {
        // An effect that throws is replaced by a plain copy, so the effects after it, or the
        // target, still receive a picture.
        try
        {
            effect.OnRenderedImage(source, destination);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, effect.ToString());
            device.Copy(source, destination);
        }
    }

    /// <summary>
    /// Effects run in the order of the components on the camera's object.
    /// </summary>
    private static void CollectEffects(Camera camera, List<IImageEffect> effects)
    {
        var components = camera.SceneObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i].IsActiveAndEnabled && components[i] is IImageEffect { ChangesImage: true } effect)
                effects.Add(effect);
        }
    }

    /// <summary>
    /// One item whose shader declares the depth texture is enough; without any, the depth copy is
    /// spared.
    /// </summary>
    private static bool ReadsSceneDepth(ReadOnlySpan<DrawItem> items)
    {
        foreach (ref readonly var item in items)
        {
            if (item.Shader.Declares(EngineProperties.SceneDepth))
                return true;
        }
        return false;
    }
}
