/// <summary>A game server in the list that the player chooses from.</summary>
public class LoginServerInfo
{
    // TODO: the zone, the name, the state and the account's character there.

    public int Id { get; set; }

    public string Name { get; set; } = "";
}
