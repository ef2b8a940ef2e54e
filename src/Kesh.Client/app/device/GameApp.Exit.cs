// Leaving the game.
public partial class GameApp
{
    private const int ExitQuestionText = 720246;
    private const int ExitRoleData = 5;

    /// <summary>
    /// Clears the loaded assets, except the resident ones, before the application is told to quit.
    /// </summary>
    public static void QuitGame()
    {
        AssetLoader.Clear(includeResident: false);
        Application.Quit();
    }

    /// <summary>
    /// Without a message window no question is shown, and the game goes on. Any answer but OK also
    /// leaves it running; without an SDK manager, OK quits directly.
    /// </summary>
    public void ShowExitGameDialogBox() => WindowMessageTips.InstanceOrNull?.ShowMessageTip(
        LanguageTemplateData.GetString(ExitQuestionText),
        EMessageBtnType.BTN_OK_CANEL,
        answer =>
        {
            if (answer != EMessageBtnClickType.Click_OK)
                return;
            if (AllSDKManager.InstanceOrNull is { } sdk)
                TakeLeave(sdk);
            QuitGame();
        });

    /// <summary>
    /// Reports go out before the log-out. The role data needs an SDK log-in and the main scene.
    /// </summary>
    private static void TakeLeave(AllSDKManager sdk)
    {
        if (UseSdkLogin && SceneManager.Instance.IsMainScene)
            sdk.SubmitData(ExitRoleData);
        sdk.SubmitData(SubmitType.EixtGame, new Dictionary<string, object> { ["ExitGameTimes"] = 1 });
        if (!UseSdkLogin)
            return;
        sdk.LoginOut(true);
        sdk.ExitSDK();
        sdk.SystemExit();
    }
}
