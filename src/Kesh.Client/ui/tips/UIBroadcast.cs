/*
 * Feeds two queues held by Global into two parts of one window. OnFrame drives both: it runs a
 * timer for each and calls ShowBroadcastTips or ShowHoveringTips once that is below zero. These
 * take a text only when their part is free and the login scene is not up, so until then it stays
 * queued.
 */
using Kesh.Widgets;

/// <summary>Shows the server's announcements: broadcasts in a marquee at the top, and notices in the centre.</summary>
public sealed class UIBroadcast : WindowSingleton<UIBroadcast>
{
    private const float MarqueeWidth = 288;
    private const float MarqueeSpeed = 70;
    private const float SecondsBetweenNotices = 3;

    /// <summary>The colour of a broadcast that has none of its own.</summary>
    public Color defaultColor = new(68 / 255f, 206 / 255f, 56 / 255f, 1);

    private SceneObject tra_bro = null!;
    private Label lab_bro = null!;
    private PositionTween scroll = null!;
    private AlphaTween centerAlpha = null!;
    private Panel centerWight = null!;
    private Label lab_hov = null!;
    private float tipsBroadTimes;
    private float hoverFreshTime;

    private static bool IsAtLogin => SceneManager.InstanceOrNull is { IsLoginScene: true };

    public override bool Init()
    {
        tra_bro = Transform.Require("top").SceneObject;
        lab_bro = Transform.Require<Label>("top/clip/Label_Notice");
        scroll = lab_bro.RequireComponent<PositionTween>();
        centerAlpha = Transform.Require<AlphaTween>("center");
        centerWight = Transform.Require<Panel>("center");
        lab_hov = Transform.Require<Label>("center/clip/Label_Notice");
        return base.Init();
    }

    public override void OnFrame()
    {
        if (tipsBroadTimes >= 0)
            tipsBroadTimes -= Clock.Delta;
        if (tipsBroadTimes < 0)
        {
            ShowBroadcastTips();
            // A broadcast just started has set the timer above zero; if none was taken it is still
            // negative, and the marquee is hidden.
            tra_bro.SetActive(tipsBroadTimes > 0);
        }

        // This timer runs only while a notice waits. If the last notice is still visible, it stays
        // below zero and the next frame tries again.
        if (Global.Instance.HoverringTip.Count > 0 && (hoverFreshTime -= Clock.Delta) < 0)
            ShowHoveringTips();
    }

    /// <summary>Starts the next broadcast, if the marquee is free.</summary>
    public void ShowBroadcastTips()
    {
        if (tipsBroadTimes > 0 || IsAtLogin || Global.Instance.TakeBroadcastTip() is not { } text)
            return;
        tra_bro.SetActive(true);
        lab_bro.SetTintedText(text.DealLanguage(), defaultColor with { A = 1 });

        // The width must be read after the text is set. A label 412 wide has 700 to travel, which
        // at 70 a second takes 10 seconds: both the length of the scroll and the wait before the
        // next broadcast.
        var distance = lab_bro.Width + MarqueeWidth;
        scroll.To = new Vector3(-distance, 0, 0);
        scroll.Duration = tipsBroadTimes = distance / MarqueeSpeed;
        scroll.Restart();
    }

    /// <summary>Starts the next notice, if the last one has faded.</summary>
    public void ShowHoveringTips()
    {
        if (centerWight.Alpha != 0 || IsAtLogin || Global.Instance.TakeHoveringTip() is not { } text)
            return;
        centerWight.Alpha = 1;
        hoverFreshTime = SecondsBetweenNotices;
        lab_hov.Text = text.DealLanguage();
        centerAlpha.Restart();
    }
}
