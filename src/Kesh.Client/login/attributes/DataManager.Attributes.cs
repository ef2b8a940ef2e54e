using com.proto;

// Attribute lists, which records carry as text: kind_min_max, joined by ",".
public partial class DataManager
{
    private const char PartSeparator = '_';

    /// <inheritdoc cref="AddonInfo.ParsingStr"/>
    public AddonInfo? ParsingStr(string item, int occupation) => AddonInfo.ParsingStr(item, occupation);

    public List<AddonInfo> GetAddonInfoList(string? text, int occupation) =>
        AddonInfo.GetAddonInfoList(text, occupation);

    /// <summary>The bonuses by kind. Of two of one kind the first stays.</summary>
    public Dictionary<int, AddonInfo> GetAddonInfoDic(string? text, int occupation)
    {
        Dictionary<int, AddonInfo> bonuses = [];
        foreach (var bonus in GetAddonInfoList(text, occupation))
        {
            if (bonuses.TryAdd(bonus.type, bonus))
                continue;
            UINormalTips.ShowNormalTip($"温馨提示,属性键值重复：key={bonus.type}");
            Log.Warning($"严重警告,属性键值重复：key={bonus.type}");
        }
        return bonuses;
    }

    public UpAddonRandom ParsingStrToSc(string item)
    {
        var parts = item.Split(PartSeparator);
        return new UpAddonRandom { type = parts[0].ToIntOrZero(), value = parts.ElementAtOrDefault(1).ToIntOrZero() };
    }

    public List<UpAddonRandom> GetRecastInfoDataList(string? text) =>
        text.IsNone() ? [] : [.. text.Parts(',').Select(ParsingStrToSc)];

    /// <summary>What a list gives the main player's occupation.</summary>
    public List<AddonInfo> GetAddonInfoListByOcc(string property) => AbilityOf(property).ToList();

    /// <summary>The attributes that rose from one list to the next, and by how much.</summary>
    public List<AddonInfo> GetAddonInfoListByOcc(string nowProperty, string beforeProperty)
    {
        var gain = AbilityOf(nowProperty) - AbilityOf(beforeProperty);
        gain.ClearNegative();
        return gain.ToList();
    }

    public int CaculateFight(List<AddonInfo?> bonuses, int occupation, float rate = 1) =>
        (int)(AddonInfo.FightValueOf(bonuses.OfType<AddonInfo>(), occupation) * rate);

    private static BaseAbility AbilityOf(string property)
    {
        var ability = new BaseAbility();
        ability.Parse(property, Player.MainPlayer.Job, PartSeparator);
        return ability;
    }
}
