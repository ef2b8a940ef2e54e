/*
 * Checks how the message hub turns server messages into text and shop requests, with only the
 * managers it needs and hand-made template rows. The first two tests call the hub directly; the
 * shortage test connects to a realm, pushes an alert and reads the request that comes back.
 */
using com.proto;
using Kesh.Widgets;

namespace Kesh.Client.Tests;

public sealed class NoticeTests : OnlineTest
{
    private const int Potion = 500;

    [Fact]
    public void ABroadcastJoinsItsAuthorTitleAndContent()
    {
        // Title 1 and content 2 with the parameter Ada give "Hail Ada! " and "Bye Ada": an id wins
        // over the literal title, and the one parameter fills both templates.
        new LanguageTemplateData().Load(
            [new() { id = "1", value = "Hail %s! " }, new() { id = "2", value = "Bye %s" }]);
        Managers.AddComponent<DataManager>();
        var hub = Managers.AddComponent<MsgManager>();

        (Notice? Notice, string Text)[] cases =
        [
            (new() { author = "GM", title = "Hi" }, "[GM]:Hi"),
            (new() { titleID = 1, title = "unused", contentID = 2, qparams = { "Ada" } }, "Hail Ada! Bye Ada"),
            (new() { contentID = 2, content = "%s won", qparams = { "Ada" } }, "Ada won"),
            (null, ""),
        ];
        foreach (var (notice, text) in cases)
        {
            hub.AddTip(new ResBroadcastMessage { notice = notice }, out var tip);
            Assert.Equal(text, tip);
        }
    }

    [Fact]
    public void ErrorCodesMapToTheirTexts()
    {
        // Matched by position. Separate runs of codes share one run of texts: 6 gives 830486 and
        // 20 goes on with 830487. Codes 7 and 711082 come back unchanged.
        int[] codes = [1, 6, 7, 20, 22, 100, 104, 201, 207, 400, 404, 711082];
        int[] texts = [830481, 830486, 7, 830487, 830489, 830490, 830494, 830495, 830501, 830502, 830506, 711082];
        Assert.Equal(texts, codes.Select(MsgManager.ErrorTextId));
    }

    [Theory]
    [InlineData("", ShopType.Shop)]
    [InlineData("1:1:4", ShopType.BlackMarket)]
    public void AShortageAsksTheFirstShopThatThePlayerMayUse(string way, ShopType asked)
    {
        // Rows 1 and 2 must be passed over for the expected answer: the first leads to another
        // window, the second to the guild's shop. Only the third row's way varies, and an empty
        // one means the ordinary shop.
        new ShopTemplateData().Load([new() { q_id = 1, q_goods = Potion }]);
        new CommonGotoTemplateData().Load(
        [
            new() { q_id = 1, q_goods_id = Potion, q_way_id = UI_ID_ENUM.UIGiftBagMall, q_way_type = "1:1:9" },
            new() { q_id = 2, q_goods_id = Potion, q_way_id = UI_ID_ENUM.UI_Mall, q_way_type = "1:1:6" },
            new() { q_id = 3, q_goods_id = Potion, q_way_id = UI_ID_ENUM.UI_Mall, q_way_type = way },
        ]);
        var ui = AddWindowManager();
        Managers.AddComponent<MsgManager>();
        Connect();

        Realm.Push(new ResAlertMessage { key = Potion, needValue = 3 });

        Until(() => ui.shortCutBuy, "the quick purchase starts");
        Assert.Equal(asked, Sent<ReqShopDataMessage>().shopType);
        Assert.Equal((Potion, 3), (UIManager.shopGoodsID, ui.shopGoodsNeedNum));
    }

    /// <summary>
    /// Builds the tree of named layers first, then adds the manager. Union drops repeated names, so
    /// no child is made twice.
    /// </summary>
    private UIManager AddWindowManager()
    {
        var root = new SceneObject("_UIRoot").AddComponent<Root>().Transform;
        foreach (var child in Enum.GetNames<WindowLayer>().Union(["Other", "Camera"]))
            new SceneObject(child).Transform.SetParent(root);
        root.Require("Camera").SceneObject.AddComponent<Camera>().SceneObject.AddComponent<WidgetInput>();
        return Managers.AddComponent<UIManager>();
    }
}
