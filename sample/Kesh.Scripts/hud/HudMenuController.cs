namespace HotFix_Project;

/// <summary>Opens the window after which a button of the menu is named.</summary>
public sealed class HudMenuController : ViewController
{
    protected override void Bind()
    {
        foreach (var button in View.GetComponentsInChildren<UIEventSend>(includeInactive: true))
        {
            var window = Enum.Parse<UI_ID_ENUM>(button.SceneObject.Name);
            WhenClicked(button.SceneObject.Name, _ => UIManager.OpenWindow(window));
        }
    }
}
