/// <summary>A node in the tree of badges that mark something new. A parent is lit when any child is.</summary>
[ConfigStructAttr]
public sealed class RedPointTemplate : ITemplate<int>
{
    public int id; // The feature it belongs to.
    public int parentID; // 0 for a root.
    public string offset = ""; // x,y,z on its widget.

    private RedPointTemplate? parent;

    /// <summary>Asked to refresh the parent of any node that was set.</summary>
    public static Action<RedPointTemplate>? SetParentRedPointCallback { get; set; }

    public Vector3 offsetV { get; private set; }

    public bool active { get; set; }

    public HashSet<RedPointTemplate> children { get; } = [];

    /// <summary>Shows or hides the badge that is bound to this node.</summary>
    public Predicate<bool>? setRedPointCallback { get; set; }

    public int GetKey() => id;

    public void Init() => offsetV = offset.ParseVector3();

    public void SetRedPoint(bool active)
    {
        this.active = active;
        if (parent is not null)
            SetParentRedPointCallback?.Invoke(parent);
        setRedPointCallback?.Invoke(active);
    }

    public void RefreshRedpoint()
    {
        SetRedPoint(children.Any(child => child.active));
        RedPointTemplateData.addReaPoint?.Invoke(id, active);
    }

    public void AddChild(RedPointTemplate child) => children.Add(child);

    public void InitParent()
    {
        parent = parentID > 0 ? RedPointTemplateData.GetTemplate(parentID) : null;
        parent?.AddChild(this);
    }
}

public sealed class RedPointTemplateData : TemplateDict<int, RedPointTemplate>
{
    /// <summary>Told of every node that was refreshed from its children.</summary>
    public static AddReaPoint? addReaPoint;

    public delegate void AddReaPoint(int redpointID, bool active);

    public static void SetRedPoint(int redpointID, bool active) => GetTemplate(redpointID)?.SetRedPoint(active);

    public static bool RedPointActive(int redpointID) => GetTemplate(redpointID)?.active ?? false;

    protected override void OnFinished() => Visit(node => node.InitParent());
}
