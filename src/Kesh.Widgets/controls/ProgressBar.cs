namespace Kesh.Widgets;

/// <summary>Shows a share by filling a picture, in the direction that the picture is set to.</summary>
public class ProgressBar : Component
{
    private float share;

    [Stored] public Graphic? Foreground { get; set; }

    /// <summary>How many values there are, both ends included; below 2, any.</summary>
    [Stored] public int Steps { get; set; }

    /// <summary>With the new value.</summary>
    [Stored] public List<WidgetCallback> Changed { get; set; } = [];

    /// <summary>In 0..1; what is not a number counts as 0.</summary>
    [Stored]
    public float Value
    {
        get => Steps > 1 ? MathF.Round(share * (Steps - 1)) / (Steps - 1) : share;
        set => Set(value);
    }

    protected bool IsCreated { get; private set; }

    public void Set(float value, bool notify = true)
    {
        var before = Value;
        share = value > 0 ? Math.Min(value, 1) : 0;
        if (!IsCreated || Value == before)
            return;
        Show();
        if (notify && Changed.Count > 0)
            Changed.Raise(this, Value);
    }

    public override void OnCreate()
    {
        IsCreated = true;
        Foreground?.Type = GraphicType.Filled;
        Show();
    }

    protected virtual void Show() => Foreground.OrNull()?.FillAmount = Value;
}
