/// <summary>What the HUD's auto-play icon shows. Scripts get the states as plain numbers.</summary>
public static class AutoIcon
{
    public const int Off = 0;
    public const int Travelling = 1;
    public const int Fighting = 2;
    public const int Arrived = 3;

    // Boxed once, since the icon's listeners take objects and it is told at every start and end of a task.
    private static readonly object[] boxed = [Off, Travelling, Fighting, Arrived];

    public static void Show(int state) =>
        UIManager.BroadcastMsgSentry("SetAutoIcon", (uint)state < boxed.Length ? boxed[state] : state);
}
