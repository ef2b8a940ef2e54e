/// <summary>A map.</summary>
[ConfigStructAttr]
public sealed class MapTemplate : ITemplate<int>
{
    public int s_modelid; // The map's id.
    public int MAPRESOURCE; // The scene is named "map" and this number.
    public string MINIMAPRESOURCE = "";
    public int c_nameid; // Text id.
    public float ROTATION_Y; // The camera's yaw.
    public int s_min_level;
    public int s_max_level;
    public string q_mapeffect_name = ""; // Shown on entering.
    public int s_no_fly;
    public int MapWidth;
    public int MapHight;
    public int q_ascription;
    public string q_ascription_name = "";
    public int q_showinmap;
    public string q_music = "";
    public string q_resurgencetype = "";
    public int q_resurgencetime;
    public int q_defaulttype;
    public int q_typetime;
    public string q_anquanqu = ""; // The safe areas.
    public int s_type;
    public int s_revived_transmit_id_local;
    public float q_rotationcamera;

    public int GetKey() => s_modelid;
}

public sealed class MapTemplateData : TemplateDict<int, MapTemplate>
{
    /// <summary>The text id of a map's name, or 0.</summary>
    public static int GetMapName(int mapid)
    {
        var map = GetTemplate(mapid);
        if (map is null)
            Log.Warning($"not found this mapID:{mapid}");
        return map?.c_nameid ?? 0;
    }
}
