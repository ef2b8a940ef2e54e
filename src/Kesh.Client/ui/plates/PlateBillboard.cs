using Kesh.Widgets;

/// <summary>
/// Turns a name plate to the camera, scales it so that its units are those of the interface, and lifts it clear of
/// the plates in front of it (<see cref="PlateLayout"/>); it gives way to the interface over it.
/// </summary>
public sealed class PlateBillboard : Component
{
    private const float ScreenUnits = 720;

    // How far past the edges of the view, in screen units, a plate's lines and the numbers over them may lie and still
    // be drawn: the outlines and shadows of letters reach a little past their bounds. A plate further out, as those
    // lifted up a tall stack over the top of the view are, is not drawn, and so not batched.
    private const float SightMargin = 8;

    /// <summary>The height on the screen, in its units, past which a plate's foot stands wholly over the view.</summary>
    internal const float OverTheView = ScreenUnits + SightMargin;

    /// <summary>Beyond this distance the plate shrinks with the world.</summary>
    public float fullSizeDistance = 15;

    /// <summary>How far it stands towards the camera, to be clear of its owner's body.</summary>
    public float lead = 1.5f;

    /// <summary>Whether the plates it meets make way for it, rather than it for them: the player's own.</summary>
    public bool keepsPlace;

    private Transform? lines;
    private BoundsWatch? linesBounds;
    private FloatingText[] texts = [];
    private Panel? panel;
    private Vector3 placed;
    private Quaternion facing;
    private Vector3 ownScale;
    private Vector3 standing;
    private bool hasPlace;
    private Vector3 worldScale;
    private float worldPerScreenUnit;
    private bool covered;
    private bool outOfSight;

    // Whether its texts were last told that nothing over it is drawn.
    private bool textsUnseen;

    // Where the numbers and talk that float over it lie on the screen, unlifted, as its lines do.
    private Rect textsOnScreen;

    /// <summary>How far from the camera it stands.</summary>
    internal float Depth { get; private set; }

    /// <summary>Where its lines lie on the screen, unlifted, in units of a 720th of the view's height, y up.</summary>
    internal Rect OnScreen { get; private set; }

    /// <summary>How far it is lifted now, and how far it should be, in the same units.</summary>
    internal float Lift { get; private set; }

    internal float TargetLift { get; set; }


    public override void OnEnable()
    {
        // Found as the plate comes, since they come with it: a frame that a text starts floating in allocates nothing.
        if (texts.Length == 0)
            texts = GetComponentsInChildren<FloatingText>(includeInactive: true);
        Runtime.Service<PlateLayout>().Plates.Add(this);
    }

    public override void OnDisable()
    {
        Runtime.Service<PlateLayout>().Plates.Remove(this);
        Lift = TargetLift = 0;
        (covered, outOfSight) = (false, false);
        HoldBack();
    }

    /// <summary>Faces the camera over its owner; false when its lines show nothing on the screen.</summary>
    /// <param name="eye">The camera as the layout took it for the frame.</param>
    internal bool Place(in CameraView eye, float nearPlane)
    {
        (textsOnScreen, hasPlace) = (default, false);
        if (Transform.Parent is not { } anchor || anchor.WorldScale is not { Y: > 0 and var height } ownerScale)
            return false;
        var sight = anchor.Position - eye.Position;
        var depth = Vector3.Dot(sight, eye.Forward);
        // A plate behind the eye is held back at once. One in front stays held back or drawn as it was until the
        // interface's cover judges it anew later in the frame: let go here only to be held back again, as one beside
        // the view is, it would have its numbers' labels moved for nothing.
        if (depth <= nearPlane)
        {
            outOfSight = true;
            HoldBack();
            return false;
        }

        var nearness = Math.Max(0.5f, 1 - lead / depth);
        var unit = eye.ViewHeightAt(Math.Min(depth, fullSizeDistance)) / ScreenUnits * nearness;
        (placed, facing, ownScale) = (eye.Position + sight * nearness, eye.Rotation, new Vector3(unit / height));
        worldScale = ownerScale * ownScale;
        hasPlace = true;

        Depth = depth * nearness;
        worldPerScreenUnit = eye.ViewHeightAt(Depth) / ScreenUnits;
        var screenPerPlateUnit = unit / worldPerScreenUnit;
        OnScreen = Measure(eye, screenPerPlateUnit);
        textsOnScreen = MeasureTexts(eye, screenPerPlateUnit);

        // Where it stands unlifted; a plate shown stands where the layout lifts it to.
        standing = placed;
        return OnScreen.Width > 0;
    }

    /// <summary>
    /// Whether its lines, as placed, lie wholly beside the view or over it, where no lift brings them into it: such a
    /// plate makes way for none and none for it, as whatever it would cover lies outside the view with it.
    /// </summary>
    internal bool StandsClearOfTheView(float aspect) =>
        OnScreen.Min.X > aspect * ScreenUnits + SightMargin || OnScreen.Max.X < -SightMargin
        || OnScreen.Min.Y > OverTheView;

    /// <summary>Eases the lift towards its target, to stand there once it is known to lie in sight.</summary>
    internal void Rise(in CameraView eye, float seconds, float rate)
    {
        Lift = TargetLift + (Lift - TargetLift) * MathF.Exp(-rate * seconds);
        standing = Lift != 0 ? placed + eye.Up * (Lift * worldPerScreenUnit) : placed;
    }

    // A plate held back as it lies wholly outside the view is not turned, scaled or moved, as none would see it there;
    // most plates of a crowd lie so. It is measured in its own space, and needs no place for that. One under the
    // interface still stands where it would show.
    // It stands through its owner's placement as it was read once this frame, rather than up its bones again; one
    // flattened on a side has no way back but the long one. Its panel is told its scale, which it would otherwise read
    // up the owner's bones once more.
    private void StandUnlessOutOfSight()
    {
        if (!hasPlace || (outOfSight && Panel is { IsHeldBack: true }))
            return;
        (Transform.Rotation, Transform.LocalScale) = (facing, ownScale);
        if (Matrix4x4.Invert(Transform.Parent!.LocalToWorld, out var worldToAnchor))
            Transform.LocalPosition = Vector3.Transform(standing, worldToAnchor);
        else
            Transform.Position = standing;
        Panel?.KnowWorldScale(worldScale);
    }

    /// <summary>
    /// Sits out the frame's drawing when the interface lies over any of it, as it stands now, or when all of it stands
    /// outside the view. The numbers and talk that float over its lines count as part of it: they rise clear of the
    /// lines, and would otherwise read through the HUD while the lines are in the open, or be lost with lines that
    /// have left the view.
    /// </summary>
    internal void KeepUnder(float aspect, int screenHeight, InterfaceCover cover)
    {
        if (textsOnScreen is not { Width: > 0, Height: > 0 } floating)
        {
            KeepUnder(OnScreen, Lift, aspect, screenHeight, cover);
            return;
        }
        var (pixelsPerUnit, view) = (screenHeight / ScreenUnits, new Vector2(aspect * ScreenUnits, ScreenUnits));
        var (lines, texts) = (Lifted(OnScreen, Lift), Lifted(floating, Lift));
        outOfSight = IsOutOf(view, lines) && IsOutOf(view, texts);
        covered = !outOfSight
            && (cover.Covers(Scaled(lines, pixelsPerUnit)) || cover.Covers(Scaled(texts, pixelsPerUnit)));
        HoldBack();
        StandUnlessOutOfSight();
    }

    /// <summary>
    /// For a plate whose lines show nothing: sits out the frame's drawing while the interface lies over the numbers or
    /// the talk that float over it, which would otherwise read through the HUD.
    /// </summary>
    internal void KeepTextsUnder(float aspect, int screenHeight, InterfaceCover cover)
    {
        if (textsOnScreen is { Width: > 0, Height: > 0 } floating)
        {
            KeepUnder(floating, 0, aspect, screenHeight, cover);
            return;
        }
        covered = false;
        HoldBack();
        StandUnlessOutOfSight();
    }

    private void KeepUnder(Rect onScreen, float lift, float aspect, int screenHeight, InterfaceCover cover)
    {
        var lifted = Lifted(onScreen, lift);
        outOfSight = IsOutOf(new Vector2(aspect * ScreenUnits, ScreenUnits), lifted);
        covered = !outOfSight && cover.Covers(Scaled(lifted, screenHeight / ScreenUnits));
        HoldBack();
        StandUnlessOutOfSight();
    }

    private static Rect Lifted(Rect onScreen, float lift) => onScreen with { Y = onScreen.Y + lift };

    private static Rect Scaled(Rect onScreen, float pixelsPerUnit) =>
        Rect.FromMinMax(onScreen.Min * pixelsPerUnit, onScreen.Max * pixelsPerUnit);

    private static bool IsOutOf(Vector2 view, Rect onScreen) =>
        onScreen.Min.X > view.X + SightMargin || onScreen.Min.Y > view.Y + SightMargin
        || onScreen.Max.X < -SightMargin || onScreen.Max.Y < -SightMargin;

    private Panel? Panel => panel ??= GetComponent<Panel>();

    // What floats over a plate held back moves on without its labels, which catch up once it is drawn. The texts are
    // told only when that changes: most plates of a crowd stay held back frame after frame, and reading each of their
    // texts to tell them again missed the caches.
    private void HoldBack()
    {
        if (Panel is not { } own)
            return;
        own.IsHeldBack = covered || outOfSight;
        if (own.IsHeldBack == textsUnseen)
            return;
        textsUnseen = own.IsHeldBack;
        foreach (var text in texts)
        {
            text.IsUnseen = own.IsHeldBack;
            if (!own.IsHeldBack)
                text.ShowAsMoved();
        }
    }

    private Rect Measure(in CameraView eye, float screenPerPlateUnit)
    {
        lines ??= Transform.Find("HUDHead");
        if (lines is null)
            return default;
        var bounds = Panel is { } own ? (linesBounds ??= new BoundsWatch(lines, own)).Bounds : lines.WidgetBounds(Transform);
        return OnTheScreen(eye, screenPerPlateUnit, bounds);
    }

    // Measured only while something floats, as a hit or a word does for a few seconds.
    private Rect MeasureTexts(in CameraView eye, float screenPerPlateUnit)
    {
        Rect? bounds = null;
        foreach (var text in texts)
        {
            if (!text.isVisible || !text.IsActiveAndEnabled || text.ShownBounds(Transform) is not { } own)
                continue;
            bounds = bounds is { } known
                ? Rect.FromMinMax(Vector2.Min(known.Min, own.Min), Vector2.Max(known.Max, own.Max))
                : own;
        }
        return bounds is { } floating ? OnTheScreen(eye, screenPerPlateUnit, floating) : default;
    }

    private Rect OnTheScreen(in CameraView eye, float screenPerPlateUnit, Rect bounds)
    {
        var viewport = eye.WorldToViewportPoint(placed);
        var centre = new Vector2(viewport.X * eye.Aspect, viewport.Y) * ScreenUnits;
        return Rect.FromMinMax(centre + bounds.Min * screenPerPlateUnit, centre + bounds.Max * screenPerPlateUnit);
    }
}
