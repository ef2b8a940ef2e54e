using Kesh.Widgets;

/// <summary>
/// The pane beside the item tooltip that shows what the local player wears in the same slot. It has the tooltip's
/// content without its buttons, quantity and realm line, and always counts for the local player.
/// </summary>
public class UIGoodsComperNew : GoodsTipView
{
    protected override bool IsPane => true;

    protected override string Root => "";

    public override bool Init()
    {
        FindParts();
        gemHint?.Text = "";
        HideReusedRows();
        Show(starItemTemplate, false);
        Show(gemItemTemplate, false);
        Scale(guardian, false);
        role = MainPlayer;
        return base.Init();
    }

    /// <summary>Shows an item that the local player wears.</summary>
    public void ShowComper(Goods worn)
    {
        TryInit();
        (showgoods, goodsdata) = (worn, worn.GoodsBaseInfo);
        if (goodsdata is not null)
            Open();
    }

    public override void Open(params object?[] args)
    {
        base.Open(args);
        role = MainPlayer;
        InitDataFromSrever();
        scrollPanel?.GetComponent<ResetPanelPosition>()?.InitPanelPos();
    }

    public override void Close(bool showLastWindow = true, bool hideBySelf = true)
    {
        base.Close(showLastWindow, hideBySelf);
        showgoods = null;
        HideReusedRows();
        Place(tipsBgCover, 0, -190);
        if (scrollPanel is null)
            return;
        Place(scrollPanel.Transform, 0, -70);
        scrollPanel.ClipOffset = Vector2.Zero;
        scrollPanel.GetComponent<SpringPanel>()?.Enabled = false;
    }

    public static string GetGoodsWayDes(List<CommonGotoTemplate>? ways) => UIGoodsTipsNew.GetGoodsWayDes(ways);

    public void HideAll(SceneObject?[] parts)
    {
        foreach (var part in parts)
            part?.SetActiveScale(false);
    }

    protected override void ShowSellRow(GoodsTemplate row)
    {
    }
}
