using Kesh.Widgets;

/// <summary>The first entry of a cost, "item:amount", shown as the item's icon and the amount.</summary>
internal static class CultivationCost
{
    private const float IconScale = 0.5f;

    public static (string Icon, string Amount) Parse(string? cost)
    {
        var first = (cost ?? "").Split(',')[0];
        var parts = first.Split(':');
        var goodsId = (parts[0] == "" ? "0" : parts[0]).ToIntOrZero();
        return (GoodsTemplateData.GetTemplate(goodsId)?.c_icon ?? "", parts.ElementAtOrDefault(1) ?? "");
    }

    public static void Show(string? cost, Sprite icon, Label amount)
    {
        var (name, number) = Parse(cost);
        icon.SpriteName = name;
        icon.MakePixelPerfect();
        icon.Transform.LocalScale = new Vector3(IconScale);
        amount.Text = number;
    }
}
