/// <summary>What the side panel of the main window can show.</summary>
public enum TeamQuestPanelType
{
    NULL = 0,
    TaskPanel = 1,
    DungeonPanel = 2,
    TeamPanel = 3,
    Chapter = 4,
    Boss = 5,
    TianYIPanel = 6,
    LuanDouPanel = 7,
    WorldBoss = 8,
    Clansman = 9,
}

/// <summary>A side panel of the main window: the tasks, the dungeon or the team.</summary>
public class TeamQuestPanelBase : UIController
{
    public List<TeamQuestPanelType> panelType = [];
    public WindowMainMenu? menu;
    public List<WindowMainMenu> closeMenus = [];
    public List<WindowMainMenu> openMenus = [];

    private ScriptMethod? DoubleClickMethod;

    public virtual void DoubleClick()
    {
        TryInit();
        ForwardToScript(ref DoubleClickMethod, nameof(DoubleClick));
    }
}
