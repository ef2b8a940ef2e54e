/*
 * Drives the filling of the whole tip from showgoods and writes its upper part. InitDataFromSrever
 * calls the section methods in a fixed order, because the name step resets the fight value that
 * the header step computes, and the header step sets isShowStar for the refine section. IsPane
 * separates two layouts of the same content, which differ in positions, in colouring and in hiding
 * by scale or by activity. Items that are neither equipment nor armour take the shorter
 * ShowPlainHeader.
 */
using Kesh.Widgets;

// The header of an item instance: name, fight value, occupation, level, kind and icon.
public abstract partial class GoodsTipView
{
    private const int FullPearlText = 700805;
    private const int FightText = 80100003;
    private const int JobText = 700427;
    private const int AnyJobText = 80100012;
    private const int LevelText = 700428;
    private const int KindText = 700413;
    private const int FullPearl = 2;
    protected const int BoundText = 700409;
    protected const int UnboundText = 700410;

    /// <summary>Fills the whole content from <see cref="showgoods"/>.</summary>
    public void InitDataFromSrever()
    {
        // Without an item or its template row the tip keeps its former content.
        if (showgoods?.GoodsBaseInfo is not { } row)
            return;
        goodsdata = row;
        if (IsPane)
        {
            Place(center, 0, 0);
            CommonGotoList = CommonGotoTemplateData.GetCommonGotos(row.q_id);
        }
        ShowInstanceName(showgoods, row);
        ShowInstanceHeader(showgoods, row);
        ShowLevelRow(row);
        // Armour carries its stars on the instance, anything else on its template row.
        ShowIcon(row, IsArmour ? showgoods.ArmourStar : row.s_stars);
        ShowBaseAttributes(showgoods, row);
        ShowStrengthen(row);
        ShowInstanceStars(showgoods, row);
        ShowRefine(showgoods, row);
        ShowGems(showgoods);
        ShowTimeLimit(showgoods, row);
        ShowSuitOfInstance(showgoods, row);
        if (!IsPane)
            ShowDetail(row, hidden: Kind is EquipmentKind or 7 || IsArmour);
        ShowPearl(showgoods, row);
        ShowUseCounts(showgoods, row);
        ShowBottomDescription(row);
        if (IsPane)
        {
            StartShowDelay();
            ShowPaneSellRow(row);
        }
        else
        {
            ShowSellRow(row);
            ShowRealm(row);
        }
    }

    private void ShowInstanceName(Goods goods, GoodsTemplate row)
    {
        var name = SuitTemplateData.GetSuitPrefName(goods.suitType) + Text(row.c_displayname);
        if (!IsPane && row.q_Equiptype == PearlSlot && goods.ExperiencePearState == FullPearl)
            name += Text(FullPearlText);
        nameLabel?.Text = name;
        nameLabel?.Color = QualityColor;
        nameLabel?.EffectColor = QualityOutline;
        // ShowFightValue writes nothing for 0, so without this reset an item with no fight value
        // would keep the number of the one before.
        ackvalue = 0;
        fightValue?.Text = "0";
        fightAddValue?.Text = "";
    }

    private void ShowInstanceHeader(Goods goods, GoodsTemplate row)
    {
        if (!IsEquipmentOrArmour)
        {
            ShowPlainHeader(row);
            return;
        }
        Reveal(jobRow, true);
        Reveal(typeRow, false);
        // Stars belong to the role's equipment position, not to the item. If the role has no entry
        // for it, the fight row is hidden and the content is placed differently; ShowRefine later
        // reads the result through isShowStar.
        var star = role?.PlayerEquipPosStarLvDics.GetValueOrDefault(row.q_Equiptype);
        isShowStar = star is not null;
        if (star is not null)
        {
            if (Kind == EquipmentKind && starBarValue is not null)
            {
                Show(starBar, true);
                // Takes for granted that a starBar with a ProgressBar exists wherever starBarValue
                // does.
                Helper.Instance.SetTuPoLv(star.q_upstar, starBarValue, starBar!.GetComponent<ProgressBar>()!);
            }
            Place(center, 0, 0);
            Reveal(fightRow, true);
            Place(lineBg, -30, 90);
        }
        else
        {
            Place(center, 0, 75);
            Reveal(fightRow, false);
            Place(lineBg, IsPane ? 0 : -30, IsPane ? 195 : 165);
        }
        // Computed even when the fight row is hidden, since ShowFightValue reads the field and not
        // the item.
        ackvalue = goods.GetAttackValue();
        ShowFightValue();
        ShowJob(row, alwaysName: true);
    }

    /// <summary>The header of anything that is neither equipment nor armour.</summary>
    protected void ShowPlainHeader(GoodsTemplate row)
    {
        if (IsPane)
        {
            Scale(fightRow, false);
            Scale(jobRow, false);
            Place(center, -65, 40);
            Place(lineBg, -30, 195);
        }
        else
        {
            Show(fightRow, false);
            Show(jobRow, false);
            Place(center, 0, 75);
            Place(lineBg, -30, 165);
            Show(attLabel, false);
            foreach (var icon in attIcons)
                Show(icon?.SceneObject, false);
        }
        // Cleared here too, or the flag of an equipment item shown before would carry over.
        isShowStar = false;
        // s_display_type is both the switch and the text number: 0 hides the row, anything else is
        // looked up as its value.
        var hasKind = row.s_display_type != 0;
        Reveal(typeRow, hasKind);
        if (hasKind)
        {
            typeName?.Text = Text(KindText);
            typeValue?.Text = Text(row.s_display_type);
        }
    }

    /// <summary>
    /// Leaves the labels alone at 0, so the caller must have reset them; ShowInstanceName does so
    /// for an item instance.
    /// </summary>
    protected void ShowFightValue()
    {
        if (ackvalue == 0)
            return;
        fightName?.Text = Text(FightText);
        fightValue?.Text = $"{ackvalue}";
    }

    /// <summary>The occupation that may use the item, in red when it is not the player's.</summary>
    /// <param name="alwaysName">Whether an item for everyone still says so.</param>
    protected void ShowJob(GoodsTemplate row, bool alwaysName)
    {
        // A job of 0 means that everyone may use the item. The heading is written in the other
        // case alone, so a caller that wants it for everyone has to set it.
        if (row.s_job != 0)
        {
            jobName?.Text = Text(JobText);
            var occupation = Helper.Instance.GetOccNameByOcc(row.s_job);
            jobValue?.Text = row.s_job != PlayerJob ? $"[ff0000]{occupation}[-]" : occupation;
        }
        else
        {
            jobValue?.Text = alwaysName ? Text(AnyJobText) : "";
        }
    }

    protected void ShowLevelRow(GoodsTemplate row)
    {
        if (IsPane)
        {
            Scale(levelRow, true);
            // Reaching the level exactly is enough. Without a main player the level counts as 0,
            // so any higher requirement shows in red. The pane colours the heading, the tooltip
            // the number.
            var colour = (MainPlayer?.Level ?? 0) >= row.s_level ? "ffffff" : "ff0000";
            levelName?.Text = $"[{colour}]{Text(LevelText)}[-]";
            levelValue?.Text = $"{row.s_level}";
            // Set here because ShowJob leaves the heading out for an item that everyone may use.
            jobName?.Text = Text(JobText);
            ShowJob(row, alwaysName: true);
            return;
        }
        Show(levelRow, Kind != 0);
        if (Kind == 0 || row.s_level == 0)
            return;
        levelName?.Text = Text(LevelText);
        var reached = (MainPlayer?.Level ?? 0) >= row.s_level;
        levelValue?.Text = $"[{(reached ? "ffffff" : "ff0000")}]{row.s_level}[-]";
    }

    /// <summary>The plate, frame, picture and effect of the icon, with its stars and traits.</summary>
    protected void ShowIcon(GoodsTemplate row, int stars)
    {
        if (IsPane)
        {
            Scale(boundLabel?.SceneObject, false);
            boundLabel?.Text = Text(BoundText);
            Show(tradeMark, true);
        }
        else
        {
            Show(boundLabel?.SceneObject, false);
        }
        Show(backSprite?.SceneObject, true);
        backSprite?.SpriteName = GoodsManager.GetPlateIconName(row.s_quality);
        plateSprite?.SpriteName = GoodsManager.GetTipsGoodsPlateName(row.s_quality);
        // Stars, traits and the effect are attached to the icon, so without it there is nothing
        // left to draw.
        if (iconSprite is null)
            return;
        iconSprite.SpriteName = row.c_icon;
        UIGoodsItem.SetStarsAndTraits(iconSprite.Transform, stars, row.s_steps);
        Helper.Instance.SetItemEffect(iconSprite, row.q_showeffect);
    }
}
