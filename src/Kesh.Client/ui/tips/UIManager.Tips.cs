public partial class UIManager
{
    private const int MostWaitingAnnouncements = 10;

    /// <summary>Queues a text for the marquee at the top of the screen.</summary>
    /// <param name="num">Its priority: higher ones go first.</param>
    public void ShowBroadcastTip(string str, int num)
    {
        var (text, queues) = (Helper.DealGoodsID(str), Global.Instance);
        OpenWindow(UI_ID_ENUM.UI_Broadcast);
        if (queues.BroadcastTip.Count >= MostWaitingAnnouncements)
            queues.TakeBroadcastTip();
        if (num == 0)
            queues.AddBroadcastTip(text, num);
        else
            queues.SortingBroadcastTip(text, num);
    }

    /// <summary>Queues a notice for the centre of the screen.</summary>
    /// <param name="num">Its priority: higher ones go first.</param>
    public void ShowHoveringTip(string str, int num)
    {
        var (text, queues) = (Helper.DealGoodsID(str), Global.Instance);
        OpenWindow(UI_ID_ENUM.UI_Broadcast);
        if (queues.HoverringTip.Count >= MostWaitingAnnouncements)
            queues.TakeHoveringTip();
        if (num == 0)
            queues.AddHoveringTip(text, num);
        else
            queues.SortingHoveringTip(text, num);
    }

    public void ShowRefTimeTip(string str, long time) => Global.Instance.AddRefTimeTipInfo(new(str, time));

    public void ShowCountDown(int times, string tip) => ShowRefTimeTip(tip, times);
}
