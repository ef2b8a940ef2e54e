/// <summary>
/// Walks a copy of a collection, so that whoever hears may change the collection under way. The copy's list is kept
/// for the next walk; a walk started while another is under way makes a list of its own.
/// </summary>
public sealed class CopyToWalk<T>
{
    private List<T>? spare;

    /// <param name="lastFirst">Whether the walk starts at the end of the collection.</param>
    public void Each<TState>(IEnumerable<T> items, Action<T, TState> tell, TState state, bool lastFirst = false)
    {
        var copy = spare ?? [];
        spare = null;
        copy.AddRange(items);
        if (lastFirst)
            copy.Reverse();
        try
        {
            foreach (var item in copy)
                tell(item, state);
        }
        finally
        {
            copy.Clear();
            spare = copy;
        }
    }
}
