/*
 * Shows one title's requirements and the progress towards them. The bar and the percentage come
 * from one Progress value, so they cannot disagree.
 */
using Kesh.Widgets;

/// <summary>A love title, and what the couple still needs for it.</summary>
public sealed class UILoveTitleListItem : UIController
{
    private Widget TexTitleIcon = null!;
    private Label LbRingValue = null!;
    private Label LbIntimacyValue = null!;
    private ProgressBar PbSchedule = null!;
    private Label LbState = null!;

    public override bool Init()
    {
        TexTitleIcon = Transform.Require<Widget>("TitleIcon");
        LbRingValue = Transform.Require<Label>("GetCondition/Lb_Ring/LbValue");
        LbIntimacyValue = Transform.Require<Label>("GetCondition/Lb_Intimacy/LbValue");
        PbSchedule = Transform.Require<ProgressBar>("GetCondition/Schedule");
        LbState = Transform.Require<Label>("GetCondition/Schedule/LbState");
        return base.Init();
    }

    public void SetInfo(LovetitleTemplate title, int intimacy, int ringLevel)
    {
        // The widgets bound in Init must be there before the row is filled.
        TryInit();
        var known = TitleEffects.Play(TexTitleIcon, title.q_title);
        if (!known)
            Log.Error(string.Format("称号表中未找到ID={0}的配置信息！", title.q_title));
        // An unknown title loses only its icon; its requirements are still shown.
        TexTitleIcon.SceneObject.SetActiveScale(known);
        // Capped at the requirement: level 7 against a required 5 reads 5/5, and level 3 reads
        // 3/5. Progress below gets the uncapped values.
        LbRingValue.Text = $"{Math.Min(ringLevel, title.q_hunjielevel)}/{title.q_hunjielevel}";
        LbIntimacyValue.Text = $"{Math.Min(intimacy, title.q_qinmidu)}/{title.q_qinmidu}";
        var progress = LoveTitles.Progress(title, intimacy, ringLevel);
        PbSchedule.Value = progress;
        LbState.Text = LoveTitles.Percent(progress);
    }
}
