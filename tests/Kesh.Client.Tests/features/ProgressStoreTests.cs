/*
 * Feeds server messages to the client and checks what its stores of bosses, rankings, titles,
 * activities, achievements and the bag's page then hold. Push delivers a message as if it came
 * from the server, and Sent returns the requests the client made. A test often pushes a full list
 * first and then a change, so the order of pushes is part of what is tested. Templates are loaded
 * beforehand where a store looks its entries up in them; an id such as 424242 stands for an entry
 * without one.
 */
using com.proto;

namespace Kesh.Client.Tests;

public sealed class ProgressStoreTests : StoreTest
{
    private static GameObjectManager Registry => GameObjectManager.Instance;

    [Fact]
    public void BossUpdatesChangeOnlyWhatIsKnownAndWhatTheyCarry()
    {
        // Sets the known state: one group of type 3 with bosses 1 and 2. Later pushes are measured
        // against it.
        Push(new ResBossInofsAllMessage
        {
            type1 = 2,
            type2 = 1,
            infos = { new() { type = 3, maxEnterCount = 4, infos = { new() { id = 1 }, new() { id = 2 } } } },
            dropInfos = { new(), new() },
        });
        // Boss 1 comes twice and the later time, 6, wins. Boss 9 is not in the known group and is
        // dropped, as is the whole group of type 5 below.
        List<BossInfos> bosses =
        [
            new() { id = 1, reviveTime = 5 }, new() { id = 1, reviveTime = 6 }, new() { id = 2, reviveTime = 7 },
            new() { id = 9 },
        ];
        var news = new GroupInfo { type = 3, enterCount = 2, qangervalue = 8 };
        news.infos.AddRange(bosses);
        Push(new ResBossInofsAllMessage { type1 = 1, type2 = 2, infos = { news, new() { type = 5 } } });
        // Boss 2 had just received the time 7; the notice of its revival sets that back to 0.
        Push(new ResRevivedMonsterMessage { bossId = 2 });
        // A count of -1 means no change, so enterCount stays 2 and qangervalue stays 8. The
        // maximum of 5 is not taken over either: the group keeps its first value, 4.
        Push(new ResChangeGroupInfoMessage
        {
            type = 3,
            enterCount = -1,
            fatiguevalue = 1,
            maxFatiguevalue = 3,
            qangervalue = -1,
            maxEnterCount = 5,
        });

        var group = Assert.Single(Registry.BossInfoDic.Values);
        Assert.Equal([(1, 6L), (2, 0)], group.infos.Select(boss => (boss.id, boss.reviveTime)));
        Assert.Equal((2, 4, 8), (group.enterCount, group.maxEnterCount, group.qangervalue));
        Assert.Equal((1, 3), (Registry.GetBossFatigueValue(3), Registry.GetBossMaxFatigue(3)));
        // Drops are keyed by their position in the first push, and the second push, which carries
        // none, leaves them in place.
        Assert.Equal([0, 1], Registry.DropInfoDic.Keys);
    }

    [Fact]
    public void ARankingReplacesTheLastAndLosesOnlyItsBadRows()
    {
        Push(new ResRankInfoMessage { RankType = 1, RankInfos = { "1,Old,10,a,b,c" } });
        MsgManager.Instance.ReqRankMessage(2);
        // The request opens the wait window, and the answer must close it again; the last
        // assertion depends on having seen it open first.
        Game.Until(() => WindowWaitServer.InstanceOrNull is { IsShown: true }, "the wait window opens");
        // Bob's third field is not a number and Cy's row has five fields instead of six. Each is
        // dropped alone, so Ada and Di remain.
        Push(new ResRankInfoMessage
        {
            RankType = 2,
            myRank = 4,
            RankInfos = { "1,Ada,11,a,b,c", "2,Bob,none,a,b,c", "3,Cy,13,a,b", "4,Di,14,a,b,c" },
        });

        // The ranking of type 1 is gone although the new one is of type 2: only the latest ranking
        // is kept.
        Assert.Null(Registry.GetTypeRankInfo(1));
        Assert.Equal(["Ada", "Di"], Registry.RankInfoDic[2].Select(row => row.rankinfos[1]));
        Assert.Equal(4, Player.MainPlayer.GetMainPlayerRankByType(2));
        Assert.False(WindowWaitServer.Instance.IsShown);
    }

    [Fact]
    public void HidingATitleTakesItOffOnlyIfItIsWorn()
    {
        // Only titles 1 and 2 get templates, so the shown title 424242 cannot displace title 1 as
        // the one worn.
        new TitleTemplateData().Load(new TitleTemplate { q_title_id = 1 }, new TitleTemplate { q_title_id = 2 });
        Push(new ResTitlesMessage { type = 3, titles = { Title(1, show: true), Title(424242, show: true) } });
        // Title 2 is not the one worn, so hiding it must leave title 1 on.
        Push(new ResTitlesMessage { type = 4, titles = { Title(2, show: false) } });
        Assert.Equal(1, Player.MainPlayer.TitleData?.titleID);

        Push(new ResTitlesMessage { type = 4, titles = { Title(1, show: false) } });
        Assert.Null(Player.MainPlayer.TitleData);

        // A push of type 3 is the full list: title 1 is missing from it and so falls back to not
        // owned.
        Push(new ResTitlesMessage { type = 3, titles = { Title(2, show: false) } });
        Assert.Equal(TitleSerVerData.NotOwned, TitleTemplateData.GetTitleData(1)?.titleState);

        static TitleInfo Title(int id, bool show) => new() { titleid = id, show = show, recvTime = 1 };
    }

    [Fact]
    public void ActivitiesAndLivenessRewardsAreMergedAndNamedInTheNextRequest()
    {
        Push(new ResActivityListByTypeMessage
        {
            activityInfos =
            {
                new() { type = 1, modelID = 8, name = "Hunt" }, new() { type = 1, modelID = 5, level = 999 },
            },
        });
        Push(new ResActivityActiveMessage { activityRewards = { new() { active = 20 } } });
        // Carries no name for activity 8, which must keep "Hunt" while its count becomes 2. Reward
        // 20 is updated in its old place and reward 40 is added behind it.
        Push(new ResActivityActiveMessage
        {
            activityRewards = { new() { active = 40 }, new() { active = 20, hasGot = true } },
            activityInfo = new() { type = 1, modelID = 8, count = 2 },
        });
        MsgManager.Instance.ReqActivityListByTypeMessage(1);

        // The ids already held go out with the request, in the order in which they arrived.
        Assert.Equal([8, 5], Sent<ReqActivityListByTypeMessage>()[0].cacheIDs);
        Assert.Equal(("Hunt", 2), (Registry.activeList[1][8].name, Registry.activeList[1][8].count));
        Assert.Equal((true, false), (Registry.GetActiveIsOpen(8, 1), Registry.GetActiveIsOpen(5, 1)));
        var rewards = Registry.livenessAwardMsg.activityRewards;
        Assert.Equal([(20, true), (40, false)], rewards.Select(reward => (reward.active, reward.hasGot)));
    }

    [Fact]
    public void AChangedAchievementMovesToTheEndAndIsAnnounced()
    {
        new AchievementTemplateData().Load(new AchievementTemplate { q_id = 1 }, new AchievementTemplate { q_id = 2 });
        var announced = new List<int>();
        // Subscribed before the first push, so the final check also shows that the full list
        // announces nothing and only the change does.
        DelegateManager.AchiveReachInform += entry => announced.Add(entry.modelId);

        Push(new ResAchsMessage
        {
            achs = { new() { modelId = 1 }, new() { modelId = 424242 }, new() { modelId = 2 } },
        });
        Push(new ResAchChangeMessage { ach = new() { modelId = 1, popType = 1 } });

        // Entry 1 arrived first but now stands behind entry 2, and 424242 was left out for want of
        // a template.
        Assert.Equal([2, 1], Registry.AchievementInfoDic[0][0].Select(entry => entry.modelId));
        Assert.Equal([1], announced);
    }

    /// <summary>
    /// With buyOrSale 1 the page stays at 3 and no event fires. With 2 it becomes 10, and the
    /// joined string also fixes the order: both clearings come before the page is shown.
    /// </summary>
    [Theory]
    [InlineData(1, 3, "")]
    [InlineData(2, 10, "sale cleared, list cleared, page 10")]
    public void OnlyASaleTurnsTheBagsPage(int buyOrSale, int page, string heard)
    {
        List<string> events = [];
        MsgManager.sellClear += () => events.Add("sale cleared");
        MsgManager.clearSellList += () => events.Add("list cleared");
        MsgManager.showPage += shown => events.Add($"page {shown}");
        Registry.packagecurtype = 3;

        Push(new ResShopresMessage { buyOrSale = buyOrSale });

        Assert.Equal((page, heard), (Registry.packagecurtype, string.Join(", ", events)));
    }
}
