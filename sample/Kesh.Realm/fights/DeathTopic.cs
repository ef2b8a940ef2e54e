namespace Kesh.Realm;

/// <summary>Dying, and coming back: monsters by themselves, players when they ask.</summary>
public sealed class DeathTopic
{
    private const int CorpseTime = 2000;

    private readonly RealmServer realm;

    public DeathTopic(RealmServer realm)
    {
        this.realm = realm;
        realm.World.On<ReqReviveMessage>(Revive);
    }

    /// <summary>Raised when a player has dealt a monster its last blow.</summary>
    public event Action<Avatar, Creature>? Killed;

    /// <summary>Lays down a figure that has no health left.</summary>
    public void Fell(Figure victim, Figure killer)
    {
        victim.IsFighting = false;
        victim.Halt();
        if (victim is Creature monster)
        {
            realm.World.LayToRest(monster, CorpseTime);
            if (killer is Avatar player)
                Killed?.Invoke(player, monster);
            return;
        }

        var death = new PersonDieInfo
        {
            type = (int)victim.Type,
            id = victim.Id,
            killerType = (int)killer.Type,
            killer = killer.Id,
            modelId = (killer as Creature)?.Rule.Id ?? 0,
            time = realm.Loop.Now,
        };
        victim.Zone.Broadcast(new ResPersonDieMessage { dieInfo = { death } });
    }

    // Every way of reviving is free, and leads to the map's safe area.
    private static void Revive(Avatar avatar, ReqReviveMessage request)
    {
        if (avatar.IsAlive)
            return;
        (avatar.Position, avatar.Hp) = (avatar.Zone.Map.Start, avatar.Stats.MaxHp);
        var info = new ReliveInfo
        {
            TargType = (int)avatar.Type,
            TargID = avatar.Id,
            HP = avatar.Hp,
            position = avatar.Position.ToWire(),
        };
        avatar.Zone.Broadcast(new ResPlayerReliveMessage { reliveInfo = { info } });
        avatar.Halt();
        // Whoever came by while it lay dead was shown nothing of it, and so passes the relive by: it is shown anew,
        // health and all.
        avatar.Zone.Return(avatar, except: avatar);
    }
}
