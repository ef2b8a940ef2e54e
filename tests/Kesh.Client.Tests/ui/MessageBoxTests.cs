/*
 * Tests the shared message box, which shows one request at a time and keeps the others queued
 * until the one on screen is answered or closed. Tests queue requests, click buttons by name and
 * then compare the answers list. Note makes the callbacks that write to it, so the list proves the
 * order of the answers as well as their kind. The input box is tested the same way, with what was
 * typed as the answer.
 */
using Kesh.Widgets;
using static EMessageBtnType;

namespace Kesh.Client.Tests;

public sealed class MessageBoxTests : WindowTest
{
    private readonly List<string> answers = [];

    private static WindowMessageTips Box => WindowMessageTips.Instance;

    /// <summary>
    /// Null while the box is hidden, since the label may still hold the last text.
    /// </summary>
    private static string? OnScreen => Box.IsShown ? TextOf("Panel/label") : null;

    [Fact]
    public void BoxesTakeTurnsEachWithItsOwnButtonsUnderTheTitleAndAlignmentOfTheLatestRequest()
    {
        // The wait screen is up first, to show that a message takes it down.
        WindowWaitServer.ShowWaitUI(20);
        Box.ShowMessageTip("one", BTN_OK_CLOSE, Note("one"), title: "First", megOk: "Sure");
        Box.ShowMessageTip("two", BTN_OK_CANEL, Note("two"), title: "Second");
        Box.ShowMessageTip("three", BTN_OK, Note("three"), alignment: Alignment.Left);
        Assert.Equal(("one", "First", "Sure"), (OnScreen, TextOf("fream/top/title"), TextOf("btn/btn_normal/label")));
        Assert.False(WindowWaitServer.Instance.IsShown);

        Click("btn_close");
        // Box two asked for a title and no alignment, yet it appears without a title and aligned
        // left: both come from request three, the latest made when two went up.
        Assert.Equal(("two", "OK", Alignment.Left), (OnScreen, TextOf("btn/btn_ok/label"), MessageAlignment));
        Assert.False(IsShown("title"));
        Click("btn_canel");
        Assert.False(IsShown("title") || IsShown("btn_canel"));
        Click("btn_normal");

        Assert.Null(OnScreen);
        // Box one is missing because its close button ends it without calling back.
        Assert.Equal(["two Click_Canel", "three Click_OK"], answers);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ABoxRequestedByAnAnswerIsShownNext(bool closesFirst)
    {
        Box.ShowMessageTip("one", BTN_OK, _ =>
        {
            // Either way the new request comes while the old answer is still being handled. It
            // must reopen a box that was just closed, and must not be swept away when the answered
            // box goes.
            if (closesFirst)
                Box.Close();
            Box.ShowMessageTip("two");
        });

        Click("btn_normal");

        Assert.Equal("two", OnScreen);
    }

    [Fact]
    public void DoNotAskAgainHoldsForTheKeyOfTheLatestRequest()
    {
        Box.ShowMessageTip(BTN_Tog_OK_CLOSE, "one", "quality", Note("one"));
        Box.ShowMessageTip(BTN_Tog_OK, "two", "price", Note("two"));
        // Box one is on screen, but the tick counts for "price", the key of the latest request,
        // and not for "quality".
        Click("noShow");
        Click("btn_canel");
        Click("btn_normal");

        Box.ShowMessageTip(BTN_Tog_OK, "three", "price", Note("three"));
        Box.ShowMessageTip(BTN_Tog_OK_CLOSE, "four", "quality", Note("four"));

        // Nobody clicked for three: its key was ticked away, so it is answered with OK at once,
        // while four is still asked.
        Assert.Equal(["one Click_Canel", "two Click_OK", "three Click_OK"], answers);
        Assert.Equal("four", OnScreen);
    }

    [Fact]
    public void AnInvitationThatRunsOutCancelsOnlyItself()
    {
        // The callbacks are kept because the box finds an invitation by its delegate; a second
        // call of Note would give one that does not compare equal.
        var (shown, waiting) = (Note("shown"), Note("waiting"));
        Box.ShowMessageTip("shown", BTN_OK_CANEL, shown);
        Box.OnUnionInviteMessage(new() { sendInvitePlayerName = "Ada", entity = new() { unionName = "Larks" } });
        Box.ShowMessageTip("waiting", BTN_OK_CANEL, waiting);

        // The first call closes the box on screen and brings up the guild invitation, the second
        // takes one out of the queue, and the third finds no match and must leave the guild
        // invitation standing.
        foreach (var invitation in (Dalegate_MessageTip[])[shown, waiting, shown])
            Box.CloseCurMessageTipForTeamInvite(invitation);

        Assert.Equal(["shown Click_Canel", "waiting Click_Canel"], answers);
        Assert.Equal("Ada invites you to join the guild Larks.", OnScreen?.RemoveStrColor());
        Assert.Equal(("Accept", 0), (TextOf("btn/btn_canel/label"), Global.Instance.GetMessageQueueCount()));
    }

    [Fact]
    public void TheBoxGrowsWithALongTextAndShrinksForTheNext()
    {
        var (frame, button) = (Box.Transform.Require<Sprite>("fream/bg"), Box.Transform.Require("btn/btn_normal"));
        Box.ShowMessageTip(string.Join('\n', Enumerable.Range(0, 9)), isAutoHight: true);
        Box.ShowMessageTip("short", isAutoHight: true);

        var growth = Box.Transform.Require<Label>("Panel/label").Height - 120;
        Assert.True(growth > 0);
        // The frame grows by the full amount and the button sinks by half of it: a growth of 60
        // gives a height of 384 and a Y of -113.
        Assert.Equal((324 + growth, -83 - (growth / 2)), (frame.Height, (int)button.LocalPosition.Y));
        Click("btn_normal");
        Assert.Equal((324, -83), (frame.Height, (int)button.LocalPosition.Y));
    }

    [Fact]
    public void TheInputBoxHandsOverAllThatWasTyped()
    {
        var typed = new string('W', 50);
        WindowInputTips.Instance.ShowInputTip("Name", "What shall it be?", answers.Add);
        // The field needs the focus before keys are typed.
        Click("WindowInputTips/Panel");
        Feed.Type(typed);
        Click("btn_ok");

        Assert.Equal([typed], answers);
        Assert.False(WindowInputTips.Instance.IsShown);
    }

    private static Alignment MessageAlignment => Box.Transform.Require<Label>("Panel/label").Alignment;

    private static string TextOf(string path) => Box.Transform.Require<Label>(path).Text;

    /// <summary>
    /// Returns a new closure at each call, so two notes are told apart even with the same name.
    /// </summary>
    private Dalegate_MessageTip Note(string name) => answer => answers.Add($"{name} {answer}");
}
