/// <summary>Opens, stacks and closes the windows.</summary>
public partial class UIManager : MonoSingleton<UIManager>
{
    public static int shopGoodsID { get; set; }

    public long shopGoodsNeedNum { get; set; }

    public bool shortCutBuy { get; set; }

    // TODO: load the window and open it.
    public static bool OpenWindow(UI_ID_ENUM id, bool preload, params object?[]? args) => false;

    public void ShowBroadcastTip(string str, int num)
    {
        // TODO: queue a scrolling broadcast.
    }

    public void ShowHoveringTip(string str, int num)
    {
        // TODO: queue a hovering notice.
    }
}
