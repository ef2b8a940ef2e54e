/*
 * Checks riding on the test player Me from two sides: the mount messages that go out to the realm,
 * and the poses of the mounted status. The first test drives SetMountOn and compares the whole
 * list of sent requests at the end, so a request too many fails it as well. The others work on the
 * status object directly, and on a player whose Mount is null.
 */
using com.proto;

namespace Kesh.Client.Tests;

/// <summary>What the main player asks of the realm to ride, and how it sits while it rides.</summary>
public sealed class RidingTests : PlayerTest
{
    private const int FirstMount = 10001, Steed = 10003;
    private const int MountUp = 1, MountDown = 2;

    [Fact]
    public void Riding_asks_for_the_default_mount_and_dismounting_lets_go_at_once_but_never_aloft()
    {
        Me.IsJump = true;
        Me.SetMountOn(true, showTip: false);
        Me.IsJump = false;
        Me.SetMountOn(true, showTip: false);
        // As the realm's answer would have it.
        Me.Attribute.horseID = Steed;
        // Of three mount calls, one in a jump, one on the ground and one already riding, the list
        // below allows a single mount-up.
        Me.SetMountOn(true, showTip: false);

        Me.IsFly = true;
        Me.SetMountOn(false, showTip: false);
        Assert.True(Me.IsRide, "Nobody dismounts in the air.");
        Me.IsFly = false;
        Me.SetMountOn(false, showTip: false);
        // No answer has been fed in since the request, so IsRide must have been cleared by the
        // call itself.
        Assert.False(Me.IsRide, "The mount goes before the realm answers.");

        Assert.Equal(
            [(FirstMount, MountUp), (Steed, MountDown)],
            Sent<ReqRideMountMessage>().Select(ride => (ride.MountID, ride.UsedType)));
    }

    [Fact]
    public void A_rider_without_its_mounts_row_stands_and_runs_in_the_plain_ride_poses_and_is_never_born()
    {
        Me.StatusType = StatusType.Mount;
        var riding = Assert.IsType<StatusMount>(Me.CurStatusBase);
        var born = false;

        riding.Born(1, () => born = true);
        Run(0.3);
        Assert.Equal(("mstand", false), (Me.Animator!.Current.Name, born));
        riding.PlayRun();
        Run(0.3);
        Assert.Equal("mrun", Me.Animator.Current.Name);
        Run(1);
        Assert.False(born, "A rider has no birth to finish.");
    }

    [Fact]
    public void A_rider_without_a_mount_passes_its_commands_on_without_garbage()
    {
        Assert.Null(Me.Mount);
        (bool, bool) Command() => (Me.SetAnimatorSpeed(1), Me.PlayCrossSelf(ActionID.ATK_1, 0.1f));
        // An unmeasured first call, so that one-time costs do not count as garbage.
        Command();

        var (paced, played) = (false, false);
        var garbage = Allocated.During(() => (paced, played) = Command());

        Assert.Equal((true, true, 0L), (paced, played, garbage));
    }
}
