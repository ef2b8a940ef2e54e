using Kesh.Widgets;

/// <summary>Covers the screen while a reply is awaited or the connection is restored.</summary>
public sealed class WindowWaitServer : WindowSingleton<WindowWaitServer>
{
    private const string LoadingMode = "loading";
    private const string ReconnectMode = "reconnet";
    private const int ReconnectingText = 700926;

    private SceneObject loading = null!;
    private SceneObject reconnet = null!;
    private Label label = null!;

    private static uint Attempts => MsgManager.InstanceOrNull?.reconnectCount ?? 1;

    /// <summary>Shows the overlay until it is hidden, or for at most some seconds.</summary>
    /// <remarks>
    /// The time-out outlives the showing: when it runs out it closes the overlay, whatever was shown since, and a
    /// reconnect view's own time-out with it.
    /// </remarks>
    /// <param name="callBack">Runs when the time is up, even if the overlay was hidden sooner.</param>
    public static void ShowWaitUI(float _hideTime, Action? callBack = null)
    {
        if (InstanceOrNull is not { } overlay || !overlay.TryOpen())
            return;
        UIManager.Instance.StartRoutine(Helper.DelayToInvokeDo(TimeOut, _hideTime));

        void TimeOut()
        {
            overlay.OrNull()?.Close();
            callBack?.Invoke();
        }
    }

    public static void HideWaitUI() => _Close();

    /// <summary>Shows the attempt to reconnect, and returns to log-in unless the overlay is closed in time.</summary>
    public void ShowReconnectUI(float _hideTime)
    {
        // Closing deactivates the overlay, which ends this routine.
        if (this.Exists() && TryOpen(ReconnectMode, _hideTime))
            StartRoutine(Helper.DelayToInvokeDo(GiveUp, _hideTime));
    }

    public override bool Init()
    {
        loading = Transform.Require("loading").SceneObject;
        reconnet = Transform.Require("reconnet").SceneObject;
        label = Transform.Require<Label>("reconnet/Label");
        loading.SetActive(false);
        reconnet.SetActive(false);
        return base.Init();
    }

    /// <param name="args">Nothing; or the mode and the time-out.</param>
    public override void Open(params object?[] args)
    {
        base.Open(args);
        var mode = args is [var first, _, ..] ? first : LoadingMode;
        loading.SetActive(mode is LoadingMode or ReconnectMode);
        reconnet.SetActive(mode is ReconnectMode);
        if (mode is ReconnectMode)
            label.Text = LanguageTemplateData.Format(ReconnectingText, Attempts);
    }

    public override void Close(bool showLastWindow = true, bool hideBySelf = true) => SceneObject.SetActive(false);

    private bool TryOpen(params object?[] args)
    {
        try
        {
            Open(args);
            return true;
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            return false;
        }
    }

    private void GiveUp()
    {
        Close();
        GameApp.Instance.ReturnLogin(selectRole: false, sendLoginOutMsg: true);
    }
}
