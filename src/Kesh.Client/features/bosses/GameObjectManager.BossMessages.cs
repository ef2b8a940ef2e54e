/*
 * Files the server's news about bosses in the stores of this class and tells the windows. Full or
 * partial lists go through SetBossData, while revivals and changed counters alter the stored
 * groups in place. Each of these three handlers changes the data first and then broadcasts
 * "UpdateBoss", so that scripts read the new state. The separate boss list goes into BossCache,
 * and a focus notice asks the player whether to go to the boss.
 */
using com.proto;

public partial class GameObjectManager
{
    private const int BossOverview = 1;
    private const int BossDrops = 2;
    private const int AllBossGroups = 1;
    private const int ChangedBossGroups = 2;
    private const int BossAppearedText = 701024;
    private const string IgnoreBossText = "701025";
    private const string GoToBossText = "701026";
    private const int BossActivityPage = 2;

    [HubHandler]
    private void ResBossInofsAllMessage(ResBossInofsAllMessage res)
    {
        SetBossData(res);
        if (res.type1 != BossOverview && UIManager.IsActiveWindow(UI_ID_ENUM.UI_World_Activity))
            UIManager.BroadcastMsgSentry("UpdateUI");
        AnnounceBosses(res.type1);
        WindowWaitServer.HideWaitUI();
    }

    [HubHandler]
    private void ResGotoMessage(ResGotoMessage res) => BossId = res.bossId;

    [HubHandler]
    private void ResRevivedMonsterMessage(ResRevivedMonsterMessage res)
    {
        // The message names no type here, so the groups are searched through and each boss with
        // the id is marked as revived.
        foreach (var boss in BossInfoDic.Values.SelectMany(group => group.infos).Where(boss => boss.id == res.bossId))
            boss.reviveTime = 0;
        AnnounceBosses(0);
    }

    [HubHandler]
    private void ResChangeGroupInfoMessage(ResChangeGroupInfoMessage res)
    {
        // A negative value stands for "unchanged". The limit on entries travels with the anger.
        if (BossGroup(res.type) is { } group)
        {
            // Each value is tested by itself. With enterCount -1 and fatiguevalue 0, the count
            // stays and the fatigue becomes 0, since 0 is a real value.
            if (res.enterCount >= 0)
                group.enterCount = res.enterCount;
            if (res.fatiguevalue >= 0)
                (group.fatiguevalue, group.maxFatiguevalue) = (res.fatiguevalue, res.maxFatiguevalue);
            if (res.qangervalue >= 0)
                (group.qangervalue, group.maxEnterCount) = (res.qangervalue, res.maxEnterCount);
        }
        AnnounceBosses(res.type);
        if (res.countDown != 0)
            WindowEffectCenter.InstanceOrNull?.ShowExitTime(res.countDown);
    }

    [HubHandler]
    private void ResFocusBossNoticeMessage(ResFocusBossNoticeMessage res)
    {
        // The notice needs the boss's template and its monster's; without either, no box is shown.
        if (BossTemplateData.GetBossTemplate(res.boosId) is not { MonsterData: { } monster } boss)
            return;
        var notice = LanguageTemplateData.Format(
            BossAppearedText, LanguageTemplateData.GetString(boss.q_typeName), monster.q_level,
            LanguageTemplateData.GetString(monster.q_showname));
        WindowMessageTips.InstanceOrNull?.ShowMessageTip(
            notice, EMessageBtnType.BTN_OK_CANEL, Answer, megOk: IgnoreBossText, megCanel: GoToBossText);

        // In this box it is the second button that accepts.
        void Answer(EMessageBtnClickType click)
        {
            if (click == EMessageBtnClickType.Click_Canel)
                UIManager.OpenWindow(UI_ID_ENUM.UI_ActivityNew, false, BossActivityPage, 0, boss.q_id);
        }
    }

    [HubHandler]
    private void ResBossListInfoMessage(ResBossListInfoMessage res)
    {
        foreach (var boss in res.bossInfo)
        {
            // A kind is created at its first boss and takes its name from it. Later bosses are
            // added or replaced by model id, and those that the message leaves out stay.
            if (!BossCache.TryGetValue(boss.type, out var kind))
                BossCache[boss.type] = kind = new BossInfo(boss.type, boss.typeName);
            kind.BossItemCache[boss.modelID] = boss;
        }
        DelegateManager.UpdateBossList?.Invoke();
        Log.Info($"收到Boss列表消息{res.bossInfo.Count}");
    }

    private void SetBossData(ResBossInofsAllMessage res)
    {
        // A full list replaces the groups and a partial one is merged into them. Any other type2
        // leaves the groups alone.
        if (res.type2 == AllBossGroups)
        {
            BossInfoDic.Clear();
            res.infos.ForEach(group => BossInfoDic[group.type] = group);
        }
        else if (res.type2 == ChangedBossGroups)
        {
            res.infos.ForEach(UpdateBossGroup);
        }

        if (res is { type1: BossDrops, type2: AllBossGroups or ChangedBossGroups })
        {
            DropInfoDic.Clear();
            // The count before each addition serves as the key, so after clearing, three drops get
            // the keys 0, 1 and 2.
            res.dropInfos.ForEach(drop => DropInfoDic.Add(DropInfoDic.Count, drop));
        }
        Me.OrNull()?.SetMainPlayerTiredIconState();
    }

    /// <summary>
    /// Takes over the current values but not their limits. A group that is not stored is passed
    /// over, though its countdown is still shown.
    /// </summary>
    private void UpdateBossGroup(GroupInfo news)
    {
        if (BossGroup(news.type) is { } group)
        {
            group.enterCount = news.enterCount;
            group.fatiguevalue = news.fatiguevalue;
            group.qangervalue = news.qangervalue;
            // The stored list keeps its length and order. With bosses 1, 2 and 3 stored and 2 and
            // 9 in the news, only 2 is replaced and 9 is ignored.
            for (var i = 0; i < group.infos.Count; i++)
                group.infos[i] = news.infos.FindLast(boss => boss.id == group.infos[i].id) ?? group.infos[i];
        }
        if (news.countDown != 0)
            WindowEffectCenter.InstanceOrNull?.ShowExitDungeonTime(news.countDown);
    }

    private static void AnnounceBosses(int type) => UIManager.BroadcastMsgSentry("UpdateBoss", type);
}
