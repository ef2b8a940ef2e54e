using Kesh.Widgets;

/// <summary>An item of a list.</summary>
public class UICommonItem : UIController
{
    /// <summary>Its check mark.</summary>
    public Transform? trans;

    public List<Label> labelList = [];
    public List<Sprite> spriteList = [];

    // TODO: the item's id and name.
}
