/*
 * Members lie in a list of slots in the order added, and a dictionary maps each, by reference, to
 * its slot's index. Removal only empties the slot, so indexes hold steady under a running walk.
 * Add closes the gaps once they outnumber the members, but only while no enumerator is open.
 */
using System.Collections;

namespace Kesh.Engine;

/// <summary>An ordered set that may change while it is being walked, and makes no garbage.</summary>
/// <remarks>A walk skips members removed meanwhile and does not reach those added meanwhile.</remarks>
public sealed class Roster<T> : IReadOnlyCollection<T> where T : class
{
    private readonly List<T?> slots = [];
    private readonly Dictionary<T, int> places = new(ReferenceEqualityComparer.Instance);
    private int walkers;

    public int Count => places.Count;

    public bool Contains(T member) => places.ContainsKey(member);

    /// <summary>Adds the member at the end, unless it is already there.</summary>
    public void Add(T member)
    {
        // With 2 members, 4 slots stay and 5 are closed up. This comes before TryAdd because it
        // changes the index that the new member gets.
        if (slots.Count > 2 * Count)
            CloseGaps();
        if (places.TryAdd(member, slots.Count))
            slots.Add(member);
    }

    public void Remove(T member)
    {
        if (places.Remove(member, out var place))
            slots[place] = null;
    }

    /// <summary>Adds or removes the member.</summary>
    public void Set(T member, bool present)
    {
        if (present)
            Add(member);
        else
            Remove(member);
    }

    public Enumerator GetEnumerator() => new(this);

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private void CloseGaps()
    {
        // Moving members down would make an open walk skip some, so the gaps wait for a later Add.
        if (walkers > 0)
            return;
        slots.RemoveAll(static slot => slot is null);
        for (var i = 0; i < slots.Count; i++)
            places[slots[i]!] = i;
    }

    public struct Enumerator : IEnumerator<T>
    {
        private readonly Roster<T> roster;
        private readonly int end;
        private int next;

        internal Enumerator(Roster<T> roster)
        {
            this.roster = roster;
            // Fixed here, so a member removed and added again during the walk lands beyond it.
            end = roster.slots.Count;
            roster.walkers++;
        }

        public T Current { get; private set; } = null!;

        readonly object IEnumerator.Current => Current;

        public bool MoveNext()
        {
            while (next < end)
            {
                if (roster.slots[next++] is { } member)
                {
                    Current = member;
                    return true;
                }
            }
            return false;
        }

        public void Reset() => next = 0;

        /// <summary>
        /// Needed once for each enumerator, as foreach does even on a break; without it the gaps
        /// would never close again.
        /// </summary>
        public readonly void Dispose() => roster.walkers--;
    }
}
