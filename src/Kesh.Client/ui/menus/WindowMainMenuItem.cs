using Kesh.Widgets;

/// <summary>A selectable row of a list, with what its script needs to fill and recognise it.</summary>
public class WindowMainMenuItem : WindowMainMenu
{
    public long _id;
    public string _name = "";
    public int _type;
    public List<Label> labelList = [];
    public List<Sprite> spriteList = [];
    public Transform? trans;
    public bool isDoubleClick;

    public long ID => _id;

    public string Name => _name;

    public int Type => _type;

    public void SetID(long id) => _id = id;

    public void SetName(string name) => _name = name;

    public void SetType(int type) => _type = type;

    public void SetIndex(int value) => index = value;
}
