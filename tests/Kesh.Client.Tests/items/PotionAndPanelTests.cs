/*
 * Opens the potion picker, the auto-buy prompt and the list of features through the window helpers
 * of the base class, then checks what they show and what a click does to them. State lives in
 * shared objects such as Player.MainPlayer, GameApp.Account and the configuration tables, so the
 * picker tests set it before they open the window. Two tests open no window: one records the calls
 * that reach static delegates, the other asks window classes for counts.
 */
using Kesh.Widgets;

namespace Kesh.Client.Tests;

public sealed class PotionAndPanelTests : WindowTest
{
    private const int Potion = 1210001, Draught = 1210002, Feature = 7001;

    [Fact]
    public void The_picker_lists_every_configured_potion_and_shadows_those_the_bag_lacks()
    {
        // Only the draught enters the bag, so one opening covers both cases: row 0 is the potion
        // the bag lacks and row 1 the one it holds.
        Player.MainPlayer.AddPackegGoods(new Goods { ID = 5, goodindex = Draught, m_dwAmount = 3 });
        var picker = Open(UI_ID_ENUM.UI_Primering);
        var rows = picker.Transform.Require("Panel/Grid").Where(row => row.SceneObject.IsActiveSelf()).ToList();

        Assert.Equal(["haveGoodsPriItem0", "haveGoodsPriItem1"], rows.Select(row => row.Name));
        // The lacked potion is a silhouette on its quality's plate, with its count of none.
        Assert.Equal(("0", "ll", Color.Black, Color.Black), Row(rows[0]));
        Assert.Equal(("3", "l", Color.White, Color.White), Row(rows[1]));

        // A potion that is lacked can still be chosen. The player then keeps its template ID,
        // while the goods that go with it carry ID 0 because no item in the bag stands behind
        // them.
        Click("UIPrimering/Panel/Grid/haveGoodsPriItem0");
        Assert.Equal((Potion, 0L), (Player.MainPlayer.PrimerGoodsID, Player.MainPlayer.PrimerGoods!.ID));
        Assert.False(picker.IsShown);

        static (string, string?, Color, Color) Row(Transform row) => (row.Require<Label>("num").Text,
            row.Require<Sprite>("qualityBg").SpriteName, row.Require<Sprite>("qualityBg").Color,
            row.Require<Sprite>("Icon").Color);
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(4, 1)]
    [InlineData(6, 2)]
    [InlineData(9, 3)]
    public void The_picker_lays_out_however_many_potions_it_gets_inside_its_frame(int potions, int lines)
    {
        // The two IDs alternate, so four potions become potion, draught, potion, draught. From
        // three potions on an ID repeats, and each repeat must still get its own row.
        GlobalConfigTemplateData.Find("PrimerIDList")!.value =
            string.Join(',', Enumerable.Range(0, potions).Select(i => i % 2 == 0 ? Potion : Draught));
        Assert.NotNull(Player.MainPlayer);
        var picker = Open(UI_ID_ENUM.UI_Primering);
        Step(2);

        var root = picker.Transform.Root;
        var frame = picker.Transform.Require("frame").WidgetBounds(root);
        var cells = picker.Transform.Require("Panel/Grid").Where(row => row.SceneObject.IsActiveSelf())
            .Select(row => (row.Name, Bounds: row.WidgetBounds(root))).ToList();
        Assert.Equal(potions, cells.Count);
        // Cells on one line share a centre height, so the distinct heights give the number of
        // lines. With four cells to a line, six potions take two lines and nine take three.
        Assert.Equal(lines, cells.Select(cell => cell.Bounds.Center.Y).Distinct().Count());
        // The header takes the frame's top; the potions keep clear of it and of the edges.
        var inside = Rect.FromMinMax(frame.Min + new Vector2(12), frame.Max - new Vector2(12, 52));
        foreach (var (name, bounds) in cells)
            Assert.True(inside.Contains(bounds.Min) && inside.Contains(bounds.Max), $"{name} {bounds} leaves {inside}");
        // Each cell is paired only with those after it, so no pair is tested twice and no cell
        // against itself.
        foreach (var (one, other) in cells.SelectMany((one, i) => cells.Skip(i + 1).Select(other => (one, other))))
            Assert.False(one.Bounds.Overlaps(other.Bounds), $"{one.Name} covers {other.Name}");
        // The first line holds at most four cells. Its outer edges must lie evenly about the
        // middle of the frame; with one potion, the first and last cell are the same.
        var first = cells.Take(Math.Min(potions, 4)).ToList();
        Assert.Equal(frame.Center.X, (first[0].Bounds.Min.X + first[^1].Bounds.Max.X) / 2, 1f);
    }

    [Fact]
    public void The_prompt_shows_the_potion_it_offers_and_hides_by_scale()
    {
        var prompt = (UIAutoBuyDrug)Open(UI_ID_ENUM.UI_AutoBuyDrug);
        // Opening this window does not display it. It stays hidden until Show is called, which
        // here follows the choice of potion.
        Assert.False(prompt.IsShown);
        prompt.SetPotion(Draught);
        prompt.Show();
        Assert.Equal(("item_moonbell_draught", "l"), (prompt.good!.SpriteName, prompt.level!.SpriteName));
        Click("UIAutoBuyDrug/bg_buttom/close_Btn");
        Assert.False(prompt.IsShown);
    }

    [Fact]
    public void The_get_stronger_list_holds_the_lit_features()
    {
        var list = Open(UI_ID_ENUM.UI_Intensify);
        var entries = list.Transform.Require("content/drag/Panel/Grid");
        var none = list.Transform.Require("content/drag/none");
        Assert.DoesNotContain(entries, entry => entry.SceneObject.IsActiveSelf());
        // The note for an empty list is hidden by a horizontal scale of zero, so its active flag
        // would not tell whether it can be seen.
        Assert.NotEqual(0, none.LocalScale.X);

        GameApp.Account.AddReaPoint(Feature, true);
        // The window is already open when the feature is lit, so the test asks for the refresh
        // itself.
        UIIntensify.Instance.UpdateUI();
        Assert.Single(entries, entry => entry.SceneObject.IsActiveSelf());
        Assert.Equal(0, none.LocalScale.X);

        Click("UIIntensify/content/drag");
        Assert.True(list.IsShown);
        Click("UIIntensify/frame/close");
        Assert.False(list.IsShown);
    }

    [Theory]
    [InlineData(true, true, "mount off fly on")]
    [InlineData(true, false, "fly on")]
    [InlineData(false, false, "mount on fly off")]
    [InlineData(false, true, "")]
    public void The_mount_and_fly_buttons_follow_riding_and_flying(bool riding, bool flying, string expected)
    {
        // Both delegates write to one list, which makes the order of the calls part of the
        // expected text. Flying without riding expects an empty text, meaning that neither
        // delegate is called.
        var heard = new List<string>();
        DelegateManager.SetMountButton = on => heard.Add($"mount {(on ? "on" : "off")}");
        DelegateManager.SetFlyButton = on => heard.Add($"fly {(on ? "on" : "off")}");
        (Player.MainPlayer.Attribute.horseID, Player.MainPlayer.IsFly) = (riding ? 1 : 0, flying);

        UIManager.SetMountAndFlyButtonState();
        Assert.Equal(expected, string.Join(" ", heard));
    }

    [Fact]
    public void Script_questions_without_a_window_answer_nothing()
    {
        Assert.Equal(0, UIArtifact.GetArtifactCount());
        Assert.Equal(0, UIFashion.GetArtifactCount());
    }
}
