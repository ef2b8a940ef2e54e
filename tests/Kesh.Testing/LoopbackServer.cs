using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Kesh.Testing;

/// <summary>Answers HTTP requests on a free port with whatever bytes the test writes, well-formed or not.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly Func<string, Stream, Task> answer;
    // An answer that never ends is a task nobody waits on: without a hold here its connection would be collected,
    // and closed by the socket's finaliser, whenever the collector happened to run.
    private readonly HashSet<TcpClient> open = [];
    private int requests;

    /// <param name="answer">Gets the path that was asked for, and the connection.</param>
    public LoopbackServer(Func<string, Stream, Task> answer)
    {
        this.answer = answer;
        listener.Start();
        Url = $"http://{listener.LocalEndpoint}";
        _ = Task.Run(Accept);
    }

    public string Url { get; }

    public int Requests => Volatile.Read(ref requests);

    public static LoopbackServer OfFolder(string folder) => new(async (path, connection) =>
    {
        var body = File.Exists(folder + path) ? await File.ReadAllBytesAsync(folder + path) : null;
        await connection.WriteAsync(Head(body is null ? "404 Not Found" : "200 OK", body?.Length ?? 0));
        await connection.WriteAsync(body);
    });

    public static byte[] Head(string status, int length) =>
        Encoding.ASCII.GetBytes($"HTTP/1.1 {status}\r\nContent-Length: {length}\r\nConnection: close\r\n\r\n");

    public void Dispose()
    {
        listener.Dispose();
        lock (open)
        {
            foreach (var client in open)
                client.Dispose();
            open.Clear();
        }
    }

    private async Task Accept()
    {
        while (true)
            _ = Serve(await listener.AcceptTcpClientAsync());
    }

    private async Task Serve(TcpClient client)
    {
        lock (open)
            open.Add(client);
        try
        {
            var reader = new StreamReader(client.GetStream());
            var path = (await reader.ReadLineAsync())!.Split(' ')[1];
            while (await reader.ReadLineAsync() is { Length: > 0 }) { }
            Interlocked.Increment(ref requests);
            await answer(path, client.GetStream());
        }
        finally
        {
            lock (open)
                open.Remove(client);
            client.Dispose();
        }
    }
}
