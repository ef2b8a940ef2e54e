/// <summary>A map for idle farming.</summary>
[ConfigStructAttr]
public sealed class HungUpTemplate : ITemplate<int>
{
    public int q_id;
    public int q_model;
    public int q_mapname;
    public int q_expdesc;
    public int q_equptmentdesc;
    public int q_transmit;
    public int q_minlevel;
    public int q_maxlevel;
    public string q_position = ""; // x,y,z in whole numbers, joined by ";".
    public int q_mapid;

    public List<Vector3> positionList { get; } = [];

    public int GetKey() => q_id;

    public void Init()
    {
        // The list belongs to the record and is never replaced, so without this a second run would
        // add each position again.
        positionList.Clear();
        foreach (var entry in q_position.Entries(';', ','))
        {
            // An entry with fewer than three parts or a part that is not a whole number is left
            // out: "1,2,3;4,5" gives only (1, 2, 3).
            if (entry.LeadingInts(3) is [var x, var y, var z])
                positionList.Add(new Vector3(x, y, z));
        }
    }
}

public sealed class HungUpTemplateData : TemplateDict<int, HungUpTemplate>;
