/// <summary>Freezes the particles below it some time after it is enabled.</summary>
public class PauseParticleSystem : Component
{
    /// <summary>In seconds; negative for never.</summary>
    public float PauseDelay = -1;

    private ParticleSystem[] particleSystems = [];

    public override void OnEnable()
    {
        particleSystems = GetComponentsInChildren<ParticleSystem>();
        CancelCalls(nameof(ToPause));
        if (PauseDelay >= 0)
            CallLater(nameof(ToPause), PauseDelay);
    }

    public void ToPause()
    {
        foreach (var system in particleSystems)
            system.OrNull()?.Pause(withChildren: true);
    }
}
