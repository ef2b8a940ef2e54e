/// <summary>A mount, and how each occupation sits on it.</summary>
[ConfigStructAttr]
public sealed class MountTemplate : ITemplate<int>
{
    public int q_ID;
    public int q_name; // Text id.
    public int q_desc; // Text id.
    public int q_quality;
    public string q_icon = "";
    public string q_model = "";
    public int q_riderun;
    public float radius = 1;
    public int q_ridestand;
    public int q_metamorphose; // 1 for an advanced mount.
    public int q_type1;
    public string q_shuxing = "";
    public string q_preshuxing = "";
    public string q_condition = "";
    public string q_EqiupPos = "";
    public float q_altitude; // Lifts the model.
    public float q_cameraheight;
    public int q_type2;
    public string seatpoint = ""; // The child of the model that carries the rider.
    public string q_pos = ""; // This and the next: x,y,z for each occupation in turn, joined by ";".
    public string q_rotate = "";
    public string q_Scale = ""; // occupation:scale, joined by ",".
    public string q_runsound = "";

    /// <summary>The rider's offset, indexed by occupation; empty if none is given.</summary>
    public List<Vector3> qPos { get; private set; } = [];

    public List<Vector3> qRotate { get; private set; } = [];

    public string MountName => LanguageTemplateData.GetString(q_name);

    public string MountDesc => LanguageTemplateData.GetString(q_desc);

    public int GetKey() => q_ID;

    public float GetScale(int job)
    {
        foreach (var (occupation, text) in q_Scale.Pairs(',', ':'))
        {
            if (int.TryParse(occupation, out var number) && number == job && float.TryParse(text, out var scale))
                return scale;
        }
        return 0;
    }

    public void Init()
    {
        qPos = MountTemplateData.SetVector3ByOpp(q_pos);
        qRotate = MountTemplateData.SetVector3ByOpp(q_rotate);
    }
}

public sealed class MountTemplateData : TemplateDict<int, MountTemplate>
{
    /// <summary>Reads a vector for each occupation into a list that the occupation's number indexes.</summary>
    public static List<Vector3> SetVector3ByOpp(string str)
    {
        if (str.Length < 2)
            return [];
        var entries = str.Replace("(", "").Replace(")", "").Split(';');
        return [.. Enumerable.Range(0, (int)EOCCUPATION.EOCC_NUMS)
            .Select(job => Read(entries.ElementAtOrDefault(job - 1)))];

        static Vector3 Read(string? entry) => entry?.Split(',').Length == 3 ? entry.ParseVector3() : Vector3.Zero;
    }

    public static bool IsAdvanceMount(int mountId)
    {
        var mount = GetTemplate(mountId);
        if (mount is null)
            Log.Error($"坐骑id找不到：：{mountId}");
        return mount?.q_metamorphose == 1;
    }

    public static string GetRunSound(int mountId) => GetTemplate(mountId)?.q_runsound ?? "";
}
