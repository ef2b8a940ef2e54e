namespace Kesh.Engine;

/// <summary>The fetching of an http(s) address, a file:// address or a bare path. It can be polled.</summary>
/// <remarks>It runs on other threads and so finishes whether or not frames are running. It never throws.</remarks>
public sealed class WebRequest : IPending, IDisposable
{
    private const string FileScheme = "file://";

    private readonly CancellationTokenSource cancellation = new();
    private readonly Task<Outcome> work;
    private volatile float progress;
    private Bundle? bundle;

    /// <summary>Starts to fetch.</summary>
    public WebRequest(string url) : this(url, cache: null) { }

    private WebRequest(string url, CacheSlot? cache)
    {
        Url = url;
        var downloader = Runtime.Current.Service<Downloader>();
        work = downloader.Track(Task.Run(() => Run(downloader, cache)));
    }

    /// <summary>Whether any request of this game is still under way.</summary>
    public static bool IsAnyPending => Runtime.Current.Service<Downloader>().IsBusy;

    public string Url { get; }

    public bool IsDone => work.IsCompleted;

    /// <summary>From 0 to 1. It stays 0 until the end if the server does not tell the length.</summary>
    public float Progress => IsDone ? 1 : progress;

    /// <summary>Null unless the request has failed. A status outside 200 to 299 is a failure.</summary>
    public string? Error => IsDone ? work.Result.Error : null;

    /// <summary>Empty until the request is done, and after a failure.</summary>
    public byte[] Bytes => IsDone ? work.Result.Bytes : [];

    public string Text => TextAsset.Decode(Bytes);

    /// <summary>The bytes as a bundle, loaded when first asked for; null if they are none. Main thread only.</summary>
    public Bundle? Bundle => bundle ??= Bundle.LoadFromBytes(Bytes);

    /// <summary>Fetches a bundle unless the disk cache has it. One with another hash is a failure.</summary>
    public static WebRequest ForBundle(string url, BundleHash hash) => new(url, new CacheSlot(url, $"{hash}", hash));

    /// <summary>Fetches a bundle unless the disk cache has this version of it.</summary>
    public static WebRequest ForBundle(string url, int version) => new(url, new CacheSlot(url, $"v{version}", default));

    /// <summary>Blocks until the request is done.</summary>
    public WebRequest Finish()
    {
        work.Wait();
        return this;
    }

    /// <summary>Ends a request under way with an error. A bundle that was taken stays loaded.</summary>
    public void Dispose() => cancellation.Cancel();

    /// <summary>The file that an address names, or null if it is remote. Nothing is unescaped.</summary>
    internal static string? LocalPath(string url) =>
        url.StartsWith(FileScheme, StringComparison.OrdinalIgnoreCase)
            ? WithoutSlashBeforeDrive(url[FileScheme.Length..])
            : url.Contains("://") ? null : url;

    private static string WithoutSlashBeforeDrive(string path) => path is ['/', _, ':', ..] ? path[1..] : path;

    private async Task<Outcome> Run(Downloader downloader, CacheSlot? cache)
    {
        try
        {
            var path = LocalPath(Url);
            if (path is null && cache?.Read() is { } cached)
                return new Outcome(cached);

            var bytes = path is null
                ? await downloader.Get(Url, fraction => progress = fraction, cancellation.Token)
                : await File.ReadAllBytesAsync(path, cancellation.Token);
            if (cache?.Accepts(bytes) == false)
                return new Outcome([], "The bundle is damaged, or not the one that was asked for.");
            if (path is null)
                cache?.Write(bytes);
            return new Outcome(bytes);
        }
        catch (Exception exception)
        {
            var cancelled = cancellation.IsCancellationRequested;
            return new Outcome([], cancelled ? "The request was cancelled." : exception.Message);
        }
    }

    private sealed record Outcome(byte[] Bytes, string? Error = null);
}
