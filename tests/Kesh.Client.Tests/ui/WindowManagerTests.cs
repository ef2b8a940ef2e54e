/*
 * Checks how the window manager loads, stacks, hides, restores, numbers and destroys windows. Some
 * tests open real ids through the loader; most use Make, which builds a small template from a line
 * of rules and hands it straight to OnLoadUI, so the window is there when the call returns.
 * Announce does the same for the new-feature announcement, which closes again within the call. The
 * outcome is read from each window's IsShown and from ActiveUIWindows, the stack, which also keeps
 * windows that are only hidden. The order in which a test makes its windows is therefore their
 * order in the stack.
 */
using Kesh.Widgets;

namespace Kesh.Client.Tests;

public sealed class WindowManagerTests : WindowTest
{
    /// <summary>
    /// Goes into the UIData mapping of a template as it stands, so it has to remain a list of key
    /// and value pairs parted by commas.
    /// </summary>
    private const string Both = "CloseSameLayerWindow: true, CloseLowLayerWindow: true";

    [Fact]
    public void EveryIdHasARowWhoseTemplateIsPacked()
    {
        foreach (var id in Enum.GetValues<UI_ID_ENUM>().Where(id => id != UI_ID_ENUM.None))
        {
            // An id without a row gives a bare extension here, so the check below fails with the
            // id's name instead of a null reference.
            var bundle = $"{UITemplateData.Find(id)?.Name.ToLowerInvariant()}.kbundle";
            Assert.True(File.Exists(Path.Combine(Play.SampleContent.Shared.ServedFolder, "Android", bundle)), $"{id}");
        }
        Assert.False(UIManager.OpenWindow(UI_ID_ENUM.None));
    }

    [Fact]
    public void NoOverlayEntersTheStackOrHidesAnotherWindow()
    {
        foreach (var id in ((int[])[3, 17, 21, 101, 413, 500, 515, 612, 909]).Select(id => (UI_ID_ENUM)id))
        {
            SceneObject? template = null;
            AssetLoader.LoadAsset<SceneObject>(UITemplateData.Find(id)!.Name, loaded => template = loaded);
            Until(() => template is not null, $"{id} is loaded");

            Assert.False(template!.ActiveSelf, $"{id}");
            Assert.True(
                template.GetComponent<UIData>() is
                {
                    // The layer keeps the window off the stack, and with no layers listed and no
                    // close flags set it has nothing to hide when it opens.
                    windowLayer: <= WindowLayer.Collider,
                    openClose: [],
                    CloseLowLayerWindow: false,
                    CloseSameLayerWindow: false,
                    CloseHighLayerWindow: false,
                },
                $"{id}");
        }
    }

    [Fact]
    public void ASharedTemplateLoadsOncePerIdAndClosesByItsButton()
    {
        UIManager.OpenWindow(UI_ID_ENUM.UI_RedName);
        var first = Open(UI_ID_ENUM.UI_RedName);
        // The id was asked for twice, once without waiting, and still only one window was made.
        Assert.Single(Windows.Third);
        var second = Open(UI_ID_ENUM.UI_Reward);
        Assert.Equal([first, second], Windows.ActiveUIWindows);

        // Both windows come from the same template and so answer to this path; the click reaches
        // the one in front, the second.
        Click("PlainWindow/btn_close");

        Assert.Equal((true, false), (UIManager.IsActiveWindow(UI_ID_ENUM.UI_RedName), second.Exists()));
        Assert.True(Open(UI_ID_ENUM.UI_Reward).IsShown);
    }

    [Fact]
    public void TheStandInForAWindowTakesTheClicksMeantForTheWindowBelowIt()
    {
        var settings = Open(UI_ID_ENUM.UI_SystemSet);
        Open(UI_ID_ENUM.UI_Reward);

        Click("UISystemSetting/btn_close");

        Assert.True(settings.IsShown);
    }

    [Fact]
    public void ATemplateThatFailsToLoadCanBeTriedAgain()
    {
        ExpectError("");
        var row = UITemplateData.Find(UI_ID_ENUM.UI_Reward)!;
        (var name, row.Name) = (row.Name, "NoSuchWindow");
        UIManager.OpenWindow(UI_ID_ENUM.UI_Reward);
        Until(() => Windows.LoadingUIs.Count == 0, "the load fails");

        // The id is looked up in the same row each time, so the right name must be back before the
        // second try, and not before the first load has failed.
        row.Name = name;
        Assert.True(Open(UI_ID_ENUM.UI_Reward).IsShown);
    }

    [Theory]
    [InlineData("CloseSameLayerWindow: true", "low,high,tip")]
    [InlineData("CloseLowLayerWindow: true", "same,high,tip")]
    [InlineData("CloseHighLayerWindow: true", "low,same")]
    [InlineData("CloseLowLayerWindow: false", "low,same,high", "[Tip]")]
    public void AnOpeningWindowHidesWhatItsRulesName(string rule, string stillShown, string openClose = "[]")
    {
        // Make turns CloseSameLayerWindow off unless told otherwise, so these four do not hide one
        // another and all are shown when the window under test opens.
        var others = new Dictionary<string, Window>
        {
            ["low"] = Make("windowLayer: Bottom"),
            ["same"] = Make("windowLayer: First"),
            ["high"] = Make("windowLayer: Third"),
            ["tip"] = Make("windowLayer: Tip"),
        };

        // The rule takes the place of Make's default layer, which leaves the window on UIData's
        // own. The first case shows that this counts as the same layer as First.
        var opened = Make(rule, openClose);

        Assert.Equal(stillShown, string.Join(',', others.Where(each => each.Value.IsShown).Select(each => each.Key)));
        Assert.Equal([.. others.Values, opened], Windows.ActiveUIWindows);
    }

    [Theory]
    [InlineData(typeof(WindowLogin))]
    [InlineData(typeof(WindowCheckData))]
    public void OpeningAWindowDropsTheStartUpWindowsFromTheStackButKeepsTheHiddenOnes(Type startUp)
    {
        var hidden = Make();
        var cover = Make("CloseSameLayerWindow: true");
        var left = new SceneObject(startUp.Name);
        // Inactive before the components are added, and put into the stack by hand, so the window
        // is there without having gone through an opening of its own.
        left.SetActive(false);
        left.AddComponent<UIData>();
        Windows.ActiveUIWindows.Insert(0, (Window)left.AddComponent(startUp));

        var opened = Make("windowLayer: Third");

        Assert.False(hidden.IsShown);
        Assert.Equal([hidden, cover, opened], Windows.ActiveUIWindows);
    }

    [Fact]
    public void ClosingBringsBackTheTopmostLowerWindowAndTheProgressBar()
    {
        // The cover hides all four. Closing it brings back the second, the topmost ordinary window
        // not above its layer, and the progress bar besides; the first stays hidden, and so does
        // the one on Third.
        Window[] below = [Make(), Make(), Make(id: UI_ID_ENUM.UIProgressBar), Make("windowLayer: Third")];
        var cover = Make("CloseSameLayerWindow: true, CloseHighLayerWindow: true");

        cover.Close(showLastWindow: true);

        Assert.Equal([false, true, true, false], below.Select(window => window.IsShown));
    }

    [Fact]
    public void AWindowThatIsDestroyedOnCloseIsLoadedAfreshWhenOpenedAgainInTheSameFrame()
    {
        var closed = Open(UI_ID_ENUM.UI_Reward);
        closed.Close();

        // No frame is stepped between the close and this request, so the manager must not hand
        // back the window that is on its way out.
        var again = Open(UI_ID_ENUM.UI_Reward);
        Step();

        Assert.NotSame(closed, again);
        Assert.Equal((false, true), (closed.Exists(), again.IsShown));
    }

    [Theory]
    [InlineData(WindowLayer.Collider, "")]
    [InlineData(WindowLayer.First, "low,same")]
    [InlineData(WindowLayer.Third, "low,same,high")]
    [InlineData(WindowLayer.Loading, "low,same,high,tip")]
    public void ClosingAllWindowsAboveALayerLeavesTheRestShownAndStacked(WindowLayer layer, string kept)
    {
        var windows = new Dictionary<string, Window>
        {
            ["low"] = Make("windowLayer: Bottom"),
            ["same"] = Make("windowLayer: First"),
            ["high"] = Make("windowLayer: Third"),
            ["tip"] = Make("windowLayer: Tip"),
        };
        // Destroyed without being closed first: the call below has to cope with it, and it may not
        // linger in the stack.
        var gone = Make("windowLayer: Second");
        gone.SceneObject.DestroyNow();

        UIManager.CloseAllWindowBefore(layer);

        // Windows on the given layer itself stay: First keeps low and same, and only what lies
        // above is closed.
        Assert.Equal(kept, string.Join(',', windows.Where(each => each.Value.IsShown).Select(each => each.Key)));
        Assert.Equal(windows.Values.Where(window => window.IsShown), Windows.ActiveUIWindows);
    }

    [Fact]
    public void ClosingTheLastStackedWindowOutsideTheWorldShowsNothing()
    {
        // A preloaded window is made but not shown.
        var main = Make("windowLayer: Bottom", id: UI_ID_ENUM.UIMain, preload: true);
        var last = Make();

        last.Close(showLastWindow: true);

        Assert.Equal((false, false), (main.IsShown, last.IsShown));
        Assert.Empty(Windows.ActiveUIWindows);
    }

    // The main window is Bottom's and hides what lies above it, as a full-screen main window would.
    [Theory]
    [InlineData("layer: Second", "layer: Third", Both, "below")]
    [InlineData("layer: Third", "layer: Third, CloseHighLayerWindow: true", Both, "top")]
    [InlineData("layer: Third", "layer: Third", Both, "below,top", false)]
    [InlineData("layer: Second", "layer: Third", "CloseSameLayerWindow: true", "")]
    [InlineData("layer: Second", "layer: Third", "CloseLowLayerWindow: true", "")]
    public void TheAnnouncementSetsTheTopWindowAsideForTheMainOneAndGivesItBackIfItsRulesSaySo(
        string below, string top, string announcement, string shownAfter, bool mainShown = true)
    {
        // Preloaded, so it is hidden until the announcement brings it up; once shown, it hides the
        // two windows above it.
        var main = Make("windowLayer: Bottom, CloseHighLayerWindow: true", id: UI_ID_ENUM.UIMain, preload: true);
        var windows = new Dictionary<string, Window>
        {
            ["below"] = Make($"windowLayer: Second, {below}"),
            ["top"] = Make($"windowLayer: Second, {top}"),
        };

        Announce(announcement);

        // All cases keep windowLayer at Second and vary the separate field layer. An announcement
        // with both close flags gives at least one window back, while one with a single flag
        // leaves the main window alone on screen.
        Assert.Equal(mainShown, main.IsShown);
        Assert.Equal(shownAfter, string.Join(',', windows.Where(each => each.Value.IsShown).Select(each => each.Key)));
    }

    [Fact]
    public void WhileTheNoviceGuideRunsTheSetAsideWindowWaitsForTheNextAnnouncement()
    {
        var main = Make("windowLayer: Bottom, CloseHighLayerWindow: true", id: UI_ID_ENUM.UIMain, preload: true);
        var aside = Make("windowLayer: Second, layer: Second");
        WindowNoviceGuide.isGuiding = true;
        Announce(Both);
        Assert.Equal((true, false), (main.IsShown, aside.IsShown));

        WindowNoviceGuide.isGuiding = false;
        // The window set aside during the guide is remembered in winID, which returns to None once
        // the window has been given back.
        Announce(Both);

        Assert.True(aside.IsShown, "the window comes back");
        Assert.Equal(UI_ID_ENUM.None, Windows.winID);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-60)]
    [InlineData(+60)]
    public void TheSweepDestroysOnlyWindowsThatStayedClosedLongEnoughWhateverTheDesktopsClockDoes(int minutes)
    {
        const string expires = "AutoDeleteOnHide: true, AutoDeleteDelay: 10";
        // The last is made and never shown, so never closed either.
        Window[] windows = [Make(expires), Make(expires), Make(expires), Make(), Make(expires, preload: true)];
        // Only the first window is both closed and set to expire. The second is merely hidden, the
        // third stays open, and the fourth is closed but has no expiry.
        windows[0].Close(showLastWindow: false);
        windows[1].Hide();
        windows[3].Close(showLastWindow: false);
        MoveWallClock(TimeSpan.FromMinutes(minutes));

        Run(8);
        // At 8 seconds the delay of 10 has not passed for the first window; at 20 it has. The last
        // has no closing to count from and is gone already. Moving the wall clock an hour either
        // way changes none of this.
        Assert.Equal([true, true, true, true, false], windows.Select(Existence.Exists));
        Run(12);
        Assert.Equal([false, true, true, true, false], windows.Select(Existence.Exists));
    }

    [Fact]
    public void ADroppedDuplicateLeavesItsSuccessorRegistered()
    {
        ExpectError("UINormalTips 重复");
        var older = UINormalTips.Instance;
        UINormalTips.ShowNormalTip("first");
        UIManager.OpenWindow(UI_ID_ENUM.UI_NormalTips, preload: true);
        Until(() => !older.Exists(), "the older window is dropped");

        // Windows are registered both by id and by type name. The older window's removal must
        // leave both entries with the newer one, and must not change the number of toast slots.
        Assert.Same(UINormalTips.Instance, Windows.GetInstantiateWindow(UI_ID_ENUM.UI_NormalTips));
        Assert.Same(UINormalTips.Instance, Windows.AllInstantiateWindows[nameof(UINormalTips)]);
        Assert.Equal(UINormalTips.SlotCount, UINormalTips.normaltipPointVector3Dic.Count);
    }

    [Fact]
    public void PanelsAreNumberedInTheirBandAndHighBandsComeToTheFront()
    {
        var low = Make("layer: First");
        Assert.Equal([(2886, 2886), (2897, 2892)], low.GetComponentsInChildren<Panel>().Select(Numbers));

        var (first, second) = (Make("layer: Third"), Make("layer: Third"));
        Step();
        // Showing the first again lifts it over the second, which was made later; the steps around
        // it let the queues be renumbered before they are compared.
        first.Show();
        Step();

        Assert.True(UIManager.GetMaxRenderQueue(first.SceneObject) > UIManager.GetMaxRenderQueue(second.SceneObject));
        Assert.Equal(20, first.RequireComponent<Panel>().SortingOrder);

        static (int, int) Numbers(Panel panel) => (panel.Depth, panel.StartingQueue);
    }

    [Fact]
    public void DestroyingAWindowClosesEachOpenWindowInsideItAndCleansItUpOnce()
    {
        var window = Make();
        var inner = new SceneObject("inner");
        inner.Transform.SetParent(window.Transform);
        inner.AddComponent<UIData>().windowLayer = WindowLayer.Dynamic;
        var counted = inner.AddComponent<CountedWindow>();
        counted.Show();

        window.SceneObject.DestroyNow();

        // Both counters must be exactly 1: the inner window was open, so it is closed as part of
        // the destruction, and neither that nor its clean-up may run twice.
        Assert.Equal((1, 1), (counted.Closes, counted.Destructions));
    }

    [Theory]
    [InlineData(QualityLevel.Fast, false)]
    [InlineData(QualityLevel.Default, true)]
    public void AFullScreenWindowStopsTheWorldFromBeingDrawn(QualityLevel quality, bool shadowsAfter)
    {
        var camera = SceneManager.MainCamera = new SceneObject("Main").AddComponent<Camera>();
        var shadow = new SceneObject("Shadow").AddComponent<ProjectedShadow>();
        shadow.SetQualitySettings((int)quality);
        var window = Make();
        window.fullScreen = true;

        // Make has already opened the window, before fullScreen was set, so it is opened again for
        // the flag to count.
        window.Open();
        Assert.Equal((0, false), (camera.CullingMask, shadow.SceneObject.ActiveSelf));
        window.Close();
        // The camera's mask is restored whatever the quality, but the shadow returns only if the
        // quality level allows it.
        Assert.Equal((Layers.Everything, shadowsAfter), (camera.CullingMask, shadow.SceneObject.ActiveSelf));
    }

    [Fact]
    public void AListGrowsFromItsFirstCellAndHidesTheSpareOnes()
    {
        var window = Make();
        var grid = Content.Template("Grid:\n+cell: { Label: }").Instantiate(window.Transform).RequireComponent<Grid>();
        List<Label> cells = [grid.Transform.Require<Label>("cell")];

        foreach (string[] data in (string[][])[["a", "b", "c"], [], ["d", "e"]])
        {
            window.InitGridItem(data, grid, cells, (cell, text) => cell.Text = text);
            Assert.Equal(data, cells.Where(cell => cell.SceneObject.IsActiveSelf()).Select(cell => cell.Text));
        }
        // The grid went from 3 cells to none and then 2 without a cell being destroyed or made
        // anew.
        Assert.Equal(3, grid.Transform.ChildCount);
    }

    private sealed class CountedWindow : Window
    {
        public int Closes { get; private set; }

        public int Destructions { get; private set; }

        public override void Close(bool showLastWindow = true, bool hideBySelf = true)
        {
            Closes++;
            base.Close(showLastWindow, hideBySelf);
        }

        public override void OnDestroy()
        {
            Destructions++;
            base.OnDestroy();
        }
    }

    /// <summary>Shows an announcement of new features with nothing queued, so that it closes again at once.</summary>
    private void Announce(string rules)
    {
        // Clears away the announcement of an earlier call, so that each call starts with a new
        // window.
        Windows.GetInstantiateWindow(UI_ID_ENUM.UINewFunction).OrNull()?.SceneObject.DestroyNow();
        var template = Content.Template($$"""
            active: false
            Panel:
            UINewFunction:
            UIData: { <<: { CloseSameLayerWindow: false }, uiID: UINewFunction, windowLayer: Collider, {{rules}} }
            +ContainerObj:
              +Container: { AlphaTween: { enabled: false }, +BG: { TextureWidget: } }
              +Desc: { Label: }
            +IconObj: { +FlyIcon: { Sprite: }, +Label: { Label: } }
            """);

        Windows.OnLoadUI(UITemplateData.Find(UI_ID_ENUM.UINewFunction)!, template, [], preload: false);
        // The close happens inside OnLoadUI, with no frame stepped, so callers can look at what it
        // left behind right away.
        Assert.False(UIManager.IsActiveWindow(UI_ID_ENUM.UINewFunction), "the announcement closes");
    }

    private Window Make(
        string rules = "windowLayer: First", string openClose = "[]", UI_ID_ENUM? id = null, bool preload = false)
    {
        // Takes the highest id that has no window yet, so each call gets its own; ids that the
        // manager treats specially have to be passed in.
        id ??= Enum.GetValues<UI_ID_ENUM>().Last(each => Windows.GetInstantiateWindow(each) is null);
        // Single braces belong to the template and double ones insert a value. The default for
        // CloseSameLayerWindow is merged in, so a rule that sets the same key overrides it.
        var template = Content.Template($$"""
            active: false
            Panel:
            Window:
            UIData: { <<: { CloseSameLayerWindow: false }, uiID: {{id}}, openClose: {{openClose}}, {{rules}} }
            +inner: { Panel: { Depth: 1, editorDepth: 5 }, +text: { Label: { Text: x } } }
            """);
        Windows.OnLoadUI(new UITemplate { ID = id.Value }, template, [], preload);
        return Windows.GetInstantiateWindow(id.Value)!;
    }
}
