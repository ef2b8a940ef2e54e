using System.Diagnostics.CodeAnalysis;
using Entry = FloatingText.Entry;

/// <summary>
/// The floating texts that have labels put by, so that one which needs more labels than it ever had at once takes
/// another's rather than make a new one: every plate reaches a new peak now and then, and most hold idle ones.
/// The labels of a floating text that is destroyed are kept here too, each in its entry, for the plates that come
/// after it, and so are its emptied lists of entries.
/// </summary>
public sealed class IdleFloatingLabels
{
    // Enough for the numbers of the plates of a crowd that comes and goes; beyond that a label goes with its plate.
    private const int MostKept = 64;

    // A list that grew past this goes with its plate, so that one odd plate does not keep its room for good.
    private const int LargestListKept = 16;

    // As many as the plates of a crowd, so that a new peak of holders does not grow the list in a quiet frame.
    private readonly List<FloatingText> holders = new(MostKept);
    private readonly Stack<Entry> kept = new();
    private readonly Stack<(List<Entry> Shown, Stack<Entry> Unused)> keptLists = new();
    private Transform? shelf;

    public void Holds(FloatingText holder, bool holds)
    {
        var index = holders.IndexOf(holder);
        if (holds && index < 0)
            holders.Add(holder);
        else if (!holds && index >= 0)
            holders.RemoveAt(index);
    }

    /// <summary>Gives the taker an idle entry of another floating text, with its label, if any has one.</summary>
    internal bool TryLend(FloatingText taker, [NotNullWhen(true)] out Entry? entry)
    {
        for (var i = holders.Count - 1; i >= 0; i--)
        {
            var holder = holders[i];
            if (holder != taker && holder.Exists() && holder.TryGiveIdle(out entry))
                return true;
            if (!holder.Exists())
                holders.RemoveAt(i);
        }
        while (kept.TryPop(out entry))
        {
            if (entry.label.Exists())
                return true;
        }
        entry = null;
        return false;
    }

    /// <summary>
    /// Takes an entry's label out from under a floating text that is being destroyed, switched off, unless enough
    /// are kept.
    /// </summary>
    internal void Keep(Entry entry)
    {
        var label = entry.label;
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
        kept.Push(entry);
    }

    /// <summary>The lists of entries of a floating text destroyed before, or new ones.</summary>
    internal (List<Entry> Shown, Stack<Entry> Unused) TakeLists() => keptLists.TryPop(out var lists) ? lists : ([], []);

    /// <summary>Keeps the emptied lists of a floating text that is being destroyed, unless enough are kept.</summary>
    internal void KeepLists(List<Entry> shown, Stack<Entry> unused)
    {
        if (keptLists.Count < MostKept && shown.Capacity <= LargestListKept && unused.Count == 0 && shown.Count == 0)
            keptLists.Push((shown, unused));
    }
}
