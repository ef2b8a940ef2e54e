namespace Kesh.Engine;

/// <summary>A shape without dents, in world space.</summary>
internal interface IConvex
{
    /// <summary>The point of the shape that is nearest; the point itself if that is inside.</summary>
    Vector3 ClosestPoint(Vector3 point);

    /// <summary>The shortest way out for a point that lies in or on the shape.</summary>
    Contact WayOut(Vector3 point);
}

/// <summary>How something must move to stop overlapping a shape: <paramref name="Depth"/> along the normal.</summary>
internal readonly record struct Contact(Vector3 Normal, float Depth);
