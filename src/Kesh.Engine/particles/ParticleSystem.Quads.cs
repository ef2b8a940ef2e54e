/*
 * Turns the living particles into quads and measures the box round them. Advance calls Measure for
 * Extent without knowing a camera, while Build runs for each camera that draws the system. Both
 * take position, size and streak from the same helpers, which give world axes and units, so box
 * and quads agree.
 */
using System.Runtime.InteropServices;

namespace Kesh.Engine;

public sealed partial class ParticleSystem
{
    // From the middle of a unit square to a corner.
    private const float HalfDiagonal = 0.7072f;

    /// <summary>
    /// Starts so low that CountVisible leaves out a system not yet drawn.
    /// </summary>
    private int drawnInFrame = int.MinValue;

    private protected override void Build(Camera camera, QuadBuffer quads)
    {
        drawnInFrame = Runtime.Time.Count;
        var placement = Place();
        var (right, up) = Facing == ParticleFacing.Level
            ? (Transform.Right, Transform.Forward)
            : (camera.Transform.Right, camera.Transform.Up);
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(particles))
        {
            var half = SizeOf(particle, placement) / 2;
            var streak = StreakOf(particle, placement);
            var onScreen = new Vector2(Vector3.Dot(streak, right), Vector3.Dot(streak, up));
            // The quad's top points along the streak: (3, 4) gives sine 0.6 and cosine 0.8. A
            // streak of no length on screen has no direction to divide out, so the spin sets the
            // angle.
            var (sine, cosine) = onScreen == Vector2.Zero
                ? MathF.SinCos((particle.Angle + Spin * particle.Age) * Maths.DegreesToRadians)
                : (onScreen.X / onScreen.Length(), onScreen.Y / onScreen.Length());
            quads.Add(
                PositionOf(particle, placement),
                (right * cosine - up * sine) * half,
                (right * sine + up * cosine) * (half + onScreen.Length() / 2),
                Color * ColorRamp.Evaluate(particle.Age / particle.Lifetime));
        }
    }

    private Bounds? Measure(in Placement placement)
    {
        var (min, max) = (Vector3.PositiveInfinity, Vector3.NegativeInfinity);
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(particles))
        {
            var position = PositionOf(particle, placement);
            var streak = StreakOf(particle, placement).Length();
            // Holds the quad however a camera turns it: size 1 with a streak of 0.4 reaches
            // 0.9072.
            var reach = new Vector3(SizeOf(particle, placement) * HalfDiagonal + streak / 2);
            (min, max) = (Vector3.Min(min, position - reach), Vector3.Max(max, position + reach));
        }
        // Without particles min and max are still infinite, and a null Extent means there is no
        // geometry.
        return particles.Count > 0 ? Bounds.FromMinMax(min, max) : null;
    }

    private Vector3 PositionOf(in Particle particle, in Placement placement) =>
        WorldSpace ? particle.Position : placement.Origin + placement.ToWorld(particle.Position);

    private float SizeOf(in Particle particle, in Placement placement) =>
        Math.Max(0, particle.Size * SizeCurve.Evaluate(particle.Age / particle.Lifetime)) * placement.MeanScale;

    private Vector3 StreakOf(in Particle particle, in Placement placement)
    {
        if (Facing != ParticleFacing.Velocity)
            return Vector3.Zero;
        // Drift is in the same axes as the particle's velocity, so the sum needs converting only
        // once.
        var travel = (particle.Velocity + Drift(placement)) * Stretch;
        return WorldSpace ? travel : placement.ToWorld(travel);
    }
}
