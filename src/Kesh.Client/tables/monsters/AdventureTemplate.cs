/// <summary>An entry of the hunting and idle-farming panels.</summary>
[ConfigStructAttr]
public sealed class AdventureTemplate : ITemplate<int>
{
    public int q_id;
    public int q_sceneid; // Its map.
    public int q_scene_monsterID;
    public int q_hunting;
    public int q_monsterId;
    public int q_order;
    public int q_type; // The top panel.
    public int q_typeName; // The group in the right panel.
    public int q_type2; // The sub-panel.
    public int q_typelanguage; // Text id of the tab.
    public int q_recommend_force;
    public int q_levelmin;
    public int q_levelmax;
    public int q_vip;
    public int q_max_fatigue;
    public int q_star;
    public int q_huntinggoods;
    public int q_huntingmax;
    public string q_goods = "";
    public string q_hunting_drops = "";
    public string q_rare_drops = "";
    public string q_must_drops = "";
    public string IconName = "";

    public int GetKey() => q_id;
}

/// <summary>The hunts. A look-up that returns a collection of the table refills the same one each time.</summary>
public sealed class AdventureTemplateData : TemplateDict<int, AdventureTemplate>
{
    /// <summary>The icon of each group.</summary>
    public static readonly OrderedDictionary<int, string> rightPanelNames = [];

    public static readonly List<int> topPanelNames = [];
    public static readonly List<AdventureTemplate> choosePanelList = [];
    public static readonly OrderedDictionary<int, List<AdventureTemplate>> tempMap = [];
    public static readonly OrderedDictionary<int, List<AdventureTemplate>> tempChoossMapPanelList = [];

    public static OrderedDictionary<int, string> GetRightPanelNames()
    {
        rightPanelNames.Clear();
        Visit(hunt => rightPanelNames.TryAdd(hunt.q_typeName, hunt.IconName));
        return rightPanelNames;
    }

    /// <summary>Chooses a top panel, and gives the text ids of its tabs.</summary>
    public static List<int> GetTopPanelNames(int topType)
    {
        choosePanelList.Refill(GetRightPanelType(topType));
        return topPanelNames.Refill(choosePanelList.Select(hunt => hunt.q_typelanguage).Distinct());
    }

    /// <summary>Chooses a sub-panel, and gives its hunts by map.</summary>
    public static OrderedDictionary<int, List<AdventureTemplate>> GetChoosePanelList(int topType) =>
        tempChoossMapPanelList.Regroup(Records.Where(hunt => hunt.q_type2 == topType), hunt => hunt.q_sceneid);

    /// <summary>A sub-panel's hunts within the chosen top panel.</summary>
    public static List<AdventureTemplate> GetHangUpBossList(int topType) =>
        choosePanelList.FindAll(hunt => hunt.q_type2 == topType);

    /// <summary>A map's hunts within the chosen sub-panel.</summary>
    public static List<AdventureTemplate> GetHangUpMapList(int mapID) =>
        tempChoossMapPanelList.GetValueOrDefault(mapID) ?? [];

    public static List<AdventureTemplate> GetRightPanelType(int type) => [.. Records.Where(row => row.q_type == type)];

    public static OrderedDictionary<int, List<AdventureTemplate>> GetMapList() =>
        tempMap.Regroup(Records, hunt => hunt.q_sceneid);

    protected override void OnFinished()
    {
        GetRightPanelNames();
        GetTopPanelNames(1);
        GetMapList();
    }
}
