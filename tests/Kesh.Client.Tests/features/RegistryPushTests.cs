/*
 * Checks pushes whose effect lands outside a single list: the queue of rolled goods, the account's
 * badges, the escort count, the record of a distant player, and the flag's icon tip. Push applies
 * a message, after which the test reads the shared managers directly. Where a window is involved,
 * the test waits with Game.Until, as the tip may need some frames to open or close.
 */
using com.proto;

namespace Kesh.Client.Tests;

public sealed class RegistryPushTests : StoreTest
{
    private const int Sword = 200;

    private static GameObjectManager Registry => GameObjectManager.Instance;

    [Fact]
    public void EveryRolledItemIsQueuedUnderItsRoll()
    {
        new GoodsTemplateData().Load(new GoodsTemplate { q_id = Sword, q_name = "sword" });
        Push(new ResPushRollsMessage
        {
            rollsID = 5,
            countDown = 30,
            equip = { new() { id = 1, modelId = Sword }, new() { id = 2, modelId = Sword } },
        });

        // Both items share a model, so it is the item's own id that keeps them apart: roll 5 gives
        // two entries, for items 1 and 2.
        var rolls = DataManager.Instance.rollGoodsQunue;
        Assert.Equal([(5L, 1L), (5, 2)], rolls.Select(roll => (roll.rollsID, roll.good!.ID)));
    }

    [Fact]
    public void BadgesAndTheEscortCountFollowTheirPushes()
    {
        Push(new ResChatUpdatesMessage { updates = { true, false, true } });
        Push(new ResHuSongInfoMessage { infos = { new() { husongCount = 3 }, new() { husongCount = 9 } } });
        // An empty push must not reset the count, which was taken from the first entry, 3, and not
        // from the 9 after it.
        Push(new ResHuSongInfoMessage());

        var account = GameApp.Account;
        // The flags have no ids and are matched by position: the first belongs to badge 150, the
        // second to 151, the third to 152.
        Assert.Equal([true, false, true], [.. new[] { 150, 151, 152 }.Select(account.IsShowReaPoint)]);
        Assert.Equal(3, Registry.EscortNums);
    }

    [Fact]
    public void ATitleOfAPlayerOutOfSightWaitsInItsRecordAndHidingItClearsIt()
    {
        const long Stranger = 8;
        var stranger = new PlayerAttribute { id = Stranger };
        // Only a data record is registered, with no role on the map, so the title has nowhere else
        // to be kept.
        Registry.allMapObjectData[Stranger] = new() { id = Stranger, person = stranger };

        Push(new ResShowOrHideTitleMessage { titleInfo = { new() { playerid = Stranger, titleid = 1, show = true } } });
        Assert.Equal(1, stranger.titleInfo?.titleid);

        // Show is left at its default, false, which makes this the hiding message for the same
        // title.
        Push(new ResShowOrHideTitleMessage { titleInfo = { new() { playerid = Stranger, titleid = 1 } } });
        Assert.Null(stranger.titleInfo);
    }

    [Fact]
    public void AnUnclaimedFlagIsOfferedAndItsTipGoesWhenAGuildHoldsIt()
    {
        static bool Offered(int type) => UIIconTip.InstanceOrNull is { IsShown: true } tip && tip.iconTipType == type;

        Push(new ResUnionBattleMapinfoMessage { timeEnd = 60, uniondPX = 3, uniondPZ = 4 });
        Game.Until(() => Offered(100), "the flag is offered");
        Push(new ResUnionBattleMapinfoMessage { uniondId = 2, uniondName = "Oaks", timeEnd = 60 });
        Game.Until(() => !Offered(100), "the flag's tip closes");

        UIManager.Instance.ShowIconTips("203", "c", null, 7, "0,0,0");
        Game.Until(() => Offered(7), "another tip shows");
        // Guards a tip of another kind: the flag's push may close only its own tip, type 100, and
        // type 7 must survive it.
        Push(new ResUnionBattleMapinfoMessage { timeEnd = -1 });
        Game.Step();
        Assert.True(Offered(7));
    }
}
