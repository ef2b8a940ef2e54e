namespace Kesh.Testing;

/// <summary>A game on the headless host, with a user folder of its own and scripted input.</summary>
public sealed class HeadlessGame : FedGame
{
    /// <param name="userFolder">One that is to outlast this game.</param>
    public HeadlessGame(LaunchOptions options, string? userFolder = null)
        : this(options, userFolder, new TemporaryFolder()) { }

    private HeadlessGame(LaunchOptions options, string? userFolder, TemporaryFolder user)
        : base(new HeadlessHost(options with { UserFolder = userFolder ?? user.Path }), user) { }

    /// <summary>Keeps the log, headed by where the test stood, in artifacts/headless-failures/.</summary>
    protected override void KeepEvidence()
    {
        var folder = Directory.CreateDirectory(Path.Combine(Repository.Root, "artifacts", "headless-failures"));
        var name = $"{DateTime.UtcNow:yyyyMMdd-HHmmss-fff}-{Environment.ProcessId}.log";
        var lines = Log.Entries.Select(entry => $"[{entry.Level}] {entry.Text}");
        File.WriteAllLines(Path.Combine(folder.FullName, name), [Environment.StackTrace, "", .. lines]);
    }
}
