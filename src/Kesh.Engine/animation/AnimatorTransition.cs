namespace Kesh.Engine;

/// <summary>A fade that an animator starts by itself.</summary>
[Stored]
public sealed class AnimatorTransition
{
    /// <summary>The states it leaves; with none it leaves every state but its target.</summary>
    [Stored]
    public string[] From { get; set; } = [];

    [Stored]
    public string To { get; set; } = "";

    /// <summary>The normalised time before which the state is not left.</summary>
    [Stored]
    public float ExitTime { get; set; }

    /// <summary>The length of the fade in seconds.</summary>
    [Stored]
    public float Duration { get; set; } = 0.15f;

    /// <summary>All of these must hold.</summary>
    [Stored]
    public AnimatorCondition[] When { get; set; } = [];

    internal bool IsOpen(float normalizedTime, Animator animator)
    {
        if (ExitTime > 0 && normalizedTime < ExitTime)
            return false;
        foreach (var condition in When)
        {
            if (!condition.Holds(animator.GetNumber(condition.Parameter)))
                return false;
        }
        return true;
    }
}

public enum Comparison
{
    Equal,
    NotEqual,
    Greater,
    Less,
}

/// <summary>A test of one of an animator's parameters.</summary>
[Stored]
public sealed class AnimatorCondition
{
    [Stored]
    public string Parameter { get; set; } = "";

    [Stored]
    public Comparison Is { get; set; }

    [Stored]
    public float Value { get; set; }

    internal bool Holds(double number) => Is switch
    {
        Comparison.Equal => number == Value,
        Comparison.NotEqual => number != Value,
        Comparison.Greater => number > Value,
        _ => number < Value,
    };
}
