/// <summary>The moments at which a skill's damage lands, and whom its area covers.</summary>
public class SkillHurt
{
    /// <summary>Seconds from the start to the last hurt point.</summary>
    public float LastHurtTime { get; private set; }

    public void Init(MapObject? owner, SkillTemplate _skillModel, Effect effect)
    {
        // TODO: take the hurt points from the skill.
    }

    public void Clear()
    {
        // TODO: drop the hurt points and the skill.
    }
}
