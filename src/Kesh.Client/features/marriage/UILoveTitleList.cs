/*
 * Lists the love titles in a popup over the couple page, one pooled row for each. Open fills the
 * list and then hides the page's models; Close brings them back, so a popup taken down some other
 * way would leave them hidden. The couple's progress is read from the page on opening, and a reply
 * that comes later does not change the rows.
 */
using Kesh.Widgets;

/// <summary>All love titles, in the order they are earned, with how far the couple is from each.</summary>
public sealed class UILoveTitleList : UIController
{
    private const string RowName = "LoveTitleItem";

    private ScrollView TitleListSV = null!;
    private SceneObject GoNoTitleTips = null!;
    private UIFoodOfLoveInfo? TuiFoodOfLoveInfo;
    private Grid TitleListGrid = null!;
    private SceneObject TileItemModel = null!;
    private RowPool<UILoveTitleListItem> TileItemObjList = null!;

    public override bool Init()
    {
        TitleListSV = Transform.Require<ScrollView>("LoveTitleList/LoveTitleSV");
        GoNoTitleTips = Transform.Require("Lb_NoTitleTips").SceneObject;
        // The page sits above the popup; its absence is tolerated here and in every use.
        TuiFoodOfLoveInfo = Transform.Parent.FindInParents<UIFoodOfLoveInfo>();
        TitleListGrid = Transform.Require<Grid>("LoveTitleList/LoveTitleSV/LoveTitleGrid");
        TileItemModel = Transform.Require("LoveTitleList/LoveTitleSV/LoveTitleGrid/LoveTitleItem").SceneObject;
        TileItemObjList = new RowPool<UILoveTitleListItem>(TitleListGrid, TileItemModel, RowName);
        return base.Init();
    }

    public override void Open(params object?[] args)
    {
        base.Open(args);
        SetTitleList();
        TuiFoodOfLoveInfo?.SetPlayersDisplay(false);
    }

    public override void Close(bool showLastWindow = true, bool hideBySelf = true)
    {
        TuiFoodOfLoveInfo?.SetPlayersDisplay(true);
        base.Close(showLastWindow, hideBySelf);
    }

    public override void _OnClick(string name, SceneObject sender)
    {
        if (name == "Btn_Close")
            Close();
        base._OnClick(name, sender);
    }

    private void SetTitleList()
    {
        var titles = LoveTitles.Ordered();
        // Read once for all rows, so they share the same figures. Without a page both count as 0.
        var (intimacy, ringLevel) = (TuiFoodOfLoveInfo?.Intimacy ?? 0, TuiFoodOfLoveInfo?.MissRingLevel ?? 0);
        TileItemObjList.ShowAll(titles, (row, title) => row.SetInfo(title, intimacy, ringLevel));
        // The view may still be scrolled from the last opening.
        TitleListSV.ResetPosition();
        GoNoTitleTips.SetActiveScale(titles.Count == 0);
    }
}
