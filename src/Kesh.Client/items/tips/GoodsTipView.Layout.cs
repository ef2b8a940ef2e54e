using System.Collections;
using Kesh.Widgets;

// Once the engine has measured the content, the bottom panel, the background and the drag area follow its height.
public abstract partial class GoodsTipView
{
    private const int ScrollingBottomY = 80;
    private const float BottomRowGap = 60;
    private const float PlainRowGap = 85;

    // How far the view's bottom edge may move from the template's, so that at rest it falls between two lines: a line
    // cut there would show half-faded. Content that ends within the reach is shown whole and does not scroll.
    private const float ViewReach = 24;

    private (float Height, float Middle)? templateView;

    protected virtual bool IsGuildStoreRow => false;

    /// <summary>Lays the content out over the next frames, on a host that outlives the window's closing.</summary>
    protected void StartShowDelay() =>
        ((Component?)MsgManager.InstanceOrNull ?? this).RunRoutine(ShowDelay());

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
        var view = FitView(scrollPanel, tableHeight);
        var tall = IsEquipmentOrArmour;
        var dragAt = scrollPanel.Transform.LocalPosition + (center?.LocalPosition ?? Vector3.Zero)
            + new Vector3(scrollPanel.ClipCenter, 0);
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
            Scale(tipsBgCover, true);
            return;
        }

        // Nothing scrolls, and the cover would hang below the shortened background.
        Scale(tipsBgCover, false);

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

    /// <summary>
    /// Gives the view the template's height, moved by up to <see cref="ViewReach"/> so that its bottom edge cuts no
    /// line, and returns it. The top stays under the header.
    /// </summary>
    private float FitView(Panel view, float content)
    {
        var made = templateView ??= (view.ClipSize.Y, view.ClipCenter.Y);
        var top = made.Middle + made.Height / 2;
        var height = content > made.Height && content <= made.Height + ViewReach
            ? content
            : (top - ClearEdge(view, top - made.Height)) ?? made.Height;
        view.ClipSize = view.ClipSize with { Y = height };
        view.ClipCenter = view.ClipCenter with { Y = top - height / 2 };
        return height;
    }

    // The lowest bottom edge near the template's whose soft band crosses no shown widget of the content, if any.
    private float? ClearEdge(Panel view, float templateBottom)
    {
        if (contentTable is null)
            return null;
        var fade = view.Clipping == Clipping.Soft ? view.ClipSoftness.Y : 0;
        var lines = contentTable.GetComponentsInChildren<Widget>()
            .Select(widget => widget.Transform.WidgetBounds(view.Transform))
            .Where(bounds => bounds.Height > 0)
            .Select(bounds => (Bottom: bounds.Min.Y, Top: bounds.Max.Y))
            .ToList();
        bool Clear(float edge) => !lines.Any(line => line.Top > edge && line.Bottom < edge + fade);
        return lines.Select(line => line.Bottom - fade)
            .Append(templateBottom)
            .Where(edge => Math.Abs(edge - templateBottom) <= ViewReach && Clear(edge))
            .Cast<float?>()
            .Min();
    }

    protected virtual void ShowBottomPanel(GoodsTemplate row)
    {
        if (IsPane)
            Scale(bottomPanel, Kind != 0);
        else
            Show(bottomPanel, Kind != 0);
    }
}
