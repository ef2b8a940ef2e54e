/*
 * Holds the peaceful motions, which Make adds to the rest by way of Pastimes. Gathering and
 * meditating are cycles between two variants of one posture; the others play once, from Ease back
 * to Ease.
 */
using static Kesh.Art.Motion;
using static Kesh.Art.Side;

namespace Kesh.Art;

public static partial class HumanoidMotions
{
    private static Motion[] Pastimes() => [Gather(), Meditate(), LookRound(), Wave(), Salute()];

    private static Motion Gather()
    {
        // The right arm and both legs stay as set here; only the trunk and the left arm work.
        var kneel = Pose.Rest.Trunk(34).Head(8).Leg(Left, 88, 95)
            .Leg(Right, -4, 98, toe: 75).Arm(Right, 5, 45, 10, spread: 26);
        return Cycle("gather", 0.9f, kneel.Arm(Left, 62, 12), kneel.Trunk(24, -10).Arm(Left, 35, 75));
    }

    private static Motion Meditate()
    {
        var seated = Pose.Rest.Head(10).Legs(84, 10, toe: -60, spread: 14)
            .Arms(22, 40, 50, spread: 16, sweep: 20).Cloak(38);
        return Cycle("meditate", 3.6f, seated.Trunk(6), seated.Trunk(-3).Head(3));
    }

    private static Motion LookRound()
    {
        var peering = Ease.Arm(Left, 115, 85, spread: 30, sweep: -10);
        var (left, right) = (peering.Trunk(6, -28).Head(-6, -24), peering.Trunk(6, 28).Head(-6, 24));
        // Listing a pose at two times holds it, so the look rests for half a second on either
        // side. Trunk and head add up to 28 + 24 = 52 degrees.
        return Once("look", (0, Ease), (0.5f, left), (1, left), (1.6f, right), (2.1f, right), (2.7f, Ease));
    }

    private static Motion Wave()
    {
        var (inward, outward) =
            (Ease.Head(tilt: -6).Arm(Left, 0, 20, spread: 150), Ease.Head(tilt: 5).Arm(Left, 0, 10, spread: 115));
        return Once("wave", (0, Ease), (0.3f, inward), (0.5f, outward), (0.7f, inward),
            (0.9f, outward), (1.1f, inward), (1.5f, Ease));
    }

    private static Motion Salute()
    {
        var aloft = Ease.Trunk(-10, -10).Head(-16, 14).Arm(Right, 160, 6, 78, spread: 28)
            .Arm(Left, -10, 70, spread: 28).Cloak(26);
        // Crouch before the leap and bent knees at 0.72 give the jump its push and its landing.
        return Once("salute", (0, Ease), (0.25f, Crouch), (0.5f, aloft.Legs(15, 50, 50).Move(lift: 0.35f)),
            (0.72f, aloft.Legs(22, 44, spread: 9)), (0.9f, aloft), (1.4f, aloft.Cloak(12)), (1.9f, Ease));
    }
}
