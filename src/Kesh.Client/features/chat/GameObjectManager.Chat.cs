/*
 * Paces incoming chat: AddNewChatMsg queues lines and starts a repeating call, whose ticks each
 * hand one line to ChatManagerNew. Private messages skip the queue and go there directly.
 */
using com.proto;

public partial class GameObjectManager
{
    private const int MostWaitingChatLines = 30;
    private const float SecondsBetweenChatLines = 0.05f;

    private readonly Queue<Chat_ResChatMessage> ChatMessageQueue = new();

    /// <summary>Queues a line, from the server or the client's own. Of a flood, the oldest are lost.</summary>
    public void AddNewChatMsg(Chat_ResChatMessage line)
    {
        if (ChatMessageQueue.Count >= MostWaitingChatLines)
            ChatMessageQueue.Dequeue();
        // With the oldest dropped first, the queue stays within 30 lines, which take about 1.5
        // seconds to drain.
        ChatMessageQueue.Enqueue(line);
        if (!IsCallPending(nameof(ShowChatContent)))
            CallRepeating(nameof(ShowChatContent), 0, SecondsBetweenChatLines);
    }

    private void ShowChatContent()
    {
        // The tick that finds the queue empty stops the repetition; the next queued line starts it
        // again.
        if (ChatMessageQueue.TryDequeue(out var line))
            ChatManagerNew.Instance.SetNewChat(line);
        else
            CancelCalls(nameof(ShowChatContent));
    }

    [HubHandler]
    private void OnResChat(Chat_ResChatMessage line) => AddNewChatMsg(line);

    [HubHandler]
    private void OnChatResPrivateChatMessage(Chat_ResPrivateChatMessage res) =>
        res.chats.ForEach(ChatManagerNew.Instance.AddNewPrivateChat);
}
