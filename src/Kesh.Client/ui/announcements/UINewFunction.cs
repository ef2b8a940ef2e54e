/// <summary>Announces a feature that has just been unlocked.</summary>
public class UINewFunction : Window
{
    // TODO: the queue of unlocked features, and the flight of their icons.
}
