/*
 * Checks how a launch finds the realm that another launch has published in the same data folder,
 * and how it starts one when there is none. A realm's address is published to the folder's
 * address.txt, or written there by hand, and RealmAddress.Running is then asked for it; null
 * stands for no realm to join. Launches that race go through FindOrStart instead, with a callback
 * that counts how often a realm is really started.
 */
using Kesh.Play;
using Kesh.Realm;

namespace Kesh.Client.Tests;

/// <summary>A second ./play beside the first plays in the first's realm, which alone keeps the accounts.</summary>
public sealed class SecondLaunchTests
{
    [Fact]
    public void ASecondLaunchFindsTheFirstsRealmOnlyWhileItIsPublishedAndAnswers()
    {
        using var realm = new TestRealm();
        var folder = realm.Server.Options.DataFolder;
        var address = RealmAddress.Of(realm.Server);
        // The realm is already up here, so null shows that a running realm is not found until its
        // address is published.
        Assert.Null(RealmAddress.Running(folder));

        using (address.Publish(folder))
            Assert.Equal(address, RealmAddress.Running(folder));
        // Disposing what Publish returned withdraws the address. The realm still answers, so the
        // null comes from the withdrawal alone.
        Assert.Null(RealmAddress.Running(folder));

        using (address.Publish(folder))
        {
            Assert.Equal(address, RealmAddress.Running(folder));
            // This time the address stays published, so the null that follows comes from the realm
            // no longer answering.
            realm.Stop();
            Assert.Null(RealmAddress.Running(folder));
        }
    }

    [Fact]
    public async Task LaunchesMadeAtOnceShareTheRealmThatTheFirstStarts()
    {
        using var folder = new TemporaryFolder();
        var starts = 0;
        RealmServer Start()
        {
            // Either launch may run this on a pool thread, and both would if they failed to share,
            // so the count is atomic.
            Interlocked.Increment(ref starts);
            // A realm takes a moment to come up, in which the other launch looks for one.
            Thread.Sleep(300);
            return new RealmServer(
                new RealmOptions { DataFolder = folder.Path, GatewayPort = 0, WebPort = 0, PasswordRounds = 1 });
        }

        var launches = Enumerable.Range(0, 2)
            .Select(_ => Task.Run(() => RealmAddress.FindOrStart(folder.Path, Start))).ToArray();
        try
        {
            var found = await Task.WhenAll(launches);
            Assert.Equal(1, starts);
            Assert.Equal(found[0].Address, found[1].Address);
            // Both launches get the same address, but the one that joined has no server of its own
            // to stop, so its Started is null.
            Assert.Single(found, launch => launch.Started is not null);
        }
        finally
        {
            // Awaiting a failed launch here would throw and hide the first failure, so only those
            // that completed are cleaned up. The address is withdrawn before its realm stops.
            foreach (var launch in launches.Where(launch => launch.IsCompletedSuccessfully))
            {
                var (_, started, published) = await launch;
                published?.Dispose();
                started?.Dispose();
            }
        }
    }

    [Fact]
    public void AnAddressLeftByAKilledLaunchIsNotTrustedThoughAnotherRealmAnswersThere()
    {
        using var theirs = new TestRealm();
        var answering = RealmAddress.Of(theirs.Server);
        using var ours = new TemporaryFolder();

        // A killed launch leaves its address, and the accounts that its realm no longer keeps.
        answering.Publish(ours.Path);
        // The lock file exists but nothing holds it open, so its presence alone must not pass for
        // a running realm.
        File.WriteAllText(Path.Combine(ours.Path, "realm.lock"), "");

        Assert.Null(RealmAddress.Running(ours.Path));
    }

    [Fact]
    public void ARealmWhoseAddressTheDiskCannotTakePlaysOnUnpublished()
    {
        using var realm = new TestRealm();
        var folder = realm.Server.Options.DataFolder;
        // Each write to /dev/full fails for want of space, so Publish has to bear the failure and
        // still return something that can be disposed.
        File.CreateSymbolicLink(Path.Combine(folder, "address.txt"), "/dev/full");

        using (RealmAddress.Of(realm.Server).Publish(folder))
            Assert.Null(RealmAddress.Running(folder));
    }

    /// <summary>
    /// The first row is the whole form: the web address, then the gateway's port on a line of its
    /// own. Each other row spoils one thing: a line missing or too many, a port or address that
    /// does not parse, another machine, or a port where nothing answers.
    /// </summary>
    [Theory]
    [InlineData("{web}\n{gate}", true)]
    [InlineData("{web}", false)]
    [InlineData("{web}\n{gate}\n{gate}", false)]
    [InlineData("{web}\nport", false)]
    [InlineData("web\n{gate}", false)]
    [InlineData("http://192.0.2.1:{webPort}\n{gate}", false)]
    [InlineData("{web}\n{silent}", false)]
    [InlineData("http://127.0.0.1:{silent}\n{gate}", false)]
    public void OnlyAWholeAddressOnThisMachineWhoseTwoPortsAnswerIsFollowed(string written, bool isFollowed)
    {
        using var realm = new TestRealm();
        var folder = realm.Server.Options.DataFolder;
        var address = RealmAddress.Of(realm.Server);
        File.WriteAllText(Path.Combine(folder, "address.txt"), written
            .Replace("{webPort}", $"{realm.Server.Web.Port}")
            .Replace("{web}", address.Web)
            .Replace("{gate}", $"{address.GatePort}")
            .Replace("{silent}", $"{SilentPort()}"));

        Assert.Equal(isFollowed ? address : null, RealmAddress.Running(folder));
    }

    /// <summary>
    /// Port 0 has the system pick a free port. The listener closes on return, so a connection there
    /// is refused as long as nothing else takes the port.
    /// </summary>
    private static int SilentPort()
    {
        using var listener = new System.Net.Sockets.TcpListener(System.Net.IPAddress.Loopback, 0);
        listener.Start();
        return ((System.Net.IPEndPoint)listener.LocalEndpoint).Port;
    }
}
