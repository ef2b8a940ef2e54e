/// <summary>Plays one state of its object's animator through, and then another.</summary>
public sealed class UIAnimator : Component
{
    public string useaction = "";
    public string endaction = "";

    private Animator? animator;
    private AnimatorStateInfo currentState;
    private bool isfinash;

    public void SetAnimator(string state, string backState)
    {
        (useaction, endaction) = (state, backState);
        animator = GetComponent<Animator>();
        if (animator is null)
            return;

        // From the start, or a state that has already run through would count as finished at once.
        animator.Play(useaction, normalizedTime: 0);
        isfinash = false;
    }

    public override void OnLateFrame()
    {
        if (isfinash || !animator.Exists())
            return;
        currentState = animator.Current;
        if (currentState.NormalizedTime > 1 && currentState.IsName(useaction))
        {
            isfinash = true;
            animator.Play(endaction);
        }
    }
}
