/// <summary>Keeps an interface object over a point of the world, and hides its children while that is unseen.</summary>
public class UIFollowTarget : Component
{
    public Transform? target;
    public Camera? gameCamera;
    public Camera? uiCamera;

    /// <summary>Whether a target beside the view counts as unseen. One behind the camera always does.</summary>
    public bool disableIfInvisible = true;

    private bool mIsVisible;

    public override void OnCreate()
    {
        if (!target.Exists())
        {
            Log.Warning($"Expected to have 'target' set to a valid transform {this}");
            Enabled = false;
            return;
        }
        gameCamera = gameCamera.OrNull() ?? CameraOf(target.SceneObject);
        uiCamera = uiCamera.OrNull() ?? CameraOf(SceneObject);
        SetVisible(false);
    }

    public override void OnFixedStep()
    {
        if (!target.Exists() || !gameCamera.Exists() || !uiCamera.Exists())
            return;
        var point = gameCamera.WorldToViewportPoint(target.Position);
        var isVisible = (point.Z > 0 || gameCamera.Orthographic)
            && (!disableIfInvisible || point is { X: > 0 and < 1, Y: > 0 and < 1 });
        if (isVisible != mIsVisible)
            SetVisible(isVisible);
        if (isVisible)
        {
            Transform.Position = uiCamera.ViewportToWorldPoint(point) with { Z = 0 };
            Transform.LocalPosition = Transform.LocalPosition with { Z = 0 };
        }
        OnUpdate(isVisible);
    }

    /// <summary>Tells a subclass that the object has been placed.</summary>
    protected virtual void OnUpdate(bool isVisible) { }

    private static Camera? CameraOf(SceneObject seen)
    {
        foreach (var camera in Camera.All)
        {
            if (Layers.Contains(camera.CullingMask, seen.Layer))
                return camera;
        }
        return null;
    }

    private void SetVisible(bool visible)
    {
        mIsVisible = visible;
        foreach (var child in Transform)
            child.SceneObject.SetActive(visible);
    }
}
