/// <summary>A bonfire and the buffs it gives.</summary>
[ConfigStructAttr]
public sealed class BonfireTemplate : ITemplate<int>
{
    public int q_id;
    public long q_monsterid;
    public int q_mapid;
    public int q_npcrange;
    public int q_activityid;
    public string[] q_buffid = []; // Each is number,buff.

    /// <summary>
    /// Filled by Init from q_buffid, with the buff as key and the number as value; empty until
    /// then.
    /// </summary>
    public OrderedDictionary<string, float> buffList { get; } = [];

    public int GetKey() => q_id;

    public void Init()
    {
        // Without this a second Init would throw on the keys already added.
        buffList.Clear();
        foreach (var entry in q_buffid)
        {
            // "2,301" stores 2 under "301". An entry without a comma is skipped, and a buff may
            // appear once per bonfire, as Add throws on a duplicate.
            if (entry.Split(',') is [var number, var buff, ..])
                buffList.Add(buff, float.Parse(number));
        }
    }
}

public sealed class BonfireTemplateData : TemplateDict<int, BonfireTemplate>;
