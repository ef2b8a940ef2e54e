/*
 * Tests the account book against a real temporary folder: holding the folder, refusing a damaged
 * file, and writing to disk. Tests get their books from Open, which passes faults.Add as the
 * handler for errors, and read the saved file directly.
 */
namespace Kesh.Realm.Tests;

public sealed class AccountBookTests : IDisposable
{
    private readonly TemporaryFolder temporary = new();
    private readonly List<Exception> faults = [];

    public void Dispose() => temporary.Dispose();

    private string Saved => temporary["data/accounts.json"];

    [Fact]
    public void ABookMakesItsFolderAndHoldsItUntilDisposed()
    {
        var folder = temporary["data"];
        Assert.False(AccountBook.IsHeld(folder), "A folder not yet made is held by nobody.");
        Directory.CreateDirectory(folder);
        Assert.False(AccountBook.IsHeld(folder), "A folder no realm has opened is held by nobody.");

        using (Open())
            Assert.True(AccountBook.IsHeld(folder), "The book holds its folder.");

        Assert.False(AccountBook.IsHeld(folder), "The book lets go of its folder.");
    }

    [Fact]
    public void ADamagedBookIsRefusedLeftAsItWasAndItsFolderLetGo()
    {
        Directory.CreateDirectory(temporary["data"]);
        // The closing brace is missing, so the text is not valid JSON.
        File.WriteAllText(Saved, "{ \"LastId\": 10");

        var refused = Assert.Throws<InvalidDataException>(Open);

        Assert.Contains(Saved, refused.Message);
        Assert.Equal("{ \"LastId\": 10", File.ReadAllText(Saved));
        // A constructor that throws leaves the caller nothing to dispose, so it must let go of the
        // folder itself.
        Assert.False(AccountBook.IsHeld(temporary["data"]));
        File.WriteAllText(Saved, "{ \"LastId\": 10 }");
        using var mended = Open();
        Assert.Equal(11, mended.NewId());
    }

    [Fact]
    public void ABookSavedAsItWasIsNotWrittenAgain()
    {
        using (var book = Open())
        {
            book.Register("ada", "secret");
            book.Save();
            // The flush has to come before the deletion, or a write still under way could bring
            // the file back.
            book.Flush();
            File.Delete(Saved);

            // Nothing has changed since the last save. The deleted file shows it: any write, even
            // one finished on disposal, would create it anew.
            book.Save();
        }
        Assert.False(File.Exists(Saved), "The unchanged book was written again.");

        using (var book = Open())
        {
            book.Register("bob", "secret");
            book.Save();
        }
        Assert.Contains("\"bob\"", File.ReadAllText(Saved));
        Assert.Empty(faults);
    }

    [Fact]
    public void AFlushReturnsOnceTheLatestSaveIsOnDisk()
    {
        using var book = Open();
        // A new name in each round keeps the file of the round before from passing the check, and
        // repetition gives a flush that returns too early more chances to show.
        for (var i = 0; i < 20; i++)
        {
            book.Register($"player{i}", "secret");
            book.Save();
            book.Flush();

            Assert.Contains($"\"player{i}\"", File.ReadAllText(Saved));
        }
        Assert.Empty(faults);
    }

    private AccountBook Open() => new(temporary["data"], passwordRounds: 1, faults.Add);
}
