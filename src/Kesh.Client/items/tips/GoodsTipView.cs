/*
 * Holds the widgets, the shown item and the small helpers on which the other sections of this
 * class build. A derived view supplies Root and IsPane, and its Init calls FindParts before
 * anything is filled, since the widget fields are null until then. A fill then reads goodsdata,
 * showgoods and role, and the properties Kind and IsArmour choose which sections apply. After the
 * fill, StartShowDelay waits for the tables to be arranged and SetBottonPos fits the background
 * and bottom panel to the measured height. The view is reused, so state left from one item has to
 * be cleared or overwritten for the next.
 */
using Kesh.Widgets;

/// <summary>
/// What the item tooltip and its comparison pane share: the header, the sections of the scrolling content and their
/// layout. Each finds its widgets below its own root.
/// </summary>
public abstract partial class GoodsTipView : Window
{
    protected const int BaseRows = 5;
    /// <summary>
    /// Length of suitAttItems and upper bound in SuitPiece; raising it needs as many suitAttItem_
    /// lines in the layout.
    /// </summary>
    protected const int SuitRows = 10;
    protected const int AttIcons = 10;
    protected const int FirstSuitSlot = (int)EquipPos.Weapon;
    /// <summary>
    /// Compared with the raw s_type, whereas EquipmentKind is compared with Kind, which is one
    /// less. Mixing the two picks the wrong section.
    /// </summary>
    protected const int ArmourType = 16;
    protected const int EquipmentKind = 2;
    /// <summary>
    /// Compared with q_Equiptype, and marks the experience pearl in both ShowPearl and
    /// ShowUseCounts.
    /// </summary>
    protected const int PearlSlot = 801;

    protected Label? nameLabel;
    protected SceneObject? tradeMark;
    protected Transform? lineBg;
    protected SceneObject? equipState;
    protected Sprite? backSprite;
    protected Sprite? plateSprite;
    protected Sprite? iconSprite;
    protected Transform? fightRow;
    protected Label? fightName;
    protected Label? fightValue;
    protected Label? fightAddValue;
    protected Transform? jobRow;
    protected Label? jobName;
    protected Label? jobValue;
    protected Transform? levelRow;
    protected Label? levelName;
    protected Label? levelValue;
    protected Transform? typeRow;
    protected Label? typeName;
    protected Label? typeValue;
    protected Label? boundLabel;
    protected SceneObject? starBar;
    protected Label? starBarValue;
    protected SceneObject? attLabel;
    protected readonly Sprite?[] attIcons = new Sprite?[AttIcons];

    protected Transform? center;
    protected Panel? scrollPanel;
    protected Table? contentTable;
    protected Transform? bottomPanel;
    protected Sprite? tipsBg;
    protected Transform? tipsBgCover;
    protected Widget? dragContainer;
    protected Transform? sellRow;
    protected Label? sellName;
    protected Label? sellValue;
    protected SceneObject? moneyIcon;

    /// <summary>The item shown, when it is an instance.</summary>
    public Goods? showgoods { get; set; }

    /// <summary>The row shown.</summary>
    public GoodsTemplate? goodsdata { get; set; }

    /// <summary>Whose item it is: worn counts of suits, slot stars and upgrades are theirs.</summary>
    public RoleObject? role { get; set; }

    /// <summary>
    /// Read by SetBottonPos, where it changes the height of the background and the place of the
    /// bottom panel, so it must be set before the layout runs.
    /// </summary>
    public bool isShowStar { get; set; }

    public bool bComper { get; set; }

    /// <summary>The fight value shown in the header.</summary>
    public int ackvalue { get; set; }

    /// <summary>
    /// Measured by SetBottonPos after the tables were repositioned; it is 0 when there is no
    /// content table.
    /// </summary>
    public float tableHeight { get; set; }

    /// <summary>
    /// The background height from which unused space is taken when nothing scrolls: with a view of
    /// 400, content of 300 and equipment without stars, 100 + 80 is taken off and 420 remains.
    /// </summary>
    public float tipsBgSizeHeight { get; set; } = 600;

    /// <summary>
    /// The background height for scrolling content, before deductions: equipment without stars gets
    /// 600 - 60 = 540, other items without stars 600 - 85 = 515.
    /// </summary>
    public int max_hight { get; set; } = 600;

    public List<CommonGotoTemplate>? CommonGotoList { get; set; }

    /// <summary>
    /// Slots found by the last counting run of GetSuitNum, which clears the list before it fills
    /// it; a slot type may occur twice.
    /// </summary>
    public List<int> suitPos { get; } = [];

    /// <summary>
    /// Filled and sorted by GetArmourSuitNum, then read by GetArmourSuitNumForInfo and
    /// GetArmourSuitAllAct, so its content belongs to the armour counted last.
    /// </summary>
    public List<GoodsTemplate> suitGoodsInfo { get; } = [];

    public List<AddonInfo> starItemList { get; } = [];

    public List<AddonInfo> starItem02List { get; } = [];

    /// <summary>The comparison pane says less than the tooltip; where it differs is told by this.</summary>
    protected abstract bool IsPane { get; }

    /// <summary>The path below the window's object that holds the content.</summary>
    protected abstract string Root { get; }

    /// <summary>
    /// Null while there is no local player; readers fall back to 0 for job, level, realm and VIP
    /// level.
    /// </summary>
    protected static Player? MainPlayer => Player.MainPlayerOrNull;

    protected static int PlayerJob => MainPlayer?.Job ?? 0;

    /// <summary>
    /// One less than s_type, so equipment with s_type 3 has Kind 2. Without a row it is -1, which
    /// matches neither 0 nor EquipmentKind.
    /// </summary>
    protected int Kind => goodsdata is { } row ? row.s_type - 1 : -1;

    protected bool IsArmour => goodsdata?.s_type == ArmourType;

    protected bool IsEquipmentOrArmour => Kind == EquipmentKind || IsArmour;

    protected Color QualityColor => Helper.GetNameColorByQuality(goodsdata?.s_quality ?? 0);

    protected Color QualityOutline => Helper.GetNameOutLineColorByQuality(goodsdata?.s_quality ?? 0);

    /// <summary>
    /// Root and path are joined without a separator, so a Root that is not empty has to end with a
    /// slash.
    /// </summary>
    protected Transform? Part(string path) => Transform.Find(Root + path);

    protected T? Part<T>(string path) where T : class => Transform.FindComponent<T>(Root + path);

    /// <summary>Finds the parts that the tooltip and the pane have in common.</summary>
    protected void FindParts()
    {
        const string top = "tipsPanelTop/", info = top + "BaseInfo/goodInfo/", icon = top + "BaseInfo/goodIcon/";
        nameLabel = Part<Label>(top + "Title_itemName");
        tradeMark = Part(top + "isTrade")?.SceneObject;
        lineBg = Part(top + "lineBg");
        equipState = Part(icon + "EquipState")?.SceneObject;
        backSprite = Part<Sprite>(icon + "back");
        plateSprite = Part<Sprite>(icon + "Sprite_Plate");
        iconSprite = Part<Sprite>(icon + "Icon");
        (fightRow, fightName, fightValue) = Row(info + "fightValue");
        fightAddValue = Part<Label>(info + "fightValue/Label_AddValue");
        (jobRow, jobName, jobValue) = Row(info + "job");
        (levelRow, levelName, levelValue) = Row(info + "level");
        (typeRow, typeName, typeValue) = Row(info + "goodsType");
        boundLabel = Part<Label>(info + "isTrade");
        starBar = Part(top + "BaseInfo/StarBar")?.SceneObject;
        starBarValue = Part<Label>(top + "BaseInfo/StarBar/Lb_barValue");
        attLabel = Part(top + "BaseInfo/Att_Label")?.SceneObject;
        // Expects sprites named Sprite0 to Sprite9; a missing one leaves a null entry at its
        // index.
        for (var i = 0; i < AttIcons; i++)
            attIcons[i] = Part<Sprite>($"{top}BaseInfo/Atts/Sprite{i}");

        center = Part("center");
        scrollPanel = Part<Panel>("center/tipsPanelCenter");
        contentTable = Part<Table>("center/tipsPanelCenter/Table");
        bottomPanel = Part("tipsPanelBottom");
        sellRow = Part("tipsPanelBottom/sell");
        sellName = Part<Label>("tipsPanelBottom/sell/Label_name");
        sellValue = Part<Label>("tipsPanelBottom/sell/Label_value");
        moneyIcon = Part("tipsPanelBottom/sell/moneyIcon")?.SceneObject;
        tipsBg = Part<Sprite>("tipsBg");
        tipsBgCover = Part("tipsBgfugai");
        dragContainer = Part<Widget>("dragContainer");
        // Comes last but depends on nothing above; it only needs Root, as the other lookups do.
        FindSections();
    }

    protected static void Show(Transform? part, bool shown) => part?.SceneObject.SetActive(shown);

    protected static void Show(SceneObject? part, bool shown) => part?.SetActive(shown);

    protected static void Scale(Transform? part, bool shown) => part?.SceneObject.SetActiveScale(shown);

    protected static void Scale(SceneObject? part, bool shown) => part?.SetActiveScale(shown);

    /// <summary>
    /// Replaces the whole local position, so a depth set earlier falls back to 0 unless z is
    /// passed.
    /// </summary>
    protected static void Place(Transform? part, float x, float y, float z = 0) =>
        part?.LocalPosition = new Vector3(x, y, z);

    /// <summary>Shows a part, by scale in the pane and by its active state in the tooltip.</summary>
    protected void Reveal(Transform? part, bool shown)
    {
        if (IsPane)
            Scale(part, shown);
        else
            Show(part, shown);
    }

    protected static string Text(int id) => LanguageTemplateData.GetString(id);

    /// <summary>
    /// Serves the header rows that share one shape. The labels are spelled with a small n and v
    /// here, unlike Label_Name and Label_Value in AttributeRow.
    /// </summary>
    private (Transform?, Label?, Label?) Row(string path) =>
        (Part(path), Part<Label>(path + "/Label_name"), Part<Label>(path + "/Label_value"));
}
