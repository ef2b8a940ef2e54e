/*
 * Lists the cultivation pills named in the global settings and lets the player use them. Open
 * registers the reply handler and asks the server for the remaining number of uses; the reply
 * stores that number and rebuilds the list, and only then does the window open. Rows are copies of
 * a hidden model, kept in ItemObjList and reused on later refreshes. Each row carries its goods
 * id, which a click on its button reads back to send the use request.
 */
using com.proto;
using Kesh.Widgets;
using Vector3 = System.Numerics.Vector3;

/// <summary>The cultivation pills, how many of each the bag holds, and how many more may be taken.</summary>
public sealed class UIElixir : UIController
{
    private const int ReqRemainCultivationTimes = 13;
    private const string PillSetting = "xiuweidanConfig";
    private const string RowName = "GoodsItem";
    private const int AmountText = 831325;
    private const int LevelText = 831326;
    private const int RemainingText = 831327;
    private static readonly Color Unavailable = Color.Black;

    private readonly CultivationWait wait = new();
    private SceneObject objItemModel = null!;
    private Grid itemGrid = null!;
    private Label lbRemainUseNum = null!;

    public int remainCultivationTimes { get; private set; }

    public bool bRefreshHolyUI { get; private set; }

    public List<ConfigGoodsInfo> goodsInfoList { get; private set; } = [];

    /// <summary>
    /// Rows made so far, in display order. The list only grows; surplus rows are hidden, not
    /// removed.
    /// </summary>
    public List<SceneObject> ItemObjList { get; } = [];

    public override bool Init()
    {
        objItemModel = Transform.Require("ListGridBg/elixirPanel/ItemModel").SceneObject;
        // The model serves only as the source of copies and is not itself a row.
        objItemModel.SetActive(false);
        itemGrid = Transform.Require<Grid>("ListGridBg/elixirPanel/Grid");
        lbRemainUseNum = Transform.Require<Label>("lb_RemainNum");
        return base.Init();
    }

    public override void Open(params object?[] args)
    {
        TryInit();
        wait.Begin();
        NetManager.On<ResCultivationNumMessage>(OnResCultivationNumMessage);
        ProtobufExtension.Send(new ReqLoadPlayerDataMessage { type1 = ReqRemainCultivationTimes });
    }

    public override void Close(bool showLastWindow = true, bool hideBySelf = true)
    {
        (remainCultivationTimes, bRefreshHolyUI) = (0, false);
        // A reply handled after closing would open the tab again through RefreshList.
        NetManager.RemoveOn<ResCultivationNumMessage>(OnResCultivationNumMessage);
        wait.End();
        base.Close(showLastWindow, hideBySelf);
    }

    public override void _OnClick(string name, SceneObject sender)
    {
        // The button sits directly under its row, so its parent holds the goods id that ShowPill
        // stored.
        if (name == "UseBtn" && sender.Transform.Parent?.GetComponent<UICommonItem>() is { } row)
            MsgManager.Instance.ReqUseGoodBackpack(row.Index);
        base._OnClick(name, sender);
    }

    private void OnResCultivationNumMessage(ResCultivationNumMessage message)
    {
        // Stored before the rebuild, because the buttons and the remaining label both read it.
        remainCultivationTimes = message.cultivationTimes;
        RefreshList();
        if (!bRefreshHolyUI)
            return;
        bRefreshHolyUI = false;
        UIManager.BroadcastMsgSentry("UpdatePanel");
    }

    private void RefreshList()
    {
        goodsInfoList = Helper.GetConfigGoods(GlobalConfigTemplateData.GetStr(PillSetting), true, ',', ':');
        var level = Player.MainPlayer.Level;
        var shown = 0;
        foreach (var pill in goodsInfoList)
        {
            // A pill without an item row takes no place: if the second of three is unknown, the
            // others fill rows 0 and 1, and an older row 2 is hidden below.
            if (GoodsTemplateData.GetTemplate(pill.goodsId) is not { } item)
                continue;
            ShowPill(RowAt(shown++), pill, item, level);
        }
        // Rows of pills without an item row would keep an earlier pill's look.
        foreach (var rest in ItemObjList.Skip(shown))
            rest.SetActiveScale(false);
        // RowAt has put the rows back to the zero position, so the grid must lay them out again
        // once it is settled which are visible.
        itemGrid.Reposition();
        lbRemainUseNum.Text = LanguageTemplateData.Format(RemainingText, remainCultivationTimes);
        base.Open();
        wait.End();
    }

    private SceneObject RowAt(int index)
    {
        // Callers count up from 0 one row at a time, so the index is at most the current count and
        // one new copy is enough.
        if (index >= ItemObjList.Count)
        {
            var copy = objItemModel.Instantiate();
            copy.Transform.SetParentWithLayer(itemGrid.Transform);
            ItemObjList.Add(copy);
        }
        var row = ItemObjList[index];
        row.Name = RowName;
        (row.Transform.LocalPosition, row.Transform.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        row.Transform.LocalScale = Vector3.One;
        return row;
    }

    private void ShowPill(SceneObject row, ConfigGoodsInfo pill, GoodsTemplate item, int level)
    {
        row.Transform.GetAddComponent<UICommonItem>().SetIndex(pill.goodsId);
        var cell = row.Transform.Require<UIGoodsItem>("Item");
        var owned = Player.MainPlayer.GetGoodsNum(pill.goodsId);
        if (!cell.SetData(item, owned, isShowEffect: false, needClearInfo: true, showAllNum: true))
            return;
        row.Transform.Require<Label>("Item/lb_value").Text = LanguageTemplateData.Format(AmountText, pill.goodsNum);
        var use = row.Transform.Require<Button>("UseBtn");
        // The button and the level label exclude each other: for a pill of level 40, a player at
        // 39 sees the label and one at 40 the button.
        use.SceneObject.SetActiveScale(level >= item.s_level);
        use.GetComponent<Sprite>()?.Color = remainCultivationTimes > 0 ? Color.White : Unavailable;
        // The remaining uses are shared by all pills, so at 0 every row's button is disabled,
        // whatever the bag holds.
        use.IsEnabled = remainCultivationTimes > 0;
        var needs = row.Transform.Require<Label>("lb_UseLevel");
        needs.SceneObject.SetActiveScale(level < item.s_level);
        needs.Text = LanguageTemplateData.Format(LevelText, item.s_level);
        // Both calls are needed, as a row can be hidden in two ways: by the model's
        // SetActive(false) carried into a copy, or by the zero scale given to surplus rows.
        row.SetActive(true);
        row.SetActiveScale(true);
    }
}
