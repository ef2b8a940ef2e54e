/*
 * Checks when components get their hooks, how destruction proceeds, how messages find their
 * methods, and that a steady frame allocates nothing. Most tests attach a Probe, which writes down
 * each hook, and read the hooks back with Take, which also clears them, so each expected text
 * covers only what happened since the last reading. A Probe's During action runs inside the hook,
 * and through it the tests deactivate, move, destroy or throw in the middle of the engine's work.
 */
namespace Kesh.Engine.Tests;

public sealed class LifeCycleTests : EngineTest
{
    [Fact]
    public void HooksComeInOrderAndWaitForActivity()
    {
        var parent = new SceneObject();
        parent.SetActive(false);
        var probe = new SceneObject("child", parent.Transform).AddComponent<Probe>();
        Step();
        Assert.Equal("", probe.Take());

        parent.SetActive(true);
        Assert.Equal("create enable", probe.Take());
        // The first-frame hook comes once, ahead of the fixed step; each of the two steps then
        // brings one fixed step, one frame and one late frame.
        Step(2);
        Assert.Equal("first fixed frame late fixed frame late", probe.Take());

        probe.Enabled = false;
        Step();
        probe.Enabled = true;
        Runtime.NotifyPause(true);
        Runtime.NotifyLowMemory();
        Runtime.Dispose();
        // The step taken while disabled leaves no trace, and enabling again repeats neither the
        // creation nor the first frame.
        Assert.Equal("disable enable pause:True memory quit disable destroy", probe.Take());
    }

    [Fact]
    public void AnObjectThatDeactivatesItselfOnCreationIsNeverEnabled()
    {
        var thing = new SceneObject();
        // The action is set before the component is added, so it is in place when the creation
        // hook runs. With the object inactive by then, neither enable nor disable follows.
        var probe = thing.AddComponent(new Probe { During = _ => thing.SetActive(false) });
        Step();
        Assert.Equal("create", probe.Take());
    }

    [Fact]
    public void DestructionWaitsAsToldAndMayBeRepeated()
    {
        var (soon, late) = (new SceneObject("soon"), new SceneObject("late"));
        var probe = late.AddComponent<Probe>();
        soon.DestroyLater();
        late.DestroyLater(1);
        Assert.True(soon.Exists());
        Step();
        Assert.Null(soon.OrNull());
        Assert.Equal("soon", soon.Name);

        // The step above already used a little of the one second, so after 0.9 more the object
        // still lives, and the last 0.1 takes it past the end.
        Run(0.9);
        Assert.True(probe.Exists());
        Run(0.1);
        Assert.False(probe.Exists());
        late.DestroyNow();
        Assert.False(probe.Exists());
        // Take was not called here, so the list covers the whole life: destroying again brought no
        // second hook.
        Assert.Single(probe.Calls, "destroy");
        Assert.Empty(Scenes.Roots);
    }

    [Fact]
    public void ChildrenAndNeighboursOutliveTheDestructionHook()
    {
        var parent = new SceneObject();
        var child = new SceneObject("child", parent.Transform);
        var rescued = new SceneObject("rescued", parent.Transform);
        var rescuedByChild = new SceneObject("rescued by its sibling", parent.Transform);
        // One object is moved out by the child's hook and one by the parent's, so leaving the tree
        // has to work at both levels while the destruction is under way.
        child.AddComponent<Probe>().During = hook =>
        {
            if (hook == "destroy")
                rescuedByChild.Transform.SetParent(null);
        };
        var neighbour = parent.AddComponent<Probe>();
        var alive = false;
        parent.AddComponent<Probe>().During = hook =>
        {
            if (hook != "destroy")
                return;
            alive = child.Exists() && neighbour.Exists();
            rescued.Transform.SetParent(null);
        };

        parent.DestroyNow();

        Assert.True(alive);
        Assert.False(child.Exists());
        Assert.All([rescued, rescuedByChild], each => Assert.True(each.Exists() && each.ActiveInHierarchy));
    }

    [Fact]
    public void AHookThatThrowsOrDestroysDisturbsNobodyElse()
    {
        ExpectError("boom");
        var thing = new SceneObject();
        var (thrower, victim, bystander) =
            (thing.AddComponent<Probe>(), thing.AddComponent<Probe>(), thing.AddComponent<Probe>());
        // This step uses up the first-frame hooks, so the next one brings only the regular ones.
        Step();
        victim.Take();
        bystander.Take();
        thrower.During = _ =>
        {
            victim.DestroyNow();
            throw new InvalidOperationException("boom");
        };

        Step();

        // The thrower was added first and acts in its fixed step, so the victim is gone before its
        // own turn and notes no fixed step.
        Assert.Equal("disable destroy", victim.Take());
        Assert.Equal("fixed frame late", bystander.Take());
    }

    [Fact]
    public void MessagesFindPrivateInheritedAndParameterlessMethods()
    {
        var parent = new SceneObject();
        var receiver = new SceneObject("child", parent.Transform).AddComponent(new Receiver { Enabled = false });
        receiver.Take();

        // SendMessage asks the object itself, which has no receiver, while BroadcastMessage
        // reaches the child, even with its component disabled. Secret takes no parameter, so the
        // argument is dropped, and the type of the argument chooses between the two Hear methods.
        Assert.False(parent.SendMessage("Secret"));
        parent.BroadcastMessage("Secret", "ignored");
        parent.BroadcastMessage("Hear", 7);
        parent.BroadcastMessage("Hear", "seven");
        parent.BroadcastMessage("OnEnable");
        Assert.Equal("secret number:7 text:seven enable", receiver.Take());

        ExpectError("Hear found no receiver");
        // A double fits neither Hear method, and only because a receiver is required is that
        // reported.
        parent.BroadcastMessage("Hear", 7.5, requireReceiver: true);
    }

    [Fact]
    public void ASteadyFrameAllocatesNothing()
    {
        var mover = new SceneObject().AddComponent<Mover>();
        mover.CallRepeating("OnFrame", 0, 0.05f);
        Step(10);
        var start = mover.Transform.Position.Z;
        // Of the 140 moves expected, 100 come from the frames and 40 from the timed call: 40 times
        // 0.05 is 2 seconds, or 0.02 for each step.
        Assert.Equal(0, Allocated.During(() => Step(100)));
        // A move each frame, and one more every 0.05 seconds from the timed call.
        Near.Equal(140, mover.Transform.Position.Z - start);
    }

    private sealed class Receiver : Probe
    {
        private void Hear(int number) => Note($"number:{number}");

        private void Hear(string text) => Note($"text:{text}");
    }

    private sealed class Mover : Component
    {
        public override void OnFrame() => Transform.Translate(Vector3.Forward);
    }
}
