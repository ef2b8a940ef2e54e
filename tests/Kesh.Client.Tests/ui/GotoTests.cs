/*
 * Checks how a goto string opens a window with values, and which shop reply a quick buy accepts.
 * Replace registers a Recorder under a window's ID, so UIManager opens that in place of the real
 * window and the test reads the arguments it received.
 */
using com.proto;

namespace Kesh.Client.Tests;

public class GotoTests : GameTest
{
    /// <summary>
    /// A config names the window by enum name or number, then its values after the bar. Missing
    /// values take the window's own defaults, so 602|2 becomes 2, 301. Surplus ones are dropped, as
    /// the 4 of 103 is. An unreadable x gives a default in 211|x:5:7 but is left out in 635|4,x,6.
    /// </summary>
    private static readonly (string Config, UI_ID_ENUM Window, object[] Arguments)[] Cases =
    [
        ("UIMount|3:1", UI_ID_ENUM.UIMount, [3, 1]),
        ("103|1:2:3:4", UI_ID_ENUM.UISkill, [1, 2, 3]),
        ("602|2", UI_ID_ENUM.UI_Forge, [2, 301]),
        ("211", UI_ID_ENUM.UI_Mall, [1, 0, 2]),
        ("211|x:5:7", UI_ID_ENUM.UI_Mall, [2, 5, 7]),
        ("211|4", UI_ID_ENUM.UI_Mall, [4, 0, 7]),
        ("410", UI_ID_ENUM.UI_Chat_New, [0]),
        ("520|x:9", UI_ID_ENUM.UI_ActivityNew, [2, DungeonListType.Default, 9]),
        ("627|1:3", UI_ID_ENUM.UI_Artifact, [1, EArtifactUIType.EAUT_Fashion, 0]),
        ("635|4,x,6", UI_ID_ENUM.UI_Compose, [4, 6]),
        ("929|1:2", UI_ID_ENUM.UI_HangUpMap, [1, 2, 0]),
    ];

    [Fact]
    public void EachWindowGetsItsValues()
    {
        Game.Step();
        foreach (var (config, id, arguments) in Cases)
        {
            var window = Replace(id);

            UIManager.Instance.CommonGotoConfig(config);

            Assert.Equal(arguments, Assert.Single(window.Openings));
            // The entry goes before its object is destroyed, so the manager holds no destroyed
            // window.
            UIManager.Instance.InstantiatePrefabWindows.Remove(id);
            window.SceneObject.DestroyNow();
        }
        Assert.Throws<FormatException>(() => UIManager.Instance.CommonGotoConfig("Nowhere"));
        Assert.Throws<FormatException>(() => UIManager.Instance.CommonGotoConfig("UIMount|x"));
    }

    [Fact]
    public void ThePlayersOwnShopDoesNotAnswerAQuickBuy()
    {
        Game.OpenRoles(Realm);
        var window = Replace(UI_ID_ENUM.UIShortCutBuy);
        UIManager.Instance.shortCutBuy = true;

        Realm.Server.Loop.Run(() =>
        {
            var session = Realm.Server.Gateway.Sessions.Single();
            // The player's own shop comes first, so taking any reply at all would record MyShop.
            // The single opening with type 2 shows it was passed over and the quick buy kept
            // waiting.
            session.Send(new ResShopDataMessage { shopType = (int)ShopType.MyShop });
            session.Send(new ResShopDataMessage { shopType = 2 });
        });

        Game.Until(() => !UIManager.Instance.shortCutBuy, "the reply is taken");
        Assert.Equal(2, ((ResShopDataMessage)Assert.Single(window.Openings)[0]!).shopType);
    }

    private static Recorder Replace(UI_ID_ENUM id)
    {
        var holder = new SceneObject($"{id}");
        holder.AddComponent<UIData>().uiID = id;
        var window = holder.AddComponent<Recorder>();
        UIManager.Instance.InstantiatePrefabWindows[id] = window;
        return window;
    }

    private sealed class Recorder : Window
    {
        public List<object?[]> Openings { get; } = [];

        public override void Open(params object?[] args) => Openings.Add(args);
    }
}
