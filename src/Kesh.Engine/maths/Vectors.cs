using System.Globalization;

namespace Kesh.Engine;

/// <summary>What the engine adds to vectors. Space is left-handed: +X is right, +Y is up and +Z is forward.</summary>
/// <remarks>
/// <see cref="Vector3.Normalize"/> turns zero into NaN and <c>Vector3.Lerp</c> overshoots: prefer these.
/// </remarks>
public static class Vectors
{
    /// <summary>Room for the text of any vector: three of the longest numbers and what lies between them.</summary>
    public const int LongestText = 3 * 48 + 8;

    extension(Vector3 vector)
    {
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Left => -Vector3.UnitX;
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => -Vector3.UnitY;
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => -Vector3.UnitZ;

        /// <inheritdoc cref="Maths.SameBits"/>
        public bool SameBits(Vector3 other) =>
            Maths.SameBits(vector.X, other.X) && Maths.SameBits(vector.Y, other.Y) && Maths.SameBits(vector.Z, other.Z);

        /// <summary>The same direction with length 1; zero stays zero.</summary>
        public Vector3 Normalized =>
            vector.Length() is > Maths.Tolerance and var length ? vector / length : Vector3.Zero;

        /// <summary>The vector with its height taken out.</summary>
        public Vector3 Flat => vector with { Y = 0 };

        public bool Approximately(Vector3 other) =>
            Vector3.DistanceSquared(vector, other) < Maths.Tolerance * Maths.Tolerance;

        public Vector3 ClampLength(float longest) => vector.Length() > longest ? vector.Normalized * longest : vector;

        public Vector3 ProjectOnPlane(Vector3 normal) =>
            vector - normal.Normalized * Vector3.Dot(vector, normal.Normalized);

        public Vector3 ClosestOnSegment(Vector3 start, Vector3 end) =>
            (end - start).LengthSquared() is > 0 and var squared
                ? start + (end - start) * Maths.Clamp01(Vector3.Dot(vector - start, end - start) / squared)
                : start;

        /// <summary>The vector as "(1.0, 2.0, 3.0)".</summary>
        public string ToText()
        {
            Span<char> text = stackalloc char[Vectors.LongestText];
            return new string(text[..vector.WriteText(text)]);
        }

        /// <summary>Writes the text of ToText into a buffer, and says how long it is.</summary>
        public int WriteText(Span<char> text) =>
            text.TryWrite(CultureInfo.InvariantCulture, $"({vector.X:F1}, {vector.Y:F1}, {vector.Z:F1})", out var length)
                ? length
                : throw new ArgumentException("The buffer is too short for the vector's text.", nameof(text));

        /// <summary>The angle between two directions, in 0..180; 0 if either is zero.</summary>
        public static float Angle(Vector3 from, Vector3 to) =>
            from == Vector3.Zero || to == Vector3.Zero
                ? 0
                : MathF.Atan2(Vector3.Cross(from, to).Length(), Vector3.Dot(from, to)) * Maths.RadiansToDegrees;

        public static float SignedAngle(Vector3 from, Vector3 to, Vector3 axis) =>
            Vector3.Dot(axis, Vector3.Cross(from, to)) < 0 ? -Vector3.Angle(from, to) : Vector3.Angle(from, to);

        /// <summary>Blends along a line; <paramref name="t"/> is held to 0..1.</summary>
        public static Vector3 Blend(Vector3 from, Vector3 to, float t) => Vector3.Lerp(from, to, Maths.Clamp01(t));

        /// <summary>Blends the direction along an arc and the length along a line.</summary>
        public static Vector3 Slerp(Vector3 from, Vector3 to, float t) =>
            from.Normalized == Vector3.Zero || to.Normalized == Vector3.Zero
                ? Vector3.Blend(from, to, t)
                : Quaternion.Blend(Quaternion.Identity, Quaternion.FromTo(from, to), t) * from.Normalized
                    * Maths.Lerp(from.Length(), to.Length(), t);

        public static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxStep) =>
            Vector3.Distance(from, to) <= maxStep ? to : from + (to - from).Normalized * maxStep;

        public static Vector3 SmoothDamp(
            Vector3 from, Vector3 to, ref Vector3 velocity, float smoothTime, float delta) =>
            new(Maths.SmoothDamp(from.X, to.X, ref velocity.X, smoothTime, delta),
                Maths.SmoothDamp(from.Y, to.Y, ref velocity.Y, smoothTime, delta),
                Maths.SmoothDamp(from.Z, to.Z, ref velocity.Z, smoothTime, delta));
    }

    extension(Vector2 vector)
    {
        public Vector2 Normalized =>
            vector.Length() is > Maths.Tolerance and var length ? vector / length : Vector2.Zero;

        public bool Approximately(Vector2 other) =>
            Vector2.DistanceSquared(vector, other) < Maths.Tolerance * Maths.Tolerance;

        public string ToText() => FormattableString.Invariant($"({vector.X:F1}, {vector.Y:F1})");
    }
}
