using System.Text.Json;

namespace Kesh.Realm;

/// <summary>All accounts and their characters, kept in one JSON file that no other book opens meanwhile.</summary>
public sealed class AccountBook : IDisposable
{
    private const string LockName = "realm.lock";

    private static readonly JsonSerializerOptions Json = new() { WriteIndented = true };

    private readonly int passwordRounds;
    private readonly FileStream held;
    private readonly Contents contents;
    private readonly BookWriter writer;
    private byte[]? saved;

    /// <param name="onFault">Hears of saves that the folder did not take, once for each run of them.</param>
    /// <exception cref="IOException">Another realm keeps its accounts in the folder.</exception>
    public AccountBook(string folder, int passwordRounds, Action<Exception> onFault)
    {
        Directory.CreateDirectory(folder);
        var path = Path.Combine(folder, "accounts.json");
        this.passwordRounds = passwordRounds;
        held = Hold(folder);
        try
        {
            contents = File.Exists(path) ? Read(path) : new Contents();
        }
        catch
        {
            held.Dispose();
            throw;
        }
        writer = new BookWriter(path, onFault);
    }

    /// <summary>Raised as the book is about to be saved, so that what is still in play joins it.</summary>
    public event Action? Saving;

    public IReadOnlyList<Account> All => contents.Accounts;

    /// <summary>An id that no account, character or item has had.</summary>
    public long NewId() => ++contents.LastId;

    public Account? Find(long id) => contents.Accounts.Find(account => account.Id == id);

    public Account? Find(string name) =>
        contents.Accounts.Find(account => account.Name.Equals(name, StringComparison.OrdinalIgnoreCase));

    public Account Register(string name, string password)
    {
        var account = new Account { Id = NewId(), Name = name, Password = HashedSecret.Of(password, passwordRounds) };
        contents.Accounts.Add(account);
        return account;
    }

    /// <summary>
    /// Hands the book as it stands to be written soon, off the loop, unless it is as it was last handed over. A save
    /// that the folder does not take, as when the disk is full, is reported and tried again until it takes one.
    /// </summary>
    public void Save()
    {
        Saving?.Invoke();
        var snapshot = JsonSerializer.SerializeToUtf8Bytes(contents, Json);
        if (saved is not null && snapshot.AsSpan().SequenceEqual(saved))
            return;
        saved = snapshot;
        writer.Write(snapshot);
    }

    /// <summary>Waits until what was saved so far is on disk, or has failed to get there once.</summary>
    public void Flush() => writer.Flush();

    /// <summary>Writes what was saved and lets another realm open the folder.</summary>
    public void Dispose()
    {
        writer.Dispose();
        held.Dispose();
    }

    /// <summary>Whether a realm keeps the accounts of the folder at this moment.</summary>
    public static bool IsHeld(string folder)
    {
        try
        {
            using var free = new FileStream(
                Path.Combine(folder, LockName), FileMode.Open, FileAccess.ReadWrite, FileShare.None);
            return false;
        }
        catch (Exception exception) when (exception is FileNotFoundException or DirectoryNotFoundException)
        {
            return false;
        }
        catch (IOException)
        {
            return true;
        }
    }

    // Each realm saves the whole book as it knows it, so a second on the folder would drop what the first saved.
    private static FileStream Hold(string folder)
    {
        try
        {
            var path = Path.Combine(folder, LockName);
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException exception)
        {
            throw new IOException(
                $"The accounts in {Path.GetFullPath(folder)} cannot be held, perhaps because another realm keeps them: "
                    + exception.Message,
                exception);
        }
    }

    // Starting afresh instead would overwrite a file that someone may still be able to mend.
    private static Contents Read(string path)
    {
        try
        {
            return JsonSerializer.Deserialize<Contents>(File.ReadAllBytes(path), Json) ?? new Contents();
        }
        catch (JsonException exception)
        {
            throw new InvalidDataException($"{path} is damaged: {exception.Message}", exception);
        }
    }

    private sealed class Contents
    {
        public long LastId { get; set; } = 1000;

        public List<Account> Accounts { get; init; } = [];
    }
}
