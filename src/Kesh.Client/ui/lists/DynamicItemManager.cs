/*
 * Recycles list cells by moving them between a hidden and a shown list. HideDate puts the parent's
 * children in the hidden one; InitDate then takes them back from its front and makes a new cell
 * when none is left.
 */
using Kesh.Widgets;

/// <summary>Shows and hides the cells of a list, and makes new ones only when no hidden one is left.</summary>
public sealed class DynamicItemManager : Component
{
    public List<Transform> ItemlistHide { get; } = [];

    public List<Transform> ItemlistShow { get; } = [];

    public Transform InitDate(Transform par, SceneObject item, int id, string objname)
    {
        var cell = ItemlistHide.FirstOrDefault() ?? Helper.Instance.Instatiate(par, item, par.ChildCount).Transform;
        cell.SceneObject.SetActiveScale(true);
        cell.Name = $"{objname}{id}";
        ItemlistHide.Remove(cell);
        ItemlistShow.Add(cell);
        return cell;
    }

    public void HideDate(Transform par)
    {
        ItemlistShow.Clear();
        ItemlistHide.Refill(par).ForEach(cell => cell.SceneObject.SetActiveScale(false));
    }

    public void HideOneDate(int iddex)
    {
        if (ItemlistShow.ElementAtOrDefault(iddex) is not { } cell)
            return;
        // A reused cell must not come back ticked.
        cell.GetComponent<Toggle>()?.Value = false;
        cell.SceneObject.SetActiveScale(false);
        // The shown cells after this one move down an index.
        ItemlistShow.RemoveAt(iddex);
        ItemlistHide.Add(cell);
    }
}
