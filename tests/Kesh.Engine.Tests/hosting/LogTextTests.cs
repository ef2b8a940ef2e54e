namespace Kesh.Engine.Tests;

public sealed class LogTextTests : EngineTest
{
    [Fact]
    public void ALogThatIsOffPutsNoLineTogether_AndOneThatIsOnDoes()
    {
        var told = new Counter();
        var (number, keptOn) = (41, Runtime.Log.KeepOn);
        (Runtime.Log.KeepOn, Log.Enabled) = (false, false);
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

    private sealed class Counter
    {
        public int Count { get; private set; }

        public override string ToString() => $"{++Count}";
    }
}
