namespace Kesh.Widgets;

public sealed partial class ScrollView
{
    private const float Negligible = 0.05f;
    private const float OverdragResistance = 0.5f;
    private const float CoastingDecay = 4;
    private const float WheelDecay = 18;
    private const float SlowestCoast = 10;

    // Seconds over which the speed of a drag is averaged.
    private const float SpeedMemory = 0.05f;

    private Pointer? holder;
    private Vector2 heldAt;
    private Vector2 draggedThisFrame;
    private Vector2 velocity;
    private Vector2 wheelWay;

    /// <summary>Whether the content coasts on after a drag.</summary>
    [Stored] public bool Momentum { get; set; } = true;

    [Stored] public bool DisableDragIfFits { get; set; } = true;

    /// <summary>How far a notch of the wheel scrolls.</summary>
    [Stored] public float WheelStep { get; set; } = 60;

    public Action? DragStarted { get; set; }

    public Action? DragFinished { get; set; }

    /// <summary>Called when coasting has ended.</summary>
    public Action? Stopped { get; set; }

    public bool IsDragging { get; private set; }

    internal CenterOnChild? Centering { get => field is { IsActiveAndEnabled: true } ? field : null; set; }

    private bool Fits => Leeway() is var (least, most) && least == most;

    // The clip region stays put while the panel moves, so the pointer is measured from it.
    private Vector2 HoldPoint => holder!.PositionIn(Transform) - Panel.ClipOffset;

    /// <summary>Takes hold of the content with the current pointer, or lets go of it.</summary>
    public void Press(bool pressed)
    {
        if (pressed && holder is null && IsActiveAndEnabled && WidgetInput.Current is { } pointer)
        {
            // A press that catches a coasting list is not meant for the cell that happens to pass.
            pointer.MayClick &= velocity.Length() < Panel.Height;
            StopMoving();
            holder = pointer;
            heldAt = HoldPoint;
        }
        else if (!pressed && holder is not null && holder == WidgetInput.Current)
        {
            LetGo();
        }
    }

    /// <summary>Follows the pointer that holds the content.</summary>
    public void Drag()
    {
        if (holder is null || (!IsDragging && DisableDragIfFits && RestrictWithinPanel && Fits))
            return;
        if (!IsDragging)
        {
            IsDragging = true;
            DragStarted?.Invoke();
        }
        var point = HoldPoint;
        var move = (point - heldAt) * Axes;
        heldAt = point;
        if (RestrictWithinPanel)
        {
            var overBefore = -Allowed(Vector2.Zero);
            var overAfter = move - Allowed(move);
            move -= (overAfter - overBefore) * OverdragResistance;
        }
        draggedThisFrame += move;
        MoveRelative(move);
    }

    /// <summary>Scrolls as the wheel does: positive notches go towards the top or the left end.</summary>
    public void Scroll(float notches)
    {
        if (!IsActiveAndEnabled || holder is not null)
            return;
        if (Centering is { } centering)
        {
            centering.Step(-Math.Sign(notches));
            return;
        }
        var pending = wheelWay;
        StopMoving();
        var towardsStart = Movement == ScrollMovement.Horizontal ? Vector2.UnitX : -Vector2.UnitY;
        wheelWay = pending + towardsStart * notches * WheelStep;
    }

    /// <summary>Ends coasting, wheel scrolling and the panel's spring.</summary>
    public void StopMoving()
    {
        velocity = wheelWay = Vector2.Zero;
        GetComponent<SpringPanel>()?.Enabled = false;
    }

    public override void OnDisable() => (holder, IsDragging, velocity, wheelWay) = (null, false, default, default);

    public override void OnFrame()
    {
        var delta = Clock.UnscaledDelta;
        if (holder is not null)
            Hold(delta);
        else if (GetComponent<SpringPanel>() is { Enabled: true })
            velocity = wheelWay = Vector2.Zero;
        else if (wheelWay != Vector2.Zero)
            Roll(delta);
        else if (velocity != Vector2.Zero)
            Coast(delta);
    }

    private void OnScroll(float notches) => Scroll(notches);

    private void Hold(float delta)
    {
        if (delta > 0)
            velocity = Vector2.Lerp(draggedThisFrame / delta, velocity, MathF.Exp(-delta / SpeedMemory));
        draggedThisFrame = Vector2.Zero;

        // The cell that was pressed may be gone, and the release with it.
        for (var i = 0; i < WidgetInput.Touches.Count; i++)
        {
            if (WidgetInput.Touches[i] == holder)
                return;
        }
        LetGo();
    }

    private void LetGo()
    {
        var wasDragged = IsDragging;
        (holder, IsDragging, draggedThisFrame) = (null, false, default);
        if (!Momentum)
            velocity = Vector2.Zero;
        if (Centering is { } centering)
            centering.Recenter(velocity / CoastingDecay);
        else if (RestrictWithinPanel)
            RestrictWithinBounds();
        if (wasDragged)
            DragFinished?.Invoke();
    }

    private void Roll(float delta)
    {
        var step = wheelWay.Length() < 1 ? wheelWay : wheelWay * (1 - MathF.Exp(-WheelDecay * delta));
        var allowed = RestrictWithinPanel ? Allowed(step) : step;
        wheelWay = allowed == step ? wheelWay - step : Vector2.Zero;
        MoveRelative(allowed);
    }

    private void Coast(float delta)
    {
        var slowed = velocity * MathF.Exp(-CoastingDecay * delta);
        var step = (velocity - slowed) / CoastingDecay;
        var allowed = RestrictWithinPanel ? Allowed(step) : step;
        MoveRelative(allowed);
        velocity = Vector2.ConditionalSelect(Vector2.Equals(allowed, step), slowed, Vector2.Zero);
        if (velocity.Length() >= SlowestCoast)
            return;
        velocity = Vector2.Zero;
        Stopped?.Invoke();
    }
}
