namespace Kesh.Engine;

/// <summary>
/// A point or a step as seen from above, precise enough that "left or right?" always gets the same answer.
/// </summary>
internal readonly record struct PlanPoint(double X, double Z)
{
    public double Length => Math.Sqrt(Dot(this));

    public static PlanPoint operator +(PlanPoint a, PlanPoint b) => new(a.X + b.X, a.Z + b.Z);

    public static PlanPoint operator -(PlanPoint a, PlanPoint b) => new(a.X - b.X, a.Z - b.Z);

    public static PlanPoint operator *(PlanPoint point, double factor) => new(point.X * factor, point.Z * factor);

    public static PlanPoint Of(Vector3 point) => new(point.X, point.Z);

    /// <summary>
    /// Positive if <paramref name="point"/> lies left of the line, negative if right: twice the area between.
    /// </summary>
    public static double Side(PlanPoint from, PlanPoint to, PlanPoint point) =>
        (to.X - from.X) * (point.Z - from.Z) - (to.Z - from.Z) * (point.X - from.X);

    public double Dot(PlanPoint other) => X * other.X + Z * other.Z;

    public PlanPoint ClosestOnSegment(PlanPoint start, PlanPoint end) =>
        start + (end - start) * Math.Clamp((this - start).Dot(end - start) / (end - start).Dot(end - start), 0, 1);

    /// <summary>The point at height zero.</summary>
    public Vector3 ToVector() => new((float)X, 0, (float)Z);
}
