namespace Kesh.Engine;

/// <summary>
/// The pixels of a camera's picture in which a projector's box can lie on a receiver, so that its material is drawn
/// there alone: it discards whatever lies outside the box, and a receiver's pixels outside cost as much as inside.
/// </summary>
internal static class ProjectionScissor
{
    // Pixels more on each side, against the rounding of the corners on their way to the screen.
    private const int Margin = 1;

    // Texels of a source's target that filtering and the resolve of its samples can spread what it drew over.
    private const int FilterReach = 2;

    /// <summary>A projector's whole box, in its clip space.</summary>
    private static readonly Bounds WholeBox = new(Vector3.Zero, new Vector3(2));

    /// <summary>
    /// Adds a box that a camera drew in to the pieces of what it drew, grown by the texels that filtering and the
    /// resolve of samples spread it over, and joined with those it meets across the view.
    /// </summary>
    public static void AddPiece(List<Bounds> pieces, Bounds box, Camera camera)
    {
        var texel = FilterReach * new Vector2(2f / camera.PixelWidth, 2f / camera.PixelHeight);

        // Whatever lies along the view, at any depth, takes what was drawn there.
        var piece = Bounds.FromMinMax(
            new Vector3(box.Min.AsVector2() - texel, -1), new Vector3(box.Max.AsVector2() + texel, 1));
        for (var i = pieces.Count - 1; i >= 0; i--)
        {
            if (!pieces[i].Intersects(piece))
                continue;
            piece = piece.Including(pieces[i]);
            pieces.RemoveAt(i);
            i = pieces.Count;
        }
        pieces.Add(piece);
    }

    /// <summary>
    /// The parts of a projector's box in which its material can show, in its clip space: where its source camera
    /// drew this frame, if it has one; none if that is nowhere.
    /// </summary>
    /// <remarks>The source drew with a lens of the same kind, so its pieces are boxes in the projector's space too.</remarks>
    public static void ReachesOf(Projector projector, in Matrix4x4 worldToProjector, List<Bounds> reaches)
    {
        reaches.Clear();
        if (projector.Source.OrNull() is not { Drawn: { } drawn } || drawn.Frame != Clock.FrameCount)
        {
            reaches.Add(WholeBox);
            return;
        }
        var sourceToProjector = drawn.ClipToWorld * worldToProjector;
        foreach (var piece in drawn.Pieces)
        {
            if (Intersect(piece.Transformed(sourceToProjector), WholeBox) is { } reach)
                reaches.Add(reach);
        }
    }

    /// <summary>
    /// The rectangles of the screen in which the reaches of a projector can lie on a receiver, none overlapping
    /// another, so that no pixel takes the projector's material twice; and for each, the receiver's boxes that it was
    /// made round, a bit each.
    /// </summary>
    /// <param name="receiver">Boxes in the world that hold all of the receiver's surface between them, 64 at most.</param>
    public static void Cover(
        in Matrix4x4 worldToProjector, List<Bounds> reaches, List<Bounds> receiver, Camera camera,
        List<PixelRect> cover, List<ulong> boxesOfEach)
    {
        cover.Clear();
        boxesOfEach.Clear();
        foreach (var reach in reaches)
        {
            for (var box = 0; box < receiver.Count; box++)
                Add(cover, boxesOfEach, Of(worldToProjector, reach, receiver[box], camera), 1UL << box);
        }
    }

    /// <summary>Adds a rectangle to others that do not overlap, joined with those it overlaps.</summary>
    public static void Add(List<PixelRect> rects, PixelRect rect) => Add(rects, null, rect, 0);

    /// <summary>Adds a rectangle, joined with those it overlaps, and their tags with it.</summary>
    /// <remarks>
    /// Cutting rectangles apart instead would cover fewer pixels, but each rectangle of a projection costs a draw,
    /// and while each drew the whole receiver that took more than the pixels saved.
    /// </remarks>
    private static void Add(List<PixelRect> rects, List<ulong>? tags, PixelRect rect, ulong tag)
    {
        for (var i = rects.Count - 1; i >= 0 && !rect.IsEmpty; i--)
        {
            if (!Overlap(rects[i], rect))
                continue;
            rect = Join(rect, rects[i]);
            rects.RemoveAt(i);
            if (tags is not null)
            {
                tag |= tags[i];
                tags.RemoveAt(i);
            }
            i = rects.Count;
        }
        if (rect.IsEmpty)
            return;
        rects.Add(rect);
        tags?.Add(tag);
    }

    /// <summary>The rectangle, empty where the box and the receiver do not meet on the screen.</summary>
    /// <param name="reach">The part of the projector's box to draw, in its clip space.</param>
    /// <remarks>The projector's lens is orthographic, so its matrix and the inverse keep straight lines parallel.</remarks>
    private static PixelRect Of(in Matrix4x4 worldToProjector, in Bounds reach, in Bounds receiver, Camera camera)
    {
        Matrix4x4.Invert(worldToProjector, out var projectorToWorld);
        var (width, height) = (camera.PixelWidth, camera.PixelHeight);
        var screen = new PixelRect(0, 0, width, height);

        // Where the receiver's box lies in the projector's box, seen from the projector, then from the world.
        var seen = Intersect(receiver.Transformed(worldToProjector), reach);
        if (seen is not { } inProjector)
            return default;
        var inWorld = Intersect(receiver, reach.Transformed(projectorToWorld));
        if (inWorld is not { } worldPart)
            return default;
        if (Tightly(receiver, reach, worldToProjector, projectorToWorld, camera) is { } tight)
            return Meet(screen, tight);
        var worldToClip = camera.WorldToClip;
        return Meet(Meet(screen, OnScreen(inProjector, projectorToWorld * worldToClip, width, height)),
            OnScreen(worldPart, worldToClip, width, height));
    }

    /// <summary>
    /// The pixels of the very solid where the receiver's box meets the reach, far fewer than those of the boxes round
    /// either when the projector looks aslant; null if part of it lies behind the camera.
    /// </summary>
    private static PixelRect? Tightly(
        in Bounds receiver, in Bounds reach, in Matrix4x4 worldToProjector, in Matrix4x4 projectorToWorld,
        Camera camera)
    {
        var (width, height) = (camera.PixelWidth, camera.PixelHeight);
        Span<Vector3> corners = stackalloc Vector3[BoxMeeting.MostCorners];
        var count = BoxMeeting.Corners(receiver, reach, worldToProjector, projectorToWorld, corners);
        var worldToClip = camera.WorldToClip;
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var corner in corners[..count])
        {
            var clip = Vector4.Transform(new Vector4(corner, 1), worldToClip);
            if (!InFront(clip))
                return null;
            Include(clip, ref min, ref max);
        }
        return min.X > max.X ? default : PixelsOf(min, max, width, height, Margin);
    }

    private static Bounds? Intersect(in Bounds one, in Bounds other)
    {
        var (min, max) = (Vector3.Max(one.Min, other.Min), Vector3.Min(one.Max, other.Max));
        return Vector3.LessThanOrEqualAll(min, max) ? Bounds.FromMinMax(min, max) : null;
    }

    /// <summary>
    /// The pixels that a box covers, carried to clip space by a matrix. What lies behind the near plane is cut off
    /// along the box's edges, since its corners there have no place on the screen.
    /// </summary>
    private static PixelRect OnScreen(in Bounds box, in Matrix4x4 toClip, int width, int height)
    {
        Span<Vector4> corners = stackalloc Vector4[8];
        for (var i = 0; i < corners.Length; i++)
            corners[i] = Vector4.Transform(new Vector4(Corner(box, i), 1), toClip);
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var i = 0; i < corners.Length; i++)
        {
            if (InFront(corners[i]))
                Include(corners[i], ref min, ref max);

            // The edges of a box join the corners that differ in one axis.
            for (var axis = 1; axis < 8; axis <<= 1)
            {
                if ((i & axis) != 0 || InFront(corners[i]) == InFront(corners[i | axis]))
                    continue;
                var (a, b) = (corners[i], corners[i | axis]);
                var along = NearDistance(a) / (NearDistance(a) - NearDistance(b));
                Include(Vector4.Lerp(a, b, along), ref min, ref max);
            }
        }
        return min.X > max.X ? default : PixelsOf(min, max, width, height, Margin);
    }

    private static PixelRect PixelsOf(Vector2 min, Vector2 max, int width, int height, int margin)
    {
        var size = new Vector2(width, height);
        var (low, high) = ((min * 0.5f + new Vector2(0.5f)) * size, (max * 0.5f + new Vector2(0.5f)) * size);
        var (left, bottom) = (Pixel(MathF.Floor(low.X) - margin, width), Pixel(MathF.Floor(low.Y) - margin, height));
        var (right, top) = (Pixel(MathF.Ceiling(high.X) + margin, width), Pixel(MathF.Ceiling(high.Y) + margin, height));
        return new PixelRect(left, bottom, right - left, top - bottom);
    }

    private static int Pixel(float place, int size) => (int)Math.Clamp(place, 0, size);

    // The near plane is where z meets -w in clip space.
    private static float NearDistance(Vector4 clip) => clip.Z + clip.W;

    private static bool InFront(Vector4 clip) => NearDistance(clip) >= 0 && clip.W > 0;

    private static void Include(Vector4 clip, ref Vector2 min, ref Vector2 max)
    {
        // A point on the near plane of a lens whose near plane is at its eye has no place; it reaches everywhere.
        var point = clip.W > 0 ? clip.AsVector2() / clip.W : new Vector2(float.NaN);
        if (float.IsNaN(point.X) || float.IsNaN(point.Y))
            (min, max) = (new Vector2(-1), new Vector2(1));
        else
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
    }

    private static bool Overlap(PixelRect one, PixelRect other) => !Meet(one, other).IsEmpty;

    /// <summary>The pixels of a camera's target that hold a piece of what it drew, with the texels that it takes in.</summary>
    public static PixelRect PixelsOf(in Bounds piece, int width, int height) =>
        PixelsOf(piece.Min.AsVector2(), piece.Max.AsVector2(), width, height, Margin);

    /// <summary>The smallest rectangle that holds both; an empty one holds nothing.</summary>
    public static PixelRect Join(PixelRect one, PixelRect other)
    {
        if (one.IsEmpty || other.IsEmpty)
            return one.IsEmpty ? other : one;
        var (x, y) = (Math.Min(one.X, other.X), Math.Min(one.Y, other.Y));
        var right = Math.Max(one.X + one.Width, other.X + other.Width);
        var top = Math.Max(one.Y + one.Height, other.Y + other.Height);
        return new PixelRect(x, y, right - x, top - y);
    }

    private static PixelRect Meet(PixelRect one, PixelRect other)
    {
        var (x, y) = (Math.Max(one.X, other.X), Math.Max(one.Y, other.Y));
        var right = Math.Min(one.X + one.Width, other.X + other.Width);
        var top = Math.Min(one.Y + one.Height, other.Y + other.Height);
        return right <= x || top <= y ? default : new PixelRect(x, y, right - x, top - y);
    }

    private static Vector3 Corner(in Bounds box, int index) => new(
        (index & 1) == 0 ? box.Min.X : box.Max.X,
        (index & 2) == 0 ? box.Min.Y : box.Max.Y,
        (index & 4) == 0 ? box.Min.Z : box.Max.Z);
}
