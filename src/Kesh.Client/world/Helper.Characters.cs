/*
 * Turns ids, enum values and packed table strings into display texts, icon names and sound names.
 * The lookups go through a template table or a switch and end in a fixed fallback, text id 0 or an
 * empty string, when nothing matches. The parsers split strings by separators and pick an entry by
 * the main player's gender or job, by chance, or both. No method keeps state, so calls need no
 * order, but some read the main player and so need one to exist.
 */
using com.proto;

// What the tables say about characters: their icons, names, lines and sounds.
public partial class Helper
{
    /// <summary>
    /// Paired texts list this gender's half first; any other gender value takes the second half.
    /// </summary>
    private const int FirstGender = 1;

    public static string GetPostNameByUnionPost(UnionPost post) => LanguageTemplateData.GetString(post switch
    {
        UnionPost.UNIONBADGE => 727009,
        UnionPost.UNIONPROBADGE => 727083,
        UnionPost.UNIONELDER => 727084,
        UnionPost.UNIONMEMBER => 727085,
        _ => 0,
    });

    public static string GetChannelName(Protos_ChatType channel) => LanguageTemplateData.GetString(channel switch
    {
        Protos_ChatType.WORLD => 740402,
        Protos_ChatType.COMPOSITE => 740403,
        Protos_ChatType.PARTY => 740404,
        Protos_ChatType.GROUP => 740405,
        Protos_ChatType.PRIVATE => 740406,
        Protos_ChatType.SYSTEM => 740407,
        Protos_ChatType.LABA => 740408,
        Protos_ChatType.FACTION => 740409,
        Protos_ChatType.RECRUIT => 701021,
        Protos_ChatType.DROP => 701019,
        _ => 0,
    });

    public static string GetMonsterTypeText(MonsterType type) => LanguageTemplateData.GetString(type switch
    {
        MonsterType.LEADERBOSS => 761025,
        MonsterType.BOSSZHIJIA => 761026,
        MonsterType.GERENBOSS => 761024,
        MonsterType.TIANMOMIJING => 830559,
        _ => 0,
    });

    public static string GetDungeonTypeText(DungeonType type) =>
        LanguageTemplateData.GetString(type == DungeonType.TianTiJJC ? 70020066 : 0);

    /// <summary>One of the listed text ids, at random.</summary>
    public static int GetDialogTalkID(string? strs)
    {
        try
        {
            // Only the drawn entry is parsed, so a malformed id in the list shows up only when
            // chance picks it. No entry to draw gives 0.
            return MathUtils.Random(strs.Parts(',')) is { } id ? int.Parse(id) : 0;
        }
        catch (Exception exception) when (exception is FormatException or OverflowException)
        {
            Log.Warning($"发现异常:{exception}");
            Log.Warning($"原始数据:{strs}");
            return 0;
        }
    }

    /// <summary>
    /// An id with no entry in ObjectHeadIcon has a null state and falls through to the empty name,
    /// like a state outside 1 to 4.
    /// </summary>
    public static string GetQuestStateIconName(long id) =>
        DataManager.Instance.ObjectHeadIcon.GetValueOrDefault(id)?.state switch
        {
            1 or 2 => "task_kejiequ",
            3 or 4 => "task_yiwancheng",
            _ => "",
        };

    public string GetHeadIconByOcc(int occ, int sex) => CreateTemplateData.Find(occ)?.q_head ?? "";

    public string GetOccIconByOcc(int occ) => CreateTemplateData.Find(occ)?.q_portrait_Name ?? "";

    public string GetOccNameByOcc(int occ) =>
        LanguageTemplateData.GetString(CreateTemplateData.Find(occ)?.q_profession_name ?? 0);

    /// <summary>Picks a sound, or none, from "percent:a,b|c,d", which has a list for each gender.</summary>
    public string IsPlaySoundProbability(string? str)
    {
        if (str.Parts(':') is not [var chance, var lists, ..])
            return "";
        // For "30:a,b|c,d", gender 1 draws from a and b, others from c and d. Without a "|", the
        // second index finds null, which ends in the error below.
        var sounds = lists.Split('|').ElementAtOrDefault(Player.MainPlayer.Gender == FirstGender ? 0 : 1);
        if (sounds is not null && int.TryParse(chance, out var percent))
            return percent >= Dice.Range(0, 100) ? MathUtils.Random(sounds.Split(','))! : "";
        Log.Error($"声音数据数据异常！{str}");
        return "";
    }

    /// <summary>The main player's sound in "job:name,…|job:name,…". Any other text is itself the name.</summary>
    public string GetRunMusicData(string? strs)
    {
        var player = Player.MainPlayerOrNull;
        var byGender = strs.Parts('|');
        var sounds = byGender.Length < 2 ? "" : byGender[(player?.Gender ?? FirstGender) == FirstGender ? 0 : 1];
        // Without a player, the first list and job 1 apply. Text with no "|" leaves the list
        // empty, so it comes back whole, as it does when the job lookup yields null.
        return (sounds.Contains(',') ? sounds.ValueAt(player?.Job ?? 1, ',') : null) ?? strs ?? "";
    }

    /// <summary>
    /// Entries that are not numbers are dropped, so "3,x,5" gives 3 and 5, and later values move
    /// up. Callers must check the count before indexing.
    /// </summary>
    public List<float> GetHookDistance(string? str) => str.Parts(',') is { Length: >= 2 } parts
        ? [.. parts.Where(part => float.TryParse(part, out _)).Select(float.Parse)]
        : [];

    /// <summary>The main player's icon in "job:icon;job:icon". Any other text is itself the icon.</summary>
    public string GetSKillIconNameByOcc(string str)
    {
        if (!str.Contains(';'))
            return str;
        foreach (var entry in str.Entries(';', ':'))
        {
            // An entry without a colon means the text is not a job list, so all of it is returned
            // as the icon.
            if (entry is not [var owner, var icon, ..])
                return str;
            if (!int.TryParse(owner, out var job))
            {
                Log.Error("数据异常");
                break;
            }
            // With "1:a;2:b", job 2 gets b, while job 3 matches nothing and gets the empty name.
            if (job == Player.MainPlayer.Job)
                return icon;
        }
        return "";
    }
}
