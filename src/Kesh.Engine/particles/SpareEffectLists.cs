namespace Kesh.Engine;

/// <summary>
/// The lists of effects that are gone, kept with the room that they grew to, so that the glow of each drop and the
/// sparks and trails of each hit fill one rather than grow their own. They go with the unused assets at each map's
/// arrival.
/// </summary>
/// <remarks>
/// An effect cannot tell ahead how much it will hold, so it takes a spare as it first adds, and trades it for a
/// roomier one each time it is full: once a crowd of effects has been met, the room that it needs is among the spares.
/// </remarks>
internal sealed class SpareEffectLists<T>
{
    /// <summary>What an effect holds until it first adds, which nothing adds to.</summary>
    public static readonly List<T> None = [];

    // Enough for the effects of a fight; a list that grew past the largest is let go.
    private const int MostKept = 256;
    private const int LargestKept = 4096;

    // Made before the first effect, and again for each map: a crowd of effects larger than any met before found no
    // spare, and grew lists of its own in the midst of play.
    private const int ReadyLists = 48;
    private const int ReadyRoom = 32;

    private readonly List<List<T>> kept = [];

    public SpareEffectLists()
    {
        MakeReady();
        Assets.ReleasingUnused += Renew;
    }

    /// <summary>
    /// A list with room for one more: the list itself if it has some, else the spare with the least room more than
    /// its own, holding its items, else the list itself, which then grows.
    /// </summary>
    public List<T> WithRoomForOne(List<T> list)
    {
        if (list.Count < list.Capacity)
            return list;
        var best = -1;
        for (var i = kept.Count - 1; i >= 0; i--)
        {
            var room = kept[i].Capacity;
            if (room > list.Capacity && (best < 0 || room < kept[best].Capacity))
                best = i;
        }
        if (best < 0)
            return ReferenceEquals(list, None) ? [] : list;
        var roomier = kept[best];
        roomier.AddRange(list);
        if (ReferenceEquals(list, None))
        {
            kept[best] = kept[^1];
            kept.RemoveAt(kept.Count - 1);
        }
        else
        {
            list.Clear();
            kept[best] = list;
        }
        return roomier;
    }

    // A spare keeps the room of the largest effect it served, so the spares would only ever grow across maps.
    private void Renew()
    {
        kept.RemoveAll(static list => list.Capacity != ReadyRoom);
        MakeReady();
    }

    private void MakeReady()
    {
        for (var i = kept.Count; i < ReadyLists; i++)
            kept.Add(new List<T>(ReadyRoom));
    }

    /// <summary>Keeps a list that its effect is done with, and gives back what the effect holds instead.</summary>
    public List<T> Keep(List<T> list)
    {
        if (!ReferenceEquals(list, None) && kept.Count < MostKept && list.Capacity <= LargestKept)
        {
            list.Clear();
            kept.Add(list);
        }
        return None;
    }
}
