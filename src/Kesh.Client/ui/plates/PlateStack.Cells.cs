public sealed partial class PlateStack
{
    /// <summary>The first and last entries of each filled cell's chain.</summary>
    /// <remarks>
    /// The cells round the screen lie in one array, stamped with the round that filled them, so that a new round
    /// clears nothing and a look-up reads one slot; the few cells of plates far off the screen or lifted high above
    /// it are kept in a table.
    /// </remarks>
    /// <param name="room">How many cells of plates far off the screen a round may fill before the table grows.</param>
    private sealed class CellChains(int room)
    {
        // Cells from this one on, across and up, lie in the array: 4,096 screen units across and four times as many
        // up, the screen's own among them with a screen's height or more to spare on every side.
        private const int Low = -8;
        private const int Span = 32;

        private readonly Cell[] near = new Cell[Span * Span];
        private readonly Dictionary<long, (int First, int Last)> far = new(room);
        private int round = 1;

        public void Clear()
        {
            far.Clear();
            if (++round < int.MaxValue)
                return;
            Array.Clear(near);
            round = 1;
        }

        public bool TryGet(int x, int y, out (int First, int Last) chain)
        {
            if (IndexOf(x, y) is not { } index)
                return far.TryGetValue(Key(x, y), out chain);
            var cell = near[index];
            chain = (cell.First, cell.Last);
            return cell.Round == round;
        }

        public void Set(int x, int y, (int First, int Last) chain)
        {
            if (IndexOf(x, y) is { } index)
                near[index] = new Cell(chain.First, chain.Last, round);
            else
                far[Key(x, y)] = chain;
        }

        private static int? IndexOf(int x, int y) =>
            (uint)(x - Low) < Span && (uint)(y - Low) < Span ? (y - Low) * Span + x - Low : null;

        private static long Key(int x, int y) => (long)x << 32 | (uint)y;

        private readonly record struct Cell(int First, int Last, int Round);
    }
}
