/// <summary>The wait overlay of a cultivation tab, which ends with the tab or when the server takes too long.</summary>
internal sealed class CultivationWait
{
    /// <summary>Long enough for any answer of a live server.</summary>
    private const float LimitSeconds = 10;

    private int waits;

    public bool IsWaiting { get; private set; }

    public void Begin()
    {
        IsWaiting = true;
        var wait = ++waits;
        WindowWaitServer.ShowWaitUI(LimitSeconds, () => IsWaiting &= wait != waits);
    }

    public void End()
    {
        if (!IsWaiting)
            return;
        IsWaiting = false;
        WindowWaitServer.HideWaitUI();
    }
}
