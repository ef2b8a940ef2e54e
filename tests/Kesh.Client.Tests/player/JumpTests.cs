/*
 * Takes the main player and another role through jumps and checks their states, heights and the
 * statuses that reach the realm. The main player is driven by DoJump and read back through
 * Statuses, while the other role gets its stages only from records passed to UpdateAbsInfo. The
 * constructor adds solid ground on the Walk layer to the nav field that PlayerTest lays, and xUnit
 * runs it anew for each test.
 */
using com.proto;
using Vector3 = System.Numerics.Vector3;

namespace Kesh.Client.Tests;

public sealed class JumpTests : PlayerTest
{
    /// <summary>
    /// Base statuses as the player reports them. TakeOff is the lowest, so filtering on status
    /// &gt;= TakeOff keeps all five. Records for another role carry them packed by Status.
    /// </summary>
    private const int TakeOff = 30, Second = 33, Third = 34, Fourth = 35, Landing = 36;

    public JumpTests()
    {
        var ground = new SceneObject("ground").AddComponent(new BoxCollider { Size = new Vector3(400, 1, 400) });
        // The box is 1 high, so half a unit down puts its top at height 0, which the landing is
        // checked against.
        ground.Transform.Position = new Vector3(0, -0.5f, 0);
        ground.SceneObject.Layer = Layers.IndexOf("Walk");
    }

    /// <summary>
    /// Each read goes through Sent, which waits for the realm to catch up, so read it once and keep
    /// the list.
    /// </summary>
    private List<int> Statuses => [.. Sent<ReqModifyMessage>().Select(move => move.absInfos!.status)];

    private float Height => Me.Position.Y;

    [Fact]
    public void Four_stages_are_reported_in_turn_and_the_landing_returns_to_running()
    {
        Me.DoJump();
        Run(0.1);
        Assert.True(Me.IsJump && Height > 0.3f, $"It rises ({Height}).");
        for (var stage = 2; stage <= 4; stage++)
        {
            // Each further stage is asked for only once the fall has begun, and its animation must
            // start before the next request.
            Until(() => Me.Animator!.Current.IsName("jumpdown"), $"it falls before stage {stage}");
            Me.DoJump();
            Until(() => Me.Animator!.Current.IsName($"jump{stage}"), $"stage {stage} begins");
        }
        Assert.Equal("jump4", Me.Animator!.Current.Name);
        // A fifth request must add nothing: the reported changes still end with Fourth and then
        // Landing.
        Me.DoJump();

        Until(() => !Me.IsJump, "it lands");
        var jump = (StatusJump)Me.CurStatusBase!;
        Assert.Equal((JumpState.JUMPEND, 0), (jump.currentJumpState, Math.Round(Height, 2)));
        Run(1.1);
        Assert.Equal(StatusType.Run, Me.StatusType);
        // Each further stage is reported when asked for and again when it begins, unless it has not moved since.
        var reports = Statuses.Where(status => status >= TakeOff).ToList();
        // Drops a status equal to the one before it, so 30, 33, 33, 34, 35, 36 becomes 30, 33, 34,
        // 35, 36.
        var changes = reports.Where((status, i) => i == 0 || reports[i - 1] != status);
        Assert.Equal([TakeOff, Second, Third, Fourth, Landing], changes);
        // Five different statuses, plus at most one repeat for each of the three further stages,
        // give 5 to 8.
        Assert.InRange(reports.Count, 5, 8);
    }

    [Fact]
    public void A_run_ordered_while_landing_sets_off_at_once_and_arrives()
    {
        Me.DoJump();
        Until(() => Me.IsJump, "it takes off");
        Until(() => !Me.IsJump, "it lands");
        Assert.Equal(JumpState.JUMPEND, Assert.IsType<StatusJump>(Me.CurStatusBase).currentJumpState);

        var goal = Me.Position + new Vector3(6, 0, 0);
        var arrived = false;
        Me.RunTo(goal, () => arrived = true);
        Until(() => arrived, "it runs to where it was sent");
        Assert.True(Me.Position.DistanceXZ(goal) < 0.1f, $"It stands at the goal ({Me.Position}).");
        Run(1.1);
        Assert.Equal((StatusType.Run, BehaviourType.Idle), (Me.StatusType, Behaviour));
    }

    [Fact]
    public void Another_role_takes_its_stages_from_the_server_and_may_leave_before_its_landing_has_shown()
    {
        var other = Spawn<RoleObject>(Record(id: 8));
        // A jump's record carries its direction where a way would be.
        var ahead = new Vector3(0, 0, 1);

        other.UpdateAbsInfo(Live(Status(TakeOff), Spot, ahead));
        var jump = Assert.IsType<StatusJump>(other.CurStatusBase);
        Run(0.2);
        Assert.Equal((JumpState.JUMP1, 1, true), (jump.currentJumpState, jump.currJumpNum, other.IsJump));
        Assert.True(other.Position.Y > 0.5f && other.Position.Z > Spot.Z + 0.5f, $"It leaps ahead ({other.Position}).");

        // No frame runs between this record and the check, so UpdateAbsInfo itself must switch the
        // stage, here straight from the first to the fourth.
        other.UpdateAbsInfo(Live(Status(Fourth), other.Position, ahead));
        Assert.Equal((JumpState.JUMP4, 4), (jump.currentJumpState, jump.currJumpNum));
        other.UpdateAbsInfo(Live(Status(Landing), other.Position));
        Assert.Equal((JumpState.JUMPEND, false), (jump.currentJumpState, other.IsJump));

        // The return to running, a second after the landing, finds nobody and says nothing.
        other.Destroy();
        Run(1.2);
    }

    /// <summary>
    /// Packs a base status as incoming records hold it: 30 becomes 300060.
    /// </summary>
    private static int Status(int baseStatus) => baseStatus * 10000 + 60;
}
