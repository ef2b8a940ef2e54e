using Kesh.Widgets;

/// <summary>A cell that only carries what its window wants to remember of an entry.</summary>
public class UICommonItem : UIController
{
    public List<Label> labelList = [];
    public List<Sprite> spriteList = [];

    /// <summary>Its check mark.</summary>
    public Transform? trans;

    public bool isDoubleClick;

    public long ID { get; private set; }

    public int Index { get; private set; }

    public string Name { get; private set; } = "";

    public int Type { get; private set; }

    public void SetID(long id) => ID = id;

    public void SetIndex(int index) => Index = index;

    public void SetName(string name) => Name = name;

    public void SetType(int type) => Type = type;
}
