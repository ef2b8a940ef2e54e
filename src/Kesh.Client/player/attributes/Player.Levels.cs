public partial class Player
{
    private const string ExpEvent = "UpdateExp";
    private const int LevelUpEffect = 2004;
    private const int LevelGuideTrigger = 7;

    /// <summary>No bind point has this number, so an effect bound to it follows the body itself.</summary>
    private const int WholeBody = 99;

    /// <summary>
    /// SetAttribute raises this around the base call and lowers it in a finally, so a record that
    /// throws halfway doesn't leave later level-ups uncheered.
    /// </summary>
    private bool isTakingRecord;

    /// <summary>
    /// A level that comes before the model, or in a whole record as on reconnecting, is nothing new to cheer.
    /// </summary>
    public override void SetLevel(int level)
    {
        base.SetLevel(level);
        GoodsManager.InstanceOrNull?.CheckEquipChangeLv(true);
        if (MainModel is null || isTakingRecord)
            AnnounceLevel();
        else
            LevelUp(level);
    }

    public override void SetPeakLevel(int peakLevel)
    {
        base.SetPeakLevel(peakLevel);
        // Copied before SetLevel runs, because LevelUp hands Attribute to the account.
        Attribute.peakLevel = peakLevel;
        // The level itself is passed on as it stands, so a new peak level goes through the same
        // announcement or celebration as an ordinary one.
        SetLevel(Level);
    }

    private void AnnounceLevel()
    {
        UIManager.BroadcastMsgSentry("UpdateBaseInfo", this);
        UIManager.BroadcastMsgSentry(ExpEvent);
        UIManager.BroadcastMsgSentry("ResOnPlayerLevelUp", true);
    }

    private void LevelUp(int level)
    {
        // Only this path updates the account here; when a whole record is taken, SetAttribute does
        // so itself once the base has applied it.
        GameApp.Account.UpdatePlayerAttribute(Attribute);
        PlayManagerEffect(
            LevelUpEffect, only: true, effect => effect.EffectPointType = EffectPointType.BodyPointFollow, WholeBody);
        AnnounceLevel();
        UIManager.BroadcastMsgSentry("ShowLevelUpEffect");

        TimeLineManager.InstanceOrNull?.TriggerGuideBegin(LevelGuideTrigger, level);
        MsgManager.InstanceOrNull?.SendQuestNotGet(QuestAskType.QUEST_COUNT);
        DataManager.InstanceOrNull?.TriggerFunction(NewFunType.Level, level);
        // Reaching level 1 makes no sound; the first to play it is level 2.
        if (level > 1)
            Play2DSound("XT_shengji");
        SubmitLevelUp();
        QuestManager.InstanceOrNull?.StartRegularlyCheck(updateLevel: true);
    }

    private void SubmitLevelUp()
    {
        if (AllSDKManager.InstanceOrNull is not { } channel)
            return;
        channel.SubmitData(SubmitType.RoleLevelUp, new SubmitDataInfo { myPlayer = this });
        // The cast picks the other overload, which takes the kind of event alone, without the
        // player's data.
        if (GameApp.UseSdkLogin)
            channel.SubmitData((int)SubmitType.RoleLevelUp);
    }
}
