/// <summary>A rank of nobility.</summary>
[ConfigStructAttr]
public sealed class NobleTemplate : ITemplate<int>
{
    public int q_id;
    public string q_costvalue = "";
    public int q_discount;
    public int q_type;
    public string q_typetxt = "";
    public int q_title;
    public int q_powerup;
    public int q_txt;
    public string q_model = ""; // occupation:model, joined by ";".
    public int q_goodsid;

    public int GetKey() => q_id;

    /// <summary>
    /// An occupation without an entry gives 0 through the "0" fallback, but an entry that is not a
    /// whole number makes int.Parse throw. The sex is not used.
    /// </summary>
    public int GetModleID(int occ, int sex) => int.Parse(q_model.ForOccupation(occ) ?? "0");
}

public sealed class NobleTemplateData : TemplateDict<int, NobleTemplate>;
