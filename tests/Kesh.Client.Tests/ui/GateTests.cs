/*
 * Checks buttons tied to features and the red dots on them. NewButton builds a button around a
 * FunctionLimit or FunctionLimitRedpoint, and the tests then change the account's features or
 * points and look at the button, its tip and its dot. Points are set by feature ID, and a badge
 * with a parentRedpointID passes its state up to the badge with that ID. Dots appear some frames
 * after their point is lit, so tests wait for them with Until.
 */
using com.proto;
using Kesh.Widgets;

namespace Kesh.Client.Tests;

public class GateTests : WindowTest
{
    private const int Feature = 1;
    private const int Tip = 700790;
    private const string Dot = "redPoint";

    /// <summary>
    /// The tests add opened features to this player, so one must be selected before they run.
    /// </summary>
    public GateTests() => Account.SelectPlayer = new PlayerAttribute();

    private static AccountInfo Account => GameApp.Account;

    /// <summary>
    /// Before opening, MainIcon shows its button but puts the tip on it, so a click explains the
    /// lock, and opening sets the tip back to 0. Server stays hidden even after opening, until
    /// SetFunctionCanUse names the feature.
    /// </summary>
    [Theory]
    [InlineData(EDisplay.Nornal, false, true)]
    [InlineData(EDisplay.Server, false, false)]
    [InlineData(EDisplay.Dynamic, true, true)]
    [InlineData(EDisplay.MainIcon, true, true)]
    public void AButtonShowsAsItsRowSaysBeforeAndAfterItsFeatureOpens(EDisplay kind, bool before, bool after)
    {
        var row = new FunctionLimitTemplate { functionID = Feature, q_noDisplay = kind, TipID = Tip };
        new FunctionLimitTemplateData().Load(row);
        var button = NewButton(new FunctionLimit { functionID = Feature }).SceneObject;
        var clicks = button.RequireComponent<UIEventSend>();
        Assert.Equal((before, kind == EDisplay.MainIcon ? Tip : 0), (button.IsActiveSelf(), clicks.openTips));

        // The player's list must hold the feature before the row tells the buttons to look again.
        Account.SelectPlayer!.functionValue.Add(Feature);
        row.OpenFuctionLimit();
        Assert.Equal((after, 0), (button.IsActiveSelf(), clicks.openTips));

        Account.SetFunctionCanUse(new iconData { iconId = Feature, type = 1 });
        Assert.True(button.IsActiveSelf());
    }

    [Fact]
    public void AParentBadgeIsLitWhileAnyChildIsAndAllGoOutWithTheSession()
    {
        var parent = NewButton(new FunctionLimitRedpoint { functionID = 10 });
        var first = NewButton(new FunctionLimitRedpoint { functionID = 11, parentRedpointID = 10 });
        NewButton(new FunctionLimitRedpoint { functionID = 12, parentRedpointID = 10 });

        Account.AddReaPoint(11, true);
        Account.AddReaPoint(12, true);
        Until(() => HasDot(parent) && HasDot(first), "the dots show");
        // NewButton's sprite is 100 by 60, so (38, 18) lies 12 short of its half size (50, 30) on
        // both axes.
        Assert.Equal(new(38, 18, 0), first.Transform.Require(Dot).LocalPosition);

        // Point 12 still holds the parent up. There is no change on the parent to wait for, so a
        // fixed two frames give a wrong change time to appear.
        Account.AddReaPoint(11, false);
        Step(2);
        Assert.Equal((true, false), (HasDot(parent), HasDot(first)));
        Account.AddReaPoint(12, false);
        Until(() => !HasDot(parent), "the parent goes out");

        // Something must be lit when the points are cleared, or the last assertion would hold
        // without ClearRedpoint doing anything.
        Account.AddReaPoint(11, true);
        Until(() => HasDot(parent), "the parent is lit again");
        FunctionLimit.ClearRedpoint();
        Step(2);
        Assert.DoesNotContain([parent, first], badge => badge.RedPointActive || HasDot(badge));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)] // the badge reads the point when it registers
    public void ALockedFeatureLightsNoBadge(bool pointComesFirst)
    {
        // MainIcon keeps the button visible while locked, so a missing dot comes from the lock and
        // not from a hidden button.
        new FunctionLimitTemplateData().Load(
            new FunctionLimitTemplate { functionID = Feature, q_noDisplay = EDisplay.MainIcon });
        if (pointComesFirst)
            Account.AddReaPoint(Feature, true);
        var badge = NewButton(new FunctionLimitRedpoint { functionID = Feature });

        Account.AddReaPoint(Feature, true);
        Step(2);

        Assert.False(badge.RedPointActive || HasDot(badge));
    }

    [Fact]
    public void ABadgeThatShowsItsButtonHidesItWhenItGoesOutAndShowsItWhenLitAgain()
    {
        // With activeSelf the badge switches its whole button on and off with the point, not just
        // the dot.
        var badge = NewButton(new FunctionLimitRedpoint { functionID = 20, activeSelf = true });

        Account.AddReaPoint(20, true);
        Until(() => HasDot(badge), "the dot shows");
        Account.AddReaPoint(20, false);
        Assert.False(badge.SceneObject.ActiveSelf);

        // The dot is there already, so only the badge itself can bring its button back.
        Account.AddReaPoint(20, true);
        Assert.True(badge.SceneObject.ActiveSelf && HasDot(badge));
    }

    [Fact]
    public void AParentGoesOutWhenItsOnlyLitChildIsHidden()
    {
        var parent = NewButton(new FunctionLimitRedpoint { functionID = 30 });
        var child = NewButton(new FunctionLimitRedpoint { functionID = 31, parentRedpointID = 30 });
        Account.AddReaPoint(31, true);
        Until(() => HasDot(parent), "the parent is lit");

        // Point 31 stays lit in the account while its button is hidden. The parent learns of the
        // hiding when it is refreshed, and must then leave out children that do not show.
        child.SceneObject.SetActiveScale(false);
        parent.RefreshRedpoint();
        Step(2);

        Assert.False(parent.RedPointActive);
    }

    /// <summary>
    /// A dot that was never made and one that is hidden both count as absent.
    /// </summary>
    private static bool HasDot(FunctionLimit badge) =>
        badge.Transform.Find(Dot)?.SceneObject.IsActiveSelf() == true;

    private T NewButton<T>(T gate) where T : FunctionLimit
    {
        var holder = new SceneObject("Holder", Windows.Other);
        // The holder stays inactive until all parts are on the button, so the gate wakes with its
        // Sprite and UIEventSend already beside it.
        holder.SetActive(false);
        holder.AddComponent<Panel>();
        var button = new SceneObject("Button", holder.Transform);
        button.AddComponent(new Sprite { Width = 100, Height = 60 });
        button.AddComponent<UIEventSend>();
        button.AddComponent(gate);
        holder.SetActive(true);
        return gate;
    }
}
