using iconData = com.proto.iconData;

/// <summary>A feature that opens during play, and whether the server has granted it.</summary>
[ConfigStructAttr]
public sealed class FunctionLimitTemplate : ITemplate<int>
{
    public int functionID; // Also the id of its red point.
    public NewFunType Type; // What unlocks it.
    public int UseLevel; // The level, or the item to use, that unlocks it.
    public int NeedQuestGroup;
    public string NeedQuestID = ""; // One id, or occupation:id joined by ";".
    public int TipID; // Text id shown while it is locked.
    public int TipID1;
    public int Order; // Its place among the announcements; 0 for none.
    public string IconName = "";
    public string BtnName = "";
    public string FlyToPath = "";
    public int UIPath; // The go-to link followed when it unlocks unannounced.
    public int RealmLv;
    public int FunTipID;
    public string DetalTipID = ""; // Text id of its name, in the form of NeedQuestID.
    public int Order2;
    public FunctionShowType ShowType;
    public int FunUI;
    public int FunTipID_top;
    public int Zhuanquantexiao;
    public int taskID; // Sent as a menu choice on unlocking; 0 for none.
    public int opentype;
    public string showmodelid = ""; // In the form of NeedQuestID.
    public string effName = ""; // Played on its button afterwards.
    public EDisplay q_noDisplay;
    public bool q_minanIcon; // The remote configuration can hide it.

    public int needQuestID { get; private set; }

    public OrderedDictionary<int, int> needQuestIDCache { get; } = [];

    /// <summary>Whether the server has granted the feature.</summary>
    public bool canUse { get; set; }

    public iconData? iconData { get; private set; }

    /// <summary>Refreshes the gate that is bound to the feature.</summary>
    public Action? openCallback { get; set; }

    /// <summary>Where that gate is.</summary>
    public Transform? transform { get; set; }

    public int GetKey() => functionID;

    public void Init()
    {
        needQuestIDCache.Clear();
        if (NeedQuestID.Contains(':'))
        {
            foreach (var entry in NeedQuestID.Entries(';', ':'))
                needQuestIDCache[int.Parse(entry[0])] = int.Parse(entry[1]);
        }
        else if (NeedQuestID != "")
        {
            needQuestID = int.Parse(NeedQuestID);
        }
    }

    public int GetNeedQuestID(int job) => needQuestID != 0 ? needQuestID : needQuestIDCache.GetValueOrDefault(job);

    public void SetIconData(iconData icon)
    {
        iconData = icon;
        SetOpen(icon.type == 1);
    }

    public void SetOpen(bool open)
    {
        canUse = open;
        OpenFuctionLimit();
    }

    public void OpenFuctionLimit() => openCallback?.Invoke();
}

public sealed class FunctionLimitTemplateData : TemplateDict<int, FunctionLimitTemplate>
{
    public static readonly OrderedDictionary<int, FunctionLimitTemplate> OrderIDList = [];
    public static readonly OrderedDictionary<NewFunType, List<FunctionLimitTemplate>> FunctionList = [];

    public static bool HasOrder(int order) => OrderIDList.ContainsKey(order);

    public static FunctionLimitTemplate? GetFunction(int order) => OrderIDList.GetValueOrDefault(order);

    public static FunctionLimitTemplate? GetNextOrderFunctionLimitTemplate(int orderid) => GetFunction(orderid + 1);

    public static List<FunctionLimitTemplate>? GetFunctionLimitTemplates(NewFunType type) =>
        FunctionList.GetValueOrDefault(type);

    public static string? GetFuncName(FunctionLimitTemplate feature, int job) =>
        ForJob(feature.DetalTipID, job) is { } key ? LanguageTemplateData.GetString(key) : null;

    public static int GetModelID(FunctionLimitTemplate feature, int job) =>
        ForJob(feature.showmodelid, job).ToIntOrZero();

    public override void Clear()
    {
        OrderIDList.Clear();
        FunctionList.Clear();
    }

    protected override void OnFinished()
    {
        FunctionList.Regroup(Rows, feature => feature.Type);
        OrderIDList.Clear();
        foreach (var feature in Rows.Where(feature => feature.Order != 0))
        {
            if (!OrderIDList.TryAdd(feature.Order, feature))
                Log.Error($"顺序orderid {feature.Order} 重复");
        }
    }

    private static string? ForJob(string column, int job) =>
        column == "" || column.Contains(':') ? column.ValueAt(job, ';') : column;
}
