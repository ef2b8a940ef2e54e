/*
 * Checks what a request to release unused assets sets off: the host is asked once to give back
 * free memory, and spare meshes are destroyed. Both tests take a step after the request before
 * they look at the result.
 */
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

    [Fact]
    public void LettingUnusedAssetsGoDestroysTheSpareMeshesAndLeavesTheHeldOnes()
    {
        var spares = Runtime.Service<SpareMeshes>();
        var (kept, held) = (spares.Take("quads"), spares.Take("quads"));
        // Of two meshes taken under one key, just this one is handed back, so it alone counts as
        // spare.
        spares.Keep(kept);
        Assets.ReleaseUnused();
        Step();

        Assert.Equal((true, false), (kept.IsDestroyed, held.IsDestroyed));
        Assert.NotSame(kept, spares.Take("quads"));
    }

    private sealed class CountingHost : HostServices
    {
        public int GaveBack { get; private set; }

        public override void GiveBackFreeMemory() => GaveBack++;
    }
}
