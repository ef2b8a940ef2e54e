/*
 * Builds the marked-up texts for attributes and achievements, and grades a rolled value within its
 * range. An attribute's figure takes its form from a divisor looked up by type. An achievement's
 * type and key choose a text template, and a shared local formatter then adds the progress and its
 * colour. Nothing is kept between calls.
 */
using AchCondition = com.proto.AchCondition;
using Texts = LanguageTemplateData;

public sealed partial class Helper
{
    /// <summary>An attribute's value or range, as a number or a percentage.</summary>
    public static string Back_Addinfor(AddonInfo info, bool showtip, bool showAddFlag)
    {
        var divisor = AttributeNameTemplateData.GetAttributePercent(info.type);
        // A maximum of 0, or one equal to the minimum, means a single value: 5 with a maximum of 0
        // gives 5, not 5-0.
        var value = info.max != 0 && info.max != info.min ? $"{Write(info.min)}-{Write(info.max)}" : Write(info.min);
        return $"{(showtip ? ":" : "")}{(showAddFlag ? "+" : "")}{value}";

        // The cast keeps the fraction: 250 with a divisor of 10000 becomes 2.5 percent, where
        // integer division would give 0.
        string Write(int number) => divisor == 1 ? $"{number}" : $"{number / (float)divisor:P1}";
    }

    /// <summary>An attribute's name and value.</summary>
    public string GetAddionString(AddonInfo info, bool showtip) =>
        Texts.GetString(info.type) + Back_Addinfor(info, showtip, showAddFlag: false);

    public string GetIconNameFromAbbilty(int id) => id switch
    {
        400 or 401 => "Icon_00037",
        404 or 407 or 435 => "Icon_00044",
        410 or 413 => "Icon_00043",
        416 or 438 => "Icon_00042",
        419 => "Icon_00038",
        425 => "Icon_00039",
        428 or 431 => "Icon_00036",
        434 => "Icon_00041",
        441 or 444 or 447 or 450 => "Icon_00040",
        _ => "",
    };

    /// <summary>In which fifth of its range a rolled value lies, from 1; 0 outside the range.</summary>
    public byte GetAttQualityValue(int MaxValue, int minValue, int showValue, int goodsQuality)
    {
        // Only the maximum is scaled: 50 at quality 2 gives a top of 100.
        var top = MaxValue * goodsQuality;
        float span = top - minValue;
        ReadOnlySpan<float> shares = [0.2f, 0.4f, 0.6f, 0.8f];
        if (showValue < minValue || showValue > top)
            return 0;
        // Each threshold passed adds one. Between 0 and 100, a value of 50 passes 20 and 40 and
        // gets 3, while 20 itself passes none and stays at 1.
        byte grade = 1;
        foreach (var share in shares)
            grade += (byte)(showValue > minValue + span * share ? 1 : 0);
        return grade;
    }

    /// <summary>What an achievement asks for, and how far the player has come.</summary>
    public string GetConditionStr(AchCondition condition)
    {
        const int Kill = 2, Own = 12, Reach = 18, Described = 21, Realm = 20;
        var (key, goal, reached) = (condition.key, condition.value, condition.curValue);
        // The guarded arm for owned items must come first, so that the plain one catches only ids
        // without a template.
        return (condition.type, key) switch
        {
            (Kill, _) => Counted(780001, Texts.GetString(MonsterTemplateData.Find(key)?.q_showname ?? 0), goal),
            (Own, _) when GoodsTemplateData.Find(key) is { } item =>
                Progress(Texts.Format(780008, item.DisplayName), reached, 1),
            (Own, _) => UnknownItem(),
            (Reach, 1) => Counted(780004, goal),
            (Reach, 18) => Counted(780002, goal),
            (Reach, 27) => Counted(780005, goal),
            (Reach, 33) => Counted(780003, goal),
            (Reach, Realm) => Progress(Texts.Format(780006, RealmName((int)goal)), reached >= goal ? 1 : 0, 1),
            (Described, _) => Counted(780007, condition.info),
            _ => "",
        };

        string Counted(int text, params object[] arguments) => Progress(Texts.Format(text, arguments), reached, goal);

        // The colour compares the raw count with the goal, not the figures shown: a realm goal of
        // 5 shows a red 0/1 at 3 and a green 1/1 at 5.
        string Progress(string text, long done, long of) =>
            $"[4d393a]{text}（{(reached < goal ? "[ff0000]" : "[00ff00]")}{done}[-]/{of}）[-]";

        static string RealmName(int level) =>
            RealmUpTemplateData.Find(level) is null ? "" : HolyManager.Instance.GetRealmName(level);

        string UnknownItem()
        {
            Log.Error($"配置的道具Id{key}不存在");
            return "";
        }
    }
}
