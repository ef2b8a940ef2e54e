/*
 * Runs web requests to their end against a loopback server or plain files and checks what they
 * leave behind. What Finish returns gives the error, text, bytes and progress at once, so no
 * engine frame has to pass. Where timing matters, the server is a handler written in the test, and
 * a task completion source carries a signal between the two.
 */
namespace Kesh.Engine.Tests;

public sealed class WebRequestTests : EngineTest
{
    [Fact]
    public void EveryKindOfAddressIsFetchedWithoutFrames()
    {
        // The file opens with a byte order mark and the expected text has none, so Text must drop
        // it. The é also shows that the bytes are read as UTF-8.
        File.WriteAllText(Path.Combine(Temporary.Path, "note.txt"), "\uFEFFhéllo");
        using var server = LoopbackServer.OfFolder(Temporary.Path);

        foreach (var root in new[] { server.Url, $"file://{Temporary.Path}", Temporary.Path })
        {
            var found = new WebRequest($"{root}/note.txt").Finish();
            Assert.Equal((null, "héllo", 1f), (found.Error, found.Text, found.Progress));
            Assert.Null(found.Bundle);

            var missing = new WebRequest($"{root}/other.txt").Finish();
            Assert.NotNull(missing.Error);
            Assert.Empty(missing.Bytes);
        }
    }

    [Theory]
    [InlineData("")]
    [InlineData("http://")]
    [InlineData("gopher://localhost/")]
    public void ABadAddressIsAnErrorAndNotAnException(string url) => Assert.NotNull(new WebRequest(url).Finish().Error);

    [Fact]
    public async Task FetchesInARowShareAConnectionThatIsClosedSoonAfterTheLast()
    {
        var closed = new TaskCompletionSource();
        using var server = new LoopbackServer(async (_, connection) =>
        {
            var ok = "HTTP/1.1 200 OK\r\nContent-Length: 2\r\n\r\nok"u8.ToArray();
            await connection.WriteAsync(ok);
            var reader = new StreamReader(connection);
            // A blank line ends a request's head and gets another reply on the same connection.
            // ReadLineAsync gives null only once the client has closed its end, which sets the
            // signal awaited below.
            while (await reader.ReadLineAsync() is { } line)
            {
                if (line.Length == 0)
                    await connection.WriteAsync(ok);
            }
            closed.TrySetResult();
        });

        // Two rounds of two fetches make four requests; a second connection would raise the
        // server's count to 2.
        for (var i = 0; i < 2; i++)
            Assert.Equal((null, "ok"), (new WebRequest(server.Url).Finish().Error, new WebRequest(server.Url).Finish().Text));

        // The server counts the first request of each connection.
        Assert.Equal(1, server.Requests);
        // Well before the minute for which connections are otherwise kept.
        await closed.Task.WaitAsync(TimeSpan.FromSeconds(20));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void HalfADownloadShowsAsProgressAndEndsAsAnError(bool cancel)
    {
        var hangUp = new TaskCompletionSource();
        using var server = new LoopbackServer(async (_, connection) =>
        {
            // 50 of the promised 100 bytes make a progress of 0.5. The handler then holds the
            // connection open, so the request stays half done while it is checked.
            await connection.WriteAsync((byte[])[.. LoopbackServer.Head("200 OK", 100), .. new byte[50]]);
            await hangUp.Task;
        });
        var request = new WebRequest(server.Url);
        Until(() => request.Progress == 0.5f, "half has arrived");
        Assert.False(request.IsDone);

        if (cancel)
            request.Dispose();
        else
            hangUp.SetResult();

        // Whichever side ends it, the 50 bytes that did arrive must not be handed out as a result.
        Assert.NotNull(request.Finish().Error);
        Assert.Empty(request.Bytes);
    }
}
