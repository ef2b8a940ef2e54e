public partial class MapObject
{
    /// <summary>The animator parameter that holds the fight status.</summary>
    public const string FightParameter = "iaction";

    protected const float BirthSeconds = 1;
    private const float DeathSeconds = 2;

    /// <summary>A fight status is the last two digits of the server's state.</summary>
    private const int FightStatusCount = 100;

    private static readonly object?[] FightStatusBoxes = new object?[FightStatusCount];

    private object? boxedID;

    /// <summary>The last status received: base × 10000 + behaviour × 100 + fight.</summary>
    public int ServerState { get; private set; }

    public PersonBaseStatus BaseStatus { get; set; } = PersonBaseStatus.NONE;

    public PersonBaseStatus BehaveStatus { get; protected set; } = PersonBaseStatus.Nothing;

    public PersonBaseStatus FightStatus { get; protected set; } = PersonBaseStatus.Nofight;

    public virtual bool IsAlive => BaseStatus != PersonBaseStatus.STATIC_DIE;

    public virtual void SetServerState(int state)
    {
        ServerState = state;
        SetFightStatus((PersonBaseStatus)(state % 100));
        SetBehaveStatus((PersonBaseStatus)(state % 10000 / 100));
        ChangeBaseStatus((PersonBaseStatus)(state / 10000));
    }

    /// <summary>Sets the base status and acts on it.</summary>
    public virtual bool ChangeBaseStatus(PersonBaseStatus baseStatus)
    {
        if (baseStatus == BaseStatus)
            return false;
        if (HP <= 0)
            Log.Info($"+++++:打印HP为：{HP}状态{baseStatus}");
        // Risen before its death has played out, whose end would hide the living body.
        if (BaseStatus == PersonBaseStatus.STATIC_DIE)
            CurStatusBase.OrNull()?.Clear();

        switch (baseStatus)
        {
            case PersonBaseStatus.STATIC_BORN:
                OnBorn(false);
                break;
            case PersonBaseStatus.STATIC_DIE:
                OnDeath(DeathSeconds);
                break;
            case PersonBaseStatus.STATIC_CANT_MOVE:
                Idle();
                break;
            case PersonBaseStatus.STATIC_STOP_FRAME:
                SetAnimatorSpeed(0);
                break;
        }

        return SetBaseStatus(baseStatus);
    }

    public virtual bool SetBaseStatus(PersonBaseStatus baseStatus)
    {
        if (baseStatus == BaseStatus)
            return false;
        BaseStatus = baseStatus;
        return true;
    }

    public virtual bool SetBehaveStatus(PersonBaseStatus behaveStatus)
    {
        if (behaveStatus == PersonBaseStatus.State_Confusion && IsMainRole())
            Joystick.ReSetJoystick();
        if (behaveStatus == BehaveStatus)
            return false;
        BehaveStatus = behaveStatus;
        return true;
    }

    /// <returns>Whether anything that shows the fight status has yet to catch up with it.</returns>
    public virtual bool SetFightStatus(PersonBaseStatus fightStatus)
    {
        if (fightStatus == FightStatus)
            return StatusAnimator?.GetInteger(FightParameter) != (int)fightStatus;

        FightStatus = fightStatus;
        if (CurStatusBase.Exists())
            ChangeStance(CurStatusBase);
        try
        {
            StatusAnimator?.SetInteger(FightParameter, (int)fightStatus);
        }
        catch (Exception exception)
        {
            Log.Error($"设置状态异常：{exception}");
        }

        UIManager.BroadcastMsgSentry("OnFightStatusChanged", BoxedID, Boxed(fightStatus));
        return true;
    }

    // Every animal hears each change of every object's fight status, so its arguments are boxed once.
    private object BoxedID => boxedID is long id && id == ID ? boxedID : boxedID = ID;

    private static object Boxed(PersonBaseStatus fightStatus) =>
        (int)fightStatus is >= 0 and < FightStatusCount and var index
            ? FightStatusBoxes[index] ??= fightStatus
            : fightStatus;

    public virtual void ExitFightState() { }

    public virtual void EnterFightState() { }

    public virtual void OnBorn(bool ignoreStatus)
    {
        HasHeadUI = true;
        Emerge(ignoreStatus);
    }

    public virtual void OnDeath(float time)
    {
        if (BaseStatus == PersonBaseStatus.STATIC_DIE)
            return;

        StopMove();
        SetPause(true);
        SetBaseStatus(PersonBaseStatus.STATIC_DIE);
        Log.Info("执行取消选中操作!");
        UIManager.Instance.CancelSelectObject(ID);
        Player.MainPlayer.OnMapObjectDie(this);
        TimeLineManager.Instance.DeathTrigger(ID);
    }

    public virtual void SetPause(bool pause)
    {
        if (pause)
            CurStatusBase.OrNull()?.Clear();
        else
            CurStatusBase.OrNull()?.Init(this);
    }

    /// <summary>The part of a birth that concerns the body.</summary>
    protected void Emerge(bool ignoreStatus)
    {
        LocalPosition = Vector3.Zero;
        CurStatusBase.OrNull()?.Init(this);
        if (!ignoreStatus && BaseStatus != PersonBaseStatus.NONE)
            return;

        // In a hero's form it is the hero that shows; a plain show would hide both.
        HideModel(IsBeHero);
        ResetStatusBases();
        Born(BirthSeconds);
        SetBaseStatus(PersonBaseStatus.STATIC_BORN);
    }

    private Animator? StatusAnimator => CurStatusBase.OrNull()?.animator.OrNull();

    private void ChangeStance(StatusBase component)
    {
        if (FightStatus != PersonBaseStatus.Nofight)
        {
            EnterFightState();
            return;
        }

        component.ExitState();
        ExitFightState();
    }
}
