// What the scripts keep here between the openings of their windows.
public partial class GameObjectManager
{
    /// <summary>The number of pages in the bag.</summary>
    public int MaxPage { get; set; } = 4;

    public int CurPage { get; set; }

    /// <summary>The bag's current tab.</summary>
    public int packagecurtype
    {
        get;
        set
        {
            Log.Info($"ChangeValue:{value}");
            field = value;
        }
    }

    public string skillStartSequence { get; set; } = "";
}
