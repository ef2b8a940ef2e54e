/// <summary>The on-screen stick.</summary>
public partial class Joystick : Component
{
    // TODO: the pad, its direction and its events.

    public static bool IsUseJoystick;

    public static void ReSetJoystick()
    {
        // TODO: let go of the stick.
    }
}
