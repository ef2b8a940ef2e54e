/*
 * Ages and moves living particles and adds new ones, once a frame from Advance. MoveParticles
 * comes before Emit, because Spawn already moves a newborn through its own part of the frame and a
 * second step would count that time twice. Both use Forces and MotionStep.Move, so old and new
 * particles follow the same motion. With WorldSpace, positions and velocities are the world's,
 * otherwise the system's.
 */
using System.Runtime.InteropServices;

namespace Kesh.Engine;

public sealed partial class ParticleSystem
{
    /// <summary>
    /// Keeps the cycle above zero: Emit divides by it, and its burst loop advances by it and would
    /// otherwise not end.
    /// </summary>
    private const float ShortestCycle = 0.01f;

    private Vector3? lastOrigin;

    private void MoveParticles(in Placement placement, float delta)
    {
        var step = Forces(placement, delta);
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
            step.Move(ref particle);
        particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);
    }

    private void Emit(in Placement placement, float delta)
    {
        var cycle = Math.Max(Duration, ShortestCycle);
        // Births fall at or after from and before to, so the next frame repeats none. At a rate of
        // 10, the span 0.25 to 0.45 gives n = 3 and 4, aged 0.15 and 0.05.
        var from = Math.Max(time, 0);
        time += delta;
        var to = Loop ? time : Math.Min(time, cycle);
        emitting = Loop || time < cycle;

        // Each is born at its own moment within the frame, so that a fast or stuttering stream shows no clumps.
        for (var n = Math.Ceiling(from * EmissionRate); n < to * EmissionRate && particles.Count < MaxParticles; n++)
            Spawn(placement, (float)(time - n / EmissionRate), delta);
        foreach (var burst in bursts)
        {
            // When looping, this is the first repeat not before from: a burst at 0.2 in a cycle of
            // 1, with from at 1.1, gives 1.2.
            var first = burst.Time + (Loop ? Math.Max(0, Math.Ceiling((from - burst.Time) / cycle)) * cycle : 0);
            for (var moment = first; moment >= from && moment < to; moment += cycle)
            {
                for (var n = 0; n < burst.Count && particles.Count < MaxParticles; n++)
                    Spawn(placement, (float)(time - moment), delta);
            }
        }
    }

    private void Spawn(in Placement placement, float age, float delta)
    {
        var (position, direction) = EmittingShape.Pick();
        var particle = new Particle
        {
            Position = position,
            Velocity = direction * Vary(Speed, SpeedSpread),
            Lifetime = Vary(Lifetime, LifetimeSpread),
            Size = Vary(Size, SizeSpread),
            Angle = Spin == 0 ? 0 : Dice.Range(0f, 360f),
        };
        if (WorldSpace)
        {
            var origin = Vector3.Blend(placement.Origin, lastOrigin ?? placement.Origin, age / delta);
            particle.Position = origin + placement.ToWorld(position);
            particle.Velocity = placement.ToWorld(particle.Velocity);
        }
        Forces(placement, age).Move(ref particle);
        // This also drops a lifetime of zero or less, so drawing can divide by Lifetime.
        if (particle.Age >= particle.Lifetime)
            return;
        // The result may be a roomier list while the old one becomes a spare, so the field must
        // take it before adding.
        particles = Runtime.Service<SpareEffectLists<Particle>>().WithRoomForOne(particles);
        particles.Add(particle);
    }

    private static float Vary(float setting, float spread) => setting * (1 - spread * Dice.Value);

    private Vector3 Drift(in Placement placement) => WorldSpace ? placement.ToWorld(Velocity) : Velocity;

    private MotionStep Forces(in Placement placement, float delta)
    {
        // In the system's axes down is only turned, as ToWorld applies the scale later.
        var down = WorldSpace
            ? Vector3.Down * placement.MeanScale
            : Quaternion.Conjugate(placement.Rotation) * Vector3.Down;
        var turn = Quaternion.AngleAxis(Orbit * delta, WorldSpace ? placement.Rotation * Vector3.Up : Vector3.Up);
        var pivot = WorldSpace ? placement.Origin : Vector3.Zero;
        return new MotionStep(delta, down * Gravity * delta, MathF.Exp(-Drag * delta), Drift(placement), turn, pivot);
    }

    /// <summary>What happens to every particle alike in a span of time.</summary>
    private readonly record struct MotionStep(
        float Delta, Vector3 Pull, float Damping, Vector3 Drift, Quaternion Turn, Vector3 Pivot)
    {
        public void Move(ref Particle particle)
        {
            // Moving by the mean of the old and new velocity counts the pull evenly: from rest, a
            // Pull of 1 over 0.1 seconds moves 0.05.
            var velocity = particle.Velocity * Damping + Pull;
            particle.Position += ((particle.Velocity + velocity) / 2 + Drift) * Delta;
            particle.Velocity = velocity;
            particle.Age += Delta;
            if (Turn.IsIdentity)
                return;
            particle.Position = Pivot + Turn * (particle.Position - Pivot);
            particle.Velocity = Turn * velocity;
        }
    }
}
