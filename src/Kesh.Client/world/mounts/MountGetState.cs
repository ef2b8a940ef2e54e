/// <summary>Whether the main player has a mount, and for how long.</summary>
public enum MountGetState
{
    NoGet = 0,
    HaveGet = 1,
    TimeLimitGet = 2,
}
