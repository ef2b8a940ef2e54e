using System.Net;
using System.Net.Sockets;

namespace Kesh.Testing;

/// <summary>
/// A free loopback port below the range that the system hands out to connections, so that a realm stopped and started
/// again on it finds it still free: a port of that range may meanwhile be taken by any connection another test opens.
/// </summary>
public static class SteadyPort
{
    private const int Lowest = 10_000;
    private const int Tries = 200;

    /// <summary>Two such ports, not the same one.</summary>
    public static (int, int) TakeTwo()
    {
        var first = Take();
        int second;
        do
            second = Take();
        while (second == first && first != 0);
        return (first, second);
    }

    public static int Take()
    {
        var below = FirstHandedOut();
        for (var tries = 0; tries < Tries; tries++)
        {
            var port = Random.Shared.Next(Lowest, below);
            if (IsFree(port))
                return port;
        }
        // A crowded machine: a port that the system chooses is free at least now.
        return 0;
    }

    private static int FirstHandedOut()
    {
        const string range = "/proc/sys/net/ipv4/ip_local_port_range";
        var first = File.Exists(range) && int.TryParse(File.ReadAllText(range).Split()[0], out var start) ? start : 49_152;
        return Math.Max(first, Lowest + 1);
    }

    private static bool IsFree(int port)
    {
        try
        {
            using var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
            socket.Bind(new IPEndPoint(IPAddress.Loopback, port));
            return true;
        }
        catch (SocketException)
        {
            return false;
        }
    }
}
