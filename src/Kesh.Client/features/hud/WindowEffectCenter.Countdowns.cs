using System.Collections;
using Kesh.Widgets;

// The time left in a dungeon.
public sealed partial class WindowEffectCenter
{
    private const int ExitText = 700966;
    private const int ExitTimeStyle = 2;
    private const string TimeIsUp = "0";

    private SceneObject exitObj = null!;
    private Label countTimeLabel = null!;
    private SceneObject TrsFinishCountDown = null!;
    private Label LbFinishCountDown = null!;
    private long _exitTime;
    private long endTime;
    private long _finishTime;

    /// <param name="time">On the server's clock; 0 ends the count-down.</param>
    public void ShowExitDungeonTime(long time)
    {
        _exitTime = time;
        GameApp.Instance.StartRoutine(
            CountDown(() => _exitTime, ShowExit, left => countTimeLabel.Text = Text(ExitText, left)));
    }

    /// <inheritdoc cref="ShowExitDungeonTime"/>
    public void ShowFinishCountDown(long time)
    {
        _finishTime = time;
        GameApp.Instance.StartRoutine(
            CountDown(() => _finishTime, TrsFinishCountDown.SetActiveScale, left => LbFinishCountDown.Text = left));
    }

    /// <summary>Counts down to the exit from a boss's lair.</summary>
    public void ShowExitTime(long time)
    {
        endTime = time;
        if (!IsCallPending(nameof(CoutTimeUI)))
            CallRepeating(nameof(CoutTimeUI), firstAfter: 0, interval: 1);
    }

    public void CoutTimeUI()
    {
        var isRunning = GameApp.ServerTime < endTime;
        ShowExit(isRunning);
        if (!isRunning)
            CancelCalls(nameof(CoutTimeUI));
        var left = Math.Max(0, SecondsUntil(endTime));
        countTimeLabel.Text = Text(ExitText, Helper.Instance.SetLastTimeShow(left, ExitTimeStyle));
    }

    private void InitCountdowns()
    {
        exitObj = Transform.Require("exitTime").SceneObject;
        countTimeLabel = Transform.Require<Label>("exitTime/time");
        TrsFinishCountDown = Hidden("FinishCountDown");
        LbFinishCountDown = Transform.Require<Label>("FinishCountDown/LbCountDown");
    }

    // Two count-downs share the element, so both show and hide it in the one way.
    private void ShowExit(bool shown) => exitObj.SetActiveScale(shown);

    /// <param name="end">Asked at every step, so that a later call moves the end.</param>
    private IEnumerator CountDown(Func<long> end, Action<bool> show, Action<string> write)
    {
        while (this.Exists() && Helper.Instance.ShowCoolTime(end()) is not TimeIsUp and var left)
        {
            show(true);
            write(left);
            yield return OneSecond;
        }
        show(false);
    }
}
