/*
 * Runs two clients against one realm: the first in a window, where nearly all the clicks are made,
 * the second stepped along with it through the Stepping event. The steps build on one another:
 * friendship opens the list of partners, acceptance brings the marriage, and only a married pair
 * can book, see the couple's window and divorce. Each step waits for a text or widget to show
 * before the next click, since the answers come from the realm.
 */
using Kesh.Realm;

namespace Kesh.Desktop.Tests;

/// <summary>
/// Two players marry: proposal, answer, the titles they wear, the wedding's booking, the couple's window, and divorce.
/// </summary>
[Isolated]
public class BondsPlaythrough
{
    private const int Coins = 1103001;

    /// <summary>
    /// Looked up afresh at each use, and null while no role of that name is near.
    /// </summary>
    private static RoleObject? Brand =>
        GameObjectManager.Instance.GetNearMapObject<RoleObject>(role => role.DisName == "Brand");

    [Fact]
    public void TwoPlayersProposeMarryLiveTogetherAndPart()
    {
        using var world = new WholeGame();
        var game = world.Launch(WindowGame.Open(world.Options)).UntilLogin().EnterWorld(world.Realm, woman: true);
        var brand = world.Boot("second").EnterWorld(world.Realm, "Brand");
        // Given straight to the first player's bag in the realm, before the proposal that names a
        // bride price.
        world.Realm.WithAvatar(
            avatar => world.Realm.Server.Bags.Give(avatar, new Kesh.Realm.Goods(Rules.Items[Coins], 600)));
        // Must be hooked up before the first wait on Brand, who would otherwise stand still while
        // the game waits.
        game.Stepping += () => brand.Step();
        game.Until(() => Brand is not null && GameObjectManager.Instance.FriendCache.Count == 1, "Brand is a friend");
        // The key stays down while the game's own steps carry Brand along, until the first client
        // sees him past X 106.
        brand.Press(Key.D);
        game.Until(() => Brand!.Position.X > 106, "Brand steps aside");
        brand.Release(Key.D);

        game.Click("menu/UIMarriage");
        game.Until(() => game.IsShown("Btn_MarryFlow"), "the marriage window shows");
        game.Look("marriage");
        game.Click("Btn_MarryFlow");
        game.Click("MarryFlowUI/Btn_Proposal");
        game.Click("PlayerSelecter");
        game.Look("partners");
        game.Click("popup/items/item1");
        game.Click("BridePriceItem");
        game.Look("proposing");
        // Single makes the test fail unless exactly one object bears this name across all the
        // scene roots.
        var list = Scenes.Roots.SelectMany(root => root.GetComponentsInChildren<Transform>())
            .Single(place => place.Name == "BridePriceSV");
        var clipper = list.RequireComponent<ParticleSystemClipper>();
        // One material whose shader is on the clipper's list is enough to show that the clipping
        // reached the rows.
        game.Until(() => list.GetComponentsInChildren<Renderer>().SelectMany(renderer => renderer.Materials)
            .Any(material => clipper.shaderNameList.Contains(material?.Shader?.Name ?? "")),
            "the list clips its rows' title effects to its edges");
        game.Click("ProposalUI/Btn_Proposal");
        game.Look("bride price");
        game.Click("btn/btn_ok");

        // The answer is given in the second client, so the wait for the popup is made there too.
        brand.Until(() => brand.IsShown("ProposalPopupUI/Btn_Accept"), "the proposal arrives");
        brand.Click("Btn_Accept");
        game.Read("The proposal has been accepted!");
        game.Look("accepted");
        game.Read("You are married! May your days together be long.");
        game.Until(() => Brand?.TitleData is not null, "Brand wears the couple's title");
        game.Look("married");
        game.Click("Btn_OrderWeeding");
        game.Read("Weddings left to book: 1 of 1");
        game.Look("booking");
        // Clicks what Read found by its text, so the choice doesn't hang on the slot's place in
        // the list; the message after booking must name the same hours.
        game.Click(game.Read("10:45-11:00"));
        game.Click("Btn_Book");
        game.Read("Your wedding is booked for 10:45-11:00.");
        game.Look("booked");
        game.Click("Btn_Close");
        game.Look("titles");

        game.Click("menu/UIFoodOfLove");
        game.Until(() => game.IsShown("RPlayerModel/ModelSpin/ModelRoot/Player"), "the husband's figure shows");
        game.Read("Brand");
        game.Look("couple");
        game.Click("Btn_LoveTitle");
        game.Run(0.5f);
        game.Look("love titles");
        game.Click("LoveTitleListPopup/Btn_Close");

        game.Click("Btn_GoMarry");
        game.Click("Btn_Divorce");
        game.Until(() => game.IsShown("Btn_DivorceConfirm"), "the divorce page shows");
        game.Look("divorce");
        game.Click("Btn_DivorceConfirm");
        game.Read("Do you really want to end your marriage with Brand?");
        game.Click("btn/btn_ok");
        // Checks both sides of the parting: the player's own record of a spouse is cleared, and
        // Brand no longer wears the title.
        game.Until(() => Player.MainPlayer.Attribute.marryPerson == 0 && Brand?.TitleData is null, "the two part");
        game.Look("parted");
    }
}
