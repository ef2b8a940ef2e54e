/*
 * Supplies the scripts that ScriptTests drives through the game's script domain, and that answer
 * with log lines, exceptions or return values for it to check. ProbeController gets its view
 * through the base's OnInit, and its methods are then called by name; its ShowOff adds
 * ProbeComponent. The singletons are instantiated by type name and registered with a manager.
 */
using System.Collections;

namespace HotFix_Project;

// These run as scripts: the tests load their own assembly into a script domain. They report through the log.
public abstract class ProbeBase
{
    protected ScriptView View { get; private set; } = null!;

    [InvokeMeth]
    private void OnInit(ScriptView view) => View = view;
}

public sealed class ProbeController : ProbeBase
{
    public void OnClick() => Log.Info("click");

    public void OnPress(bool pressed) => throw new FormatException($"{pressed}");

    public void OnDestroy() => Log.Info("destroy");

    /// <summary>
    /// The number of arguments in the broadcast decides between the two overloads.
    /// </summary>
    public void Ping(int first, int second) => Log.Info($"ping {first} {second}");

    public void Ping(int only) => Log.Info($"ping {only}");

    public void ShowOff()
    {
        List<Vector3> places = [Vector3.One * 3, Vector3.UnitX, Vector3.One];
        // Sorted by length this is (1,0,0), (1,1,1), (3,3,3), so the only Y above 2 is at index 2.
        places.Sort((a, b) => a.Length().CompareTo(b.Length()));
        Log.Info($"found {places.FindIndex(place => place.Y > 2)}");
        MsgManager.OneLongMethod_ += (_, number) => Log.Info($"heard {number}");
        View.DoCoroutine(Later());
        View.SceneObject.AddComponent<ProbeComponent>();
    }

    private static IEnumerator Later()
    {
        yield return Wait.Seconds(0.1);
        Log.Info("resumed");
    }
}

public sealed class ProbeComponent : Component
{
    public override void OnFirstFrame() => Log.Info("first frame");
}

public sealed class ReentrantSingleton : ISingleton
{
    public bool Init() => true;

    public void OnDawn(int day) => Log.Info($"day {day}");

    public void Clear()
    {
        Log.Info("reentrant");
        // Calls back into a clearing that is under way; the test expects a single log line, so
        // this must not lead to Clear again.
        SingletonManager.Clear();
    }
}

public sealed class FailingSingleton : ISingleton
{
    /// <summary>
    /// Explicit members can be reached only through the interface, not as public methods of the
    /// class.
    /// </summary>
    bool ISingleton.Init() => false;

    void ISingleton.Clear() => throw new FormatException("failing");

    public override string ToString() => "own text";
}
