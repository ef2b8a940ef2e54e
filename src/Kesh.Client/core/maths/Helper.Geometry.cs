// Angles on the ground run from +X towards +Z.
public sealed partial class Helper
{
    public const double DOUBLE_DELTA = 1e-6;

    private const float NoticeableDifference = 0.05f;

    public Vector3 Dir0 = new(1, 0, 0);
    public Vector3 Dir45 = new(1, 0, 1);
    public Vector3 Dir90 = new(0, 0, 1);
    public Vector3 Dir135 = new(-1, 0, 1);
    public Vector3 Dir180 = new(-1, 0, 0);
    public Vector3 Dir135f = new(-1, 0, -1);
    public Vector3 Dir90f = new(0, 0, -1);
    public Vector3 Dir45f = new(1, 0, -1);
    public Vector3[] vector3list = new Vector3[8];

    /// <summary>Degrees in radians.</summary>
    public static float GetRadianByEuler(float degrees) => degrees * MathF.PI / 180;

    /// <summary>The angle of a direction on the ground, from 0 up to a full turn.</summary>
    public static float GetRadian(float x, float z)
    {
        var degrees = Vector3.Angle(new Vector3(x, 0, z), Vector3.Right);
        return GetRadianByEuler(GreaterThan(0, z) ? 360 - degrees : degrees);
    }

    public static Vector3 GetDir(float radians) => GetQuaternion(radians) * Vector3.Right;

    /// <summary>The turn that brings +X to an angle on the ground.</summary>
    public static Quaternion GetQuaternion(float radians) =>
        Quaternion.Euler(0, -(radians > MathF.PI ? radians - MathF.Tau : radians) * Maths.RadiansToDegrees, 0);

    /// <summary>The nearest of the eight directions, numbered from +X as 0; -1 for a vector that has none.</summary>
    /// <remarks>The result's X and Z are each -1, 0 or 1; its Y is that of the normalised vector.</remarks>
    public static Vector3 GetDirection(Vector3 vector, out int index)
    {
        var unit = vector.Normalized;
        index = -1;
        if (unit is { X: 0, Z: 0 })
            return unit;

        var side = unit.X > 0 || unit is { X: 0, Z: < 0 } ? 1 : -1;
        var depth = unit.Z > 0 || unit is { Z: 0, X: > 0 } ? 1 : -1;
        var (x, z) = Vector3.Angle(unit, Vector3.Right * side) switch
        {
            <= 22.5f => (side, 0),
            <= 67.5f => (side, depth),
            _ => (0, depth),
        };
        index = ((int)MathF.Round(MathF.Atan2(z, x) / (MathF.PI / 4)) + 8) % 8;
        return new Vector3(x, unit.Y, z);
    }

    /// <summary>Turns a point clockwise around a centre, by degrees.</summary>
    public static Vector2 RotatePoint(Vector2 center, float angle, Vector2 point)
    {
        var (sin, cos) = MathF.SinCos(GetRadianByEuler(angle));
        var arm = point - center;
        return center + new Vector2(arm.X * cos + arm.Y * sin, arm.Y * cos - arm.X * sin);
    }

    /// <summary><see cref="RotatePoint"/>, worked out in double precision.</summary>
    public static Vector2 RotatePointDouble(Vector2 center, double angle, Vector2 point)
    {
        var (sin, cos) = Math.SinCos(double.DegreesToRadians(angle));
        var (x, y) = ((double)point.X - center.X, (double)point.Y - center.Y);
        return new Vector2((float)(center.X + x * cos + y * sin), (float)(center.Y + y * cos - x * sin));
    }

    /// <summary>
    /// Whether the second direction lies to the right of the first. A debugging aid: it logs the measure.
    /// </summary>
    public static bool CheckAngleDir(Vector3 a, Vector3 b)
    {
        var turn = Vector3.Cross(a.Flat, b.Flat).Y;
        Log.Error($"主角的方向夹角：{turn}");
        return turn > 0;
    }

    public static bool EqualDouble(double value1, double value2) =>
        value1 == value2 || Math.Abs((float)(value1 - value2)) < DOUBLE_DELTA;

    public static bool GreaterThan(double value1, double value2) => value1 > value2 && !EqualDouble(value1, value2);

    /// <summary>True if the two noticeably DIFFER.</summary>
    public static bool EqualVector3(Vector3 a, Vector3 b) => Differ(a.AsVector4(), b.AsVector4());

    /// <inheritdoc cref="EqualVector3"/>
    public static bool EqualQuaternion(Quaternion a, Quaternion b) => Differ(a.AsVector4(), b.AsVector4());

    /// <summary>The next of the eight directions, clockwise; +X for a vector that is none of them.</summary>
    public Vector3 Turn45Vec(Vector3 vec)
    {
        Vector3[] ring = [Dir0, Dir45f, Dir90f, Dir135f, Dir180, Dir135, Dir90, Dir45];
        return ring[(Array.FindIndex(ring, each => each.Approximately(vec)) + 1) % ring.Length];
    }

    private static bool Differ(Vector4 a, Vector4 b) =>
        Vector4.GreaterThanAny(Vector4.Abs(a - b), new Vector4(NoticeableDifference));
}
