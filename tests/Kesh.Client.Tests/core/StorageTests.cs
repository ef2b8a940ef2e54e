/*
 * Exercises the client's storage against real files: the database behind DataService, the folder
 * helpers of FileUtils and the encrypted files of MyFile. The database test goes through a failed
 * copy, a working one and a reopening, and each stage needs the one before it. The file tests work
 * below Temporary, and one serves that folder over HTTP, so that the same bytes are read by path
 * and by URL.
 */
namespace Kesh.Client.Tests;

public class StorageTests : ClientTest
{
    [Fact]
    public void The_database_opens_after_a_failed_copy_and_keeps_its_rows_across_a_clear()
    {
        ExpectError(DataService.DatabaseName);
        var service = new SceneObject().AddComponent<DataService>();
        Assert.False(service.IsCreating);
        service.Clear();

        // The package now has the file whose absence made the first copy fail; zero bytes are
        // enough for the database to open.
        AtomicFile.Write(Path.Combine(Folders.Package, DataService.DatabaseName), []);
        Until(() => service.Connection is not null, "the database opens");
        service.GetCreateDB<Note>();
        // The quote in the text would end a string literal if values were spliced into the SQL, so
        // the row must come back unchanged.
        var kept = new Note { Id = 1, Text = "'); DROP TABLE Note; --", Day = DayOfWeek.Friday, Weight = 0.5f };
        service.Insert(kept);
        service.Insert(new Note { Id = 2 });

        service.Clear();
        Until(() => service.Connection is not null, "the database opens again");
        Assert.Equal(new Note { Id = 2 }, service.Query<Note>(note => note.Text is null));
        Assert.Equal(1, service.Delete<Note>(2));
        Assert.Equal([kept], service.QueryTable<Note>());
        // The kept row was still there, so a count of 0 from DeleteAll shows that CreateNewDB left
        // an empty table.
        service.CreateNewDB<Note>();
        Assert.Equal(0, service.DeleteAll<Note>());
    }

    [Fact]
    public void Folders_are_copied_walked_and_deleted()
    {
        foreach (var name in new[] { "a.txt", "a.txt.meta", "inner/b.txt" })
            AtomicFile.Write(Temporary[$"source/{name}"], [1]);
        var copy = Temporary["copy"];
        FileUtils.CopyDirectory(Temporary["source"], copy);
        Assert.Equal(["a.txt", "b.txt"], Names());

        // Files that the filter accepts are deleted: b.txt is gone although the call throws, and
        // the spared a.txt stays.
        Assert.Throws<IOException>(() => FileUtils.DeleteDirs(new(copy), file => file.Name != "a.txt"));
        Assert.Equal(["a.txt"], Names());
        FileUtils.DeleteFolder(Temporary["source"]);
        // This would throw if the folder were missing, so DeleteFolder has to empty it and leave
        // it standing.
        Assert.Empty(Directory.GetFileSystemEntries(Temporary["source"]));

        IEnumerable<string> Names() => FileUtils.GetAllFiles(copy).Select(file => file.Name).Order();
    }

    [Fact]
    public void An_encrypted_file_loads_from_disk_and_web_but_a_failed_download_or_encryption_gives_nothing()
    {
        using var server = LoopbackServer.OfFolder(Temporary.Path);
        MyFile.SaveFileEncryption([.. "héllo"u8], Temporary["note"]);
        Assert.NotEqual("héllo", MyFile.LoadFile(Temporary["note"], isEncryption: false)!.ReadToEnd());
        Assert.Equal("héllo", MyFile.LoadFile($"{server.Url}/note", isEncryption: true)!.ReadToEnd());

        ExpectError("/gone : ");
        Assert.Null(MyFile.LoadFile($"{server.Url}/gone", isEncryption: true));

        ExpectError("EncryptDES");
        var stored = File.ReadAllBytes(Temporary["note"]);
        // This key makes encryption fail, and the file must then keep its earlier bytes instead of
        // being emptied or overwritten.
        BuildSettings.Current.ByteCipherKey = "short";
        MyFile.SaveFileEncryption([.. "plain"u8], Temporary["note"]);
        Assert.Equal(stored, File.ReadAllBytes(Temporary["note"]));
    }

    private sealed record Note
    {
        public int Id { get; set; }
        public string? Text { get; set; }
        public DayOfWeek Day { get; set; }
        public float? Weight { get; set; }
    }
}
