using System.Net;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.AspNetCore.Server.Kestrel.Transport.Sockets;
using Microsoft.Extensions.Logging.Abstractions;
using Microsoft.Extensions.Options;

namespace Kesh.Realm;

/// <summary>Answers HTTP requests on loopback, each with a body or with "not found".</summary>
/// <remarks>It is a bare Kestrel: a web application's host would take over the process's signals and console.</remarks>
public sealed class WebHost : IHttpApplication<HttpContext>, IDisposable
{
    private readonly KestrelServer server;
    private readonly Func<string, byte[]?> answer;
    private readonly Action<Exception> onFault;

    internal WebHost(int port, Func<string, byte[]?> answer, Action<Exception> onFault)
    {
        (this.answer, this.onFault) = (answer, onFault);
        var silence = NullLoggerFactory.Instance;
        var options = new KestrelServerOptions();
        ListenOptions? endpoint = null;
        options.Listen(IPAddress.Loopback, port, bound => endpoint = bound);
        var sockets = new SocketTransportFactory(Options.Create(new SocketTransportOptions()), silence);
        server = new KestrelServer(Options.Create(options), sockets, silence);
        server.StartAsync(this, CancellationToken.None).GetAwaiter().GetResult();
        Port = endpoint!.IPEndPoint!.Port;
    }

    public int Port { get; }

    public string Address => $"http://{IPAddress.Loopback}:{Port}";

    /// <summary>Is given each path with its usual answer, and returns the one to send; null is "not found".</summary>
    public Func<string, byte[]?, byte[]?> Intercept { get; set; } = (_, usual) => usual;

    public void Dispose() => server.Dispose();

    HttpContext IHttpApplication<HttpContext>.CreateContext(IFeatureCollection features) =>
        new DefaultHttpContext(features);

    async Task IHttpApplication<HttpContext>.ProcessRequestAsync(HttpContext context)
    {
        var path = context.Request.Path.Value ?? "/";
        if (Intercept(path, answer(path)) is not { } body)
        {
            context.Response.StatusCode = StatusCodes.Status404NotFound;
            return;
        }
        context.Response.ContentLength = body.Length;
        await context.Response.Body.WriteAsync(body);
    }

    void IHttpApplication<HttpContext>.DisposeContext(HttpContext context, Exception? exception)
    {
        if (exception is not null && !context.RequestAborted.IsCancellationRequested)
            onFault(exception);
    }
}
