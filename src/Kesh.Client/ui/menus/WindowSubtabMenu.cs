/// <summary>A tab that knows the panel it shows.</summary>
public class WindowSubtabMenu : WindowMainMenu
{
    public UIController? scondPanelController;

    /// <summary>The key of the window's title while this tab is on.</summary>
    public string titleLanguage = "";
    public string extraParam = "";
}
