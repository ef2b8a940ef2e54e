/// <summary>An artifact, wing, cape or fashion that changes the character's look.</summary>
[ConfigStructAttr]
public sealed class ArtifactTemplate : ITemplate<int>
{
    public int q_id;
    public int q_show;
    public int q_type;
    public int q_type_name;
    public string q_model = ""; // This, q_name and q_icon: occupation:value, joined by ";".
    public string q_name = "";
    public string q_attribute = "";
    public string q_preattribute = "";
    public string q_cosume = "";
    public int s_type; // An EArtifactUIType.
    public string q_icon = "";
    public int q_starUpCost;
    public int q_getWay;
    public int q_maxLevel;
    public int q_maxStar;

    public int GetKey() => q_id;

    /// <summary>
    /// The sex does not affect the result; the occupation alone picks the value. 0 stands for no
    /// model.
    /// </summary>
    public int GetModleID(int occ, int sex) => q_model.ForOccupation(occ).ToIntOrZero();

    public int GetNameID(int occ) => q_name.ForOccupation(occ).ToIntOrZero();

    public string GetIconName(int occ) => q_icon.ForOccupation(occ) ?? "";

    /// <summary>The value of occupation:sex:value if it applies. A 0 applies to all.</summary>
    public string GetValue(string str, int occ, int sex)
    {
        // "1:0:250" gives 250 to occupation 1 of either sex and an empty string to occupation 2.
        // Fewer than three parts also give an empty string.
        return str.Split(':') is [var forOcc, var forSex, var value, ..] && Fits(forOcc, occ) && Fits(forSex, sex)
            ? value
            : "";

        static bool Fits(string limit, int actual) => limit.ToIntOrZero() is var only && (only == 0 || only == actual);
    }

    /// <summary>
    /// Takes the first entry with a value that fits, so narrow entries must stand before general
    /// ones. Commas separate entries just when the string also holds a ";".
    /// </summary>
    public string GetValueByOCCAndSex(string str, int occ, int sex) =>
        (str.Contains(';') ? str.Split(';', ',') : [str])
        .Select(entry => GetValue(entry, occ, sex))
        .FirstOrDefault(value => value != "", "");
}

public sealed class ArtifactTemplateData : TemplateDict<int, ArtifactTemplate>
{
    /// <summary>The records under their window kind, type and id.</summary>
    public static readonly
        OrderedDictionary<EArtifactUIType, OrderedDictionary<int, OrderedDictionary<int, ArtifactTemplate>>>
        artifactDic = [];

    /// <summary>
    /// An unknown id gives 0, the same as an artifact without a model for the occupation.
    /// </summary>
    public static int GetModleID(int id, int job, int sex) => Find(id)?.GetModleID(job, sex) ?? 0;

    protected override void OnFinished()
    {
        artifactDic.Clear();
        // The indexer lets a later row replace an earlier one with the same kind, type and id.
        foreach (var artifact in Rows)
            artifactDic.Branch((EArtifactUIType)artifact.s_type).Branch(artifact.q_type)[artifact.q_id] = artifact;
    }
}

/// <summary>
/// The numbers must match the s_type column, which is cast to this enum unchecked: a row with
/// another number gets a branch under that number.
/// </summary>
public enum EArtifactUIType
{
    EAUT_Artifact = 1,
    EAUT_Fantastic = 2,
    EAUT_Fashion = 3,
}
