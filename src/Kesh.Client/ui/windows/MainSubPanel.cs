/// <summary>The regions of the main window that native code addresses.</summary>
public enum MainSubPanel
{
    TopRight = 2,
    TopLeft = 6,
    Bottom = 7,
    Center = 11,
}
