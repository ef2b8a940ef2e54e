/// <summary>Fights whatever is near.</summary>
public class TaskFight : TaskBase
{
    private const int StayPutBit = 0;

    /// <summary>Where the fight began. With <see cref="isFixPosition"/> the player keeps near it.</summary>
    public static Vector3 startPosition;

    public static bool isFixPosition;

    private bool backing;

    // Made with the task: the fight runs back whenever it strays, and a callback made then was garbage.
    private readonly Action backedUp;

    public TaskFight()
        : base(AITaskType.AutoFight) => backedUp = () => backing = false;

    private static bool IsInInstance => SceneManager.InstanceOrNull is { IsInInstance: true };

    private bool StaysPut => MathUtils.IsTrue(Owner.GetHotkey(HotKetType.AutoFightDis), StayPutBit) && !IsInInstance;

    public override void Init() => (isFixPosition, startPosition) = (StaysPut, Owner.Position);

    /// <param name="targetMonsterModelId">0 for any.</param>
    public void SetTask(int targetMonsterModelId, AIBase? nextAI)
    {
        var skills = GetAddAIBase<AIUseSkill>(AIType.UseSkill, isReset: true);
        (skills.ModelID, skills.NextAI) = (targetMonsterModelId, nextAI);
        curAI = skills;
    }

    /// <summary>Reads the player's setting afresh, and tells whether the fight keeps to its place.</summary>
    public bool UpdateType()
    {
        isFixPosition = StaysPut;
        if (!isFixPosition)
            (startPosition, backing) = (Vector3.Zero, false);
        return isFixPosition;
    }

    public override void Update()
    {
        if (!IsInInstance && startPosition.IsNotZero() && UpdateType()
            && startPosition.DistanceXZ(Owner.Position) > UIManager.SELECTDIS)
            RunBack();
        else if (!backing)
            base.Update();
    }

    public override void Reset()
    {
        base.Reset();
        AutoIcon.Show(AutoIcon.Off);
        (startPosition, isFixPosition, backing) = (Vector3.Zero, false, false);
    }

    public override void OnSceneChange()
    {
        Reset();
        base.OnSceneChange();
    }

    private void RunBack()
    {
        var run = Owner.RunTo(startPosition);

        // Setting the callback runs the one before, which would clear the flag.
        run?.StatusEndCallback = backedUp;
        backing = run is not null;
    }
}
