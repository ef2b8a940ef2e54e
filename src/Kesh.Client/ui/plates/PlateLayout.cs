using System.Runtime.InteropServices;
using Kesh.Widgets;

/// <summary>
/// Places every name plate once the cameras have moved, then lifts each plate that would cover one in front of it,
/// so that the plates of figures standing together read one above the other. The player's own plate never moves;
/// plates beside the view or over it, or lifted over it, make way for none, as what they would cover lies outside it
/// with them.
/// A plate that the interface lies over, its lines or the numbers that float over them, is withdrawn for the frame:
/// that is judged once the interface of the same frame is laid out, and before the plates are batched.
/// </summary>
internal sealed class PlateLayout
{
    // How quickly a plate eases to its new height, per second.
    private const float Rate = 12;

    // The plates of a crowded map shown at once: the layout's lists have their room before the first crowd.
    private const int CrowdOfPlates = 512;

    // The plates shown this frame, in the order they were placed, and with what the stack needs of them, so that the
    // passes in the order of depth read no plate: a crowd's plates visited in that order miss the caches at each. The
    // order is sorted as plain keys, each holding where its plate lies in the list (PlateOrder).
    private readonly List<PlateBillboard> placed = new(CrowdOfPlates);
    private readonly List<PlateBillboard> unplaced = new(CrowdOfPlates);
    private readonly List<Shown> shown = new(CrowdOfPlates);
    private readonly List<ulong> frontFirst = new(CrowdOfPlates);
    private readonly List<float> lifts = new(CrowdOfPlates);
    private readonly PlateStack stack = new(CrowdOfPlates) { Ceiling = PlateBillboard.OverTheView };

    private float aspect = 1;

    public PlateLayout()
    {
        Runtime.Current.Schedule(FramePhase.Effects, Step);
        InterfaceCover.Current.Settled += KeepUnderTheInterface;
    }

    public Roster<PlateBillboard> Plates { get; } = [];

    private void Step()
    {
        placed.Clear();
        unplaced.Clear();
        if (Camera.Main is not { } camera)
            return;
        var eye = camera.View;
        aspect = eye.Aspect;
        PlaceAll(eye, camera.NearPlane);
        CollectionsMarshal.AsSpan(frontFirst).Sort();
        stack.Clear();
        foreach (var key in frontFirst)
        {
            var (keepsPlace, index, onScreen) = shown[PlateOrder.PositionOf(key)];
            lifts[index] = stack.Place(onScreen, keepsPlace);
        }
        for (var i = 0; i < placed.Count; i++)
        {
            var plate = placed[i];
            plate.TargetLift = lifts[i];
            plate.Rise(eye, Clock.UnscaledDelta, Rate);
        }
    }

    private void KeepUnderTheInterface()
    {
        var (cover, height) = (InterfaceCover.Current, Screen.Height);
        foreach (var plate in placed)
            plate.KeepUnder(aspect, height, cover);
        foreach (var plate in unplaced)
            plate.KeepTextsUnder(aspect, height, cover);
    }

    private void PlaceAll(in CameraView eye, float nearPlane)
    {
        shown.Clear();
        frontFirst.Clear();
        lifts.Clear();
        foreach (var plate in Plates)
        {
            if (!plate.Place(eye, nearPlane))
            {
                unplaced.Add(plate);
                continue;
            }
            if (!plate.StandsClearOfTheView(aspect))
            {
                frontFirst.Add(PlateOrder.Of(plate.keepsPlace, plate.Depth, shown.Count));
                shown.Add(new(plate.keepsPlace, placed.Count, plate.OnScreen));
            }
            placed.Add(plate);
            lifts.Add(0);
        }
    }

    private readonly record struct Shown(bool KeepsPlace, int Index, Rect OnScreen);
}
