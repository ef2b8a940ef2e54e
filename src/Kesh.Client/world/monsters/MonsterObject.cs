/// <summary>Whatever the server sends as a monster, fighting or not.</summary>
public partial class MonsterObject : HumanObject
{
    // TODO: the table row, and the rules for selecting, hurting and tapping it.

    public MonsterType MonsterType { get; set; }

    public MonsterTemplate? MonsterBase { get; set; }
}
