using System.Net;

namespace trv.core;

/// <summary>The state of a connection at one instant.</summary>
/// <param name="LocalPort">Null while there is no connection.</param>
/// <param name="IsBusy">Whether other threads are still connecting, sending or decoding.</param>
/// <param name="BytesHeld">The memory kept for receiving, which a large frame must not leave behind.</param>
public readonly record struct NetTraffic(
    int? LocalPort, long BytesSent, long BytesReceived, bool IsBusy, long BytesHeld);

public sealed partial class BaseNet
{
    public NetTraffic Traffic
    {
        get
        {
            lock (gate)
            {
                var isBusy = IsConnecting || SendsUnderway > 0 || Volatile.Read(ref framesInHand) > 0;
                var port = State == NetState.Connected ? (socket?.LocalEndPoint as IPEndPoint)?.Port : null;
                return new NetTraffic(port, (long)SendTotalBytes, (long)ReceiveTotalBytes, isBusy, BytesHeld);
            }
        }
    }
}
