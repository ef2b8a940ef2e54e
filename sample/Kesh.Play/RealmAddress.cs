using System.Net;
using System.Net.Sockets;
using Kesh.Realm;

namespace Kesh.Play;

/// <summary>Where a realm that a launch started answers, written beside its accounts for a second launch to find.</summary>
/// <remarks>
/// An address is trusted only while a realm keeps the accounts beside it. One that a killed launch left behind may
/// lead to ports that another realm has taken since, another checkout's say, which the client would then play in.
/// </remarks>
public sealed record RealmAddress(string Web, int GatePort)
{
    private const string FileName = "address.txt";

    // A realm on this machine answers at once; a stale address is refused at once as well.
    private static readonly TimeSpan longestWait = TimeSpan.FromSeconds(2);

    public static RealmAddress Of(RealmServer realm) => new(realm.Web.Address, realm.Gateway.Port);

    /// <summary>The address of the realm that keeps the accounts of a folder, if it is up and takes connections.</summary>
    public static RealmAddress? Running(string dataFolder)
    {
        var path = Path.Combine(dataFolder, FileName);
        if (!File.Exists(path) || !AccountBook.IsHeld(dataFolder))
            return null;
        try
        {
            var lines = File.ReadAllLines(path);
            return lines is [var web, var gate] && int.TryParse(gate, out var port)
                && Uri.TryCreate(web, UriKind.Absolute, out var uri) && uri.IsLoopback
                && Answers(port) && Answers(uri.Port) ? new RealmAddress(web, port) : null;
        }
        catch (IOException)
        {
            return null;
        }
    }

    /// <summary>
    /// The realm that keeps the accounts of a folder: the one another launch runs, or else one started and published
    /// here, with the handle that withdraws its address. Launches take turns at this, so that one started a moment
    /// after another finds the other's realm rather than starting one beside it on the same accounts.
    /// </summary>
    public static (RealmAddress Address, RealmServer? Started, IDisposable? Published) FindOrStart(
        string dataFolder, Func<RealmServer> start)
    {
        using var turn = SampleContent.WaitForTurn(Directory.CreateDirectory(dataFolder).FullName, "start.lock");
        if (Running(dataFolder) is { } running)
            return (running, null, null);
        var realm = start();
        var address = Of(realm);
        return (address, realm, address.Publish(dataFolder));
    }

    /// <summary>Tells a later launch where the realm is, until the returned handle is disposed.</summary>
    public IDisposable Publish(string dataFolder)
    {
        var withdrawal = new Withdrawal(Path.Combine(dataFolder, FileName));
        try
        {
            File.WriteAllLines(withdrawal.Path, [Web, GatePort.ToString()]);
        }
        catch (IOException exception)
        {
            // Only a second launch needs the address, and the game on this realm plays on without it.
            Console.Error.WriteLine(
                $"A second ./play will not find this realm: its address could not be written ({exception.Message}).");
            withdrawal.Dispose();
        }
        return withdrawal;
    }

    private static bool Answers(int port)
    {
        using var probe = new TcpClient();
        try
        {
            return probe.ConnectAsync(IPAddress.Loopback, port).Wait(longestWait);
        }
        catch (AggregateException exception) when (exception.InnerException is SocketException)
        {
            return false;
        }
    }

    private sealed class Withdrawal(string path) : IDisposable
    {
        public string Path => path;

        public void Dispose()
        {
            try
            {
                File.Delete(path);
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                // A later launch finds nothing answering there and starts a realm of its own.
            }
        }
    }
}
