using com.proto;

/// <summary>
/// A request's wait for its answer, under the wait overlay. The answer or a refusal from the server ends it; when
/// neither has come in time, the connection is hung up and the player told.
/// </summary>
/// <remarks>
/// A time-out belongs to its own wait: one left from an earlier request, or from before a return to log-in, does not
/// end a later one.
/// </remarks>
public sealed class ReplyWait(float seconds)
{
    private static readonly List<ReplyWait> Waiting = [];

    private int waits;
    private Action? stopListening;

    public bool IsWaiting { get; private set; }

    /// <summary>Waits for the caller to <see cref="End"/> the wait.</summary>
    public void Begin()
    {
        End();
        var wait = ++waits;
        IsWaiting = true;
        Waiting.Add(this);
        Listen<ResSysErrorMsgMessage>();
        WindowWaitServer.ShowWaitUI(seconds, () => TimeOut(wait));
    }

    /// <summary>Waits until a message of this class comes.</summary>
    public void Begin<TReply>() where TReply : ProtoMessage, new()
    {
        Begin();
        Listen<TReply>();
    }

    /// <summary>Ends every wait, as when the session is over.</summary>
    public static void EndAll() => Waiting.ToList().ForEach(wait => wait.End());

    public void End()
    {
        IsWaiting = false;
        Waiting.Remove(this);
        stopListening?.Invoke();
        stopListening = null;
    }

    private void Listen<TMessage>() where TMessage : ProtoMessage, new()
    {
        NetManager.On<TMessage>(OnAnswer);
        stopListening += () => NetManager.RemoveOn<TMessage>(OnAnswer);
    }

    private void OnAnswer<TMessage>(TMessage _) => End();

    private void TimeOut(int wait)
    {
        if (!IsWaiting || wait != waits)
            return;
        End();
        MsgManager.Instance.GiveUpUnanswered(seconds);
    }
}
