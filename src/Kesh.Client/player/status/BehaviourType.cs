/// <summary>What a movement state is doing just now.</summary>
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
