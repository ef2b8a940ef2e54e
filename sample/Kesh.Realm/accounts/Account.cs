namespace Kesh.Realm;

/// <summary>A player's account, as it is saved.</summary>
public sealed class Account
{
    public required long Id { get; init; }

    public required string Name { get; init; }

    public required HashedSecret Password { get; init; }

    /// <summary>The token of the latest log-in, which a reconnect must present.</summary>
    public HashedSecret? LoginToken { get; set; }

    public List<Character> Characters { get; init; } = [];

    public Character? FindCharacter(long id) => Characters.Find(character => character.Id == id);

    public IEnumerable<Character> CharactersOn(int serverId) => Characters.Where(each => each.ServerId == serverId);
}
