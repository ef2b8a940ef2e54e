using com.proto;
using Kesh.Widgets;

/// <summary>Offers to buy the quick slot's potion when it has run out.</summary>
public class UIAutoBuyDrug : WindowSingleton<UIAutoBuyDrug>
{
    private const int ShopField = 2, PotionField = 3, CountField = 4, Fields = 5;

    private SceneObject? closeBtn;
    private SceneObject? buyBtn;
    private bool offered;

    /// <summary>The picture of the potion.</summary>
    public Sprite? good { get; private set; }

    /// <summary>The frame of its quality.</summary>
    public Sprite? level { get; private set; }

    /// <summary>The potion to buy.</summary>
    public int goodsID { get; set; }

    public override bool Init()
    {
        closeBtn = Transform.Find("bg_buttom/close_Btn")?.SceneObject;
        buyBtn = Transform.Find("bg_buttom/buy_Btn")?.SceneObject;
        good = Transform.FindComponent<Sprite>("bg_buttom/medgoods/good");
        level = Transform.FindComponent<Sprite>("bg_buttom/medgoods/bg");
        SceneObject.SetActiveScale(false);
        return base.Init();
    }

    /// <summary>Chooses the potion that the prompt offers, with its picture and frame.</summary>
    public void SetPotion(int templateID)
    {
        TryInit();
        goodsID = templateID;
        if (GoodsTemplateData.GetTemplate(templateID) is not { } potion)
            return;
        good?.SpriteName = potion.c_icon;
        level?.SpriteName = GoodsManager.GetPlateIconName(potion.s_quality);
    }

    /// <summary>Makes the prompt visible; it stays loaded, hidden by scale, in between.</summary>
    public void Show()
    {
        TryInit();
        offered = true;
        SceneObject.SetActive(true);
        SceneObject.SetActiveScale(true);
    }

    // Being loaded with the main window must not offer anything.
    public override void Open(params object?[] args)
    {
        base.Open(args);
        SceneObject.SetActiveScale(offered);
    }

    public override void Close(bool showLastWindow = true, bool hideBySelf = true)
    {
        offered = false;
        base.Close(showLastWindow, hideBySelf);
    }

    // The offer is for the character that ran out; left up over the log-in, its purchase would go nowhere.
    public override void Clear()
    {
        base.Clear();
        if (offered)
            Close(showLastWindow: false, hideBySelf: false);
    }

    public override void _OnClick(string name, SceneObject sender)
    {
        base._OnClick(name, sender);
        switch (name)
        {
            case "close_Btn":
                Close();
                break;
            case "buy_Btn":
                BuyDrug();
                break;
        }
    }

    /// <summary>Buys from the shop and amount that "autobuyDrug" names for the potion; the last entry counts.</summary>
    public void BuyDrug()
    {
        var (shopID, count) = (0, 0);
        foreach (var fields in GlobalConfigTemplateData.GetStr("autobuyDrug").Entries(',', ':'))
        {
            if (goodsID != 0 && fields.Length >= Fields && fields[PotionField] == $"{goodsID}")
                (shopID, count) = (fields[ShopField].ToIntOrZero(), fields[CountField].ToIntOrZero());
        }
        ProtobufExtension.Send(new ReqShopBuyMessage
        {
            shopType = (int)ShopType.MyShop,
            shopID = shopID,
            shopCount = count,
        });
        Close();
    }
}
