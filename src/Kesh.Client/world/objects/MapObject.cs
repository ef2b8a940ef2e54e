/// <summary>A world object that the server has a record of.</summary>
public partial class MapObject : GameBaseObject
{
    // TODO: the server's record, the status, movement and the head plate.

    public virtual string DisName { get; set; } = "";

    // TODO: read the guild from the record.
    public virtual long GuildID => 0;
}
