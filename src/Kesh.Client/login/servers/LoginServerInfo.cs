using com.proto;

/// <summary>A game server in the list that the player chooses from. Entries with one id are equal.</summary>
public sealed class LoginServerInfo
{
    public const int UnderMaintenance = -1;
    public const int NotYetOpen = 0;

    private const int LevelWeight = 1000;

    public LoginServerInfo(ServerInfo server, ServerTopRoleInfo? topRole = null)
    {
        ZoneId = (int)server.zoneid;
        Id = (int)server.id;
        var (level, job) = Math.DivRem(topRole?.leveljob ?? 0, LevelWeight);
        (Level, Job) = ((int)level, (int)job);
        Update(server);
    }

    public int ZoneId { get; set; }

    public string ZoneName { get; set; } = "";

    public string Name { get; set; } = "";

    public int Id { get; set; }

    /// <summary>Above 0 the server is open, and the number tells how full it is.</summary>
    public int State { get; set; }

    public string Content { get; set; } = "";

    public string OwnName { get; set; } = "";

    public int Power { get; set; }

    public string OpenTime { get; set; } = "";

    public string MaintainTime { get; set; } = "";

    public bool NewState { get; set; }

    /// <summary>The level of the account's best character there; 0 without one.</summary>
    public int Level { get; set; }

    public int Job { get; set; }

    /// <summary>The portrait of that character's occupation.</summary>
    public string? HeadSprite => CreateTemplateData.Find(Job)?.q_head;

    public bool IsRecomend { get; set; }

    public uint BeId { get; set; }

    public void Update(ServerInfo server)
    {
        (ZoneName, Name, BeId, State) = (server.zonename, server.name, server.beId, server.state);
        (OpenTime, MaintainTime, NewState) = (server.openTime, server.maintainTime, server.newstate);
    }

    public void Update(LoginServerInfo other)
    {
        (ZoneName, Name, BeId, State) = (other.ZoneName, other.Name, other.BeId, other.State);
        (OpenTime, MaintainTime, NewState) = (other.OpenTime, other.MaintainTime, other.NewState);
    }

    public override bool Equals(object? obj) => obj is LoginServerInfo other && other.Id == Id;

    public override int GetHashCode() => Id;
}
