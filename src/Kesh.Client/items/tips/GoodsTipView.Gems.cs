/*
 * Shows the gem holes of an item and the time it has left. ShowGems walks the inlay entries,
 * treats the last as the VIP hole and gives each shown hole a line cloned by TakeGemRow.
 * GemRow.Clear brings that line to an empty state, and ShowStone fills it when the hole's stone
 * has a template. ShowTimeLimit works apart from this and compares the item's end time with the
 * server's clock.
 */
using Kesh.Widgets;

// The gem holes and the time limit of an item instance.
public abstract partial class GoodsTipView
{
    private const int VipHoleText = 700979;
    private const int LockedVipHoleText = 700955;
    private const int TimeLimitText = 700169;
    private const int ExpiredText = 700168;
    private const int PhysicalAttack = 401, MagicAttack = 402;
    private const int EmptyHole = 0;
    private const float MillisecondsPerMinute = 60000;
    private static readonly Color GemNameColor = new(0.957f, 0.898f, 0.769f, 1);

    private void ShowGems(Goods goods)
    {
        if (goods.EquipInlayInfo.Count == 0 || IsArmour)
        {
            Reveal(gemAtt, false);
            Log.Warning("宝石属性为空");
            return;
        }
        Reveal(gemAtt, true);
        // Hidden until TakeGemRow hands out a line, so the title does not stand over an empty
        // table.
        Reveal(gemTitle?.Transform, false);
        Reveal(gemHint?.Transform, false);
        var holes = goods.EquipInlayInfo.Count;
        // Keys are taken to run from 0 without gaps, with the VIP hole last: of 4 entries, 0 to 2
        // are ordinary and 3 is the VIP hole. A missing key is passed over, as is an ordinary hole
        // of type 0.
        for (var key = 0; key < holes - 1; key++)
        {
            if (goods.EquipInlayInfo.GetValueOrDefault(key) is { holetype: not 0 } hole)
                ShowHole(hole);
        }
        if (goods.EquipInlayInfo.GetValueOrDefault(holes - 1) is { } vipHole)
            ShowVipHole(vipHole);
        gemTable?.Reposition();
    }

    // An empty hole says 0, which is no stone rather than one that the table lacks.
    private static GoodsTemplate? StoneIn(InlaysInfo hole) =>
        hole.modeID == EmptyHole ? null : GoodsTemplateData.GetTemplate(hole.modeID);

    /// <summary>
    /// Clones a new line on every call and reveals the title, so call it once per hole and only for
    /// a hole that will be shown.
    /// </summary>
    private GemRow? TakeGemRow()
    {
        if (gemTable is null || gemItemTemplate is null)
            return null;
        Reveal(gemTitle?.Transform, true);
        return GemRow.Of(Helper.Instance.Instatiate(gemTable.Transform, gemItemTemplate).Transform);
    }

    private void ShowHole(InlaysInfo hole)
    {
        if (TakeGemRow() is not { } row)
            return;
        // Must come before ShowStone, which scales up again what this hides.
        row.Clear(GemNameColor, locked: false);
        if (StoneIn(hole) is { } stone)
        {
            ShowStone(row, stone);
            if (row.Quality is { } quality)
                Helper.Instance.SetGemHoleQuality02(quality, hole.holetype);
        }
        else
        {
            // Also reached when the hole names a stone that has no template.
            row.Name?.Text = Helper.Instance.SetGemHoleDesc(hole.holetype);
        }
    }

    private void ShowVipHole(InlaysInfo hole)
    {
        if (TakeGemRow() is not { } row)
            return;
        row.Clear(Color.Red, locked: true);
        // The pane measures the hole against the main player, the tooltip against the role in the
        // character window while that is active. With neither, the line stays empty and locked.
        var owner = IsPane ? MainPlayer
            : UIManager.IsActiveWindow(UI_ID_ENUM.UICharacter) ? UIManager.chracterRole
            : null;
        if (owner is null)
            return;
        row.Vip?.Text = Text(VipHoleText);
        // A role at exactly the hole's level has it open.
        if (owner.VipLevel >= hole.level)
        {
            Scale(row.Lock, false);
            if (StoneIn(hole) is { } stone)
            {
                ShowStone(row, stone);
                if (row.Quality is { } quality)
                    Helper.Instance.SetGemHoleQuality02(quality, hole.holetype);
            }
            else
            {
                row.Name?.Text = LanguageTemplateData.Format(LockedVipHoleText, hole.level);
            }
        }
        else
        {
            row.Name?.Text = LanguageTemplateData.Format(LockedVipHoleText, hole.level);
            row.AttName?.Text = "";
            row.AttValue?.Text = "";
            Scale(row.Icon?.Transform, false);
            Scale(row.Quality?.Transform, false);
            Scale(row.Lock, true);
        }
    }

    /// <summary>A stone's picture and name, and the last of its attributes that the occupation can use.</summary>
    private static void ShowStone(GemRow row, GoodsTemplate stone)
    {
        // GemRow.Clear scaled these three to nothing, so texts and picture would stay invisible
        // without this.
        foreach (var label in new[] { row.AttName, row.AttValue, row.Icon as Widget })
            Scale(label?.Transform, true);
        row.Icon?.SpriteName = stone.c_icon;
        row.Name?.Text = Text(stone.c_displayname);
        foreach (var info in stone.additionIndex.Values)
        {
            // Occupations 1 and 4 skip magic attack and occupation 2 skips physical attack. For a
            // stone with both, occupation 2 passes over 401 and shows 402. If nothing is left, the
            // texts stay empty from Clear.
            if ((info.type == MagicAttack && PlayerJob is 1 or 4) || (info.type == PhysicalAttack && PlayerJob == 2))
                continue;
            row.AttName?.Text = Text(info.type);
            row.AttValue?.Text = $"+{info.max}";
        }
    }

    private void ShowTimeLimit(Goods goods, GoodsTemplate row)
    {
        // A q_existtime of 0 means that the item has no time limit.
        if (row.q_existtime == 0 || IsArmour)
        {
            Reveal(guardian, false);
            return;
        }
        Reveal(guardian, true);
        if (!IsPane)
            guardianTitle?.Text = Text(TimeLimitText);
        // Read once, so that the comparison and the remainder use the same moment.
        var now = GameApp.ServerTime;
        // Whole minutes, rounded down: 90000 ms left give 1.5 and so 1, and less than a minute
        // gives 0. At exactly lasthastime the item already counts as expired.
        guardianTime?.Text = now < goods.lasthastime
            ? Helper.Instance.SetLastMinTime((long)((goods.lasthastime - now) / MillisecondsPerMinute))
            : $"[FF0000FF]{Text(ExpiredText)}[-]";
        guardian?.GetComponent<Table>()?.Reposition();
    }
}

/// <summary>The widgets of one gem hole's line.</summary>
public sealed record GemRow(
    Label? Name, Label? Vip, Label? AttName, Label? AttValue, Sprite? Icon, Sprite? Quality, Transform? Lock)
{
    public static GemRow Of(Transform row) => new(
        row.FindComponent<Label>("Label_Name"), row.FindComponent<Label>("VipLabel"),
        row.FindComponent<Label>("Label_att_Name"), row.FindComponent<Label>("Label_att_Value"),
        row.FindComponent<Sprite>("icon"), row.FindComponent<Sprite>("qualityBg"), row.Find("lock"));

    /// <summary>An empty line: no stone, no attribute, the plain frame.</summary>
    public void Clear(Color nameColor, bool locked)
    {
        // Stone picture and attribute texts are hidden until ShowStone needs them, while the frame
        // stays visible so that an empty hole can still be seen.
        Vip?.Text = "";
        Name?.Text = "";
        Name?.Color = nameColor;
        AttName?.Text = "";
        AttValue?.Text = "";
        Lock?.SceneObject.SetActiveScale(locked);
        Icon?.SceneObject.SetActiveScale(false);
        AttName?.SceneObject.SetActiveScale(false);
        AttValue?.SceneObject.SetActiveScale(false);
        Quality?.SceneObject.SetActiveScale(true);
        Quality?.SpriteName = "b";
    }
}
