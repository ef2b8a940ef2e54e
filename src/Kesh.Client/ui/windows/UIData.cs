/// <summary>
/// Where a window hangs and how it stacks. Only windows above <see cref="Collider"/> enter the stack.
/// </summary>
public enum WindowLayer
{
    BDynamic = -2,

    /// <summary>The window keeps whatever parent it is given.</summary>
    Dynamic = -1,
    Collider = 0,
    Bottom = 1,
    First = 2,
    Second = 3,
    Third = 4,
    Tip = 5,
    Dialog = 6,
    Top = 7,
    Loading = 8,
}

/// <summary>The band of render queues in which a window's panels are drawn.</summary>
public enum UILayer
{
    BG = 0,
    Bottom = 1,
    First = 2,
    Second = 3,
    Third = 10,
    Tip = 11,
    Dialog = 12,
    Top = 15,
    Loading = 16,
}

/// <summary>A window's id, place and stacking rules, as set on the root of its template.</summary>
public sealed class UIData : Component
{
    /// <summary>The render queues that one step of <see cref="UILayer"/> spans.</summary>
    public const int MAXDEPTHPERLAYER = 40;

    public Vector3 Position;

    /// <summary>A template that several windows share leaves this out, and takes the id it is opened by.</summary>
    public UI_ID_ENUM uiID;
    public WindowLayer windowLayer = WindowLayer.First;
    public UILayer layer;

    /// <summary>The layers whose windows this one hides, whatever the three flags say.</summary>
    public List<WindowLayer> openClose = [WindowLayer.Tip];
    public bool CloseLowLayerWindow;
    public bool CloseHighLayerWindow;
    public bool CloseSameLayerWindow = true;

    /// <summary>Closing destroys the window.</summary>
    public bool HideDelete;

    /// <summary>The window is destroyed once it has been closed for <see cref="AutoDeleteDelay"/> seconds.</summary>
    public bool AutoDeleteOnHide;
    public int AutoDeleteDelay = 60;
    public bool SensitiveUI;

    /// <summary>
    /// When the window was last closed, in ticks of the steady clock, which the desktop's does not move; 0 until then.
    /// </summary>
    public long CloseTimestamp { get; set; }

    internal bool HasClosingFlag => CloseLowLayerWindow || CloseHighLayerWindow || CloseSameLayerWindow;

    // A window never closed is overdue at once, as the stamp of the clock's first moment would be.
    internal bool IsOverdue =>
        AutoDeleteOnHide && (CloseTimestamp == 0 || (SteadyTicks - CloseTimestamp) / TimeSpan.TicksPerSecond >= AutoDeleteDelay);

    private static long SteadyTicks => (long)(Clock.SteadyTime * TimeSpan.TicksPerSecond);

    /// <summary>Stamps the close; one at the clock's very start still tells it from a window never closed.</summary>
    internal void StampClose() => CloseTimestamp = Math.Max(1, SteadyTicks);

    /// <summary>Whether the three flags have this window hide one on another layer.</summary>
    internal bool Displaces(WindowLayer other) =>
        other > WindowLayer.Collider && (other - windowLayer) switch
        {
            > 0 => CloseHighLayerWindow,
            < 0 => CloseLowLayerWindow,
            0 => CloseSameLayerWindow,
        };
}
