/// <summary>Brings the player to a point or an object of any map, from door to door.</summary>
public class AIFindPath() : AIBase(AIType.FindPath)
{
    /// <summary>As <see cref="TargetID"/>: on arrival, click whatever stands nearest.</summary>
    public const int NearestObject = -1;

    /// <summary>The point being walked to: the goal, or a door on the way.</summary>
    public Vector3 curDestination { get; private set; }

    /// <summary>The map that <see cref="curDestination"/> lies on or leads to.</summary>
    private int curMap;

    private float stopDis;

    /// <summary>How far <see cref="curDestination"/> lay when it was chosen.</summary>
    private float curDistance;

    /// <summary>The map on which the route was last searched.</summary>
    private int NowMapID;

    public int TargetMap { get; set; }

    /// <summary>The scene id of the object to walk to; 0 for none.</summary>
    public int TargetID { get; set; }

    /// <summary>The point on the target map; zero when the goal is an object.</summary>
    public Vector3 FinalDestination { get; set; }

    /// <summary>The maps still to enter, in order.</summary>
    public List<int> SelectWay { get; } = [];

    private MonsterObject? curTarget { get => field.OrNull(); set; }

    private bool IsOnTargetMap => Owner.MapModelID == TargetMap;

    private bool HasArrived =>
        (curDestination.IsNotZero() && IsWithin(curDestination, stopDis))
        || (curTarget is { } target && IsWithin(target.Position, target.Radius + stopDis));

    public override void OnStart() => Announce(AutoIcon.Travelling);

    public override AIBase? Update() => FindWay() ? NextAI : null;

    public override void OnSceneChange()
    {
        if (Owner.MapModelID != curMap)
            (curDestination, curMap, curTarget) = (Vector3.Zero, 0, null);
    }

    public override void Reset()
    {
        base.Reset();
        (TargetMap, TargetID, FinalDestination) = (0, 0, Vector3.Zero);
        (curMap, NowMapID, curTarget, curDestination) = (0, 0, null, Vector3.Zero);
        SelectWay.Clear();
        Owner.ClearArrows();
    }

    /// <returns>Whether the player has arrived, at the goal or at a door.</returns>
    public bool FindWay()
    {
        if (CheckMoveOver())
            return true;
        if (!FindCurMapDestination())
            FindNextDestination();
        return false;
    }

    /// <summary>Fills <see cref="SelectWay"/>, and tells whether the target map can be reached.</summary>
    public bool FindMapWay()
    {
        SelectWay.Clear();
        if (IsOnTargetMap)
            return true;
        NowMapID = 0;
        SelectWay.AddRange(SerchMap(Owner.MapModelID, [TransmitTemplate.LinkKey(Owner.MapModelID, 0)]) ?? []);
        return SelectWay.Count > 0;
    }

    /// <summary>The first route in the order of the links, which is how the table chooses among several.</summary>
    private List<int>? SerchMap(int map, HashSet<int> visited)
    {
        if (TransmitTemplateData.Find(map)?.linkMapDic is not { } links)
            return null;
        foreach (var (_, link) in links.Where(each => !visited.Contains(each.Key)))
        {
            if (link.mapID == TargetMap && (link.faction == 0 || link.faction == Owner.FactionID))
                return [link.mapID];
            if (SerchMap(link.mapID, [.. visited, .. links.Keys]) is { } rest)
                return [link.mapID, .. rest];
        }
        return null;
    }

    private bool IsWithin(Vector3 point, float margin) => point.DistanceXZ(Owner.Position) < Owner.Radius + margin;

    private bool CheckMoveOver()
    {
        if (!HasArrived)
            return false;
        Owner.ClearArrows();
        if (IsOnTargetMap)
            Finish();
        else
            AwaitTheDoor();
        return true;
    }

    private void Finish()
    {
        if (curTarget is { } target)
            target.OnClick();
        else if (TargetID == NearestObject
            && World.GetNearMapObject<MonsterObject>() is { MonsterType: MonsterType.GATHER or MonsterType.NPC } near)
            near.OnClick();
        Reset();

        // The callback may order the next journey, with a callback of its own.
        var arrived = Callback;
        Callback = null;
        arrived?.Invoke();
    }

    private void AwaitTheDoor()
    {
        if (TargetID == NearestObject)
        {
            curTarget = World.GetNearMapObject<MonsterObject>();
            curTarget?.OnClick();
            TargetID = 0;
        }
        AutoIcon.Show(AutoIcon.Arrived);
        Owner.Idle();
        Owner.PauseAI(true);
    }

    /// <returns>Whether a walk on the target map was ordered.</returns>
    private bool FindCurMapDestination()
    {
        if (!IsOnTargetMap)
            return false;
        curMap = TargetMap;
        if (!Owner.CanTouchMove || (LocateTarget() ?? FinalPoint()) is not { } point)
            return false;

        (curDestination, curDistance) = (point, Owner.Position.DistanceXZ(point));
        if (curDistance > stopDis + SetMountDis)
            MountUp();
        if (init && IsRunning)
            return false;
        init = true;
        if (curTarget is null && point.IsZero())
            return false;
        Owner.SetPathPoints(point);
        return true;
    }

    private Vector3? FinalPoint() => FinalDestination.IsZero() ? null : MapObject.OnGround(FinalDestination);

    /// <summary>Looks for the target among the live objects, then among the server's records.</summary>
    private Vector3? LocateTarget()
    {
        // Whatever has no scene id has 0, so 0 names nothing.
        if (curTarget is not null || TargetID <= 0)
            return null;

        curTarget = World.GetMapObject<MonsterObject>(each => each.Attribute.sceneID == TargetID);
        if (curTarget is { } target)
        {
            stopDis = target is Door ? 0 : target.Radius;
            return target.Position;
        }
        if (World.GetNearMapObjectData(each => each.person?.sceneID == TargetID) is not { person: { } person } record)
            return null;
        stopDis = MonsterTemplateData.Find(person.modelId) switch
        {
            null => Owner.Radius,
            { q_type: (int)MonsterType.DOOR } => 0,
            var row => row.q_radius,
        };
        return MapObject.OnGround(GameObjectManager.PlaceOf(record));
    }

    /// <summary>Sets off for the door that leads on along the route.</summary>
    private void FindNextDestination()
    {
        if (NowMapID == Owner.MapModelID && IsRunning)
            return;
        FindMapWay();
        NowMapID = Owner.MapModelID;
        foreach (var map in SelectWay)
        {
            (curMap, curDestination) = (map, DoorTowards(map));
            if (curDestination.IsZero())
                continue;

            // With the margin of an earlier goal the player would wait short of the door for ever.
            stopDis = 0;
            MountUp();
            Owner.SetPathPoints(curDestination);
            return;
        }
    }

    private Vector3 DoorTowards(int map)
    {
        if (TransmitTemplateData.GetMapDoor(Owner.MapModelID, Owner.FactionID, map) is not { } link)
            return Vector3.Zero;
        return World.GetMapObjectData(each => each.person?.sceneID == link.doorID) is { } record
            ? GameObjectManager.PlaceOf(record)
            : World.GetMapObject<Door>(door => door.sceneID == link.doorID)?.Position ?? Vector3.Zero;
    }
}
