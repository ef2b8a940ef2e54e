/*
 * Fills the concentration tab from one server reply. RefreshInfo sets the grade and the progress
 * slider, then passes on to the collect buttons, the next grade and the VIP bonus. The slider
 * doubles as state, since the collect buttons read their fullness from it, so it has to be set
 * first. The VIP part draws on the player's level and the VIP table instead of the reply.
 */
using com.proto;
using Kesh.Widgets;

// The tab's content, as the server's reply gives it.
public sealed partial class UIConcentration
{
    private static readonly Color Unavailable = Color.Black;

    private void RefreshInfo(ResAttenInfoMessage info)
    {
        lbCurGrade.Text = LanguageTemplateData.Format(GradeText, info.atteLevel);
        lbCurRate.Text = $"{info.preCultivation}/{info.fullCultivation}";
        // An empty capacity shows as 0, as the float division would otherwise give NaN or
        // infinity.
        slCurRate.Value = info.fullCultivation == 0 ? 0 : (float)info.preCultivation / info.fullCultivation;
        ShowCollectButtons(info.attenBtn);
        // Whole minutes only: 300 seconds give 5, and 90 give 1.
        var minutes = info.frequency / SecondsPerMinute;
        lbCurUprate.Text = LanguageTemplateData.Format(RateText, info.atteCultivation, minutes);
        ShowNextGrade(info, minutes);
        ShowVip();
    }

    private void ShowCollectButtons(List<AttenBtn> offers)
    {
        // The parent holds both buttons, so with fewer than two offers the pair disappears
        // together; offers after the second are not shown.
        trsOneGetBtn.Parent!.SceneObject.SetActiveScale(offers.Count > 1);
        if (offers.Count <= 1)
            return;
        // Only a full store may be collected.
        var full = slCurRate.Value == 1;
        ShowCollect(offers[0], full, trsOneGetBtn, lbOneGetBtnText, spOneGetMoneyIcon, lbOneGetMoneyNum);
        ShowCollect(offers[1], full, trsTwoGetBtn, lbTwoGetBtnText, spTwoGetMoneyIcon, lbTwoGetMoneyNum);
    }

    // The button keeps the multiplier that it sends.
    private static void ShowCollect(
        AttenBtn offer, bool usable, Transform button, Label text, Sprite icon, Label amount)
    {
        button.GetComponent<Sprite>()?.Color = usable ? Color.White : Unavailable;
        button.RequireComponent<Button>().IsEnabled = usable;
        button.GetAddComponent<UICommonItem>().SetIndex(offer.mul);
        text.Text = LanguageTemplateData.Format(MultiplierText, offer.mul);
        CultivationCost.Show(offer.cost, icon, amount);
    }

    private void ShowNextGrade(ResAttenInfoMessage info, int minutes)
    {
        // A next level of 0 means that the top grade is reached. The labels left unfilled by the
        // early return lie under the two roots hidden here.
        var top = info.nextAtteLevel == 0;
        objFullLevelTips.SetActiveScale(top);
        NextGradeRoot.SetActiveScale(!top);
        UpGradeRoot.SetActiveScale(!top);
        if (top)
            return;
        lbNextUprate.Text = LanguageTemplateData.Format(RateText, info.nextAtteCultivation, minutes);
        CultivationCost.Show(info.upAtteLevelCost, spUpMoneyIcon, lbUpMoneyNum);
    }

    // A VIP level without a row counts as no bonus, rather than failing the whole tab.
    private void ShowVip()
    {
        var bonus = VIPTemplateData.GetTemplate(Player.MainPlayer.VipLevel)?.q_cultiProm ?? 0;
        // Takes the first row in table order with a higher bonus, not simply the next level: with
        // bonuses 0, 10, 10, 20 a player at 10 is shown the row with 20.
        var next = VIPTemplateData.Rows.FirstOrDefault(row => row.q_cultiProm > bonus);
        lbCurVipAddRate.Text = LanguageTemplateData.Format(VipRateText, bonus);
        objFullVipLevelTips.SetActiveScale(next is null);
        NextVipRoot.SetActiveScale(next is not null);
        if (next is null)
            return;
        lbNextVipLevel.Text = LanguageTemplateData.Format(VipLevelText, next.q_id);
        lbNextVipAddRate.Text = LanguageTemplateData.Format(VipRateText, next.q_cultiProm);
    }
}
