namespace Kesh.Realm;

/// <summary>A crafting recipe: what it takes for one product.</summary>
public sealed record Recipe(int Product, IReadOnlyList<Goods> Inputs)
{
    /// <summary>The recipes by their product.</summary>
    public static IReadOnlyDictionary<int, Recipe> ReadAll() => Sheet.Read("CompoundTemplate")
        .Select(Of)
        .ToDictionary(recipe => recipe.Product);

    private static Recipe Of(Row row)
    {
        var inputs = row.Text("q_composegoods").Split(',').Append(row.Text("q_composegod"))
            .Append(row.Text("q_composemedium"))
            .Where(part => part != "")
            .Select(Goods.Parse);
        return new Recipe(row.Int("q_targetgoods"), [.. inputs]);
    }
}

/// <summary>A row of the shop that sells potions, for coins.</summary>
public sealed record ShopRow(int Id, ItemRule Item, int Price)
{
    internal static ShopRow Of(Row row) => new(
        row.Int("q_id"), Rules.Items[row.Int("q_goods")], int.Parse(row.Text("q_costvalue").Split(':')[1]));
}
