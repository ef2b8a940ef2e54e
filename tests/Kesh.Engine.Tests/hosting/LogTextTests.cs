/*
 * Checks that log messages written as interpolated strings are put together only while logging is
 * on, and that errors are counted either way. Both tests turn KeepOn and Enabled off together,
 * because either could keep the log going, and restore them before their second half.
 */
namespace Kesh.Engine.Tests;

public sealed class LogTextTests : EngineTest
{
    [Fact]
    public void ALogThatIsOffPutsNoLineTogether_AndOneThatIsOnDoes()
    {
        var told = new Counter();
        var (number, keptOn) = (41, Runtime.Log.KeepOn);
        (Runtime.Log.KeepOn, Log.Enabled) = (false, false);
        // The counter goes up in ToString, so the later "1 and 42" shows that none of these three
        // calls formatted it.
        var made = Allocated.During(() =>
        {
            Log.Info($"{told} and {number}");
            Log.Warning($"{told}");
            Log.Error($"{told} {number}");
        });

        (Runtime.Log.KeepOn, Log.Enabled) = (keptOn, true);
        Log.Info($"{told} and {number + 1}");
        Assert.Equal((0, 1), (made, told.Count));
        Assert.Contains(Logged, entry => entry.Text == "1 and 42");
    }

    [Fact]
    public void ErrorsAreCountedWhetherTheLogIsOnOrOff()
    {
        var (keptOn, before) = (Runtime.Log.KeepOn, Runtime.Log.Errors);
        (Runtime.Log.KeepOn, Log.Enabled) = (false, false);
        var number = 7;
        Log.Error("plain");
        Log.Error($"made only if on: {number}");
        Log.Exception(new InvalidOperationException());
        Log.Warning("not an error");
        // Three count here: the plain text, the interpolated one and the exception, but not the
        // warning.
        var whileOff = Runtime.Log.Errors - before;

        (Runtime.Log.KeepOn, Log.Enabled) = (keptOn, true);
        ExpectError("on: 7");
        Log.Error($"on: {number}");
        Assert.Equal((3, 4), (whileOff, Runtime.Log.Errors - before));
    }

    private sealed class Counter
    {
        public int Count { get; private set; }

        public override string ToString() => $"{++Count}";
    }
}
