/*
 * Checks how UIManager delivers broadcast messages to registered components. A message key is also
 * the name of the handler, so the private listener classes below declare methods called Rang and
 * Flagged. Most tests register ears through Listen, which write their name and the number into the
 * shared list heard, and compare that list after a broadcast. Two tests also measure allocation,
 * after warming up the paths they measure.
 */
namespace Kesh.Client.Tests;

public sealed class EventBusTests : WindowTest
{
    private const string Key = "Rang";
    private const string FlagKey = "Flagged";

    private readonly List<string> heard = [];

    /// <summary>
    /// Delivery runs from the newest registration to the oldest. Registering the first ear again
    /// neither moves it nor makes it hear twice, the destroyed c is passed over, and b's exception
    /// is logged while a still hears.
    /// </summary>
    [Fact]
    public void ListenersHearOnceNewestFirstEvenAfterOneFails()
    {
        ExpectError("cracked");
        var first = Listen("a");
        Listen("b", () => throw new InvalidOperationException("cracked"));
        Listen("c").DestroyNow();
        Listen("d");
        UIManager.AddMsgSentry(Key, first, 1);

        UIManager.BroadcastMsgSentry(Key, 7);

        Assert.Equal(["d7", "b7", "a7"], heard);
    }

    /// <summary>
    /// The order is d, c, b, a. While d is heard it removes c and a, which then must not hear, and
    /// adds late, which must wait for another broadcast. The removal must not make b miss its turn
    /// or hear twice.
    /// </summary>
    [Fact]
    public void ChangesDuringABroadcastSkipAndRepeatNobody()
    {
        var (a, _, c) = (Listen("a"), Listen("b"), Listen("c"));
        Listen("d", () =>
        {
            UIManager.RemoveMsgSentry(Key, a);
            UIManager.RemoveMsgSentry(Key, c);
            Listen("late");
        });

        UIManager.BroadcastMsgSentry(Key, 1);

        Assert.Equal(["d1", "b1"], heard);
    }

    /// <summary>
    /// The outer ear answers True by raising False, which runs to its end through both ears before
    /// the first broadcast goes on. The inner ear must then still receive True, so the nested call
    /// may not overwrite the argument of the one around it.
    /// </summary>
    [Fact]
    public void AYesOrNoReachesEachListenerAsRaisedThoughAnotherIsRaisedWhileItIsHeard()
    {
        var flags = new List<string>();
        var outer = new SceneObject("outer").AddComponent<FlagEar>();
        outer.Heard = flag =>
        {
            flags.Add($"outer {flag}");
            if (flag)
                UIManager.BroadcastMsgSentry(FlagKey, false);
        };
        var inner = new SceneObject("inner").AddComponent<FlagEar>();
        inner.Heard = flag => flags.Add($"inner {flag}");
        UIManager.AddMsgSentry(FlagKey, inner);
        UIManager.AddMsgSentry(FlagKey, outer);

        UIManager.BroadcastMsgSentry(FlagKey, true);
        UIManager.BroadcastMsgSentry(FlagKey, false);

        Assert.Equal(
            ["outer True", "outer False", "inner False", "inner True", "outer False", "inner False"], flags);
    }

    [Fact]
    public void AClassIsSearchedForItsHandlerOnceAndOneWithOverloadsStaysUnheard()
    {
        // Registering earlier makes the class InheritedEar known, and torn[0] below does the same
        // for TornEar. The measured part then meets no class for the first time.
        var (earlier, later) = (Listen("earlier"), new SceneObject("later").AddComponent<InheritedEar>());
        later.Heard = number => heard.Add($"later{number}");
        TornEar[] torn = [Torn("torn"), Torn("torn2")];
        UIManager.AddMsgSentry(Key, torn[0]);
        // Removing and adding once beforehand keeps first-use costs of both calls out of the
        // measurement.
        UIManager.RemoveMsgSentry(Key, earlier);
        UIManager.AddMsgSentry(Key, earlier);

        var spent = Allocated.During(() =>
        {
            UIManager.AddMsgSentry(Key, later);
            UIManager.RemoveMsgSentry(Key, later);
            UIManager.AddMsgSentry(Key, torn[1]);
        });
        UIManager.BroadcastMsgSentry(Key, 3);

        // The entry of the one that listens is all that registering it makes.
        Assert.InRange(spent, 1, 64);
        Assert.Equal(["earlier3"], heard);
        Assert.All(torn, each => Assert.Equal(0, each.Calls));
    }

    [Fact]
    public void AnEventOfOneArgumentReachesItsListenersWithoutANewArray()
    {
        var tally = new SceneObject("tally").AddComponent<Tally>();
        UIManager.AddMsgSentry(Key, tally);
        var body = new object();
        // The runtime builds its fast call of the method over the first few.
        for (var i = 0; i < 4; i++)
            UIManager.BroadcastMsgSentry(Key, body);

        var spent = Allocated.During(() => UIManager.BroadcastMsgSentry(Key, body));

        // Four warming broadcasts and the measured one make five calls.
        Assert.Equal((0, 5), (spent, tally.Calls));
        Assert.Same(body, tally.Last);
    }

    private static TornEar Torn(string name) => new SceneObject(name).AddComponent<TornEar>();

    private Ear Listen(string name, Action? then = null)
    {
        var ear = new SceneObject(name).AddComponent<InheritedEar>();
        ear.Heard = number =>
        {
            // The line is written before the follow-up runs, so an ear whose follow-up throws
            // still appears in heard.
            heard.Add(name + number);
            then?.Invoke();
        };
        UIManager.AddMsgSentry(Key, ear);
        return ear;
    }

    private class Ear : Component
    {
        public Action<int>? Heard { get; set; }

        private void Rang(int number) => Heard?.Invoke(number);
    }

    /// <summary>
    /// Rang is private to the base class, and reflection on a derived type does not return private
    /// methods of its base. This class makes the handler search climb to Ear.
    /// </summary>
    private sealed class InheritedEar : Ear;

    private sealed class Tally : Component
    {
        public int Calls { get; private set; }

        public object? Last { get; private set; }

        private void Rang(object? argument) => (Calls, Last) = (Calls + 1, argument);
    }

    /// <summary>
    /// Two methods named Rang make the handler ambiguous. Both count, so a call to either would be
    /// noticed.
    /// </summary>
    private sealed class TornEar : Component
    {
        public int Calls { get; private set; }

        private void Rang(int number) => Calls++;

        private void Rang(string text) => Calls++;
    }

    private sealed class FlagEar : Component
    {
        public Action<bool>? Heard { get; set; }

        private void Flagged(bool flag) => Heard?.Invoke(flag);
    }
}
