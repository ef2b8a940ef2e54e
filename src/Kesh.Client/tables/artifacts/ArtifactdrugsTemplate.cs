/// <summary>A consumable that strengthens an artifact.</summary>
[ConfigStructAttr]
public sealed class ArtifactdrugsTemplate : ITemplate<int>
{
    public int q_id;
    public int q_type;
    public int q_num;
    public string q_attr = "";
    public int q_artId;
    public string q_cost = "";
    public string q_restwCost = "";
    public int q_unlock_level;

    public int GetKey() => q_id;
}

/// <summary>
/// Besides the base class's lookup by q_id, templateData lets callers walk through the drugs of one
/// type without filtering.
/// </summary>
public sealed class ArtifactdrugsTemplateData : TemplateDict<int, ArtifactdrugsTemplate>
{
    /// <summary>The records under their type and id.</summary>
    public static readonly OrderedDictionary<int, OrderedDictionary<int, ArtifactdrugsTemplate>> templateData = [];

    protected override void OnFinished()
    {
        templateData.Clear();
        // A drug of type 1 with id 20 lands in templateData[1][20]; a later row with the same pair
        // replaces it.
        foreach (var drug in Rows)
            templateData.Branch(drug.q_type)[drug.q_id] = drug;
    }
}
