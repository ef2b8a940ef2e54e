namespace Kesh.Widgets;

/// <summary>A switch that a click flips. Of the toggles of one group under one panel, at most one is on.</summary>
public class Toggle : Component
{
    private bool? state;

    /// <summary>Empty for a toggle by itself.</summary>
    [Stored] public string Group { get; set; } = "";

    /// <summary>The state it takes and reports in its first frame, unless it was set before.</summary>
    [Stored] public bool StartsActive { get; set; }

    /// <summary>Whether a click may switch the group's active toggle off.</summary>
    [Stored] public bool CanBeNone { get; set; }

    /// <summary>The mark, which is opaque while the toggle is on and clear while it is off.</summary>
    [Stored] public Widget? ActiveSprite { get; set; }

    /// <summary>With the new state. The toggles that go off report before the one that comes on.</summary>
    [Stored] public List<WidgetCallback> Changed { get; set; } = [];

    public bool Value { get => state ?? StartsActive; set => Set(value); }

    public void Set(bool on, bool notify = true)
    {
        if (state == on)
            return;
        state = on;
        ShowMark();
        if (on && Group is not "")
            SwitchOthersOff(notify);
        if (notify)
            Changed.Raise(this, on);
    }

    public override void OnCreate() => ShowMark();

    public override void OnFirstFrame() => Set(Value);

    protected virtual void OnClick()
    {
        if (Enabled && WidgetInput.IsPrimary && (!Value || Group is "" || CanBeNone))
            Value = !Value;
    }

    private void ShowMark() => ActiveSprite.OrNull()?.Alpha = Value ? 1 : 0;

    private void SwitchOthersOff(bool notify)
    {
        var scope = Transform.Parent?.GetComponentInParent<Panel>()?.Transform ?? Transform.Root;
        foreach (var other in scope.GetComponentsInChildren<Toggle>(includeInactive: true))
        {
            if (other != this && other.Group == Group && other.Value)
                other.Set(false, notify);
        }
    }
}
