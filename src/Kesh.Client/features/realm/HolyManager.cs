/// <summary>Answers questions about realms, the tiers of a character's cultivation, from their table.</summary>
public sealed class HolyManager : Singleton<HolyManager>
{
    private const int FirstLevelRow = 0;
    private const int LastLevelRow = 2;
    private const int EffectColours = 400;
    private const int NameColours = 500;
    private const int AttributesTitleText = 782007;
    private const int AttributesTipText = 782008;

    public bool bRealmLevelUp; // The realm has just risen, and what that unlocks has not been announced yet.
    public int fightValue;
    public int lastValue;

    private static int OwnRealm => Player.MainPlayerOrNull?.Realm ?? 0;

    private static RealmUpTemplate? OwnRow =>
        Player.MainPlayerOrNull is null ? null : RealmUpTemplateData.GetTemplate(OwnRealm);

    public RealmUpTemplate? GetRealmUpItemByID(int id) => RealmUpTemplateData.GetTemplate(id);

    /// <summary>The row of a realm, and any later rows that repeat its id.</summary>
    public List<RealmUpTemplate> GetRealmUpItemByGroup(int groupid) =>
        [.. RealmUpTemplateData.Rows.Where(row => row.q_id == groupid)];

    public List<RealmUpTemplate> GetRealmUpItemByStep(int groupid, int stepid) =>
        GetRealmUpItemByGroup(groupid).FindAll(row => row.q_step == stepid);

    public RealmUpTemplate? GetRealmUpItemBylv(int lv) =>
        OwnRow is { } own ? GetRealmUpItemByStep(own.q_id, own.q_step).ElementAtOrDefault(lv) : null;

    public RealmUpTemplate? GetNowRealm() => Neighbour(0, FirstLevelRow);

    public RealmUpTemplate? GetNextRealm() => Neighbour(1, FirstLevelRow);

    public RealmUpTemplate? GetLastRealm() => Neighbour(-1, LastLevelRow);

    public RealmUpTemplate? GetNowLastRealm() => Neighbour(0, LastLevelRow);

    public bool IsMaxRealm() => !RealmUpTemplateData.HasTemplate(OwnRealm + 1);

    public bool IsLevelIUp(int reamlID) => OwnRealm >= reamlID;

    public int GetNextID(int curid) => RealmUpTemplateData.HasTemplate(curid + 1) ? curid + 1 : -1;

    public int GetPreID(int curid) => RealmUpTemplateData.HasTemplate(curid - 1) ? curid - 1 : -1;

    /// <summary>What an occupation calls a realm. The name is plain, whatever the three flags ask for.</summary>
    public string GetRealmName(int reamlID, bool b = false, bool bColor = false, bool bBrackets = false, int jobId = 0)
    {
        var names = (GetRealmUpItemByID(reamlID)?.jjname).Pairs(',', ':');
        var text = names.LastOrDefault(name => name.First.ToIntOrZero() == jobId).Second;
        return LanguageTemplateData.GetString(text.ToIntOrZero());
    }

    public Color GetRealmEffectColor(int reamlID) => ColorTemplateData.GetColorById(EffectColours + reamlID);

    public Color GetRealmNameBgColor(int reamlID) => ColorTemplateData.GetColorById(NameColours + reamlID);

    /// <summary>The model that a realm shows for the character's sex and occupation, or 0.</summary>
    public int GetModelID(int key) => GetRealmUpItemByID(key)?.jjmodelList
        .Find(model => model.language1 == GameApp.Account.SelectPlayer?.sex && model.language2 == Player.MainPlayer.Job)
        ?.data1 ?? 0;

    /// <summary>The whole seconds until a realm's dungeon may be entered again.</summary>
    public int GetCdTime(int key)
    {
        var id = GetRealmUpItemByID(key)?.instanceID ?? 0;
        if (DungeonManager.Instance.InstanceInfoDic.TryGetValue(id, out var dungeon))
            return (int)Math.Max((dungeon.cdEndTime - GameApp.ServerTime) / 1000, 0);
        Log.Error($"境界副本ID不存在：{id}");
        return 0;
    }

    /// <summary>Opens the window that lists what the character's realm gives.</summary>
    public void OpenAllAtt()
    {
        if (OwnRow is not { } own)
        {
            Log.Error("没有找到当前境界数据");
            return;
        }
        UIManager.OpenAllAttPanel(
            Bonuses(own.jjproperty),
            LanguageTemplateData.GetString(AttributesTitleText),
            LanguageTemplateData.GetString(AttributesTipText),
            Bonuses(own.q_percent_ability));
    }

    private static List<AddonInfo> Bonuses(string text)
    {
        var block = new BaseAbility();
        block.Parse(text, 0, '_');
        block.ClearNegative();
        return block.ToList();
    }

    private RealmUpTemplate? Neighbour(int offset, int kind) =>
        OwnRow is { } own && GetRealmUpItemByGroup(own.q_id + offset).Exists(row => row.q_type == kind)
            ? GetRealmUpItemByID(own.q_id + offset)
            : null;
}
