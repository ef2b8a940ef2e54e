namespace HotFix_Project;

/// <summary>
/// A grid of item cells made from its first cell. Each opens the tooltip for where it stands, or, for a first cell
/// that forwards no events, tells the page which item was clicked.
/// </summary>
internal sealed class ItemCells(
    Transform first, int columns, float pitch, ShowType place, Action<Goods>? clicked = null)
{
    private readonly List<UIGoodsItem> cells = [];
    private readonly List<Goods?> shown = [];
    private readonly string name = first.Name;

    /// <summary>Shows these items, one to a cell, and hides the cells left over.</summary>
    public void Show(IReadOnlyList<Goods> items)
    {
        // The first cell is taken in even for no items, so that an empty grid hides it too.
        while (cells.Count < Math.Max(items.Count, 1))
            cells.Add(NewCell(cells.Count));
        shown.Clear();
        shown.AddRange(items);
        foreach (var (index, cell) in cells.Index())
        {
            cell.SceneObject.SetActive(index < items.Count);
            if (index >= items.Count)
                continue;
            cell.SetData(items[index], items[index].Amount, showBindIcon: false);
            cell.SetTipsShowType = place;
        }
    }

    private UIGoodsItem NewCell(int index)
    {
        var cell = index == 0 ? first : first.Instantiate(first.Parent);
        cell.Name = $"{name}{index}";
        cell.LocalPosition = new Vector3(index % columns * pitch, -(index / columns) * pitch, 0);
        if (clicked is not null)
            WidgetListener.Of(cell.SceneObject).Clicked = _ => Click(index);
        return cell.RequireComponent<UIGoodsItem>();
    }

    private void Click(int index)
    {
        if (shown.ElementAtOrDefault(index) is { } goods)
            clicked?.Invoke(goods);
    }
}
