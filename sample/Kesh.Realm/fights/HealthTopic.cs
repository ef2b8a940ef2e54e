/*
 * Runs buffs, the fighting stance and recovery on the loop's clock. Grant stores a buff's end time
 * with the figure and sets a timer to take it off; NoteFight stamps a player's last fight, and
 * Rest, repeated at a fixed interval, ends the stance and heals once that stamp is old enough.
 * Health is set through SetHp, which limits the value and reports it to the zone.
 */
namespace Kesh.Realm;

/// <summary>What passes with time: buffs wear off, a fight ends, wounds heal.</summary>
public sealed class HealthTopic
{
    private const int RestInterval = 1000;
    private const int FightMemory = 5000;
    private const int RestsToFullHealth = 20;

    private const int BuffAdded = 1;
    private const int BuffRenewed = 2;
    private const int BuffRemoved = 3;

    private readonly RealmServer realm;

    public HealthTopic(RealmServer realm)
    {
        this.realm = realm;
        realm.Loop.After(RestInterval, Rest);
    }

    /// <summary>Puts a player into the fighting stance, in which wounds do not heal.</summary>
    public void NoteFight(Figure figure)
    {
        if (figure is not Avatar { IsAlive: true } avatar)
            return;
        avatar.LastFightTime = realm.Loop.Now;
        SetStance(avatar, isFighting: true);
    }

    public void Grant(Figure figure, BuffRule buff)
    {
        var end = realm.Loop.Now + buff.Duration;
        // This must come before the buff is stored, or each one would be told as renewed.
        Tell(figure, buff, figure.Buffs.ContainsKey(buff) ? BuffRenewed : BuffAdded, end);
        figure.Buffs[buff] = end;
        realm.Loop.After(buff.Duration, () =>
        {
            // Only the timer of the latest grant removes the buff. Granted at 0 and again at 3000
            // for 5000, it has the end 8000, so the timer at 5000 leaves it alone.
            if (figure.Buffs.GetValueOrDefault(buff) == end && figure.Buffs.Remove(buff))
                Tell(figure, buff, BuffRemoved, end);
        });
    }

    private static void SetStance(Avatar avatar, bool isFighting)
    {
        // Rest calls this in each round for every rested player, so an unchanged stance must not
        // be synced again.
        if (avatar.IsFighting == isFighting)
            return;
        avatar.IsFighting = isFighting;
        avatar.Zone.Sync(avatar);
    }

    private static void Tell(Figure figure, BuffRule buff, int change, long end)
    {
        var record = new BuffAttribute { buffId = buff.Id, modelId = buff.Id, bufflv = 1, overlay = 1, remain = end };
        var info = new BuffInfo { type = change, personType = (int)figure.Type, personId = figure.Id, buff = record };
        var message = new ResBuffChangeMessage { buffInfo = { info } };
        // Its bearer must hear of it even between two maps.
        (figure as Avatar)?.Send(message);
        // The bearer is left out here, having been told directly above.
        figure.Zone.Broadcast(message, except: figure as Avatar);
    }

    private void Rest()
    {
        // The next round is booked first, so a failure below cannot end the rounds.
        realm.Loop.After(RestInterval, Rest);
        foreach (var avatar in realm.World.Avatars.Where(avatar => avatar is { IsPresent: true, IsAlive: true }))
        {
            // After a fight at 10000, healing starts with the first round at 15000 or later.
            if (realm.Loop.Now < avatar.LastFightTime + FightMemory)
                continue;
            SetStance(avatar, isFighting: false);
            // A maximum of 1000 heals 50 a round, and SetHp cuts off the excess of the last step.
            if (avatar.Hp < avatar.Stats.MaxHp)
                avatar.SetHp(avatar.Hp + avatar.Stats.MaxHp / RestsToFullHealth);
        }
    }
}

public static class HitPoints
{
    /// <summary>Sets health, within its limits. Only this report changes it on a client; a blow just shows.</summary>
    public static void SetHp(this Figure figure, int hp)
    {
        figure.Hp = Math.Clamp(hp, 0, figure.Stats.MaxHp);
        // Health is read back after the limit, so a blow of 80 at 50 health is reported as 0, not
        // -30.
        figure.Zone.Report(figure, AttributeCode.Hp, figure.Hp);
    }
}
