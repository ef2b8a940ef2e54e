/*
 * Fills the couple page from the server's reply and sets up the partners' models. SetData writes
 * the partner, the intimacy and the days, and stores Intimacy before ShowGoalTitle measures the
 * next title with it. ShowCharactorModel serves both sides: SetData calls it for the partner, and
 * SetMyInfo for the player.
 */
using System.Collections;
using com.proto;
using Vector3 = System.Numerics.Vector3;

// The server's record of the couple, and the partners' previews.
public sealed partial class UIFoodOfLoveInfo
{
    private const float StandDelay = 0.1f;
    private const float StandFade = 0.05f;
    private const int KnightJob = 1;
    private const float PreviewScale = 180;
    private static readonly Vector3 PreviewPlace = new(0, -150, -1000);

    public void SetData(ResYinYuanInfosMessage message)
    {
        // Kept beyond this call, because SetPlayersDisplay needs it when the title list closes.
        haveLover = message.playerSnaps is not null;
        GoRPlayerModel.SetActive(haveLover);
        if (message.playerSnaps is { } partner)
        {
            SetSex(RPlayerSexIcon, partner.sex);
            RPlayerName.Text = partner.name;
            ShowCharactorModel(RPlayerModelRoot, UIManager.RecordOf(partner));
        }
        LbIntimacy.Text = $"{message.intimacy}";
        LbLoveDays.Text = $"{message.marryDay}";
        Intimacy = message.intimacy;
        ShowGoalTitle();
    }

    private void ShowGoalTitle()
    {
        // Without a first title, or with one whose template is unknown, the icon is hidden and the
        // old percentage wiped.
        if (LoveTitles.Ordered().FirstOrDefault() is not { } goal || !TitleTemplateData.HasTemplate(goal.q_title))
        {
            UWTitleIcon.SceneObject.SetActiveScale(false);
            LbGetTitleSchedule.Text = "";
            return;
        }
        UWTitleIcon.SceneObject.SetActiveScale(true);
        TitleEffects.Play(UWTitleIcon, goal.q_title);
        var progress = LoveTitles.Progress(goal, Intimacy, MissRingLevel);
        LbGetTitleSchedule.Text = LanguageTemplateData.Format(ScheduleText, LoveTitles.Percent(progress));
    }

    /// <summary>
    /// Clears the mount and the hero on the record it is given, so pass one that need not keep
    /// them.
    /// </summary>
    private void ShowCharactorModel(Transform parent, PlayerAttribute record)
    {
        (record.horseID, record.battleHeroId) = (0, 0);
        UIManager.Instance.ShowUIPlayerForTeam<RoleObject>(record, preview =>
        {
            // The model arrives by callback, and its place may be gone by then.
            if (!parent.Exists())
                return;
            preview.Transform.SetParentWithLayer(parent, reset: true);
            StartRoutine(DelayToFStand(preview));
            parent.LocalPosition = PreviewPlace;
            // A yaw of pi turns the model half a circle about the vertical axis.
            parent.LocalRotation = Quaternion.CreateFromYawPitchRoll(MathF.PI, 0, 0);
            parent.LocalScale = new Vector3(PreviewScale);
        });
    }

    private static IEnumerator DelayToFStand(RoleObject preview)
    {
        // The model may vanish during the wait, so it is checked only afterwards.
        yield return Yielders.WaitForSeconds(StandDelay);
        if (preview.Exists() && preview.Job == KnightJob)
            preview.CurStatusBase?.CrossFade(ActionID.SHOW_STAND, StandFade);
    }
}
