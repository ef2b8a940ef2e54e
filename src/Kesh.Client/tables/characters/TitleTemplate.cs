/// <summary>A title to wear over the head.</summary>
[ConfigStructAttr]
public sealed class TitleTemplate : ITemplate<int>
{
    public int q_title_id;
    public int q_title_groupid;
    public int q_title_groupname;
    public int q_title_name;
    public int q_modelid; // The model of its plate.
    public int q_title_quality;
    public int q_title_kind;
    public long q_title_timelimit;
    public int q_title_source;
    public string q_title_property = ""; // Bonuses, as AddonInfo reads them.
    public int q_unlockitem;
    public string q_uishow_name = "";
    public string q_uishow_pic = "";
    public float q_uishow_zoom;

    public OrderedDictionary<int, AddonInfo> titleAddonDic { get; } = [];

    public int GetKey() => q_title_id;

    public void Init()
    {
        titleAddonDic.Clear();
        // Keyed by the bonus type, so if the text names one type twice, the later bonus replaces
        // the earlier one and they are not added up.
        foreach (var bonus in AddonInfo.GetAddonInfoList(q_title_property, occ: 0))
            titleAddonDic[bonus.type] = bonus;
    }
}

/// <summary>The titles, and which of them the character owns and shows.</summary>
public sealed class TitleTemplateData : TemplateDict<int, TitleTemplate>
{
    /// <summary>The state of each title, under its group and id.</summary>
    public static readonly OrderedDictionary<int, OrderedDictionary<int, TitleSerVerData>> titleSerDataDic = [];

    /// <summary>
    /// The states are filed by group first, so the title's row is fetched to learn its group. The
    /// result is null when the table lacks the title or no state is filed for it.
    /// </summary>
    public static TitleSerVerData? GetTitleData(int titleID) =>
        GetTemplate(titleID) is { } title
            ? titleSerDataDic.GetValueOrDefault(title.q_title_groupid)?.GetValueOrDefault(titleID)
            : null;

    public static void SetData(int titleID, bool isShow, long getTime, long timeLimit)
    {
        // An existing state is changed in place, so whoever holds the object sees the new values.
        // A title without a state gets a new one, and an id that the table lacks is ignored.
        if (GetTitleData(titleID) is { } state)
            state.SetData(titleID, isShow, getTime, timeLimit);
        else if (HasTemplate(titleID))
            SetSerData(new TitleSerVerData(titleID, isShow, getTime, timeLimit));
    }

    public static void SetSerData(TitleSerVerData data)
    {
        // A state without a template has no group to be filed under, so it is left out. Otherwise
        // it replaces the object already filed for that title.
        if (data.templateData is { } title)
            titleSerDataDic.Branch(title.q_title_groupid)[title.q_title_id] = data;
    }

    protected override void OnFinished()
    {
        // Starts afresh from the table: each title gets a state with getTitleTime 0, hence
        // NotOwned. What SetData recorded before a reload is gone until it is called again.
        titleSerDataDic.Clear();
        foreach (var title in Rows)
            SetSerData(new TitleSerVerData(title));
    }
}
