namespace Kesh.Realm;

/// <summary>A row of the item table.</summary>
public sealed class ItemRule
{
    private const int QuestType = 5;
    private const int HealingKind = 412;

    private ItemRule(Row row)
    {
        Id = row.Int("q_id");
        IsForQuest = row.Int("s_type") == QuestType;
        TakesSlot = row.Int("c_backpack_display") == 0;
        StackSize = TakesSlot ? Math.Max(1, row.Int("s_overlay")) : int.MaxValue;
        Level = row.Int("s_level");
        Job = row.Int("s_job");
        WornAt = row.Int("q_Equiptype");
        CoolDown = row.Int("q_goodusecd");
        BonusText = row.Text("s_attributeindex");
        Bonus = Stats.Of(BonusText);
        Healing = Stats.Bonus(BonusText, HealingKind);
        SellPrice = row.Text("s_sell") == "1" ? row.Int("s_sellPrice") : 0;
        LastsMinutes = row.Int("q_existtime");
        Suit = row.Text("q_suittype").Split(';')[0].Split(':') is [_, var suit] ? int.Parse(suit) : 0;
    }

    public int Id { get; }

    public bool IsForQuest { get; }

    /// <summary>Money does not.</summary>
    public bool TakesSlot { get; }

    public int StackSize { get; }

    public int Level { get; }

    public int Job { get; }

    /// <summary>0 for what cannot be worn.</summary>
    public int WornAt { get; }

    public int CoolDown { get; }

    public string BonusText { get; }

    public Stats Bonus { get; }

    public int Healing { get; }

    /// <summary>What a shop pays for one; 0 for what it does not take.</summary>
    public int SellPrice { get; }

    /// <summary>How long one lasts once made; 0 for ever.</summary>
    public int LastsMinutes { get; }

    /// <summary>The suit that it belongs to, or 0.</summary>
    public int Suit { get; }

    public bool Suits(Character character) => (Job == 0 || Job == character.Job) && Level <= character.Level;

    internal static ItemRule Of(Row row) => new(row);
}

/// <summary>So many of an item, not yet in anyone's bag.</summary>
public sealed record Goods(ItemRule Item, int Count)
{
    public override string ToString() => $"{Item.Id}:{Count}";

    internal static Goods Of(Row row) => new(Rules.Items[row.Int("item")], row.Int("count"));

    internal static Goods Parse(string text) => text.Split(':') is [var item, var count]
        ? new Goods(Rules.Items[int.Parse(item)], int.Parse(count))
        : throw new FormatException($"'{text}' is not item:count.");
}
