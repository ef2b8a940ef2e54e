/*
 * Gates a button by whether the account may use its feature. OnCreate calls Regist, which takes
 * the feature's template row and enters the component by id in static dictionaries, where
 * SetRedPoint and ClearRedpoint find the badges. Setting Template, enabling the object,
 * ActiveFunction and the row's openCallback all lead to UpdateEnable, which asks the account again
 * and shows, hides or locks the button. The badge methods are hooks that FunctionLimitRedpoint
 * overrides.
 */
using Kesh.Widgets;

/// <summary>Hides or locks a feature's button until the feature is unlocked.</summary>
public class FunctionLimit : Component
{
    public static readonly Dictionary<int, FunctionLimit> allFunctionLimit = [];
    public static readonly Dictionary<int, FunctionLimit> allRedPoint = [];

    public int functionID;

    /// <summary>Whether the remote configuration can hide the button.</summary>
    public bool sensitive;

    public Sprite? iconSprite;
    public Label? iconNameLabel;

    protected bool redPointActive;

    private FunctionLimitTemplate? _template;
    private UIEventSend? tempEvent;
    private SceneObject? MainIconLock;
    private Sprite? iconOff;
    private Sprite? bgOff;

    /// <summary>Whether the feature may be used.</summary>
    public bool Active => GameApp.Account.FunctionCanUse(functionID);

    public FunctionLimitTemplate? Template
    {
        get => _template;
        set
        {
            _template = value;
            // The row keeps this callback, so OrNull turns it into a no-op once the gate is gone.
            value?.openCallback = () => this.OrNull()?.UpdateEnable();
            value?.transform = Transform;
            UpdateEnable();
        }
    }

    private static bool HidesSensitive => GameApp.InstanceOrNull?.Gameconfigure.gameShowInfo.HideSensitiveUI == true;

    public static FunctionLimit? GetFunctionLimit(int id) => allFunctionLimit.GetValueOrDefault(id).OrNull();

    public static FunctionLimit? GetRedPoint(int id) => allRedPoint.GetValueOrDefault(id).OrNull();

    public static void SetRedPoint(int id, bool active)
    {
        // A state sent while the feature is locked is dropped here, not kept for later; otherwise
        // the registered badge and the template row both get it.
        if (!GameApp.Account.FunctionCanUse(id))
            return;
        GetRedPoint(id)?._SetRedPoint(active);
        RedPointTemplateData.Find(id)?.SetRedPoint(active);
    }

    public static void ClearRedpoint()
    {
        // The entries stay registered. A Clear override must not add one, since that would break
        // this enumeration.
        foreach (var badge in allRedPoint.Values)
            badge.Clear();
    }

    public override void OnCreate()
    {
        Regist();
        MainIconLock = Transform.Find("Lock")?.SceneObject;
        (iconOff, bgOff) = (Transform.FindComponent<Sprite>("IconOff"), Transform.FindComponent<Sprite>("BGOff"));
        tempEvent = GetComponent<UIEventSend>();
    }

    public virtual void Regist()
    {
        if (functionID > 0)
        {
            // The setter runs UpdateEnable at once, so that method must work before the gate is in
            // the dictionary.
            Template = FunctionLimitTemplateData.Find(functionID);
            Enter(allFunctionLimit, functionID, "id");
        }
        if (GetRedpoint() > 0)
            Enter(allRedPoint, GetRedpoint(), "redpointID");
    }

    public virtual int GetRedpoint() => 0;

    public override void OnEnable() => UpdateEnable();

    public void ActiveFunction() => UpdateEnable();

    public virtual void UpdateEnable()
    {
        // This comes before the usability test, so it hides a button even if its feature is
        // unlocked.
        if (HidesSensitive && (sensitive || _template is { q_minanIcon: true }))
        {
            SceneObject.SetActiveScale(false);
            return;
        }
        if (functionID < 1 || _template is not { } feature)
            return;

        var usable = GameApp.Account.FunctionCanUse(functionID, out _);
        if (usable)
            ShowServerIcon(feature);
        // Dynamic leaves the visibility untouched. Otherwise a locked button that is showing gets
        // hidden, except with MainIcon, where the argument is true and the button stays visible
        // for ShowLock to darken.
        if (feature.q_noDisplay != EDisplay.Dynamic && SceneObject.IsActiveSelf() != usable)
            SceneObject.SetActiveScale(usable || feature.q_noDisplay == EDisplay.MainIcon);
        if (feature.q_noDisplay == EDisplay.MainIcon)
            ShowLock(!usable, feature.TipID);
        if (feature.q_noDisplay is EDisplay.Server or EDisplay.List)
            UIManager.BroadcastMsgSentry("OpenList");
    }

    public override void OnDisable()
    {
        SceneObject.UpdateReposition();
        if (functionID != 0 && WindowNoviceGuide.GuideFunction == functionID)
            UIManager.BroadcastMsgSentry("GuideOver");
    }

    /// <summary>
    /// Returns the state itself, whereas the override in FunctionLimitRedpoint returns whether it
    /// changed.
    /// </summary>
    public virtual bool _SetRedPoint(bool active) => redPointActive = active;

    public virtual void AddChild(FunctionLimitRedpoint child) { }

    public virtual void RefreshRedpoint() { }

    public virtual void Clear() { }

    private void Enter(Dictionary<int, FunctionLimit> registry, int id, string idName)
    {
        // The first live holder of an id keeps it and a second one is only logged, so lookups go
        // on reaching the first. Registering the same component again just rewrites its entry.
        if (registry.GetValueOrDefault(id).OrNull() is { } first && first != this)
            Log.Error($"{SceneObject.Path}的FunctionLimit {idName} {id} 重复，请检查");
        else
            registry[id] = this;
    }

    private void ShowServerIcon(FunctionLimitTemplate feature)
    {
        if (feature.iconData is { iconResources: { Length: > 0 } sprite })
            iconSprite?.SpriteName = sprite;
        if (feature.iconData is { iconName: { Length: > 0 } name })
            iconNameLabel?.Text = LanguageTemplateData.GetString(name);
    }

    private void ShowLock(bool locked, int tip)
    {
        MainIconLock?.SetActive(locked);
        iconOff?.Color = locked ? Color.Black : Color.White;
        bgOff?.Color = locked ? Color.Black : Color.White;
        tempEvent?.openTips = locked ? tip : 0;
    }
}

/// <summary>A gate that is registered but never hides or locks its button.</summary>
public class FunctionLimitLock : FunctionLimit
{
    /// <summary>
    /// Template, OnEnable and ActiveFunction all end here, so the empty body also skips the
    /// sensitive check and the server's icon.
    /// </summary>
    public override void UpdateEnable() { }
}
