/// <summary>A door object.</summary>
[ConfigStructAttr]
public sealed class TransmitDoorTemplate : ITemplate<int>
{
    public int q_tran_id; // The door's model id.
    public int q_name;
    public int q_map_modelid; // The map it leads to.
    public int q_tran_effectID;

    public int GetKey() => q_tran_id;
}

public sealed class TransmitDoorTemplateData : TemplateDict<int, TransmitDoorTemplate>;
