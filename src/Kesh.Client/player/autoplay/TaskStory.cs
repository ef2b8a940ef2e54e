/// <summary>Follows a quest.</summary>
public class TaskStory() : TaskBase(AITaskType.AutoStory)
{
    public Quest? CurQuest { get; set; }

    public void SetTask(Quest? quest)
    {
        CurQuest = quest;
        var story = GetAddAIBase<AIStory>(AIType.Story, isReset: true);
        story.CurQuest = quest;
        curAI = story;
    }

    public override void Update()
    {
        // OnSceneChange leaves curAI null with the quest still set, and this starts the quest
        // again at the next update.
        if (curAI is null && CurQuest is not null)
            SetTask(CurQuest);
        base.Update();
    }

    public override void OnQuestUpdate(Quest? quest)
    {
        if (quest is null)
            return;
        // With no quest followed the left side is null and matches nothing, so even a DAY quest
        // reaches the behaviours; while one is followed, a different DAY quest is dropped.
        if (CurQuest?.modelID == quest.modelID)
            SetTask(quest);
        else if (CurQuest is not null && quest.taskType == TaskType.DAY)
            return;
        base.OnQuestUpdate(quest);
    }

    public override void OnSceneChange()
    {
        // An INSTANCE quest ends with the map: Reset nulls CurQuest, which keeps Update from
        // restarting it.
        if (CurQuest?.taskType == TaskType.INSTANCE)
            Reset();
        curAI = null;
        base.OnSceneChange();
    }

    public override void Reset()
    {
        CurQuest = null;
        base.Reset();
        AutoIcon.Show(AutoIcon.Off);
    }
}
