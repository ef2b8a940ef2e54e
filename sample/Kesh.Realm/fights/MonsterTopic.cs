namespace Kesh.Realm;

/// <summary>What monsters do: stroll, strike back, give chase, and go home when that has led too far.</summary>
public sealed class MonsterTopic
{
    private const int ThoughtInterval = 400;
    private const int ShortestStrollPause = 5000;
    private const int LongestStrollPause = 10_000;
    private const float StrollRadius = 1.2f;
    private const float SightRadius = 5;
    private const float ChaseRadius = 14;

    // It walks a little further than it must, so that a step back does not put its foe out of range.
    private const float Closeness = 0.8f;

    private readonly RealmServer realm;

    public MonsterTopic(RealmServer realm)
    {
        this.realm = realm;
        realm.Fights.Struck += StrikeBack;
        realm.Loop.Tick += ThinkAll;
    }

    private static void StrikeBack(Figure attacker, Figure victim)
    {
        if (victim is Creature monster)
            monster.Foe ??= attacker as Avatar;
    }

    private static bool CanChase(Creature monster, Avatar avatar) =>
        FightTopic.AreEnemies(monster, avatar)
        && new Circle(monster.Spawn.Position, ChaseRadius).Contains(avatar.Position);

    private static Avatar? Prey(Creature monster) => monster.Zone.All<Avatar>()
        .Where(avatar => monster.Rule.IsFierce && monster.DistanceTo(avatar) <= SightRadius)
        .Where(avatar => CanChase(monster, avatar))
        .MinBy(monster.DistanceTo);

    // It heals only when it next strolls, or someone who shoots from the safe area could never finish it.
    private void GiveUp(Creature monster)
    {
        (monster.Foe, monster.IsFighting) = (null, false);
        monster.NextStroll = realm.Loop.Now + ShortestStrollPause;
        monster.WalkTo(monster.Spawn.Position);
    }

    private void ThinkAll()
    {
        foreach (var monster in realm.World.Zones.Values.SelectMany(zone => zone.All<Creature>()))
        {
            if (monster is { Rule.Fights: true, IsAlive: true } && monster.NextThought <= realm.Loop.Now)
                Think(monster);
        }
    }

    private void Think(Creature monster)
    {
        monster.NextThought = realm.Loop.Now + ThoughtInterval;
        monster.Foe ??= Prey(monster);
        if (monster.Foe is not { } foe)
            Stroll(monster);
        else if (CanChase(monster, foe))
            Fight(monster, foe);
        else
            GiveUp(monster);
    }

    private void Stroll(Creature monster)
    {
        if (monster.IsWalking || realm.Loop.Now < monster.NextStroll)
            return;
        if (monster.Hp < monster.Stats.MaxHp)
            monster.SetHp(monster.Stats.MaxHp);

        var luck = realm.World.Luck;
        // The first call only sets the time, or all would set off at once.
        if (monster.NextStroll != 0 && monster.Zone.IsWatched)
            monster.WalkTo(new Circle(monster.Spawn.Position, StrollRadius).At(luck.NextSingle()));
        monster.NextStroll = realm.Loop.Now + luck.Next(ShortestStrollPause, LongestStrollPause);
    }

    private void Fight(Creature monster, Avatar foe)
    {
        var wasFighting = monster.IsFighting;
        monster.IsFighting = true;
        var distance = monster.DistanceTo(foe);
        var skills = monster.Rule.Skills;
        var skill = skills.FirstOrDefault(each => distance <= each.Range && realm.Fights.IsReady(monster, each));
        var shortestRange = skills.Select(each => each.Range).DefaultIfEmpty(float.MaxValue).Min();
        if (skill is null && distance > shortestRange)
        {
            monster.WalkTo(foe.Position.Towards(monster.Position, shortestRange * Closeness));
            return;
        }

        if (monster.IsWalking || !wasFighting)
            monster.Halt();
        if (skill is null)
            return;
        realm.Fights.Cast(monster, skill, foe);
        monster.NextThought = realm.Loop.Now + skill.Duration;
    }
}
