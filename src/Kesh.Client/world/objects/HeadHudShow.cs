using Kesh.Widgets;

/// <summary>Keeps a text that stands in the world upright and square to the camera's heading.</summary>
public sealed class HeadHudShow : Component
{
    private Label? textName;

    public override void OnCreate() => textName = GetComponentInParent<Label>();

    public override void OnFrame()
    {
        if (textName.Exists() && Camera.Main is { } camera)
            textName.Transform.Rotation = Quaternion.LookRotation(camera.Transform.Forward.Flat);
    }
}
