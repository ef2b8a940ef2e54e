using com.proto;

namespace Kesh.Client.Tests;

/// <summary>A shortage that no shop can settle lists the other ways to the goods.</summary>
public sealed class ShortageTests : GameTest
{
    private const int Potion = 500;
    private const string Ended = "2020-01-01-00-00:2020-01-02-00-00";

    public ShortageTests() => Game.EnterWorld(Realm);

    [Theory]
    [InlineData(Ended, "1:1:2")] // every sale period is over
    [InlineData("", "1:1:6")] // the guild's shop, and no guild
    [InlineData("", null)] // a way that cannot be read
    public void AShortageThatNoShopSettlesListsTheWays(string sale, string? way)
    {
        new ShopTemplateData().Load([new() { q_id = 1, q_goods = Potion, q_time2 = sale }]);
        new CommonGotoTemplateData().Load(
            [new() { q_id = 1, q_goods_id = Potion, q_way_id = UI_ID_ENUM.UI_Mall, q_way_type = way! }]);
        Assert.Equal(0, Player.MainPlayer.GuildID);

        Realm.Push(new ResAlertMessage { key = Potion, needValue = 3 });

        Game.Until(() => UIManager.IsActiveWindow(UI_ID_ENUM.UICommonGoto), "the ways to the goods are listed");
        Assert.False(UIManager.Instance.shortCutBuy);
        Assert.Empty(Realm.Received<ReqShopDataMessage>());
    }
}
