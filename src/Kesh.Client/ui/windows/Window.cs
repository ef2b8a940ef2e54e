/// <summary>A view that <see cref="UIManager"/> opens by id and stacks. It hides by deactivating its object.</summary>
public partial class Window : UIController
{
    private const string InterfaceLayer = "UI";

    /// <summary>The window covers the screen, so the world need not be drawn behind it.</summary>
    public bool fullScreen;

    private UIData? uiData;

    /// <summary>When the window was last hidden, in real seconds. Only the three middle layers keep it.</summary>
    public float CloseTime { get; private set; }

    public UIData? GetUIData()
    {
        if (uiData is null && SceneObject.Exists() && (uiData = GetComponent<UIData>()) is null)
            Log.Warning($"uiData == null {SceneObject.Name}");
        return uiData;
    }

    public override bool Init()
    {
        UIManager.InstanceOrNull?.AddInstantiateWindow(this);
        return base.Init();
    }

    public override void OnEnable()
    {
        UIManager.InstanceOrNull?.OnWindowOpen(this, addActiveUI: true);
        base.OnEnable();
    }

    public override void OnDestroy()
    {
        // The engine tells each of them of its destruction too, also one that its close switches off, so none is
        // cleaned up here: that would run its script's "OnDestroy" twice.
        foreach (var view in GetComponentsInChildren<UIController>().Where(view => view != this && view.Exists()))
            view.Close();
        UIManager.InstanceOrNull?.RemoveInstantiateWindow(this);
        base.OnDestroy();
        AssetLoader.DestroyBundle(SceneObject.Name);
    }

    public override void SetActive(bool active) => SceneObject.OrNull()?.SetActive(active);

    public override void Open(params object?[] args)
    {
        base.Open(args);
        SceneObject.Layer = Layers.IndexOf(InterfaceLayer);
        OnShow();
    }

    public override void Show(params object?[] args)
    {
        base.Show(args);
        OnShow();
    }

    /// <summary>Hides the window, which keeps its place in the stack.</summary>
    public override void Hide(bool showLastWindow = true, bool hideBySelf = true)
    {
        OnHide();
        base.Hide(showLastWindow, hideBySelf);
    }

    /// <param name="showLastWindow">Whether the window below it in the stack comes back.</param>
    public override void Close(bool showLastWindow = true, bool hideBySelf = true)
    {
        OnHide();
        base.Close(showLastWindow, hideBySelf);
        UIManager.InstanceOrNull?.OnWindowClose(this, showLastWindow, hideBySelf);
    }

    public virtual void OnShow()
    {
        if (GetUIData() is not { } data)
            return;
        Log.Info($"Showing {data.uiID} ({data.SceneObject.Name})");
        if (fullScreen && SceneObject.ActiveInHierarchy)
            DrawWorld(false);
        if (data.uiID is not (UI_ID_ENUM.UIMain or UI_ID_ENUM.UI_Mall)
            && HuoBiTemplateData.GetDataByType((int)data.uiID, "") is { } currencies)
            UIManager.OpenWindow(UI_ID_ENUM.UI_Money, false, Transform, currencies.currencyList, currencies.offsetX);
    }

    public virtual void OnHide()
    {
        if (GetUIData() is not { } data)
            return;
        if (fullScreen)
            DrawWorld(true);
        if (UIMoney.InstanceOrNull is { } currencyBar && currencyBar.Transform.IsWithin(Transform))
            currencyBar.Close();
        if (data.windowLayer is WindowLayer.First or WindowLayer.Second or WindowLayer.Third)
            CloseTime = Clock.RealTime;
    }

    private static void DrawWorld(bool draw)
    {
        SceneManager.MainCamera.OrNull()?.CullingMask = draw ? Layers.Everything : 0;
        ProjectedShadow.InstanceOrNull?.SetShown(draw);
    }
}
