using System.Collections;

namespace trv.core;

/// <summary>Owns the connection, and hands each message that arrives to its handlers on the main thread.</summary>
/// <remarks>The static members act on the one instance, and do nothing while there is none.</remarks>
public sealed partial class NetManager : MonoSingleton<NetManager>
{
    private static readonly Wait BetweenAttempts = Wait.Seconds(1);

    private BaseNet? net = new();
    private bool stopReConnect;

    public static bool IsConnect => Connection?.IsConnect ?? false;

    public static bool IsConnecting => Connection?.IsConnecting ?? false;

    /// <inheritdoc cref="BaseNet.IsInit"/>
    public static bool IsInit => Connection?.IsInit ?? false;

    /// <summary>Whether the callback of a connect attempt is still to be called.</summary>
    public static bool IsOutcomePending => Connection?.IsOutcomePending ?? false;

    public Action? offlineCallback { get; set; }

    private static BaseNet? Connection => InstanceOrNull?.GetNet();

    /// <inheritdoc cref="BaseNet.Connect(Action{bool})"/>
    public static void Connect(string? Ip, int Port, Action<bool>? callback)
    {
        WarmUpClasses();
        Connection?.Connect(Ip, Port, callback);
    }

    public static bool SendMsg(byte[]? buff) => Connection?.Send(buff) ?? false;

    /// <inheritdoc cref="BaseNet.Send(ReadOnlySpan{byte})"/>
    public static bool SendMsg(ReadOnlySpan<byte> frame) => Connection is { } connection && connection.Send(frame);

    /// <summary>Tries the last gateway once a second, until it answers or <see cref="Clear"/> is called.</summary>
    public static IEnumerator ReConnect(Action<bool>? callback)
    {
        if (InstanceOrNull is not { } manager)
            yield break;
        manager.stopReConnect = false;
        yield return BetweenAttempts;
        while (!manager.stopReConnect && !IsConnect)
        {
            manager.GetNet().HangUp("重连流程先断开连接");
            manager.GetNet().Connect(callback);
            yield return BetweenAttempts;
        }
    }

    public static void Offline() => InstanceOrNull?.offlineCallback?.Invoke();

    /// <summary>Shuts the network down for good.</summary>
    public static void Close() => InstanceOrNull?.ShutDown();

    public BaseNet GetNet() => net ??= new BaseNet();

    /// <summary>Stops reconnecting. The connection and the registrations stay.</summary>
    public override void Clear()
    {
        stopReConnect = true;
        net?.IsConnecting = false;
    }

    public override void OnFirstFrame() => StartDecoder();

    public override void OnFrame()
    {
        net?.DeliverConnectOutcome();
        ConsumeDecoded();
    }

    public override void OnDestroy() => ShutDown();

    private void ShutDown()
    {
        Clear();
        DropRegistrations();
        StopDecoder();
        net?.Dispose();
        net = null;
    }
}
