/*
 * Holds the crafting recipes and arranges them in one shared tree that follows the tabs. Each
 * recipe's Init unpacks its joined text columns, while the table's OnFinished empties the tree and
 * has GetFiltrateData place every recipe in it. Later calls to GetFiltrateData rework that same
 * static tree, so one caller's filter shows for everyone who holds it. GetTemplateByType4 and
 * GetTemplateByGoodsID search the table instead, so no filter affects them.
 */
using RecipeTree = System.Collections.Generic.OrderedDictionary<int, System.Collections.Generic.OrderedDictionary<int,
    System.Collections.Generic.OrderedDictionary<int, System.Collections.Generic.OrderedDictionary<int,
    System.Collections.Generic.OrderedDictionary<int, HechengTemplate>>>>>;

/// <summary>A crafting recipe, placed in a tree of five levels of tabs.</summary>
[ConfigStructAttr]
public sealed class HechengTemplate : ITemplate<int>
{
    public int q_id;
    public string q_goods = "";
    public bool q_display2;
    public int q_label1;
    public int q_label2;
    public int q_label3;
    public int q_label4;
    public int q_label5; // 0 when the recipe is itself the fifth level.
    public int q_labeltxt1;
    public int q_labeltxt2;
    public int q_labeltxt3;
    public int q_labeltxt4;
    public int q_labeltxt5;
    public string q_label5_icon = "";
    public int q_job;
    public int q_unlock;
    public string q_cost = "";
    public string q_minormaterial = ""; // Joined by ","; the first is an item id.
    public bool q_display1;
    public string q_mainmaterial_selected = "";
    public int q_minnum;
    public int q_hole;
    public string q_choose_type = ""; // Item sub-types, joined by ",".
    public int q_choose_quality;
    public int q_choose_steps;
    public int q_choose_stars;
    public int q_choose_job;
    public string q_probability = ""; // holes,chance in ten-thousandths; joined by ";".
    public int q_txt1;
    public int q_buttonshow;
    public int q_subTypeAB;

    public int[]? subTypeList { get; private set; }

    public OrderedDictionary<int, float>? probabilityDic { get; private set; }

    public int GetKey() => q_id;

    /// <summary>
    /// Gives 0 both when the recipe lists no chances at all and when it lists none for this number
    /// of holes.
    /// </summary>
    public float GetProbability(int holeNum) => probabilityDic?.GetValueOrDefault(holeNum) ?? 0;

    public void Init()
    {
        // Without a list of types the property is not set, so readers must expect null; a part
        // that is not a whole number throws.
        if (!q_choose_type.IsNone())
            subTypeList = [.. q_choose_type.Split(',').Select(int.Parse)];
        // Leaves Init early, so any step added below this runs only for recipes that list chances.
        if (q_probability.IsNone())
            return;
        probabilityDic = [];
        // The chances become fractions: "1,2500;2,5000" gives 0.25 for one hole and 0.5 for two.
        // Add throws if a number of holes comes twice.
        foreach (var (holes, chance) in q_probability.IntPairs(';', ','))
            probabilityDic.Add(holes, chance / 10000f);
    }
}

public sealed class HechengTemplateData : TemplateDict<int, HechengTemplate>
{
    /// <summary>The recipes under their labels, from the first to the fifth.</summary>
    public static readonly RecipeTree composeDataCache = [];

    /// <summary>Rebuilds the shared tree without the recipes for which the condition holds.</summary>
    public static RecipeTree GetFiltrateData(Predicate<HechengTemplate>? condition)
    {
        // Goes through every row, hidden or not, because the tree still bears the last filter:
        // recipes it took out must come back, and newly hidden ones must go. A null condition
        // hides nothing.
        foreach (var recipe in Rows)
            Place(recipe, hidden: condition?.Invoke(recipe) == true);
        return composeDataCache;
    }

    /// <summary>
    /// Only recipes without a fifth label qualify, the ones that Place files under their own id.
    /// </summary>
    public static HechengTemplate? GetTemplateByType4(int type) =>
        Query(recipe => recipe.q_label4 == type && recipe.q_label5 == 0);

    /// <summary>
    /// A first part that is not a number reads as 0, so without the test for 0 a search for item 0
    /// would match recipes that name no material.
    /// </summary>
    public static HechengTemplate? GetTemplateByGoodsID(int goodsID) =>
        Query(recipe => goodsID != 0 && recipe.q_minormaterial.Split(',')[0].ToIntOrZero() == goodsID);

    protected override void OnFinished()
    {
        // GetFiltrateData touches only the places of current rows, so recipes from an earlier load
        // would stay in the tree without this.
        composeDataCache.Clear();
        GetFiltrateData(null);
    }

    private static void Place(HechengTemplate recipe, bool hidden)
    {
        var second = composeDataCache.Branch(recipe.q_label1);
        var third = second.Branch(recipe.q_label2);
        var fourth = third.Branch(recipe.q_label3);
        var leaves = fourth.Branch(recipe.q_label4);
        // A recipe with q_label5 0 and q_id 42 becomes leaf 42, which keeps several such recipes
        // apart under one fourth label.
        var leaf = recipe.q_label5 != 0 ? recipe.q_label5 : recipe.q_id;
        leaves[leaf] = recipe;
        if (!hidden)
            return;

        // The leaf was set just above, so removal works the same whether or not the recipe was in
        // the tree before.
        leaves.Remove(leaf);
        // Works from the innermost level outwards, since a branch can become empty only after the
        // one inside it has gone. This keeps tabs with nothing to show out of the tree.
        fourth.Prune(recipe.q_label4);
        third.Prune(recipe.q_label3);
        second.Prune(recipe.q_label2);
        composeDataCache.Prune(recipe.q_label1);
    }
}
