using com.proto;

namespace Kesh.Client.Tests;

/// <summary>Items of the sample tables, built as the server would send them.</summary>
public static class SampleItems
{
    public const int Hauberk = 1306020, Coat = 1306021, Ruby = 1601001, Moonbell = 1500001;
    public const int Gloam = 101;

    public static Goods Build(ItemAttribute record)
    {
        record.equipAttr = GoodsTemplateData.GetTemplate(record.modelId)!.s_attributeindex;
        var goods = new Goods();
        goods.SetBaseInfo(record);
        return goods;
    }

    /// <summary>
    /// A hauberk with every section: refined, a gem, a time limit of an hour and a half (and a few seconds, for the
    /// time that a window takes to open), materials to split, a suit.
    /// </summary>
    public static Goods LoadedHauberk() => Build(new()
    {
        id = 1,
        modelId = Hauberk,
        count = 1,
        upaddonattr = "400_30,403_6",
        losttime = GameApp.ServerTime + 90 * 60_000 + 10_000,
        compStuffs = { new Stuff { modelId = Moonbell, count = 3 } },
        inlays =
        {
            new() { jewelType = 1, holeNum = 0, holetype = 702, upHoleNum = -1 },
            new() { jewelType = 2, modeID = Ruby, upHoleNum = 0 },
            new() { jewelType = 1, holeNum = 1, holetype = 703, upHoleNum = -1 },
        },
    });

    /// <summary>Dresses the main player in the coat of the hauberk's suit.</summary>
    public static void WearCoat()
    {
        new SceneObject("Data").AddComponent<DataManager>();
        var player = Player.MainPlayer;
        player.Job = 1;
        player.Equipment[EquipPos.Clothes] = Build(new() { id = 2, modelId = Coat, suitType = Gloam });
    }

    /// <summary>Strengthens the main player's clothes slot twice and gives it a star, as the server would.</summary>
    public static void UpgradeClothes()
    {
        var upgrade = new ResStrengthenUpInfoMessage { goodid = 306002, pos = (int)EquipPos.Clothes, upStarLevel = 1 };
        Player.MainPlayer.SetPlayerEquipPosLvData(upgrade);
        Player.MainPlayer.SetPlayerEquipPosStarLvData(upgrade);
    }
}
