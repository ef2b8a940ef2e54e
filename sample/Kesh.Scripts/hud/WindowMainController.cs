namespace HotFix_Project;

/// <summary>The HUD as a whole. It hands taps on the world to the client; its parts look after themselves.</summary>
public sealed class WindowMainController : SessionWindowController
{
    protected override void Bind()
    {
        WidgetListener.Of(Part<Widget>("touchEvent").SceneObject).Clicked =
            _ => UIManager.Instance.OnPressUIOther(pressed: false, Input.MousePosition);
        Listen(nameof(SetparentMain));
    }

    [InvokeMeth]
    private void SetparentMain(Transform guest, MainSubPanel region) =>
        guest.SetParentWithLayer(View.Transform.Require($"{region}"), reset: true);
}
