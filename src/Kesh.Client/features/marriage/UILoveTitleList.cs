using Kesh.Widgets;

/// <summary>All love titles, in the order they are earned, with how far the couple is from each.</summary>
public sealed class UILoveTitleList : UIController
{
    private const string RowName = "LoveTitleItem";

    private ScrollView TitleListSV = null!;
    private Grid TitleListGrid = null!;
    private SceneObject TileItemModel = null!;
    private SceneObject GoNoTitleTips = null!;
    private UIFoodOfLoveInfo? TuiFoodOfLoveInfo;
    private readonly List<UILoveTitleListItem> TileItemObjList = [];

    public override bool Init()
    {
        TitleListSV = Transform.Require<ScrollView>("LoveTitleList/LoveTitleSV");
        TitleListGrid = Transform.Require<Grid>("LoveTitleList/LoveTitleSV/LoveTitleGrid");
        TileItemModel = Transform.Require("LoveTitleList/LoveTitleSV/LoveTitleGrid/LoveTitleItem").SceneObject;
        GoNoTitleTips = Transform.Require("Lb_NoTitleTips").SceneObject;
        TuiFoodOfLoveInfo = Transform.Parent.FindInParents<UIFoodOfLoveInfo>();
        TileItemObjList.AddRange(TitleListGrid.GetComponentsInChildren<UILoveTitleListItem>(includeInactive: true));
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
        for (var i = 0; i < titles.Count; i++)
        {
            if (i >= TileItemObjList.Count)
            {
                var copy = Helper.Instance.Instatiate(TitleListGrid.Transform, TileItemModel, i);
                TileItemObjList.Add(copy.RequireComponent<UILoveTitleListItem>());
            }
            var row = TileItemObjList[i];
            row.SceneObject.Name = RowName;
            row.SetInfo(titles[i], TuiFoodOfLoveInfo?.Intimacy ?? 0, TuiFoodOfLoveInfo?.MissRingLevel ?? 0);
            row.SceneObject.SetActiveScale(true);
        }
        foreach (var rest in TileItemObjList.Skip(titles.Count))
            rest.SceneObject.SetActiveScale(false);
        TitleListGrid.Reposition();
        TitleListSV.ResetPosition();
        GoNoTitleTips.SetActiveScale(titles.Count == 0);
    }
}
