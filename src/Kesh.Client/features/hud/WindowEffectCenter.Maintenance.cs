/*
 * Scrolls a maintenance notice and counts down the seconds beside it. SetServerMaintainNotice
 * stores the time in noticeRemainTime and schedules SetRemianTime once a second, which writes and
 * lowers it, then hides the notice and cancels itself.
 */
using Kesh.Widgets;

// The marquee that counts down to the server's maintenance.
public sealed partial class WindowEffectCenter
{
    private const float MarqueeRight = 120;
    private const float MarqueeLeft = -200;
    private const float MarqueeWidthPerSecond = 60;

    private SceneObject? ServerMaintainNotice;
    private long noticeRemainTime;

    public void SetServerMaintainNotice(string text, long milliseconds)
    {
        if (ServerMaintainNotice is null)
            return;
        var label = ServerMaintainNotice.Transform.Require<Label>("Panel/Lb_notice");
        label.Text = text;
        noticeRemainTime = milliseconds / 1000;
        // The former schedule has to go first, or two of them would each take off a second.
        CancelCalls(nameof(SetRemianTime));
        CallRepeating(nameof(SetRemianTime), firstAfter: 0, interval: 1);
        if (noticeRemainTime < 1)
            return;

        ServerMaintainNotice.SetActive(true);
        var (scroll, width) = (label.RequireComponent<PositionTween>(), label.PrintedSize.X);
        (scroll.From, scroll.To) = (new(MarqueeRight, 0, 0), new(MarqueeLeft - width, 0, 0));
        // The time depends on the text's width alone: a width of 300 takes 5 seconds, from 120 to
        // -500.
        scroll.Duration = width / MarqueeWidthPerSecond;
        scroll.Restart();
    }

    public void SetRemianTime()
    {
        // The value is lowered after it is written, so 2 shows as 2, 1 and 0, and the call that
        // finds -1 hides the notice.
        if (ServerMaintainNotice is not null && noticeRemainTime >= 0)
        {
            ServerMaintainNotice.Transform.Require<Label>("Lb_Time").Text =
                Helper.Instance.CheckCoolTime(noticeRemainTime--, notshowhour: true);
            return;
        }
        ServerMaintainNotice?.SetActive(false);
        CancelCalls(nameof(SetRemianTime));
    }

    private void InitMaintenance() => ServerMaintainNotice = HiddenIfPresent("ServerMaintainNotice");
}
