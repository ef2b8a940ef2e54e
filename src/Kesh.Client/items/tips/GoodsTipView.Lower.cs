/*
 * Fills the lower sections of the content: the description, the experience pearl, the use counts,
 * the closing description and the realm line. A section that does not apply is hidden, because the
 * widgets are reused and still hold what the last item left in them. The widgets come from
 * FindParts, which has to run first. Reveal chooses how a part is hidden, so the same code serves
 * both the tooltip and the pane.
 */
using Kesh.Widgets;

// The sections below the suit: descriptions, the experience pearl, use counts, and the bottom panel.
public abstract partial class GoodsTipView
{
    private const int PearlNameText = 700360;
    private const int PearlFullText = 700806;
    private const int PearlVipText = 700807;
    private const int UseCountText = 700808;
    private const int SellText = 700379;
    private const int PearlSubType = 216;
    private const int FirstExperienceSubType = 1500, LastExperienceSubType = 1600;
    private const int RealmStep = 30;

    protected Label? realmLabel;

    protected void ShowDetail(GoodsTemplate row, bool hidden)
    {
        Show(detailDes, !hidden);
        if (hidden)
            return;
        // Only sub-types 1500 to 1600, both included, use the text as a format string for the
        // experience at the player's level; in other texts braces stay literal.
        var text = Text(row.q_describe);
        if (row.s_subType is >= FirstExperienceSubType and <= LastExperienceSubType)
            text = string.Format(text, ExperiencedanTemplateData.GetExp(MainPlayer?.Level ?? 0, row.s_subType));
        detailLabel?.Text = text;
    }

    private void ShowPearl(Goods goods, GoodsTemplate row)
    {
        var isPearl = row.q_Equiptype == PearlSlot;
        Reveal(experience, isPearl);
        // Hidden first because it lies beside the experience section, not inside it, and comes
        // back only for a full pearl.
        Reveal(experienceDesc, false);
        if (!isPearl)
            return;
        experienceName?.Text = Text(PearlNameText);
        var (stored, holds) = (goods.experiencePearlExp, (long)row.q_heroexp);
        // 1200 stored in a pearl that holds 1000 reads 1000/1000 in green, with the bar at 1. A
        // capacity of 0 counts as full but leaves the bar at 0, which avoids the division.
        var shown = Math.Min(stored, holds);
        var full = stored >= holds;
        experienceBar?.Value = holds > 0 ? (float)shown / holds : 0;
        experienceValue?.Text = string.Format(full ? "[00ff00]{0}[-]/{1}" : "[ff0000]{0}[-]/{1}", shown, holds);
        if (!full)
            return;
        Reveal(experienceDesc, true);
        var text = LanguageTemplateData.Format(PearlFullText, holds);
        var vip = (IsPane ? MainPlayer : role)?.VipLevel ?? 0;
        if (vip >= 1)
        {
            // The cast drops the fraction, and a VIP level without a template adds 0.
            var extra = (int)((VIPTemplateData.Find(vip)?.q_extraexp ?? 0) * holds);
            text += LanguageTemplateData.Format(PearlVipText, extra, vip);
        }
        experienceDescLabel?.Text = text;
    }

    private void ShowUseCounts(Goods goods, GoodsTemplate row)
    {
        // The pane counts uses for the pearl slot only; the tooltip also does so for sub-type 216.
        var counted = row.q_Equiptype == PearlSlot || (!IsPane && row.s_subType == PearlSubType);
        Reveal(useTime, counted);
        if (counted)
            useTimeLabel?.Text = LanguageTemplateData.Format(UseCountText, goods.haveUseTimes, goods.MaxUseTimes);
    }

    protected void ShowBottomDescription(GoodsTemplate row)
    {
        Reveal(bottomDesc, row.q_description != 0);
        if (row.q_description != 0)
            bottomDescLabel?.Text = Text(row.q_description);
    }

    private void ShowPaneSellRow(GoodsTemplate row)
    {
        sellName?.Text = Text(SellText);
        sellValue?.Text = $"{row.s_sellPrice}";
    }

    /// <summary>The realm that the item needs, in red while the player has not reached it.</summary>
    protected void ShowRealm(GoodsTemplate row)
    {
        if (realmLabel is null)
            return;
        // Integer division rounds down to a step: 75 / 30 * 30 gives 60 for the name, while the
        // colour below compares the player's realm with the full 75.
        var realm = row.q_realmLevel / RealmStep * RealmStep;
        realmLabel.Text = HolyManager.Instance.GetRealmName(realm, true, true, true, PlayerJob);
        realmLabel.Color = (MainPlayer?.Realm ?? 0) < row.q_realmLevel ? Color.Red : Color.White;
    }

    protected abstract void ShowSellRow(GoodsTemplate row);
}
