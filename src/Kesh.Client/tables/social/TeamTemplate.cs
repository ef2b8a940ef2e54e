/// <summary>Something that a team can set out to do.</summary>
[ConfigStructAttr]
public sealed class TeamTemplate : ITemplate<int>
{
    public int q_id;
    public int q_type;
    public int q_function_id; // The target's id.
    public int q_typeLanguage; // Text id of the type.
    public int q_Languagepack; // Text id of the target.
    public int q_lv;
    public int q_scale;

    public int GetKey() => q_id;
}

public sealed class TeamTemplateData : TemplateDict<int, TeamTemplate>
{
    public static int GetTypeLanguage(int type) => Query(target => target.q_type == type)?.q_typeLanguage ?? 0;

    public static int GetTargetLanguage(int id) => Query(target => target.q_function_id == id)?.q_Languagepack ?? 0;
}
