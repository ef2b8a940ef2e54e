/// <summary>Another player in a social list or a team.</summary>
public class RelationObject
{
    // TODO: the player's fields.
}
