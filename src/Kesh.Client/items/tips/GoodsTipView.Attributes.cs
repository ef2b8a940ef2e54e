/*
 * Writes the attribute sections of a tooltip or pane: base values, strengthening, stars and
 * refinement. Each section decides first whether it has anything to show and hides itself if not.
 * Base and strengthen values go through FillAttributeRows into fixed rows, while stars are
 * collected in two lists and cloned line by line in ShowStarRows. ShowRefine depends on
 * isShowStar, so the header must be filled before it.
 */
using Kesh.Widgets;

// The base, strengthen, star and refine attributes of an item instance.
public abstract partial class GoodsTipView
{
    private const int BaseTitleText = 700380;
    private const int ArmourStarTitleText = 80100011;
    private const int StarTitleText = 80100006;
    private const int ArmourBonusText = 1000113;
    private const int UpgradeText = 700764;
    /// <summary>
    /// Bonus rates are stored in ten-thousandths: 250 stands for 2.5 percent.
    /// </summary>
    private const int TenThousand = 10000;
    /// <summary>
    /// The lowest s_steps at which equipment without refined attributes shows the noCheck hint
    /// instead of no section.
    /// </summary>
    private const int NoCheckSteps = 4;
    private const string TooFewBaseRows = "预制体BaseAttItems不足！";
    private const string TooFewRandomRows = "预制体RandomAttItems不足！";

    /// <summary>
    /// Null for anything but armour, so callers can test the result instead of the kind of item.
    /// </summary>
    private ArmourUpStarTemplate? ArmourStarOf(Goods goods, GoodsTemplate row) => IsArmour
        ? ArmourUpStarTemplateData.GetArmourUpStarTemplate(goods.ArmourStar, row.s_steps, row.s_quality)
        : null;

    private void ShowBaseAttributes(Goods goods, GoodsTemplate row)
    {
        var list = goods.BaseAddon;
        if (list.Count == 0)
        {
            Reveal(baseAtt, false);
            return;
        }
        Reveal(baseAtt, true);
        baseTitle?.Text = Text(BaseTitleText);
        // FillAttributeRows stops at the last row, so surplus attributes are left out of the view
        // and merely logged.
        if (row.additionIndex.Count > BaseRows)
            NoteTooFewRows(TooFewBaseRows, warn: !IsPane);
        var star = ArmourStarOf(goods, row);
        // Armour whose star adds something gets its share appended in green; the rest shows the
        // plain value.
        FillAttributeRows(baseAttItems, baseGrid, list, info => star is { q_addition: >= 1 }
            ? $"+{Helper.Back_Addinfor(info, false, false)}[-] [00FF00] (+{ArmourBonus(info, star.q_addition)})[-]"
            : $"+{Helper.Back_Addinfor(info, false, false)}");

        var added = goods.GetAdditionAttackValue();
        // The pane writes even a bonus of 0, as (+0), where the tooltip hides the label.
        if (IsPane || added != 0)
        {
            fightAddValue?.Text = $"(+{added})";
            Show(fightAddValue?.SceneObject, true);
        }
        else
        {
            Show(fightAddValue?.SceneObject, false);
        }
        if (!IsPane)
            ShowFightValue();
    }

    // The tooltip and the pane disagree on how loudly to say that a section has more lines than rows.
    private static void NoteTooFewRows(string message, bool warn)
    {
        if (warn)
            Log.Warning(message);
        else
            Log.Info(message);
    }

    /// <summary>
    /// Multiplies before dividing: a min of 200 with an addition of 500 gives 200 * 500 / 10000 =
    /// 10. Dividing the addition first would be integer division and turn anything below 10000 into
    /// 0.
    /// </summary>
    private static string ArmourBonus(AddonInfo info, int addition) => Helper.Back_Addinfor(
        new AddonInfo(info.type, info.min * addition / TenThousand, info.max * addition / TenThousand), false, false);

    protected static string PlusValue(AddonInfo info) => $"+{Helper.Back_Addinfor(info, false, false)}";

    /// <summary>Writes up to five attributes into rows, hiding rows whose attribute is nothing.</summary>
    protected static int FillAttributeRows(
        AttributeRow[] rows, Grid? grid, IReadOnlyList<AddonInfo> list, Func<AddonInfo, string> value)
    {
        var shown = 0;
        for (var i = 0; i < rows.Length; i++)
        {
            // Row i belongs to list[i], so an attribute whose min and max are both 0 leaves its
            // own row hidden and the next one does not move into it. The returned count leaves
            // such rows out.
            var visible = i < list.Count && (list[i].min != 0 || list[i].max != 0);
            rows[i].Show(visible);
            if (!visible)
                continue;
            rows[i].Name?.Text = Text(list[i].type);
            rows[i].Value?.Text = value(list[i]);
            shown++;
        }
        grid?.Reposition();
        return shown;
    }

    /// <summary>
    /// Strengthening is looked up by equipment position on the role, not on the item, so two items
    /// for the same position show the same values. Without a role the section is hidden.
    /// </summary>
    private void ShowStrengthen(GoodsTemplate row)
    {
        var upgrade = role?.WeaponStrongData.GetValueOrDefault((EquipPos)row.q_Equiptype);
        if (upgrade is not { additionIndex.Count: > 0 })
        {
            Reveal(strongAtt, false);
            return;
        }
        Reveal(strongAtt, true);
        var shown = FillAttributeRows(
            strongAttItems, strongGrid, [.. upgrade.additionIndex.Values], PlusValue);
        // The upgrade can hold entries that are all zero, which would leave a title with no lines
        // under it.
        if (shown == 0)
            Reveal(strongAtt, false);
    }

    private void ShowInstanceStars(Goods goods, GoodsTemplate row)
    {
        if (ArmourStarOf(goods, row) is { } star)
        {
            starTitle?.Text = Text(ArmourStarTitleText);
            // Type 0 is no attribute; ShowStarRows turns it into the armour bonus text.
            starItemList.Add(new AddonInfo(0, star.q_addition, star.q_addition));
        }
        else
        {
            FillStarLists(row);
        }
        ShowStarRows();
    }

    /// <summary>
    /// The lists are fields that outlive a call, so they are emptied before the template's star
    /// attributes for the player's occupation go in.
    /// </summary>
    protected void FillStarLists(GoodsTemplate row)
    {
        starTitle?.Text = Text(StarTitleText);
        starItemList.Clear();
        starItemList.AddRange(DataManager.Instance.GetAddonInfoList(row.s_starsattribute, PlayerJob));
        starItem02List.Clear();
        starItem02List.AddRange(DataManager.Instance.GetAddonInfoList(row.s_starsperattribute, PlayerJob));
    }

    protected void ShowStarRows()
    {
        var any = starItemList.Count > 0 || starItem02List.Count > 0;
        Reveal(starAtt, any);
        if (!any || starTable is null || starItemTemplate is null)
            return;
        foreach (var info in starItemList.Concat(starItem02List))
        {
            var line = Helper.Instance.Instatiate(starTable.Transform, starItemTemplate).Transform;
            var (name, value) = (line.FindComponent<Label>("Label_Name"), line.FindComponent<Label>("Label_Num"));
            name?.Text = info.type == 0 ? Text(ArmourBonusText) : Text(info.type);
            // P1 multiplies by 100 and keeps one decimal, so a max of 250 becomes 0.025 and reads
            // as 2.5 percent. The cast to float keeps the division from cutting it to 0.
            value?.Text = string.Format("+{0:P1}", info.max / (float)TenThousand);
            name?.Color = QualityColor;
            value?.Color = QualityColor;
            line.GetComponent<Grid>()?.Reposition();
        }
        starTable.Reposition();
    }

    /// <summary>
    /// Starts hidden and stays so for anything but equipment. Equipment without refined attributes
    /// shows the noCheck hint from NoCheckSteps upwards and nothing below it; refined equipment
    /// shows its rows.
    /// </summary>
    private void ShowRefine(Goods goods, GoodsTemplate row)
    {
        Scale(randomAtt, false);
        if (Kind != EquipmentKind)
            return;
        var attributes = goods.recastInfoData.curAtt ?? [];
        if (attributes.Count == 0)
        {
            if (row.s_steps < NoCheckSteps)
                return;
            Scale(randomAtt, true);
            Scale(randomGrid?.Transform, false);
            Show(noCheck, true);
            return;
        }

        // An unrefined item shown earlier may have scaled the grid away.
        Scale(randomGrid?.Transform, true);
        if (!IsPane)
        {
            Show(noCheck, false);
            Show(randomHint?.SceneObject, false);
        }
        Scale(randomAtt, true);
        if (attributes.Count > BaseRows)
            NoteTooFewRows(TooFewRandomRows, warn: IsPane);
        // The star level comes from the role's equipment position. The tooltip counts it if
        // ShowInstanceHeader found that position and set isShowStar; otherwise it is 0 and the
        // upgrade texts stay empty.
        var upgrade = IsPane || isShowStar
            ? role?.PlayerEquipPosStarLvDics.GetValueOrDefault(row.q_Equiptype)?.q_upstar ?? 0
            : 0;
        // A q_percent of 200 gives a factor of 2, so an attribute of 30 shows an upgrade of +60. A
        // level that has no row gives 0.
        var factor = (GoodsItemUpStarData.Find(upgrade)?.q_percent ?? 0) / 100;
        // Runs over BaseRows rather than the array's length, so randomAttItems must hold at least
        // that many rows.
        for (var i = 0; i < BaseRows; i++)
        {
            var line = randomAttItems[i];
            line.Show(i < attributes.Count);
            if (i >= attributes.Count)
                continue;
            var attribute = attributes[i];
            line.Name?.Text = Text(attribute.type);
            line.Value?.Text = $"+{attribute.value}";
            var (colour, outline) = (
                Helper.GetNameColorByQuality((byte)attribute.quality),
                Helper.GetNameOutLineColorByQuality((byte)attribute.quality));
            foreach (var label in new[] { line.Name, line.Value, line.UpName, line.UpValue })
            {
                label?.Color = colour;
                label?.EffectColor = outline;
                label?.Effect = LabelEffect.Outline8;
            }
            line.UpName?.Text = upgrade != 0 ? Text(UpgradeText) : "";
            line.UpValue?.Text = upgrade != 0 ? string.Format("+{0:N0}", factor * attribute.value) : "";
        }
        randomGrid?.Reposition();
    }
}
