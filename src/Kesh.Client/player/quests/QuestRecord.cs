using com.proto;

/// <summary>The conditions of a quest's present step.</summary>
public class QuestRecord(List<TaskCondition> conditions, TaskCondition current)
{
    public List<TaskCondition> taskConditionList = [.. conditions];
    public TaskCondition taskCondition = current;

    /// <summary>Takes the progress of the known conditions. One with a new key is not added.</summary>
    public void UpdateData(List<TaskCondition> conditions, TaskCondition current)
    {
        foreach (var latest in conditions)
        {
            foreach (var known in taskConditionList.Where(each => each.key == latest.key))
                known.curValue = latest.curValue;
        }
        taskCondition = current;
    }

    public void Finish()
    {
        foreach (var condition in taskConditionList.Prepend(taskCondition))
            condition.curValue = condition.value;
    }
}
