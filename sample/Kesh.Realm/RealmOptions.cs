namespace Kesh.Realm;

/// <summary>Where a realm listens and keeps its data, and what it shares with its clients.</summary>
public sealed record RealmOptions
{
    /// <summary>Holds the accounts and their characters between runs.</summary>
    public required string DataFolder { get; init; }

    /// <summary>On loopback. 0 takes any free port.</summary>
    public int GatewayPort { get; init; } = 8500;

    /// <summary>The same for the web services.</summary>
    public int WebPort { get; init; } = 8080;

    /// <summary>The packer's served set. Without one, clients are told of no content server.</summary>
    public string? ContentFolder { get; init; }

    /// <summary>Mixed into the log-in's digest. It must equal the client's setting of the same name.</summary>
    public string LoginConstant { get; init; } = new('1', 32);

    /// <summary>The same for the digest of a reconnect.</summary>
    public string ReconnectConstant { get; init; } = new('2', 32);

    /// <summary>How much work it takes to check a password, and so to guess one.</summary>
    public int PasswordRounds { get; init; } = 200_000;

    /// <summary>The game's time. The realm runs its ticks as this advances, at whatever pace.</summary>
    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>Hears of each failure inside the realm, which carries on.</summary>
    public Action<Exception> OnFault { get; init; } = Tell;

    // A disk that is full or refuses is a condition of the machine, not a fault of the realm: its message says it all.
    private static void Tell(Exception fault) =>
        Console.Error.WriteLine(fault is IOException or UnauthorizedAccessException ? fault.Message : fault);
}
