namespace Kesh.Engine;

/// <summary>Sends a <see cref="NavAgent"/> from one chance spot to another, near where it started.</summary>
public sealed class Wanderer : Component
{
    private const float SettleSeconds = 0.4f;
    private const float FadeSeconds = 0.15f;

    private NavAgent agent = null!;
    private Animator? animator;
    private Vector3 home;
    private float rested;
    private float restLength;

    [Stored]
    public float Range { get; set; } = 10;

    /// <summary>About how many seconds it stays at each spot.</summary>
    [Stored]
    public float Rest { get; set; } = 3;

    /// <summary>States of the animator below, one of which it plays at each spot.</summary>
    [Stored]
    public string[] Pastimes { get; set; } = [];

    public override void OnFirstFrame()
    {
        (agent, animator) = (RequireComponent<NavAgent>(), GetComponentInChildren<Animator>());
        home = Transform.Position;
        restLength = Dice.Range(0, Rest);
    }

    public override void OnFrame()
    {
        if (agent.HasRoute)
            return;
        var wasSettled = rested >= SettleSeconds;
        rested += Clock.Delta;
        if (rested >= restLength)
            SetOff();
        else if (!wasSettled && rested >= SettleSeconds && Pastimes.Length > 0)
            animator?.CrossFade(Pastimes[Dice.Range(0, Pastimes.Length)], FadeSeconds);
    }

    private void SetOff()
    {
        var offset = Dice.InsideUnitCircle * Range;
        if (Navigation.Sample(home + new Vector3(offset.X, 0, offset.Y), Range, out var spot))
            agent.SetDestination(spot);
        (rested, restLength) = (0, Rest * Dice.Range(0.7f, 1.3f));
    }
}
