/// <summary>Turns a name plate to the camera, and scales it so that its units are those of the interface.</summary>
public sealed class PlateBillboard : Component
{
    private const float ScreenUnits = 720;

    /// <summary>Beyond this distance the plate shrinks with the world.</summary>
    public float fullSizeDistance = 15;

    /// <summary>How far it stands towards the camera, to be clear of its owner's body.</summary>
    public float lead = 1.5f;

    public override void OnLateFrame()
    {
        if (Camera.Main is not { } camera || Transform.Parent is not { WorldScale.Y: > 0 } anchor)
            return;
        var eye = camera.Transform;
        var sight = anchor.Position - eye.Position;
        var depth = Vector3.Dot(sight, eye.Forward);
        if (depth <= camera.NearPlane)
            return;

        var nearness = Math.Max(0.5f, 1 - lead / depth);
        var unit = camera.ViewSizeAt(Math.Min(depth, fullSizeDistance)).Y / ScreenUnits * nearness;
        Transform.Position = eye.Position + sight * nearness;
        Transform.Rotation = eye.Rotation;
        Transform.LocalScale = new Vector3(unit / anchor.WorldScale.Y);
    }
}
