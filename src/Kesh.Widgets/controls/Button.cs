namespace Kesh.Widgets;

public enum ButtonState
{
    Normal,
    Hover,
    Pressed,
    Disabled,
}

/// <summary>Tints a widget, and may swap its sprite, as the pointer comes and presses; reports clicks.</summary>
/// <remarks>A tint multiplies whatever colour the widget is given, and leaves its opacity alone.</remarks>
public class Button : Component
{
    private bool isEnabled = true;
    private bool hovered;
    private bool pressed;
    private Color tint = Color.White;
    private (Color Own, Color Tinted)? painted;
    private (string? Own, string? Shown)? swapped;

    /// <summary>If absent, the widget on this object or the first below it.</summary>
    [Stored] public Widget? Target { get; set; }

    [Stored] public Color NormalTint { get; set; } = Color.White;

    [Stored] public Color HoverTint { get; set; } = new(1, 0.92f, 0.72f);

    [Stored] public Color PressedTint { get; set; } = new(0.72f, 0.68f, 0.6f);

    [Stored] public Color DisabledTint { get; set; } = Color.Gray;

    /// <summary>Empty for the sprite's own picture; so too for the other states.</summary>
    [Stored] public string HoverSprite { get; set; } = "";

    [Stored] public string PressedSprite { get; set; } = "";

    [Stored] public string DisabledSprite { get; set; } = "";

    [Stored] public float FadeSeconds { get; set; } = 0.1f;

    [Stored] public List<WidgetCallback> Clicked { get; set; } = [];

    /// <summary>A disabled button looks it, reports no clicks and switches its collider off.</summary>
    [Stored]
    public virtual bool IsEnabled
    {
        get => isEnabled;
        set
        {
            isEnabled = value;
            if (!IsInitialized)
                return;
            GetComponent<Collider>()?.Enabled = value;
            RefreshColor(instant: true);
        }
    }

    public ButtonState State =>
        !IsEnabled ? ButtonState.Disabled
        : pressed ? ButtonState.Pressed
        : hovered ? ButtonState.Hover
        : ButtonState.Normal;

    protected bool IsInitialized { get; private set; }

    public override void OnCreate() => Initialize();

    public override void OnEnable() => RefreshColor(instant: true);

    public override void OnDisable()
    {
        hovered = pressed = false;
        RefreshColor(instant: true);
    }

    /// <summary>Runs <see cref="OnInit"/> unless that has been done.</summary>
    public void Initialize()
    {
        if (IsInitialized)
            return;
        IsInitialized = true;
        OnInit();
    }

    /// <summary>Gives the widget the look of the current state.</summary>
    public virtual void RefreshColor(bool instant)
    {
        Initialize();
        var (goal, sprite) = State switch
        {
            ButtonState.Hover => (HoverTint, HoverSprite),
            ButtonState.Pressed => (PressedTint, PressedSprite),
            ButtonState.Disabled => (DisabledTint, DisabledSprite),
            _ => (NormalTint, ""),
        };
        Swap(sprite);
        Tweens.Kill(this);
        if (instant)
            Paint(goal);
        else
            Tweens.To(() => tint, Paint, goal, FadeSeconds).InRealTime().For(this);
    }

    protected virtual void OnInit()
    {
        Target ??= GetComponentInChildren<Widget>();
        if (!isEnabled)
            GetComponent<Collider>()?.Enabled = false;
    }

    protected virtual void OnClick()
    {
        if (Enabled && IsEnabled && WidgetInput.IsPrimary)
            Clicked.Raise(this);
    }

    protected virtual void OnHover(bool over)
    {
        hovered = over && Enabled;
        RefreshColor(instant: false);
    }

    protected virtual void OnPress(bool down)
    {
        if (!WidgetInput.IsPrimary)
            return;

        // Shown at once, or a quick click would never be seen.
        pressed = down && Enabled;
        RefreshColor(instant: down);
    }

    private void Paint(Color newTint)
    {
        tint = newTint;
        if (!Target.Exists())
            return;
        var current = Target.Color with { A = 1 };
        var own = painted is { } last && last.Tinted == current ? last.Own : current;
        var tinted = (own * tint) with { A = 1 };
        painted = (own, tinted);
        Target.Color = tinted with { A = Target.Alpha };
    }

    private void Swap(string name)
    {
        if (Target.OrNull() is not Sprite sprite)
            return;
        var own = swapped is { } last && last.Shown == sprite.SpriteName ? last.Own : sprite.SpriteName;
        sprite.SpriteName = name is "" ? own : name;
        swapped = (own, sprite.SpriteName);
    }
}
