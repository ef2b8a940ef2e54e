using System.Text.Json.Serialization;

namespace Kesh.Realm;

/// <summary>What is saved of a character: its settable properties, as JSON.</summary>
public sealed class Character
{
    private const int Female = 1;
    private const int Male = 2;

    public Character() => Quest = new();

    public required long Id { get; init; }

    public required int ServerId { get; init; }

    public required string Name { get; set; }

    public int Job { get; init; }

    public int Sex { get; init; }

    public int ModelId { get; init; }

    public int Icon { get; init; }

    public int Level { get; set; } = 1;

    /// <summary>What it has gained since its last level.</summary>
    public long Experience { get; set; }

    public int Hp { get; set; }

    public long CreateTime { get; set; }

    public long LastLoginTime { get; set; }

    /// <summary>Where it left the world; 0 before it has been there.</summary>
    public int MapId { get; set; }

    public float X { get; set; }

    public float Z { get; set; }

    /// <summary>The skills on its keys, and the settings that the client keeps in the same list.</summary>
    public Dictionary<int, int> HotKeys { get; init; } = [];

    /// <summary>The features that have been announced.</summary>
    public List<int> Features { get; set; } = [];

    public HashSet<int> Guides { get; set; } = [];

    /// <summary>Its money, its bag and what it wears.</summary>
    public List<Item> Items { get; init; } = [];

    /// <summary>The potion that the quick slot holds.</summary>
    public int QuickPotion { get; set; } = 1210001;

    /// <summary>What lies in the warehouse.</summary>
    public List<Item> Stored { get; init; } = [];

    public QuestLog Quest
    {
        get;
        set => (field = value).Owner = this;
    }

    /// <summary>The mount ridden now; 0 on foot.</summary>
    public int MountId { get; set; }

    /// <summary>The hero whose form the character has taken; 0 in its own.</summary>
    public int HeroId { get; set; }

    /// <summary>Whether its pet goes with it.</summary>
    public bool HasPet { get; set; } = true;
    /// <summary>The character married to this one, or 0.</summary>
    public long Spouse { get; set; }

    public string SpouseName { get; set; } = "";

    /// <summary>When the two married, in milliseconds of the realm's clock.</summary>
    public long MarriedOn { get; set; }

    /// <summary>The love title that the couple wears, or 0.</summary>
    public int LoveTitle { get; set; }

    /// <summary>The weddings that the couple's bride price includes.</summary>
    public int WeddingsIncluded { get; set; }

    /// <summary>How many of those weddings are still to book.</summary>
    public int WeddingsLeft { get; set; }

    /// <summary>The grade of concentration: what it gathers, and how much it holds.</summary>
    public int ConcentrationGrade { get; set; } = 1;

    /// <summary>When gathering began anew, in milliseconds of the realm's clock; 0 before the first look.</summary>
    public long GatheringSince { get; set; }

    /// <summary>The cultivation pills that may still be taken.</summary>
    public int PillUses { get; set; } = 3;

    [JsonIgnore]
    public IEnumerable<Item> Worn => Items.Where(item => item.IsWorn);

    [JsonIgnore]
    public Stats Stats => Worn.Aggregate(Stats.OfLevel(Level), (sum, item) => sum + item.Rule.Bonus);

    /// <summary>A beginner with a weapon in hand and its skills on their keys.</summary>
    public static Character Create(Func<long> newId, string name, int serverId, Occupation occupation, int modelId)
    {
        var character = new Character
        {
            Id = newId(),
            ServerId = serverId,
            Name = name,
            Job = occupation.Id,
            Sex = modelId == occupation.FemaleModel ? Female : Male,
            ModelId = modelId,
            HotKeys = occupation.Skills.ToDictionary(skill => skill.HotKey, skill => skill.Id),
            Items = [new Item { Id = newId(), ModelId = occupation.Weapon.Id, IsWorn = true }],
        };
        character.Hp = character.Stats.MaxHp;
        return character;
    }

    /// <summary>The stacks of an item that it has but does not wear, in a list of their own.</summary>
    public List<Item> StacksOf(int modelId) => Items.FindAll(item => item.ModelId == modelId && !item.IsWorn);

    public int CountOf(int modelId) => StacksOf(modelId).Sum(stack => stack.Count);

    /// <summary>The character's line in its account's list.</summary>
    public PlayerBase ToSummary(Account owner)
    {
        var summary = new PlayerBase
        {
            userid = owner.Id,
            id = Id,
            name = Name,
            job = Job,
            level = Level,
            modelId = ModelId,
            icon = Icon,
            lastLoginServer = ServerId,
            lastLoginTime = LastLoginTime,
        };
        summary.equips.AddRange(Worn.Select(item => item.ToEquipment()));
        return summary;
    }
}
