namespace Kesh.Realm;

/// <summary>The kinds of record, by the client's numbers.</summary>
public enum EntityType
{
    Role = 1,
    Creature = 2,
    Drop = 5,
    Pet = 7,
}

/// <summary>Anything that stands or lies on a map.</summary>
public abstract class Entity(long id, Zone zone, Vector2 position)
{
    public long Id => id;

    public Zone Zone { get; set; } = zone;

    public Vector2 Position { get; set; } = position;

    /// <summary>Degrees clockwise from north.</summary>
    public int Facing { get; set; }

    public abstract EntityType Type { get; }

    /// <summary>Whether it is still on its map. Delayed work asks this first.</summary>
    public bool IsPresent => Zone.Find<Entity>(Id) == this;

    public float DistanceTo(Entity other) => Vector2.Distance(Position, other.Position);

    /// <summary>All that a client needs to build it.</summary>
    public virtual MapObject ToRecord() =>
        new() { type = (int)Type, id = Id, absInfo = ToState(), person = ToPerson() };

    /// <summary>What changes from moment to moment.</summary>
    public virtual AbsInfo ToState() => new()
    {
        id = Id,
        position = Position.ToWire(),
        direction = Facing,
        status = Status.Of(Status.Idle, isFighting: false),
    };

    public virtual PlayerAttribute ToPerson() =>
        new() { id = Id, mapID = Zone.Id, mapModelID = Zone.Map.Id, scale = 1 };
}

/// <summary>The status integer: what a figure does, how it behaves (always as usual) and whether it fights.</summary>
public static class Status
{
    public const int Idle = 0;
    public const int Dead = 7;
    public const int Moving = 15;

    private const int FirstJumpStage = 30;
    private const int LastJumpStage = 36;
    private const int Usual = 50;
    private const int AtPeace = 60;
    private const int Fighting = 61;

    public static int Of(int doing, bool isFighting) =>
        doing * 10_000 + Usual * 100 + (isFighting ? Fighting : AtPeace);

    /// <summary>Whether a client may say this of its own figure. Life and death are not for it to say.</summary>
    public static bool IsMove(int doing) => doing is Idle or Moving || IsJump(doing);

    public static bool IsJump(int doing) => doing is >= FirstJumpStage and <= LastJumpStage;
}
