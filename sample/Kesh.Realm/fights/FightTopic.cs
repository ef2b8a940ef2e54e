/*
 * Checks skills and carries them out. A player's request goes through Use, which either refuses it
 * or calls Cast; Cast starts the cooldown, shows the beginning and has the loop call Land later,
 * which grants, heals or strikes. Cast tests neither readiness nor range, so its callers must do
 * that first. Damage ends in Wound, which lowers health and then either raises Struck or hands the
 * victim to the death topic.
 */
namespace Kesh.Realm;

/// <summary>Why a skill was not used. The client's text for it is 711102 plus this.</summary>
public enum SkillRefusal
{
    NotReady = 1,
    NoTarget = 2,
    TooFar = 3,
    NotNow = 4,
}

/// <summary>Skills: who may use them, and what they do when they land.</summary>
public sealed class FightTopic
{
    // Both sides are on the move, and each knows the other's place a little late.
    private const float RangeSlack = 3;
    /// <summary>
    /// How early a player's request may come: with a skill ready at 10000, one at 9750 passes and
    /// one at 9749 is refused.
    /// </summary>
    private const int ClockSlack = 250;

    private const float CriticalChance = 0.15f;
    private const float CriticalPower = 1.5f;

    private const int PlainHit = 0;
    private const int CriticalHit = 3;
    private const int Healed = 20;

    private readonly RealmServer realm;

    public FightTopic(RealmServer realm)
    {
        this.realm = realm;
        realm.World.OnAction<ReqUseSkillMessage>(Use);
    }

    /// <summary>Raised for each blow that its victim survives, with the one who dealt it first.</summary>
    public event Action<Figure, Figure>? Struck;

    /// <summary>
    /// The caster's side decides. Players and pets may hit only creatures whose rule lets them
    /// fight; other casters may hit only players in play outside the safe area. A null, absent or
    /// dead figure is nobody's enemy.
    /// </summary>
    public static bool AreEnemies(Figure caster, Figure other) => other is { IsPresent: true, IsAlive: true } && (
        caster is Avatar or Familiar
            ? other is Creature { Rule.Fights: true }
            : other is Avatar { IsPlayed: true } && !other.Zone.Map.SafeArea.Contains(other.Position))
        && caster.Zone == other.Zone;

    /// <summary>
    /// A skill that was never used has no entry and reads as ready since 0.
    /// </summary>
    public bool IsReady(Figure caster, SkillRule skill, int slack = 0) =>
        caster.ReadyTimes.GetValueOrDefault(skill.Id) <= realm.Loop.Now + slack;

    /// <summary>Shows the skill at once, and lets it land when the animation or the projectile does.</summary>
    public void Cast(Figure caster, SkillRule skill, Figure target)
    {
        // The cooldown runs from the cast, so it is spent even if the blow never lands.
        caster.ReadyTimes[skill.Id] = realm.Loop.Now + skill.CoolDown;
        caster.Follow([], Status.Idle);
        if (target != caster)
            caster.Facing = caster.Position.HeadingTo(target.Position);

        // Both are fixed at the cast: an area around the target stays where the target stood, even
        // if it walks away before the landing.
        var (zone, aim) = (caster.Zone, skill.IsRoundTheTarget ? target.Position : caster.Position);
        zone.Broadcast(new ResBeginSkillMessage { skillInfo = { Beginning(caster, skill, target, aim) } });
        // A distance of 12 at a speed of 8 adds 1500 to the hit time; a skill without flight speed
        // adds nothing.
        var flight = skill.FlightSpeed > 0 ? (int)(1000 * caster.DistanceTo(target) / skill.FlightSpeed) : 0;
        realm.Loop.After(skill.HitTime + flight, () =>
        {
            // A caster that has died, left or changed zone in the meantime loses the whole effect,
            // buff and healing included.
            if (caster is { IsPresent: true, IsAlive: true } && caster.Zone == zone)
                Land(caster, skill, target, new Circle(aim, skill.AreaRadius));
        });
    }

    /// <summary>Shows a healing over the figure's head, and applies it.</summary>
    public static void Heal(Figure figure, int amount, int skillId = 0)
    {
        // The number shown is the full amount, though SetHp stops at the maximum: 30 healed at 90
        // of 100 shows 30 and ends at 100.
        Show(figure, figure, skillId, Healed, amount);
        figure.SetHp(figure.Hp + amount);
    }

    /// <summary>Takes health from the victim, who may die of it.</summary>
    public void Wound(Figure attacker, Figure victim, int damage)
    {
        // Health goes down first, because NoteFight passes over the dead and the choice below
        // depends on whether the victim is still alive.
        victim.SetHp(victim.Hp - damage);
        realm.Health.NoteFight(attacker);
        realm.Health.NoteFight(victim);
        if (victim.IsAlive)
            Struck?.Invoke(attacker, victim);
        else
            realm.Deaths.Fell(victim, attacker);
    }

    private static void Show(Figure caster, Figure target, int skillId, int kind, int amount)
    {
        var result = new HurtResultInfo
        {
            targetType = (int)target.Type,
            targetID = target.Id,
            result = { new HurtResult { type = kind, value = amount } },
        };
        caster.Zone.Broadcast(new ResSkillHurtResultMessage
        {
            casterType = (int)caster.Type,
            casterID = caster.Id,
            skillID = skillId,
            hurtResult = { result },
        });
    }

    private void Use(Avatar avatar, ReqUseSkillMessage request)
    {
        if (request.isPet)
        {
            Companions.PetCast(realm, avatar, request);
            return;
        }
        var skill = Rules.Skills.GetValueOrDefault(request.SkillID);
        // A skill on oneself ignores the target that the request names.
        var target = skill is { IsOnOneself: true } ? avatar : avatar.Zone.Find<Figure>(request.targetId);
        if (RefusalOf(avatar, skill, target) is { } refusal)
        {
            avatar.Send(new ResCanUserSkillMessage { type = (int)refusal, skillID = request.SkillID });
            return;
        }

        // Without a refusal both are set: RefusalOf turns away a null skill, and a null target
        // unless the skill is on oneself, where the target is the avatar.
        Cast(avatar, skill!, target!);
        // Cast has just written this ready time, so it can be read only afterwards.
        avatar.Send(new ResSkillCoolingMessage { skillId = skill!.Id, endTime = avatar.ReadyTimes[skill.Id] });
    }

    private SkillRefusal? RefusalOf(Avatar avatar, SkillRule? skill, Figure? target)
    {
        if (skill is null || skill.Job != avatar.Character.Job)
            return SkillRefusal.NotNow;
        if (!IsReady(avatar, skill, ClockSlack))
            return SkillRefusal.NotReady;
        if (skill.IsOnOneself)
            return null;
        if (target is null || !AreEnemies(avatar, target))
            return SkillRefusal.NoTarget;
        // With a range of 6 and a target radius of 1, the target may be up to 10 away.
        return avatar.DistanceTo(target) > skill.Range + target.Radius + RangeSlack ? SkillRefusal.TooFar : null;
    }

    /// <summary>
    /// A cast on oneself is sent with target id 0, while the target type remains the caster's own.
    /// </summary>
    private BeginSkillInfo Beginning(Figure caster, SkillRule skill, Figure target, Vector2 aim) => new()
    {
        SkillID = skill.Id,
        skillLV = 1,
        SkillUseTime = realm.Loop.Now,
        CasterType = (int)caster.Type,
        CasterID = caster.Id,
        TargetType = (int)target.Type,
        TargetID = target == caster ? 0 : target.Id,
        position = caster.Position.ToWire(),
        skillPos = aim.ToWire(),
        dircetionY = caster.Facing,
    };

    private void Land(Figure caster, SkillRule skill, Figure target, Circle area)
    {
        // The buff goes to the caster, whether or not the skill then hits anyone.
        if (skill.Buff is { } buff)
            realm.Health.Grant(caster, buff);
        if (skill.IsOnOneself)
        {
            if (skill.Power > 0)
                Heal(caster, (int)(caster.Stats.Attack * skill.Power), skill.Id);
            return;
        }

        // Without an area only the chosen target can be hit. With one, whoever touches the circle
        // is a candidate, and the chosen target has no special place.
        var victims = area.Radius > 0
            ? caster.Zone.All<Figure>().FindAll(figure => area.Contains(figure.Position, figure.Radius))
            : [target];
        // Enmity is tested again because the target may have died, left or reached the safe area
        // since the cast, and an area also takes in friends.
        foreach (var victim in victims.Where(victim => AreEnemies(caster, victim)))
            Strike(caster, skill, victim);
    }

    private void Strike(Figure caster, SkillRule skill, Figure victim)
    {
        var isCritical = caster is Avatar && realm.World.Luck.NextSingle() < CriticalChance;
        var force = caster.Stats.Attack * skill.Power * (isCritical ? CriticalPower : 1);
        // Attack 100 at power 2 against defence 50 gives 200 - 25 = 175, or 300 - 25 = 275 when
        // critical. Strong defence still lets 1 through.
        var damage = Math.Max(1, (int)force - victim.Stats.Defence / 2);
        Show(caster, victim, skill.Id, isCritical ? CriticalHit : PlainHit, damage);
        // A pet's blows are its master's: the kill and what it brings are the master's too.
        Wound(caster is Familiar pet ? pet.Owner : caster, victim, damage);
    }
}
