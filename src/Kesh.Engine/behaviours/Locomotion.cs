/*
 * Watches the agent's velocity and, when it starts or stops, cross-fades the animator and switches
 * the footsteps and dust. The agent is required; the rest may be missing.
 */
namespace Kesh.Engine;

/// <summary>Makes the figure below a <see cref="NavAgent"/> run while the agent moves, with sound and dust.</summary>
public sealed class Locomotion : Component
{
    private const float FadeSeconds = 0.12f;

    private NavAgent agent = null!;
    private Animator? animator;
    private bool moving;

    [Stored]
    public string StandingState { get; set; } = "stand";

    [Stored]
    public string MovingState { get; set; } = "run";

    [Stored]
    public AudioSource? Footsteps { get; set; }

    [Stored]
    public ParticleSystem? Dust { get; set; }

    public override void OnFirstFrame() =>
        (agent, animator) = (RequireComponent<NavAgent>(), GetComponentInChildren<Animator>());

    public override void OnFrame()
    {
        // Acts on a change alone, or the fade and sounds would restart every frame. As moving
        // begins false, an agent at rest triggers nothing at first.
        if (moving == (agent.Velocity != Vector3.Zero))
            return;
        moving = !moving;
        animator?.CrossFade(moving ? MovingState : StandingState, FadeSeconds);
        if (moving)
        {
            Footsteps?.Play();
            Dust?.Play();
        }
        else
        {
            Footsteps?.Stop();
            Dust?.Stop();
        }
    }
}
