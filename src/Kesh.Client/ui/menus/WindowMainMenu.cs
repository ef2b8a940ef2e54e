using Kesh.Widgets;

/// <summary>The two colours of one of a menu's widgets.</summary>
[Stored]
public sealed class MenuState
{
    public Widget? uIWidget;
    public Color checkColor = Color.White;
    public Color uncheckColor = Color.White;
}

/// <summary>A tab, or a row that can be selected: switching it on switches off the others of its group.</summary>
public class WindowMainMenu : UIController
{
    /// <summary>Every enabled menu that has a group.</summary>
    public static readonly List<WindowMainMenu> list = [];

    public List<MenuState> menuState = [];
    public string group = "";
    public bool startsActive;

    /// <summary>Whether a click can also switch the menu off.</summary>
    public bool isToggle;
    public bool disableOnClick;

    /// <summary>Plays forward when the menu is switched on, and back when it is switched off.</summary>
    public WidgetTween? Tween;

    // Tags for whoever owns the menu.
    public int index;
    public string key = "";

    private ScriptMethod? OnClickMethod;

    public virtual bool Value
    {
        get => mIsActive;
        set
        {
            if (value)
                Set(true);
            if (isToggle)
                ChangeState(value);
        }
    }

    protected bool mIsActive { get; set; }

    public override bool Init()
    {
        ChangeState(startsActive, init: true);
        return base.Init();
    }

    public override void OnEnable()
    {
        base.OnEnable();
        if (string.IsNullOrEmpty(group))
            return;
        if (!IsShown)
            ChangeState(startsActive, init: true);
        if (!list.Contains(this))
            list.Add(this);
    }

    public override void OnDisable()
    {
        base.OnDisable();
        list.Remove(this);
    }

    public override void OnDestroy()
    {
        base.OnDestroy();
        list.Remove(this);
    }

    public virtual void Set(bool state)
    {
        if (mIsActive != state)
            ForceSet(state);
    }

    public virtual void ForceSet(bool state)
    {
        if (state)
        {
            list.RemoveAll(menu => !menu.Exists());
            foreach (var other in list.Where(menu => menu != this && menu.group == group).Reverse())
                other.Set(false);
        }
        ChangeState(state);
    }

    /// <summary>Switches this menu alone, without regard to its group.</summary>
    public void ChangeState(bool state, bool init = false)
    {
        foreach (var each in menuState)
            each.uIWidget.OrNull()?.Color = state ? each.checkColor : each.uncheckColor;
        Tween.OrNull()?.Play(forward: state);
        mIsActive = state;
    }

    public void ConsumeUIWidget<T>(Action<T> callback) where T : Widget
    {
        foreach (var widget in menuState.Select(each => each.uIWidget.OrNull()).OfType<T>())
            callback(widget);
    }

    /// <summary>A script controller that takes the click also decides whether the menu switches.</summary>
    protected internal override void OnClickUI()
    {
        if (disableOnClick || ForwardToScript(ref OnClickMethod, "OnClick"))
            return;
        if (Enabled && WidgetInput.Current is not { Button: MouseButton.Right })
            Value = !Value;
    }
}
