/*
 * Tests routines and timed calls on a component: when they resume, how they end, in which order
 * they step and what they allocate. A Worker counts its ticks, while the enumerators below note
 * their steps in a list, so a test starts runs, lets frames pass and reads the counts. Starting a
 * routine takes its first step at once; the tests therefore often clear the list before the frames
 * they judge. StartRoutine returns the routine itself, RunRoutine can give out a RoutineHandle,
 * and the wrappers behind unheld runs are reused. Allocation tests mostly run their work once
 * beforehand, so that only lasting costs are measured.
 */
using System.Collections;

namespace Kesh.Engine.Tests;

public sealed class RoutineTests : EngineTest
{
    private readonly Worker worker;

    /// <summary>
    /// The worker is disabled, yet its routines and timed calls must run; only deactivation,
    /// destruction or an explicit stop ends a routine.
    /// </summary>
    public RoutineTests() => worker = new SceneObject().AddComponent(new Worker { Enabled = false });

    /// <summary>
    /// Pairs a wait with the frame count at which it must be over. One second is 50 frames of 0.02
    /// seconds, and waiting through another routine or enumerator must not add a frame.
    /// </summary>
    public static TheoryData<string, int> Waits => new()
    {
        { "a frame", 1 }, { "frame end", 1 }, { "fixed step", 1 }, { "a second", 50 }, { "a second of its own", 50 },
        { "a routine", 50 }, { "an enumerator", 50 }, { "a condition", 7 },
    };

    [Theory, MemberData(nameof(Waits))]
    public void ARoutineResumesWhenItsWaitIsOver(string what, int frames)
    {
        var routine = worker.StartRoutine(WaitFor(what switch
        {
            "frame end" => Wait.FrameEnd,
            "fixed step" => Wait.FixedStep,
            "a second" => Wait.Seconds(1),
            "a second of its own" => Wait.Own().For(1),
            "a routine" => worker.StartRoutine(WaitFor(Wait.Seconds(1))),
            "an enumerator" => WaitFor(Wait.Seconds(1)),
            "a condition" => Wait.Until(() => Clock.FrameCount == 7),
            _ => null,
        }));

        Until(() => routine.IsDone, "the routine ends");

        Assert.Equal(frames, Clock.FrameCount);
    }

    [Fact]
    public void OnlyRealTimePassesWhileTheGameIsStopped()
    {
        // A second more than an int can hold, so a length squeezed into an int would end this wait
        // far too early.
        var forever = worker.StartRoutine(WaitFor(Wait.RealSeconds(int.MaxValue + 1.0)));
        var scaled = worker.StartRoutine(WaitFor(Wait.Seconds(1)));
        var real = worker.StartRoutine(WaitFor(Wait.RealSeconds(1)));
        Clock.Scale = 0;
        Run(2);
        Assert.Equal((false, false, true), (forever.IsDone, scaled.IsDone, real.IsDone));
    }

    [Theory]
    [InlineData("handle"), InlineData("name"), InlineData("inside")]
    [InlineData("deactivation"), InlineData("destruction")]
    public void ARoutineCanBeEnded(string by)
    {
        var routine = worker.StartRoutine("Count");
        // The first step has already run inside StartRoutine.
        Assert.Equal(1, worker.Ticks);
        Action end = by switch
        {
            "handle" => routine.Stop,
            "name" => () => worker.StopRoutine("Count"),
            "inside" => () => worker.StopsItself = true,
            "deactivation" => () => worker.SceneObject.SetActive(false),
            _ => worker.DestroyNow,
        };

        end();
        // Activating the object again must not revive a routine that deactivation ended.
        worker.SceneObject.SetActive(true);
        Step(5);

        Assert.Equal((1, true), (worker.Ticks, routine.IsDone));
    }

    [Fact]
    public void ARoutineThatThrowsReleasesItsWaiter()
    {
        ExpectError("boom");
        // The condition throws when it is tested, which ends the routine with a logged error. The
        // waiter must then go on rather than hang on a routine that cannot finish.
        var thrower = worker.StartRoutine(WaitFor(Wait.Until(() => throw new InvalidOperationException("boom"))));
        var waiter = worker.StartRoutine(WaitFor(thrower));
        Step();
        Assert.True(waiter.IsDone);
    }

    [Fact]
    public void TimedCallsOutlastDeactivationButNotCancelling()
    {
        worker.CallRepeating("Tick", 0.1f, 0.5f);
        worker.CallLater("Tick", 0.2f);
        worker.StopAllRoutines();
        worker.SceneObject.SetActive(false);
        Run(1.2);
        // The repeating call falls due at 0.1, 0.6 and 1.1 and the single one at 0.2, which makes
        // four. The next repeat, at 1.6, is still pending.
        Assert.Equal((4, true), (worker.Ticks, worker.IsCallPending("Tick")));

        worker.CancelCalls("Tick");
        Run(1);
        Assert.Equal((4, false), (worker.Ticks, worker.IsCallPending()));
    }

    [Fact]
    public void TimedCallsThatAreOverServeLaterOnesWithoutGarbageAndForgetTheirOldTarget()
    {
        var doomed = new SceneObject().AddComponent(new Worker());
        // Due at 0.05, but its target is gone before then, so it must never tick.
        doomed.CallLater("Tick", 0.05f);
        doomed.SceneObject.DestroyNow();
        Step();
        void Churn()
        {
            for (var i = 0; i < 10; i++)
            {
                worker.CallLater("Tick", 0.01f);
                Step(2);
            }
        }

        // The first churn makes whatever is kept for reuse; the second has to live on that. Ten
        // calls in each give the 20 ticks.
        Churn();
        Assert.Equal(0, Allocated.During(() => Churn()));
        Run(0.2);
        Assert.Equal((20, 0), (worker.Ticks, doomed.Ticks));
    }

    [Fact]
    public void MoreTimedCallsAtOnceThanEverBeforeMakeNothing()
    {
        // Nothing in this test warms the calls up, so room for 40 at once must exist beforehand,
        // and firing them is measured too.
        var bytes = Allocated.During(() =>
        {
            for (var i = 0; i < 40; i++)
                worker.CallLater("Tick", 0.01f);
            Step(3);
        });
        Assert.Equal((0, 40), (bytes, worker.Ticks));
    }

    [Fact]
    public void AReusedRoutineStepsAtTheEndOfTheFrameAndOnce()
    {
        var steps = new List<string>();
        worker.StartRoutine(Ticks("first", 5, steps));
        // Ends within the two steps below, which leaves its wrapper free for the run that follows.
        worker.RunRoutine(Ticks("short", 1, steps));
        worker.StartRoutine(Ticks("last", 5, steps));
        Step(2);
        worker.RunRoutine(Ticks("again", 2, steps));
        steps.Clear();

        Step();

        // Order goes by when a run started, not by whose wrapper it took: "again" comes last
        // though "short" stood between the others. Its being listed once shows that the wrapper
        // was not entered twice.
        Assert.Equal(["first", "last", "again"], steps);
    }

    [Theory]
    [InlineData("steps"), InlineData("destruction")]
    public void AnEndedRoutineIsNeverSteppedAgainThroughItsWrapper(string endedBy)
    {
        var steps = new List<string>();
        var doomed = new SceneObject().AddComponent(new Worker());
        var endless = Ticks("ended", int.MaxValue, steps);
        doomed.RunRoutine(endless);
        if (endedBy == "steps")
            doomed.StopRoutine(endless);
        else
            doomed.DestroyNow();
        Step();
        // Could take the wrapper of the ended run. One "new" per frame and no "ended" shows that
        // the wrapper carries only its present routine.
        worker.RunRoutine(Ticks("new", int.MaxValue, steps));
        steps.Clear();

        Step(3);

        Assert.Equal(["new", "new", "new"], steps);
    }

    [Fact]
    public void UnheldRoutinesThatStartAndEndMakeNoGarbage()
    {
        var steps = new List<string>(capacity: 64);
        // Two objects take turns because From(2) needs two more steps after its start to end. With
        // one step per round, an object has finished just before its turn comes again.
        var kept = new[] { new Countdown(steps), new Countdown(steps) };
        void Churn()
        {
            for (var i = 0; i < 10; i++)
            {
                steps.Clear();
                worker.RunRoutine(kept[i % 2].From(2));
                Step();
            }
        }

        Churn();
        Assert.Equal(0, Allocated.During(() => Churn()));
    }

    [Theory]
    [InlineData("stopped"), InlineData("ended")]
    public void AHandleOfAnEndedRunNeitherSeesNorStopsALaterOne(string how)
    {
        var steps = new List<string>();
        // A count of 1 notes its name at the start and ends at the next step, so in either case
        // the run is over before the later one begins.
        worker.RunRoutine(Ticks("old", how == "stopped" ? int.MaxValue : 1, steps), out var old);
        if (how == "stopped")
            old.Stop();
        Step(2);
        worker.RunRoutine(Ticks("new", int.MaxValue, steps), out var later);
        steps.Clear();

        // The old handle may point at a wrapper that now serves the later run, and stopping
        // through it must do nothing.
        old.Stop();
        Step(2);

        Assert.Equal((true, false), (old.IsDone, later.IsDone));
        Assert.Equal(["new", "new"], steps);
        later.Stop();
        Step();
        Assert.True(later.IsDone);
    }

    [Fact]
    public void HeldRunsThatStartAndStopMakeNoGarbage()
    {
        var steps = new List<string>(capacity: 64);
        var kept = new Countdown(steps);
        RoutineHandle running = default;
        void Churn()
        {
            for (var i = 0; i < 10; i++)
            {
                steps.Clear();
                // On the first round this stops a default handle, which must be harmless. Later it
                // has to come before From, since the running routine steps the very object that
                // From sets anew.
                running.Stop();
                worker.RunRoutine(kept.From(5), out running);
                Step();
            }
        }

        Churn();
        Assert.Equal(0, Allocated.During(() => Churn()));
    }

    [Fact]
    public void ARunRestartedOverAndOverInAFrameTakesNoNewWrapperAndStepsOnceAfterTheOthers()
    {
        // Each start takes the first step, which notes a tick.
        var steps = new List<string>(capacity: 4096);
        var (restarted, other) = (new Countdown(steps), Ticks("other", int.MaxValue, steps));
        RoutineHandle running = default;
        void Restart(int times)
        {
            for (var i = 0; i < times; i++)
            {
                running.Stop();
                worker.RunRoutine(restarted.From(int.MaxValue), out running);
            }
        }

        Restart(1);
        worker.RunRoutine(other);
        var spent = Allocated.During(() => Restart(2_000));
        steps.Clear();
        Step(2);

        Assert.Equal(0, spent);
        // The last restart came after "other", so it steps second. A stopped run still listed
        // would add further ticks, because all the restarts share one object.
        Assert.Equal(["other", "tick", "other", "tick"], steps);
    }

    [Fact]
    public void MoreRoutinesAtOnceThanEverBeforeAreListedWithoutGarbage()
    {
        var steps = new List<string>(capacity: 4096);
        var countdowns = Enumerable.Range(0, 48).Select(_ => new Countdown(steps)).ToArray();
        foreach (var each in countdowns)
            worker.RunRoutine(each.From(1));
        Step(3);
        // A countdown from 1 ticks at its start and once more, so this is 96 for 48 of them.
        var firstRun = steps.Count;
        steps.Clear();

        // Held runs of another component go on beside them, so the frame has more at once than it ever had.
        var other = new SceneObject().AddComponent(new Worker());
        // These runs add to the other worker's own count and not to the list. With them, 68 runs
        // go on at once where there were 48.
        for (var i = 0; i < 20; i++)
            other.StartRoutine("Count");
        Assert.Equal(0, Allocated.During(() =>
        {
            foreach (var each in countdowns)
                worker.RunRoutine(each.From(1));
        }));
        Step(3);
        Assert.Equal(firstRun, steps.Count);
    }

    [Fact]
    public void TheFirstCrowdOfUnheldRoutinesAndTheirNestingMakeNoWrapper()
    {
        var steps = new List<string>(capacity: 4096);
        var countdowns = Enumerable.Range(0, 100).Select(_ => new Countdown(steps)).ToArray();
        var nesting = countdowns.Select(each => new Nesting(each)).ToArray();

        // Each has run one routine that ended at once, so its own list has room, and no more than one ran at a time.
        var workers = countdowns.Select(_ => new SceneObject().AddComponent(new Worker())).ToArray();
        // From(0) ticks once and ends within the start itself.
        foreach (var (each, countdown) in workers.Zip(countdowns))
            each.RunRoutine(countdown.From(0));
        steps.Clear();

        var spent = Allocated.During(() =>
        {
            for (var i = 0; i < workers.Length; i++)
                workers[i].RunRoutine(nesting[i].Into(2));
        });
        Step(4);

        Assert.Equal(0, spent);
        // Each inner countdown from 2 ticks three times, and the nesting around it notes nothing.
        Assert.Equal(100 * 3, steps.Count);
    }

    [Fact]
    public void ANewComponentTakesTheRoutineListOfADestroyedOneWhichCannotReachIt()
    {
        var steps = new List<string>(capacity: 64);
        var (gone, coming) = (new Countdown(steps), new Countdown(steps));
        var doomed = new SceneObject().AddComponent(new Worker());
        doomed.RunRoutine(gone.From(int.MaxValue));
        doomed.SceneObject.DestroyNow();
        Step();
        var newcomer = new SceneObject().AddComponent(new Worker());

        var spent = Allocated.During(() => newcomer.RunRoutine(coming.From(5)));
        // The destroyed worker once owned the list that the newcomer may now use. Neither of these
        // stops may end the newcomer's run.
        doomed.StopRoutine(coming);
        doomed.StopAllRoutines();
        steps.Clear();
        Step(2);

        Assert.Equal(0, spent);
        Assert.Equal(["tick", "tick"], steps);
    }

    /// <summary>
    /// Notes its name as often as asked, the first time at the start, and ends one step after the
    /// last note.
    /// </summary>
    private static IEnumerator Ticks(string name, int count, List<string> steps)
    {
        for (var i = 0; i < count; i++)
        {
            steps.Add(name);
            yield return null;
        }
    }

    /// <summary>A step object kept and started again, as a hot routine is.</summary>
    private sealed class Countdown(List<string> steps) : IEnumerator
    {
        private int left;

        public object? Current => null;

        public Countdown From(int count)
        {
            left = count;
            return this;
        }

        /// <summary>
        /// Ticks before it tests the count, so From(n) gives n + 1 ticks: From(2) returns true,
        /// true, false.
        /// </summary>
        public bool MoveNext()
        {
            steps.Add("tick");
            return left-- > 0;
        }

        public void Reset() => left = 0;
    }

    /// <summary>Runs a kept countdown inside itself, as a routine that waits on another's steps does.</summary>
    private sealed class Nesting(Countdown inner) : IEnumerator
    {
        private int count;
        private bool entered;

        /// <summary>
        /// Reading this while entered sets the inner countdown anew, so the runner must read it
        /// once per step and not after the inner one has begun.
        /// </summary>
        public object? Current => entered ? inner.From(count) : null;

        public Nesting Into(int steps)
        {
            (count, entered) = (steps, false);
            return this;
        }

        /// <summary>
        /// True on the first call only; the next call returns false, and Into must come before
        /// another run.
        /// </summary>
        public bool MoveNext() => !entered && (entered = true);

        public void Reset() => entered = false;
    }

    /// <summary>
    /// Ends in the very step that resumes it, so its being done tells that the wait is over.
    /// </summary>
    private static IEnumerator WaitFor(object? wait)
    {
        yield return wait;
    }

    private sealed class Worker : Component
    {
        public int Ticks { get; private set; }

        public bool StopsItself { get; set; }

        /// <summary>
        /// Called by name through the timed calls, so renaming it breaks the tests without a
        /// compile error.
        /// </summary>
        private void Tick() => Ticks++;

        private IEnumerator Count()
        {
            while (true)
            {
                if (StopsItself)
                    StopAllRoutines();
                else
                    Tick();
                yield return null;
            }
        }
    }
}
