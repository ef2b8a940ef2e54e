using System.Diagnostics.CodeAnalysis;
using Kesh.Widgets;

/// <summary>
/// The floating texts that have labels put by, so that one which needs more labels than it ever had at once takes
/// another's rather than make a new one: every plate reaches a new peak now and then, and most hold idle ones.
/// The labels of a floating text that is destroyed are kept here too, for the plates that come after it.
/// </summary>
public sealed class IdleFloatingLabels
{
    // Enough for the numbers of the plates of a crowd that comes and goes; beyond that a label goes with its plate.
    private const int MostKept = 64;

    private readonly List<FloatingText> holders = [];
    private readonly Stack<Label> kept = new();
    private Transform? shelf;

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
        while (kept.TryPop(out var taken))
        {
            if ((label = taken.OrNull()) is not null)
                return true;
        }
        label = null;
        return false;
    }

    /// <summary>
    /// Takes a label out from under a floating text that is being destroyed, switched off, unless enough are kept.
    /// </summary>
    public void Keep(Label label)
    {
        if (kept.Count >= MostKept || !label.Exists())
            return;
        if (!shelf.Exists())
        {
            shelf = new SceneObject("Idle floating labels").Transform;
            shelf.SceneObject.KeepAcrossScenes();
        }
        label.SceneObject.SetActive(false);
        label.LetGoOfQuads();
        label.Transform.SetParent(shelf, keepWorld: false);
        kept.Push(label);
    }
}
