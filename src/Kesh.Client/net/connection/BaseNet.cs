using System.Net;
using System.Net.Sockets;

namespace trv.core;

public enum NetState
{
    None,
    Connecting,
    Connected,
    Error,
    Closed,
}

/// <summary>The one TCP connection to a gateway, reused for every attempt.</summary>
/// <remarks>
/// Connects, receives and sends complete on pool threads. Each remembers the socket it began on and does nothing if
/// that has been closed or replaced meanwhile.
/// </remarks>
public sealed partial class BaseNet : IDisposable
{
    private const int DefaultPort = 8500;

    private static readonly TimeSpan PauseAfterOldSocket = TimeSpan.FromSeconds(0.5);

    // A monitor rather than a Lock: a Lock makes its wait on the heap the first time two threads meet at it, and the
    // game's thread meets a socket's thread here as a send that finished at once is counted.
    private readonly object gate = new();
    private readonly ManualResetEventSlim disposed = new();
    private volatile Socket? socket;
    private bool? undeliveredOutcome;

    public string? Ip { get; set; } = "";

    public int Port { get; set; } = DefaultPort;

    /// <summary>Hears, on the main thread, whether the current attempt connected.</summary>
    public Action<bool>? ConnectCallBack { get; private set; }

    public NetState State { get; private set; }

    /// <summary>Whether an attempt with a host was ever made.</summary>
    public bool IsInit { get; private set; }

    public bool IsConnecting { get; set; }

    /// <summary>Whether the connection was closed since the last attempt began.</summary>
    public bool IsClosing { get; private set; }

    public bool IsConnect => !IsClosing && State == NetState.Connected && socket is { Connected: true };

    /// <summary>Whether <see cref="ConnectCallBack"/> is still to be called.</summary>
    public bool IsOutcomePending
    {
        get
        {
            lock (gate)
                return IsConnecting || undeliveredOutcome is not null;
        }
    }

    public void Connect(string? Ip, int Port, Action<bool>? callback)
    {
        (this.Ip, this.Port) = (Ip, Port);
        Connect(callback);
    }

    /// <summary>
    /// Starts an attempt. The callback is not called when there is no host, when the host does not resolve or when
    /// another attempt is under way.
    /// </summary>
    public void Connect(Action<bool>? callback)
    {
        if (string.IsNullOrEmpty(Ip))
            return;
        IsInit = true;
        if (IsConnecting)
            return;

        ConnectCallBack = callback;
        if (!Device.IsNetworkReachable)
        {
            callback?.Invoke(false);
            Log.Error("连接游戏服务器失败:当前无网络连接！");
            return;
        }
        try
        {
            if (Resolve(Ip) is [_, ..] addresses)
                StartAttempt(addresses);
        }
        catch (Exception exception)
        {
            var reason = "创建服务器连接异常断开,异常详情：" + exception.Message;
            if (socket is null)
                Log.Error(reason);
            Close(reason);
        }
    }

    /// <summary>Closes the connection because something went wrong, and logs why as an error.</summary>
    public void Close(string closeReason) => Close(closeReason, Log.Error);

    /// <summary>Closes the connection in the normal course of things.</summary>
    public void HangUp(string closeReason) => Close(closeReason, Log.Info);

    public void Clear()
    {
        lock (gate)
            (IsConnecting, SendTotalBytes, ReceiveTotalBytes) = (false, 0, 0);
    }

    public void Dispose()
    {
        disposed.Set();
        HangUp("客户端主动调用关闭连接");
    }

    /// <summary>Tells <see cref="ConnectCallBack"/> of an attempt that has ended. For the main thread.</summary>
    public void DeliverConnectOutcome()
    {
        bool? outcome;
        lock (gate)
            (outcome, undeliveredOutcome) = (undeliveredOutcome, null);
        if (outcome is { } connected)
            ConnectCallBack?.Invoke(connected);
    }

    private IPAddress[] Resolve(string host)
    {
        Log.Info($"Step1-准备Socket连接: 原始IP={host}, 原始Port={Port}");
        var addresses = Dns.GetHostAddresses(host);
        if (addresses.Length == 0)
            Log.Error($"Step2: resolving {host} returned 0 addresses.");
        foreach (var (index, address) in addresses.Index())
            Log.Info($"Step2-准备Socket连接: 获取到的第{index + 1}个地址信息IPAddress={address}");
        return addresses;
    }

    private void StartAttempt(IPAddress[] addresses)
    {
        var first = addresses[0];
        Log.Info($"Step3-准备Socket连接: AddressFamily={first.AddressFamily}, IPAddress={first}, Port={Port}");
        if (socket is not null)
        {
            HangUp("创建连接时socket不为null,断开并休眠0.5秒");
            if (disposed.Wait(PauseAfterOldSocket))
                return;
        }

        var fresh = new Socket(first.AddressFamily, SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
        // A name such as "localhost" can list an IPv6 address first while the gateway listens on the IPv4 one.
        if (first.AddressFamily == AddressFamily.InterNetworkV6)
            fresh.DualMode = true;
        lock (gate)
        {
            (socket, State, IsConnecting, IsClosing) = (fresh, NetState.Connecting, true, false);
            undeliveredOutcome = null;
            ForgetLastStream();
        }
        Log.Info("Step4-创建Socket完成: 准备连接服务器");
        _ = ConnectCallback(fresh, fresh.ConnectAsync(addresses, Port));
        Log.Info("Step5-完成连接服务器操作: 等待连接回调消息");
    }

    private async Task ConnectCallback(Socket from, Task attempt)
    {
        await attempt.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing | ConfigureAwaitOptions.ForceYielding);
        lock (gate)
        {
            if (from != socket)
                return;
            var connected = attempt.IsCompletedSuccessfully;
            if (connected)
                asyncSend = new Sender(this, from);
            State = connected ? NetState.Connected : NetState.Error;
            IsConnecting = false;
            undeliveredOutcome = connected;
            // The last socket's receive must have let go of the shared array first.
            if (connected)
                asyncReceive = asyncReceive.ContinueWith(_ => ReceiveAsync(from), TaskScheduler.Default).Unwrap();
        }
    }

    private void Fail(Socket from, string reason)
    {
        lock (gate)
        {
            if (from == socket)
                Close(reason);
        }
    }

    private void Close(string reason, Action<object?> log)
    {
        lock (gate)
        {
            var held = socket;
            (socket, State, IsClosing) = (null, NetState.Closed, true);
            asyncSend?.Stop();
            asyncSend = null;
            Clear();
            if (held is null)
                return;
            Release(held);
            log($"客户端断开连接! 断开原因：{reason}");
        }
    }

    private static void Release(Socket held)
    {
        using (held)
        {
            try
            {
                if (held.Connected)
                    held.Shutdown(SocketShutdown.Both);
            }
            catch (SocketException exception) when (exception.SocketErrorCode == SocketError.NotConnected)
            {
                // The peer was quicker.
            }
            catch (SocketException exception)
            {
                Log.Error(exception.Message);
            }
        }
    }
}
