/// <summary>Announces a feature that has just been unlocked.</summary>
public class UINewFunction : Window
{
    // TODO: the queue of unlocked features, and the flight of their icons.

    /// <summary>The features still to announce. The first is the one on the screen.</summary>
    public static Queue<FunctionLimitTemplate> newFunctionQueue { get; } = new();
}
