using static Kesh.Art.Motion;
using static Kesh.Art.Side;

namespace Kesh.Art;

// The bow is in the right hand and the left draws the string. A bow stays upright while the wrist turns back as much
// as the arm turns forward, so each pose below bends the wrist by the swing and the elbow together.
public static partial class HumanoidMotions
{
    /// <summary>The second at which a shot looses its arrow; a skill's arrow waits as long to leave the bow.</summary>
    public const float LooseSeconds = 0.42f;

    // Carried, the bow shows its curve to whoever looks at the figure from ahead or behind, its tips bent away from
    // the leg.
    private const float Carried = -90;

    private static Pose BowEase => Pose.Rest.Bow(4, 14, spread: 12, outward: Carried)
        .Arm(Left, 0, 22, spread: 14).Legs(2, 4, spread: 5, sweep: 8);

    // Side on to the foe, the bow held out at the height of the eyes and an arrow laid on the string.
    private static Pose BowGuard => Pose.Rest.Trunk(lean: 4, twist: -36).Head(-4, 30).Cloak(6)
        .Bow(80, 4, spread: 6, sweep: 34).Arm(Left, 70, 85, spread: 10, sweep: -40)
        .Leg(Left, 24, 28, spread: 10).Leg(Right, -8, 22, spread: 12, sweep: 24);

    private static Motion[] Archery() => [.. BowStanding(), .. BowRunning(), Shot("shoot", 0), Shot("volley", 40)];

    private static Motion[] BowStanding() =>
    [
        Cycle("bowstand", 2.6f,
            BowEase.Head(turn: -3),
            BowEase.Trunk(lean: -4).Head(2, 3).Cloak(5).Legs(6, 12, spread: 5, sweep: 8)
                .Bow(2, 18, spread: 13, lean: -4, outward: Carried).Arm(Left, -4, 28, spread: 17)),
        Cycle("bowfstand", 1,
            BowGuard,
            BowGuard.Trunk(lean: 8, twist: -38).Cloak(1).Leg(Left, 30, 40, spread: 10)
                .Leg(Right, -2, 34, spread: 12, sweep: 24)),
    ];

    // The bow swings a little with the stride, but never as far as the free arm, and never leans.
    private static Motion[] BowRunning()
    {
        float[] swings = [-15, -3, 12, 15, 3, -12];
        var strides = Stride.Concat(Stride.Select(pose => pose.Mirrored())).ToArray();
        var carried = strides.Select((pose, i) =>
            pose.Bow(swings[i], 22, spread: 14, lean: 2 * pose[Bones.Chest].X, outward: Carried));
        var ready = strides.Select(pose => pose.Trunk(20, -20 + pose[Bones.Chest].Y).Head(-14, 22)
            .Bow(62, 10, spread: 8, sweep: 30).Arm(Left, 50, 80, spread: 14, sweep: -30));
        return [Cycle("bowrun", RunSeconds, [.. carried]), Cycle("bowfrun", RunSeconds, [.. ready])];
    }

    // Draw, aim, loose. A volley is the same shot aimed into the sky, so that it comes down on the foe.
    private static Motion Shot(string name, float rise)
    {
        var aim = BowGuard.Trunk(lean: -rise / 4, twist: -44).Head(-4 - rise / 2, 38);
        var nocked = aim.Bow(84 + rise, 2, spread: 4, sweep: 40).Arm(Left, 80 + rise, 100, spread: 6, sweep: -36);
        var drawn = nocked.Arm(Left, 88 + rise, 150, spread: 30, sweep: -20).Cloak(10);
        var loosed = drawn.Bow(80 + rise, 4, spread: 4, sweep: 40).Arm(Left, 70 + rise, 60, spread: 60, sweep: 20)
            .Cloak(22).Move(forward: -0.04f);
        return Once(name, (0, BowGuard), (0.16f, nocked), (0.32f, drawn), (LooseSeconds - 0.04f, drawn.Cloak(12)),
            (LooseSeconds, loosed), (0.56f, loosed.Cloak(14)), (0.85f, BowGuard));
    }
}
