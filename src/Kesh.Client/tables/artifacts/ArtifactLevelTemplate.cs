/// <summary>A level of an artifact.</summary>
[ConfigStructAttr]
public sealed class ArtifactLevelTemplate : ITemplate<int>
{
    public int q_id;
    public int q_type;
    public int q_level;
    public string q_attribute = "";
    public string q_cosume = "";
    public int q_exp;
    public int q_nextLevel;

    public int GetKey() => q_id;
}

/// <summary>
/// The key is q_id, so finding a level of a given q_type means filtering by both columns.
/// </summary>
public sealed class ArtifactLevelTemplateData : TemplateDict<int, ArtifactLevelTemplate>;
