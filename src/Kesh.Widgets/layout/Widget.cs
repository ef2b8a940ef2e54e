namespace Kesh.Widgets;

/// <summary>Which side of a widget dictates the other, so that it keeps its proportions.</summary>
public enum KeepAspect
{
    Free,
    BasedOnWidth,
    BasedOnHeight,
}

/// <summary>A rectangle of the interface. By itself it draws nothing and serves to group, anchor and be hit.</summary>
public partial class Widget : Element
{
    private int width = 100;
    private int height = 100;
    private float aspectRatio;

    [Stored]
    public int Width { get => Measure().Width; set => Resize(value, height); }

    [Stored]
    public int Height { get => Measure().Height; set => Resize(width, value); }

    /// <summary>The point of the rectangle that lies on the transform.</summary>
    [Stored]
    public Pivot Pivot { get; set => SetLayout(ref field, value); } = Pivot.Center;

    [Stored]
    public Color Color
    {
        get;
        set
        {
            // The elements below show through its opacity.
            var fades = field.A != value.A;
            if (SetLook(ref field, value) && fades && Member is { } panel && Transform.ChildCount > 0)
                panel.HearAll();
        }
    } = Color.White;

    /// <summary>
    /// Width over height. Unless it is set, it is taken from the size when the aspect stops being free.
    /// </summary>
    [Stored]
    public float AspectRatio
    {
        get => KeepAspect != KeepAspect.Free && aspectRatio > 0 ? aspectRatio : OwnRatio;
        set => SetLayout(ref aspectRatio, value);
    }

    [Stored]
    public KeepAspect KeepAspect
    {
        get;
        set
        {
            if (IsCreated)
            {
                aspectRatio = AspectRatio;
                (width, height) = (Width, Height);
            }
            SetLayout(ref field, value);
        }
    }

    /// <summary>Whether the box collider on the same object follows the rectangle.</summary>
    [Stored]
    public bool FitsCollider { get; set; } = true;

    public override float Alpha { get => Color.A; set => Color = Color with { A = Maths.Clamp01(value) }; }

    public override Rect LocalRect
    {
        get
        {
            var (w, h) = Measure();
            return new Rect(-w * Pivot.Offset.X, -h * Pivot.Offset.Y, w, h);
        }
    }

    /// <summary>
    /// The panel that draws this: the nearest on the same object or above. Without one it is not drawn.
    /// </summary>
    public Panel? Panel => EnclosingPanel;

    /// <summary>Whether the widget is switched on, not faded or scaled away, and not wholly clipped off.</summary>
    public bool IsVisible => IsShown && Panel!.Reveals(LocalRect.Transformed(ToPanel));

    /// <summary>The size that was asked for, which <see cref="Measure"/> may overrule.</summary>
    private protected (int Width, int Height) RequestedSize => (width, height);

    private protected sealed override Vector2 RestingPoint => Pivot.Offset;

    private float OwnRatio => Math.Max(1f, width) / Math.Max(1, height);

    public override void OnCreate()
    {
        base.OnCreate();
        aspectRatio = AspectRatio;
    }

    public void Resize(int newWidth, int newHeight)
    {
        SetLayout(ref width, Math.Max(0, newWidth));
        SetLayout(ref height, Math.Max(0, newHeight));
    }

    /// <summary>
    /// Puts the widget on whole units at scale one; a widget with content also takes the content's size.
    /// </summary>
    public virtual void MakePixelPerfect()
    {
        Transform.LocalPosition = Vector3.Round(Transform.LocalPosition);

        // A mirrored widget stays mirrored, and a hidden one hidden.
        var scale = Transform.LocalScale;
        Transform.LocalScale = new Vector3(Math.Sign(scale.X), Math.Sign(scale.Y), Math.Sign(scale.Z));
    }

    /// <summary>Gives the box collider on the same object the widget's rectangle, and goes on doing so each frame.</summary>
    /// <remarks>The layout finds a collider when the widget is switched on or moves; one added later is found here.</remarks>
    public void FitCollider()
    {
        var found = GetComponent<BoxCollider>();
        WidgetSystem.Fitting.Set(this, found is not null && FitsCollider && IsActiveAndEnabled);
        if (found is not { } box)
            return;
        var rect = LocalRect;
        var (center, size) = (new Vector3(rect.Center, 0), new Vector3(rect.Size, 0));
        if (box.Center != center || box.Size != size)
            (box.Center, box.Size) = (center, size);
    }

    private protected virtual (int Width, int Height) Measure() => KeepAspect switch
    {
        KeepAspect.BasedOnWidth => (width, (int)MathF.Round(width / AspectRatio)),
        KeepAspect.BasedOnHeight => ((int)MathF.Round(height * AspectRatio), height),
        _ => (width, height),
    };

    private protected sealed override void Stretch(float? newWidth, float? newHeight) =>
        Resize((int)MathF.Round(newWidth ?? width), (int)MathF.Round(newHeight ?? height));

    private protected sealed override void Shift(Vector2 distance) =>
        Transform.LocalPosition += new Vector3(distance, 0);

    /// <summary>Sets a field that changes the size or the arrangement of the content.</summary>
    private protected void SetLayout<T>(ref T field, T value)
    {
        if (SetLook(ref field, value))
            OnLayoutChanged();
    }

    private protected virtual void OnLayoutChanged() { }
}
