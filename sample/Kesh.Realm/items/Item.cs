using System.Text.Json.Serialization;

namespace Kesh.Realm;

/// <summary>A stack of items that a character has, as it is saved.</summary>
public sealed class Item
{
    public const int NoSlot = -1;

    public required long Id { get; init; }

    public required int ModelId { get; init; }

    public int Count { get; set; } = 1;

    /// <summary>Its place in the bag. Money and what is worn have none.</summary>
    public int Slot { get; set; } = NoSlot;

    public bool IsWorn { get; set; }

    /// <summary>The attributes that refining added, as "kind_value" joined by ",".</summary>
    public string Refined { get; set; } = "";

    /// <summary>The gem holes, in order: each a hole type and the stone set in it, or 0.</summary>
    public List<Hole> Holes { get; set; } = [];

    /// <summary>What splitting it gives back.</summary>
    public List<int> Materials { get; set; } = [];

    /// <summary>When it vanishes, on the realm's clock in milliseconds; 0 for never.</summary>
    public long LostTime { get; set; }

    [JsonIgnore]
    public ItemRule Rule => Rules.Items[ModelId];

    public ItemAttribute ToRecord()
    {
        var record = new ItemAttribute
        {
            id = Id,
            modelId = ModelId,
            count = Count,
            gridId = Slot,
            equipAttr = Rule.BonusText,
            upaddonattr = Refined,
            losttime = LostTime,
            suitType = IsWorn ? Rule.Suit : 0,
        };
        record.inlays.AddRange(HoleRecords());
        record.compStuffs.AddRange(Materials.Select(material => new Stuff { modelId = material, count = 1 }));
        return record;
    }

    public Equipment ToEquipment()
    {
        var record = new Equipment
        {
            id = Id,
            CharEuipID = ModelId,
            EuipPOS = Rule.WornAt,
            equipAttr = Rule.BonusText,
            losttime = LostTime,
            suitType = Rule.Suit,
        };
        record.inlays.AddRange(HoleRecords());
        return record;
    }

    private IEnumerable<InlaysInfo> HoleRecords()
    {
        foreach (var (number, (type, stone)) in Holes.Index())
        {
            yield return new InlaysInfo { jewelType = 1, holeNum = number, holetype = type, upHoleNum = -1 };
            if (stone != 0)
                yield return new InlaysInfo { jewelType = 2, modeID = stone, upHoleNum = number };
        }
    }
}

/// <summary>A gem hole of an item: its type, and the stone set in it or 0.</summary>
public sealed record Hole(int Type, int Stone);
