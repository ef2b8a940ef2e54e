/*
 * Plays the marriage feature end to end with two clients against one realm: Ada on the test's own
 * Game, Brand on a second driver. Brand's client is stepped from Game.Stepping, so waiting on
 * Ada's side also moves his. The tests click through windows by name, wait with Game.Until, and
 * check the result in labels, in the player's attributes and in the realm's own records. GiveCoins
 * and Propose set up the two-player tests, and GiveCoins has to run before Propose, because the
 * bride price is paid from Brand's bag.
 */
using Kesh.Realm;
using Kesh.Widgets;

namespace Kesh.Client.Tests;

/// <summary>Two players propose, marry and part, through the marriage windows and the realm.</summary>
public class MarriageTests : GameTest
{
    private const int Coins = 1103001;
    private const int SweetheartsTitle = 201;

    /// <summary>
    /// Looked up afresh on each use, and null while no near role bears that name, so waits must
    /// allow for null.
    /// </summary>
    private static RoleObject? Brand =>
        GameObjectManager.Instance.GetNearMapObject<RoleObject>(role => role.DisName == "Brand");

    private static com.proto.PlayerAttribute Me => Player.MainPlayer.Attribute;

    /// <summary>
    /// One long story in which each stage needs the one before: the wedding is booked while
    /// married, the couple window is read while married, and the divorce comes last.
    /// </summary>
    [Fact]
    public void AProposalAcceptedMarriesBothAndADivorcePartsThem()
    {
        Game.EnterWorld(Realm, "Ada", woman: true);
        using var brand = World.Boot("second").EnterWorld(Realm, "Brand");
        GiveCoins();
        // Without this hook Brand's client would stand still while Ada's waits, and his side of
        // the story would never go on.
        Game.Stepping += () => brand.Step();
        // Both conditions matter: the partner is picked from a list, and his role must be near for
        // the later checks of his id and title.
        Game.Until(() => GameObjectManager.Instance.FriendCache.Count == 1 && Brand is not null, "Brand is a friend");

        Propose(brand);
        Game.Until(() => Game.IsShown("ProposalPopupUI/Btn_Accept"), "the proposal arrives");
        Game.Read("Brand");
        Game.Read("offers you the bride price \"Modest Vows\".");
        // The price is taken when the proposal is made, not when it is accepted: 150 coins given
        // less 100 for Modest Vows leaves 50.
        Assert.Equal(50, Realm.WithAvatar(avatar => avatar.Character.CountOf(Coins), "Brand"));

        Game.Click("Btn_Accept");
        var brandId = Brand!.ID;
        Game.Until(() => Me.marryPerson == brandId, "Ada is married");
        Game.Read("You are married! May your days together be long.");
        Game.Until(() => Brand?.TitleData?.titleID == SweetheartsTitle, "Brand wears the couple's title");
        Assert.Equal(SweetheartsTitle, Player.MainPlayer.TitleData?.titleID);
        BookTheWedding();

        // A marker value on Ada's own attributes. It is read again once the window has drawn the
        // couple, to show that drawing them leaves her record unchanged.
        Me.battleHeroId = 5;
        Game.Click("menu/UIFoodOfLove");
        Game.Until(() => Label("RPlayerModel/Lb_Name") == "Brand", "the couple window names the husband");
        // Label gives an empty string for a label that isn't shown, so a missing one fails this
        // comparison instead of throwing.
        Assert.Equal(("120", "1", "On the way to this title: 100 %"), (Label("Lb_Intimacy/Lb_Value"),
            Label("Lb_LoveDays/Lb_Value"), Label("LbGetTitleSchedule")));
        Assert.Equal(5, Me.battleHeroId);
        AssertTheTitlesSparksKeepOffTheTextBelow();

        // The spouse is named from the record when the friends list has lost him.
        GameObjectManager.Instance.FriendCache.Clear();
        Game.Click("Btn_GoMarry");
        Game.Click("Btn_Divorce");
        Game.Click("Btn_DivorceConfirm");
        Game.Read("Do you really want to end your marriage with Brand?");
        Game.Click("btn/btn_ok");
        // Waits for both sides, since Ada's marriage state and Brand's title reach this client as
        // separate pieces of state.
        Game.Until(() => Me.marryPerson == 0 && Brand?.TitleData is null, "the two are parted");
        Assert.False(UIManager.IsActiveWindow(UI_ID_ENUM.UIMarriage));

        // Alone again, she has no intimacy and no days together; the love title is only one to reach for.
        Game.Click("menu/UIFoodOfLove");
        Game.Until(() => !Game.IsShown("RPlayerModel"), "the couple window shows no partner");
        // With intimacy at 0, 50 % is what LoveTitles.Progress gives when the ring's half is met
        // in full and the intimacy's half not at all.
        Assert.Equal(("0", "0", "On the way to this title: 50 %"), (Label("Lb_Intimacy/Lb_Value"),
            Label("Lb_LoveDays/Lb_Value"), Label("LbGetTitleSchedule")));
    }

    /// <summary>
    /// Tries the proposal page's refusals in order, partner first and then price, before a complete
    /// proposal is sent and declined. Nothing may be paid before that, or the final count of 150
    /// would not hold.
    /// </summary>
    [Fact]
    public void AProposalNeedsAPartnerAndABridePriceAndADeclineRefundsIt()
    {
        Game.EnterWorld(Realm, "Ada", woman: true);
        using var brand = World.Boot("second").EnterWorld(Realm, "Brand");
        GiveCoins();
        Game.Stepping += () => brand.Step();
        Game.Until(() => GameObjectManager.Instance.FriendCache.Count == 1, "Brand is a friend");

        Game.Click("menu/UIMarriage");
        Game.Click("Btn_MarryFlow");
        Game.Click("MarryFlowUI/Btn_Proposal");
        Game.Click("ProposalUI/Btn_Proposal");
        Game.Read("Choose whom to propose to.");
        // The refusal must come before any confirmation popup opens.
        Assert.False(Game.IsShown("popup"));
        Game.Click("PlayerSelecter");
        Game.Click("popup/items/item1");
        Game.Read("Husband of Ada");
        Game.Click("ProposalUI/Btn_Proposal");
        Game.Read("Choose a bride price.");
        Game.Click("ProposalUI/Btn_Tips");
        Game.Read("Choose a partner and a bride price, then propose.");
        Game.Click("Btn_Close");

        Propose(brand);
        Game.Until(() => Game.IsShown("ProposalPopupUI/Btn_Reject"), "the proposal arrives");
        Game.Click("Btn_Reject");
        // The count is read from the realm's record of Brand, so this proves the refund itself and
        // not just what a client displays. It goes from 150 to 50 on proposing and back to 150.
        Game.Until(() => Realm.WithAvatar(avatar => avatar.Character.CountOf(Coins), "Brand") == 150, "it is refunded");
        Assert.Equal(0, Me.marryPerson);

        // Unmarried, the booking page says so in place of the weddings' count, and Book asks the realm nothing.
        UIManager.OpenMarriageUI(MarriageUiType.MARRYFLOW);
        Game.Click("MarryFlowUI/Btn_OrderWedding");
        Game.Until(() => Label("WeddingAwardList/Lb_RemainTimes") == "You are not married.", "the page says why");
        Game.Click("Btn_Book");
        Game.Until(() => NewestToast == "You are not married.", "Book says why");
        // Leaves time for an answer from the realm to arrive. Had Book sent a request, its refusal
        // would by now have replaced the toast checked below.
        Game.Run(1);
        Assert.Equal("You are not married.", NewestToast);
    }

    /// <summary>
    /// A layout test: it compares rectangles in the window's own space, so it holds wherever the
    /// window stands on the screen.
    /// </summary>
    [Fact]
    public void TheCoupleWindowsButtonsStandInOneColumnInsideItsFrameAndUnderTheListOfTitles()
    {
        Game.EnterWorld(Realm);
        Game.Click("menu/UIFoodOfLove");
        Game.Until(() => Game.IsShown("Btn_GoMarry"), "the couple window opens");
        var window = UIFoodOfLoveMain.Instance.Transform;
        var (frame, titles, marry) = (Box("frame"), Box("InfoUI/Btn_LoveTitle"), Box("InfoUI/Btn_GoMarry"));

        // Equal right edges are what makes the buttons one column; their widths may differ.
        Assert.Equal(titles.Max.X, marry.Max.X);
        Assert.InRange(frame.Max.X - marry.Max.X, 24, float.PositiveInfinity);

        // The list of love titles opens below the title's progress and hides the whole of what it lies over.
        Game.Click("Btn_LoveTitle");
        Game.Until(() => Game.IsShown("LoveTitleListPopup/bg"), "the love titles' list opens");
        var list = Box("InfoUI/LoveTitleListPopup/bg");
        var progress = window.Require("InfoUI/MainContent/LbGetTitleSchedule").WidgetBounds(window);
        // Y grows upwards here, so the list lies below the progress text when its top edge is not
        // above the text's bottom edge.
        Assert.True(list.Max.Y <= progress.Min.Y, $"the list {list} cuts the progress {progress}");
        // Both corners of the button must lie within the list. Mere overlap would let a strip of
        // the button show beside it.
        Assert.True(
            Vector2.GreaterThanOrEqualAll(marry.Min, list.Min) && Vector2.LessThanOrEqualAll(marry.Max, list.Max),
            $"the list {list} leaves a part of {marry}");

        // Carries a sprite's rectangle through its matrix into the window's space; without that,
        // boxes under different parents could not be compared.
        Rect Box(string path) =>
            window.Require<Sprite>(path).LocalRect.Transformed(window.Require(path).MatrixInto(window));
    }

    /// <summary>
    /// Follows the particles over many frames, because their bounds change as they move and a
    /// single frame could miss a crossing. Single also demands that the title has exactly one
    /// particle system.
    /// </summary>
    private void AssertTheTitlesSparksKeepOffTheTextBelow()
    {
        var content = UIFoodOfLoveMain.Instance.Transform.Require("InfoUI/MainContent");
        var title = content.Require("TexTitleIcon");
        Game.Until(() => title.GetComponentsInChildren<ParticleSystem>().Any(), "the title sparkles");
        var sparks = title.GetComponentsInChildren<ParticleSystem>().Single();
        var text = content.Require("LbGetTitleSchedule").WidgetBounds(content);
        for (var frame = 0; frame < 90; frame++)
        {
            Game.Step();
            var box = sparks.Bounds;
            // The particle bounds are turned into the content's local space, the space in which
            // the text was measured.
            var (low, high) = (content.InverseTransformPoint(box.Min), content.InverseTransformPoint(box.Max));
            var shown = Rect.FromMinMax(new(low.X, low.Y), new(high.X, high.Y));
            // Frames without live particles are passed over, as their bounds show nothing on the
            // screen.
            Assert.False(sparks.ParticleCount > 0 && shown.Overlaps(text), $"Sparks ({shown}) cross the text ({text})");
        }
    }

    // A refusal of the realm would be the newest toast.
    private static string NewestToast => UINormalTips.normaltipPointDic[0].Transform.Require<Label>("label").Text;

    /// <summary>
    /// Measures the toast and the page's parts against their common root, since they belong to
    /// different windows. It must be called while the booking page is open and a toast is up.
    /// </summary>
    private static void AssertTheToastCoversNothingOfThePage()
    {
        var root = UINormalTips.Instance.Transform.Root;
        var toast = UINormalTips.normaltipPointDic[0].Transform.Require("sprite").WidgetBounds(root);
        var page = UIMarriageMain.Instance.Transform.Require("OrderWeddingUI");
        foreach (var part in (string[])["TexWeddingPic/TexTitlePic", "WeddingAwardList", "OrderTimeList"])
        {
            var bounds = page.Require(part).WidgetBounds(root);
            Assert.False(toast.Overlaps(bounds), $"The toast ({toast}) covers {part} ({bounds})");
        }
    }

    // The hall's first quarter is free, its second taken by strangers; the modest bride price includes one wedding.
    private void BookTheWedding()
    {
        Game.Click("Btn_OrderWeeding");
        Game.Read("Weddings left to book: 1 of 1");
        Game.Until(() => Game.IsShown("WeddingAwardGrid/GoodsItem"), "a wedding's gifts show");
        Game.Read("10:15-10:30");
        Game.Click("Btn_Book");
        Game.Read("Choose a free time first.");
        // The taken quarter is clicked first and the free one after it, so the booking must follow
        // the later click: the answer names 10:00-10:15.
        Game.Click(Game.Read("10:15-10:30"));
        Game.Click(Game.Read("10:00-10:15"));
        Game.Click("Btn_Book");
        Game.Read("Your wedding is booked for 10:00-10:15.");
        AssertTheToastCoversNothingOfThePage();
        Game.Read("Weddings left to book: 0 of 1");
        Game.Read("Yours");

        // The one included wedding is now used up, so a further quarter, though listed, is refused
        // for want of means.
        Game.Click(Game.Read("10:30-10:45"));
        Game.Click("Btn_Book");
        Game.Read("You do not have enough of that.");
        Game.Click("Btn_Close");
    }

    /// <summary>
    /// Puts the coins straight into Brand's bag on the realm's side. The amount of 150 covers one
    /// Modest Vows and leaves a rest that the tests can count.
    /// </summary>
    private void GiveCoins() => Realm.WithAvatar(
        avatar => Realm.Server.Bags.Give(avatar, new Kesh.Realm.Goods(Rules.Items[Coins], 150)), "Brand");

    /// <summary>
    /// Goes through the whole proposal on the given client, up to the confirming popup. It picks
    /// the first entry of the partner list, which is the intended one only while the proposer has a
    /// single friend.
    /// </summary>
    private static void Propose(GameDriver proposer)
    {
        proposer.Click("menu/UIMarriage");
        proposer.Click("Btn_MarryFlow");
        proposer.Click("MarryFlowUI/Btn_Proposal");
        proposer.Click("PlayerSelecter");
        proposer.Click("popup/items/item1");
        proposer.Click("BridePriceItem");
        proposer.Click("ProposalUI/Btn_Proposal");
        proposer.Click("btn/btn_ok");
    }

    /// <summary>The text of the shown label at the end of these names, each the parent of the next.</summary>
    private static string Label(string path)
    {
        // Finds the first active object whose chain of names fits, then reads its label. No match,
        // or a match without a Label, gives an empty string, so waits can poll before the window
        // exists.
        var names = path.Split('/');
        return Scenes.Roots.SelectMany(root => root.GetComponentsInChildren<Transform>())
            .FirstOrDefault(place => place.SceneObject.ActiveInHierarchy && Ends(place, names))
            ?.GetComponent<Label>()?.Text ?? "";
    }

    /// <summary>
    /// Compares from the last name upwards, moving to the parent each time. For
    /// "Lb_Intimacy/Lb_Value" the object must be Lb_Value and its direct parent Lb_Intimacy.
    /// Running out of parents makes place null, which matches no name and ends in false.
    /// </summary>
    private static bool Ends(Transform? place, string[] names)
    {
        for (var i = names.Length - 1; i >= 0; i--, place = place?.Parent)
        {
            if (place?.Name != names[i])
                return false;
        }
        return true;
    }
}
