public partial class GameObjectManager
{
    public int EscortNums { get; set; }

    [HubHandler]
    public void ResHuSongInfoMessage(com.proto.ResHuSongInfoMessage message)
    {
        // An empty list leaves the earlier count standing; only the first entry is read.
        if (message.infos is [var first, ..])
            EscortNums = first.husongCount;
    }
}
