using Kesh.Widgets;

/// <summary>
/// Places every name plate once the cameras have moved, then lifts each plate that would cover one in front of it,
/// so that the plates of figures standing together read one above the other. The player's own plate never moves.
/// A plate that the interface lies over is withdrawn for the frame.
/// </summary>
internal sealed class PlateLayout
{
    // How quickly a plate eases to its new height, per second.
    private const float Rate = 12;

    private static readonly Comparison<PlateBillboard> FrontFirst = static (a, b) =>
        a.keepsPlace != b.keepsPlace ? (a.keepsPlace ? -1 : 1) : a.Depth.CompareTo(b.Depth);

    private readonly List<PlateBillboard> shown = [];
    private readonly PlateStack stack = new();

    public PlateLayout() => Runtime.Current.Schedule(FramePhase.Effects, Step);

    public Roster<PlateBillboard> Plates { get; } = [];

    private void Step()
    {
        if (Camera.Main is not { } camera)
            return;
        shown.Clear();
        foreach (var plate in Plates)
        {
            if (plate.Place(camera))
                shown.Add(plate);
        }
        shown.Sort(FrontFirst);
        stack.Clear();
        foreach (var plate in shown)
            plate.TargetLift = stack.Place(plate.OnScreen, plate.keepsPlace);
        foreach (var plate in shown)
        {
            plate.Rise(camera, Clock.UnscaledDelta, Rate);
            plate.KeepUnder(camera, InterfaceCover.Current);
        }
    }
}
