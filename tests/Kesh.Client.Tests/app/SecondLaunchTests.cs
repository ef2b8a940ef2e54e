using Kesh.Play;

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
        Assert.Null(RealmAddress.Running(folder));

        using (address.Publish(folder))
            Assert.Equal(address, RealmAddress.Running(folder));
        Assert.Null(RealmAddress.Running(folder));

        // One whose launch was killed leaves its address behind, and nothing answers there.
        address.Publish(folder);
        Assert.Equal(address, RealmAddress.Running(folder));
        realm.Stop();
        Assert.Null(RealmAddress.Running(folder));
    }
}
