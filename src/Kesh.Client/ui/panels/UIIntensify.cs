/*
 * Fills a grid with one entry for each record whose function has its red point lit, and leads from
 * an entry to its feature. Init looks up the nodes and subscribes to clicks; Open puts the scroll
 * back to its start and calls UpdateUI, which reuses the grid's children before it copies the
 * template. Each entry carries its record's id in a UICommonItem, which _OnClick reads back to
 * find the link. A click outside the window closes it.
 */
using Kesh.Widgets;

/// <summary>Lists the ways in which the character can get stronger now: the features whose red point is lit.</summary>
public class UIIntensify : WindowSingleton<UIIntensify>
{
    private const string EntryName = "intensifyItemBtn";

    private Panel? contentPanel;
    private Grid? contentGrid;
    private SceneObject? intensifyObj;
    private SceneObject? none;

    public override bool Init()
    {
        contentPanel = Transform.FindComponent<Panel>("content/drag/Panel");
        contentGrid = Transform.FindComponent<Grid>("content/drag/Panel/Grid");
        intensifyObj = Transform.Find("content/drag/Panel/Grid/intensifyItemBtn")?.SceneObject;
        none = Transform.Find("content/drag/none")?.SceneObject;
        WidgetInput.Clicked += OnClickOutside;
        return base.Init();
    }

    public override void OnDestroy()
    {
        // Pairs with the subscription in Init; without it the event would go on calling a
        // destroyed window.
        WidgetInput.Clicked -= OnClickOutside;
        base.OnDestroy();
    }

    public override void Open(params object?[] args)
    {
        base.Open(args);
        if (contentPanel is not null)
        {
            (contentPanel.Transform.LocalPosition, contentPanel.ClipOffset) = (Vector3.Zero, Vector2.Zero);
            if (contentPanel.GetComponent<SpringPanel>() is { } spring)
                (spring.Target, spring.Enabled) = (Vector3.Zero, true);
        }
        UpdateUI();
    }

    /// <summary>Shows an entry for each feature whose red point is lit, in the table's order.</summary>
    public void UpdateUI()
    {
        // Without the grid or the template there is nothing to fill, and the list stays as it was.
        if (contentGrid is null || intensifyObj is null)
            return;
        var index = 0;
        var lit = IntensifyTemplateData.Records.Where(row => GameApp.Account.IsShowReaPoint(row.q_functionID));
        foreach (var row in lit)
        {
            // With three children and five lit rows, the first three entries are filled again and
            // two are copied. The template lies under the grid itself, so it serves as an entry
            // too.
            var entry = index < contentGrid.Transform.ChildCount
                ? contentGrid.Transform.GetChild(index).SceneObject
                : Helper.Instance.Instatiate(contentGrid.Transform, intensifyObj, contentGrid.Transform.ChildCount);
            entry.SetActiveScale(true);
            // Every entry needs this same name, since _OnClick recognises a click by it.
            entry.Name = EntryName;
            var item = entry.GetComponent<UICommonItem>() ?? entry.AddComponent<UICommonItem>();
            entry.GetComponentInChildren<Label>()?.Text = LanguageTemplateData.GetString(row.q_name);
            // The record's id, not the place in the list: _OnClick hands it to Find.
            item.SetIndex(row.q_id);
            index++;
        }
        Helper.Instance.ClearGridChild(contentGrid, index);
        contentGrid.Reposition();
        // An empty list says so, rather than showing an empty frame.
        none?.SetActiveScale(index == 0);
    }

    public override void _OnClick(string name, SceneObject sender)
    {
        base._OnClick(name, sender);
        switch (name)
        {
            case "close" or "mask":
                Close();
                break;
            case EntryName:
                // An entry without an item gives 0. If no record is found, or its link is 0, the
                // click only closes the window.
                var id = sender.GetComponent<UICommonItem>()?.Index ?? 0;
                if (IntensifyTemplateData.Find(id) is { q_link: not 0 } row)
                    UIManager.Instance.GeneralGotoConfig(row.q_link, 0);
                Close();
                break;
        }
    }

    private void OnClickOutside(SceneObject tapped)
    {
        // Clicks within the window are left to _OnClick; closing on them here would come between
        // an entry and its link.
        if (SceneObject.Exists() && SceneObject.ActiveInHierarchy && tapped.Exists()
            && !tapped.Transform.IsWithin(Transform))
            Close(false);
    }
}
