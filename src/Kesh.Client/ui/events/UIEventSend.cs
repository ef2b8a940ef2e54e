/// <summary>Sits on a button, toggle or cell, and forwards one kind of its events to a view.</summary>
public class UIEventSend : Component
{
    private const string DefaultClickSound = "ui_dianji001_02_sud";
    private const float AutoPressSeconds = 0.01f;

    /// <summary>No clicks or presses are taken before this time on the server's clock.</summary>
    public static long NextClickTime;

    /// <summary>What is forwarded. <see cref="EUIEvent.OnPress"/> includes the release.</summary>
    public EUIEvent uiEvent;
    public UIController? uiController;
    public string AudioName = "";

    /// <summary>The id of a text that is shown as a toast in place of the event, or 0.</summary>
    public int openTips;

    /// <summary>Whether the grid or table above closes up when the widget comes or goes.</summary>
    public bool m_resetGrid = true;

    private ScriptView? scriptView;

    /// <summary>Runs once, after the next event that the widget handles.</summary>
    public Action? autoOperateCallback { get; set; }

    private static bool IsLocked => GameApp.ServerTime < NextClickTime;

    /// <summary>Has all forwarders ignore clicks and presses for a while.</summary>
    public static void DisableUIEvent(float seconds) => NextClickTime = GameApp.ServerTime + (long)(seconds * 1000);

    public override void OnCreate()
    {
        scriptView = GetComponent<ScriptView>();
        scriptView?.ExistOnClickMethod = true;
    }

    public override void OnEnable() => ResetGrid();

    public override void OnDisable() => ResetGrid();

    /// <summary>A forwarder has no script controller to bind.</summary>
    public void InitController() { }

    public void OnClick()
    {
        if (IsLocked)
            return;
        PlayAudio();
        scriptView.OrNull()?.OnClickUI();
        Handle(EUIEvent.OnClick, wanted: uiEvent == EUIEvent.OnClick);
    }

    public void OnPress(bool isPressed)
    {
        var happened = isPressed ? EUIEvent.OnPress : EUIEvent.OnRelease;
        if (!IsLocked)
            Handle(happened, wanted: uiEvent == EUIEvent.OnPress || uiEvent == happened);
    }

    public void OnDoubleClick() => Handle(EUIEvent.OnDoubleClick, wanted: uiEvent == EUIEvent.OnDoubleClick);

    public void PlayAudio() =>
        SoundManager.InstanceOrNull?.Play2DSound(string.IsNullOrEmpty(AudioName) ? DefaultClickSound : AudioName);

    /// <summary>Has the widget act for the player after a while. Without a callback, calls that off.</summary>
    public void SetAutoOperate(Action? callback, float seconds)
    {
        autoOperateCallback = callback;
        if (callback is null)
            CancelCalls(nameof(AutoOperate));
        else if (!IsCallPending(nameof(AutoOperate)))
            CallLater(nameof(AutoOperate), seconds);
    }

    public void AutoOperate()
    {
        if (!SceneObject.IsActiveInHierarchy())
            return;
        if (uiEvent == EUIEvent.OnClick)
        {
            OnClick();
        }
        else if (uiEvent is EUIEvent.OnPress or EUIEvent.OnRelease)
        {
            OnPress(true);

            // On the manager, since the press may have hidden this widget.
            UIManager.InstanceOrNull?.StartRoutine(
                Helper.DelayToInvokeDo(() => this.OrNull()?.OnPress(false), AutoPressSeconds));
        }
        HandlerOperateCallback();
    }

    public void HandlerOperateCallback()
    {
        // Cleared first, since the callback may arm this widget again.
        var callback = autoOperateCallback;
        autoOperateCallback = null;
        callback?.Invoke();
    }

    private void Handle(EUIEvent happened, bool wanted)
    {
        if (!uiController.Exists())
        {
            Log.Warning("no ctrl.");
            return;
        }
        if (Enabled && wanted && openTips != 0)
            UINormalTips.ShowNormalTip(openTips);
        else if (Enabled && wanted)
            uiController.OnUIEvent(happened, SceneObject.Name, SceneObject);
        HandlerOperateCallback();
    }

    private void ResetGrid()
    {
        if (m_resetGrid)
            SceneObject.UpdateReposition();
    }
}
