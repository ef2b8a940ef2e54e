using Kesh.Widgets;

/// <summary>
/// Places every name plate once the cameras have moved, then lifts each plate that would cover one in front of it,
/// so that the plates of figures standing together read one above the other. The player's own plate never moves.
/// A plate that the interface lies over is withdrawn for the frame.
/// </summary>
internal sealed class PlateLayout
{
    // Screen units, a 720th of the view's height, between plates stacked one above the other.
    private const float Gap = 6;

    // How quickly a plate eases to its new height, per second.
    private const float Rate = 12;

    private static readonly Comparison<PlateBillboard> FrontFirst = static (a, b) =>
        a.keepsPlace != b.keepsPlace ? (a.keepsPlace ? -1 : 1) : a.Depth.CompareTo(b.Depth);

    private readonly List<PlateBillboard> shown = [];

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
        for (var i = 0; i < shown.Count; i++)
            shown[i].TargetLift = ClearOfThoseBefore(i);
        foreach (var plate in shown)
        {
            plate.Rise(camera, Clock.UnscaledDelta, Rate);
            plate.KeepUnder(InterfaceCover.Current);
        }
    }

    /// <summary>The least lift that takes a plate clear of every plate placed before it.</summary>
    private float ClearOfThoseBefore(int index)
    {
        var plate = shown[index];
        if (plate.keepsPlace)
            return 0;
        var lift = 0f;
        for (var moved = true; moved;)
        {
            moved = false;
            var rect = plate.OnScreen with { Y = plate.OnScreen.Y + lift };
            for (var i = 0; i < index; i++)
            {
                var other = shown[i].OnScreen with { Y = shown[i].OnScreen.Y + shown[i].TargetLift };
                if (!rect.Overlaps(other))
                    continue;
                lift = other.Max.Y + Gap - plate.OnScreen.Y;
                rect = plate.OnScreen with { Y = plate.OnScreen.Y + lift };
                moved = true;
            }
        }
        return lift;
    }
}
