/*
 * Covers accounts from login to disk: what is saved, who may hold the data folder, what happens
 * when a save fails, and which logins and reconnects are refused. Tests start from a TestRealm of
 * their own and often stop and start it, so that what is found afterwards must come from the
 * folder. AddCharacter puts a character into an account from the realm's loop, and
 * AssertSavedAndKept waits for the file and then restarts the realm. Save failures are provoked by
 * occupying the path of the draft, accounts.json.new.
 */
using System.Net;
using System.Net.Sockets;

namespace Kesh.Realm.Tests;

public sealed class LoginTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so no accounts carry over from one
    /// to the next.
    /// </summary>
    private readonly TestRealm realm = new();

    public void Dispose() => realm.Dispose();

    [Fact]
    public void AccountsAndCharactersOutliveARestartButSecretsAreNotSaved()
    {
        using var first = new BareClient(realm);
        var registered = first.LogIn("ada");
        AddCharacter("ada");
        realm.Stop();
        realm.Start();

        using var second = new BareClient(realm);
        // The other spelling must reach the same account, which the equal user ids confirm below.
        var again = second.LogIn("Ada");
        var server = Assert.Single(again.recommends);
        var list = second.Ask<ResPlayerListMessage>(new ReqSelectServerMessage { serverID = (int)server.id });

        Assert.Equal(registered.userID, again.userID);
        // Level and job share one number, level times 1000 plus job: level 7 and job 3 give 7003.
        Assert.Equal(7003, Assert.Single(again.roleinfos).leveljob);
        Assert.Equal("Lark", Assert.Single(list.playerlist).name);
        // The character was made for server 1, so the list for server 2 is empty.
        Assert.Empty(second.Ask<ResPlayerListMessage>(new ReqSelectServerMessage { serverID = 2 }).playerlist);
        var refresh = second.Ask<Login_ResGameListMessage>(new Login_ReqGameListMessage { ids = { 2 } });
        Assert.Equal(2u, Assert.Single(refresh.serverlist).id);
        // The pattern would match a draft as well, so Single also shows that none was left behind.
        var saved = File.ReadAllText(Assert.Single(Directory.GetFiles(realm.Server.Options.DataFolder, "accounts*")));
        Assert.DoesNotContain(BareClient.Password, saved);
        Assert.DoesNotContain(again.loginToken, saved);
    }

    [Fact]
    public void OneRealmAtATimeKeepsTheAccountsOfAFolderAndLetsGoOfThemAsItStopsOrFailsToStart()
    {
        using (var client = new BareClient(realm))
            client.LogIn("ada");
        // Port 0 lets the system pick free ports, so the refusal below can come from the shared
        // folder but not from a port in use.
        var options = realm.Server.Options with { GatewayPort = 0, WebPort = 0 };

        var refused = Assert.Throws<IOException>(() => new RealmServer(options));
        Assert.Contains(options.DataFolder, refused.Message);
        realm.Stop();
        using var taken = new TcpListener(IPAddress.Loopback, 0);
        taken.Start();
        var port = ((IPEndPoint)taken.LocalEndpoint).Port;
        // Each of these two fails on an occupied port. Had either kept its hold on the folder, the
        // start of the second realm below would be refused.
        Assert.ThrowsAny<Exception>(() => new RealmServer(options with { GatewayPort = port }));
        Assert.ThrowsAny<Exception>(() => new RealmServer(options with { WebPort = port }));
        using var second = new RealmServer(options);
        Assert.NotNull(second.Accounts.Find("ada"));
    }

    [Fact]
    public void RequestsWhoseSaveTheFolderRefusesAreAnsweredAndSavedOnceItTakesThemAgain()
    {
        // The folder takes no draft of the accounts while a folder stands in its place.
        var folder = realm.Server.Options.DataFolder;
        // A folder at the draft's path makes writing the draft fail, while the logins below must
        // still be answered.
        var draft = Directory.CreateDirectory(Path.Combine(folder, "accounts.json.new"));
        long registered;
        using (BareClient client = new(realm), other = new(realm))
        {
            registered = client.LogIn("ada").userID;
            other.LogIn("bob");
        }
        realm.Server.Accounts.Flush();
        // Two accounts were registered and Flush was called, yet the trouble is told just once.
        Assert.Single(realm.TakeFaults());

        // Nothing more is asked of the realm after this, so the save that follows must be a retry
        // of its own.
        draft.Delete();
        AssertSavedAndKept(registered, "The save was not tried again.");
    }

    [Fact]
    public void AFullDiskIsToldInALineAndTheSaveThatItSpoiledIsWrittenOnceThereIsRoom()
    {
        // The device that is always full takes the first draft; the retry writes a file of its own.
        var folder = realm.Server.Options.DataFolder;
        var draft = Path.Combine(folder, "accounts.json.new");
        // On Linux every write to /dev/full fails for want of space, so the draft can be opened
        // but not filled.
        File.CreateSymbolicLink(draft, "/dev/full");
        long registered;
        using (var client = new BareClient(realm))
            registered = client.LogIn("ada").userID;
        realm.Server.Accounts.Flush();

        var told = Assert.Single(realm.TakeFaults()).Message;
        Assert.Contains("could not save its accounts", told);
        Assert.Contains("No space left", told);
        Assert.DoesNotContain('\n', told);
        AssertSavedAndKept(registered, "The spoiled draft was left in the way.");
    }

    [Fact]
    public void ARealmThatStopsUnableToSaveSaysSoAndLeavesTheLastSavedAccountsWhole()
    {
        using (var client = new BareClient(realm))
            client.LogIn("ada");
        // Gets Ada's account onto the disk before the draft's path is blocked; Bob's comes too
        // late for that.
        realm.Server.Accounts.Flush();
        var folder = realm.Server.Options.DataFolder;
        Directory.CreateDirectory(Path.Combine(folder, "accounts.json.new"));
        using (var client = new BareClient(realm))
            client.LogIn("bob");

        realm.Stop();

        var told = realm.TakeFaults().Select(fault => fault.Message).ToList();
        // The first fault tells of the failed save, the second of stopping without it.
        Assert.Equal(2, told.Count);
        Assert.Contains("stopped without saving its latest accounts", told[1]);
        Directory.Delete(Path.Combine(folder, "accounts.json.new"));
        realm.Start();
        Assert.NotNull(realm.Server.Accounts.Find("ada"));
        // Bob's loss is the expected price: the last good file stays whole, with Ada in it.
        Assert.Null(realm.Server.Accounts.Find("bob"));
    }

    [Fact]
    public void UnsoundRequestsAreRefused()
    {
        using var owner = new BareClient(realm);
        using var stranger = new BareClient(realm);
        var ada = owner.LogIn("ada");

        (BareClient From, ProtoMessage Request, SystemError Error)[] cases =
        [
            (stranger, stranger.LoginRequest("ada", "a guess"), SystemError.WrongPassword),
            (stranger, stranger.LoginRequest("bob", ""), SystemError.WrongPassword),
            (stranger, stranger.LoginRequest("ada", constant: "another"), SystemError.BadDigest),
            (stranger, stranger.LoginRequest(" "), SystemError.BadAccountName),
            (stranger, new ReqSelectServerMessage { serverID = 1, userid = ada.userID }, SystemError.NotLoggedIn),
            (owner, new ReqSelectServerMessage { serverID = 3 }, SystemError.ServerClosed),
        ];
        // The cases share two connections and run in order, so this also shows that a refusal
        // leaves the connection open for the next request.
        foreach (var (from, request, error) in cases)
            Assert.Equal(error, (SystemError)from.Ask<ResSysErrorMsgMessage>(request).errorCode);
        // Logging in under a new name creates an account, but the refused attempts for bob and for
        // the blank name must not.
        Assert.Single(realm.Server.Accounts.All);
    }

    [Fact]
    public void ASecondLoginEndsTheFirstSessionAndItsToken()
    {
        using BareClient first = new(realm), second = new(realm), resuming = new(realm);
        var old = first.LogIn("ada");
        var character = AddCharacter("ada");
        second.LogIn("ada");

        // The first client is told before its connection is closed.
        first.Receive<ResKickoutPlayerMessage>();
        first.WaitUntilClosed();
        // The session data of the first login no longer resumes anything once the second login has
        // replaced it.
        resuming.Ask<ResKickoutPlayerMessage>(resuming.ReconnectRequest(old, character.Id));
        second.Settle();
    }

    [Fact]
    public void AReconnectTakesOverOnlyWithItsOwnDigestAndCharacter()
    {
        using BareClient first = new(realm), other = new(realm), second = new(realm);
        var session = first.LogIn("ada");
        other.LogIn("bob");
        var (own, foreign) = (AddCharacter("ada"), AddCharacter("bob"));
        List<Character?> resumed = [];
        // Collects whoever is resumed, so that a forged attempt that got through would show up in
        // the final comparison.
        realm.Server.Login.Resumed += each => resumed.Add(each.Character);

        var wrongDigest = first.ReconnectRequest(session, own.Id);
        // Puts the digest of an ordinary login where the one made for the reconnect belongs.
        wrongDigest.login = first.LoginRequest("ada");
        // One forgery has Ada's character with the wrong digest, the other a digest of her session
        // with Bob's character. Both must fail, so both parts are checked.
        foreach (var forged in new[] { wrongDigest, first.ReconnectRequest(session, foreign.Id) })
        {
            using var forger = new BareClient(realm);
            forger.Ask<ResKickoutPlayerMessage>(forged);
        }
        second.Send(second.ReconnectRequest(session, own.Id));
        second.Settle();

        // A reconnect that succeeds takes the session over and closes the connection that held it.
        first.WaitUntilClosed();
        Assert.Equal([own], resumed);
    }

    /// <summary>
    /// Works inside the realm's loop, where the accounts are used, and returns the very object it
    /// added. The account must already exist.
    /// </summary>
    private Character AddCharacter(string account) => realm.Server.Loop.Run(() =>
    {
        var book = realm.Server.Accounts;
        var character = new Character { Id = book.NewId(), ServerId = 1, Name = "Lark", Job = 3, Level = 7 };
        book.Find(account)!.Characters.Add(character);
        return character;
    });

    // Ada's account, once the book on disk holds it, is found again by a realm started afresh.
    private void AssertSavedAndKept(long registered, string failure)
    {
        var saved = Path.Combine(realm.Server.Options.DataFolder, "accounts.json");
        var wait = new FairWait(TimeSpan.FromSeconds(10));
        // Polls because the save comes in its own time. The file may not exist yet, and reading it
        // then would throw, so existence is tested first.
        while (!File.Exists(saved) || !File.ReadAllText(saved).Contains("\"ada\""))
        {
            Assert.False(wait.IsOver, failure);
            Thread.Sleep(TimeSpan.FromMilliseconds(50));
        }
        realm.Stop();
        realm.Start();
        using var again = new BareClient(realm);
        // A lost account would simply be registered anew by this login, so the user id is what
        // proves that it was kept.
        Assert.Equal(registered, again.LogIn("Ada").userID);
    }
}
