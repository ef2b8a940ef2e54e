public partial class Player
{
    private const float FlagReach = 0.5f;

    /// <summary>Called when the last run that was ordered arrives, by whatever way it went.</summary>
    private Action? runtoCallBack;

    public override StatusBase? RunTo(Vector3 destination, Action? callback = null)
    {
        QuestManager.InstanceOrNull?.CancelRegularlyCheck();
        runtoCallBack = callback;
        return base.RunTo(destination, callback);
    }

    // The walk along ground arrows gives its legs the arrival of the last run that was ordered.
    public override bool AwaitsArrival(Action arrival) =>
        ReferenceEquals(runtoCallBack, arrival) || base.AwaitsArrival(arrival);

    /// <summary>Has auto-play find the way to a point of any map.</summary>
    public void RunTo(int targetMap, Vector3 destination, Action? callback = null, int targetID = 0)
    {
        if (CanMoveByJoyStick)
            AiTaskContainer?.StartTask<TaskFindPath>(
                AITaskType.AutoFindPath,
                task => task.SetTask(targetMap, destination, null, callback).TargetID = targetID);
    }

    /// <summary>Has auto-play find the way to an object that the server has told of.</summary>
    /// <param name="targetMap">0 for the present one.</param>
    /// <returns>Where the character is going, or zero if it is not.</returns>
    public Vector3 RunTo(long objectID, int targetMap)
    {
        if (!CanMoveByJoyStick || GameObjectManager.InstanceOrNull?.GetMapObjectData(objectID) is not { } record)
            return Vector3.Zero;
        var place = OnGround((record.absInfo?.position).ToVector3());
        RunTo(targetMap == 0 ? MapModelID : targetMap, place, targetID: record.person?.modelId ?? 0);
        return place;
    }

    /// <summary>Has auto-play find the way to a point picked in a window, and end there.</summary>
    /// <returns>Where the character is going, or zero if it is not.</returns>
    public Vector3 RunToUI(Vector3 destination)
    {
        if (!CanMoveByJoyStick)
            return Vector3.Zero;
        var place = OnGround(destination);
        RunTo(MapModelID, place, () => AiTaskContainer?.StopAllAI());
        return place;
    }

    /// <summary>Goes to where a flag is to be planted.</summary>
    public void InsertFlag(Vector3 target, Action? callback)
    {
        var place = OnGround(target);
        LookAt(place);
        if (Position.DistanceXZ(place) > FlagReach)
            RunTo(place, callback);
        else
            callback?.Invoke();
    }
}
