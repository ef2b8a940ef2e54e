/// <summary>Shares waits between routines, so that a loop which pauses makes no garbage.</summary>
public static class Yielders
{
    // Some callers wait for computed times that never recur.
    private const int MostKept = 256;

    private static readonly Dictionary<float, Wait> waits = [];

    public static Wait WaitForSeconds(float seconds)
    {
        if (waits.TryGetValue(seconds, out var known))
            return known;
        if (waits.Count == MostKept)
            waits.Clear();
        return waits[seconds] = Wait.Seconds(seconds);
    }
}
