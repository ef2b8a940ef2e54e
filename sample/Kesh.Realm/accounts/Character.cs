namespace Kesh.Realm;

/// <summary>What is saved of a character: every public property, as JSON.</summary>
public sealed class Character
{
    public required long Id { get; init; }

    public required int ServerId { get; init; }

    public required string Name { get; set; }

    public int Job { get; init; }

    public int ModelId { get; init; }

    public int Icon { get; init; }

    public int Level { get; set; } = 1;

    public long LastLoginTime { get; set; }

    /// <summary>The character's line in its account's list.</summary>
    public PlayerBase ToSummary(Account owner) => new()
    {
        userid = owner.Id,
        id = Id,
        name = Name,
        job = Job,
        level = Level,
        modelId = ModelId,
        icon = Icon,
        lastLoginServer = ServerId,
        lastLoginTime = LastLoginTime,
    };
}
