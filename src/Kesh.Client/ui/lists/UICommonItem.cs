/// <summary>An item of a list.</summary>
public class UICommonItem : UIController
{
    /// <summary>Its check mark.</summary>
    public Transform? trans;

    // TODO: the item's id, name, labels and sprites.
}
