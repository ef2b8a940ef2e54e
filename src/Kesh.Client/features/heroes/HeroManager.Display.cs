/*
 * Turns hero data into what the UI shows: sprite names for element and quality, and a sentence on
 * what activates a hero. For the sentence, GetHeroActiveString takes the first condition, Describe
 * picks the text by type and key, and a common prefix goes in front.
 */
using com.proto;

public sealed partial class HeroManager
{
    private const int ToActivateText = 781184;

    public string GetWuXingSprByWuXing(int element) => Helper.Instance.GetMonsterWuxingSprName(element);

    /// <summary>
    /// Sprite numbers run against quality: 2 gives (4) and 5 gives (1). Anything else, 1 included,
    /// gives (5).
    /// </summary>
    public string GetHeroBorder(int quality) => quality switch
    {
        2 => "shenjiangpinzhi (4)",
        3 => "shenjiangpinzhi (3)",
        4 => "shenjiangpinzhi (2)",
        5 => "shenjiangpinzhi (1)",
        _ => "shenjiangpinzhi (5)",
    };

    /// <summary>Says what activates a hero. Only the first condition is shown.</summary>
    public string GetHeroActiveString(int modelId)
    {
        // An empty or null condition list fails this pattern too, and the caller gets an empty
        // string.
        if (GetMayHeroCompoud(modelId).conditions is not [var condition, ..])
        {
            Log.Error("没有找到激活数据");
            return "";
        }
        if (Describe(condition) is { } description)
            return LanguageTemplateData.GetString(ToActivateText) + description;
        Log.Error($"无法解析激活条件：{condition.type}--{condition.key}");
        return "";
    }

    private static string? Describe(AchCondition condition)
    {
        var (goal, reached) = (condition.value, condition.curValue);
        // Type and key are matched together, and _ takes any key: (22, 10) and (22, 0) have
        // different texts, while (22, 3) gives null, which the caller logs. Type 18 shows the
        // player's level in place of curValue.
        return (condition.type, condition.key) switch
        {
            (2 or 56, _) => Progress(700872),
            (3, 1) => Progress(700874),
            (13, 1109001) => Progress(700879),
            (13, 1104001) => Progress(700878),
            (18, 1) => LanguageTemplateData.Format(700875, goal, Player.MainPlayer.Level, goal),
            (21, _) => LanguageTemplateData.Format(781146, condition.info),
            (22, 10) => Progress(700881),
            (22, 0) => LanguageTemplateData.Format(700882, condition.info),
            (30, 0 or 1) => Progress(700873),
            (30, 6) => Progress(700880),
            (41, var item) =>
                LanguageTemplateData.Format(
                    781149, GoodsTemplateData.GetTemplate(item)?.DisplayName, goal, reached, goal),
            (46, _) => LanguageTemplateData.Format(700910, goal, reached),
            (48, 6) => Progress(700876),
            (57, 0) => Progress(700877),
            _ => null,
        };

        // The goal is passed twice: goal 10 with 3 reached gives the arguments 10, 3, 10.
        string Progress(int text) => LanguageTemplateData.Format(text, goal, reached, goal);
    }
}
