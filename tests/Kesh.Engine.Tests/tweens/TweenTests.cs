/*
 * Tests tweens by letting set amounts of time pass and reading what they have written to a float
 * field, a transform or a list of callback names. Most number tweens come from TweenValue, which
 * is linear, so the expected values follow directly from the time passed. A tween reads its
 * starting value when it begins, not when it is made, and several tests change the value in
 * between. Completion, killing, replacement and destroyed targets are told apart by which
 * callbacks reach the list and by how many tweens still run.
 */
using System.Runtime.CompilerServices;

namespace Kesh.Engine.Tests;

public class TweenTests : EngineTest
{
    private readonly Transform body;
    private readonly List<string> calls = [];
    private float value;

    public TweenTests() => body = new SceneObject("body").Transform;

    [Fact]
    public void EveryEaseRunsFromZeroToOneWithoutJumps()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            Assert.Equal((0, 1), (ease.Evaluate(0), ease.Evaluate(1)));
            for (var i = 0; i < 1000; i++)
                Assert.True(Math.Abs(ease.Evaluate((i + 1) / 1e3f) - ease.Evaluate(i / 1e3f)) < 0.05f, $"{ease}, {i}");
        }
    }

    /// <summary>
    /// The values follow from the formulas: OutCubic at 0.5 is 1 - 0.5³ = 0.875, and InCirc at 0.6
    /// is 1 - √(1 - 0.36) = 0.2. OutBack must pass 1 before it settles.
    /// </summary>
    [Theory]
    [InlineData(Ease.OutCubic, 0.5f, 0.875f)]
    [InlineData(Ease.InCirc, 0.6f, 0.2f)]
    [InlineData(Ease.InOutQuad, 0.75f, 0.875f)]
    [InlineData(Ease.OutBack, 0.58f, 1.1f)]
    [InlineData(Ease.OutBounce, 1.5f / 2.75f, 0.75f)]
    public void EasesHaveTheirUsualShapes(Ease ease, float t, float expected) => Near.Equal(expected, ease.Evaluate(t));

    [Fact]
    public void ADelayedTweenStartsFromTheValueItFindsAndEndsExactlyAndOnTime()
    {
        var tween = TweenValue(0.7f, 1).Delayed(0.5f).OnStart(Note("start")).OnComplete(Note("end"));
        Run(0.4);
        // Changed during the delay, so the tween has to run from 0.3. After 1 second it is half a
        // second in, halfway to 0.7, which is 0.5.
        value = 0.3f;
        Assert.Empty(calls);
        Run(0.6);
        Near.Equal(0.5f, value);
        Run(0.5);
        Assert.Equal(0.7f, value);
        Assert.Equal(["start", "end"], calls);
        Assert.True(tween.IsDone);
        Assert.Equal(0, Tweens.RunningCount);
    }

    [Theory]
    [InlineData(LoopKind.Restart, 2, 10)]
    [InlineData(LoopKind.ThereAndBack, 8, 0)]
    public void LoopsRestartOrTurnBack(LoopKind kind, float early, float end)
    {
        TweenValue(10, 1).Looped(2, kind).OnComplete(Note("end"));
        // A fifth into the second pass: a restart stands at 2, while the way back has come from 10
        // down to 8.
        Run(1.2);
        Near.Equal(early, value);
        Run(1);
        Assert.Equal(end, value);
        Assert.Equal(["end"], calls);
    }

    [Fact]
    public void CompletingByTargetCallsBackAtOnceAndSparesWhatTheCallbackStarts()
    {
        // Completion skips the 5 seconds of delay and runs the callback inside KillTweens. The
        // scaling it starts is on the same body and must survive that same call.
        body.MoveLocalTo(Vector3.One, 1).Delayed(5).OnComplete(() => body.ScaleTo(Vector3.Zero, 1));
        // Has no end to jump to, so it is ended without its completion callback.
        var endless = body.RotateTo(new Vector3(0, 90, 0), 1).Looped(Tween.Forever).OnComplete(Note("never"));
        var stranger = TweenValue(1, 1);

        body.KillTweens(complete: true);
        Assert.Equal(Vector3.One, body.LocalPosition);
        Assert.Equal((true, false, true), (endless.IsDone, stranger.IsDone, Tweens.IsTweening(body)));

        // A plain kill leaves the scale where it is, without running to zero.
        body.KillTweens();
        Run(1);
        Assert.Equal(Vector3.One, body.LocalScale);
        Assert.Empty(calls);
    }

    [Fact]
    public void ADestroyedTargetOrAThrowingSetterEndsOnlyThatTween()
    {
        ExpectError("broken");
        body.MoveTo(Vector3.One, 0.1f).OnComplete(Note("moved"));
        // Would last a full second, so a running count of 0 after 0.1 shows that the error ended
        // it.
        Tweens.To(() => 0f, _ => throw new InvalidOperationException("broken"), 1, 1);
        TweenValue(1, 0.1f);
        body.SceneObject.DestroyNow();
        Run(0.1);
        Assert.Empty(calls);
        Assert.Equal((1, 0), (value, Tweens.RunningCount));
    }

    [Fact]
    public void ALoopingSequenceReplaysItsPartsInOrder()
    {
        Tweens.Sequence()
            .ThenCall(Note("a"))
            .Then(TweenValue(10, 1)).Alongside(body.ScaleTo(Vector3.Zero, 0.5f))
            .ThenWait(1)
            .Then(TweenValue(30, 1))
            .ThenCall(Note("b"))
            .Looped(2).OnComplete(Note("end"));
        // One pass takes 3 seconds: the first tween with the scaling beside it, a second of
        // waiting, then the second tween.
        Run(0.5);
        Assert.Equal(Vector3.Zero, body.LocalScale);
        Run(2);
        // At 2.5 the second tween is halfway from 10 to 30.
        Near.Equal(20, value);
        Run(1);
        // At 3.5 the second pass is half a second in. The value is 5 because the first tween
        // starts again from 0 and not from the 30 left behind.
        Near.Equal(5, value);
        Run(2.5);
        Assert.Equal(30, value);
        Assert.Equal(["a", "b", "a", "b", "end"], calls);
    }

    [Fact]
    public void RotationTakesTheShortWayAndAPunchComesHome()
    {
        body.LocalEulerAngles = new Vector3(0, 350, 0);
        // From 350 to 30 the short way is 40 degrees forward, so halfway is 370, or 10. The curve
        // is 2 long and is stretched over the tween; read at 0.5 unstretched, it would give only a
        // quarter.
        body.RotateLocalTo(new Vector3(0, 30, 0), 1).Eased(Curve.Linear(0, 0, 2, 1));
        body.PunchPosition(new Vector3(400, 0, 0), 1, vibrato: 1).Eased(Ease.Linear);
        Run(0.5);
        Near.Equal(10, body.LocalEulerAngles.Y, 0.01f);
        Near.Equal(400, body.LocalPosition.X, 0.1f);
        Run(0.5);
        Assert.Equal(Vector3.Zero, body.LocalPosition);
    }

    [Fact]
    public void OnlyRealTimeTweensRunWhileTimeStandsAndTheyMakeNoGarbage()
    {
        Clock.Scale = 0;
        body.MoveTo(Vector3.One, 1);
        // A pass takes 0.3, so after 1.5 seconds the fifth has just ended; odd passes run forward,
        // which leaves the value at 1.
        Tweens.Sequence().Then(TweenValue(1, 0.3f)).Looped(Tween.Forever, LoopKind.ThereAndBack).InRealTime();
        // Covers a pass each way before allocation is measured.
        Run(0.8);
        Assert.Equal(0, Allocated.During(() => Run(0.7)));
        Near.Equal(1, value);
        Assert.Equal(Vector3.Zero, body.Position);
    }

    [Fact]
    public void ATweenReachesItsValueThroughTheStateItIsGiven()
    {
        // The lambdas capture nothing and get their object as an argument, so reading and writing
        // go only through the state handed over.
        var tweens = (Number: Tweens.To(static test => test.value, static (test, next) => test.value = next, this, 2, 1),
            Place: Tweens.To(static place => place.Position, static (place, to) => place.Position = to, body,
                new Vector3(4, 0, 0), 1));
        tweens.Number.Eased(Ease.Linear);
        tweens.Place.Eased(Ease.Linear);
        // Set after the tween was made, so half the way is from 1 to 2, which is 1.5.
        value = 1;
        Run(0.5);
        Near.Equal(1.5f, value);
        Near.Equal(new Vector3(2, 0, 0), body.Position);
        Run(0.5);
        Assert.Equal((2f, new Vector3(4, 0, 0)), (value, body.Position));
    }

    [Fact]
    public void AReplacedTweenStartsAfreshFromWhereItIsAndIsMadeAgainOnlyWhenItCannotBe()
    {
        static Tween Move(Tween? old, Transform body, float x, float seconds) => Tweens.Replace(
            old, static place => place.Position, static (place, to) => place.Position = to, body,
            new Vector3(x, 0, 0), seconds);
        // The running tweens' own list grows as tweens come; it is given its room first.
        for (var i = 0; i < 8; i++)
            Tweens.Wait(1).Kill();
        var first = Move(null, body, 4, 1).Eased(Ease.Linear).Delayed(0.5f).OnComplete(Note("first"));
        Run(1);
        Near.Equal(new Vector3(2, 0, 0), body.Position);

        Tween again = null!;
        Assert.Equal(0, Allocated.During(() => again = Move(first, body, 0, 2)));
        Assert.Same(first, again);
        Run(1);
        // Eased as a new tween is, from where the old one left the body, and with none of its callbacks.
        Near.Equal(new Vector3(2 * (1 - Ease.OutQuad.Evaluate(0.5f)), 0, 0), body.Position);
        Run(1.5);
        Assert.Equal((Vector3.Zero, true, 0), (body.Position, again.IsDone, Tweens.RunningCount));
        Assert.Empty(calls);

        // Done, it runs again; another kind of tween is ended and stands aside for a new one.
        Assert.Same(again, Move(again, body, 1, 1));
        var wait = Tweens.Wait(1).OnComplete(Note("wait"));
        // A wait cannot be turned into a move, so it is killed without its callback and another
        // tween is made.
        var instead = Move(wait, body, 1, 1);
        Run(1);
        Assert.NotSame(wait, instead);
        Assert.Equal((true, new Vector3(1, 0, 0)), (wait.IsDone, body.Position));
        Assert.Empty(calls);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ATweenDoneOrKilledLetsGoOfItsStateThoughItsHolderKeepsIt(bool killed)
    {
        var (kept, state) = TweenOfAState();
        if (killed)
            kept.Kill();
        // Long enough for the tween to be over even if it was not killed.
        Run(1.5);
        Allocated.Collect();
        Assert.True(kept.IsDone);
        Assert.False(state.IsAlive);
    }

    /// <summary>
    /// Kept out of line so that no local of the calling test holds the transform when the collector
    /// runs.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private (Tween Kept, WeakReference State) TweenOfAState()
    {
        var thing = new SceneObject("thing").Transform;
        var tween = Tweens.To(static place => place.Position, static (place, to) => place.Position = to, thing,
            Vector3.One, 1);
        // Lets the tween begin, so that it has really used its state before the object is
        // destroyed.
        Step();
        thing.SceneObject.DestroyNow();
        return (tween, new WeakReference(thing));
    }

    private Tween TweenValue(float end, float seconds) =>
        Tweens.To(() => value, next => value = next, end, seconds).Eased(Ease.Linear);

    /// <summary>
    /// Returns the action and notes nothing until that is run.
    /// </summary>
    private Action Note(string call) => () => calls.Add(call);
}
