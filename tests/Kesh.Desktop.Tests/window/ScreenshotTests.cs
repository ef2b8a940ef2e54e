/*
 * Takes screenshots in a game whose user folder is a small mounted disk, first filled and then
 * freed, and checks the log and the files left behind.
 */
namespace Kesh.Desktop.Tests;

/// <summary>Screenshots taken while the user folder cannot take them, and once it can again.</summary>
public sealed class ScreenshotTests(TinyPackage package) : IClassFixture<TinyPackage>
{
    private const string Refusal = "Screenshots cannot be saved";

    [MountingFact]
    public void AFullFolderIsToldOnceAndTheNextShotAfterItIsFreedIsSaved()
    {
        using var folder = new MountedFolder(kilobytes: 4096);
        using var game = WindowGame.Open(
            new LaunchOptions { PackageFolder = package.Folder, Scene = "Yard" }, userFolder: folder.Path);
        game.Host.Start(typeof(Crate).Assembly);
        game.Step(2);
        var shots = Path.Combine(folder.Path, "screenshots");

        folder.Fill();
        game.Log.ExpectError(Refusal);
        game.Tap(Key.F12);
        game.Step(2);
        game.Tap(Key.F12);
        game.Step(2);
        var told = game.Log.Entries.Where(entry => entry.Level == LogLevel.Error).Select(entry => entry.Text).ToList();
        Assert.StartsWith($"{Refusal} in {shots}, and the game goes on without them", Assert.Single(told));
        // A failed shot may leave the folder missing or empty, but no partial file, which would
        // also upset the count of one at the end.
        Assert.Empty(Directory.Exists(shots) ? Directory.GetFiles(shots) : []);

        folder.Free();
        game.Tap(Key.F12);
        // No frame is stepped after the last tap, so the picture must be on disk by the time Tap
        // returns.
        Assert.Single(Directory.GetFiles(shots), file => file.EndsWith(".png", StringComparison.Ordinal));
    }
}
