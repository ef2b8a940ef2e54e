/// <summary>The values of a skill's <c>moveType</c>: how the skill moves its caster.</summary>
public static class SkillMove
{
    /// <summary>Forward and past the target, as part of the cast itself.</summary>
    public const int Dash = -2;

    public const int None = 0;

    /// <summary>Towards the target, stopping where the two touch.</summary>
    public const int Approach = 1;

    /// <summary>The whole distance in the target's direction.</summary>
    public const int Through = 2;

    /// <summary>The whole distance in the direction that the caster faces.</summary>
    public const int Ahead = 3;

    /// <summary>All the way to the target, however far.</summary>
    public const int Leap = 4;
}
