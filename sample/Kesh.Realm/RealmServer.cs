namespace Kesh.Realm;

/// <summary>A small game server on loopback. It serves from its construction until it is disposed.</summary>
/// <remarks>
/// The game is made of topics: small classes that enter their requests in <see cref="Requests"/> and their timed work
/// in <see cref="Loop"/>. They all run inside the loop, one at a time, so none of them takes a lock.
/// </remarks>
public sealed class RealmServer : IDisposable
{
    public RealmServer(RealmOptions options)
    {
        Options = options;
        Accounts = new AccountBook(options.DataFolder, options.PasswordRounds);
        Loop = new RealmLoop(options.Clock, options.OnFault);
        Gateway = new Gateway(options.GatewayPort, Loop, Requests);
        try
        {
            Web = new WebHost(options.WebPort, new WebServices(this).Answer, options.OnFault);
        }
        catch
        {
            Gateway.Dispose();
            throw;
        }

        Servers = new ServerTopic(this);
        Login = new LoginTopic(this);

        Loop.Start();
        Gateway.Start();
    }

    public RealmOptions Options { get; }

    public RealmLoop Loop { get; }

    public RequestTable Requests { get; } = new();

    public Gateway Gateway { get; }

    public WebHost Web { get; }

    public AccountBook Accounts { get; }

    public ServerTopic Servers { get; }

    public LoginTopic Login { get; }

    public void Dispose()
    {
        Web.Dispose();
        Gateway.Dispose();
        Loop.Dispose();
        Loop.Run(Accounts.Save);
    }
}
