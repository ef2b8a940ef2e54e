namespace Kesh.Engine.Tests;

public sealed class ReleaseTests : EngineTest
{
    [Fact]
    public void LettingUnusedAssetsGoAsksTheHostToHandBackWhatItsHeapsHoldFree()
    {
        var host = new CountingHost();
        Runtime.Provide<HostServices>(host);
        Assets.ReleaseUnused();
        Step();
        Assert.Equal(1, host.GaveBack);
    }

    private sealed class CountingHost : HostServices
    {
        public int GaveBack { get; private set; }

        public override void GiveBackFreeMemory() => GaveBack++;
    }
}
