using com.proto;

/// <summary>Opens a short remark, or ends the movie with its dialogue.</summary>
[Stored]
public class CamTalkingTL : TimelineClip
{
    public bool isLongConversation = true;
    public int shortConversationID;

    public override void OnClipStart() => Talking();

    public void Talking()
    {
        if (!isLongConversation)
        {
            UIManager.OpenTriggerCaseUI(shortConversationID);
            return;
        }
        if (QuestManager.InstanceOrNull is null || TimeLineManager.InstanceOrNull is not { } films)
            return;
        var talk = new ResMapObjectMenuMessage();
        if (films.CurItem is { q_talkId: not 0 } item)
            talk.dialogueModels.AddRange(MovieTalkTemplateData.GetMovieTalkList(item.q_talkId) ?? []);
        UIManager.OpenWindow(UI_ID_ENUM.UI_QuestTalk, false, talk);
        films.PlayStartMovie = false;
    }
}

/// <summary>Takes the main window away, and moves the chain on when its film stops.</summary>
[Stored]
public class CustomTrigger : TimelineClip
{
    public override void OnClipStart() => UIManager.CloseWindow(UI_ID_ENUM.UIMain);

    public override void OnGraphStop() => TimeLineManager.InstanceOrNull?.EndAndAdvance();
}

/// <summary>Tells the interface that a film hands out skills, and may start a guide.</summary>
[Stored]
public class UnLockSkillTL : TimelineClip
{
    public int skillCount;
    public bool isGuide;
    public int guidetype;
    public int guidedata;

    public override void OnClipStart()
    {
        UIManager.BroadcastMsgSentry("SetIsfilm", true);
        if (isGuide)
            TimeLineManager.InstanceOrNull?.TriggerGuideBegin(guidetype, guidedata);
    }
}
