/// <summary>A way to obtain an item.</summary>
[ConfigStructAttr]
public sealed class CommonGotoTemplate : ITemplate<int>
{
    public int q_id;
    public int q_goods_id;
    public UI_ID_ENUM q_way_id; // The window that offers it.
    public string q_way_type = ""; // Joined by ":"; for the shop, the third is the shop type.
    public int q_way_nameid; // Text id.
    public int q_language_id;
    public int q_function_id; // The feature that must be usable.

    public int GetKey() => q_id;
}

public sealed class CommonGotoTemplateData : TemplateDict<int, CommonGotoTemplate>
{
    private static readonly OrderedDictionary<int, List<CommonGotoTemplate>> goodsCommon = [];

    public static List<CommonGotoTemplate>? GetCommonGotos(int ID) => goodsCommon.GetValueOrDefault(ID);

    public override void Clear() => goodsCommon.Clear();

    protected override void OnFinished() =>
        goodsCommon.Regroup(Rows.Where(way => way.q_goods_id > 0), way => way.q_goods_id);
}
