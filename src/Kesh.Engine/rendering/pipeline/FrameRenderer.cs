namespace Kesh.Engine;

/// <summary>
/// Runs the cameras once a frame. With no device they still cull and call their hooks, but draw nothing.
/// </summary>
internal sealed class FrameRenderer
{
    private readonly RenderScene scene;
    private readonly DrawList list = new();
    private readonly List<Camera> cameras = [];
    private CameraRenderer? cameraRenderer;

    public FrameRenderer(RenderScene scene)
    {
        this.scene = scene;
        Runtime.Current.Schedule(FramePhase.Render, Render);
    }

    public Painter? Painter { get; private set; }

    public void Attach(IRenderDevice device)
    {
        Painter = new Painter(device);
        cameraRenderer = new CameraRenderer(scene, Painter);
    }

    private void Render()
    {
        ListCamerasByDepth();
        PrepareScreen();
        foreach (var camera in cameras)
        {
            try
            {
                Render(camera);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, camera.ToString());
            }
            Painter?.Device.Flush();
        }
        list.Clear();
        cameras.Clear();
        Painter?.Device.SetTarget(null);
        Painter?.Device.EndFrame();
    }

    private void ListCamerasByDepth()
    {
        // An insertion keeps cameras of equal depth in the order they were enabled.
        foreach (var camera in scene.Cameras)
        {
            var place = cameras.Count;
            while (place > 0 && cameras[place - 1].Depth > camera.Depth)
                place--;
            cameras.Insert(place, camera);
        }
    }

    // What a swap leaves on the screen is undefined, so it is wiped unless the first camera there will cover it.
    private void PrepareScreen()
    {
        if (Painter is null || cameras.Find(static camera => camera.TargetTexture is null) is { ClearsColor: true })
            return;
        Painter.Device.SetTarget(null);
        Painter.Device.Clear(Color.Black);
    }

    private void Render(Camera camera)
    {
        RunBeforeRender(camera);
        if (!camera.IsActiveAndEnabled)
            return;
        foreach (var group in scene.DetailGroups)
            group.ChooseFor(camera);
        list.Cull(scene.Renderers, camera.WorldToClip, camera.CullingMask);
        list.Announce(camera);
        cameraRenderer?.Render(camera, list);
    }

    private static void RunBeforeRender(Camera camera)
    {
        var components = camera.SceneObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is IBeforeRender && components[i].IsActiveAndEnabled)
                components[i].Guard(static self => ((IBeforeRender)self).OnBeforeRender());
        }
    }
}
