/*
 * Runs the timed bar for a server action. Assigning ProgressBar leads through Start, which works
 * out MaxTime, to Open, which resets the counters and starts the two label timers. OnFrame then
 * fills the bar until Complete sends the menu choice, idles the player, closes the window and runs
 * Callback. MaxTime must be set before Open, which copies it for the seconds label.
 */
using Kesh.Widgets;
using ResProgressBarMessage = com.proto.ResProgressBarMessage;

/// <summary>The bar that fills while the character gathers or casts, and tells the server when it is full.</summary>
public class UIMyProgressBar : WindowSingleton<UIMyProgressBar>
{
    private const float ShortestSeconds = 1;
    private const float LongestSeconds = 3600;
    private const float Endless = int.MaxValue;

    private Label showlabel = null!;
    private Label showtime = null!;
    private ProgressBar progressbar = null!;
    private ResProgressBarMessage? progressBar;
    private float minTime;
    private int showti;
    private int index;

    public bool IsLoading { get; set; }

    public float MaxTime { get; set; }

    /// <summary>Runs once, when the bar is full.</summary>
    public Action? Callback { get; set; }

    /// <summary>The running action. Setting one starts the bar afresh; setting none closes it.</summary>
    public ResProgressBarMessage? ProgressBar
    {
        get => progressBar;
        set
        {
            progressBar = value;
            if (value is null)
                Close(showLastWindow: false);
            else
                Start(value);
        }
    }

    /// <summary>
    /// Also false when there is no action or it has no menu choice, so such a bar is not broken off
    /// by movement.
    /// </summary>
    private bool IsGathering => progressBar?.menuChoice?.type is 9 or 20;

    private static bool PlayerMoves => Player.MainPlayer.IsInBehaviourType(BehaviourType.Run)
        || Player.MainPlayer.IsInBehaviourType(BehaviourType.Jump);

    public override bool Init()
    {
        (showlabel, showtime) = (Transform.Require<Label>("Name_Label"), Transform.Require<Label>("Time_Label"));
        progressbar = Transform.Require<ProgressBar>("Progress Bar");
        return base.Init();
    }

    public override void Open(params object?[] args)
    {
        base.Open(args);
        (minTime, showti, index, progressbar.Value, IsLoading) = (0, (int)MaxTime, 0, 0, true);
        showtime.Text = "";
        // Open can run again while the bar is still up, as when a new action replaces the old one.
        // Timers left over would advance the dots and seconds twice as fast.
        StopTimers();
        CallRepeating(nameof(ShowDots), 0, 0.5f);
        CallRepeating(nameof(ShowSeconds), 0.1f, 1);
    }

    public override void Close(bool showLastWindow = true, bool hideBySelf = true)
    {
        IsLoading = false;
        StopTimers();
        base.Close(showLastWindow, hideBySelf);
    }

    public override void OnFrame()
    {
        if (!IsLoading)
            return;
        minTime += Clock.Delta;
        progressbar.Value = minTime / MaxTime;
        // Tested before movement, so a player who starts to run in the frame the bar fills still
        // completes the action.
        if (minTime >= MaxTime)
            Complete();
        else if (IsGathering && PlayerMoves)
            Close(showLastWindow: false);
    }

    private void Start(ResProgressBarMessage action)
    {
        if (IsGathering)
            Player.MainPlayer.PlayBehaviour(Endless, BehaviourType.Gather, ActionID.GATHER);
        // Takes the longer of the stated duration and the time left until endTime, both in
        // milliseconds. A countDown of 0 with an endTime 2500 ms ahead gives 2.5 seconds; an
        // endTime already past gives the 1 second minimum, which also keeps OnFrame from dividing
        // by zero.
        var milliseconds = Math.Max(action.countDown, action.endTime - GameApp.ServerTime);
        MaxTime = Math.Clamp(milliseconds / 1000f, ShortestSeconds, LongestSeconds);
        Open();
    }

    private void Complete()
    {
        if (progressBar?.menuChoice is { } choice)
            MsgManager.Instance.SendReqMenuChoice(choice);
        (var callback, Callback) = (Callback, null);
        Player.MainPlayer.Idle();
        // Closed first, since the callback may start the next action.
        Close(showLastWindow: false);
        // Callback was cleared before this call, so one that the callback itself sets for the next
        // action is kept.
        callback?.Invoke();
    }

    private void ShowDots()
    {
        // Cycles through 1, 2, 3 and back to 1, which is the number of dots shown.
        index = index % 3 + 1;
        var choice = progressBar?.menuChoice;
        // A labelID other than 0 is looked up in the language table; otherwise the message's own
        // label is used. Without a menu choice only the dots appear.
        var action = choice is { labelID: not 0 } ? LanguageTemplateData.GetString(choice.labelID) : choice?.label;
        showlabel.Text = action + string.Concat(Enumerable.Repeat(" .", index));
    }

    /// <summary>
    /// Shows the value before lowering it and stops at 0. A MaxTime of 2.5 is cut to 2, so the
    /// label reads 2, 1, 0 and stays at 0.
    /// </summary>
    private void ShowSeconds() => showtime.Text = $"{Math.Max(0, showti--)}";

    private void StopTimers()
    {
        CancelCalls(nameof(ShowDots));
        CancelCalls(nameof(ShowSeconds));
    }
}
