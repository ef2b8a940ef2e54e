/*
 * Runs particle systems and trails through simulated time and checks their counts, bounds and
 * memory. xUnit builds the class anew for each test, so each gets its own parent, under which Add
 * hangs effects; moving, scaling or deactivating the parent therefore reaches them. Tests of
 * copies go through templates: a copy runs, is destroyed, and a step passes before the next copy
 * can take over what it left. Tests of garbage do their warming up before Allocated.During, so
 * that only the run inside it is measured.
 */
namespace Kesh.Engine.Tests;

public class ParticleTests : EngineTest
{
    private readonly Transform parent;

    public ParticleTests() => parent = new SceneObject("effect").Transform;

    [Fact]
    public void AOneShotWaitsEmitsStopsWithItsLastParticleAndRestartsWhenReactivated()
    {
        // Fifteen particles are the burst of 5 and ten more over the one second of Duration.
        // Emission runs from 0.5 to 1.5 seconds, so a particle born at the end lives until 3.5: at
        // 3.3 the system still runs, at 3.5 it has stopped.
        var system = Add(new ParticleSystem { StartDelay = 0.5f, Duration = 1, Lifetime = 2, Bursts = [new(0, 5)] });
        Run(0.4);
        Assert.Equal((0, false), (system.ParticleCount, system.IsStopped));
        Run(1.2);
        Assert.Equal(15, system.ParticleCount);
        Run(1.7);
        Assert.False(system.IsStopped);
        Run(0.2);
        Assert.True(system.IsStopped);

        // OnEnable sent as a plain message must not restart a finished system; switching the
        // parent off and on does. After 0.54 seconds the delay has passed again, and one more
        // particle has joined the burst of 5.
        system.SceneObject.SendMessage(nameof(Component.OnEnable));
        Assert.True(system.IsStopped);
        parent.SceneObject.SetActive(false);
        parent.SceneObject.SetActive(true);
        Run(0.54);
        Assert.Equal(6, system.ParticleCount);
    }

    [Fact]
    public void ALoopBurstsEveryCycleUpToItsLimitAndPausesWithItsChildren()
    {
        var outer = parent.SceneObject.AddComponent<ParticleSystem>();
        // The counts fit a default cycle of one second: 4 at the start, 12 after 2.5 seconds of
        // running. The next 3 seconds would bring 24, but MaxParticles cuts the fourth burst short
        // at 14.
        var system = Add(new ParticleSystem { Loop = true, EmissionRate = 0, Lifetime = 9, Bursts = [new(0, 4)] });
        system.MaxParticles = 14;
        Run(0.5);
        // The calls go to the system on the parent, so the test holds only if they are passed on
        // to its child. The five paused seconds must not count towards the child's cycle.
        outer.Pause();
        var frozen = system.Bounds;
        Run(5);
        Assert.Equal((frozen, 4, false), (system.Bounds, system.ParticleCount, system.IsStopped));
        outer.Play();
        Run(2);
        Assert.Equal(12, system.ParticleCount);
        Run(3);
        Assert.Equal(14, system.ParticleCount);
        // No burst follows Stop, and nine seconds are a whole Lifetime, so even the youngest
        // particle is gone by then.
        outer.Stop();
        Run(9);
        Assert.True(system.IsStopped);
    }

    [Theory]
    [InlineData(ParticleScaling.Local, false, 10, 3)]
    [InlineData(ParticleScaling.Hierarchy, false, 10, 6)]
    [InlineData(ParticleScaling.Hierarchy, true, 0, 6)]
    public void ParticlesFlyByTheirScalingAndSpace(ParticleScaling scaling, bool worldSpace, float x, float y)
    {
        parent.LocalScale = new Vector3(2);
        var system = Add(new ParticleSystem
        {
            Scaling = scaling,
            WorldSpace = worldSpace,
            EmissionRate = 0,
            Bursts = [new(0, 1)],
            Shape = { Kind = EmitterKind.Cone, Angle = 0 },
            Lifetime = 2,
            Speed = 5,
            Gravity = 4,
        });
        // The particle has to be born before the parent moves: in world space it then stays at x
        // 0, otherwise it is carried along to 10.
        Step();
        parent.Position = new Vector3(10, 0, 0);
        Run(0.98);
        // After about one second the height is 5 * 1 - 4 * 1 / 2 = 3. Hierarchy scaling doubles
        // speed and gravity alike, which gives 6; doubling the speed alone would give 8.
        Near.Equal(new Vector3(x, y, 0), system.Bounds.Center);
    }

    [Fact]
    public void ATrailCoversTheRecentWayShrinksAtRestAndLeavesNoStreakAfterAReset()
    {
        // Width is 0 so that the bounds measure the way alone. At 10 units a second, half a second
        // of trail is 5 long; after 0.3 seconds at rest, 0.2 seconds of movement remain, which is
        // 2.
        var trail = Add(new TrailRenderer { Time = 0.5f, Width = 0 });
        parent.MoveTo(new Vector3(10, 0, 0), 1).Eased(Ease.Linear);
        Run(1);
        Near.Equal(5, trail.Bounds.Size.X);
        Run(0.3);
        Near.Equal(2, trail.Bounds.Size.X);

        // The step at a Time of zero lets the trail drop its old points before the jump to 50. The
        // upper limit of 2 points also shows that none pile up while it rests.
        trail.Time = 0;
        Step();
        parent.Position = new Vector3(50, 0, 0);
        trail.Time = 0.5f;
        Run(1);
        Assert.Equal(new Bounds(parent.Position, Vector3.Zero), trail.Bounds);
        Assert.InRange(trail.PointCount, 1, 2);
    }

    [Fact]
    public void SteadyEffectsMakeNoGarbage()
    {
        // The camera looks at the effects from behind, so that drawing them counts towards the
        // garbage as well as moving them.
        new SceneObject("camera").AddComponent<Camera>().Transform.Position = new Vector3(0, 0, -10);
        Add(new ParticleSystem { Loop = true, EmissionRate = 100, Orbit = 90, Facing = ParticleFacing.Velocity });
        Add(new TrailRenderer());
        parent.MoveTo(Vector3.One * 3, 0.5f).Looped(Tween.Forever, LoopKind.ThereAndBack);
        // The lists get three seconds to reach their working size. The looped tween keeps the
        // trail recording during the measured second too.
        Run(3);
        Assert.Equal(0, Allocated.During(() => Run(1)));
    }

    [Fact]
    public void AnEffectCopiedAfterOneIsGoneFillsItsParticlesAndStartsWithNone()
    {
        var template = SceneObject.CreateTemplate("glow");
        var stars = new SceneObject("stars", template.Transform);
        stars.AddComponent(new ParticleSystem { Loop = true, EmissionRate = 100 });
        var gone = template.Instantiate().GetComponentInChildren<ParticleSystem>()!;
        Run(1);
        gone.SceneObject.DestroyNow();
        Step();

        var next = template.Instantiate().GetComponentInChildren<ParticleSystem>()!;
        // A destroyed system reads as empty, and its successor takes over the room but not the
        // particles. At 100 a second the new copy then comes to about 100 without making a byte.
        Assert.Equal((0, 0), (gone.ParticleCount, next.ParticleCount));
        Assert.Equal(0, Allocated.During(() => Run(1)));
        Assert.InRange(next.ParticleCount, 90, 110);
    }

    [Fact]
    public void AnEffectThatOutgrowsTheSpareItTookTradesItForARoomierOne()
    {
        var (few, many) = (Template(5), Template(200));
        SceneObject[] gone = [many.Instantiate(), few.Instantiate()];
        Run(1);

        // The few particles' list is kept last, so it is the first to hand.
        foreach (var effect in gone)
            effect.DestroyNow();
        Step();

        // This copy is first handed the list that held about 5 particles. To reach 200 at zero
        // bytes it has to swap that for the larger spare instead of growing it.
        var next = many.Instantiate().GetComponent<ParticleSystem>()!;
        Assert.Equal(0, Allocated.During(() => Run(1)));
        Assert.InRange(next.ParticleCount, 180, 220);

        static SceneObject Template(int rate)
        {
            var template = SceneObject.CreateTemplate($"glow {rate}");
            template.AddComponent(new ParticleSystem { Loop = true, EmissionRate = rate });
            return template;
        }
    }

    [Fact]
    public void ACrowdOfEffectsLargerThanAnyBeforeFillsTheSparesMadeReady()
    {
        new SceneObject("camera").AddComponent<Camera>().Transform.Position = new Vector3(0, 0, -10);
        var template = SceneObject.CreateTemplate("spark");
        template.AddComponent(new ParticleSystem { Loop = true, EmissionRate = 20, Lifetime = 1 });
        template.Instantiate();
        Run(1);

        // ToList makes the forty copies before the measuring starts, so only their run counts.
        // Just one copy has lived before, so the spares of the past cannot cover the crowd.
        var crowd = Enumerable.Range(0, 40).Select(_ => template.Instantiate()).ToList();
        Assert.Equal(0, Allocated.During(() => Run(1)));
        // At 20 a second and a Lifetime of 1, each effect levels off near 20 particles.
        Assert.All(crowd, effect => Assert.InRange(effect.GetComponent<ParticleSystem>()!.ParticleCount, 15, 25));
    }

    [Fact]
    public void ATrailCopiedAfterOneIsGoneRecordsItsWayInTheRoomThatOneLeft()
    {
        var template = SceneObject.CreateTemplate("streak");
        template.AddComponent(new TrailRenderer());
        // The parent keeps moving because a trail at rest records hardly a point and would pass
        // the garbage check without using its room.
        parent.MoveTo(Vector3.One * 3, 0.5f).Looped(Tween.Forever, LoopKind.ThereAndBack);
        var gone = template.Instantiate(parent);
        Run(1);
        gone.DestroyNow();
        Step();

        var next = template.Instantiate(parent).GetComponent<TrailRenderer>()!;
        Assert.Equal(0, Allocated.During(() => Run(1)));
        Assert.InRange(next.PointCount, 10, int.MaxValue);
    }

    [Fact]
    public void TheParticlesOfSystemsGoneAreLetGoWithTheUnusedAssets()
    {
        var template = SceneObject.CreateTemplate("glow");
        template.AddComponent(new ParticleSystem { Loop = true, EmissionRate = 100 });
        var gone = template.Instantiate();
        Run(1);
        gone.DestroyNow();
        Assets.ReleaseUnused();
        Step();

        // The next copy grows a list of its own, where it would have taken the spare one that the last left.
        template.Instantiate();
        // The limit is a lower one, 3200 bytes: a result of zero would mean that the spare list
        // had outlived the release.
        Assert.InRange(Allocated.During(() => Run(1)), 100 * 32, int.MaxValue);
    }

    [Fact]
    public void AnEffectWhoseQuadsOutgrowItsMeshTakesTheMeshOfOneGone()
    {
        new SceneObject("camera").AddComponent<Camera>().Transform.Position = new Vector3(0, 0, -10);
        var template = SceneObject.CreateTemplate("glow");
        template.AddComponent(new ParticleSystem { Loop = true, EmissionRate = 100 });

        // The trail goes last, so its mesh, which has held next to nothing, is the first spare to hand.
        SceneObject[] gone = [template.Instantiate(parent), Add(new TrailRenderer()).SceneObject];
        Run(1);
        foreach (var effect in gone)
            effect.DestroyNow();
        Step();

        template.Instantiate(parent);
        Assert.Equal(0, Allocated.During(() => Run(1)));
    }

    [Fact]
    public void ACopySharesItsOriginalsSettingsUntilTheyAreReadAndThenChangesOnlyItsOwn()
    {
        var (few, original) = Template(1);
        var (many, _) = Template(50);

        // However many keys its settings hold, a copy copies none of them.
        Assert.Equal(LeastOfCopies(few), LeastOfCopies(many));
        var copy = few.Instantiate(parent).GetComponent<ParticleSystem>()!;
        Run(0.5);
        Assert.Equal(3, copy.ParticleCount);

        // Reading a setting gives the copy one of its own, so the order matters: bytes are counted
        // before the first read, and the original is compared only after the copy has been written
        // to.
        copy.Bursts[0] = new(0, 9);
        copy.Shape.Radius = 5;
        copy.SizeOverLife.Keys[0].Value = 7;
        copy.ColorOverLife.Stops[0].Color = Color.Green;
        Assert.Equal(
            (3, 2f, 0f, Color.Red),
            (original.Bursts[0].Count, original.Shape.Radius, original.SizeOverLife.Keys[0].Value,
                original.ColorOverLife.Stops[0].Color));
        Assert.Equal((9, 5f, 7f), (copy.Bursts[0].Count, copy.Shape.Radius, copy.SizeOverLife.Keys[0].Value));

        (SceneObject, ParticleSystem) Template(int keys)
        {
            var template = SceneObject.CreateTemplate($"glow {keys}");
            // The extra bursts come at 9 seconds and hold no particles. They only lengthen the
            // list, so a copy still shows 3 after half a second.
            var system = template.AddComponent(new ParticleSystem
            {
                Loop = true,
                EmissionRate = 0,
                Lifetime = 9,
                Bursts = [new(0, 3), .. Enumerable.Repeat(new ParticleBurst(9, 0), keys - 1)],
                Shape = new EmitterShape { Radius = 2 },
                SizeOverLife = new Curve([.. Enumerable.Range(0, keys).Select(key => new CurveKey(key, key))]),
                ColorOverLife = new ColorRamp([.. Enumerable.Range(0, keys).Select(key => new ColorStop(key, Color.Red))]),
            });
            return (template, system);
        }
    }

    /// <summary>
    /// The least of five drops costs that only some of the copies bear, such as those of a first
    /// use, which would upset the comparison.
    /// </summary>
    private long LeastOfCopies(SceneObject template) =>
        Enumerable.Range(0, 5).Min(_ => Allocated.During(() => template.Instantiate(parent)));

    /// <summary>
    /// The effect gets an object of its own below the parent, so it follows the parent's moves
    /// while its local place stays at the origin.
    /// </summary>
    private T Add<T>(T effect) where T : Component => new SceneObject("part", parent).AddComponent(effect);
}
