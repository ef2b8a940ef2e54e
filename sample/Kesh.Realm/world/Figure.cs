namespace Kesh.Realm;

/// <summary>An entity that can walk, fight and die.</summary>
public abstract class Figure(long id, Zone zone, Vector2 position) : Entity(id, zone, position)
{
    private const int SpeedUnit = 1000;

    private readonly Queue<Vector2> path = [];

    /// <summary>One of the constants of <see cref="Status"/>.</summary>
    public int Doing { get; private set; }

    public virtual int Hp { get; set; }

    public bool IsFighting { get; set; }

    /// <summary>When each skill that it has used is ready again.</summary>
    public Dictionary<int, long> ReadyTimes { get; } = [];

    /// <summary>When each of its buffs ends.</summary>
    public Dictionary<BuffRule, long> Buffs { get; } = [];

    public bool IsAlive => Hp > 0;

    public bool IsWalking => path.Count > 0;

    public Stats Stats => Buffs.Keys.Aggregate(BaseStats, (sum, buff) => sum + buff.Bonus);

    /// <summary>Units a second.</summary>
    public abstract float Speed { get; }

    public virtual float Radius => 0.5f;

    protected abstract Stats BaseStats { get; }

    /// <summary>Sets it on its way, and tells nobody.</summary>
    public void Follow(IEnumerable<Vector2> points, int doing)
    {
        path.Clear();
        foreach (var point in points)
            path.Enqueue(point);
        Doing = doing;
    }

    public void WalkTo(Vector2 point)
    {
        Facing = Position.HeadingTo(point);
        Follow([point], Status.Moving);
        Zone.Sync(this);
    }

    public void Halt()
    {
        Follow([], Status.Idle);
        Zone.Sync(this);
    }

    /// <summary>Walks on, as every client does with its own copy.</summary>
    public void Advance(float seconds)
    {
        var stride = Speed * seconds;
        while (stride > 0 && path.TryPeek(out var corner))
        {
            (Position, stride) = (Position.Towards(corner, stride), stride - Vector2.Distance(Position, corner));
            if (Position == corner)
                path.Dequeue();
        }
        if (!IsWalking)
            Doing = Status.Idle;
    }

    public override AbsInfo ToState()
    {
        var state = base.ToState();
        state.status = Status.Of(IsAlive ? Doing : Status.Dead, IsAlive && IsFighting);
        state.targetPosition.AddRange(path.Select(Ground.ToWire));
        (state.hp, state.hpMax, state.speed) = (Hp, Stats.MaxHp, (int)(Speed * SpeedUnit));
        return state;
    }

    public override PlayerAttribute ToPerson()
    {
        var person = base.ToPerson();
        (person.hp, person.maxHp, person.speed) = (Hp, Stats.MaxHp, (int)(Speed * SpeedUnit));
        return person;
    }
}
