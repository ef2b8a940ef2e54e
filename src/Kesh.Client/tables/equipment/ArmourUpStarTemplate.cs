/// <summary>A star level of armour.</summary>
[ConfigStructAttr]
public sealed class ArmourUpStarTemplate : ITemplate<int>
{
    public int q_id;
    public int q_steps;
    public int q_quality;
    public int q_star;
    public int q_cost;
    public int q_addition; // Scales the base bonuses, in ten-thousandths.
    public string q_property = "";

    public int GetKey() => q_id;
}

public sealed class ArmourUpStarTemplateData : TemplateDict<int, ArmourUpStarTemplate>
{
    /// <summary>
    /// Searches by three columns, because GetKey offers only q_id and a caller knows the star,
    /// steps and quality instead. The result can be null, so a caller must check it before use.
    /// </summary>
    public static ArmourUpStarTemplate? GetArmourUpStarTemplate(int star, int steps, int quality) =>
        FirstRow(row => row.q_star == star && row.q_steps == steps && row.q_quality == quality);
}
