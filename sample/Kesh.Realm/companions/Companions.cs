namespace Kesh.Realm;

/// <summary>
/// What goes with a character: the steed it rides, the hero whose form it takes, its pet, the relic that floats after
/// it, and the pilgrim whom it escorts while its quest through the north gate lasts.
/// </summary>
public static class Companions
{
    public const int Steed = 10001;
    public const int Champion = 606;
    public const int PetKind = 101;
    public const string PetName = "Ember";
    public const int PetSkill = 9501;
    public const int EscortQuest = 1001005;

    /// <summary>The magic weapon that floats after each character, worn as a treasure.</summary>
    public static ArtifactWear Relic => new() { type = 3, modelId = 5001 };

    /// <summary>Reports of an automatic jump carry their status raised by this.</summary>
    public const int AutoJump = 1000;

    private const int ActiveSkill = 1;

    /// <summary>The quest whose escort the character is on, or 0.</summary>
    public static int EscortOf(Character character) =>
        character.Quest is { Rule.Id: EscortQuest, IsAccepted: true } ? EscortQuest : 0;

    /// <summary>The pet as the owner's record names it: the skill cells are what its client casts.</summary>
    public static Pet PetRecord(long ownerId) => new()
    {
        id = PetIdOf(ownerId),
        modelId = PetKind,
        isFight = true,
        name = PetName,
        level = 1,
        skillCellsList = { new SkillCell { index = 1, skillId = $"{PetSkill}_1", type = ActiveSkill } },
    };

    /// <summary>One pet a character, so its id is worked out: far above those of characters and creatures.</summary>
    public static long PetIdOf(long ownerId) => 2_000_000_000 + ownerId;

    public static AbsInfo JumpState(Avatar avatar, AbsInfo report)
    {
        var state = avatar.ToState();
        state.targetPosition.AddRange(report.targetPosition);
        return state;
    }

    public static void MovePet(Avatar owner, ReqModifyMessage request)
    {
        if (request.absInfos is not { position: { } reported } report
            || owner.Zone.Find<Familiar>(report.id) is not { } pet || pet.Owner != owner)
            return;
        (pet.Position, pet.Facing) = (reported.ToGround(), report.direction);
        pet.Follow(report.targetPosition.Take(1).Select(Ground.ToGround), report.status);
        pet.Zone.Sync(pet, except: owner);
    }

    public static void PetCast(RealmServer realm, Avatar owner, ReqUseSkillMessage request)
    {
        if (owner.Zone.Find<Familiar>(PetIdOf(owner.Id)) is not { } pet
            || Rules.Skills.GetValueOrDefault(request.SkillID) is not { } skill
            || owner.Zone.Find<Figure>(request.targetId) is not { } target
            || !FightTopic.AreEnemies(pet, target) || !realm.Fights.IsReady(pet, skill))
            return;
        realm.Fights.Cast(pet, skill, target);
    }
}
