/*
 * Sets the root's manual height to 640 or 768 from the screen's pixel size, and above 1200 wide
 * also the camera's size; a screen 1024 to 1200 wide and at least 768 high leaves both as they
 * are.
 */
using Kesh.Widgets;

/// <summary>Chooses the height that the interface is laid out for by the size of the screen.</summary>
public sealed class ChangeScreenScale : Component
{
    private const int TabletWidth = 1024;
    private const int TabletHeight = 768;
    private const int WideScreen = 1200;
    private const int PhoneHeight = 640;
    private const float WideCameraSize = 1.06f;

    public void ChangeUIScale()
    {
        var (width, height) = (Screen.Width, Screen.Height);
        if (width is >= TabletWidth and <= WideScreen && height >= TabletHeight)
            return;
        // 1920x1080 gives 640, as 1920 % 1024 is 896; 2048x1536 leaves no remainder and 1366x768
        // is exactly 768 high, so both give 768.
        var isPhone = width > TabletWidth
            && (height < TabletHeight || (height > TabletHeight && width % TabletWidth != 0));
        RequireComponent<Root>().ManualHeight = isPhone ? PhoneHeight : TabletHeight;
        if (width > WideScreen)
            Transform.Require<Camera>("Camera").OrthographicSize = WideCameraSize;
    }
}
