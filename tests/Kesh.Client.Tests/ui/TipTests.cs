/*
 * Checks the messages that come and go over the windows: toasts, the waiting overlay, broadcasts,
 * hovering notices, the map's name and the icon tip. Each test raises a message through the game's
 * own entry points, advances frames with Run, Step or Until, and reads the result from the live
 * widgets. Toasts lists the lines in slot order, and Back and Front turn a window into the range
 * of its draw calls. The run times are picked to fall just before or after a message changes, so
 * they belong together within a test.
 */
using System.Collections;
using Kesh.Widgets;

namespace Kesh.Client.Tests;

public sealed class TipTests : WindowTest
{
    /// <summary>
    /// Slot 0 holds the newest toast, so the list reads newest first. A line that has begun to fade
    /// is no longer at alpha 1 and drops out, though it may still be on screen.
    /// </summary>
    private static IEnumerable<string> Toasts => UINormalTips.normaltipPointDic
        .OrderBy(slot => slot.Key)
        .Select(slot => slot.Value.Transform.Require<Label>("label"))
        .Where(label => label.SceneObject.IsActiveInHierarchy() && label.FinalAlpha == 1)
        .Select(label => label.Text);

    [Fact]
    public void AFourthToastTakesTheOldestLineAndLivesItsFullTime()
    {
        var window = Open(UI_ID_ENUM.UI_Reward);
        foreach (var text in (string[])["a", "", "b", "c"])
            UINormalTips.ShowNormalTip(text);
        Run(3);
        UINormalTips.ShowNormalTip("d <1001093>");
        Step();
        Assert.Equal(["d OK", "c", "b"], Toasts);
        Assert.True(window.IsShown);

        // The new toast is now 3.5 seconds old and still opaque, while b and c, at 6.5, are gone.
        // Three more seconds bring it to 6.5 as well, and no line is left in use.
        Run(3.5);
        Assert.Equal(["d OK"], Toasts);
        Run(3);
        Assert.DoesNotContain(UINormalTips.normaltipPointDic.Values, line => line.bShow);
    }

    // Also while other routines run, unheld and held, which the lines must not meet at a new peak.
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 0)]
    [InlineData(0, 1)]
    [InlineData(3, 2)]
    public void AToastMakesNoGarbageOnceEachLineHasLivedOne(int unheld, int held)
    {
        // A toast a second: the fourth takes the line of the first before it has faded.
        string[] texts = ["b", "c", "b", "c"];
        // Warms up before the measuring: four toasts a second apart put each of the three lines to
        // use, and the 7.5 seconds after them let the last one fade out.
        for (var round = 0; round < 3; round++)
        {
            foreach (var text in texts)
            {
                UINormalTips.ShowNormalTip(text);
                Run(1);
            }
            Run(7.5);
        }
        // These routines wait 60 seconds, so they are still running through the whole measured
        // part, which takes under ten.
        for (var i = 0; i < unheld; i++)
            Windows.RunRoutine(Linger());
        for (var i = 0; i < held; i++)
            Windows.StartRoutine(Linger());

        // Measures the call alone; the frames that follow in Run are not counted.
        long Show(string text) => Allocated.During(() => UINormalTips.ShowNormalTip(text));
        // Each toast's own count, so that a failure tells which of them made what.
        List<long> made = [];
        foreach (var text in texts)
        {
            made.Add(Show(text));
            Run(1);
        }
        Assert.Equal([0, 0, 0, 0], made);
        // The toasts are 1, 2 and 3 seconds old here. After 2.5 more they are 3.5, 4.5 and 5.5,
        // and only the first of these is still opaque.
        Assert.Equal(["c", "b", "c"], Toasts);
        Run(2.5);
        Assert.Equal(["c"], Toasts);
        Run(3);
        Assert.DoesNotContain(UINormalTips.normaltipPointDic.Values, line => line.bShow);

        static IEnumerator Linger()
        {
            yield return Yielders.WaitForSeconds(60);
        }
    }

    [Fact]
    public void EachLineShowsItsFirstToastWithoutGarbageInTheInterface()
    {
        // As in play: draw calls made ready with the map, and a window that draws more at once has grown the lists
        // that joins borrow.
        Assets.ReleaseUnused();
        var other = new SceneObject("other").AddComponent<Panel>();
        new SceneObject("text", other.Transform).AddComponent(new Label { Text = new string('x', 200) });
        Step();

        // The interface's phase alone: the test's own scene meets the physics' and the routines' peaks anew.
        var (since, spent) = (0L, 0L);
        // One callback notes the thread's allocation count in the effects phase and the other adds
        // what has been allocated by the interface phase. The sum runs over both frames of
        // Step(2), so it is set back to zero after each toast is raised and before the frames are
        // stepped.
        Runtime.Schedule(FramePhase.Effects, () => since = GC.GetAllocatedBytesForCurrentThread());
        Runtime.Schedule(FramePhase.Interface, () => spent += GC.GetAllocatedBytesForCurrentThread() - since);

        // The first toast meets the letters and the code; each after it shows another line for the first time, and
        // the third shows all three together for the first time.
        List<long> made = [];
        for (var i = 0; i < 3; i++)
        {
            UINormalTips.ShowNormalTip("b");
            spent = 0;
            Allocated.During(() => Step(2));
            made.Add(spent);
            Run(1);
        }
        Assert.Equal([0, 0], made[1..]);
        Assert.Equal(["b", "b", "b"], Toasts);
    }

    [Fact]
    public void AToastStaysInFrontOfWindowsOpenedAfterItAndTheyOfEachOther()
    {
        UINormalTips.ShowNormalTip("You have entered a safe area.");
        Step();
        var toast = UINormalTips.normaltipPointDic[0];
        Window? before = null;
        // The reward window is asked for twice: the second time it must come back in front of the
        // bag that was opened over it.
        foreach (var id in (UI_ID_ENUM[])[UI_ID_ENUM.UI_Reward, UI_ID_ENUM.UIPackage, UI_ID_ENUM.UI_Reward])
        {
            var window = Open(id);
            Step();
            Assert.True(Front(window) < Back(toast), $"{id} covers the toast");
            if (before is not null && before != window)
                Assert.True(Front(before) < Back(window), $"{id} is behind the window opened before it");
            before = window;
        }

    }

    [Fact]
    public void TheMapsNameStandsOverTheHudAndUnderTheWindowsOpenedBeforeOrAfterIt()
    {
        var hud = Open(UI_ID_ENUM.UIMain);
        var bag = Open(UI_ID_ENUM.UIPackage);
        var overlay = (WindowEffectCenter)Open(UI_ID_ENUM.UIEffect);
        overlay.ShowEnterSceneTips("Hearthfield");
        // Draw calls are read below, so a frame has to pass first to have them made.
        Step();
        var name = overlay.Transform.Require("EnterSceneTips");
        Assert.True(Front(hud) < Back(name), "the HUD covers the map's name");
        Assert.True(Front(name) < Back(bag), "the map's name covers the window opened before it");

        var reward = Open(UI_ID_ENUM.UI_Reward);
        Step();
        Assert.True(Front(name) < Back(reward), "the map's name covers the window opened after it");
    }

    /// <summary>
    /// The sorting order fills the upper 32 bits, so it outweighs any queue: order 1 with queue 0
    /// lies in front of order 0 with queue 3000. Min and Max throw when nothing shown has a draw
    /// call yet.
    /// </summary>
    private static long Back(Component shown) => Calls(shown).Min();
    private static long Front(Component shown) => Calls(shown).Max();

    // In the order they are drawn: by sorting order, then by queue.
    private static IEnumerable<long> Calls(Component shown) => shown.GetComponentsInChildren<Widget>()
        .Where(widget => widget.DrawCall is not null)
        .Select(widget => ((long)widget.DrawCall!.SortingOrder << 32) + widget.DrawCall.RenderQueue);

    [Fact]
    public void EachTimeOutClosesTheOverlayWhateverWasShownSinceAndRunsItsCallback()
    {
        List<int> called = [];
        WindowWaitServer.ShowWaitUI(5, () => called.Add(1));
        Run(1);
        WindowWaitServer.HideWaitUI();
        Run(2);
        // Hiding the overlay at 1 second did not cancel the first time-out, which is still due at
        // 5. This second wait starts at 3 and is due at 8.
        WindowWaitServer.ShowWaitUI(5, () => called.Add(2));

        Run(1.9);
        Assert.True(IsShown("loading"));
        Run(0.2);
        Assert.False(IsShown("loading"));
        Assert.Equal([1], called);
        // Shown at 5.1 seconds and due only at 15.1, yet the second wait's time-out closes it at
        // 8.
        WindowWaitServer.ShowWaitUI(10);
        Run(3);
        Assert.False(IsShown("loading"));
        Assert.Equal([1, 2], called);
    }

    [Fact]
    public void ALoadingTimeOutEndsAReconnectViewAndItsOwnTimeOut()
    {
        WindowWaitServer.ShowWaitUI(1);
        WindowWaitServer.Instance.ShowReconnectUI(5);
        Run(0.9);
        Assert.True(IsShown("loading") && IsShown("reconnet"));
        Run(0.2);
        Assert.False(IsShown("loading"));

        // Had the reconnect view's time-out outlived it, it would close this one on its way back to log-in.
        WindowWaitServer.ShowWaitUI(10);
        // This takes the clock to 6.1 seconds, past the 5 at which the reconnect view would have
        // timed out.
        Run(5);
        Assert.Equal((true, false), (IsShown("loading"), IsShown("reconnet")));
    }

    [Fact]
    public void BroadcastsScrollOneAtATimeByPriority()
    {
        var label = UIBroadcast.Instance.Transform.Require<Label>("top/clip/Label_Notice");
        foreach (var (text, priority) in ((string, int)[])[("now", 0), ("low", 0), ("high", 5), ("middle", 3)])
            Windows.ShowBroadcastTip(text, priority);

        foreach (var text in (string[])["now", "high", "middle", "low"])
        {
            Assert.Equal(text, label.Text);
            Run(2);
            Assert.Equal(-140, label.Transform.LocalPosition.X, tolerance: 3);
            // The last text has no successor to replace it, so its end shows only in the label
            // going inactive.
            Until(() => label.Text != text || !label.IsActiveAndEnabled, "the text has passed");
        }
        Assert.False(IsShown("UIBroadcast/top"));
    }

    [Fact]
    public void AtMostTenNoticesWaitAndNoneStraysIntoTheMarquee()
    {
        var label = UIBroadcast.Instance.Transform.Require<Label>("center/clip/Label_Notice");
        for (var i = 0; i < 12; i++)
            Windows.ShowHoveringTip($"{i}", 0);
        Windows.ShowHoveringTip("urgent", 9);

        // Notice 0 goes up at once, which leaves 1 to 11 and the urgent one: twelve for ten
        // places, so two are dropped, 2 among them. Texts and priorities are held in two
        // collections that must stay the same length.
        Assert.Equal((10, 10), (Global.Instance.HoverringTip.Count, Global.Instance.HoverringTipNum.Count));
        Assert.DoesNotContain("2", Global.Instance.HoverringTip);
        Assert.False(IsShown("UIBroadcast/top"));
        Run(2.9);
        Assert.Equal("0", label.Text);
        // The first notice still stands at 2.9 seconds and has given way by 3.2, to the urgent
        // one, whose priority of 9 takes it past those that waited longer.
        Run(0.3);
        Assert.Equal(("urgent", 1), (label.Text, label.FinalAlpha));
    }

    [Fact]
    public void AnIconTakesClicksAndOneBoundToItsSceneClosesWithIt()
    {
        var clicks = 0;
        var icon = (UIIconTip)Open(
            UI_ID_ENUM.UI_IconTip, "icon_sword", "button_round", new DalegateIconTip(() => clicks++), 100, "200,50,0");
        Click("iconBtn");
        Assert.Equal((1, new Vector3(200, 50, 0)), (clicks, icon.Transform.LocalPosition));

        // The icon was bound to the scene when opened, and this broadcast is what tells it that a
        // new scene has loaded.
        SingletonManager.BroadcastSingleton("OnSceneLoaded");
        Assert.False(icon.IsShown);
    }
}
