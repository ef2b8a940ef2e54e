using Kesh.Widgets;

// The better and worse marks on the base attributes, against the item worn in the same slot.
public partial class UIGoodsTipsNew
{
    private const int ComparedRows = 3;
    private static readonly Vector3 ArrowPlace = new(30, -10, 0);

    /// <summary>Marks each of the first three base attributes by how far it lies from the worn item's.</summary>
    public void AttCompare(Goods worn, Goods shown)
    {
        var row = shown.GoodsBaseInfo;
        if (row is null || (row.s_job != 0 && row.s_job != PlayerJob))
            return;
        var theirs = worn.BaseAddon;
        var mine = shown.BaseAddon;
        foreach (var old in theirs)
        {
            for (var i = 0; i < mine.Count && i < ComparedRows; i++)
            {
                if (mine[i].type == old.type && mine[i].min != old.min && baseAttItems[i].Row is { } line)
                    AttItemCompare(mine[i].min - old.min, line, ArrowPlace);
            }
        }
    }

    /// <summary>Puts a green up mark or a red down mark with the difference on a row.</summary>
    public void AttItemCompare(int value, Transform row, Vector3 position)
    {
        if (value == 0)
            return;
        var (name, template, label, colour) = value > 0
            ? ("upObj", "UIGoodsInfo/up", "upValue", "00ff00")
            : ("downObj", "UIGoodsInfo/down", "downValue", "ff0000");
        if (!ContianObj(row, name, out var mark))
        {
            if (Transform.Find(template) is not { } source)
                return;
            mark = source.SceneObject.Instantiate().Transform;
            mark.SetParentWithLayer(row);
            mark.Name = name;
            (mark.LocalPosition, mark.LocalRotation, mark.LocalScale) = (position, Quaternion.Identity, Vector3.One);
        }
        mark!.SceneObject.SetActive(true);
        mark.FindComponent<Label>(label)?.Text = $"[{colour}]{Math.Abs(value)}[-]";
    }

    /// <summary>The first child of a transform with this name.</summary>
    public static bool ContianObj(Transform parent, string name, out Transform? child)
    {
        child = parent.FirstOrDefault(each => each.Name == name);
        return child is not null;
    }

    /// <summary>Hides every mark on the fight row and the base rows.</summary>
    public void HideAllCopareValue()
    {
        foreach (var row in baseAttItems.Select(item => item.Row).Prepend(fightRow))
        {
            if (row is null)
                continue;
            foreach (var name in new[] { "downObj", "upObj" })
            {
                if (ContianObj(row, name, out var mark))
                    mark!.SceneObject.SetActive(false);
            }
        }
    }
}
