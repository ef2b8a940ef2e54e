using System.Collections;
using Kesh.Widgets;

// Once the engine has measured the content, the bottom panel, the background and the drag area follow its height.
public abstract partial class GoodsTipView
{
    private const int ScrollingBottomY = 80;
    private const float BottomRowGap = 60;
    private const float PlainRowGap = 85;

    protected virtual bool IsGuildStoreRow => false;

    /// <summary>Lays the content out over the next frames, on a host that outlives the window's closing.</summary>
    protected void StartShowDelay() =>
        ((Component?)MsgManager.InstanceOrNull ?? this).StartRoutine(ShowDelay());

    public IEnumerator ShowDelay()
    {
        yield return null;
        suitGrid?.Reposition();
        suitAtt?.GetComponent<Table>()?.Reposition();
        yield return null;
        contentTable?.Reposition();
        yield return null;
        SetBottonPos();
        OnShown();
    }

    protected virtual void OnShown() { }

    public void SetBottonPos()
    {
        if (goodsdata is not { } row || scrollPanel is null)
            return;
        Place(bottomPanel, 0, 0);
        tableHeight = contentTable?.Transform.CaculateWidgetHeight() ?? 0;
        var view = scrollPanel.ClipSize.Y;
        var tall = IsEquipmentOrArmour;
        var dragAt = scrollPanel.Transform.LocalPosition + (center?.LocalPosition ?? Vector3.Zero);
        if (tableHeight >= view)
        {
            var (height, y) = tall
                ? isShowStar ? (max_hight, 0f) : (max_hight - BottomRowGap, ScrollingBottomY)
                : isShowStar ? (max_hight - BottomRowGap, 65f) : (max_hight - PlainRowGap, ScrollingBottomY);
            Place(bottomPanel, 0, y);
            if (!IsPane)
            {
                Place(sellRow, 30, IsGuildStoreRow ? -300 : -260);
                if (IsGuildStoreRow)
                    height += 40;
                dragContainer?.Transform.LocalPosition = dragAt;
            }
            tipsBg?.Height = (int)height;
            dragContainer?.Height = (int)view;
            return;
        }

        var spare = view - tableHeight + (tall ? isShowStar ? 0 : 80 : 60);
        Place(bottomPanel, 0, spare);
        var fitted = (float)(int)(tipsBgSizeHeight - spare);
        if (!IsPane)
        {
            Place(sellRow, 30, IsGuildStoreRow ? -295 : -255);
            if (IsGuildStoreRow)
                fitted += 40;
            dragContainer?.Transform.LocalPosition = dragAt + new Vector3(0, (view - tableHeight) * 0.5f, 0);
        }
        tipsBg?.Height = (int)fitted;
        dragContainer?.Height = (int)tableHeight;
        ShowBottomPanel(row);
    }

    protected virtual void ShowBottomPanel(GoodsTemplate row)
    {
        if (IsPane)
            Scale(bottomPanel, Kind != 0);
        else
            Show(bottomPanel, Kind != 0);
    }
}
