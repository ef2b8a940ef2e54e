/// <summary>A stage of the character's realm.</summary>
[ConfigStructAttr]
public sealed class RealmUpTemplate : ITemplate<int>
{
    public int q_id;
    public string jjname = "";
    public int q_type;
    public int q_step;
    public int q_show;
    public string jjexp = "";
    public int q_plevel;
    public int q_combat_power;
    public string jjadvance = ""; // item:amount.
    public int instanceID;
    public string jjproperty = "";
    public string jjreward = ""; // item:amount, joined by ",".
    public int daynum;
    public string q_goodsId = ""; // item:amount.
    public string goodsdec = "";
    public int q_shenjiangenergy; // Added to the most power that the hero form can hold.
    public string q_shenjianlevelgenergy = ""; // Four numbers joined by ":"; joined by ",".
    public int q_showreward;
    public string jjmodel = ""; // sex:occupation:model, joined by ",".
    public string q_percent_ability = "";

    public GoolsXmldata advanceData { get; private set; } = new();

    public GoolsXmldata GoodsIdData { get; private set; } = new();

    public List<GoolsXmldata> rewardList { get; private set; } = [];

    public List<HolyLockData> holyLockList { get; private set; } = [];

    public List<HolyLockData> jjmodelList { get; private set; } = [];

    public int GetKey() => q_id;

    public void Init()
    {
        advanceData = Amount(jjadvance, "jjadvance数据解析错误");
        rewardList = jjreward.IntGroups(2, n => new GoolsXmldata(n[0], n[1]), () => Log.Error("jjreward 数据解析错误"));
        GoodsIdData = Amount(q_goodsId, "q_goodsId 数据解析错误");
        holyLockList = q_shenjianlevelgenergy.IntGroups(
            4, n => new HolyLockData(n[0], n[1], n[2], n[3]), () => Log.Error("q_shenjianlevelgenergy数据解析错误"));
        jjmodelList = jjmodel.IntGroups(3, n => new HolyLockData(n[0], n[1], n[2]), () => Log.Error("jjmodel数据解析错误"));
    }

    private static GoolsXmldata Amount(string text, string complaint)
    {
        if (text.Split(':').LeadingInts(2) is [var item, var amount])
            return new GoolsXmldata(item, amount);
        if (text != "")
            Log.Error(complaint);
        return new GoolsXmldata();
    }
}

/// <summary>The realms. A realm's first row is found by its id; the rows after it with the same id are its levels.</summary>
public sealed class RealmUpTemplateData : TemplateDict<int, RealmUpTemplate>
{
    public override bool KeysRepeat => true;
}

/// <summary>So many of an item.</summary>
public sealed record GoolsXmldata(int id = 0, int num = 0);

/// <summary>Up to four numbers from one entry of a realm's column.</summary>
public sealed record HolyLockData(int language1, int language2, int data1, int data2 = 0);
