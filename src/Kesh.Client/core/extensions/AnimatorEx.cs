/// <summary>Cross-fades that do not wait their turn.</summary>
public static class AnimatorEx
{
    /// <summary>Completes any fade under way, then fades to a state.</summary>
    /// <param name="layer">Animators have one layer, which every number means.</param>
    /// <param name="normalizedTime">Where to start. Without it, a state that is already playing carries on.</param>
    public static void ForceCrossFade(
        this Animator animator, string name, float transitionDuration, int layer = 0, float? normalizedTime = null)
    {
        animator.Evaluate(0);
        if (animator.IsInTransition)
        {
            animator.Play(animator.Next.Hash);
            animator.Evaluate(0);
        }
        animator.CrossFade(name, transitionDuration, normalizedTime is float.NegativeInfinity ? null : normalizedTime);
    }
}
