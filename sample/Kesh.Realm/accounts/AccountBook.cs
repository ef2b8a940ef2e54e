using System.Text.Json;

namespace Kesh.Realm;

/// <summary>All accounts and their characters, kept in one JSON file that no other book opens meanwhile.</summary>
public sealed class AccountBook : IDisposable
{
    private const string LockName = "realm.lock";

    private static readonly JsonSerializerOptions Json = new() { WriteIndented = true };

    private readonly string path;
    private readonly int passwordRounds;
    private readonly Action<Exception> onFault;
    private readonly FileStream held;
    private readonly Contents contents;

    /// <param name="onFault">Hears of each save that the folder did not take.</param>
    /// <exception cref="IOException">Another realm keeps its accounts in the folder.</exception>
    public AccountBook(string folder, int passwordRounds, Action<Exception> onFault)
    {
        Directory.CreateDirectory(folder);
        (path, this.passwordRounds, this.onFault) = (Path.Combine(folder, "accounts.json"), passwordRounds, onFault);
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
    }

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
    /// Writes beside the file and then replaces it, so that a crash leaves the old one whole. A save that the folder
    /// does not take, as when the disk is full, is reported, and the next one writes what it held.
    /// </summary>
    public void Save()
    {
        var draft = path + ".new";
        try
        {
            File.WriteAllBytes(draft, JsonSerializer.SerializeToUtf8Bytes(contents, Json));
            File.Move(draft, path, overwrite: true);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // Thrown, it would cut short the request that saved, whose reply the player would wait for in vain.
            onFault(exception);
        }
    }

    /// <summary>Lets another realm open the folder.</summary>
    public void Dispose() => held.Dispose();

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
