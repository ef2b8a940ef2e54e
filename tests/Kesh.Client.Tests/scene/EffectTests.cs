/*
 * Follows a pooled Effect through its whole life: taken from a pool, set up, played, ended by
 * time, distance, a lost target or being hidden, and returned. PoolOf makes a pool from asset
 * text, Take brings a copy into the state a caller must give it before PlayEffect, and IsPooled
 * tells whether it has gone back. Since copies are reused, many tests play one twice and check
 * that nothing of the first use, such as its timer, position or figures, reaches the second.
 * Others measure that repeated play allocates nothing.
 */
using System.Runtime.CompilerServices;

namespace Kesh.Client.Tests;

public sealed class EffectTests : ClientTest
{
    private readonly Transform world;

    /// <summary>
    /// Creates the pool manager before any test body runs; PoolOf goes through its Instance, and
    /// copies in use hang under its root.
    /// </summary>
    public EffectTests() => world = new SceneObject("pools").AddComponent<PoolManager>().RootObject;

    [Theory]
    [InlineData("+empty:", 0, 3)]
    [InlineData("ParticleSystem: { Duration: 2, StartDelay: 1, Lifetime: 2 }", 0, 5)]
    [InlineData("ParticleSystem: { Duration: 100 }", 0, 60)]
    [InlineData("+empty:", 500, 0.5)]
    [InlineData("+empty:", 90_000, 60)]
    public void It_lives_its_time_and_returns_to_its_pool(string asset, int milliseconds, double life)
    {
        // At 0 milliseconds the asset decides: 3 seconds for an empty one, and delay, duration and
        // particle lifetime together for a system, so 1 + 2 + 2 = 5. A time above 0 is taken as
        // given. Either way 60 seconds is the ceiling, which cuts both the 100-second system and
        // the 90,000 ms.
        var effect = Take(PoolOf(asset), SkillEffectType.Normal, milliseconds);
        var ends = 0;
        effect.EndCallback = () => ends++;
        effect.PlayEffect();

        Run(life - 0.1);
        Assert.False(IsPooled(effect));
        Run(0.2);
        Assert.True(IsPooled(effect));
        // The effect has already ended and gone back, so destroying it again must not run the
        // callback a second time.
        effect.Destroy();
        Assert.Equal(1, ends);
    }

    [Theory]
    [InlineData(SkillEffectType.Normal)]
    [InlineData(SkillEffectType.NONE)]
    public void An_earlier_play_does_not_cut_the_next_use_short(SkillEffectType type)
    {
        var pool = PoolOf("+empty:");
        var first = Take(pool, type, 500);
        first.PlayEffect();
        Run(0.2);
        first.Destroy();

        var second = Take(pool, type, -1000);
        // The rest of the test means something only if the same copy came back. The first play had
        // 0.3 of its 0.5 seconds left, and that old timer must not end the second, which has no
        // end of its own within the 5 seconds.
        Assert.Same(first, second);
        second.PlayEffect();
        Run(5);
        Assert.False(IsPooled(second));
    }

    [Fact]
    public void Hiding_it_ends_it_even_if_its_callback_throws()
    {
        ExpectError("too late");
        var effect = Take(PoolOf("+empty:"), SkillEffectType.Normal, 9000);
        effect.EndCallback = () => throw new InvalidOperationException("too late");
        effect.PlayEffect();
        Step(3);
        // Ends the effect long before its 9 seconds. The callback throws on the way, and the copy
        // must reach the pool all the same.
        effect.SceneObject.SetActive(false);
        Step(2);
        Assert.True(IsPooled(effect));
    }

    [Theory]
    [InlineData(10)]
    [InlineData(170)]
    public void A_shot_flies_ahead_of_its_owner_and_ends_there_at_any_speed(float speed)
    {
        var shot = Take(PoolOf("+empty:"), SkillEffectType.Ballistic, 3000);
        (shot.Owner, shot.MaxDistance, shot.Speed) = (new SceneObject().AddComponent<MapObject>(), 10, speed);
        // The owner looks steeply upwards, yet the shot is expected at (10, 0, 0): only the level
        // part of the direction counts.
        shot.Owner.LookAt(new Vector3(5, 20, 0));
        var landed = Vector3.Zero;
        // Noted at the moment the flight ends. At speed 170 the 10 units take about 0.06 seconds,
        // so a shot that tested its distance only after a full step could land well beyond the 0.5
        // allowed.
        shot.EndCallback = () => landed = shot.Position;
        shot.PlayEffect();
        Run(1.1);
        Near.Equal(new Vector3(10, 0, 0), landed, 0.5f);
    }

    [Fact]
    public void A_shot_waits_at_its_body_point_and_leaves_from_where_it_is_when_loosed()
    {
        var archer = new SceneObject().AddComponent<MapObject>();
        var hand = new SceneObject("hand").Transform;
        hand.SetParent(archer.Transform);
        hand.LocalPosition = new Vector3(0, 0.6f, 0);
        var target = new SceneObject().AddComponent<MapObject>();
        target.Position = new Vector3(0, 0, 20);

        var shot = Take(PoolOf("+empty:"), SkillEffectType.Ballistic, 3000);
        shot.SetParent(hand, clear: true);
        (shot.Owner, shot.Target, shot.Speed, shot.DelayTime) = (archer, target, 10, 400);
        shot.EndPos = target.Position;
        shot.PlayEffect();
        Run(0.2);
        // The figure leaves the peaceful stance and raises the bow while the shot is drawn.
        hand.LocalPosition = new Vector3(0.3f, 1.4f, 0);
        Run(0.1);
        // At 0.3 seconds the delay of 400 ms still holds the shot, so it must have moved along
        // with the hand.
        Near.Equal(new Vector3(0.3f, 1.4f, 0), shot.Position, 0.01f);

        Run(0.6);
        // Now at 0.9 seconds, some 0.5 after its release, which at speed 10 is far more than the 1
        // asked for.
        Assert.True(shot.Position.Z > 1, $"the shot is on its way at {shot.Position}");
        Assert.Equal(1.4f, shot.Position.Y, 0.01f);
        // The end point was set at height 0 and is lifted to the 1.4 at which the shot left, so
        // the flight stays level.
        Assert.Equal(1.4f, shot.EndPos.Y, 0.01f);
    }

    [Fact]
    public void A_homing_shot_follows_its_target_and_ends_with_it()
    {
        var target = new SceneObject().AddComponent<MapObject>();
        target.Position = new Vector3(0, 0, 50);
        var shot = Take(PoolOf("+empty:"), SkillEffectType.Follow, 9000);
        (shot.Target, shot.Speed) = (target, 10);
        shot.PlayEffect();
        Run(0.5);
        target.Position = shot.Position + new Vector3(50, 0, 0);
        Run(0.5);
        // Half a second at speed 10 takes it to z = 5; the target then jumps 50 to its side, and
        // the next half second adds x = 5.
        Near.Equal(new Vector3(5, 0, 5), shot.Position, 0.4f);

        target.SceneObject.DestroyNow();
        Step(2);
        Assert.True(IsPooled(shot));
    }

    [Fact]
    public void An_area_skill_lands_at_its_point_and_the_next_use_of_its_copy_stays_where_it_is_put()
    {
        var pool = PoolOf("+empty:");
        var area = Take(pool, SkillEffectType.AOE, 500);
        var skill = new SkillTemplate { q_skillID = 7, q_skiitype = (int)SkillEffectType.AOE };
        area.SetSkillEffect(new SceneObject().AddComponent<MapObject>(), skill, new SkilleffectTemplate(), new(4, 0, 4));
        area.PlayEffect();
        // Played at the point handed to SetSkillEffect, not at its owner, who stands at the
        // origin.
        Assert.Equal(new Vector3(4, 0, 4), area.Position);
        Run(0.6);
        Assert.True(IsPooled(area));

        var marker = Take(pool, SkillEffectType.Normal, 500);
        Assert.Same(area, marker);
        (marker.EffectPointType, marker.Position) = (EffectPointType.World, new Vector3(1, 0, 2));
        marker.PlayEffect(resetPos: false);
        // The copy last lay at (4, 0, 4) as an area skill. With resetPos off, a position set
        // before playing must hold, and no area point may be left to override it.
        Assert.Equal(new Vector3(1, 0, 2), marker.Position);
    }

    [Theory]
    [InlineData(-2, 0.001f, ParticleScaling.Hierarchy)]
    [InlineData(1, 1, ParticleScaling.Local)]
    [InlineData(3, 3, ParticleScaling.Hierarchy)]
    public void Its_scale_is_never_negative_and_sets_how_its_particles_scale(
        float written, float stored, ParticleScaling scaling)
    {
        var effect = Take(PoolOf("ParticleSystem: {}"), SkillEffectType.Normal, 500);
        // Another value first, so that each case, 1 included, is a real change of scale.
        effect.LocalScale = 0.5f;
        effect.LocalScale = written;
        // A negative scale is stored as 0.001 rather than 0 or its absolute value.
        Assert.Equal(stored, effect.LocalScale);
        Assert.Equal(new Vector3(stored), effect.MainModel!.Transform.LocalScale);
        Assert.Equal(scaling, effect.RequireComponent<ParticleSystem>().Scaling);

        effect.Position = new Vector3(0, 2, 0);
        effect.EndPos = new Vector3(10, 5, 10);
        // An end point takes the effect's own height: y is 2, not the 5 that was written.
        Assert.Equal(new Vector3(10, 2, 10), effect.EndPos);
    }

    [Fact]
    public void A_trail_that_is_hidden_at_once_keeps_its_length()
    {
        var trail = Content.Template("TrailRenderer: { Time: 2 }\nTrailRendererHelper:").Instantiate();
        // The helper sets the trail's time to 0 on showing and gives it back a step later. Hidden
        // in between, it must not take that 0 for the trail's real length.
        trail.SetActive(false);
        trail.SetActive(true);
        Step(2);
        Assert.Equal(2, trail.RequireComponent<TrailRenderer>().Time);
    }

    [Fact]
    public void A_copy_played_again_and_again_makes_no_garbage()
    {
        var pool = PoolOf("ParticleSystem: { Duration: 1 }\nTrailRenderer: { Time: 2 }\nTrailRendererHelper:");
        void Churn()
        {
            for (var i = 0; i < 4; i++)
            {
                var effect = Take(pool, SkillEffectType.Normal, 0);
                effect.PlayEffect();
                Run(3.5);
                Assert.True(IsPooled(effect));
            }
        }

        // The first round fills the pool and whatever is built on first use; only the second is
        // measured.
        Churn();
        Assert.Equal(0, Allocated.During(Churn));
        var again = Take(pool, SkillEffectType.Normal, 0);
        again.PlayEffect();
        // Back from the pool the trail starts with length 0, and has its 2 again after one step.
        Assert.Equal(0, again.RequireComponent<TrailRenderer>().Time);
        Step(1);
        Assert.Equal(2, again.RequireComponent<TrailRenderer>().Time);
    }

    [Fact]
    public void A_new_copy_plays_on_the_steps_of_one_destroyed_once_their_run_is_over()
    {
        // A drop's glow is destroyed with its drop, and the next drop's is a new copy.
        var pool = PoolOf("+empty:");
        var made = new List<long>();
        for (var i = 0; i < 3; i++)
        {
            var glow = Take(pool, SkillEffectType.Normal, -1);
            made.Add(Allocated.During(() =>
            {
                glow.PlayEffect();
                Step(2);
            }));
            // Destroyed outright, so the copy does not return to the pool and each round plays a
            // new one.
            glow.SceneObject.DestroyNow();
        }
        // Only the last round has to be free of garbage; the earlier ones may still build the
        // steps it reuses.
        Assert.Equal(0, made[^1]);

        // Steps still stepping for an effect destroyed in the midst of its life are handed on once their run ends.
        var cut = Take(pool, SkillEffectType.Normal, 9000);
        cut.PlayEffect();
        Step(2);
        cut.SceneObject.DestroyNow();
        var next = Take(pool, SkillEffectType.Normal, 500);
        // Gives the steps of the destroyed effect time to notice and finish. Only then can the
        // next play take them over without allocating.
        Step(2);
        Assert.Equal(0, Allocated.During(() => next.PlayEffect()));
        Run(0.4);
        // The steps taken over must count the new 500 ms from the start, with nothing of the 9
        // seconds they were made for.
        Assert.False(IsPooled(next));
        Run(0.2);
        Assert.True(IsPooled(next));
    }

    [Fact]
    public void A_sheet_plays_row_by_row_and_starts_over_when_it_leaves_the_pool()
    {
        var effect = Take(PoolOf("MeshRenderer: { SharedMaterial: {} }\nUV: { countX: 2, countY: 2 }"), default, -1);
        var material = effect.RequireComponent<Renderer>().SharedMaterial!;
        Run(0.1);
        // Two by two cells are each 0.5 wide, and the offset counts from the bottom, so the top
        // row is y = 0.5. The samples at 0.1, 0.31, 0.52, 0.73 and 0.94 seconds each fall one cell
        // further, and the fifth is back at the first.
        foreach (var cell in (Vector2[])[new(0, 0.5f), new(0.5f, 0.5f), new(0, 0), new(0.5f, 0), new(0, 0.5f)])
        {
            Assert.Equal(cell, material.MainTextureOffset);
            Run(0.21);
        }
        // Init is what Take calls on every copy from the pool, so this stands for the next use.
        effect.Init(effect.SceneObject);
        Assert.Equal(new Vector2(0, 0.5f), material.MainTextureOffset);
    }

    [Theory]
    [InlineData(ObType.Player, PersonBaseStatus.STATIC_IDLE, MonsterType.NONE, true)]
    [InlineData(ObType.Player, PersonBaseStatus.STATIC_DIE, MonsterType.NONE, false)]
    [InlineData(ObType.Monster, PersonBaseStatus.STATIC_IDLE, MonsterType.BOSS, true)]
    [InlineData(ObType.Monster, PersonBaseStatus.STATIC_IDLE, MonsterType.MONSTER, false)]
    public void Living_roles_and_bosses_flash(ObType type, PersonBaseStatus status, MonsterType kind, bool flashes)
    {
        // Opens the sample content first, as the shader looked up next is needed for the
        // comparison.
        Play.SampleContent.Open();
        var (own, struck) = (Shader.Find("Kesh/Lit"), new SceneObject().AddComponent<MonsterObject>());
        (struck.Type, struck.BaseStatus, struck.MonsterType) = (type, status, kind);
        (struck.SkinShader, struck.SkinMaterial) = (own, new Material(own));

        new SceneObject().AddComponent<EffectManager>().PlayFlashColor(struck);
        // A flash shows as another shader on the skin. It has to be gone after 0.15 seconds, and a
        // figure that does not flash never leaves its own.
        Assert.Equal(flashes, struck.SkinMaterial.Shader != own);
        Run(0.15);
        Assert.Same(own, struck.SkinMaterial.Shader);
    }

    [Fact]
    public void Back_in_its_pool_it_holds_neither_its_owner_nor_its_target()
    {
        var pool = PoolOf("+empty:");
        var (effect, figures) = PlayedBetweenFiguresThatAreGone(pool);
        effect.Destroy();
        Step();
        // The test still holds the effect itself, so a figure that survives the collection is
        // being kept by it.
        Allocated.Collect();
        Assert.True(IsPooled(effect));
        Assert.DoesNotContain(figures, figure => figure.IsAlive);
    }

    /// <summary>
    /// Kept out of line on purpose: inlined, its references to the figures could live on in the
    /// caller's frame and keep them from being collected.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private (Effect Effect, WeakReference[] Figures) PlayedBetweenFiguresThatAreGone(Pool pool)
    {
        var effect = Take(pool, SkillEffectType.Normal, 9000);
        effect.Owner = new SceneObject().AddComponent<MapObject>();
        effect.Target = new SceneObject().AddComponent<MapObject>();
        effect.PlayEffect();
        Step();
        WeakReference[] figures = [new(effect.Owner), new(effect.Target)];
        // The figures go while the effect still plays, so it has to let go of them on its way back
        // to the pool.
        effect.Owner.SceneObject.DestroyNow();
        effect.Target.SceneObject.DestroyNow();
        return (effect, figures);
    }

    private static bool IsPooled(Effect effect) => effect.RequireComponent<PoolObject>().recycled;

    private Pool PoolOf(string asset) => PoolManager.Instance.CreatePool("fx", Content.Template(asset));

    /// <summary>
    /// Does what a caller must do before PlayEffect, for new and reused copies alike; the component
    /// is added only if the copy lacks it. A time of 0 leaves the length to the asset, a positive
    /// one fixes it, and with a negative one the tests expect no end by time while they run.
    /// </summary>
    private Effect Take(Pool pool, SkillEffectType type, int milliseconds)
    {
        var copy = (SceneObject)pool.GetObject()!;
        copy.Transform.SetParent(world);
        var effect = copy.GetAddComponent<Effect>();
        effect.Init(copy);
        effect.SkillEffectType = type;
        effect.SetLastTime(milliseconds);
        return effect;
    }
}
