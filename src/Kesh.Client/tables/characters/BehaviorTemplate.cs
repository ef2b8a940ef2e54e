/// <summary>What an object may not do in a base status, and what entering that status breaks off.</summary>
[ConfigStructAttr]
public sealed class BehaviorTemplate : ITemplate<PersonBaseStatus>
{
    public PersonBaseStatus q_id;
    public int Enumeration;
    public int Type;
    public string Behavior = "";
    public bool NoChange;
    public bool NoInitiativeMove;
    public bool NoMove;
    public bool NoSkill;
    public bool NoUseItem;
    public bool NoRide;
    public bool NoJump;
    public bool NoChangeMap;
    public bool NoChoose;
    public bool NoTurn;
    public bool NoEscort;
    /// <summary>
    /// The Break flags end what is already under way, while the No flags forbid it from then on.
    /// They are separate columns, so a status that should do both needs both set.
    /// </summary>
    public bool BreakMove;
    public bool BreakSing;
    public bool BreakRide;
    public bool BreakJump;
    public bool BreakTurn;
    public bool BreakEscort;
    /// <summary>
    /// The No flags resume here; NoSit and NoGather have no Break counterpart.
    /// </summary>
    public bool NoSit;
    public bool NoGather;

    /// <summary>
    /// The key is the enum itself, so a lookup takes a PersonBaseStatus without a cast.
    /// </summary>
    public PersonBaseStatus GetKey() => q_id;
}

public sealed class BehaviorTemplateData : TemplateDict<PersonBaseStatus, BehaviorTemplate>;
