using com.proto;

// An attempt to reconnect is over only once the server has given the character back on a new connection. Until
// then each attempt that runs out counts, and the last one ends in the give-up box.
public sealed partial class MsgManager
{
    // The request leaves a second into an attempt, so an unanswered one ends it at the heartbeat's pace: ten of them
    // reach the give-up box within the reconnect view's minute.
    private const float ResumeReplySeconds = 4;

    // Without a heartbeat to find the connection still down, an attempt counts itself at the heartbeat's pace.
    private const float QuietAttemptSeconds = PingInterval;

    private bool isReconnecting;
    private bool isResumeDue;

    private void BeginAttempt()
    {
        (isReconnecting, isResumeDue) = (true, false);
        RunRoutine(Helper.DelayToInvokeDo(CountIfNoHeartbeat, QuietAttemptSeconds));
    }

    // A connection lost again within an attempt is made anew by the network manager; its resume is due when the
    // first one's was.
    private void AwaitResumption()
    {
        NetManager.On<ResPlayerInfoMessage>(OnResumed);
        SendReconnectServerMsg();
        if (isResumeDue)
            return;
        isResumeDue = true;
        RunRoutine(Helper.DelayToInvokeDo(ResumeRanOut, ResumeReplySeconds));
    }

    // The server sends the character's data whenever it resumes a session.
    private void OnResumed(ResPlayerInfoMessage _)
    {
        if (isReconnecting)
            OnReconnected();
    }

    private void OnReconnected()
    {
        EndReconnecting();
        ResetOfflineCount();
        WindowWaitServer._Close(true, true);
    }

    private void ResumeRanOut()
    {
        if (!isReconnecting)
            return;
        if (NetManager.IsConnect)
            NetManager.Instance.GetNet().Close($"No answer to the resume for {ResumeReplySeconds} seconds.");
        OnOffline();
    }

    private void CountIfNoHeartbeat()
    {
        if (isReconnecting && !SceneManager.Instance.isSendPING)
            OnOffline();
    }

    private void EndReconnecting()
    {
        (isReconnecting, isResumeDue) = (false, false);
        NetManager.RemoveOn<ResPlayerInfoMessage>(OnResumed);
    }
}
