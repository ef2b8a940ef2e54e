/// <summary>
/// Moves the entries of the floating texts that have any, once a frame after the components' own hooks and the
/// routines: every plate has a text for its numbers and one for its talk, and most of them show nothing.
/// </summary>
public sealed class MovingFloatingTexts
{
    private readonly Roster<FloatingText> moving = [];

    public MovingFloatingTexts() => Runtime.Current.Schedule(FramePhase.Tweens, Step);

    /// <summary>Has a text moved from now on, or no longer.</summary>
    public void Set(FloatingText text, bool hasEntries) => moving.Set(text, hasEntries);

    private void Step()
    {
        foreach (var text in moving)
        {
            if (!text.IsActiveAndEnabled)
                continue;

            // One text that fails leaves the others moving, as a component's own hook would.
            try
            {
                text.Move();
            }
            catch (Exception exception)
            {
                Log.Exception(exception, text.ToString());
            }
        }
    }
}
