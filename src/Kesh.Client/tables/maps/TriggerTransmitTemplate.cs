/// <summary>A pair of jump pads. Positions, rotations and scales are written x,y,z.</summary>
[ConfigStructAttr]
public sealed class TriggerTransmitTemplate : ITemplate<int>
{
    public int q_id;
    public int q_mapid;
    public int q_type;
    public string q_initial_position = "";
    public string q_initial_rotation = "";
    public string q_initial_zoom = "";
    public int q_initia_nameid;
    public int q_initia_highly;
    public int q_initial_effectplayid;
    public string q_target_position = "";
    public string q_target_rotation = "";
    public string q_target_zoom = "";
    public int q_target_nameid;
    public int q_target_highly;
    public int q_target_effectplayid;
    public int q_default_display; // 1 if the pads show from the start.
    public int q_two_way; // 1 if the far pad jumps back.
    public int q_ack_popup; // 1 to ask before jumping.

    public int GetKey() => q_id;
}

public sealed class TriggerTransmitTemplateData : TemplateDict<int, TriggerTransmitTemplate>
{
    private static readonly OrderedDictionary<int, List<TriggerTransmitTemplate>> mapTriggers = [];

    public static List<TriggerTransmitTemplate>? GetTriggerTransmits(int mapid) => mapTriggers.GetValueOrDefault(mapid);

    public override void Clear() => mapTriggers.Clear();

    protected override void OnFinished() => mapTriggers.Regroup(Rows, pads => pads.q_mapid);
}
