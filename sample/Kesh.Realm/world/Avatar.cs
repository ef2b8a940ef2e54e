namespace Kesh.Realm;

/// <summary>A character in the world. One that nobody plays has no session.</summary>
public sealed class Avatar(Character character, Session? session, Zone zone, Vector2 position)
    : Figure(character.Id, zone, position)
{
    private const int PeaceMode = 1;

    public Character Character => character;

    public override EntityType Type => EntityType.Role;

    public override int Hp
    {
        get => character.Hp;
        set => character.Hp = value;
    }

    public override float Speed => IsPlayed ? 6 : 2.2f;

    public bool IsPlayed => session is not null;

    /// <summary>When it last dealt or took a blow.</summary>
    public long LastFightTime { get; set; }

    /// <summary>When each kind of item that it has used is ready again.</summary>
    public Dictionary<int, long> ItemReadyTimes { get; } = [];

    /// <summary>The plant that it is picking, and when that will be done.</summary>
    public (Creature Plant, long EndTime)? Gathering { get; set; }

    protected override Stats BaseStats => character.Stats;

    public void Send(ProtoMessage message) => session?.Send(message);

    public void Refuse(SystemError error) => session?.Refuse(error);

    public override PlayerAttribute ToPerson()
    {
        var person = base.ToPerson();
        (person.name, person.job, person.sex) = (character.Name, character.Job, character.Sex);
        (person.modelId, person.icon, person.serverid) = (character.ModelId, character.Icon, (uint)character.ServerId);
        (person.level, person.fight, person.pkState) = (character.Level, character.Stats.Rating, PeaceMode);
        person.equipment.AddRange(character.Worn.Select(item => item.ToEquipment()));
        (person.horseID, person.defaultHorseID) = (character.MountId, Companions.Steed);
        (person.battleHeroId, person.husongtask) = (character.HeroId, Companions.EscortOf(character));
        person.fightPet = character.HasPet ? Companions.PetRecord(Id) : null;
        person.artifactWear.Add(Companions.Relic);
        (person.marryPerson, person.marryPersonName) = (character.Spouse, character.SpouseName);
        if (character.LoveTitle != 0)
            person.titleInfo = new TitleInfo { playerid = character.Id, titleid = character.LoveTitle, show = true };
        return person;
    }
}
