/// <summary>Plays one animation on a model in a window, and then another.</summary>
public class UIAnimator : Component
{
    public void SetAnimator(string state, string backState)
    {
        // TODO: play the state, and the back state once it has ended.
    }
}
