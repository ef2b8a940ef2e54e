/// <summary>Opens the settings on F1, in the scenes that hold it.</summary>
public sealed class SystemSetManager : Component
{
    public override void OnFrame()
    {
        if (Input.WentDown(Key.F1))
            UIManager.OpenWindow(UI_ID_ENUM.UI_SystemSet);
    }
}
