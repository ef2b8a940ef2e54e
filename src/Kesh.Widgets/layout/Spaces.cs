namespace Kesh.Widgets;

/// <summary>Maps between the local spaces of two transforms.</summary>
/// <remarks>
/// The way leads over their common ancestor, not through the world: the interface stands far from the origin, where
/// world positions are coarse, and a hidden window has no extent in the world at all.
/// </remarks>
public static class Spaces
{
    extension(Transform transform)
    {
        /// <summary>
        /// Whether this or an ancestor is scaled to nothing, which is how the interface hides things.
        /// </summary>
        public bool IsCollapsed => transform.WorldScale is { X: 0 } or { Y: 0 };

        /// <summary>The matrix from this transform's space into another's; null stands for the world.</summary>
        public Matrix4x4 MatrixInto(Transform? other)
        {
            // Into an ancestor or the world, as a widget maps into its panel, the way up is the whole way: each step
            // would otherwise look up from the other for the step, which in a plate means up its owner's bones.
            var whole = Matrix4x4.Identity;
            for (var step = transform; step != other; step = step.Parent)
            {
                if (step is null)
                    return Through(transform, other!);
                whole *= LocalMatrix(step);
            }
            return whole;
        }
    }

    // The way over the common ancestor, for transforms that lie apart.
    private static Matrix4x4 Through(Transform transform, Transform other)
    {
        var up = Matrix4x4.Identity;
        var common = transform;
        for (; common is not null && !other.IsWithin(common); common = common.Parent)
            up *= LocalMatrix(common);

        var down = Matrix4x4.Identity;
        for (var step = other; step is not null && step != common; step = step.Parent)
            down *= LocalMatrix(step);
        return down.IsIdentity ? up : up * Undo(down);
    }

    extension(Rect rect)
    {
        /// <summary>The upright rectangle round this one after it has been moved, turned and scaled.</summary>
        public Rect Transformed(in Matrix4x4 matrix)
        {
            var bounds = new Bounds(new Vector3(rect.Center, 0), new Vector3(rect.Size, 0)).Transformed(matrix);
            return Rect.FromMinMax(bounds.Min.AsVector2(), bounds.Max.AsVector2());
        }
    }

    private static Matrix4x4 LocalMatrix(Transform transform) =>
        Matrix4x4.Compose(transform.LocalPosition, transform.LocalRotation, transform.LocalScale);

    private static Matrix4x4 Undo(Matrix4x4 matrix)
    {
        // Widgets are flat, so a zero depth scale loses nothing.
        if (matrix.Z == Vector4.Zero)
            matrix.Z = Vector4.UnitZ;
        return Matrix4x4.Invert(matrix, out var inverse) ? inverse : default;
    }
}
