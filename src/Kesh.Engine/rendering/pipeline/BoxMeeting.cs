namespace Kesh.Engine;

/// <summary>
/// The corners of the solid in which a box of the world meets a box of a space that an affine matrix leads to, such
/// as an orthographic lens's: the faces of each box, cut down to what lies inside the other.
/// </summary>
internal static class BoxMeeting
{
    // A quadrilateral cut by six planes keeps at most ten corners.
    private const int MostFaceCorners = 10;

    /// <summary>The most corners that <see cref="Corners"/> can find.</summary>
    public const int MostCorners = 12 * MostFaceCorners;

    /// <summary>Writes the corners, in the world, and tells how many; none if the boxes do not meet.</summary>
    public static int Corners(
        in Bounds world, in Bounds other, in Matrix4x4 worldToOther, in Matrix4x4 otherToWorld, Span<Vector3> corners)
    {
        var count = 0;
        Span<Vector4> worldPlanes = stackalloc Vector4[6];
        Span<Vector4> otherPlanes = stackalloc Vector4[6];
        PlanesOf(world, Matrix4x4.Identity, worldPlanes);
        PlanesOf(other, worldToOther, otherPlanes);
        Span<Vector3> face = stackalloc Vector3[4];
        for (var side = 0; side < 6; side++)
        {
            FaceOf(world, side, Matrix4x4.Identity, face);
            count += Cut(face, otherPlanes, corners[count..]);
            FaceOf(other, side, otherToWorld, face);
            count += Cut(face, worldPlanes, corners[count..]);
        }
        return count;
    }

    /// <summary>The six planes that keep a box's inside, each as a normal and a distance, positive within.</summary>
    private static void PlanesOf(in Bounds box, in Matrix4x4 toBox, Span<Vector4> planes)
    {
        var (min, max) = (box.Min, box.Max);
        for (var axis = 0; axis < 3; axis++)
        {
            // The box's coordinate along an axis is a column of the matrix applied to the point.
            var along = new Vector4(toBox[0, axis], toBox[1, axis], toBox[2, axis], toBox[3, axis]);
            planes[2 * axis] = along - new Vector4(0, 0, 0, min[axis]);
            planes[2 * axis + 1] = new Vector4(0, 0, 0, max[axis]) - along;
        }
    }

    /// <summary>The corners of one of a box's faces, in order round it, carried to the world.</summary>
    private static void FaceOf(in Bounds box, int side, in Matrix4x4 toWorld, Span<Vector3> face)
    {
        var axis = side / 2;
        var (u, v) = ((axis + 1) % 3, (axis + 2) % 3);
        var (min, max) = (box.Min, box.Max);
        for (var i = 0; i < 4; i++)
        {
            var corner = min;
            corner[axis] = side % 2 == 0 ? min[axis] : max[axis];
            corner[u] = i is 1 or 2 ? max[u] : min[u];
            corner[v] = i >= 2 ? max[v] : min[v];
            face[i] = Vector3.Transform(corner, toWorld);
        }
    }

    /// <summary>Writes what is left of a face inside all the planes, and tells how many corners it has.</summary>
    private static int Cut(ReadOnlySpan<Vector3> face, ReadOnlySpan<Vector4> planes, Span<Vector3> polygon)
    {
        Span<Vector3> cut = stackalloc Vector3[MostFaceCorners];
        face.CopyTo(polygon);
        var count = face.Length;
        foreach (var plane in planes)
        {
            count = Cut(polygon[..count], plane, cut);
            cut[..count].CopyTo(polygon);
        }
        return count;
    }

    /// <summary>Keeps the part of a convex polygon on the inner side of a plane.</summary>
    private static int Cut(ReadOnlySpan<Vector3> polygon, Vector4 plane, Span<Vector3> kept)
    {
        var count = 0;
        for (var i = 0; i < polygon.Length; i++)
        {
            var (from, to) = (polygon[i], polygon[(i + 1) % polygon.Length]);
            var (here, there) = (Height(plane, from), Height(plane, to));
            if (here >= 0)
                kept[count++] = from;
            if ((here >= 0) != (there >= 0))
                kept[count++] = Vector3.Lerp(from, to, here / (here - there));
        }
        return count;
    }

    private static float Height(Vector4 plane, Vector3 point) => Vector4.Dot(plane, new Vector4(point, 1));
}
