/*
 * Fills the tooltip from a configuration row when there is no item instance to read.
 * InitGoodsDataFromXml runs the sections one after another on goodsdata, and each section shows or
 * hides its own widgets, because the same widgets serve one item after another. Values that only
 * an instance has are replaced by a question mark or by a hint text. ShowRowAttributes may rewrite
 * the row itself for runes, so this is not purely a display step. StoreCost also serves the sell
 * panel of an instance.
 */
using Kesh.Widgets;

// The content of a configuration row: what a fresh item of the row would show, with hints for rolled values.
public partial class UIGoodsTipsNew
{
    private const int RowFightText = 700426;
    private const int RefineHintText = 700756;
    private const int GemRowHintText = 700950;
    private const int GuildSellText = 705195;
    private const int FirstTimedRow = 21102001, SecondTimedRow = 21102002;
    private const int FirstTimedText = 793155, SecondTimedText = 793156;
    /// <summary>
    /// Not the same as RuneKind, which is 10: rows of this kind have their attributes rebuilt from
    /// the rune table.
    /// </summary>
    private const int RuneKindOfRow = 11;
    private const int TooManyRows = 5;

    /// <summary>Fills the content from <see cref="GoodsTipView.goodsdata"/> alone.</summary>
    public void InitGoodsDataFromXml()
    {
        if (goodsdata is not { } row)
            return;
        nameLabel?.Text = Text(row.c_displayname);
        nameLabel?.Color = QualityColor;
        nameLabel?.EffectColor = QualityOutline;
        // Cleared here because ShowRowHeader, which computes it, runs only for equipment and
        // armour; other rows would keep the last item's value.
        ackvalue = 0;
        fightValue?.Text = "";
        if (IsEquipmentOrArmour)
            ShowRowHeader(row);
        else
            ShowPlainHeader(row);
        ShowLevelRow(row);
        ShowIcon(row, row.s_stars);
        ShowRowAttributes(row);
        ShowRowStars(row);
        ShowRowRefineAndGems(row);
        ShowRowTimeLimit(row);
        ShowSuitOfRow(row);
        ShowDetail(row, hidden: Kind == EquipmentKind || IsArmour);
        ShowBottomDescription(row);
        Show(experience, false);
        Show(experienceDesc, false);
        Show(useTime, false);
        ShowRowSellRow(row);
        ShowRealm(row);
    }

    private void ShowRowHeader(GoodsTemplate row)
    {
        Show(fightRow, false);
        Show(jobRow, true);
        Show(typeRow, false);
        Show(attLabel, false);
        foreach (var icon in attIcons)
            Show(icon?.SceneObject, false);
        isShowStar = false;
        Place(center, 0, 75);
        Place(lineBg, -30, 165);
        ackvalue = row.GetAttackValue(PlayerJob);
        // The label shows a question mark whatever the row's attack value is; the number only
        // decides whether fightName gets its text.
        fightValue?.Text = "?";
        if (ackvalue != 0)
            fightName?.Text = Text(RowFightText);
        ShowJob(row, alwaysName: false);
    }

    private void ShowRowAttributes(GoodsTemplate row)
    {
        Show(baseAtt, false);
        Show(strongAtt, false);
        // Has to come before the count check, since it refills the very collection that is
        // counted.
        if (Kind == RuneKindOfRow)
            RebuildRuneAttributes(row);
        if (row.additionIndex.Count == 0)
            return;
        Show(baseAtt, true);
        baseTitle?.Text = Text(700380);
        // Six or more attributes only log a warning; the full list is still passed on.
        if (row.additionIndex.Count > TooManyRows)
            Log.Warning("预制体BaseAttItems不足！");
        FillAttributeRows(
            baseAttItems, baseGrid, [.. row.additionIndex.Values], PlusValue);
    }

    // The row's attributes become those of the rune at its level; every later reader of the row sees them too.
    private static void RebuildRuneAttributes(GoodsTemplate row)
    {
        row.additionIndex.Clear();
        var text = RuneItemTemplateData.GetRuneAttribute(row.q_id, row.s_level);
        // Set through the indexer, so a second attribute of the same kind replaces the first,
        // where Add would throw on the duplicate key.
        foreach (var info in DataManager.Instance.GetAddonInfoList(text, PlayerJob))
            row.additionIndex[info.Kind] = info;
    }

    private void ShowRowStars(GoodsTemplate row)
    {
        if (IsArmour)
        {
            starTitle?.Text = Text(80100011);
            // Armour gets a single all-zero entry, so ShowStarRows has one to work with though
            // FillStarLists is skipped.
            starItemList.Add(new AddonInfo(0, 0, 0));
        }
        else
        {
            FillStarLists(row);
        }
        ShowStarRows();
    }

    private void ShowRowRefineAndGems(GoodsTemplate row)
    {
        if (Kind != EquipmentKind)
        {
            Scale(randomAtt, false);
            Show(gemAtt, false);
            return;
        }
        Scale(randomAtt, true);
        // A row has no rolled attributes, so the lines are hidden and one hint takes their place,
        // with a number that depends on the quality.
        foreach (var line in randomAttItems)
            line.Show(false);
        randomGrid?.Reposition();
        Show(noCheck, false);
        if (randomHint is { } hint)
        {
            Show(hint.SceneObject, true);
            hint.Text = LanguageTemplateData.Format(RefineHintText, GetAttNum(row.s_quality));
            (hint.Effect, hint.EffectColor, hint.Color) = (LabelEffect.Outline8, QualityOutline, QualityColor);
        }
        // Relies on the numeric order of EquipPos: slots from Weapon to Belt, both included, show
        // the gem block, and a slot moved out of that range loses it.
        var hasHoles = row.q_Equiptype is >= (int)EquipPos.Weapon and <= (int)EquipPos.Belt;
        Show(gemAtt, hasHoles);
        if (!hasHoles)
            return;
        Show(gemHint?.SceneObject, true);
        Show(gemTitle, true);
        gemHint?.Text = LanguageTemplateData.Format(GemRowHintText, row.q_holenum);
        gemTable?.Reposition();
    }

    private void ShowRowTimeLimit(GoodsTemplate row)
    {
        // Zero stands for no time limit. Row 21102001 gives text 793155; any id other than the two
        // listed hides the block.
        var title = row.q_id switch { FirstTimedRow => FirstTimedText, SecondTimedRow => SecondTimedText, _ => 0 };
        Show(guardian, title != 0);
        if (title == 0)
            return;
        guardianTitle?.Text = Text(title);
        guardianTime?.Text = "";
    }

    // Only a held stack can be exchanged by the piece, so a row never offers a quantity.
    private void ShowRowSellRow(GoodsTemplate row)
    {
        Scale(inputRow, false);
        if (CurType == ShowType.Show_ClansmaEntrepot)
        {
            sellName?.Text = Text(GuildSellText);
            if (StoreCost(row) is { } cost)
                sellValue?.Text = $"{cost}";
            Show(moneyIcon, false);
            return;
        }
        sellName?.Text = Text(700379);
        sellValue?.Text = $"{row.s_sellPrice}";
        Show(moneyIcon, true);
    }

    /// <summary>
    /// Looks the price up by quality and step together, not by id, so rows that share both cost the
    /// same. Null means no entry matches, and callers then write no price.
    /// </summary>
    private static int? StoreCost(GoodsTemplate row) =>
        CangkuTemplateData.Query(store => store.s_quality == row.s_quality && store.s_steps == row.s_steps)
            ?.q_duihuanxiaohao;
}
