namespace HotFix_Project;

/// <summary>Offers the barrow on every map, and sets its films going for whoever arrives there.</summary>
public static class BarrowStory
{
    /// <summary>The window with the barrow's button.</summary>
    public const UI_ID_ENUM Window = UI_ID_ENUM.UIGrowthGuide;

    private const int BarrowMap = 1003;
    private const int FirstFilm = 1;

    public static void OnArrival()
    {
        if (GameApp.InstanceOrNull?.GameState != GameState.OnlineGame || SceneManager.Instance.IsLoginScene)
            return;
        UIManager.OpenWindow(Window);
        if (SceneManager.Instance.CurMapModelID == BarrowMap)
            TimeLineManager.Instance.CurItem = MovieTemplateData.Find(FirstFilm);
    }
}
