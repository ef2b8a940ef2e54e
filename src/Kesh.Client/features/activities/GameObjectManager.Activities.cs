/*
 * Keeps the activities and the player's liveness up to date from two server messages. A list
 * message adds or updates its entries one by one, then tells the listeners and hides the wait
 * window. A liveness message is stored or merged before it is announced, and may bring one
 * activity with it. ClearActivities empties these stores together with the achievements.
 */
using com.proto;

public partial class GameObjectManager
{
    /// <summary>The activities under their type and model id.</summary>
    public OrderedDictionary<int, OrderedDictionary<int, ActivityInfo>> activeList { get; } = [];

    /// <summary>The player's liveness and the rewards for it.</summary>
    public ResActivityActiveMessage livenessAwardMsg { get; set; } = new();

    public void AddActiveItem(ActivityInfo info) => activeList.Branch(info.type)[info.modelID] = info;

    public void UpdateActiveItem(ActivityInfo info)
    {
        // Copies three fields into the stored object, so whoever holds that object sees the
        // change, and its other fields, such as level, keep their values.
        if (FindActivity(info.type, info.modelID) is { } stored)
        {
            (stored.timeLimit, stored.count, stored.active) = (info.timeLimit, info.count, info.active);
            return;
        }
        // An update for an unknown activity is logged and then added whole.
        Log.Info("更新的活动客户端没有数据！");
        AddActiveItem(info);
    }

    /// <summary>Whether the player may take part, now or within the advance notice.</summary>
    public bool GetActiveIsOpen(int activeDataId, int type) =>
        FindActivity(type, activeDataId) is { } activity
        && Me.Level >= activity.level
        && Helper.IsMeetLimitTimeNow(activity.timeLimit, out _, out _, informCheck: true);

    [HubHandler]
    private void ResActivityListByTypeMessage(ResActivityListByTypeMessage res)
    {
        foreach (var activity in res.activityInfos)
        {
            if (activity.update)
                UpdateActiveItem(activity);
            else
                AddActiveItem(activity);
        }
        DelegateManager.UpdateActivityList?.Invoke();
        WindowWaitServer.HideWaitUI();
    }

    [HubHandler]
    private void ResActivityActiveMessage(ResActivityActiveMessage res)
    {
        // An empty reward list means that there is nothing to merge with yet, so the message
        // itself becomes the store.
        if (livenessAwardMsg.activityRewards.Count == 0)
            livenessAwardMsg = res;
        else
            MergeLiveness(res);
        // Listeners get the merged store, not the message, which may hold only some of the
        // rewards.
        DelegateManager.UpdateLivenessAward?.Invoke(livenessAwardMsg);
        if (res.activityInfo is { } activity)
            UpdateActiveItem(activity);
    }

    private void MergeLiveness(ResActivityActiveMessage news)
    {
        livenessAwardMsg.curActive = news.curActive;
        var rewards = livenessAwardMsg.activityRewards;
        foreach (var reward in news.activityRewards)
        {
            // Rewards are matched by their active value. A known one is replaced in its place,
            // which keeps the order, and a new one goes to the end.
            if (rewards.FindIndex(stored => stored.active == reward.active) is >= 0 and var place)
                rewards[place] = reward;
            else
                rewards.Add(reward);
        }
    }

    /// <summary>
    /// Gives null for an unknown type or id, without adding a branch for the type.
    /// </summary>
    private ActivityInfo? FindActivity(int type, int modelId) =>
        activeList.GetValueOrDefault(type)?.GetValueOrDefault(modelId);

    private void ClearActivities()
    {
        activeList.Clear();
        AchievementInfoDic.Clear();
        // Kept rewards would be merged with the next character's own.
        livenessAwardMsg = new();
        completeAchCount = 0;
    }
}
