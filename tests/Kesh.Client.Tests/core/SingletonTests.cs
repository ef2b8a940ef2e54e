/*
 * Checks what SingletonManager does with plain managers and scene components when it clears,
 * registers and broadcasts. Clerk and the script callback write to the shared calls list, and the
 * tests compare its exact content, so the order of the calls counts as well. Nothing here empties
 * that list, so each test relies on starting with fresh statics.
 */
namespace Kesh.Client.Tests;

public sealed class SingletonTests : ClientTest
{
    private static readonly List<string> calls = [];

    [Fact]
    public void ClearingDropsPlainManagersAndKeepsComponentsEvenIfOneThrows()
    {
        ExpectError("cannot let go");
        Assert.Null(Clerk.InstanceOrNull);
        // Reading Instance creates the manager, so that Clear meets one that throws; Ledger and
        // Clerk must still be dealt with.
        _ = Stubborn.Instance;
        var (ledger, clerk) = (Ledger.Instance, new SceneObject("a").AddComponent<Clerk>());

        SingletonManager.Clear();

        Assert.Equal(["init a", "clear a"], calls);
        Assert.NotSame(ledger, Ledger.Instance);
        Assert.Same(clerk, Clerk.Instance);
        Assert.Contains(clerk, SingletonManager.ALLSINGLETON.Values);
    }

    [Fact]
    public void ASecondComponentReplacesAndClearsTheFirst()
    {
        new SceneObject("a").AddComponent<Clerk>();
        var second = new SceneObject("b").AddComponent<Clerk>();
        // The second component is registered already, since it has replaced the first. Registering
        // it again must not clear it: calls holds one "clear a" and no "clear b".
        SingletonManager.Regist(second);
        Assert.Equal(["init a", "init b", "clear a"], calls);
        Assert.Same(second, Clerk.Instance);
    }

    [Theory]
    [InlineData(false, "init a, a heard 7, scripts heard 7")]
    [InlineData(true, "init a, scripts heard 7")]
    public void ABroadcastReachesLiveComponentsAndThenTheScripts(bool destroyed, string expected)
    {
        var clerk = new SceneObject("a").AddComponent<Clerk>();
        SingletonManager.onBroadcastScriptSingleton = (_, parameter) => calls.Add($"scripts heard {parameter}");
        if (destroyed)
            clerk.DestroyNow();

        SingletonManager.BroadcastSingleton("Hear", 7);

        Assert.Equal(expected, string.Join(", ", calls));
    }

    private sealed class Ledger : Singleton<Ledger>;

    private sealed class Stubborn : Singleton<Stubborn>
    {
        public override void Clear() => throw new InvalidOperationException("cannot let go");
    }

    private sealed class Clerk : MonoSingleton<Clerk>
    {
        public override bool Init()
        {
            calls.Add($"init {SceneObject.Name}");
            return true;
        }

        public override void Clear() => calls.Add($"clear {SceneObject.Name}");

        /// <summary>
        /// Nothing calls this directly: BroadcastSingleton reaches it through the name "Hear", so
        /// the string and the method must be renamed together.
        /// </summary>
        private void Hear(int news) => calls.Add($"{SceneObject.Name} heard {news}");
    }
}
