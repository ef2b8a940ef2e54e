/// <summary>The moments at which a skill's damage lands, and the area that it covers.</summary>
public sealed partial class SkillHurt
{
    private const int DefaultHurtPoint = 100;
    private const int AtEndPoint = 2;

    // Milliseconds from the start of the skill.
    private int[] hurttimelist = [];
    private int point;
    private Effect? effect;

    /// <summary>Seconds until the next hurt point.</summary>
    public float HurtTime { get; set; }

    /// <summary>Seconds from the start to the last hurt point.</summary>
    public float LastHurtTime { get; private set; }

    public SkillTemplate? SkillModelInfo { get; private set; }

    /// <summary>The centre of the skill's area.</summary>
    public Vector3 skillPos { get; private set; }

    public bool IsHurtRepeat { get; private set; }

    public void Init(MapObject? owner, SkillTemplate _skillModel, Effect effect)
    {
        (this.effect, SkillModelInfo, IsHurtRepeat) = (effect, _skillModel, _skillModel.IsHurtRepeat);
        point = 0;
        hurttimelist = _skillModel.HurtPointTime.Count > 0 ? [.. _skillModel.HurtPointTime] : [DefaultHurtPoint];
        (HurtTime, LastHurtTime) = (Seconds(hurttimelist[0]), Seconds(hurttimelist[^1]));
        skillPos = _skillModel.q_area_target == AtEndPoint ? effect.EndPos : owner?.Position ?? Vector3.Zero;

        static float Seconds(int milliseconds) => Math.Clamp(milliseconds / 1000f, 0.1f, 99);
    }

    public void Clear()
    {
        hurttimelist = [];
        SkillModelInfo = null;
        // A pooled effect lives at least this long, so its next use must not inherit it.
        LastHurtTime = 0;
    }

    /// <summary>Moves on to the next hurt point.</summary>
    public void SetHurtTime()
    {
        if (point + 1 < hurttimelist.Length)
            HurtTime = (hurttimelist[point + 1] - hurttimelist[point]) / 1000f;
        point++;
    }

    public bool IsOver() => point >= hurttimelist.Length;

    public bool IsSkillFirstHurt() => point == 0;

    public void CheckHurt()
    {
        if (SkillModelInfo?.SkillEffectType is SkillEffectType.AOE or SkillEffectType.Normal
            && Caster?.IsMainRole() is true)
            _CheckHurt();
    }

    public void _CheckHurt()
    {
        if (Caster?.ID == Player.MainPlayer.ID && !IsOver())
            HurtTime -= Clock.Delta;
    }

    // The server decides who is hurt, so there is nothing to check or to send.
    public void EffectCheckHurt() { }

    public void SendHurt() { }

    public void SendHurtTarget() { }

    private MapObject? Caster => effect.OrNull()?.Owner.OrNull();
}
