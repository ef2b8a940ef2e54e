/// <summary>An item.</summary>
[ConfigStructAttr]
public sealed class GoodsTemplate : ITemplate<int>
{
    public int q_plmax;
    public string s_attributeindex = ""; // Bonuses, as AddonInfo reads them.
    public int q_id;
    public string q_name = "";
    public int c_displayname; // Text id.
    public int q_heroexp; // What a full experience pearl holds.
    public string q_pmhtype = "";
    public string q_acutiontype2 = "";
    public string q_acutiontype1 = "";
    public string q_record = "";
    public long q_existtime; // Not 0 for an item that expires.
    public int s_type; // One more than Type.
    public int s_subType;
    public int s_functionType;
    public int s_functionId;
    public int q_quickJump; // A go-to link; 0 for none.
    public string s_scriptid = "";
    public int q_UseType;
    public int q_taozhuang;
    public int q_describe;
    public int q_description;
    public string c_icon = "";
    public string c_iconshowlight = "";
    public string c_usebutton = "";
    public string q_successful = "";
    public string q_failure = "";
    public string c_outputway = "";
    public int c_From;
    public int s_overlay; // Stack size.
    public int dropEffectID;
    public byte s_quality;
    public int q_canmagc;
    public byte q_bNotInlay;
    public int q_Goodlevel;
    public int s_level; // Character level needed.
    public byte s_job; // An EOCCUPATION; 0 for any.
    public byte c_sex;
    public int c_dropmodelid;
    public int c_artModelid;
    public int c_artModelid01;
    public byte q_resolve;
    public int q_Equiptype; // Where it is worn.
    public byte q_strengthen;
    public byte s_sell;
    public int s_sellPrice;
    public int s_batchUse;
    public byte q_bMake;
    public byte q_compound;
    public byte q_bLorder;
    public int q_ModelidMale;
    public int q_ModelidFemale;
    public int q_MakeGoodsIndex;
    public int q_MakeGoodsIndex2;
    public int q_InlayCost;
    public int q_UnInlayGold;
    public int q_ComposeGold;
    public int q_TransformGold;
    public int q_UpLevelID;
    public int q_severalturns; // Transfers needed.
    public int q_UpLevelGold;
    public int q_effect_id;
    public int s_discard;
    public int q_leixingshijian; // Items of one group share their cool-down.
    public int q_goodusecd; // Milliseconds.
    public int s_Viplevel;
    public int s_notice;
    public int s_canshow;
    public int q_random_hole;
    public string q_hole_set = "";
    public int q_bselfshowlight;
    public int q_magccostmoney;
    public int q_magccoststuff;
    public int q_goodstimes;
    public int s_taskId;
    public int q_use;
    public int q_equip;
    public int s_display_type;
    public int q_mount_id;
    public int q_mount_times;
    public int c_backpack_display;
    public int s_steps;
    public int q_realmLevel;
    public int s_stars;
    public string q_skill_id = "";
    public string s_starsattribute = "";
    public string s_starsperattribute = "";
    public int q_showeffect; // Effect on the icon.
    public int q_holenum;
    public int q_auctionType;
    public int q_maxPrice;
    public int q_DefaultPrice;
    public int q_minPrice;
    public int q_moneyType;
    public bool q_quickuse;
    public string q_buff_id = ""; // id_level.
    public string q_suittype = ""; // label:type, joined by ";".
    public string q_suitcost = ""; // label:cost for each suit type in turn, joined by "_".
    public string q_armoursuit = ""; // type:member,member... or a single member.
    public int q_floor;
    public string q_goodsvalue = "";
    public int q_splitandresolve;
    public int q_intimacy;

    /// <summary>
    /// Empty until GoodsTemplateData.OnFinished parses s_attributeindex, after the last row; Init
    /// does not fill it.
    /// </summary>
    public OrderedDictionary<EGOODS_ADDON_PRO, AddonInfo> additionIndex { get; internal set; } = [];

    /// <summary>
    /// The numbers after ":" in q_suittype: "a:1;b:2" gives 1 and 2. The order matters, because
    /// Init matches the costs to it by position.
    /// </summary>
    public List<int> suitTypeList { get; private set; } = [];

    /// <summary>The cost text of each suit type.</summary>
    public OrderedDictionary<int, string> suitcostList { get; private set; } = [];

    /// <summary>
    /// 0 when q_armoursuit is empty or names a single member without a type.
    /// </summary>
    public int suittypearmour { get; private set; }

    /// <summary>
    /// Init reads "3:101,102" as type 3 with members 101 and 102, and "101" as that one member. It
    /// splits with Parts, which yields nothing for an empty cell; a plain Split would yield one
    /// empty part, and parsing that would throw.
    /// </summary>
    public List<int> suitArmourActList { get; private set; } = [];

    public string DisplayName => LanguageTemplateData.GetString(c_displayname);

    /// <summary>
    /// An s_type of 1 reads as 0, and one left at 0 reads as -1.
    /// </summary>
    public int Type => s_type - 1;

    /// <summary>
    /// Parsed at every read: "12_3" gives 12 here and 3 in buffLv. A cell without "_" gives 0 in
    /// both, and a part that is not a number throws at the reader, not during the load.
    /// </summary>
    public int buffID => q_buff_id.Split('_') is [var id, _, ..] ? int.Parse(id) : 0;

    public int buffLv => q_buff_id.Split('_') is [_, var level, ..] ? int.Parse(level) : 0;

    public int GetKey() => q_id;

    /// <summary>
    /// The cast drops the fraction, so 12.7 counts as 12, where GoodsUpTemplate rounds the same
    /// value up to 13.
    /// </summary>
    public int GetAttackValue(int occtype) => (int)AddonInfo.FightValueOf(additionIndex.Values, occtype);

    /// <summary>
    /// Runs before the row enters the key map. A number that does not parse throws and ends the
    /// load: this row and those after it cannot be found by key, and OnFinished is not reached, so
    /// the bonuses are not parsed either.
    /// </summary>
    public void Init()
    {
        suitTypeList = [.. q_suittype.Pairs(';', ':').Select(pair => int.Parse(pair.Second))];

        suitcostList = [];
        // Zip pairs by position, ignores the labels and stops at the shorter side. With types 1
        // and 2, "a:10_b:20" gives type 1 the text "10" and type 2 the text "20".
        foreach (var (suitType, cost) in suitTypeList.Zip(q_suitcost.Entries('_', ':')))
        {
            // An entry without ":" gives its type no cost but still uses up its position, so the
            // types after it keep their own. If a type occurs twice, the later cost replaces the
            // earlier.
            if (cost.Length > 1)
                suitcostList[suitType] = cost[1];
        }

        (suittypearmour, suitArmourActList) = q_armoursuit.Parts(':') switch
        {
            [var type, var members, ..] => (int.Parse(type), [.. members.Split(',').Select(int.Parse)]),
            [var member] => (0, [int.Parse(member)]),
            _ => (0, new List<int>()),
        };
    }
}

public sealed class GoodsTemplateData : TemplateDict<int, GoodsTemplate>
{
    protected override void OnFinished()
    {
        // Rows goes through the static Instance, which Init sets before the load starts, so these
        // are this table's own rows. They include the skipped ones, so a duplicate id gets its
        // bonuses as well.
        foreach (var item in Rows)
            item.additionIndex = AddonInfo.AnalyticAddon(item.s_attributeindex);
    }
}
