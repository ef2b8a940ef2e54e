// The mount and fly buttons of the main window follow whether the main player rides and flies.
public partial class UIManager
{
    public static void SetMountAndFlyButtonState()
    {
        if (DelegateManager.SetMountButton is not { } mount || DelegateManager.SetFlyButton is not { } fly
            || Player.MainPlayerOrNull is not { } player)
            return;
        switch (player.IsRide, player.IsFly)
        {
            case (true, true):
                mount(false);
                fly(true);
                break;
            case (true, false):
                fly(true);
                break;
            case (false, false):
                mount(true);
                fly(false);
                break;
        }
    }
}
