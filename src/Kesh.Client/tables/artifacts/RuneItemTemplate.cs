/// <summary>One level of a rune.</summary>
[ConfigStructAttr]
public sealed class RuneItemTemplate : ITemplate<int>
{
    public int id;
    public int runeitemid; // The rune's item, the same for all levels.
    public int level;
    public string levelupexp = "";
    public string attribute = "";
    public string q_resolve_item = ""; // What breaking it up gives: item,amount; joined by ";".
    public int resolveExp; // Taken from q_resolve_item.

    private const int RuneExperienceItem = 1117001;

    public int GetKey() => id;

    public void Init()
    {
        resolveExp = 0;
        var amount = 0;
        foreach (var entry in q_resolve_item.Entries(';', ','))
        {
            // An entry without an amount repeats the one before it.
            amount = entry.Length > 1 ? entry[1].ToIntOrZero() : amount;
            if (entry[0].ToIntOrZero() == RuneExperienceItem)
            {
                resolveExp = amount;
                return;
            }
        }
    }
}

public sealed class RuneItemTemplateData : TemplateDict<int, RuneItemTemplate>
{
    public static RuneItemTemplate? GetRuneTemplate(int modelId, int level) =>
        Query(rune => rune.runeitemid == modelId && rune.level == level);

    public static string GetRuneAttribute(int modelId, int level) => GetRuneTemplate(modelId, level)?.attribute ?? "";

    public static int GetLevel(int modelId, int exp) =>
        Records.LastOrDefault(rune => rune.runeitemid == modelId && rune.resolveExp <= exp)?.level ?? 1;
}
