using Kesh.Widgets;

public sealed partial class Helper
{
    private const int AnyHiddenChild = -1;

    /// <summary>Hides the child of this name, or with an empty name all children.</summary>
    public void ClearGridChild(Grid grid, bool hideToggle, string clearName = "")
    {
        var named = grid.Transform.Where(child => child.Name == clearName).Take(1);
        HideCells(grid, clearName == "" ? grid.Transform : named, cell =>
        {
            if (hideToggle)
                SetToggle(cell.GetComponent<Toggle>(), false);
        });
    }

    /// <summary>Hides the children from this index on.</summary>
    public void ClearGridChild(Grid grid, int index) => HideCells(grid, grid.Transform.Skip(index));

    public void ClearGridChild(Grid grid) => ClearGridChild(grid, 0);

    /// <summary>Hides all children and, unless the name is empty, gives it to each.</summary>
    public void ClearGridChild(Grid grid, string name) =>
        HideCells(grid, grid.Transform, cell => cell.Name = name == "" ? cell.Name : name);

    /// <summary>Shows the child at this index, or with -1 the first hidden one; failing that, a new copy.</summary>
    public SceneObject Instatiate(Transform parent, SceneObject template, int index = AnyHiddenChild)
    {
        var cell = index == AnyHiddenChild
            ? parent.FirstOrDefault(child => !child.SceneObject.IsActiveSelf())
            : parent.ElementAtOrDefault(index);
        if (cell is null)
        {
            cell = template.Instantiate().Transform;
            cell.SetParentWithLayer(parent);
            (cell.LocalPosition, cell.LocalScale) = (Vector3.Zero, Vector3.One);
        }
        cell.SceneObject.SetActiveScale(true);
        return cell.SceneObject;
    }

    /// <summary>Turning a toggle on also turns off those of the parent's other children.</summary>
    public void SetToggle(Toggle? toggle, bool isToggle, Transform? parent = null)
    {
        if (toggle.OrNull()?.ActiveSprite.OrNull() is not { } mark)
            return;
        if (!isToggle || !parent.Exists())
        {
            mark.SceneObject.SetActiveScale(isToggle);
            (toggle!.Value, mark.Alpha) = (isToggle, 1);
            return;
        }
        foreach (var each in parent.Select(child => child.SceneObject.GetComponent<Toggle>()).OfType<Toggle>().ToList())
        {
            each.ActiveSprite?.SceneObject.SetActiveScale(each == toggle);
            each.Value = each == toggle;
        }
        mark.Alpha = 1;
    }

    /// <summary>Showing a list item's check mark also hides those of the parent's other items.</summary>
    public void SetToggle(Transform? checkMark, bool isToggle, Transform? parent = null)
    {
        if (!checkMark.Exists())
            return;
        if (!isToggle || !parent.Exists())
        {
            checkMark.SceneObject.SetActiveScale(isToggle);
            return;
        }
        foreach (var item in parent)
        {
            var mark = item == checkMark.Parent ? checkMark : item.SceneObject.GetComponent<UICommonItem>()?.trans;
            mark?.SceneObject.SetActiveScale(mark == checkMark);
        }
    }

    /// <summary>
    /// Scrolls a clipped list so that an item comes to where its nearest visible neighbour is, and beyond.
    /// </summary>
    public void SetObjShowClip(Transform item)
    {
        if (item.FindInParents<Panel>() is not { } panel || VisibleNeighbourOf(item) is not { } neighbour)
            return;

        var gap = neighbour.LocalPosition - item.LocalPosition;
        var shift = gap.Y != 0
            ? new Vector2(0, gap.Y + Math.Sign(gap.Y) * neighbour.CaculateWidgetHeight())
            : new Vector2(gap.X + Math.Sign(gap.X) * neighbour.CaculateWidgetWidth(), 0);
        panel.ClipOffset -= shift;
        panel.Transform.LocalPosition += new Vector3(shift, 0);
        panel.GetComponent<SpringPanel>()?.Target = panel.Transform.LocalPosition;
    }

    public bool CheckChildsWidigetIsView(Transform root) =>
        root.SceneObject.GetComponentsInChildren<Widget>().Any(widget => widget.IsVisible);

    private static void HideCells(Grid grid, IEnumerable<Transform> cells, Action<SceneObject>? then = null)
    {
        foreach (var cell in cells.ToList())
        {
            cell.SceneObject.SetActiveScale(false);
            then?.Invoke(cell.SceneObject);
        }
        if (grid.Transform.Parent?.SceneObject is { } list && list.GetComponent<ScrollView>() is not null)
            list.GetComponent<ResetPanelPosition>()?.InitPanelPos();
    }

    private Transform? VisibleNeighbourOf(Transform item) => item.Parent?.Take(item.SiblingIndex).Reverse()
        .Concat(item.Parent.Skip(item.SiblingIndex + 1))
        .FirstOrDefault(sibling =>
            sibling.LocalPosition.AsVector2() != item.LocalPosition.AsVector2() && CheckChildsWidigetIsView(sibling));
}
