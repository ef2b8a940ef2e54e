/// <summary>Brings the player to the current quest's target, and there fights, talks or gathers.</summary>
public class AIStory() : AIBase(AIType.Story)
{
    /// <summary>A target nearer than this is no journey, and shows no icon.</summary>
    private const float CloseBy = 3;

    /// <summary>
    /// Stands in for a skill's range when its row gives 0 or less.
    /// </summary>
    private const float MeleeReach = 1.5f;

    /// <summary>How far the quest's point lay at the last look.</summary>
    private float curDistance;

    /// <summary>
    /// A different quest clears init, so the next update orders a fresh walk; setting the same
    /// quest again leaves the present walk alone.
    /// </summary>
    public Quest? CurQuest
    {
        get;
        set
        {
            init &= field == value;
            field = value;
        }
    }

    /// <summary>
    /// Mounted, the mount's run state decides. On foot, running counts only once the riding feature
    /// is usable; until then Approach repeats its order at each update.
    /// </summary>
    private bool IsUnderWay => init && (Owner.IsRide
        ? Owner.Mount?.IsInBehaviourType(BehaviourType.Run) == true
        : IsRunning && GameApp.Account.FunctionCanUse(Player.RidingFeature));

    /// <summary>
    /// Takes the quest from the task. On the target map and less than 3 from the point, it
    /// announces nothing, so the container's CurAiType also stays as it was.
    /// </summary>
    public override void OnStart()
    {
        if (father is TaskStory story)
            CurQuest = story.CurQuest;
        if (CurQuest is not { } quest || quest.targetMapID != Owner.MapModelID
            || Vector3.Distance(quest.destination, Owner.Position) >= CloseBy)
            Announce(AutoIcon.Travelling);
    }

    /// <summary>
    /// Pausing the container idles the player, so the walk must be ordered again afterwards.
    /// </summary>
    public override void Pause() => init = false;

    public override AIBase? Update()
    {
        if (CurQuest is not { } quest)
            return EndTask();
        // With neither target nor point there is nowhere to go; the task stays and looks again at
        // the next update.
        if (quest.targetID == 0 && quest.destination.IsZero())
            return null;
        if (MonsterTemplateData.Find(quest.targetID) is not { } row)
            return ReportUnknownTarget(quest);
        if (Owner.MapModelID != quest.targetMapID)
            return Travel(quest);

        var kind = (MonsterType)row.q_type;
        // Only a living monster of the quest's model counts. Its position overwrites the quest's
        // point, so the walk follows a moving target; when none is found, the last known point
        // serves.
        var target = World.GetNearMapObject<Monster>(
            each => each.MonsterType == kind && each.Attribute.modelId == quest.targetID && each.IsAlive);
        if (target is not null && target.Position.IsNotZero())
            quest.destination = target.Position;

        var reach = ReachOf(row, target);
        curDistance = Owner.Position.DistanceXZ(quest.destination);
        // With a reach of 2, a distance of 15 exceeds 2 + 12 and mounts the player first, while 10
        // is simply walked.
        if (curDistance > reach)
        {
            if (curDistance > reach + SetMountDis)
                MountUp();
            Approach(quest.destination, kind, target, reach);
            return null;
        }
        Owner.ClearArrows();
        return quest.isComplete ? HandIn(target) : Act(quest, row, target);
    }

    private static bool IsFought(MonsterType kind) =>
        kind is MonsterType.MONSTER or MonsterType.BOSS or MonsterType.LEADERBOSS or MonsterType.ELITE;

    private static bool IsTalkedTo(MonsterType kind) => kind is MonsterType.NPC or MonsterType.HIDE;

    private static void Click(MonsterObject? target)
    {
        if (target is null)
            return;
        Select(target);
        target.OnClick();
    }

    private static AIBase? ReportUnknownTarget(Quest quest)
    {
        if (quest is { isComplete: true, GroupID: not 0 }
            && quest.GroupID == QuestManager.InstanceOrNull?.selectTaskGroupID)
            UIManager.BroadcastMsgSentry("OnClickQuest", quest.GroupID);
        Log.Warning($"找不到怪物配置{quest.targetID}");
        return null;
    }

    /// <summary>
    /// Sets the goal before FindMapWay, which reads it to search the route. NextAI leads back here
    /// on arrival. Without a route it returns null, so the search is repeated at the next update.
    /// </summary>
    private AIFindPath? Travel(Quest quest)
    {
        if (father?.GetAddAIBase<AIFindPath>(AIType.FindPath, isReset: false) is not { } path)
            return null;
        (path.TargetMap, path.FinalDestination, path.TargetID) = (quest.targetMapID, quest.destination, quest.targetID);
        if (!path.FindMapWay())
            return null;
        path.NextAI = this;
        return path;
    }

    /// <summary>
    /// An NPC of radius 1 and a player of radius 0.5 give 1 + 2 * 0.5 = 2. The skill's range needs
    /// a live target; before one is found, a fought kind uses its row's radius, and a door always
    /// 0.
    /// </summary>
    private float ReachOf(MonsterTemplate row, Monster? target)
    {
        var kind = (MonsterType)row.q_type;
        if (target is not null && IsTalkedTo(kind))
            return target.Radius + 2 * Owner.Radius;
        if (target is not null && IsFought(kind) && Owner.GetRangelimitNearestSkillModel() is { } skill)
            return skill.q_range_limit > 0 ? skill.q_range_limit : MeleeReach;
        return kind == MonsterType.DOOR ? 0 : row.q_radius;
    }

    /// <summary>
    /// A live target is followed through its transform, whereas a bare point is first put on the
    /// ground.
    /// </summary>
    private void Approach(Vector3 point, MonsterType kind, Monster? target, float reach)
    {
        if (IsUnderWay)
            return;
        if (target is not null)
            Owner.RunTo(target.Transform, reach);
        else if (IsTalkedTo(kind))
            Owner.SetPathPoints(MapObject.OnGround(point));
        else
            Owner.RunTo(MapObject.OnGround(point));
        init = true;
    }

    /// <summary>
    /// Until the main window is open the task is kept, so the hand-in is tried again at the next
    /// update.
    /// </summary>
    private AIBase? HandIn(Monster? target)
    {
        if (!UIManager.IsActiveWindow(UI_ID_ENUM.UIMain))
            return null;
        if (!WindowNoviceGuide.isGuiding)
            Click(target);
        return EndTask();
    }

    private AIBase? Act(Quest quest, MonsterTemplate row, Monster? target)
    {
        if (quest is { modelID: not 0, questRecord.taskCondition: { wayKey: not 0 } condition })
        {
            // The item is the player's to use.
            if (quest.storyType == StoryType.Quest_PLAYER_USE_ITEM_COUNT)
                return EndTask();
            if (condition.type == (int)StoryType.Quest_CatchMonster)
                return Catch(row);
        }
        // The player already stands within reach, hence no run.
        if (quest.modelID != 0)
            quest.OnClick(null, EQuestState.Doing, runTo: false);

        var kind = (MonsterType)row.q_type;
        Owner.CheckIsRideDownByMonsterType(kind);
        return IsFought(kind) ? Attack(quest, target)
            : IsTalkedTo(kind) ? Talk(quest)
            : kind == MonsterType.GATHER ? Gather(target)
            : EndTask();
    }

    /// <summary>
    /// Casting starts only on foot and while no catch target is recorded; otherwise the task ends.
    /// </summary>
    private AIBase? Catch(MonsterTemplate row)
    {
        if (!Owner.IsRide && Global.Instance.CatchTargetId.Count == 0)
            return StartSkills(row.q_featureid);
        Owner.CheckIsRideDownByMonsterType((MonsterType)StoryType.Quest_CatchMonster);
        return EndTask();
    }

    private AIUseSkill? Attack(Quest quest, Monster? target)
    {
        var skills = StartSkills(quest.targetID);
        // Reads CurQuest at each check rather than the quest passed in, so a quest replaced during
        // the fight is judged by its own completion. Control then returns here through NextAI, and
        // Update hands the quest in.
        skills?.FinishConditon = _ => CurQuest is { isComplete: true };
        Click(target);
        return skills;
    }

    private AIUseSkill? StartSkills(int modelID)
    {
        if (father?.GetAddAIBase<AIUseSkill>(AIType.UseSkill, isReset: false) is not { } skills)
            return null;
        (skills.ModelID, skills.NextAI) = (modelID, this);
        return skills;
    }

    private AIBase? Talk(Quest quest)
    {
        // A person already selected is not clicked a second time.
        var person = World.GetMapObject<MonsterObject>(each => each.Attribute.modelId == quest.targetID);
        if (person != UIManager.InstanceOrNull?.SelectObject)
            Click(person);
        AutoIcon.Show(AutoIcon.Arrived);
        return EndTask();
    }

    /// <summary>
    /// Keeps the task alive: each update clicks the node again once the player has stopped
    /// gathering, until the quest is complete and Update turns to HandIn. Dismounting comes before
    /// the click.
    /// </summary>
    private AIBase? Gather(Monster? node)
    {
        if (!Owner.IsInBehaviourType(BehaviourType.Gather))
        {
            Owner.SetMountOn(false, showTip: false);
            Click(node);
        }
        AutoIcon.Show(AutoIcon.Arrived);
        return null;
    }

    /// <summary>
    /// Returns null so that callers can end with it. Removal resets the task unless it is resident,
    /// so nothing should rely on its state afterwards.
    /// </summary>
    private AIBase? EndTask()
    {
        Owner.AiTaskContainer?.RemoveTask(AITaskType.AutoStory);
        return null;
    }
}
