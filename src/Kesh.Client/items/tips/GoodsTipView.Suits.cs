/*
 * Builds the suit section for equipment and for armour. ShowSuitOfInstance and ShowSuitOfRow pick
 * the suit kind, SuitTiers fetches its thresholds, and ShowThresholds adds a block for each one
 * through SetSuitAttData. Equipment also lists its pieces by slot, coloured when worn; armour
 * shows only the count and the blocks. The counting methods leave their finds in suitPos and
 * suitGoodsInfo, which later steps read, so counting has to come before colouring and before the
 * thresholds.
 */
using Kesh.Widgets;

// The suit section: the suit's name with the owner's worn count, its pieces, and its thresholds with their bonuses.
public abstract partial class GoodsTipView
{
    private const int ThresholdText = 700488;
    private const string BadSlot = "装备位置有错";
    private static readonly Color Grey = new(0.6f, 0.6f, 0.6f, 1);

    /// <summary>How many items of a suit kind the owner wears; their slots go to <see cref="suitPos"/>.</summary>
    public int GetSuitNum(int suitType)
    {
        // Kind 0 means no suit; without this test, worn items that belong to none would be counted
        // as a set.
        if (suitType == 0)
            return 0;
        suitPos.Clear();
        foreach (var worn in WornByOwner)
        {
            if (worn.suitType != suitType)
                continue;
            suitPos.Add(worn.GoodsBaseInfo?.q_Equiptype ?? 0);
        }
        // Counts items, not distinct slots: two worn pieces of the same slot type add 2.
        return suitPos.Count;
    }

    /// <summary>How many worn armour pieces belong to these suits; they go to <see cref="suitGoodsInfo"/>.</summary>
    public int GetArmourSuitNum(List<int> kinds)
    {
        if (kinds.Count == 0)
            return 0;
        suitGoodsInfo.Clear();
        foreach (var worn in WornByOwner)
        {
            // The item's base row is stored, not the item, and an item without one is passed over.
            if (worn.GoodsBaseInfo is { } row && kinds.Contains(row.suittypearmour))
                suitGoodsInfo.Add(row);
        }
        // Higher steps come first, and quality decides among equal steps. The factor 10 lets steps
        // outweigh quality: for a with step 5, quality 1 and b with step 4, quality 9, the sum is
        // -10 + 1 = -9, so a comes first.
        suitGoodsInfo.Sort((a, b) =>
            10 * b.s_steps.CompareTo(a.s_steps) + b.s_quality.CompareTo(a.s_quality));
        return suitGoodsInfo.Count;
    }

    /// <summary>
    /// Counts within the pieces that GetArmourSuitNum gathered last, without reading the equipment
    /// again, so that method has to run before this one.
    /// </summary>
    public int GetArmourSuitNumForInfo(List<int> kinds) =>
        suitGoodsInfo.Count(row => kinds.Contains(row.suittypearmour));

    /// <summary>The threshold, if the worn pieces reach it without a set of a higher tier reaching it first.</summary>
    public int GetArmourSuitAllAct(int steps, int snum)
    {
        // Each worn piece is tried as the base of a set made of the kinds in its own list. With
        // steps 4 and snum 3, a step 5 piece whose kinds count 3 gives 0, as the higher set takes
        // the threshold; if only pieces of step 4 or less reach 3, the result is 3.
        var reached = 0;
        foreach (var row in suitGoodsInfo)
        {
            if (GetArmourSuitNumForInfo(row.suitArmourActList) < snum)
                continue;
            if (row.s_steps > steps)
                return 0;
            reached = snum;
        }
        return reached;
    }

    /// <summary>
    /// Without an owner the sequence is empty, so the counts come to 0 instead of failing.
    /// </summary>
    private IEnumerable<Goods> WornByOwner => role?.Equipment.Values ?? Enumerable.Empty<Goods>();

    /// <summary>Destroys every child at once, so that the next fill starts from none.</summary>
    public void HideAllChild(Transform parent)
    {
        // The copy is needed because destroying a child changes the collection being walked.
        foreach (var child in parent.ToList())
            child.SceneObject.DestroyNow();
    }

    /// <summary>
    /// The instance's own suit kind goes before the first kind of its row. If both are missing the
    /// kind is 0, for which SuitTiers is empty, and the section stays hidden.
    /// </summary>
    protected void ShowSuitOfInstance(Goods goods, GoodsTemplate row)
    {
        if (IsArmour)
        {
            ShowArmourSuit(row);
            return;
        }
        Show(suitAtt, false);
        if (Kind == EquipmentKind)
            ShowEquipmentSuit(goods.suitType != 0 ? goods.suitType : row.suitTypeList.FirstOrDefault());
    }

    /// <summary>
    /// With no instance to ask, the first suit kind of the row decides for equipment.
    /// </summary>
    protected void ShowSuitOfRow(GoodsTemplate row)
    {
        Show(suitAtt, false);
        if (IsArmour)
            ShowArmourSuit(row);
        else if (Kind == EquipmentKind && row.suitTypeList.Count > 0)
            ShowEquipmentSuit(row.suitTypeList[0]);
    }

    // A piece of a slot that no line stands for is left out, so that the rest of the content is still filled.
    private void ShowEquipmentSuit(int kind)
    {
        var tiers = SuitTiers(kind);
        if (tiers.Count == 0)
            return;
        Show(suitAtt, true);
        Show(suitGrid?.Transform, true);
        var worn = GetSuitNum(kind);
        // The first record supplies the suit's name, the piece names and the total: three worn of
        // six entries reads (3/6).
        var first = tiers[0];
        suitHint?.Text = Text(first.q_suitname) + string.Format("({0}/{1})", worn, first.suitPosNameDic.Count);
        // The lines are reused, so those of the previous suit are hidden before this one's are
        // shown.
        foreach (var piece in suitAttItems)
            Show(piece?.Transform.Parent, false);
        foreach (var (slot, nameId) in first.suitPosNameDic)
        {
            if (SuitPiece(slot) is not { } label)
                continue;
            Show(label.Transform.Parent, true);
            label.Text = Text(nameId);
            label.Color = Grey;
        }
        // Has to follow the grey pass above, which would otherwise paint over the colour of the
        // worn pieces.
        foreach (var slot in suitPos.ToList())
        {
            if (SuitPiece(slot) is not { } label)
                continue;
            label.Color = QualityColor;
        }
        ShowThresholds(tiers, kind);
    }

    private void ShowArmourSuit(GoodsTemplate row)
    {
        Show(suitAtt, false);
        var tiers = SuitTiers(row.suittypearmour);
        if (tiers.Count == 0)
            return;
        Show(suitAtt, true);
        Show(suitGrid?.Transform, false);
        // Fills suitGoodsInfo, from which SetSuitAttData later judges each threshold. The count
        // covers the kinds in suitArmourActList, while the thresholds come from suittypearmour
        // alone.
        var worn = GetArmourSuitNum(row.suitArmourActList);
        suitHint?.Text = Text(tiers[0].q_suitname) + string.Format("({0}/{1})", worn, tiers[0].suitPosNameDic.Count);
        ShowThresholds(tiers, row.suittypearmour);
    }

    /// <summary>The label of a piece's line, or none with a warning for a slot that no line stands for.</summary>
    private Label? SuitPiece(int slot)
    {
        var index = slot - FirstSuitSlot;
        if (index is >= 0 and < SuitRows)
            return suitAttItems[index];
        Log.Warning(BadSlot);
        return null;
    }

    private static List<SuitTemplate> SuitTiers(int kind) =>
        kind == 0 ? [] : [.. SuitTemplateData.Records.Where(tier => tier.q_suittype == kind)];

    private void ShowThresholds(List<SuitTemplate> tiers, int kind)
    {
        if (suitEffectTable is null)
            return;
        // The old blocks must be gone at once, or the Reposition below would still lay them out
        // among the new ones.
        HideAllChild(suitEffectTable.Transform);
        foreach (var tier in tiers)
            SetSuitAttData(tier.q_suitnumber, kind);
        suitEffectTable.Reposition();
    }

    /// <summary>Adds the block of one threshold: its count, and its bonuses in colour once reached.</summary>
    public void SetSuitAttData(int num, int suitType)
    {
        if (suitEffectTable is null || suitBlockTemplate is null)
            return;
        // Equipment yields the real worn count, armour either num or 0, and other kinds 0, so the
        // one comparison with num below serves them all. The row cannot be null on the armour
        // branch, since IsArmour is true only with a row.
        var reached = Kind == EquipmentKind ? GetSuitNum(suitType)
            : IsArmour ? GetArmourSuitAllAct(goodsdata!.s_steps, num) : 0;
        var tier = SuitTemplateData.Find(SuitTemplateData.GetSuitID(suitType, num));
        var block = suitBlockTemplate.Instantiate().Transform;
        block.SetParentWithLayer(suitEffectTable.Transform);
        (block.LocalPosition, block.LocalScale) = (Vector3.Zero, Vector3.One);
        block.Name = $"Active{num}";
        block.FindComponent<Label>("activeNum")?.Text = $"{num}{Text(ThresholdText)}";
        if (tier is null)
            return;
        // The clone is switched on only after its record is found; a threshold without one gets
        // its heading but no bonus lines.
        block.SceneObject.SetActive(true);
        if (IsPane)
            block.SceneObject.SetActiveScale(true);
        var colour = reached < num ? Grey : QualityColor;
        var index = 0;
        foreach (var line in SuitLines(tier))
            AddSuitLine(block, line, colour, index++);
        block.FindComponent<Table>("attItemGrid")?.Reposition();
    }

    /// <summary>
    /// Fixed bonuses come first, then percentages, then passive skills. Percentages are stored in
    /// ten-thousandths: a min of 250 becomes 0.025 and is shown as 2.5 percent.
    /// </summary>
    private static IEnumerable<string> SuitLines(SuitTemplate tier) =>
        tier.suitAddonDic.Values.Select(info => $"{Text(info.type)} + {Helper.Back_Addinfor(info, false, false)}")
            .Concat(tier.suitPercentAddonDic.Values.Select(
                info => string.Format("{0} + {1:P1}", Text(info.type), info.min / 10000f)))
            .Concat(tier.activeSkillList.Select(key => Text(PassiveSkillTemplateData.Find(key)?.q_skilllanguage ?? 0)));

    /// <summary>
    /// The line template and its grid are both looked up inside the block, so each block clones its
    /// own copy; if either is missing, no line is added.
    /// </summary>
    private static void AddSuitLine(Transform block, string text, Color colour, int index)
    {
        if (block.Find("attItem") is not { } template || block.Find("attItemGrid") is not { } grid)
            return;
        var line = template.SceneObject.Instantiate().Transform;
        line.SceneObject.SetActive(true);
        line.SetParentWithLayer(grid);
        (line.LocalPosition, line.LocalScale) = (Vector3.Zero, Vector3.One);
        line.Name = $"attItem{index}";
        if (line.GetComponent<Label>() is { } label)
        {
            label.Text = text;
            label.Color = colour;
        }
    }
}
