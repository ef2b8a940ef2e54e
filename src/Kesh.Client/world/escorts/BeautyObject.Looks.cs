// The companion's body, bind points, plate and stops.
public partial class BeautyObject
{
    private const string PlateTemplate = "AnimalHeadUI";

    public override void OnModelLoadSuccess(SceneObject? go)
    {
        base.OnModelLoadSuccess(go);
        if (MainModel is null)
            return;
        _ = BodyPoint;
        HasHeadUI = true;
    }

    /// <summary>
    /// A type other than these, or a point that the body lacks, falls back to the companion's own
    /// transform.
    /// </summary>
    public override Transform GetBindPos(int bindType) => (bindType, BodyPoint) switch
    {
        (BindPoint.Up, { Up: { } up }) => up,
        (BindPoint.Medium, { Medium: { } middle }) => middle,
        (0 or BindPoint.Down, { Down: { } down }) => down,
        _ => Transform,
    };

    public override void StopMove()
    {
        base.StopMove();
        CurStatusBase.OrNull()?.StopAllRoutines();
    }

    public override bool Idle(bool changeStatus)
    {
        if (changeStatus)
            BaseStatus = PersonBaseStatus.STATIC_IDLE;
        // Written to the field, because the setter of Destination ignores zero and would keep the
        // old goal.
        destination = Vector3.Zero;
        // Without a ready status the call returns false, but the goal above is already cleared.
        if (ReadyStatus is not { } status)
            return false;
        if (followTarget is { } role)
            LocalRotation = role.LocalRotation;
        return status.Idle();
    }

    public override void CreateHeadUI() => CreateHeadUI(PlateTemplate);

    public override bool OnHudHeadLoad()
    {
        if (!base.OnHudHeadLoad())
            return false;
        // SetData only stores the name and title, so they reach the plate here, once it has
        // loaded.
        UpdateHeadUI(NameColour + DisName, Hud_Type.HEAD_DISNAME);
        if (title is not "")
            UpdateHeadUI(title, Hud_Type.HEAD_TITLELittle);
        return true;
    }
}
