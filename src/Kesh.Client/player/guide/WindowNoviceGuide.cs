/*
 * Runs groups of guide steps and reports the finished group to the server. TriggerNoviceGuide
 * queues a group, ConsumeGroup loads its steps, and ConsumeStep drops the current step and passes
 * the next to ConsumeCurStep, which points at the button or tries again later. A step ends when
 * its button is operated or disappears, when a move event arrives, or when the tries run out. With
 * no step left the next queued group follows, and then GuideOver. ConsumeCurStep pauses the main
 * player's AI, and ResumeAutoPlay lets it go on after the end.
 */
using com.proto;

/// <summary>Leads a new player through the interface: groups of steps, each of which points at a button.</summary>
public partial class WindowNoviceGuide : WindowSingleton<WindowNoviceGuide>
{
    private const int Retries = 5;
    private const float RetrySeconds = 0.2f;
    private const float ResumeSeconds = 2;
    private const int UnrecordedGroup = 10000;
    private const int GuideGroupAttribute = 26;

    private static readonly string[] Events =
        [nameof(OnNoviceGuideListenner), nameof(OnNoviceGuideCollider), nameof(GuideOver)];

    private readonly Queue<int> Groups = [];
    private Queue<NoviceGuideGroupTemplate> NoviceGuideGroupStepQueue = [];
    private NoviceGuideGroupTemplate? curTemplate;
    private FunctionLimit? curFunctionLimit;
    private UIEventSend? curEventSend;
    private Routine? retry;
    private int groupID;
    private int RemanentRetryCount;

    public static bool isGuiding { get; set; }

    /// <summary>The feature whose button the guide points at; 0 for none.</summary>
    public static int GuideFunction { get; set; }

    public static bool IsOnGuiding() => isGuiding;

    /// <summary>
    /// Asks and acts in one: a true result means that the group has been started.
    /// </summary>
    public static bool WhetherToTriggerNoviceGuide(int type, int data) => TriggerNoviceGuide(type, data);

    /// <summary>Starts the group that an event triggers, and tells whether there was one still to do.</summary>
    public static bool TriggerNoviceGuide(int triggerType, int triggerData)
    {
        if (InstanceOrNull is not { } guide || GameApp.Account.isGuidOver)
            return false;
        var group = NoviceGuideTemplateData.GetNoviceGuideGroupId(triggerType, triggerData);
        if (group == 0)
            return false;
        if (GameApp.Account.IsGroupDone(group))
        {
            Log.Error($"已经触发过本组新手引导,GroupId={group}");
            return false;
        }
        guide.TriggerNoviceGuide(group);
        return true;
    }

    /// <summary>Starts a group, in place of the one on the screen.</summary>
    public void TriggerNoviceGuide(int groupId)
    {
        // A 0 adds nothing, but ConsumeGroup still runs and, with no group queued, ends the one on
        // the screen.
        if (groupId != 0 && !Groups.Contains(groupId))
            Groups.Enqueue(groupId);
        ConsumeGroup();
    }

    public void TriggerNoviceGuideTest(int groupId) => TriggerNoviceGuide(groupId);

    public override bool Init()
    {
        FindParts();
        // Broadcasts find these methods by name: NoviceGuideCollider sends "OnNoviceGuideCollider"
        // as plain text, so a rename here must be made there too.
        Array.ForEach(Events, name => UIManager.AddMsgSentry(name, this));
        return base.Init();
    }

    public override void OnDestroy()
    {
        Array.ForEach(Events, name => UIManager.RemoveMsgSentry(name, this));
        base.OnDestroy();
    }

    /// <summary>
    /// Ends the guide without reporting the group, unlike GuideOver.
    /// </summary>
    public override void Clear()
    {
        Abandon();
        groupID = 0;
        base.Clear();
    }

    public override void OnLateFrame()
    {
        if (curFunctionLimit is null)
            return;
        // A destroyed gate is not null, hence Exists. A gate that is gone or hidden ends the step;
        // otherwise the click target follows the button as it moves.
        if (!curFunctionLimit.Exists() || !curFunctionLimit.SceneObject.IsActiveInHierarchy())
            ConsumeStep();
        else if (ClickTarget.SceneObject.ActiveSelf)
            ClickTarget.Position = curFunctionLimit.Transform.Position;
    }

    public void OnNoviceGuideListenner() => PassMoveStep(GuideNotice.SceneObject);

    public void OnNoviceGuideCollider() => PassMoveStep(MoveTarget.SceneObject);

    public void GuideOver()
    {
        // This sets isGuiding to false. A group that starts within the two seconds before
        // ResumeAutoPlay sets it again, and the AI is not resumed.
        Abandon();
        GameApp.Instance.RunRoutine(Helper.DelayToInvokeDo(ResumeAutoPlay, ResumeSeconds));
        // Group 10000 is neither sent nor added to the account. Since groupID is zeroed below, a
        // second GuideOver reports nothing.
        if (groupID is > 0 and not UnrecordedGroup)
        {
            MsgManager.Instance.SendPersonAttributeChangeMessage(
                new AttributeChanged { type = GuideGroupAttribute, changevalue = groupID });
            GameApp.Account.AddGuideGroup(groupID);
        }
        groupID = 0;
    }

    private static void ResumeAutoPlay()
    {
        if (!isGuiding)
            Player.MainPlayerOrNull?.PauseAI(false);
    }

    private void PassMoveStep(SceneObject part)
    {
        // The part is hidden in any case, but only a step with a move target ends here.
        part.SetActive(false);
        if (curTemplate is { NeedMoveTarget: true })
            ConsumeStep();
    }

    private void ConsumeGroup()
    {
        TryInit();
        while (Groups.TryDequeue(out var group))
        {
            groupID = group;
            // The table's own list is put in order, so that whoever reads it later finds the steps in turn.
            var steps = NoviceGuideTemplateData.GetNoviceGuideGroupItemList(group);
            // The sorted copy is complete before Refill changes the list it is read from; steps
            // with an equal Step keep their order. The new queue replaces what was left of an
            // interrupted group.
            NoviceGuideGroupStepQueue = new(steps.Refill([.. steps.OrderBy(step => step.Step)]));
            if (NoviceGuideGroupStepQueue.Count == 0)
                continue;
            RemanentRetryCount = Retries;
            ConsumeStep();
            return;
        }
        GuideOver();
    }

    private void ConsumeStep()
    {
        DropStep();
        if (!NoviceGuideGroupStepQueue.TryDequeue(out curTemplate))
        {
            ConsumeGroup();
            return;
        }
        // Has to precede ConsumeCurStep, which sets the GuideFunction that this clears.
        HideGuide();
        ConsumeCurStep();
    }

    private void ConsumeCurStep()
    {
        if (curTemplate is not { } step)
        {
            ConsumeStep();
            return;
        }
        Player.MainPlayerOrNull?.PauseAI(true);
        (isGuiding, GuideFunction, targetWidget) = (true, step.functionID, null);
        curFunctionLimit = FunctionLimit.GetFunctionLimit(step.functionID);
        if (curFunctionLimit is { } gate && gate.SceneObject.IsActiveInHierarchy() && PointAt(gate, step))
            return;
        // Five tries at 0.2 seconds follow the first, so a step waits about a second for its
        // button. A skip does not refill the count: later steps get one try each until one is
        // operated or a group starts.
        if (RemanentRetryCount == 0)
        {
            ConsumeStep();
            return;
        }
        RemanentRetryCount--;
        // Runs on MsgManager and not on this window, so DropStep has to stop it.
        retry = MsgManager.Instance.StartRoutine(Helper.DelayToInvokeDo(ConsumeCurStep, RetrySeconds));
    }

    private void DropStep()
    {
        retry?.Stop();
        curEventSend.OrNull()?.SetAutoOperate(null, 0);
        (curTemplate, curEventSend, curFunctionLimit) = (null, null, null);
    }

    private void Abandon()
    {
        DropStep();
        NoviceGuideGroupStepQueue.Clear();
        HideGuide();
        isGuiding = false;
    }
}
