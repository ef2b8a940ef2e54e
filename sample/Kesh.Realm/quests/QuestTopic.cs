/*
 * Moves a character along the chain of quests in answer to the requests, kills and bag changes
 * that the constructor subscribes to. The state is the character's QuestLog, whose Stage and
 * Target are worked out from what it stores. A menu click runs Choose, which leads to Accept or
 * HandIn, while kills and bag changes meet in SetProgress. The log is changed before a message is
 * built, since ToInfo and ToRecord read it.
 */
namespace Kesh.Realm;

/// <summary>The chain of quests: taking one, counting what is done for it, and handing it in.</summary>
public sealed class QuestTopic
{
    private const int WholeList = 0;
    private const int AcceptedEffect = 1;
    private const int HandedInEffect = 2;

    private readonly RealmServer realm;

    public QuestTopic(RealmServer realm)
    {
        this.realm = realm;
        realm.World.On<ReqTaskCanAcceptListMessage>(SendList);
        realm.World.OnAction<ReqTaskMenuClickMessage>(Choose);
        realm.World.Arrived += Conversation.SendMarks;
        realm.World.Clicked += Conversation.Open;
        realm.Deaths.Killed += CountKill;
        realm.Bags.Changed += CountItems;
    }

    private static void SendList(Avatar avatar, ReqTaskCanAcceptListMessage request)
    {
        if (request.type != WholeList)
            return;
        var list = new ResTaskListMessage();
        if (avatar.Character.Quest.ToInfo() is { } info)
            list.taskInfos.Add(info);
        avatar.Send(list);
    }

    /// <summary>Offers the present quest once a new level no longer holds it back.</summary>
    public static void Reached(Avatar avatar, int levelBefore)
    {
        // GrowthTopic.Earn calls this after a rise in level. A quest that needs level 10 is sent
        // on going from 9 to 11, but not from 10 to 11, since it was on offer before.
        var log = avatar.Character.Quest;
        if (log is not { IsHeldBack: false, IsAccepted: false, Rule: { } quest } || quest.Level <= levelBefore)
            return;
        // Its target and its condition change, and a client takes no new condition from a record alone.
        avatar.Send(new ResTaskChangeMessage { addTaskInfos = log.ToInfo() });
        Conversation.SendMarks(avatar);
    }

    private static void CountKill(Avatar killer, Creature monster)
    {
        var log = killer.Character.Quest;
        if (log is { IsAccepted: true, Rule: { Goal: QuestGoal.Kill } quest } && quest.Monster == monster.Rule.Id)
            SetProgress(killer, quest, log.Progress + 1);
    }

    private static void CountItems(Avatar avatar)
    {
        // The bag is counted afresh instead of adding to Progress, so losing items can lower it
        // and bring a quest back from Done to Doing.
        if (avatar.Character.Quest is { IsAccepted: true, Rule: { Item: not 0 } quest })
            SetProgress(avatar, quest, avatar.Character.CountOf(quest.Item));
    }

    private static void SetProgress(Avatar avatar, QuestRule quest, int count)
    {
        var log = avatar.Character.Quest;
        // With 5 asked for and 7 held, Progress stops at 5, and further gains end at the next test
        // without a message.
        count = Math.Min(count, quest.Count);
        if (count == log.Progress)
            return;
        log.Progress = count;
        avatar.Send(new ResTaskChangeMessage { taskRecord = { log.ToRecord(quest) } });
        Conversation.SendMarks(avatar);
    }

    private static void Accept(Avatar avatar, QuestRule quest)
    {
        // Items already in the bag count at once: with 5 asked for and 3 held the quest starts at
        // 3, and with 5 held it is Done straight away.
        var log = avatar.Character.Quest;
        (log.IsAccepted, log.Progress) = (true, Math.Min(avatar.Character.CountOf(quest.Item), quest.Count));
        // The whole quest is sent again, since a client takes no new condition from a record alone.
        avatar.Send(new ResTaskChangeMessage { addTaskInfos = log.ToInfo() });
        avatar.Send(new ResTaskEffectMessage { taskID = quest.Id, name = quest.Name, type = AcceptedEffect });
    }

    private void Choose(Avatar avatar, ReqTaskMenuClickMessage request)
    {
        var log = avatar.Character.Quest;
        // Conversation.Open puts the quest and its stage in the choice, so a click on an outdated
        // menu is dropped here without a reply.
        if (request.menuChoice is not { } choice
            || log.Rule is not { } quest
            || choice.modelID != quest.Id
            || choice.type != (int)log.Stage
            || log.Stage == QuestStage.Doing)
        {
            return;
        }

        var person = avatar.Zone.Find<Creature>(choice.id);
        if (person is null || person.Rule.Id != log.Target || !WorldTopic.IsInReach(avatar, person))
            avatar.Refuse(SystemError.TooFar);
        else if (log.Stage == QuestStage.Offered)
            Accept(avatar, quest);
        else if (BagTopic.HasRoom(avatar.Character, quest.Rewards))
            HandIn(avatar, quest);
        else
            avatar.Refuse(SystemError.BagIsFull);
        Conversation.SendMarks(avatar);
    }

    private void HandIn(Avatar avatar, QuestRule quest)
    {
        // The next log goes in before goods move or experience is earned: a bag change then no
        // longer counts for the finished quest, and Reached, called from Earn, looks at the new
        // one. Choose has already checked for room.
        var log = avatar.Character.Quest = new QuestLog { Finished = avatar.Character.Quest.Finished + 1 };
        avatar.Send(new ResTaskEffectMessage { taskID = quest.Id, name = quest.Name, type = HandedInEffect });
        avatar.Send(new ResTaskChangeMessage { finishTaskIDs = { quest.Id }, addTaskInfos = log.ToInfo() });
        realm.Bags.Take(avatar, quest.Item, quest.Count);
        foreach (var goods in quest.Rewards)
            realm.Bags.Give(avatar, goods);
        avatar.Earn(quest.Experience);
        realm.Accounts.Save();
    }
}
