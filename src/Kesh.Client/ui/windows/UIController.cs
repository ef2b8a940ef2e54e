/// <summary>A piece of interface that a script controller can drive.</summary>
public class UIController : ScriptView
{
    // TODO: the controller's state and its link to the scripts.
}
