/// <summary>A controller that the window manager opens by id.</summary>
public class Window : UIController
{
}
