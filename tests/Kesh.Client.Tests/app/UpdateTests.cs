/*
 * Checks which content a launch downloads after an update, and that scripts run only from a copy
 * whose signature verifies. Each test publishes or tampers with content, launches a whole game on
 * the same user folder, and looks at what was fetched, stored and run. The launches share that
 * folder, so what one stores decides what the next one fetches, and their order matters.
 */
using System.Xml.Linq;
using Kesh.Packer;
using Kesh.Play;
using static Kesh.Testing.Updates;

namespace Kesh.Client.Tests;

[Isolated]
public sealed class UpdateTests : IDisposable
{
    private readonly UpdatableContent content = new();
    private readonly WholeGame world;

    public UpdateTests() => world = new WholeGame(content.Options);

    /// <summary>
    /// The copy of the scripts that ships in the package, which a launch falls back on when the
    /// downloaded one is refused.
    /// </summary>
    private string Packaged => Path.Combine(content.Options.PackageFolder, "Android", Scripts);

    /// <summary>
    /// The copies that launches have stored in the user folder, searched for anew at each use.
    /// </summary>
    private string[] Stored => Directory.GetFiles(world.UserFolder(), $"{Scripts}*", SearchOption.AllDirectories);

    public void Dispose()
    {
        // The world is disposed first, since it runs on the content's folders, and the content
        // goes even if that throws.
        using (content)
            world.Dispose();
    }

    [Fact]
    public void OnlyWhatChangedIsDownloaded()
    {
        content.Publish(("north.txt", "snow"), ("south.txt", "sand"));
        Assert.Superset(new HashSet<string> { "Android", Scripts, "north.kbundle", "south.kbundle" }, Downloads());
        // Nothing was published since the last launch, so everything comes from the user folder.
        Assert.Empty(Downloads());

        content.Publish(("south.txt", "dunes"));
        var update = Downloads();
        Assert.Contains("south.kbundle", update);
        // The manifest and the tables may come along with the changed bundle, but north.kbundle,
        // which did not change, may not.
        Assert.Subset(new HashSet<string> { "Android", "south.kbundle", "templatedataset.kbundle" }, update);

        var publisher = new ScriptPublisher(content.Options);
        var assembly = File.ReadAllBytes(SampleContent.ScriptAssembly);
        publisher.Publish(assembly);
        // Publishing the same bytes again is no change. One byte appended is, and the scripts
        // still run.
        Assert.Empty(Downloads());
        publisher.Publish([.. assembly, 0]);
        Assert.Equal([Scripts], Downloads());

        // A configuration that has the scripts taken from the package fetches no new ones.
        world.Realm.EditConfiguration(
            root => root.Add(new XElement("GameShowInfo", new XAttribute("UpdateDllOff", true))));
        publisher.Publish([.. assembly, 0, 0]);
        Assert.Empty(Downloads());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ATamperedAssemblyIsNeitherStoredNorRun(bool packageToo)
    {
        var genuine = File.ReadAllBytes(Packaged);
        world.Realm.Rewrite(Scripts, Tampered);
        if (packageToo)
            File.WriteAllBytes(Packaged, Tampered(genuine));

        var game = world.Launch();
        game.Log.ExpectError($"Can't LoadBytes [{Scripts}]");
        game.Log.ExpectError($"The signature of the downloaded copy of {Scripts} did not verify");
        if (packageToo)
        {
            game.Log.ExpectError($"The signature of the packaged copy of {Scripts} did not verify");
            game.Log.ExpectError($"加载{Scripts}失败");
        }
        game.UntilLogin();

        // With the download refused, the packaged copy runs. With both refused, the game still
        // reaches the log-in, but without scripts.
        Assert.Equal(!packageToo, RanScripts(game));
        // Any copy that was stored must be the genuine one; having stored none is fine too.
        Assert.All(Stored, file => Assert.Equal(genuine, File.ReadAllBytes(file)));
    }

    [Fact]
    public void AStoredAssemblyThatWasTamperedWithIsFetchedAgain()
    {
        Downloads();
        var stored = Assert.Single(Stored);
        File.WriteAllBytes(stored, Tampered(File.ReadAllBytes(stored)));

        Assert.Equal([Scripts], Downloads($"The signature of the stored copy of {Scripts}"));
    }

    [Fact]
    public void AScriptVersionCannotLeaveTheFolder()
    {
        // The version becomes part of a stored file's name, so these steps upwards would lead out
        // of the user folder if they were followed.
        world.Realm.EditConfiguration(root => root.SetElementValue("DllVersion", "1/../../../escaped"));

        var game = world.Launch();
        game.Log.ExpectError("escaped");
        game.Log.ExpectError($"加载{Scripts}失败");

        Assert.False(RanScripts(game.UntilLogin()));
        Assert.Empty(Stored);
    }

    /// <summary>Launches the game once more, and lists the content that it fetched.</summary>
    /// <param name="error">One that the launch is to log.</param>
    private HashSet<string> Downloads(string? error = null)
    {
        using (var game = world.Launch())
        {
            if (error is not null)
                game.Log.ExpectError(error);
            Assert.True(RanScripts(game.UntilLogin()));
        }
        // Taking the list also empties it, so each call reports its own launch alone.
        return world.Realm.TakeDownloads();
    }
}
