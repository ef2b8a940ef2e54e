using System.Collections;

// A trail of arrows is laid along the route, and the character runs from each to the next.
public partial class Player
{
    /// <summary>How far apart the arrows lie.</summary>
    public float interval = 3;

    /// <summary>The first arrow lies this much farther off than the others lie apart.</summary>
    public float startDistance = 1;

    /// <summary>The points still ahead, nearest first.</summary>
    private readonly List<PathPoint> pathPoints = [];

    private Vector3 temPosition;
    private Routine? trailPlanning;

    /// <summary>Whether a walk along ground arrows is set up or under way.</summary>
    public bool isPathEffect { get; set; }

    public Vector3 PathDestination { get; set; }

    /// <summary>How far the trail has come since its last arrow, carried from one corner to the next.</summary>
    public float remainDistance { get; set; }

    public NavRoute NavPath { get; } = new();

    public IReadOnlyList<PathPoint> PathPoints => pathPoints;

    /// <summary>
    /// Starts an arrow walk, unless one is set up or the character is in a jump, landing included, which would take
    /// the run and go nowhere: a journey asks again once the character is back on its feet. It ends with the callback
    /// of the last run ordered.
    /// </summary>
    public void SetPathPoints(Vector3 destination)
    {
        if (isPathEffect || CurStatusBase is StatusJump)
            return;
        Log.Info($"寻路目标======SetPathPoints=MapModelID={MapModelID} ,targetPos={destination.ToText()}");
        PathDestination = destination;
        ResetPathPoint();
        isPathEffect = true;
        trailPlanning = StartRoutine(PlanTrail());
    }

    public void ResetPathPoint()
    {
        LeaveTrail();
        Log.Info("PlayPath--Idle SendMoveMessage");
        ReportStop();
    }

    /// <summary>Takes the arrows away, if there are any.</summary>
    public void ClearArrows()
    {
        if (isPathEffect)
            ResetPathPoint();
    }

    /// <summary>Gives up the walk without a stop told to the server: something else has taken the character.</summary>
    public void LeaveTrail()
    {
        StopRoutine(trailPlanning);
        DropTrail();
        isPathEffect = false;
        NavPath.Clear();
    }

    public void ClearPathPoint()
    {
        DropTrail();
        Log.Info("PlayPath--Idle SendMoveMessage");
        ReportStop();
    }

    /// <summary>Takes up the journey again after mounting or dismounting has cut the run short.</summary>
    public void MountLoadedToPath()
    {
        var goal = Destination;
        if (isPathEffect)
        {
            isPathEffect = false;
            SetPathPoints(PathDestination);
        }
        else if (IsInBehaviourType(BehaviourType.Run) && BaseStatus == PersonBaseStatus.MOVE_PATROL && goal.IsNotZero())
        {
            AiTaskContainer?.GetAI<AIFindPath>(AIType.FindPath)?.Reset();
            SetPathPoints(goal);
        }
    }

    /// <summary>The length of the line from where the laying of the trail ended through all points ahead.</summary>
    public float CaculateDistance() =>
        pathPoints.Select((point, index) =>
            Vector3.Distance(index == 0 ? temPosition : pathPoints[index - 1].Position, point.Position)).Sum();

    private IEnumerator PlanTrail()
    {
        // The caller may yet order the run whose callback ends the walk.
        yield return null;
        Navigation.FindRoute(Position, OnGround(PathDestination), NavPath);
        if (NavPath.Corners.Count > 1)
            CaculatePathPoint();
        else
            isPathEffect = false;
    }

    private void CaculatePathPoint()
    {
        if (pathPoints.Count > 0)
            ClearPathPoint();
        temPosition = Position;
        remainDistance = startDistance;
        foreach (var corner in NavPath.Corners.Where(corner => !corner.Approximately(temPosition)))
            remainDistance = LayArrowsTowards(corner, remainDistance);
        RunToNextPath();

        // This is refused while there are arrows to follow; a way too short for any is simply run.
        RunTo(PathDestination, runtoCallBack);
    }

    /// <param name="carried">How far the trail has come since its last arrow.</param>
    /// <returns>The same, for the next corner.</returns>
    private float LayArrowsTowards(Vector3 corner, float carried)
    {
        var length = temPosition.DistanceXZ(corner) + carried;
        var count = (int)(length / interval);
        if (count == 0)
            temPosition = corner;
        for (var laid = 0; laid < count; laid++)
        {
            var step = pathPoints.Count == 0 ? interval + startDistance
                : laid == 0 ? interval - carried
                : interval;
            var direction = (corner - temPosition).Normalized;
            temPosition = OnGround(temPosition + direction * step);
            var arrow = pathPointsEffect.ElementAtOrDefault(pathPoints.Count);
            pathPoints.Add(new PathPoint(temPosition, direction).Showing(arrow));
        }
        return length % interval;
    }

    private void RunToNextPath()
    {
        if (pathPoints is [var next, ..])
        {
            SendMoveMessage(Position, Yaw, next.Position);
            if (isPathEffect && CurStatusBase.OrNull()?.RunTo(PathDestination, next.Position, Speed, PassArrow) == true)
                return;
        }
        DropTrail();
        isPathEffect = false;
    }

    private void PassArrow()
    {
        if (pathPoints is [var passed, ..])
        {
            if (maxEffectNum > 0 && pathPoints.Count > maxEffectNum)
                pathPoints[maxEffectNum] = pathPoints[maxEffectNum].Showing(passed.PathEffect);
            else
                Conceal(passed.PathEffect);
            pathPoints.RemoveAt(0);
        }

        if (pathPoints.Count > 0)
        {
            RunToNextPath();
            return;
        }
        isPathEffect = false;
        base.RunTo(PathDestination, runtoCallBack);
    }

    private void DropTrail()
    {
        pathPoints.ForEach(point => Conceal(point.PathEffect));
        pathPoints.Clear();
    }
}
