/// <summary>An achievement.</summary>
[ConfigStructAttr]
public sealed class AchievementTemplate : ITemplate<int>
{
    public int q_id;
    public int q_name;
    public int q_des;
    public string q_icon = "";
    public int q_type;
    public int q_typename;
    public int q_subtype;
    public int q_next_id; // The one that follows it.
    public int q_achieve;
    public string q_award = "";
    public string q_conditions = "";
    public int q_subtypes;
    public int q_subtypes_name;

    public int GetKey() => q_id;
}

public sealed class AchievementTemplateData : TemplateDict<int, AchievementTemplate>
{
    /// <summary>
    /// Keyed by q_next_id, so an achievement's own id leads to the one before it: if 5 has
    /// q_next_id 6, asking for 6 gives 5.
    /// </summary>
    private static readonly Dictionary<int, AchievementTemplate> beforeAchievement = [];

    public static AchievementTemplate? GetBeforeAchievementTemplate(int id) => beforeAchievement.GetValueOrDefault(id);

    protected override void OnFinished()
    {
        // Emptied first, so that loading the table again leaves no old records behind.
        beforeAchievement.Clear();
        // Where several achievements name the same next id, TryAdd keeps the first one met.
        foreach (var achievement in Records)
            beforeAchievement.TryAdd(achievement.q_next_id, achievement);
    }
}
