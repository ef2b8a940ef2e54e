/*
 * Builds a drop-down menu anew at each opening and destroys it at closing. Open hangs the menu
 * below the Root, not below this object, so it must copy the layer and sorting order, and close
 * itself when this object is disabled or collapsed. The menu has two panels: one holds a
 * screen-wide surface that closes it and the background, the one above it the scrolling rows. A
 * clicked row closes the menu and passes its index to Select, which stores the choice and reports
 * it.
 */
namespace Kesh.Widgets;

public partial class PopupList
{
    private const int MenuDepth = 1_000_000;
    private const int Margin = 4;
    private const int TextInset = 10;
    private const int NarrowestMenu = 120;

    private SceneObject? menu;

    /// <summary>With it the menu is drawn from two sliced sprites, without it in plain colours.</summary>
    [Stored] public Atlas? Atlas { get; set; }

    [Stored] public string BackgroundSprite { get; set; } = "";

    [Stored] public string HighlightSprite { get; set; } = "";

    /// <summary>The colour of a background that has no sprite.</summary>
    [Stored] public Color BackgroundColor { get; set; } = new(0.09f, 0.09f, 0.12f, 0.98f);

    [Stored] public Color HighlightColor { get; set; } = new(1, 0.82f, 0.4f, 0.3f);

    [Stored] public Color TextColor { get; set; } = Color.White;

    [Stored] public int FontSize { get; set; } = 18;

    [Stored] public int RowHeight { get; set; } = 32;

    /// <summary>A longer menu scrolls.</summary>
    [Stored] public int MaxRows { get; set; } = 8;

    public bool IsOpen => menu.Exists();

    /// <summary>Unfolds the menu in front of everything: below this object, or above it if there is no room.</summary>
    public void Open()
    {
        if (IsOpen || Items.Count == 0 || GetComponentInParent<Root>() is not { } root)
            return;
        menu = new SceneObject("popup", root.Transform) { Layer = SceneObject.Layer };
        AddPanel(menu, MenuDepth);
        // The background has no collider, so a press on the margin also lands here and closes the
        // menu.
        WidgetListener.Of(AddSurface(menu.Transform, "outside", root.ScreenRect, depth: 0)).Pressed = (_, _) => Close();

        var frame = PlaceMenu(root);
        AddBacking(menu.Transform, "background", BackgroundSprite, frame).Color =
            HasSprite(BackgroundSprite) ? Color.White : BackgroundColor;
        AddRows(menu.Transform, Rect.FromMinMax(frame.Min + new Vector2(Margin), frame.Max - new Vector2(Margin)));
    }

    /// <summary>
    /// The field keeps its destroyed object, so whether the menu is open is asked of the object,
    /// not by comparing with null.
    /// </summary>
    public void Close() => menu.OrNull()?.DestroyNow();

    public override void OnDisable() => Close();

    public override void OnFrame()
    {
        if (IsOpen && Transform.IsCollapsed)
            Close();
    }

    private void OnClick()
    {
        if (Enabled && WidgetInput.IsPrimary)
            Open();
    }

    private Rect PlaceMenu(Root root)
    {
        var (own, screen) = (Transform.WidgetBounds(root.Transform), root.ScreenRect);
        // A label that reaches beyond this object widens the area that the menu must not cover.
        if (Label.Exists() && Label.Transform.WidgetBounds(root.Transform) is var shown)
            own = Rect.FromMinMax(Vector2.Min(own.Min, shown.Min), Vector2.Max(own.Max, shown.Max));
        // Twelve items with 8 rows of 32 give a height of 8 * 32 + 2 * 4 = 264; the other four are
        // reached by scrolling.
        var rows = Math.Min(Items.Count, MaxRows);
        var size = new Vector2(Math.Max(own.Width, NarrowestMenu), rows * RowHeight + 2 * Margin);
        var corner = own.Y - size.Y >= screen.Y ? new Vector2(own.X, own.Y - size.Y) : new Vector2(own.X, own.Max.Y);
        // The lower limit is applied last, so a menu larger than the screen keeps its lower left
        // corner in view.
        corner = Vector2.Round(Vector2.Max(screen.Min, Vector2.Min(corner, screen.Max - size)));
        return Rect.FromMinMax(corner, corner + size);
    }

    private void AddRows(Transform parent, Rect area)
    {
        var list = new SceneObject("items", parent);
        var panel = AddPanel(list, MenuDepth + 1);
        (panel.Clipping, panel.ClipCenter, panel.ClipSize) = (Clipping.Hard, area.Center, area.Size);
        var view = list.AddComponent<ScrollView>();

        var first = area with { Y = area.Max.Y - RowHeight, Height = RowHeight };
        // The rows share this one highlight, which is their sibling, so a row's local position can
        // be copied to it as it is.
        var highlight = AddBacking(list.Transform, "highlight", HighlightSprite, first);
        highlight.Color = SelectedIndex < 0 ? Color.Clear : HighlightColor;
        for (var i = 0; i < Items.Count; i++)
        {
            var row = AddRow(list.Transform, i, first with { Y = first.Y - i * RowHeight }, highlight);
            if (i == SelectedIndex)
                highlight.Transform.LocalPosition = row.LocalPosition;
        }
        // Makes a chosen item further down the last visible row: index 9 with 8 rows moves the
        // content up by 10 - 8 = 2 rows. Up to index 7 nothing moves.
        view.MoveRelative(Vector2.UnitY * RowHeight * Math.Max(0, SelectedIndex + 1 - MaxRows));
    }

    private Transform AddRow(Transform list, int index, Rect rect, Widget highlight)
    {
        var row = AddSurface(list, $"item{index}", rect, depth: 2);
        row.AddComponent<DragToScroll>();
        var label = row.Transform.AddWidget<Label>("label");
        (label.FontSize, label.Color, label.Alignment, label.MaxLines) = (FontSize, TextColor, Alignment.Left, 1);
        label.Resize((int)rect.Width - 2 * TextInset, RowHeight);
        Write(label, Items[index]);

        var listener = WidgetListener.Of(row);
        listener.Hovered = (_, over) =>
        {
            // Leaving a row changes nothing, so the highlight stays on the last row pointed at.
            if (over)
                (highlight.Transform.LocalPosition, highlight.Color) = (row.Transform.LocalPosition, HighlightColor);
        };
        listener.Clicked = _ =>
        {
            // Closing comes first, because Open does nothing while a menu exists, and a callback
            // of Select may call it. The list may have shrunk since the rows were built, hence the
            // check.
            Close();
            if (index < Items.Count)
                Select(index);
        };
        return row.Transform;
    }

    private Panel AddPanel(SceneObject holder, int depth)
    {
        var own = GetComponentInParent<Panel>();
        var order = own is { UseSortingOrder: true } ? own.SortingOrder : 0;
        return holder.AddComponent(new Panel { Depth = depth, UseSortingOrder = order != 0, SortingOrder = order });
    }

    private bool HasSprite(string name) => Atlas.OrNull()?.Find(name) is not null;

    /// <summary>
    /// Patches are drawn in the widget's own space, and Add puts its origin at the centre of the
    /// rectangle, so the patch runs from minus half the size to plus half.
    /// </summary>
    private Widget AddBacking(Transform parent, string name, string sprite, Rect rect) => Add<Widget>(
        parent,
        name,
        rect,
        HasSprite(sprite)
            ? new Sprite { Depth = 1, Atlas = Atlas, SpriteName = sprite, Type = GraphicType.Sliced }
            : new Patches { Depth = 1, Rects = { Rect.FromMinMax(-rect.Size / 2, rect.Size / 2) } });

    private static SceneObject AddSurface(Transform parent, string name, Rect rect, int depth)
    {
        var widget = Add(parent, name, rect, new Widget { Depth = depth });
        widget.SceneObject.AddComponent<BoxCollider>();
        widget.FitCollider();
        return widget.SceneObject;
    }

    private static T Add<T>(Transform parent, string name, Rect rect, T widget) where T : Widget
    {
        widget.Resize((int)rect.Width, (int)rect.Height);
        new SceneObject(name, parent).AddComponent(widget).Transform.LocalPosition = new Vector3(rect.Center, 0);
        return widget;
    }
}
