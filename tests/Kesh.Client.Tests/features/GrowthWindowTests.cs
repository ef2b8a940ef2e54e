/*
 * Plays through the realm window, its cultivation panel and the farming grounds as a user would,
 * with clicks in the client and a realm that answers. Each test enters the world first, then opens
 * a window from the menu and waits for texts or states, because answers arrive only while the game
 * runs. Some state is set directly on the client's player or the realm's avatar before the window
 * opens. Button and Steps search the live scene for widgets that the tests inspect.
 */
using Kesh.Realm;
using Kesh.Widgets;

namespace Kesh.Client.Tests;

/// <summary>The realm window with its steps and cultivation, and the farming grounds, against the realm.</summary>
public class GrowthWindowTests : GameTest
{
    private const int Pill = 1600001;

    private static Player Me => Player.MainPlayer;

    [Fact]
    public void ConcentrationFillsAndIsCollectedAndAPillIsTaken()
    {
        Game.EnterWorld(Realm);
        // The pills are given on the realm's side, so the client has to learn of them and use them
        // through messages.
        Realm.WithAvatar(avatar => Realm.Server.Bags.Give(avatar, new Kesh.Realm.Goods(Rules.Items[Pill], 2)));
        // This changes the client's player alone; the panel is still expected to read "+0%" and
        // "At VIP 1".
        Me.VipLevel = 99;
        Game.Click("menu/UIHoly");
        Game.Read("Wanderer");
        Game.Click("btn_cultivate");
        Game.Read("Grade 1");
        Game.Read("5 every 1 min");
        Game.Read("VIP bonus +0%");
        Game.Read("At VIP 1");
        Game.Read("20/20");
        // The button is enabled only once there is something to collect, so a click before that
        // would be lost.
        Game.Until(() => Button("OneGetBtn").IsEnabled, "the store may be collected");
        Game.Click("OneGetBtn");
        Game.Until(() => Me.Cultivation == 20, "the cultivation is in the bag");
        Game.Read("0/20");
        // With the store at 0/20, both ways of collecting must be disabled; the assertion fails if
        // either is enabled.
        Assert.False(Button("OneGetBtn").IsEnabled || Button("TowGetBtn").IsEnabled);

        Game.Click("Btn_elixir");
        Game.Read("Pills left today: 3");
        Game.Read("+50 cultivation");
        Game.Click("UseBtn");
        // The 20 collected and the pill's 50 make 70.
        Game.Until(() => Me.Cultivation == 70, "the pill is taken");
        // Leaving the pill tab and coming back shows the count afresh, now 2 of the 3.
        Game.Click("Btn_concentration");
        Game.Click("Btn_elixir");
        Game.Read("Pills left today: 2");
    }

    [Fact]
    public void CultivationOpensWithinTheRealmWindowAndUnderItsTitle()
    {
        Game.EnterWorld(Realm);
        Game.Click("menu/UIHoly");
        Game.Click("btn_cultivate");
        Game.Read("Grade 1");
        var panel = Scenes.Roots.SelectMany(root => root.GetComponentsInChildren<UIQualityPanel>()).Single().Transform;
        var window = panel.Parent!;
        // The frame, the sheet and the title parts are all brought into the window's own space;
        // otherwise their edges could not be compared.
        var frame = window.Require<Sprite>("frame").LocalRect.Transformed(window.Require("frame").MatrixInto(window));
        var sheet = panel.Require("bg").WidgetBounds(window);

        // The jewel on the rule under the title hangs a little below the header.
        foreach (var part in new[] { "frame/header", "frame/jewel" })
        {
            var title = window.Require(part).WidgetBounds(window);
            // Y grows upward, so the top of the sheet has to lie at or below the bottom of each
            // title part.
            Assert.True(sheet.Max.Y <= title.Min.Y, $"the sheet {sheet} covers {part} {title}");
        }
        Assert.True(frame.Contains(sheet.Min) && frame.Contains(sheet.Max), $"the sheet {sheet} leaves the frame {frame}");
    }

    [Fact]
    public void ClosingCultivationBeforeTheAnswerTakesTheWaitAway()
    {
        Game.EnterWorld(Realm);
        Game.Click("menu/UIHoly");
        Game.Until(() => Game.IsShown("btn_cultivate"), "the realm window shows");
        // The panel is still closed here, so the search has to include inactive objects.
        var panel = Scenes.Roots.SelectMany(root => root.GetComponentsInChildren<UIQualityPanel>(true)).Single();

        // Open and Close follow each other without running the game, so no answer can come in
        // between.
        panel.Open();
        Assert.True(UIManager.IsActiveWindow(UI_ID_ENUM.UIWaitServer));
        panel.Close();
        Assert.False(UIManager.IsActiveWindow(UI_ID_ENUM.UIWaitServer));
        Game.Until(() => Realm.Received<com.proto.ReqAttenOperMessage>().Count == 1, "the request has gone");
        // Gives the realm's answer time to arrive; without it the checks below would pass before
        // anything could go wrong.
        Game.Run(0.5f);
        Assert.False(UIManager.IsActiveWindow(UI_ID_ENUM.UIWaitServer) || Game.IsShown("lb_Grade"));
        // A closed tab lets the answer go by, where an open one would show itself with it.
        Assert.False(panel.GetComponentInChildren<UIConcentration>(true)!.IsShown);
    }

    [Theory]
    [InlineData(0, 0, 1, "Attack+3")]
    [InlineData(1, 1, 2, "Attack+2")]
    [InlineData(23, 3, 4, "")]
    public void TheStepsOfARealmAreLitUpToTheCharactersStep(int realm, int reached, int next, string gain)
    {
        Game.EnterWorld(Realm);
        Me.Attribute.realm = realm;
        Game.Click("menu/UIHoly");
        Game.Until(() => Game.IsShown("btn_cultivate"), "the realm window shows");
        // Reached steps come first, then the next one, then the rest, always ten in all: for realm
        // 23 that is 3 + 1 + 6.
        string[] expected =
        [
            .. Enumerable.Repeat("Icon_passages03", reached), "Icon_passages02",
            .. Enumerable.Repeat("Icon_passages01", 10 - next),
        ];
        Assert.Equal(expected, Steps().Select(step => step.sprite.SpriteName));
        // next counts from 1 and ElementAt from 0.
        Assert.Equal(gain, Steps().ElementAt(next - 1).label.Text);
    }

    [Fact]
    public void TheFarmingGroundsMarkWhatSuitsAndTakeThePlayerThere()
    {
        Game.EnterWorld(Realm);
        Game.Click("menu/UIHangUp");
        Game.Read("Hearthfield Meadows");
        Game.Read("120 experience a minute");
        Assert.True(Game.IsShown("Item_1/sp_prefect"));
        Assert.False(Game.IsShown("Item_2/sp_prefect"));

        // The second ground is not marked as suitable, yet its button must still take the player
        // there.
        Game.Click("Item_2/Btn_gogogo");
        Game.UntilOnMap(1002);
        Assert.Equal(9, Realm.Received<com.proto.ReqTransmitMessage>().Single().type);
    }

    /// <summary>
    /// Includes inactive buttons, so one can be inspected while hidden; takes the first of that
    /// name and throws if there is none.
    /// </summary>
    private static Button Button(string name) => Scenes.Roots
        .SelectMany(root => root.GetComponentsInChildren<Button>(true))
        .First(button => button.SceneObject.Name == name);

    /// <summary>
    /// Sorted by itemIndex, since the order in the scene need not be that of the steps. The query
    /// is lazy, so each call sees the current widgets.
    /// </summary>
    private static IEnumerable<UIHolyItem> Steps() => Scenes.Roots
        .SelectMany(root => root.GetComponentsInChildren<UIHolyItem>()).OrderBy(step => step.itemIndex);
}
