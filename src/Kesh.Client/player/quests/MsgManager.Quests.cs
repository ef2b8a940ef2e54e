public sealed partial class MsgManager
{
    public void SendQuestNotGet(QuestAskType type)
    {
        // TODO: send the request.
    }
}

public enum QuestAskType
{
    QUEST_LIST,
    QUEST_COUNT,
    QUEST_EVERYDAY,
}
