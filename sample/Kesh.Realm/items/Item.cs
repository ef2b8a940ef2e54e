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

    [JsonIgnore]
    public ItemRule Rule => Rules.Items[ModelId];

    public ItemAttribute ToRecord() =>
        new() { id = Id, modelId = ModelId, count = Count, gridId = Slot, equipAttr = Rule.BonusText };

    public Equipment ToEquipment() =>
        new() { id = Id, CharEuipID = ModelId, EuipPOS = Rule.WornAt, equipAttr = Rule.BonusText };
}
