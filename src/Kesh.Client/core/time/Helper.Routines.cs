using System.Collections;

public partial class Helper
{
    /// <summary>A routine that runs an action after some game time.</summary>
    public static IEnumerator DelayToInvokeDo(Action action, float delaySeconds)
    {
        yield return Yielders.WaitForSeconds(delaySeconds);
        action();
    }
}
