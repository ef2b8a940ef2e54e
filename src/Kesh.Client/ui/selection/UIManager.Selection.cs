public partial class UIManager
{
    private const string SelectionChanged = "ShowSelectHead";
    private const string RingModel = "EffectSelecting";
    /// <summary>
    /// UpdateSelectState does its work on frames whose count divides by this, so a target that is
    /// lost may stay selected for a few frames.
    /// </summary>
    private const int FramesPerReachTest = 5;
    private const int StartAutoFight = 2;
    private const int StopAutoFight = 3;

    /// <summary>How far from the main player a target may be.</summary>
    public static int SELECTDIS = 20;

    /// <summary>
    /// May still refer to an object that no longer exists. SelectObject turns that into null, while
    /// UpdateSelectState reads the field itself, so that it can notice the dead target and clear
    /// it.
    /// </summary>
    private MapObject? selectObjcet;
    private EffectSelecting? selecting;

    /// <summary>The target. Setting it has none of the effects of <see cref="SetSelectObject"/>.</summary>
    public MapObject? SelectObject { get => selectObjcet.OrNull(); set => selectObjcet = value; }

    /// <summary>
    /// Is 0 when nothing is selected. It is set together with the target in SetSelectObject and
    /// Refuse, but not by the SelectObject setter.
    /// </summary>
    public long SelectObjectID { get; private set; }

    /// <param name="clickSelect">Whether the player picked it, which starts a fight with whatever can be hurt.</param>
    public void SetSelectObject(MapObject? target, bool clickSelect = false)
    {
        // Choosing the current target again ends here, so nothing is broadcast and clickSelect
        // starts no fight.
        if (target == selectObjcet)
            return;
        var previous = SelectObject;
        // Sent for each change, whatever comes next. Mark sends true afterwards if the new target
        // is a Boss or a RoleObject.
        BroadcastMsgSentry(SelectionChanged, false);

        (selectObjcet, SelectObjectID) = (target.OrNull(), target.OrNull()?.ID ?? 0);
        // Only now: a monster keeps its bar for as long as it is the target.
        if (previous is MonsterObject old and not SpecialMonster)
            old.UpdateHeadUI(old.DisName, Hud_Type.HEAD_BLOODBAR, bshow: false);

        // The main player can be the selection, but gets no ring and no reach test.
        if (!target.Exists() || target.IsMainRole())
        {
            ParkRing();
            return;
        }
        // The target is already stored by now, so a refusal has to clear it again, which Refuse
        // does.
        if (!IsInReach(target))
        {
            Refuse($"{target.DisName}选中距离较大无法选中");
            return;
        }

        Log.Info($"SetSelectObject:ID={target.ID},Name={target.DisName}");
        Mark(target);
        // Auto-play already running is left alone, as is a target that cannot be hurt.
        if (clickSelect && target.CanBeHurt() && !IsAutoPlaying())
            Player.MainPlayer.SetAutoFight(StartAutoFight);
    }

    public void CancelSelectObject(long id)
    {
        // Compares by ID, so a late request about an earlier target does not drop the current one.
        if (selectObjcet?.ID == id)
            SetSelectObject(null);
    }

    public override void OnFrame() => UpdateSelectState();

    public void UpdateSelectState()
    {
        if (Clock.FrameCount % FramesPerReachTest != 0 || selectObjcet is not { } target)
            return;
        // Drops a target that is gone, can no longer be selected or has moved out of reach.
        if (!target.Exists() || !target.CanBeSelect(selectObjcet: null) || !IsInReach(target))
            SetSelectObject(null);
    }

    /// <summary>Puts the ring under an object, fetching it first if there is none.</summary>
    public void PlayerSelectEffect(MapObject? target)
    {
        if (!target.Exists())
            return;
        // One ring serves all targets: once loaded, it is moved from one to the next.
        if (selecting.Exists())
            SetSelectEffect(target);
        else
            ModelManager.Instance.CreateModel(RingModel, AdoptRing);
    }

    public void SetSelectEffect(MapObject target)
    {
        if (!selecting.Exists())
            return;
        // As a child of the target, the ring follows it without any work per frame.
        selecting.Transform.SetParent(target.Transform);
        selecting.Transform.LocalPosition = Vector3.Zero;
        selecting.SceneObject.SetActive(true);
        selecting.SetEffectType(target.GetSelectType(), target.SelectedEffectSize);
        selecting.IsEnemy = Player.MainPlayer.IsEnemy(target) && target.CanBeHurt();
    }

    /// <summary>
    /// The limit is included: at exactly SELECTDIS the target still counts as in reach.
    /// </summary>
    private static bool IsInReach(MapObject target) =>
        Vector3.Distance(Player.MainPlayer.Position, target.Position) <= SELECTDIS;

    private static bool IsAutoPlaying() =>
        Player.MainPlayer.AiTaskContainer is { } tasks
        && (tasks.ContainsAiTask(AITaskType.AutoFight) || tasks.ContainsAiTask(AITaskType.AutoStory));

    private void Mark(MapObject target)
    {
        // An exception while marking is logged and goes no further, so SetSelectObject carries on
        // and the selection stands.
        try
        {
            if (!target.CanBeSelect(selectObjcet: null))
            {
                Refuse($"{target.DisName}!obj.CanBeSelect()");
                return;
            }
            // These two kinds are announced by message, while other monsters, apart from
            // SpecialMonster, get a health bar over the head.
            if (target is Boss or RoleObject)
                BroadcastMsgSentry(SelectionChanged, true);
            else if (target is MonsterObject and not SpecialMonster)
                target.UpdateHeadUI(target.TaggedName, Hud_Type.HEAD_BLOODBAR, value: 1);
            PlayerSelectEffect(target);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    private void Refuse(string reason)
    {
        (selectObjcet, SelectObjectID) = (null, 0);
        ParkRing();
        Log.Warning(reason);
    }

    private void AdoptRing(SceneObject? model)
    {
        // Two requests may overlap before the first ring arrives. The first one is kept, and a
        // later one goes back to the pool, as does a model without the component.
        if (selecting.Exists() || model?.GetComponent<EffectSelecting>() is not { } ring)
        {
            model.BackPool();
            return;
        }

        // The target may have changed while the ring was loading.
        selecting = ring;
        if (SelectObject is { } target && !target.IsMainRole())
            SetSelectEffect(target);
        else
            ParkRing();
    }

    private void ParkRing()
    {
        if (!selecting.Exists())
            return;
        // Moved off the target before it is hidden, so that the ring does not stay tied to an
        // object that may disappear.
        selecting.Transform.SetParent(effectManagerObject.Transform);
        selecting.Transform.LocalPosition = Vector3.Zero;
        selecting.SceneObject.SetActive(false);
    }
}
