namespace Kesh.Engine.Tests;

public sealed class WebRequestTests : EngineTest
{
    [Fact]
    public void EveryKindOfAddressIsFetchedWithoutFrames()
    {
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

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void HalfADownloadShowsAsProgressAndEndsAsAnError(bool cancel)
    {
        var hangUp = new TaskCompletionSource();
        using var server = new LoopbackServer(async (_, connection) =>
        {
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

        Assert.NotNull(request.Finish().Error);
        Assert.Empty(request.Bytes);
    }
}
