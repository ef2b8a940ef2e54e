/*
 * Gathers the motions of a humanoid onto one plain figure, from groups that are spread over the
 * parts of this class. Ease, Guard and Crouch are the stances the groups build on, so changing one
 * alters many motions at once. Motions are meant to join where they share a pose: a jump ends in
 * the pose that falling and landing start from. Cycles list their poses without times, single
 * motions pair a pose with a second.
 */
using static Kesh.Art.Motion;
using static Kesh.Art.Side;

namespace Kesh.Art;

/// <summary>Every motion of a humanoid, in a file of their own that all such figures play from.</summary>
public static partial class HumanoidMotions
{
    private static Pose Ease => Pose.Rest
        .Arm(Right, 2, 52, wrist: -2, spread: 10, sweep: 28)
        .Arm(Left, 0, 22, spread: 14).Legs(2, 4, spread: 5, sweep: 8);

    /// <summary>
    /// The left leg and arm are forward and the right side is held back, which is why blows with
    /// the right arm have room to travel.
    /// </summary>
    private static Pose Guard => Pose.Rest.Trunk(lean: 8, twist: 18).Head(-6, -16).Cloak(6)
        .Arm(Right, 5, 75, wrist: 25, spread: 24, sweep: 5).Arm(Left, 35, 65, spread: 18, sweep: -25)
        .Leg(Left, 32, 34, spread: 8).Leg(Right, -6, 26, spread: 10, sweep: 20);

    /// <summary>
    /// Leg turns the foot by swing - knee, here 62 - 100 = -38, which cancels the bend above it and
    /// keeps the sole level.
    /// </summary>
    private static Pose Crouch =>
        Pose.Rest.Trunk(lean: 30).Head(-15).Arms(-20, 45, wrist: 20, spread: 24).Legs(62, 100, spread: 8);

    /// <summary>The motions, on a plain body that tells them where the ground is.</summary>
    public static Sculpture Make()
    {
        var figure = Humanoid.Make("humanoid", new(Palette.Cream, Palette.Cream, Palette.Timber, Palette.Sand));
        // A motion reaches the figure only through this list, so a new group must be added here.
        figure.Motions.AddRange([.. Standing(), .. Running(), .. Leaping(), .. Riding(),
            .. Fighting(), .. Suffering(), .. Pastimes(), .. Archery()]);
        return figure;
    }

    private static Motion[] Standing() =>
    [
        Cycle("stand", 2.6f,
            Ease.Head(turn: -3),
            Ease.Trunk(lean: -4).Head(2, 3).Cloak(5).Legs(6, 12, spread: 5, sweep: 8)
                .Arm(Right, -2, 57, spread: 13, sweep: 28).Arm(Left, -4, 28, spread: 17)),
        Cycle("fstand", 1,
            Guard,
            Guard.Trunk(lean: 12, twist: 16).Cloak(1).Leg(Left, 39, 48, spread: 8)
                .Leg(Right, 1, 40, spread: 10, sweep: 20)),
    ];

    /// <summary>
    /// Shared by the plain, fighting and bow runs, so that their legs keep the same pace.
    /// </summary>
    private const float RunSeconds = 0.6f;

    // Half a gait: the right foot lands, passes under the body and pushes off.
    private static Pose[] Stride =>
    [
        Pose.Rest.Trunk(12, 14).Head(-8, -12).Cloak(34).Move(lift: 0.05f)
            .Leg(Right, 44, 16, toe: -12).Leg(Left, -36, 50, toe: 70)
            .Arm(Right, -42, 65, 25, 18).Arm(Left, 42, 70, 45, 14),
        Pose.Rest.Trunk(16, 2).Head(-9, -2).Cloak(24)
            .Leg(Right, 14, 42).Leg(Left, 10, 110, toe: 85).Arm(Right, -8, 68, 30, 18).Arm(Left, 8, 68, 35, 16),
        Pose.Rest.Trunk(12, -12).Head(-7, 10).Cloak(30).Move(lift: 0.04f)
            .Leg(Right, -30, 12, toe: 45).Leg(Left, 60, 78, toe: 20)
            .Arm(Right, 34, 72, 45, 14).Arm(Left, -34, 62, 25, 18),
    ];

    private static Motion[] Running()
    {
        var stride = Stride;

        // In a fight only the legs run: the weapon trails behind and the shield stays up.
        var charge = stride.Concat(stride.Select(pose => pose.Mirrored())).Select(pose => pose
            .Trunk(24, 14 + pose[Bones.Chest].Y).Head(-18, -14)
            .Arm(Right, -35, 25, 55, 30, 35).Arm(Left, 50, 70, 0, 16, -35));
        // Gait gets half a stride and mirrors it for the other half. The charge lists all six
        // poses itself, since its arms differ and mirroring them would swap weapon and shield. Its
        // twist adds the chest's share, half of the stride's: 14 + 7 = 21 in the first pose and 14
        // - 7 = 7 in that pose's mirror image.
        return [Gait("run", RunSeconds, stride), Cycle("frun", RunSeconds, [.. charge])];
    }

    private static Motion[] Leaping()
    {
        var rise = Pose.Rest.Trunk(-6).Arms(20, 40, 30, spread: 55)
            .Leg(Right, 70, 95, 40).Leg(Left, -15, 25, 55).Cloak(10);
        var tuck = Pose.Rest.Trunk(40).Head(15).Arms(35, 70, 40, spread: 30).Legs(105, 130, 40).Cloak(20);
        // Ends "jump" and "flip" and starts "fall" and "land"; these run into one another only
        // while they share it.
        var fall = Pose.Rest.Trunk(6).Head(10).Arms(10, 30, 20, spread: 75)
            .Leg(Right, 30, 45, 30).Leg(Left, 5, 30, 40).Cloak(70);
        var dodge = Crouch.Trunk(38).Arms(35, 70, 30).Cloak(-5).Move(lift: 0.15f);
        // The flip's tip runs on from 80 through 290 to 360, which looks the same as 0. Ending at
        // 0 instead would roll the figure backward.
        return
        [
            Once("jump", (0, Crouch), (0.14f, rise), (0.5f, fall)),
            Once("flip", (0, rise), (0.15f, tuck.Body(tip: 80).Move(lift: 0.4f)),
                (0.4f, tuck.Body(tip: 290).Move(lift: 0.4f)), (0.6f, fall.Body(tip: 360))),
            Cycle("fall", 0.5f, fall, fall.Arms(14, 22, 20, spread: 86).Cloak(85)),
            Once("land", (0, fall), (0.1f, Crouch), (0.4f, Ease)),
            Once("dodge", (0, Guard), (0.08f, Crouch), (0.22f, dodge), (0.36f, Crouch), (0.55f, Guard)),
        ];
    }

    private static Motion[] Riding()
    {
        // The wide spread makes room for the animal's back. Mounting ends in this pose, while
        // sitting and dismounting start from it.
        var seat = Pose.Rest.Legs(55, 65, spread: 32).Arms(32, 55, 30, spread: 8, sweep: -10);
        var gallop = seat.Trunk(20).Head(-14).Cloak(35);
        // Only the right leg is swung out and over; the left keeps its place from the seat.
        var vault = seat.Trunk(25).Leg(Right, -20, 50, spread: 70).Move(lift: 0.25f);
        return
        [
            Cycle("sit", 2.6f, seat, seat.Trunk(-4).Head(2).Cloak(6)),
            Cycle("ride", 0.5f, gallop, gallop.Trunk(28).Head(-20).Cloak(22).Move(lift: 0.06f)),
            Once("mount", (0, Crouch), (0.25f, vault), (0.5f, seat)),
            Once("dismount", (0, seat), (0.2f, vault), (0.4f, Crouch), (0.6f, Ease)),
        ];
    }
}
