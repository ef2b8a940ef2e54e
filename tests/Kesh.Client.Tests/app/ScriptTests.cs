/*
 * Tests how the game hosts script classes: controllers behind views, and singletons behind
 * adaptors. The constructor loads this very assembly into GameApp.AppDomain, so that the
 * HotFix_Project probes run as scripts, and then notes the length of the log; Said gives what was
 * logged since. View and Register build the two kinds of subject, which are judged largely by the
 * lines that the probes log.
 */
using Kesh.Widgets;

namespace Kesh.Client.Tests;

public class ScriptTests : GameTest
{
    private readonly int earlierEntries;

    public ScriptTests()
    {
        Game.Step();
        GameApp.AppDomain!.Load(File.ReadAllBytes(typeof(ScriptTests).Assembly.Location));
        // Counted after the load, so that entries from start-up and loading stay out of Said.
        earlierEntries = Game.Log.Entries.Count();
    }

    private IEnumerable<string> Said => Game.Log.Entries.Skip(earlierEntries).Select(entry => entry.Text);

    [Fact]
    public void AViewForwardsToTheControllerThatItsScriptNameNames()
    {
        var view = View("Probe");
        Assert.Equal("HotFix_Project.ProbeController", view.Controller!.GetType().FullName);
        // The controller is not a ScriptView, so this gives null; Nameless, below, has no
        // controller class, and there the view itself comes back.
        Assert.Null(view.GetController<ScriptView>());

        view.SceneObject.SendMessage(WidgetMessages.Click);
        view.BroadCastMsgSentry(view.AddCastMsgSentry("Ping", view, 0)!, [1]);
        view.BroadCastMsgSentry(view.AddCastMsgSentry("Ping", view, 2)!, [2, 3]);
        view.SceneObject.DestroyNow();

        Assert.Equal(["click", "ping 1", "ping 2 3", "destroy"], Said);
        var native = View("Nameless");
        Assert.Same(native, native.GetController<ScriptView>());
    }

    [Fact]
    public void AScriptsExceptionIsNamedAndPassedOnUnwrapped()
    {
        Game.Log.ExpectError("InvokeMethod Exception,gameObject:Probe,method:OnPress");
        // True is the argument that OnPress formatted, and the exception shows under its own type,
        // not a reflection wrapper's.
        Game.Log.ExpectError("ScriptView on 'Probe': System.FormatException: True");

        View("Probe").SceneObject.SendMessage(WidgetMessages.Press, true);
    }

    [Fact]
    public void AScriptCanSortSearchSubscribeRunARoutineAndBeAComponent()
    {
        var view = View("Probe");
        view.BroadCastMsgSentry(view.AddCastMsgSentry("ShowOff", view, 0)!, null);
        MsgManager.Instance.OneLongMethod(default, 7);
        // Outlasts the routine's wait of 0.1 s, and gives the new component its first frame.
        Game.Run(0.2f);

        Assert.Superset(new HashSet<string> { "found 2", "heard 7", "first frame", "resumed" }, Said.ToHashSet());
    }

    [Fact]
    public void RepeatsEndWithTheirLastEntryOrWithTheViewsDisabling()
    {
        var (view, calls) = (View("Nameless"), 0);
        // Kept in a variable because the cancel and the query must name the same delegate that was
        // registered.
        Action count = () => calls++;
        view.DoInvokeRepeating(count, 0.5f, 1);
        view.DoInvokeRepeating(count, 0.5f, 1);
        view.DoCancelInvokeRepeating(count);
        Game.Run(2);
        // Two entries that each fire at 0.5 s and 1.5 s make 4 calls, so a single cancel stops
        // neither.
        Assert.Equal(4, calls);

        // Disabling drops the repeats for good: enabling the view again does not resume them, and
        // the count stays at 4.
        view.Enabled = false;
        view.Enabled = true;
        Game.Run(2);
        Assert.Equal((4, false), (calls, view.IsInvokeRepeating(count)));
    }

    [Fact]
    public void ScriptSingletonsAreWrappedUnderTheirOwnNamesAndSurviveReentryAndFailure()
    {
        // Leaves the probe as the only singleton to clear, so that Said holds its line alone.
        SingletonManager.ALLSINGLETON.Clear();
        var reentrant = Register("HotFix_Project.ReentrantSingleton");
        SingletonManager.Clear();
        Assert.Equal(["reentrant"], Said);
        Assert.Equal("HotFix_Project.ReentrantSingleton", $"{reentrant}");

        var failing = Register("HotFix_Project.FailingSingleton");
        Assert.Throws<FormatException>(failing.Clear);
        // The second call has to throw as well: nothing left over from the first failure may
        // swallow it.
        Assert.Throws<FormatException>(failing.Clear);
        Assert.Equal((false, "own text"), (failing.Init(), $"{failing}"));
    }

    [Fact]
    public void ABroadcastReachesTheScriptsSingletons()
    {
        var classes = GameApp.AppDomain!.LoadedTypes;
        var singleton = classes["HotFix_Project.ReentrantSingleton"].Instantiate();
        // Registered with the scripts' own manager and not with SingletonManager, so the broadcast
        // has to cross over to it. Regist is found by name and parameter count, and takes no
        // target because it is static.
        classes["HotFix_Project.ScriptSingletonManager"].GetMethod("Regist", 1)!.Invoke(null, [singleton]);

        SingletonManager.BroadcastSingleton("OnDawn", 3);

        Assert.Equal(["day 3"], Said);
    }

    private static ISingleton Register(string name)
    {
        SingletonManager.Regist((ISingleton)GameApp.AppDomain!.LoadedTypes[name].Instantiate());
        return Assert.IsType<ISingletonAdapter.Adaptor>(SingletonManager.ALLSINGLETON[name]);
    }

    private static ScriptView View(string scriptName)
    {
        var view = new SceneObject(scriptName).AddComponent(new ScriptView { scriptName = scriptName });
        // Initialises without waiting for a frame, so that a test can use the controller at once.
        view.TryInit();
        return view;
    }
}
