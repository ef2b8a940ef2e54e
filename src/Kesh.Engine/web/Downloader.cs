using System.Collections.Concurrent;

namespace Kesh.Engine;

/// <summary>A runtime's HTTP connections.</summary>
internal sealed class Downloader : IDisposable
{
    /// <summary>A download may take any time, but not stand still for longer than this.</summary>
    private static readonly TimeSpan longestSilence = TimeSpan.FromSeconds(30);

    private readonly CancellationTokenSource shutdown = new();
    /// <summary>
    /// How long a connection that has served its request waits for the next before it is closed. A burst of fetches
    /// keeps its connection; once they are over, the pool sweeps its connections away and goes, and with it the
    /// timer that sweeps it, which otherwise wakes every quarter of this time on a thread of its own and allocates
    /// while the player plays.
    /// </summary>
    private static readonly TimeSpan keptIdle = TimeSpan.FromSeconds(5);

    private readonly HttpClient client = new(new SocketsHttpHandler { PooledConnectionIdleTimeout = keptIdle })
    {
        Timeout = Timeout.InfiniteTimeSpan,
    };
    private readonly ConcurrentDictionary<Task, bool> requests = [];

    public bool IsBusy => requests.Keys.Any(request => !request.IsCompleted);

    /// <summary>Counts a request as under way until it has ended.</summary>
    public Task<T> Track<T>(Task<T> request)
    {
        requests[request] = true;
        request.ContinueWith(ended => requests.TryRemove(ended, out _), TaskScheduler.Default);
        return request;
    }

    public async Task<byte[]> Get(string url, Action<float> report, CancellationToken cancellation)
    {
        using var watchdog = CancellationTokenSource.CreateLinkedTokenSource(cancellation, shutdown.Token);
        watchdog.CancelAfter(longestSilence);
        try
        {
            using var response = await client.GetAsync(url, HttpCompletionOption.ResponseHeadersRead, watchdog.Token);
            if (!response.IsSuccessStatusCode)
                throw new HttpRequestException($"{(int)response.StatusCode} {response.ReasonPhrase}");
            return await ReadBody(response.Content, report, watchdog);
        }
        catch (OperationCanceledException) when (!cancellation.IsCancellationRequested)
        {
            throw new TimeoutException("The server did not answer in time.");
        }
    }

    public void Dispose()
    {
        shutdown.Cancel();
        client.Dispose();
    }

    private static async Task<byte[]> ReadBody(
        HttpContent content, Action<float> report, CancellationTokenSource watchdog)
    {
        await using var body = await content.ReadAsStreamAsync(watchdog.Token);
        var received = new MemoryStream();
        var chunk = new byte[64 * 1024];
        while (await body.ReadAsync(chunk, watchdog.Token) is > 0 and var count)
        {
            watchdog.CancelAfter(longestSilence);
            received.Write(chunk, 0, count);
            if (content.Headers.ContentLength is > 0 and var length)
                report((float)received.Length / length);
        }
        return received.ToArray();
    }
}
