namespace Kesh.Realm;

/// <summary>A monster, a person, a plant or a door: whatever comes from the monster table.</summary>
public sealed class Creature : Figure
{
    public Creature(long id, Zone zone, Spawn spawn) : base(id, zone, spawn.Position) =>
        (Spawn, Facing, Hp) = (spawn, spawn.Facing, spawn.Monster.Stats.MaxHp);

    public Spawn Spawn { get; }

    public MonsterRule Rule => Spawn.Monster;

    /// <summary>Whom it is fighting.</summary>
    public Avatar? Foe { get; set; }

    /// <summary>When it next decides what to do.</summary>
    public long NextThought { get; set; }

    public long NextStroll { get; set; }

    /// <summary>Stands up at its spawn, whole and at peace, as it first stood there.</summary>
    public void Rise()
    {
        Follow([], Status.Idle);
        (Position, Facing, Foe, IsFighting, NextStroll) = (Spawn.Position, Spawn.Facing, null, false, 0);
        Hp = Stats.MaxHp;
    }

    public override EntityType Type => EntityType.Creature;

    public override float Speed => Rule.Speed;

    public override float Radius => Rule.Radius;

    protected override Stats BaseStats => Rule.Stats;

    public override MapObject ToRecord()
    {
        var record = base.ToRecord();
        record.monsterType = (int)Rule.Kind;
        return record;
    }

    public override PlayerAttribute ToPerson()
    {
        var person = base.ToPerson();
        // The client finds a door, and a quest's target, by the scene id.
        (person.modelId, person.sceneID, person.level) = (Rule.Id, Rule.Id, Rule.Level);
        return person;
    }
}
