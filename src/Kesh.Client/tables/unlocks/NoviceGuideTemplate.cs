/// <summary>A lesson of the novice guide, and the event that starts it.</summary>
[ConfigStructAttr]
public sealed class NoviceGuideTemplate : ITemplate<int>
{
    public int GroupId;
    public int TriggerType;
    public int TriggerData; // A feature, quest or dungeon, depending on the type.
    public string Describe = "";

    /// <summary>The lesson's steps.</summary>
    public List<NoviceGuideGroupTemplate> groups { get; } = [];

    public int GetKey() => GroupId;
}

public sealed class NoviceGuideTemplateData : TemplateDict<int, NoviceGuideTemplate>
{
    /// <summary>
    /// Lessons by the combined number from TriggerKey, so that an event finds its lesson without a
    /// search.
    /// </summary>
    private static readonly Dictionary<long, NoviceGuideTemplate> TYPEVALEDIC = [];

    /// <summary>The lesson that an event starts, or 0.</summary>
    public static int GetNoviceGuideGroupId(int triggerType, int triggerData) =>
        TYPEVALEDIC.GetValueOrDefault(TriggerKey(triggerType, triggerData))?.GroupId ?? 0;

    /// <summary>
    /// A known group returns the lesson's own list, not a copy, so callers must not change it. An
    /// unknown group gives an empty list.
    /// </summary>
    public static List<NoviceGuideGroupTemplate> GetNoviceGuideGroupItemList(int groupId) =>
        GetTemplate(groupId)?.groups ?? [];

    public static bool IsOver(List<int> finishList) => Records.All(lesson => finishList.Contains(lesson.GroupId));

    /// <summary>
    /// Needs both tables loaded. Steps are appended in the order of their records, without sorting
    /// by Step.
    /// </summary>
    public override void OnAllDataInit()
    {
        foreach (var step in NoviceGuideGroupTemplateData.Records)
        {
            if (GetTemplate(step.GroupId) is { } lesson)
                lesson.groups.Add(step);
            else
                Log.Error($"NoviceGuideGroupTemplate GroupId:{step.GroupId},step:{step.Step} 找不到组数据");
        }
    }

    protected override void OnFinished()
    {
        // Emptied first so that a reload leaves no old lessons. On a duplicate trigger the first
        // lesson stays and the later one is only logged.
        TYPEVALEDIC.Clear();
        foreach (var lesson in Records)
        {
            var (type, value) = (lesson.TriggerType, lesson.TriggerData);
            if (!TYPEVALEDIC.TryAdd(TriggerKey(type, value), lesson))
                Log.Error($"NoviceGuideGroupTemplate TriggerType:{type},TriggerData:{value} 数据重复");
        }
    }

    /// <summary>
    /// The cast comes first so that the product is computed in 64 bits: type 2, value 5 gives
    /// 4294967299. Values from 0 up to int.MaxValue - 1 keep types apart.
    /// </summary>
    private static long TriggerKey(int type, int value) => (long)type * int.MaxValue + value;
}
