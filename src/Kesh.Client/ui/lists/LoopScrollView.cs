using Kesh.Widgets;

public enum LoopDirection
{
    Horizontal,
    Vertical,
}

/// <summary>
/// A long list made of a few cells: those that scroll out of view at one end are used again at the other.
/// </summary>
/// <remarks>
/// It sits beside the grid or table, below the scroll view. A cell's name ends in the index of the entry it shows, so
/// nothing else may rename one.
/// </remarks>
public sealed class LoopScrollView : Component
{
    private const float LongestRebuild = 5;
    private const int m_startIndex = 0;

    /// <summary>Fills a cell. While the list is built, it is also asked for indexes past the last entry.</summary>
    public Action<SceneObject, int>? SetItemData;

    private readonly List<Transform> m_itemList = [];
    private ScrollView? m_scrollView;
    private Grid? _grid;
    private Table? _table;
    private LoopDirection dir;
    private string itemName = "";
    private int m_MaxCount;

    private int totalNum => m_itemList.Count;

    private int rowNum => Math.Max(1, _grid?.MaxPerLine ?? _table?.Columns ?? 1);

    public override void OnCreate()
    {
        m_scrollView = Transform.Parent?.GetComponent<ScrollView>();
        m_scrollView?.Panel.CullWhileDragging = true;
        (_grid, _table) = (GetComponent<Grid>(), GetComponent<Table>());
        _grid?.Repositioned += MoveCellsToTheirEntries;
    }

    public override void OnLateFrame()
    {
        if (totalNum < 2)
            return;

        // The last line may end in spare cells, which are hidden and so never come into view.
        var last = m_itemList.FindLast(static cell => cell.SceneObject.IsActiveSelf()) ?? m_itemList[^1];
        var (firstVislable, lastVisiable) = (IsInView(m_itemList[0]), IsInView(last));
        if (firstVislable == lastVisiable)
            return;

        var atEnd = firstVislable ? IndexOf(m_itemList[0]) <= m_startIndex : IndexOf(m_itemList[^1]) >= m_MaxCount - 1;
        m_scrollView?.RestrictWithinPanel = atEnd;
        for (var i = 0; i < rowNum && !atEnd; i++)
            Recycle(toFront: firstVislable);
    }

    /// <summary>
    /// Builds the list with <paramref name="itemNum"/> cells for <paramref name="itemCount"/> entries.
    /// </summary>
    public void InitAndUpdate(
        SceneObject item, int itemNum, string itemName, int itemCount, LoopDirection dir = LoopDirection.Horizontal)
    {
        WindowWaitServer.ShowWaitUI(LongestRebuild);
        m_scrollView?.Enabled = false;
        (this.dir, this.itemName, m_MaxCount) = (dir, itemName, itemCount);
        m_itemList.Refill(
            Enumerable.Range(0, itemNum).Select(i => Helper.Instance.Instatiate(Transform, item, i).Transform));
        foreach (var spare in Transform.Skip(itemNum))
            spare.SceneObject.SetActiveScale(false);
        ResetToBegin();
        WindowWaitServer.HideWaitUI();
        m_scrollView?.Enabled = true;
    }

    /// <summary>Fills every cell again, for when the entries changed but not their number.</summary>
    public void UpdateItemData() => m_itemList.ForEach(cell => SetItemData?.Invoke(cell.SceneObject, IndexOf(cell)));

    public void ResetToBegin()
    {
        foreach (var (index, cell) in m_itemList.Index())
            Assign(cell, index, evenIfPastTheEnd: true);
        LayOut();
    }

    /// <summary>Starts over, if the cells are enough for every entry.</summary>
    public void ResetToEnd()
    {
        if (totalNum >= m_MaxCount)
            ResetToBegin();
    }

    /// <summary>Tells the list that one entry was appended, and shows it if the end is in view.</summary>
    public void AddNewItemToEnd(int maxCount)
    {
        m_MaxCount = maxCount;
        if (m_itemList.Find(cell => IndexOf(cell) == maxCount - 1) is { } waiting)
        {
            Assign(waiting, maxCount - 1);
            if (_grid is not null || IndexOf(m_itemList[0]) == m_startIndex)
                LayOut();
        }
        else if (m_itemList is [.., var last] && Helper.Instance.CheckChildsWidigetIsView(last))
        {
            m_scrollView?.RestrictWithinPanel = false;
            Recycle(toFront: false);
        }
    }

    private int IndexOf(Transform cell) =>
        cell.Name.StartsWith(itemName) && int.TryParse(cell.Name.AsSpan(itemName.Length), out var index) ? index : 0;

    private bool IsInView(Transform cell) => _table is null
        ? cell.SceneObject.GetAddComponent<Widget>().IsVisible
        : Helper.Instance.CheckChildsWidigetIsView(cell);

    private void Assign(Transform cell, int index, bool evenIfPastTheEnd = false)
    {
        var hasEntry = index >= m_startIndex && index < m_MaxCount;
        cell.Name = $"{itemName}{index}";
        cell.SceneObject.SetActiveScale(true);
        if (hasEntry || evenIfPastTheEnd)
            SetItemData?.Invoke(cell.SceneObject, index);
        cell.SceneObject.SetActiveScale(hasEntry);
    }

    private void LayOut() => ((ChildLayout?)_grid ?? _table)?.Reposition();

    private void Recycle(bool toFront)
    {
        var (from, to) = toFront ? (totalNum - 1, 0) : (0, totalNum - 1);
        var cell = m_itemList[from];
        var index = IndexOf(m_itemList[to]) + (toFront ? -1 : 1);
        var neighbour = m_itemList[Math.Clamp(toFront ? rowNum - 1 : totalNum - rowNum, 0, totalNum - 1)];
        m_itemList.RemoveAt(from);
        m_itemList.Insert(to, cell);
        cell.SiblingIndex = to;
        Assign(cell, index);

        // The neighbour is the cell in the same place of the next line.
        var step = _grid is not null
            ? _grid.PlaceOf(index) - _grid.PlaceOf(IndexOf(neighbour))
            : toFront ? -TableStep(cell) : TableStep(neighbour);
        cell.LocalPosition = neighbour.LocalPosition + new Vector3(step, 0);
    }

    /// <summary>From a table's cell to the one in the line after it.</summary>
    private Vector2 TableStep(Transform cell)
    {
        var padding = 2 * (_table?.Padding ?? Vector2.Zero);
        return dir == LoopDirection.Horizontal
            ? new Vector2(cell.CaculateWidgetWidth() + padding.X, 0)
            : new Vector2(0, -cell.CaculateWidgetHeight() - padding.Y);
    }

    // The grid has just laid the cells out as if they showed the first entries.
    private void MoveCellsToTheirEntries()
    {
        foreach (var (rank, cell) in m_itemList.Index())
        {
            if (cell.SceneObject.IsActiveSelf())
                cell.LocalPosition += new Vector3(_grid!.PlaceOf(IndexOf(cell)) - _grid.PlaceOf(rank), 0);
        }
    }
}
