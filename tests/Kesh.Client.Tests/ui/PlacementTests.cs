/*
 * Checks where helpers put models, badges, effects, cells and anchors, and whether they reuse what
 * is already there. The constructor starts the loader on sample data and makes a button that most
 * tests use as parent. Loading takes frames the first time, so tests wait with Until or Step,
 * while a pool that is ready must deliver within the call itself. Several tests rest on that
 * difference and deliberately let no frame pass.
 */
using Kesh.Widgets;

namespace Kesh.Client.Tests;

public sealed class PlacementTests : ClientTest
{
    private readonly Widget button;

    public PlacementTests()
    {
        Loader.StartOnSample();
        button = new SceneObject("button").AddComponent(new Widget { Depth = 20 });
    }

    [Fact]
    public void ThePackerListsEachBundleWithItsSize()
    {
        var file = GameAssetConfig.GetPath("m_empty.kbundle", GameAssetConfig.AssetBundleLoadTypes.Streaming);
        Assert.Equal(new FileInfo(file).Length, AssetsTemplateData.Find("m_empty")!.size);
    }

    [Fact]
    public void AnUnknownModelIsThePlaceholder_AndComesAtOnceTheSecondTime()
    {
        List<SceneObject?> models = [];
        // No model has the id -1, so the placeholder m_empty is delivered in its place.
        ModelManager.Instance.CreateModel(-1, models.Add, button.Transform, destroyOnChangeScene: false);
        Until(() => models.Count == 1, "the model arrives");
        // No frame passes between this request and the asserts, so the second placeholder must
        // come from the pool during the call.
        ModelManager.Instance.CreatePrefab("", models.Add, button.Transform);

        Assert.Equal(["m_empty", "m_empty"], button.Transform.Select(child => child.Name));
        // The first request asked for a model that outlives the scene, yet the placeholder's pool
        // still goes with it.
        Assert.True(PoolManager.Instance.GetPool("m_empty")!.DestroyOnChangeScene);
    }

    [Fact]
    public void AModelFromAReadyPoolIsTakenAtOnce_AfterItsPoolIsSetUp()
    {
        List<string> setUps = [];
        void SetUp(Pool pool) => setUps.Add(pool.DestroyOnChangeScene ? "goes with the map" : "kept");
        // Nothing is loaded yet, so the attempt fails and SetUp must not run: the list at the end
        // holds two entries, one for the awaited model and one for the ready one.
        Assert.False(ModelManager.TryTakeModel("", out var none, button.Transform, SetUp));
        Assert.Null(none);

        SceneObject? awaited = null;
        ModelManager.Instance.CreatePrefab("", model => awaited = model, button.Transform, poolCallback: SetUp);
        Until(() => awaited is not null, "the model arrives");
        // A null name leads to the same placeholder pool as the empty one. The awaited model is
        // still in use, so the pool has to hand out another.
        Assert.True(ModelManager.TryTakeModel(null, out var ready, button.Transform, SetUp));

        Assert.Equal(["goes with the map", "goes with the map"], setUps);
        Assert.NotSame(awaited, ready);
        Assert.Equal((true, button.Transform), (ready!.ActiveSelf, ready.Transform.Parent));
    }

    [Fact]
    public void RacingRequestsLeaveOneBadge_AndNoneForAnOwnerThatIsGone()
    {
        var doomed = new SceneObject();
        doomed.Transform.ShowRedPoint(true, _ => Assert.Fail("Its owner is gone."));
        // Two requests by different routes are under way before either badge has loaded. One badge
        // may remain, at the place the later request gave.
        button.Transform.ShowRedPoint(true);
        Helper.Instance.SetRedPointShow(button.Transform, new Vector3(5, 6, 0), show: true);
        // Destroyed while its badge is still loading, so the callback must be dropped.
        doomed.DestroyNow();
        Step(10);

        var badge = Assert.Single(button.Transform);
        Assert.Equal(new Vector3(5, 6, 0), badge.LocalPosition);
        // The button has depth 20, so the icon at 30 is drawn over it.
        Assert.Equal((9, 30), (badge.SceneObject.GetComponent<Sprite>()!.Depth, badge.Require<Sprite>("icon").Depth));
        button.Transform.ShowRedPoint(false);
        Assert.False(badge.SceneObject.ActiveSelf);
    }

    [Fact]
    public void AWidgetEffectReplacesItsNamesakeOrEverything_AndYieldsToTheLowestQuality()
    {
        // A child that is no effect. It shows that replacing a namesake leaves other children
        // alone, while clearAll removes them too.
        _ = new SceneObject("frame", button.Transform);
        LocalSetting.SysSetting.qualityLevel = 0;
        Assert.Equal(["frame"], After(() => button.PlayerUIEffect("ping")));
        Assert.Equal(["frame", "ping"], After(() => button.PlayerUIEffect("ping", ignoreQualitySetting: true)));

        LocalSetting.SysSetting.qualityLevel = 2;
        // Still one "ping": the new one has taken the place of the old.
        Assert.Equal(["frame", "ping"], After(() => button.PlayerUIEffect("ping")));
        Assert.Equal(["campfire"], After(() => button.PlayerUIEffect("campfire", clearAll: true)));
        Assert.Same(button, button.Transform.Require<UISortParticle>("campfire").TargetWidget);
        Assert.Equal(["campfire"], After(() => button.Transform.PlayerEffect("campfire")));
        // Effect 0 means none, so the campfire is cleared and nothing follows it.
        Assert.Empty(After(() => Helper.Instance.SetItemEffect(button, 0)));
    }

    [Fact]
    public void AGridReusesItsHiddenCells()
    {
        var (grid, template) = (new SceneObject().AddComponent<Grid>(), new SceneObject("cell"));
        SceneObject Take(int index) => Helper.Instance.Instatiate(grid.Transform, template, index);
        SceneObject[] cells = [Take(-1), Take(-1), Take(2)];

        // Hides the cells from index 1 on and keeps them as children. The next Take(-1) then gets
        // the first hidden one, cells[1], and cells[2] stays off.
        Helper.Instance.ClearGridChild(grid, 1);
        Assert.Same(cells[1], Take(-1));
        Assert.Equal([true, true, false], grid.Transform.Select(cell => cell.SceneObject.IsActiveSelf()));
    }

    [Fact]
    public void AnEffectPlaysAtItsPointInTheWorld_NotWhereAnEarlierCastLeftIt()
    {
        var (id, point) = (EffectTemplateData.Rows.First().ID, new Vector3(4, 1, 9));
        Effect? played = null;
        point.PlayerEffect(id, effect => played = effect);
        Until(() => played is not null, "the effect arrives");
        Assert.Equal(point, played!.Position);

        var caster = new SceneObject().AddComponent<MapObject>();
        // A cast moves the effect to its own point, which leaves a position behind for the reuse
        // below to trip over.
        played.SetSkillEffect(caster, new SkillTemplate(), new SkilleffectTemplate(), Vector3.One);
        played.PlayEffect();
        Assert.Equal(Vector3.One, played.Position);

        // Hands the effect back for reuse. The next request gets the same object within the call
        // and must set its position again, from (1, 1, 1) to the point asked for.
        played.Destroy();
        point.PlayerEffect(id, effect => Assert.Same(played, effect));
        Assert.Equal(point, played.Position);
    }

    [Fact]
    public void OneToggleOfAListIsOn_AndAnItemIsScrolledPastItsVisibleNeighbour()
    {
        var list = new SceneObject().AddComponent(new Panel { Clipping = Clipping.Hard, ClipSize = new(100, 180) });
        var toggles = Enumerable.Range(0, 3).Select(row =>
        {
            var cell = list.Transform.AddWidget<Widget>();
            cell.Transform.LocalPosition = new Vector3(0, 50 - 110 * row, 0);
            return cell.SceneObject.AddComponent(new Toggle { ActiveSprite = cell.Transform.AddWidget<Widget>() });
        }).ToList();

        Helper.Instance.SetToggle(toggles[0], true);
        // Passing the list is what turns its other toggles off; toggle 0 was on until here.
        Helper.Instance.SetToggle(toggles[1], true, list.Transform);
        Assert.Equal([false, true, false], toggles.Select(toggle => toggle.Value));
        Assert.Equal([false, true, false], toggles.Select(toggle => toggle.ActiveSprite!.IsVisible));

        Helper.Instance.SetObjShowClip(toggles[2].Transform);
        // The clip spans -90 to 90 and the item lies at 50 - 220 = -170. Scrolled by 210 it comes
        // to 40, while its neighbour goes from -60 to 150, out of sight. The clip offset moves the
        // other way by the same amount.
        Assert.Equal((210, -210), (list.Transform.LocalPosition.Y, list.ClipOffset.Y));
    }

    [Theory]
    [InlineData(1920, 5)]
    [InlineData(2340, 60)]
    public void OnlyAVeryWideScreenMovesTheAnchorsThatAreNamed(int width, int left)
    {
        Screen.SetResolution(width, 1080);
        button.SetAnchors(new SceneObject().AddComponent<Widget>().Transform, left: 5, right: -5);

        Assert.Equal(left != 5, Helper.FitBang(button, left: 60));
        // The anchor's target is 100 wide and the right side keeps its 5, as it was not named: 100
        // - 5 - 5 = 90 on the normal screen, 100 - 60 - 5 = 35 on the wide one.
        Assert.Equal(100 - left - 5, button.Width);
    }

    private string[] After(Action play)
    {
        play();
        // Ten frames let an effect load and an old one go before the children are listed, in their
        // order under the button.
        Step(10);
        return [.. button.Transform.Select(child => child.Name)];
    }
}
