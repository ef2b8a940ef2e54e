public sealed partial class MsgManager
{
    public void SendQuestNotGet(QuestAskType type) =>
        ProtobufExtension.Send(new com.proto.ReqTaskCanAcceptListMessage { type = (int)type });
}

public enum QuestAskType
{
    QUEST_LIST,
    QUEST_COUNT,
    QUEST_EVERYDAY,
}
