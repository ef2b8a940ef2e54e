/// <summary>Hides a window's effect once its particles are gone, so that it does not play again on reopening.</summary>
public class ParticleAutoHide : Component
{
    private const float CheckInterval = 0.1f;

    private ParticleSystem[] particleSystems = [];
    private bool isLoop;

    public override void OnCreate()
    {
        particleSystems = GetComponentsInChildren<ParticleSystem>();
        isLoop = IsLoop();
    }

    // The first check is a timed one too: the systems below have not been told to start yet.
    public override void OnEnable()
    {
        CancelCalls(nameof(StopHide));
        CallRepeating(nameof(StopHide), firstAfter: 0, CheckInterval);
    }

    public override void OnDisable()
    {
        CancelCalls(nameof(StopHide));
        if (!isLoop)
            SceneObject.SetActive(false);
    }

    public bool IsLoop() => particleSystems is [] || Array.Exists(particleSystems, system => system.Loop);

    public void StopHide()
    {
        if (particleSystems is not [] && Array.TrueForAll(particleSystems, each => each.IsDestroyed || each.IsStopped))
            SceneObject.SetActive(false);
    }
}
