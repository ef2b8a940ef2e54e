/// <summary>A developer's aid: logs the path of a widget or a bone when asked to.</summary>
public sealed class GetGameObjectPath : Component
{
    /// <summary>
    /// Limits the climb in Ancestors, so a root more than this many levels up is not reached.
    /// </summary>
    private const int DeepestPath = 20;
    private const string Outside = "目标对象不在UI系统下，请重新设置目标对象！";

    public Transform? Target;
    public bool NeedBoxCollider = true;
    public bool IsCuurentObject = true;
    public bool PrintPathNow;
    public bool BodyPathNow;

    private Transform? RootGo;

    public override void OnFirstFrame() => RootGo = Transform.Root;

    public override void OnFrame()
    {
        if (PrintPathNow)
            Log.Info(GetPath());
        if (BodyPathNow)
            Log.Info(GetBodyPath());
        // Both requests are cleared after one frame, so each tick of a flag logs one path.
        PrintPathNow = BodyPathNow = false;
    }

    /// <summary>
    /// Collects the ancestors topmost first, without the start itself. The one that satisfies isTop
    /// is included and ends the climb; otherwise it ends at the scene's top or at the limit.
    /// </summary>
    private static List<Transform> Ancestors(Transform start, Func<Transform, bool> isTop)
    {
        List<Transform> line = [];
        for (var above = start.Parent; above is not null && line.Count < DeepestPath; above = above.Parent)
        {
            line.Insert(0, above);
            if (isTop(above))
                break;
        }
        return line;
    }

    private static string Report(List<Transform> ancestors, string name = "") =>
        $"目标对象的路径为：{string.Concat(ancestors.Select(above => $"{above.Name}/"))}{name}";

    private string GetPath()
    {
        // With IsCuurentObject set, this object replaces whatever Target held.
        Target = IsCuurentObject ? Transform : Target;
        if (!Target.Exists())
            return "目标对象为Null，请设置目标对象！";
        if (NeedBoxCollider && Target.GetComponent<BoxCollider>() is null)
            return "目标对象不包含BoxCollider组件，请重新设置目标对象！";
        var ancestors = Ancestors(Target, above => above == RootGo);
        // The first ancestor is the root only if the climb reached it. The root itself has no
        // ancestors, so Target is compared instead.
        return (ancestors.FirstOrDefault() ?? Target) == RootGo ? Report(ancestors, Target.Name) : Outside;
    }

    /// <summary>
    /// Starts at the nearest ancestor with an Animator, if there is one, and ends at this object's
    /// parent; its own name is left out.
    /// </summary>
    private string GetBodyPath() =>
        Ancestors(Transform, above => above.GetComponent<Animator>() is not null) is { Count: > 0 } ancestors
            ? Report(ancestors)
            : Outside;
}
