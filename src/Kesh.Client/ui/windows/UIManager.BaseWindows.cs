using com.proto;

public partial class UIManager
{
    private static readonly UI_ID_ENUM[] BaseWindows =
    [
        UI_ID_ENUM.UILogin, UI_ID_ENUM.UIProgressBar, UI_ID_ENUM.UIWaitServer, UI_ID_ENUM.UIMessageTip,
        UI_ID_ENUM.UI_NormalTips, UI_ID_ENUM.UILoading, UI_ID_ENUM.UIMain, UI_ID_ENUM.UINoviceGuide,
        UI_ID_ENUM.UIEffect, UI_ID_ENUM.UI_Broadcast, UI_ID_ENUM.UI_Input_Tip,
    ];

    private static readonly UI_ID_ENUM[] MainWindows =
        [
            UI_ID_ENUM.UIMain, UI_ID_ENUM.UIShowHitTip, UI_ID_ENUM.UINoviceGuide, UI_ID_ENUM.UIEffect,
            UI_ID_ENUM.UI_AutoBuyDrug,
        ];

    public static void ShowMainWindow()
    {
        if (!IsActiveWindow(UI_ID_ENUM.UIMain))
            OpenAll(MainWindows, preload: false);
    }

    /// <summary>Shows the main window, unless a cut-scene is playing, which then decides what is shown.</summary>
    public static void OpenMainWindow()
    {
        if (TimeLineManager.InstanceOrNull is { FilmGroupID: not 0 } director)
            director.ShowUI();
        else
            ShowMainWindow();
    }

    /// <summary>Closes the windows that belonged to the map just left.</summary>
    public static void ClearCurSceneUI() => CloseWindow(UI_ID_ENUM.UI_Roll);

    /// <summary>Creates, hidden, the windows that the rest of the client expects to exist.</summary>
    public void LoadBaseUI() => OpenAll(BaseWindows, preload: true);

    /// <summary>Shows the progress through a dungeon.</summary>
    public void ShowLayer(ResInstanceInfoChangeMessage message) => OpenWindow(UI_ID_ENUM.UI_LayerShow, false, message);

    public void OpenLoginWindowUI(LoginWindow loginWindow)
    {
        if (WindowLogin.InstanceOrNull is { } login)
            login.Open(loginWindow);
        else
            OpenWindow(UI_ID_ENUM.UILogin, false, loginWindow);
    }

    private static void OpenAll(UI_ID_ENUM[] windows, bool preload)
    {
        foreach (var id in windows)
        {
            if (id != UI_ID_ENUM.UINoviceGuide || !GameApp.Account.isGuidOver)
                OpenWindow(id, preload);
        }
    }
}
