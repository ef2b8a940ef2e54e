namespace Kesh.Engine;

/// <summary>Tells the height of the topmost of a set of ground triangles at any point.</summary>
public sealed class GroundHeights
{
    private const float SeamWidth = 2e-3f;

    private readonly BoundsTree<Triangle> tree = new();

    public GroundHeights(IEnumerable<Triangle> ground)
    {
        foreach (var triangle in ground)
            tree.Add(triangle, new Bounds(triangle.Bounds.Center.Flat, triangle.Bounds.Size.Flat));
    }

    /// <summary>The height of the ground above or below a point; null where there is none.</summary>
    public float? At(Vector3 point)
    {
        using var candidates = ScratchList<Triangle>.Borrow();
        tree.Collect(new Bounds(point.Flat, new Vector3(SeamWidth)), candidates.Items);
        float? highest = null;
        foreach (var triangle in candidates.Items)
        {
            var onPlane = triangle.Project(point);
            if (!(onPlane.Y <= highest) && Vector3.Distance(onPlane, triangle.ClosestPoint(onPlane)) <= SeamWidth)
                highest = onPlane.Y;
        }
        return highest;
    }
}
