/// <summary>What a state component is doing.</summary>
public enum BehaviourType
{
    Idle,
    Walk,
    Run,
    Jump,
    Trans,
    PreSkill,
    Skill,
    MoveSkill,
    Gather,
    Dead,
    Stiff,
    Dizziness,
    StopFrame,
    Born,
}
