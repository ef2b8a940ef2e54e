/// <summary>A place on the map of the world.</summary>
[ConfigStructAttr]
public sealed class WorldMapTemplate : ITemplate<int>
{
    /// <summary>
    /// The key of the record, so it has to differ from place to place.
    /// </summary>
    public int q_worldmap_id;
    public string q_titlename = "";
    public int q_worldmap_name;
    public int q_worldmap_kind;
    public int q_worldmap_attribution;
    public Vector3 q_worldmap_coordinate;
    public string q_worldmap_pic = "";
    /// <summary>
    /// Kept as plain text, like q_clickboxpos and q_labelpos, so the reader has to parse it;
    /// q_worldmap_coordinate is already a Vector3.
    /// </summary>
    public string q_worldmap_offset = "";
    public int q_worldmap_scale;
    public string q_clickboxpos = "";
    public string q_worldmap_bg = "";
    public int q_worldmap_trans;
    public int q_worldmap_levellimit;
    public string q_labelpos = "";
    public int q_worldmap_dec;

    public int GetKey() => q_worldmap_id;
}

public sealed class WorldMapTemplateData : TemplateDict<int, WorldMapTemplate>;
