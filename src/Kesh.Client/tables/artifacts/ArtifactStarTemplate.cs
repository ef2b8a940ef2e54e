/// <summary>A star of an artifact.</summary>
[ConfigStructAttr]
public sealed class ArtifactStarTemplate : ITemplate<int>
{
    public int q_id;
    public int q_type;
    public int q_star;
    public int q_nextStar;
    public int q_costNum;
    public float q_attributePer;

    public int GetKey() => q_id;
}

/// <summary>
/// As the key is q_id, a search by q_type and q_star has to filter the rows.
/// </summary>
public sealed class ArtifactStarTemplateData : TemplateDict<int, ArtifactStarTemplate>;
