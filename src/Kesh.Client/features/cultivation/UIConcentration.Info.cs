using com.proto;
using Kesh.Widgets;

// The tab's content, as the server's reply gives it.
public sealed partial class UIConcentration
{
    private void RefreshInfo(ResAttenInfoMessage info)
    {
        lbCurGrade.Text = LanguageTemplateData.Format(GradeText, info.atteLevel);
        lbCurRate.Text = $"{info.preCultivation}/{info.fullCultivation}";
        slCurRate.Value = info.fullCultivation == 0 ? 0 : (float)info.preCultivation / info.fullCultivation;
        ShowCollectButtons(info.attenBtn);
        var minutes = info.frequency / SecondsPerMinute;
        lbCurUprate.Text = LanguageTemplateData.Format(RateText, info.atteCultivation, minutes);
        ShowNextGrade(info, minutes);
        ShowVip();
    }

    private void ShowCollectButtons(List<AttenBtn> offers)
    {
        var group = collectButtons[0].Button.Transform.Parent!.SceneObject;
        group.SetActiveScale(offers.Count > 1);
        if (offers.Count <= 1)
            return;
        // Only a full store may be collected.
        var full = slCurRate.Value == 1;
        for (var i = 0; i < collectButtons.Length; i++)
            collectButtons[i].Show(offers[i], full, LanguageTemplateData.Format(MultiplierText, offers[i].mul));
    }

    private void ShowNextGrade(ResAttenInfoMessage info, int minutes)
    {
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
        var next = VIPTemplateData.Rows.FirstOrDefault(row => row.q_cultiProm > bonus);
        lbCurVipAddRate.Text = LanguageTemplateData.Format(VipRateText, bonus);
        objFullVipLevelTips.SetActiveScale(next is null);
        NextVipRoot.SetActiveScale(next is not null);
        if (next is null)
            return;
        lbNextVipLevel.Text = LanguageTemplateData.Format(VipLevelText, next.q_id);
        lbNextVipAddRate.Text = LanguageTemplateData.Format(VipRateText, next.q_cultiProm);
    }

    /// <summary>One of the two ways to collect, with its multiplier and its cost.</summary>
    private sealed class CollectButton(Transform tab, string button, string cost)
    {
        private static readonly Color Unavailable = Color.Black;

        public Button Button { get; } = tab.Require<Button>($"Left/GetBtns/{button}");

        public int Multiplier { get; private set; }

        public void Show(AttenBtn offer, bool usable, string caption)
        {
            Button.GetComponent<Sprite>()?.Color = usable ? Color.White : Unavailable;
            Button.IsEnabled = usable;
            Multiplier = offer.mul;
            tab.Require<Label>($"Left/GetBtns/{button}/lb_text").Text = caption;
            CultivationCost.Show(
                offer.cost, tab.Require<Sprite>($"Left/GetBtns/{cost}/icon"),
                tab.Require<Label>($"Left/GetBtns/{cost}/num"));
        }
    }
}
