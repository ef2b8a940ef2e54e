namespace Kesh.Testing;

/// <summary>
/// A test of the whole game: a realm, and a headless client that has started up as far as the log-in.
/// </summary>
[Isolated]
public abstract class GameTest : IDisposable
{
    private WholeGame? world;

    protected WholeGame World => world ??= new WholeGame();

    protected TestRealm Realm => World.Realm;

    /// <summary>The client, started on first use; the client's singletons exist from then on.</summary>
    protected HeadlessGame Game => field ??= World.Boot();

    public virtual void Dispose()
    {
        world?.Dispose();
        GC.SuppressFinalize(this);
    }
}
