namespace Kesh.Testing;

/// <summary>Starts the copy of the client that this class was loaded with.</summary>
internal static class ClientStarter
{
    private static readonly TimeSpan Waiting = TimeSpan.FromMinutes(1);

    public static void Start(GameDriver client, TestRealm realm)
    {
        client.Host.Runtime.MakeCurrent();
        if (client.Host is HeadlessHost)
        {
            Dice.Seed(1);
            client.Stepping += () => AwaitQuiet(realm);
        }
        client.Host.Start(GameContent.Types);
    }

    // The stepped clock would otherwise race through every time-out while a real socket takes its milliseconds.
    private static void AwaitQuiet(TestRealm realm)
    {
        if (IsQuiet(realm))
            return;
        var wait = new FairWait(Waiting);
        var spinner = new SpinWait();
        while (!IsQuiet(realm))
        {
            Assert.False(wait.IsOver, "The network did not come to rest.");
            spinner.SpinOnce();
        }
    }

    private static bool IsQuiet(TestRealm realm) => !WebRequest.IsAnyPending && IsGatewayQuiet(realm);

    /// <summary>
    /// Whether the realm has handled all that the client sent, and the client decoded all it was sent.
    /// </summary>
    private static bool IsGatewayQuiet(TestRealm realm)
    {
        if (NetManager.InstanceOrNull?.GetNet().Traffic is not { } traffic)
            return true;
        if (traffic.IsBusy || traffic.LocalPort is null)
            return !traffic.IsBusy;

        // With no session, either the realm is about to accept the client or the client about to find it has gone.
        // A session that has ended may still be sending its last words, as a kick, until the client hangs up.
        var gateway = realm.IsRunning ? realm.Server.Gateway : null;
        return gateway is not null && realm.Server.Loop.Run(() => gateway.Sessions.Concat(gateway.Lingering).Any(
            session => session.Link.PeerPort == traffic.LocalPort
                && session.BytesHandled == traffic.BytesSent
                && session.Link.BytesSent == traffic.BytesReceived));
    }
}
