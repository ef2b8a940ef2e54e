/// <summary>A world object that the server has a record of.</summary>
public partial class MapObject : GameBaseObject
{
    // TODO: the server's record, the status, movement and the head plate.

    public virtual string DisName { get; set; } = "";

    // TODO: read the guild from the record.
    public virtual long GuildID => 0;

    // TODO: compare the id with the selected character's.
    public virtual bool IsMainRole() => false;

    public PersonBaseStatus BaseStatus { get; set; } = PersonBaseStatus.NONE;

    public bool ShowModelOnly { get; set; }

    public virtual void SetAttribute(com.proto.PlayerAttribute attribute)
    {
        // TODO: take the id, the name and the looks from the record.
    }
}
