using System.Diagnostics.CodeAnalysis;
using Kesh.Widgets;

/// <summary>
/// The floating texts that have labels put by, so that one which needs more labels than it ever had at once takes
/// another's rather than make a new one: every plate reaches a new peak now and then, and most hold idle ones.
/// </summary>
public sealed class IdleFloatingLabels
{
    private readonly List<FloatingText> holders = [];

    public void Holds(FloatingText holder, bool holds)
    {
        var index = holders.IndexOf(holder);
        if (holds && index < 0)
            holders.Add(holder);
        else if (!holds && index >= 0)
            holders.RemoveAt(index);
    }

    /// <summary>Gives the taker an idle label of another floating text, if any has one.</summary>
    public bool TryLend(FloatingText taker, [NotNullWhen(true)] out Label? label)
    {
        for (var i = holders.Count - 1; i >= 0; i--)
        {
            var holder = holders[i];
            if (holder != taker && holder.Exists() && holder.TryGiveIdle(out label))
                return true;
            if (!holder.Exists())
                holders.RemoveAt(i);
        }
        label = null;
        return false;
    }
}
