/*
 * Drives the dot on a gated button and passes its state up a tree of badges. States reach
 * _SetRedPoint from SetRedPoint, the template row's callback, a purchase or a brother; on a change
 * it stores the state, loads a dot if needed, tells the brother and flags the parent. The parent
 * recounts its children in OnLateFrame through FollowChildren, which calls _SetRedPoint in turn,
 * so a change climbs level by level. A child joins its parent in CheckParent, when it is given a
 * state while its feature is usable.
 */
using Kesh.Widgets;

/// <summary>A badge that lights up when there is something to do behind its button, or behind a child's.</summary>
public class FunctionLimitRedpoint : FunctionLimit
{
    private static readonly Vector2 cornerInset = new(-12, -12);

    public int parentRedpointID;

    /// <summary>A badge that always takes the same state.</summary>
    public int brother;

    /// <summary>Where the dot goes; zero for the button's top right corner.</summary>
    public Vector3 position;

    /// <summary>Whether the button itself shows only while the badge is lit.</summary>
    public bool activeSelf;

    /// <summary>A list of costs. Gaining one of its items lights the badge if all can be paid.</summary>
    public string UpdateConsume = "";

    private readonly List<FunctionLimitRedpoint> children = new(4);
    private FunctionLimitRedpoint? parent;
    private RedPointTemplate? pointTemplate;
    private Transform? redpoint;
    private bool refreshRedpoint;
    private bool loading;
    /// <summary>
    /// Set once the id or the parent is given in code. OnCreate then skips registering, and
    /// SetRedpointID does it instead.
    /// </summary>
    private bool dynamic;
    private bool isInit;

    public Vector2 offset { get; set; }

    /// <summary>Told of every state that the badge is given, changed or not.</summary>
    public Action<bool>? callback { get; set; }

    public bool RedPointActive => redPointActive;

    public int ParentRedpointID
    {
        get => parentRedpointID;
        set
        {
            if (value != parentRedpointID)
                (parentRedpointID, parent, dynamic) = (value, null, true);
        }
    }

    private Transform? Dot => redpoint = redpoint.OrNull() ?? Transform.Find(TransformEx.BadgeName);

    public override void OnCreate()
    {
        if (!dynamic && !isInit)
            base.OnCreate();
        isInit = true;
    }

    public void Init() => OnCreate();

    public void SetRedpointID(int id)
    {
        (functionID, dynamic) = (id, true);
        Regist();
    }

    public override void Regist()
    {
        // Registering can hide the button, which replays the life cycle.
        isInit = true;
        base.Regist();
        // Works on the old pointTemplate, so it must precede InitRedpoint, which replaces that
        // with the new id's row.
        LeaveRow();
        (parent, refreshRedpoint) = (null, false);
        children.Clear();
        InitRedpoint();
    }

    public override int GetRedpoint() => functionID;

    public override void OnEnable()
    {
        Init();
        // Removing first keeps a repeated enable from subscribing twice.
        DelegateManager.BuyCallBackEvent -= UpdateResPoint;
        DelegateManager.BuyCallBackEvent += UpdateResPoint;
        UpdateEnable();
        refreshRedpoint = true;
    }

    public override void UpdateEnable()
    {
        base.UpdateEnable();
        PlaceStrayDot();
    }

    public override void OnDisable()
    {
        base.OnDisable();
        DelegateManager.BuyCallBackEvent -= UpdateResPoint;
    }

    public override void OnDestroy() => LeaveRow();

    /// <returns>Whether the state changed and no parent is missing.</returns>
    public override bool _SetRedPoint(bool active)
    {
        // While the feature is locked, the dot, the stored state and the callback are left alone.
        if (!Active)
            return false;
        CheckParent();
        Dot?.SceneObject.SetActive(active);
        PlaceStrayDot();
        callback?.Invoke(active);
        if (active == redPointActive)
            return false;

        // Stored before the brother is told. Two badges that name each other would otherwise call
        // back and forth without end; this way the call that comes back finds no change and
        // returns.
        redPointActive = active;
        if (active && Dot is null)
            RequestDot();
        else if (activeSelf)
            SceneObject.SetActive(active);
        TellBrother(active);
        parent.OrNull()?.RefreshRedpoint();
        return parent.Exists() || parentRedpointID <= 0;
    }

    public override void AddChild(FunctionLimitRedpoint child)
    {
        if (!children.Contains(child))
            children.Add(child);
    }

    /// <summary>
    /// Only sets a flag, so several children changing before the next late frame cost one recount.
    /// </summary>
    public override void RefreshRedpoint() => refreshRedpoint = true;

    public override void OnLateFrame()
    {
        if (refreshRedpoint)
            FollowChildren();
    }

    public void UpdateResPoint(int itemId)
    {
        // An item not found in the list leaves the badge alone. One that is found can also put the
        // badge out, when the costs cannot be paid.
        if (UpdateConsume.Contains($"{itemId}"))
            _SetRedPoint(Helper.Instance.ConsumeIsEnoughNew(UpdateConsume));
    }

    /// <summary>
    /// With isInit false again, the next OnEnable registers the badge anew, unless it is dynamic.
    /// </summary>
    public override void Clear()
    {
        children.Clear();
        foreach (var row in pointTemplate?.children ?? [])
            row.active = false;
        redpoint.OrNull()?.SceneObject.BackPool();
        (redpoint, redPointActive, isInit) = (null, false, false);
    }

    private void InitRedpoint()
    {
        if (functionID == 0)
            return;
        pointTemplate = RedPointTemplateData.Find(functionID);
        pointTemplate?.setRedPointCallback = _SetRedPoint;
        if (GameApp.Account.ContainRedPoint(functionID) || Dot is not null)
            _SetRedPoint(GameApp.Account.IsShowReaPoint(functionID));
    }

    private void LeaveRow()
    {
        if (pointTemplate?.setRedPointCallback?.Target == this)
            pointTemplate.setRedPointCallback = null;
    }

    private void CheckParent()
    {
        if (parentRedpointID == 0)
            return;
        // Looked up until found, since a parent may register after its children. A cached parent
        // that has since taken another id is dropped below.
        parent = parent.OrNull() ?? GetRedPoint(parentRedpointID) as FunctionLimitRedpoint;
        parent?.AddChild(this);
        if (parent?.functionID != parentRedpointID)
            parent = null;
    }

    private void TellBrother(bool active)
    {
        if (GetRedPoint(brother) is { } badge)
            badge._SetRedPoint(active);
        else if (brother != 0)
            GameApp.Account.AddReaPoint(brother, active);
    }

    private void FollowChildren()
    {
        refreshRedpoint = false;
        // Taken before the removal: if the one lit child was just hidden, the count falls from 1
        // to 0, yet the badge must still be set and go out. With no children before and no rows, a
        // state that was set directly is kept.
        var hadChildren = children.Count > 0;
        children.RemoveAll(child =>
            !child.Exists() || child.parentRedpointID != functionID || !child.SceneObject.IsActiveSelf());
        var rows = pointTemplate?.children ?? [];
        if (hadChildren || rows.Count > 0)
        {
            _SetRedPoint(children.Exists(child => child is { RedPointActive: true, Active: true })
                || rows.Any(row => row.active && GameApp.Account.FunctionCanUse(row.id)));
        }
    }

    private void RequestDot()
    {
        if (loading)
            return;
        loading = true;
        Transform.ShowRedPoint(true, dot =>
        {
            (loading, redpoint) = (false, dot?.Transform);
            if (activeSelf)
                SceneObject.SetActive(redPointActive);
            SetRedpointPos();
            // The badge may have gone out while its dot was loading.
            dot?.SetActive(redPointActive);
            // The button may have been shown only just now, and FollowChildren counts only
            // children that are showing.
            GetRedPoint(parentRedpointID)?.RefreshRedpoint();
        });
    }

    /// <summary>A dot that was placed before the button had any size is placed again.</summary>
    private void PlaceStrayDot()
    {
        // The dot sits exactly here when offset plus half the button's size came to zero.
        if (redpoint.OrNull()?.LocalPosition.AsVector2() == cornerInset)
            SetRedpointPos();
    }

    /// <summary>
    /// For a button of 100 by 60 with no offset, the dot goes to (50 - 12, 30 - 12) = (38, 18).
    /// </summary>
    private void SetRedpointPos() => redpoint?.LocalPosition = position != Vector3.Zero
        ? position
        : new Vector3(offset + Transform.WidgetBounds().Size / 2 + cornerInset, 0);
}
