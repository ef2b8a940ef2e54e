using Kesh.Widgets;

/// <summary>
/// Owns the interface's root, opens windows by id, stacks them, and carries the named interface events.
/// </summary>
public partial class UIManager : MonoSingleton<UIManager>
{
    private const string RootName = "_UIRoot";
    private const float FirstSweepSeconds = 5;
    private const float SweepSeconds = 10;

    // Far from any map, so that no scene camera or light meets the interface.
    private static readonly Vector3 RootPosition = new(1000, 1000, 0);
    private static readonly Vector3 PoolsPosition = new(100000);

    public Root uiRoot { get; private set; } = null!;
    public WidgetInput ui_camera { get; private set; } = null!;
    public Camera uiCamera { get; private set; } = null!;

    public Transform Other { get; private set; } = null!;
    public Transform Bottom { get; private set; } = null!;
    public Transform First { get; private set; } = null!;
    public Transform Second { get; private set; } = null!;
    public Transform Third { get; private set; } = null!;
    public Transform Tip { get; private set; } = null!;
    public Transform Dialog { get; private set; } = null!;
    public Transform Top { get; private set; } = null!;
    public Transform Loading { get; private set; } = null!;

    public SceneObject RootPools { get; private set; } = null!;

    /// <summary>Holds the effects that belong to no object.</summary>
    public EffectManagerObject effectManagerObject { get; private set; } = null!;

    /// <summary>The highest render queue at which an active widget below the object is drawn.</summary>
    public static int GetMaxRenderQueue(SceneObject? root)
    {
        if (root.OrNull() is not { } shown)
            return 0;
        // Borrowed as components: a thread's spare lists must not hold the widgets' own types.
        using var found = ScratchList<Component>.Borrow();
        shown.CollectComponentsInChildren(found.Items);
        int? most = null;
        foreach (var component in found.Items)
        {
            if (component is Widget { DrawCall: { } call })
                most = Math.Max(most ?? int.MinValue, call.RenderQueue);
        }
        return most ?? 0;
    }

    public override bool Init()
    {
        if (!uiRoot.Exists())
            SetUpRoot();
        WidgetInput.TouchCountQuery = () => Input.Touches.Count;
        SetUpPools();
        RegisterMessageHandlers();
        ListenForScenePresses();
        if (!IsCallPending(nameof(DelayAutoDeleteClosedUI)))
            CallRepeating(nameof(DelayAutoDeleteClosedUI), FirstSweepSeconds, SweepSeconds);
        return true;
    }

    /// <summary>Has every window forget the session. The windows themselves stay as they are.</summary>
    public override void Clear()
    {
        foreach (var window in InstantiatePrefabWindows.Values.ToArray().Where(Existence.Exists))
        {
            if (window.SceneObject.ActiveInHierarchy)
                Array.ForEach(window.GetComponentsInChildren<UIController>(), view => view.Clear());
            window.Clear();
        }
        // A window that another hid belongs to the character that left: kept in the stack, the next close of a
        // loading screen would bring it back over the next character.
        ActiveUIWindows.RemoveAll(window => !window.Exists() || !window.IsShown);
        // Likewise a window set aside for an announcement, which the next main window would open again, and a quick
        // purchase whose shop has not answered yet, which the next character's first shop would offer.
        (winID, shortCutBuy) = (UI_ID_ENUM.None, false);
        base.Clear();
    }

    public Root GetUIRoot() => uiRoot;

    public EffectManagerObject EffectManagerObject() => effectManagerObject;

    public Transform GetWindowLayer(WindowLayer layer) => layer switch
    {
        WindowLayer.Bottom => Bottom,
        WindowLayer.First => First,
        WindowLayer.Second => Second,
        WindowLayer.Third => Third,
        WindowLayer.Tip => Tip,
        WindowLayer.Dialog => Dialog,
        WindowLayer.Top => Top,
        WindowLayer.Loading => Loading,
        _ => Other,
    };

    /// <summary>Hides or restores every layer but the overlays and the loading screen.</summary>
    public void HideAllUI(bool hide)
    {
        for (var layer = WindowLayer.Bottom; layer <= WindowLayer.Top; layer++)
            GetWindowLayer(layer).SceneObject.SetActive(!hide);
    }

    private void SetUpRoot()
    {
        var root = SceneObject.Find(RootName)
            ?? Resources.Load<SceneObject>(RootName)?.Instantiate()
            ?? throw new InvalidOperationException($"The package has no resource '{RootName}'.");
        root.Name = RootName;
        root.Transform.Position = RootPosition;
        root.KeepAcrossScenes();

        var top = root.Transform;
        ui_camera = top.Require<WidgetInput>("Camera");
        uiCamera = top.Require<Camera>("Camera");
        Other = top.Require(nameof(Other));
        Bottom = top.Require(nameof(Bottom));
        First = top.Require(nameof(First));
        Second = top.Require(nameof(Second));
        Third = top.Require(nameof(Third));
        Tip = top.Require(nameof(Tip));
        Dialog = top.Require(nameof(Dialog));
        Top = top.Require(nameof(Top));
        Loading = top.Require(nameof(Loading));
        uiRoot = root.RequireComponent<Root>();
    }

    private void SetUpPools()
    {
        RootPools = new SceneObject("Pools");
        var objects = RootPools.AddComponent<PoolManager>().RootObject;
        objects.SetParent(null);
        objects.SceneObject.KeepAcrossScenes();
        objects.SceneObject.AddComponent<Panel>();
        effectManagerObject = objects.SceneObject.AddComponent<EffectManagerObject>();

        RootPools.Transform.SetParent(uiRoot.Transform);
        RootPools.Transform.SetLocal(PoolsPosition, Quaternion.Identity, Vector3.Zero);
    }
}
