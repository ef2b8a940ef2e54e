/// <summary>Takes the main camera's rotation.</summary>
public class BillBoard : Component
{
    public override void OnFrame()
    {
        if (Camera.Main is { } camera)
            Transform.Rotation = camera.Transform.Rotation;
    }
}

/// <summary>Turns to the main camera about the vertical axis.</summary>
public class Billboard : Component
{
    public override void OnFrame()
    {
        if (Camera.Main is { } camera)
            Transform.LookAt(camera.Transform.Position with { Y = Transform.Position.Y });
    }
}
