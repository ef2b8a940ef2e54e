public partial class Player
{
    private const int WholeMapBit = 2;

    /// <summary>The targets handed out since the round began.</summary>
    private readonly HashSet<long> selectedTarget = [];

    private readonly List<AnimalObject> candidates = [];

    private static MapObject? Selection => UIManager.InstanceOrNull?.SelectObject.OrNull();

    private bool HuntsWholeMap =>
        MathUtils.IsTrue(GetHotkey(HotKetType.AutoFightDis), WholeMapBit)
        || SceneManager.InstanceOrNull is { IsInInstance: true };

    /// <summary>Selects an enemy.</summary>
    /// <param name="next">Whether to move on from the present selection, even if that can still be fought.</param>
    /// <param name="accepts">True for the candidates that may be chosen.</param>
    public MapObject? AutoSelectObject(bool next, Predicate<AnimalObject>? accepts = null)
    {
        if (!next)
        {
            selectedTarget.Clear();
            if (Selection is { } selected && selected.CanBeSelect(this) && selected.CanBeHurt())
                return selected;
        }

        var found = FindTarget(false, false, accepts);
        if (found is not null)
            Select(found);
        return found;
    }

    /// <summary>The nearest enemy that has not had its turn. When all have had theirs, the round starts over.</summary>
    /// <param name="next">Makes no difference; scripts pass it.</param>
    /// <param name="resetList">Makes no difference; scripts pass it.</param>
    /// <param name="accepts">True for the candidates that may be chosen.</param>
    public AnimalObject? FindTarget(bool next, bool resetList, Predicate<AnimalObject>? accepts = null)
    {
        if (GameObjectManager.InstanceOrNull is not { } registry)
            return null;
        // Auto-fight asks at each of its decisions, so the candidates go through a list kept for that.
        candidates.Clear();
        registry.CollectMapObjects(candidates);
        var kept = 0;
        for (var i = 0; i < candidates.Count; i++)
        {
            if (candidates[i] is var each && CanFight(each) && accepts?.Invoke(each) != false
                && IsInHuntingGround(each.Position))
                candidates[kept++] = each;
        }
        candidates.RemoveRange(kept, candidates.Count - kept);
        if (candidates.Count == 0)
            return null;
        if (AllHadTheirTurn())
            selectedTarget.Clear();

        var nearest = NearestWithoutTurn();
        selectedTarget.Add(nearest.ID);
        candidates.Clear();
        return nearest;
    }

    public override bool CanBeHurt() => false;

    public override bool CanBeSelect(Player player) => false;

    public override int GetSelectType() => 2;

    private static void Select(MapObject target) => UIManager.InstanceOrNull?.SetSelectObject(target, false);

    private bool CanFight(AnimalObject other) => other.CanBeSelect(this) && IsEnemy(other) && other.CanBeHurt();

    private bool AllHadTheirTurn()
    {
        foreach (var each in candidates)
        {
            if (!selectedTarget.Contains(each.ID))
                return false;
        }
        return true;
    }

    /// <summary>Of the candidates that have not had their turn, the nearest over the ground; the first of equals.</summary>
    private AnimalObject NearestWithoutTurn()
    {
        AnimalObject? nearest = null;
        var least = float.PositiveInfinity;
        foreach (var each in candidates)
        {
            var distance = Position.DistanceXZ(each.Position);
            if (!selectedTarget.Contains(each.ID) && (nearest is null || distance < least))
                (nearest, least) = (each, distance);
        }
        return nearest!;
    }

    private bool IsInHuntingGround(Vector3 point) =>
        (!TaskFight.isFixPosition || point.DistanceXZ(TaskFight.startPosition) <= UIManager.SELECTDIS)
        && (HuntsWholeMap || point.DistanceXZ(Position) <= UIManager.SELECTDIS);
}
