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

    // The plates of a crowded map shown at once: the layout's lists have their room before the first crowd.
    private const int CrowdOfPlates = 512;

    private static readonly Comparison<Shown> FrontFirst = static (a, b) =>
        a.KeepsPlace != b.KeepsPlace ? (a.KeepsPlace ? -1 : 1) : a.Depth.CompareTo(b.Depth);

    // The plates shown this frame with what they are sorted by, so that the sort reads no plate.
    private readonly List<Shown> shown = new(CrowdOfPlates);
    private readonly PlateStack stack = new(CrowdOfPlates);

    public PlateLayout() => Runtime.Current.Schedule(FramePhase.Effects, Step);

    public Roster<PlateBillboard> Plates { get; } = [];

    private void Step()
    {
        if (Camera.Main is not { } camera)
            return;
        shown.Clear();
        var (eye, nearPlane) = (camera.View, camera.NearPlane);
        foreach (var plate in Plates)
        {
            if (plate.Place(eye, nearPlane))
                shown.Add(new(plate.keepsPlace, plate.Depth, plate));
        }
        shown.Sort(FrontFirst);
        stack.Clear();
        foreach (var (keepsPlace, _, plate) in shown)
            plate.TargetLift = stack.Place(plate.OnScreen, keepsPlace);
        var (cover, height) = (InterfaceCover.Current, Screen.Height);
        foreach (var (_, _, plate) in shown)
        {
            plate.Rise(eye, Clock.UnscaledDelta, Rate);
            plate.KeepUnder(eye.Aspect, height, cover);
        }
    }

    private readonly record struct Shown(bool KeepsPlace, float Depth, PlateBillboard Plate);
}
