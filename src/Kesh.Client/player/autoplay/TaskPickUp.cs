using System.Globalization;

/// <summary>Collects the main player's own drops, ahead of every other task.</summary>
public class TaskPickUp : TaskBase
{
    private const long CheckInterval = 10;

    /// <summary>The type of the items that need no room in the bag.</summary>
    private const int TakesNoSlot = 0;

    /// <summary>True while there is loot to fetch, for which the other tasks wait.</summary>
    public static bool pauseOtherAI;

    // Kept, since auto-play looks for loot at every frame while there is some.
    private readonly List<DropObject> drops = [];
    private readonly Predicate<DropObject> cannotTake;
    private readonly Action startPickUp;
    private float range = 0.2f;
    private long lastCheckTime;

    public TaskPickUp() : base(AITaskType.AutoPickUp)
    {
        Resident = true;
        (cannotTake, startPickUp) = (drop => !CanTake(drop), StartPickUp);
    }

    public override void Init()
    {
        if (float.TryParse(GlobalConfigTemplateData.GetStr("PickObject"), CultureInfo.InvariantCulture, out var reach))
            range = reach;
    }

    public override void Update()
    {
        if (Owner.dropObjectCache.Count == 0 || Owner.PackegIsFull)
            pauseOtherAI = false;
        else if (Owner.IsAlive && GameApp.ServerTime > lastCheckTime && !IsTalking)
            FetchNearest();
    }

    // A talk is held where it began, from the touch that asks for it: a run for loot would take the player out of the
    // speaker's reach, and the server refuses a choice made from there, which leaves the quest that auto-play handed
    // in undone for good.
    private static bool IsTalking => UIManager.InstanceOrNull?.IsAwaitingTouchAnswer is true
        || UIManager.IsActiveWindow(UI_ID_ENUM.UI_QuestTalk) || UIManager.IsActiveWindow(UI_ID_ENUM.UINPCTalk);

    public void StartPickUp()
    {
        CheckDrop();
        if (Owner.dropObjectCache.Count == 0)
            pauseOtherAI = false;
    }

    /// <summary>Asks, in one request, for every drop within reach that the player may take.</summary>
    public void CheckDrop()
    {
        drops.Clear();
        GameObjectManager.InstanceOrNull?.CollectMapObjects(drops);
        drops.RemoveAll(cannotTake);
        if (drops.Count == 0)
            return;
        var request = new com.proto.ReqPickUpMessage();
        foreach (var drop in drops)
        {
            request.itemids.Add(drop.ID);
            drop.isPicuped = true;
            Owner.dropObjectCache.Remove(drop);
        }
        drops.Clear();
        ProtobufExtension.Send(request);
    }

    /// <summary>Whether auto-play wants an item. It wants them all.</summary>
    public bool AutoPickGoods(Goods goods) => true;

    private void FetchNearest()
    {
        (lastCheckTime, pauseOtherAI) = (GameApp.ServerTime + CheckInterval, true);
        var here = Owner.Position;
        var nearest = NearestDrop(here);
        if (here.DistanceXZ(nearest.Position) <= range)
            StartPickUp();
        else
            Owner.RunTo(nearest.Position)?.StatusEndCallback = startPickUp;
    }

    /// <summary>The first of the nearest, as a search for the least distance finds it.</summary>
    private DropObject NearestDrop(Vector3 here)
    {
        var (nearest, least) = (default(DropObject)!, float.PositiveInfinity);
        foreach (var drop in Owner.dropObjectCache)
        {
            if (Vector3.DistanceSquared(here, drop.Position) is var distance && (nearest is null || distance < least))
                (nearest, least) = (drop, distance);
        }
        return nearest;
    }

    private bool CanTake(DropObject drop) =>
        drop is { CanBePick: true, isPicuped: false, Goods.GoodsBaseInfo: { } item }
        && (item.Type == TakesNoSlot || !Owner.PackegIsFull)
        && drop.IsOwner(Owner.ID)
        && drop.Position.DistanceXZ(Owner.Position) < range;
}
