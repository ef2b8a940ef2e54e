/// <summary>Keeps the chat channels' lines.</summary>
public partial class ChatManagerNew : Singleton<ChatManagerNew>
{
    public void SetBroadcast(string text)
    {
        // TODO: write a system line.
    }

    public void LoadChatUserList()
    {
        // TODO: read the stored list of private-chat partners.
    }
}
