public partial class Player
{
    private const int WholeMapBit = 2;

    /// <summary>The targets handed out since the round began.</summary>
    private readonly HashSet<long> selectedTarget = [];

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
        var candidates = GameObjectManager.InstanceOrNull?.GetMapObjects<AnimalObject>(
            each => CanFight(each) && accepts?.Invoke(each) != false && IsInHuntingGround(each.Position));
        if (candidates is null or [])
            return null;
        if (candidates.TrueForAll(each => selectedTarget.Contains(each.ID)))
            selectedTarget.Clear();

        var nearest = candidates
            .Where(each => !selectedTarget.Contains(each.ID))
            .MinBy(each => Position.DistanceXZ(each.Position))!;
        selectedTarget.Add(nearest.ID);
        return nearest;
    }

    public override bool CanBeHurt() => false;

    public override bool CanBeSelect(Player player) => false;

    public override int GetSelectType() => 2;

    private static void Select(MapObject target) => UIManager.InstanceOrNull?.SetSelectObject(target, false);

    private bool CanFight(AnimalObject other) => other.CanBeSelect(this) && IsEnemy(other) && other.CanBeHurt();

    private bool IsInHuntingGround(Vector3 point) =>
        (!TaskFight.isFixPosition || point.DistanceXZ(TaskFight.startPosition) <= UIManager.SELECTDIS)
        && (HuntsWholeMap || point.DistanceXZ(Position) <= UIManager.SELECTDIS);
}
