namespace Kesh.Realm;

/// <summary>A small game server on loopback. It serves from its construction until it is disposed.</summary>
/// <remarks>
/// The game is made of topics: small classes that enter their requests in <see cref="Requests"/> and their timed work
/// in <see cref="Loop"/>. They all run inside the loop, one at a time, so none of them takes a lock.
/// </remarks>
public sealed class RealmServer : IDisposable
{
    // Progress is saved this soon after it is made, so that a realm that is killed loses no more of it.
    private const int AutosaveMilliseconds = 1000;

    public RealmServer(RealmOptions options)
    {
        Options = options;
        Accounts = new AccountBook(options.DataFolder, options.PasswordRounds, options.OnFault);
        Loop = new RealmLoop(options.Clock, options.OnFault);
        try
        {
            Gateway = new Gateway(options.GatewayPort, Loop, Requests);
        }
        catch
        {
            Accounts.Dispose();
            throw;
        }
        try
        {
            Web = new WebHost(options.WebPort, new WebServices(this).Answer, options.OnFault);
        }
        catch
        {
            Gateway.Dispose();
            Accounts.Dispose();
            throw;
        }

        Servers = new ServerTopic(this);
        Login = new LoginTopic(this);
        World = new WorldTopic(this);
        Health = new HealthTopic(this);
        Deaths = new DeathTopic(this);
        Fights = new FightTopic(this);
        Bags = new BagTopic(this);

        // No other topic calls these; they live on in the handlers that they enter.
        MoveTopic.Serve(this);
        GrowthTopic.Serve(this);
        LessonTopic.Serve(this);
        _ = new RoleTopic(this);
        _ = new Wanderer(this);
        _ = new MonsterTopic(this);
        _ = new ItemUseTopic(this);
        _ = new LootTopic(this);
        _ = new QuestTopic(this);
        _ = new ChatTopic(this);
        _ = new FilmTopic(this);
        _ = new TradeTopic(this);
        _ = new CompanionTopic(this);
        _ = new MarriageTopic(this);
        _ = new CultivationTopic(this);
        _ = new FarmingTopic(this);

        KeepSaving();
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

    public WorldTopic World { get; }

    public HealthTopic Health { get; }

    public DeathTopic Deaths { get; }

    public FightTopic Fights { get; }

    public BagTopic Bags { get; }

    // Most saves hand over the book as it was: only a change is written.
    private void KeepSaving() => Loop.After(AutosaveMilliseconds, () =>
    {
        KeepSaving();
        Accounts.Save();
    });

    public void Dispose()
    {
        Web.Dispose();
        Gateway.Dispose();
        Loop.Dispose();
        try
        {
            Loop.Run(Accounts.Save);
        }
        finally
        {
            Accounts.Dispose();
        }
    }
}
