/*
 * Holds the motions of a fight: the blows and spells that Fighting lists, and the hurt, dying,
 * dizzy and newborn figures of Suffering. Poses are made by changing a shared stance, and a later
 * call for the same body part replaces the earlier angles. The single blows start in Guard and
 * come back to it, so they join on to one another. Times are in seconds from the motion's start
 * and must rise along the list.
 */
using static Kesh.Art.Motion;
using static Kesh.Art.Side;

namespace Kesh.Art;

public static partial class HumanoidMotions
{
    /// <summary>
    /// Trunk, head and right arm are still those of Guard here, so a blow built on this sets them
    /// itself.
    /// </summary>
    private static Pose Lunge => Guard.Leg(Left, 58, 58, spread: 6).Leg(Right, -34, 14, toe: 25, spread: 8)
        .Arm(Left, -25, 60, spread: 30).Cloak(30).Move(forward: 0.22f);

    /// <summary>
    /// The weight goes back onto the bent right leg, which gives Lunge a way to travel: from -0.08
    /// to 0.22 ahead.
    /// </summary>
    private static Pose Coil =>
        Guard.Leg(Left, 30, 20, spread: 8).Leg(Right, 12, 48, spread: 10, sweep: 20).Move(forward: -0.08f);

    // A blow reads by its timing: a slow wind-up, a strike of three frames, and a hold before the recovery.
    private static Motion[] Fighting() => [Chop(), Slash(), Thrust(), Whirl(), Smash(), Cast(), Chant()];

    private static Motion Chop()
    {
        var raised = Coil.Trunk(-12, 35).Head(4, -30).Arm(Right, 150, 55, 30, spread: 28);
        var struck = Lunge.Trunk(28, -28).Head(-20, 24).Arm(Right, 72, 6, 62, spread: 6, sweep: 18);
        // The strike takes 0.1 seconds against 0.2 for the wind-up. Afterwards the trunk leans a
        // little further and the cloak sinks from Lunge's 30 to 10, so the hold doesn't look
        // frozen.
        return Once("chop", (0, Guard), (0.2f, raised), (0.3f, struck),
            (0.44f, struck.Trunk(32, -34).Cloak(10)), (0.75f, Guard));
    }

    private static Motion Slash()
    {
        var drawn = Coil.Trunk(6, -50).Head(-4, 42).Arm(Right, 75, 35, 45, spread: 0, sweep: -55)
            .Arm(Left, -10, 50, spread: 25);
        // The trunk's twist goes from -50 to 40 and the arm's sweep from -55 to 60, so body and
        // arm add up to one wide cut.
        var swept = Lunge.Trunk(14, 40).Head(-10, -34).Arm(Right, 88, 4, 78, spread: 0, sweep: 60)
            .Arm(Left, 30, 70, spread: 25);
        return Once("slash", (0, Guard), (0.18f, drawn), (0.3f, swept),
            (0.44f, swept.Trunk(14, 50).Cloak(12)), (0.75f, Guard));
    }

    private static Motion Thrust()
    {
        var drawn = Coil.Trunk(0, 55).Head(0, -48).Arm(Right, -35, 110, 72, spread: 18, sweep: -45);
        // With the elbow at 2 and the wrist at 88, the weapon nearly continues the straight arm.
        // This Move replaces the one in Lunge, so the reach is 0.36 in all, not 0.58.
        var reach = Lunge.Trunk(20, -42).Head(-16, 38)
            .Arm(Right, 100, 2, 88, spread: 0, sweep: 42).Move(forward: 0.36f);
        return Once("thrust", (0, Guard), (0.22f, drawn), (0.3f, reach), (0.46f, reach.Cloak(10)), (0.78f, Guard));
    }

    private static Motion Whirl()
    {
        var wide = Pose.Rest.Arm(Right, 85, 4, 84, spread: 0, sweep: 80)
            .Arm(Left, 0, 20, spread: 70).Legs(20, 40, 30, spread: 10).Cloak(65);
        // The turn winds up to 35, runs the other way past a full circle to -385 and settles at
        // -360. That is Guard's own facing, reached without unwinding; writing 0 there would spin
        // the figure back.
        return Once("whirl",
            (0, Guard),
            (0.2f, Coil.Body(turn: 35).Trunk(14, 35).Arm(Right, 60, 15, 70, spread: 0, sweep: 70)),
            (0.38f, wide.Body(turn: -170).Move(lift: 0.22f)),
            (0.56f, wide.Body(turn: -385).Legs(40, 70, spread: 14)),
            (0.9f, Guard.Body(turn: -360)));
    }

    private static Motion Smash()
    {
        var high = Pose.Rest.Trunk(-18).Arms(160, 40, 30, spread: 22).Legs(30, 90, 50).Move(0.15f, lift: 0.85f);
        // Crouch supplies the deeply bent legs for the landing; the high cloak is dropped by
        // Cloak(0) during the hold.
        var down = Crouch.Trunk(42).Head(-28).Arms(72, 8, 55, spread: 0, sweep: -12).Cloak(50).Move(forward: 0.35f);
        return Once("smash", (0, Guard), (0.16f, Crouch), (0.42f, high),
            (0.54f, down), (0.72f, down.Cloak(0)), (1.05f, Guard));
    }

    private static Motion Cast()
    {
        var gathered = Coil.Trunk(-12, 20).Head(-8, -16).Arm(Right, 125, 25, 55, spread: 30)
            .Arm(Left, 20, 100, spread: 25);
        var loosed = Lunge.Trunk(14, -20).Head(-10, 18).Arm(Right, 88, 8, 45, spread: 4, sweep: 20);
        return Once("cast", (0, Guard), (0.26f, gathered), (0.38f, loosed), (0.56f, loosed.Cloak(8)), (0.85f, Guard));
    }

    private static Motion Chant()
    {
        var open = Ease.Trunk(-8).Head(-12).Arms(60, 45, 15, spread: 20, sweep: 30).Cloak(22);
        // A cycle between two near poses, without a way in from Guard.
        return Cycle("chant", 1.2f, open, open.Trunk(-12).Arms(72, 40, 20, spread: 24, sweep: 40).Cloak(34));
    }

    private static Motion[] Suffering()
    {
        // Used by both "hit" and "death", which therefore begin alike.
        var struck = Coil.Trunk(-24, 8).Head(-18).Arms(25, 50, 20, spread: 38).Cloak(24).Move(forward: -0.14f);
        var toppling = struck.Body(tip: -48).Trunk(6).Head(12).Arms(70, 25, 40, spread: 35)
            .Legs(25, 25).Move(-0.4f, lift: 0.16f);
        // A negative tip falls backward, here from -48 while toppling to nearly flat at -88.
        var lying = Pose.Rest.Body(tip: -88).Head(14, 28).Arms(-6, 8, 85, spread: 62)
            .Leg(Left, 4, 8, 20, spread: 14).Leg(Right, 22, 42, 40, spread: 10).Move(forward: -0.62f, lift: -0.04f);
        var reeling = Ease.Arms(4, 14, 35, spread: 16).Legs(12, 26, spread: 7);
        // A death ends on the ground after a small bounce, not in Guard. For "dizzy", Gait is
        // given only the sway to one side and adds its mirror image. Repeating the first pose of
        // "born" holds it for 0.2 seconds.
        return
        [
            Once("hit", (0, Guard), (0.08f, struck), (0.4f, Guard)),
            Once("death", (0, Guard), (0.12f, struck), (0.4f, toppling), (0.58f, lying),
                (0.7f, lying.Legs(28, 20, spread: 12).Head(26, 10).Move(-0.62f, lift: 0.05f)), (0.9f, lying)),
            Gait("dizzy", 1.5f, reeling.Trunk(8, 0, 16).Head(6, 0, 16), reeling.Trunk(18).Head(20, 12)),
            Once("born", (0, Crouch.Head(25)), (0.2f, Crouch.Head(25)),
                (0.55f, Ease.Trunk(-10).Head(-14).Arms(10, 25, spread: 60).Cloak(30).Move(lift: 0.12f)), (1, Ease)),
        ];
    }
}
