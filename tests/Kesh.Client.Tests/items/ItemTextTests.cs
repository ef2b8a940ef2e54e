/*
 * Checks the Helper methods that parse item lists out of configuration strings and turn amounts,
 * ids and conditions into display text. The constructor loads the sample tables, because names and
 * bonuses are looked up there. Several methods also read the main player's occupation, gender or
 * bag, so the tests set these before calling.
 */
namespace Kesh.Client.Tests;

public sealed class ItemTextTests : ClientTest
{
    private const int Potion = 1210001;

    public ItemTextTests() => Tables.LoadSample();

    private static Helper Helper => Helper.Instance;

    /// <summary>
    /// In "1,5;2" the second item has no count and takes the 5 before it. Ids of 0 or that are not
    /// numbers are dropped. A fourth field names an occupation: for occupation 1 the entry ending
    /// in 2 goes, while one without the field stays.
    /// </summary>
    [Theory]
    [InlineData("1,5;2", "1×5 2×5")]
    [InlineData("0,5;3,2;x,9", "3×2")]
    [InlineData("1,1,0,2;2,1,0,1;3,1", "2×1 3×1")]
    [InlineData("", "")]
    public void A_goods_list_repeats_a_missing_count_and_drops_what_is_for_others(string text, string goods)
    {
        Player.MainPlayer.Job = 1;
        var entries = Helper.GetConfigGoods(text, filter: true, ';', ',');
        Assert.Equal(goods, string.Join(' ', entries.Select(entry => $"{entry.goodsId}×{entry.goodsNum}")));
    }

    [Fact]
    public void A_cost_names_the_first_item_that_is_short()
    {
        Player.MainPlayer.AddPackegGoods(new Goods { ID = 1, goodindex = Potion, m_dwAmount = 2 });

        // The 2 potions held cover the first cost, so the id out is 1500001, the first one short,
        // and not 1500002, which is missing too. When all is covered the id names an item of the
        // list, or is 0 for an empty text.
        Assert.Equal((false, 1500001), (Helper.ConsumeIsEnoughNew($"{Potion},2;1500001,1;1500002,1", out var id), id));
        Assert.Equal((true, Potion), (Helper.ConsumeIsEnough($"{Potion}:2", out id), id));
        Assert.Equal((true, 0), (Helper.ConsumeIsEnoughNew("", out id), id));
    }

    /// <summary>
    /// Entries open with an occupation: 1 matches, 2 does not, and 0 counts only when withZero is
    /// set. Then 7=5 replaces 7=2 but keeps its place before 8, whose missing count becomes 1. The
    /// full-width semicolon separates entries like the plain one.
    /// </summary>
    [Theory]
    [InlineData("1|x,7=2,8；0|x,7=5=60=TRUE;2|x,9", false, "7×2 8×1")]
    [InlineData("1|x,7=2,8；0|x,7=5=60=TRUE;2|x,9", true, "7×5 8×1")]
    [InlineData(" 0 ", true, "")]
    public void A_later_reward_replaces_an_earlier_one_in_its_place(string text, bool withZero, string rewards) =>
        Assert.Equal(rewards, string.Join(' ', Helper.getGoodsByConfigs(1, text, withZero)
            .Select(reward => $"{reward.rewardModelId}×{reward.rewardNum}")));

    [Fact]
    public void Item_ids_are_replaced_only_between_the_markers_which_are_patterns()
    {
        // The first id stands outside the markers and {7} names no item, so both must stay as they
        // are.
        var text = $"{Potion} gold for {{{Potion}}} or {{7}}";
        var found = Helper.DealGoodsID(ref text, "{", "}");
        var item = Assert.Single(found);
        Assert.Equal($"{Potion} gold for {{{item.DisplayName}}} or {{7}}", text);

        text = $"({Potion})";
        // The brackets are written as character classes because a bare one would be an unfinished
        // pattern. The same list instance comes back, holding only this call's find, so a caller
        // that keeps the earlier result sees it change.
        Assert.Same(found, Helper.DealGoodsID(ref text, "[(]", "[)]"));
        Assert.Equal(($"({item.DisplayName})", 1), (text, found.Count));
    }

    // "P" stands for the potion's id, "#" for its name.
    [Theory]
    [InlineData("{P} and {P}", "{#} and {#}")]
    [InlineData("{ P }}", "{#}}")]
    [InlineData("{}{P}", "{}{#}")]
    [InlineData("{a{P}", "{a{P}")]
    [InlineData("{{P}", "{{P}")]
    [InlineData("{P", "{P")]
    [InlineData("P} {7}", "P} {7}")]
    [InlineData("<<P>> <<<P>>", "<<#>> <<<P>>")]
    public void Each_stretch_runs_from_its_opening_marker_to_the_nearest_closing_one(string text, string named)
    {
        // The stretch in "{a{P}" starts at the first brace and contains "a{P", which is no id, so
        // nothing is replaced. In "{ P }}" the blanks around the id are ignored and the spare
        // brace is left over. "<<<P>>" fails in the same way, as the third "<" falls inside the
        // stretch.
        var markers = text.StartsWith('<') ? ("<<", ">>") : ("{", "}");
        var filled = text.Replace("P", Potion.ToString());

        var items = Helper.DealGoodsID(ref filled, markers.Item1, markers.Item2);

        var name = GoodsTemplateData.Find(Potion)!.DisplayName;
        Assert.Equal(named.Replace("P", Potion.ToString()).Replace("#", name), filled);
        Assert.Equal(named.Count(letter => letter == '#'), items.Count);
    }

    /// <summary>
    /// The bar separates the text for gender 1 from that for gender 2. Within a half, the entry
    /// numbered 2 fits the occupation set below.
    /// </summary>
    [Theory]
    [InlineData(1, "a", "boots")]
    [InlineData(2, "c", "heels")]
    public void Sounds_and_icons_follow_gender_and_occupation(int gender, string cry, string steps)
    {
        Player.MainPlayer.Job = 2;
        Player.MainPlayer.Gender = (byte)gender;

        Assert.Equal(cry, Helper.IsPlaySoundProbability("100:a|c"));
        Assert.Equal(steps, Helper.GetRunMusicData("1:mail,2:boots|1:mail,2:heels"));
        Assert.Equal("plain", Helper.GetRunMusicData("plain"));
        string[] icons = ["1:one;2:two", "1:one;3:x", "any"];
        // A list without the player's occupation gives an empty name, while a text without any
        // numbers applies to everyone.
        Assert.Equal(["two", "", "any"], icons.Select(Helper.GetSKillIconNameByOcc));
    }

    /// <summary>
    /// 99,999 is 9.9999 ten-thousands and is cut to 9.9, where rounding would give 10. A need of 0
    /// leaves out the slash, and 120,000 is written as 12 with no decimal.
    /// </summary>
    [Theory]
    [InlineData(9999, 0, "9999")]
    [InlineData(99_999, 5, "9.9×10K/5")]
    [InlineData(123_456_789, 120_000, "1.2×100M/12×10K")]
    public void Large_amounts_are_cut_not_rounded(long owned, long needed, string text) =>
        Assert.Equal(text, Helper.GetStringByModelAndNum(Potion, owned, needed));

    /// <summary>
    /// The text comes from the server and has a lone brace, on which string.Format would throw, so
    /// it has to be joined in as it is. With 1 of 3 reached, the current value is coloured
    /// separately.
    /// </summary>
    [Fact]
    public void A_servers_condition_text_is_shown_with_its_braces() => Assert.Equal(
        "[4d393a]Find {0} {（[ff0000]1[-]/3）[-]",
        Helper.GetConditionStr(new() { type = 21, info = "Find {0} {", curValue = 1, value = 3 }));

    [Fact]
    public void A_sample_hero_grows_with_its_level()
    {
        Player.MainPlayer.Job = 1;
        // Assert.Single also pins that the sample tables have exactly one hero for occupation 1.
        var hero = Assert.Single(HeroManager.Instance.GetHeroListRuleOne(OnlyActive: false));

        var bonuses = HeroManager.Instance.GetHeroAddListByModelId(hero.modelId, level: 3, star: 1);
        Assert.Equal([240, 12], bonuses.Select(bonus => bonus.max));
    }
}
