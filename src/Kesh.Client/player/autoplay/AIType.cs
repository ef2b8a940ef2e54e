/// <summary>The behaviours that the tasks of auto-play are made of.</summary>
public enum AIType
{
    None,
    FindPath,
    Story,
    FindTarget,
    UseSkill,
    UseItem,
}
