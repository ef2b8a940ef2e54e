/*
 * Checks how PoolManager and Pool hand out copies of a template, take them back, preload them and
 * drop whole pools. GetObject takes an object out and BackPool returns it; pool.Count tells how
 * many lie ready. xUnit builds the class anew for each test case, so the constructor gives each
 * its own manager and template. Assets that a bundle owns, unlike the copies made from them, must
 * outlive their pools.
 */
using System.Collections;

namespace Kesh.Client.Tests;

public class PoolTests : ClientTest
{
    private readonly PoolManager pools;
    private readonly SceneObject template;

    public PoolTests()
    {
        pools = new SceneObject("Pools").AddComponent<PoolManager>();
        template = SceneObject.CreateTemplate("wolf");
    }

    [Fact]
    public void A_copy_goes_back_once_sleeps_and_is_handed_out_again_unless_it_was_destroyed()
    {
        template.AddComponent<Returns>();
        var pool = pools.CreatePool("wolf", template);
        Step(2);
        var copy = Take(pool);

        copy.BackPool();
        // The second return must change nothing; otherwise the same copy could lie in the pool
        // twice and be handed to two takers.
        copy.BackPool();
        Assert.Equal((1, 1, false), (pool.Count, copy.RequireComponent<Returns>().Count, copy.ActiveInHierarchy));
        Assert.Same(copy, Take(pool));

        copy.BackPool();
        // The copy dies while lying in the pool, so the next taker must get a live one instead.
        copy.DestroyNow();
        Assert.True(Take(pool).Exists());
    }

    [Fact]
    public void Preloading_spaces_its_copies_and_then_puts_the_pool_to_sleep()
    {
        var pool = pools.CreatePool("wolf");
        (pool.PreloadAmount, pool.PreloadDelay) = (3, 0.5f);
        pool.Init("wolf", template, isAsset: true);
        // The first copy comes without a wait and the others 0.5 apart: two by 0.7, the third at
        // about 1, after which the pool deactivates itself.
        Run(0.7);
        Assert.Equal((2, true), (pool.Count, pool.SceneObject.ActiveSelf));
        Run(1);
        Assert.Equal((3, false), (pool.Count, pool.SceneObject.ActiveSelf));
    }

    [Fact]
    public void A_map_change_drops_only_marked_pools_that_were_not_used_since()
    {
        List<string> released = [];
        pools.destroyBundle = released.Add;
        foreach (var name in new[] { "stale", "used", "resident" })
            pools.CreatePool(name, SceneObject.CreateTemplate(name)).DestroyOnChangeScene = name != "resident";

        // The new map's id is set before the pool is used, so that use counts for the new map and
        // spares the pool.
        PoolManager.MapModelID = 7;
        pools.GetPool("used")!.GetObject();
        SingletonManager.BroadcastSingleton("OnSceneLoaded");

        Assert.Equal(["stale"], released);
        Assert.False(pools.HasThisPool("stale"));
    }

    [Fact]
    public void What_a_bundle_owns_is_never_destroyed_or_moved()
    {
        var (clip, rival) = (new AudioClip([0], 8000), SceneObject.CreateTemplate("rival"));
        var (sounds, wolves) = (pools.CreatePool("howl", clip), pools.CreatePool("wolf", template));
        Assert.Same(clip, sounds.GetObject());
        Assert.Same(clip, sounds.GetObject());

        sounds.BackPool(clip);
        sounds.Init("howl", clip, isAsset: true);
        wolves.SetBase(rival, isAsset: false);
        wolves.BackPool(template);
        template.BackPool();
        pools.RemovePools(_ => true);
        // Destruction may be put off to the end of a frame, so a step must pass before survival
        // means anything.
        Step();

        Assert.True(clip.Exists() && template.Exists() && rival.Exists());
        Assert.Null(template.Transform.Parent);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_wait_ends_with_the_loading_whether_or_not_the_asset_came(bool came)
    {
        var pool = pools.CreatePool("wolf");
        pool.IsLoading = true;
        var waiter = pools.StartRoutine(Await());
        Step(5);
        Assert.False(waiter.IsDone);

        // Init ends the loading even with a null asset; the waiter then goes on, and Validity
        // tells that nothing came.
        pool.Init("wolf", came ? template : null, isAsset: true);
        Step();
        Assert.Equal((true, came), (waiter.IsDone, pool.Validity));

        IEnumerator Await()
        {
            yield return pool;
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Clearing_a_subtree_saves_its_copies_and_spares_the_limbs_of_a_pooled_root(bool rootIsPooled)
    {
        var pool = pools.CreatePool("wolf", template);
        var root = rootIsPooled ? Take(pool) : new SceneObject();
        var (limb, copy) = (new SceneObject("limb", root.Transform), Take(pool));
        copy.Transform.SetParent(limb.Transform);

        // The copy goes back to its pool either way. The limb dies under a plain root, but under a
        // pooled one it is part of a copy that will be used again.
        root.DestroyChildsPool(destroyAllChildren: true);

        Assert.Same(pool.Transform, copy.Transform.Parent);
        Assert.Equal(rootIsPooled, limb.Exists());
    }

    private SceneObject Take(Pool pool)
    {
        var copy = Assert.IsType<SceneObject>(pool.GetObject());
        copy.Transform.SetParentWithLayer(pools.RootObject, reset: true);
        return copy;
    }

    private sealed class Returns : Component
    {
        public int Count { get; private set; }

        /// <summary>
        /// It overrides nothing, so it must be found by its name; renaming it would leave the count
        /// at zero.
        /// </summary>
        public void OnBackPool() => Count++;
    }
}
