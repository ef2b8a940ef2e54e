/*
 * Checks how the main player runs, slides, is steered and follows an arrow trail. Tests give Me an
 * order, let time pass with Run or Step, and compare the position with AssertAt. The player starts
 * at Spot with a speed of five units a second, so the waiting times follow from distance divided
 * by five. Runs and slides report their end through a callback, usually Arrive, which counts in
 * arrivals.
 */
namespace Kesh.Client.Tests;

public sealed class MovementTests : PlayerTest
{
    /// <summary>
    /// Starts at zero for each test case, since xUnit builds a new instance for each.
    /// </summary>
    private int arrivals;

    [Fact]
    public void A_run_animates_arrives_once_and_stands()
    {
        var goal = Spot + Vector3.Right * 10;
        Me.RunTo(goal, Arrive);
        Run(1);
        // One second at five units a second covers half of the ten; the wider tolerance allows for
        // a frame or so of difference.
        AssertAt(Spot + Vector3.Right * 5, Me.Position, within: 0.2f);
        Assert.Equal((BehaviourType.Run, "run"), (Behaviour, Me.Animator!.Current.Name));

        Run(1.5);
        AssertAt(goal, Me.Position);
        Assert.Equal((1, BehaviourType.Idle, "stand"), (arrivals, Behaviour, Me.Animator.Current.Name));
    }

    [Theory]
    [InlineData(20, 0.5f, 10)]
    [InlineData(16, 2, 8)]
    [InlineData(1, 10, 5)]
    public void A_timed_run_is_no_slower_than_its_owner_and_no_faster_than_ten(float length, float time, float speed)
    {
        // 20 units in 0.5 s would need 40 a second and is held to 10; 16 in 2 s needs exactly 8; 1
        // in 10 s needs only 0.1 and is raised to the player's own 5.
        Me.RunToInTime(Spot + Vector3.Right * length, time);
        Assert.Equal(speed, Me.Agent!.Speed, tolerance: 0.01f);
    }

    [Fact]
    public void A_skill_stops_the_run_and_its_timer_ends_no_later_skill_and_no_death()
    {
        Me.RunTo(Spot + Vector3.Right * 10, Arrive);
        Me.PlayUseSkill(ActionID.ATK_1, 1, stiffTime: 0.5f);
        Run(0.3);
        // The first skill's stiffness would end at 0.5 s and this one's at 0.8 s. The check at 0.6
        // s lies between, so it fails if the first timer ends the second skill.
        Me.PlayUseSkill(ActionID.ATK_2, 1, stiffTime: 0.5f);
        Run(0.3);
        Assert.Equal((BehaviourType.Skill, false), (Behaviour, Me.CurStatusBase!.Idle()));
        AssertAt(Spot, Me.Position);

        // Death comes at 0.6 s, and the second that follows passes the end of the second skill at
        // 0.8 s, which must not bring the player back to idle.
        Me.Die(null, 5);
        Run(1);
        Assert.Equal((BehaviourType.Dead, 0), (Behaviour, arrivals));
    }

    [Fact]
    public void An_arrival_of_a_cast_serves_the_next_only_once_no_run_can_call_it()
    {
        var casts = new List<int>();
        // This local hides the counter field of the same name for the rest of the test.
        var arrivals = new CastsOnArrival(Me, (skill, _, _) => casts.Add(skill.q_skillID));
        var (bolt, storm) = (new SkillTemplate { q_skillID = 1 }, new SkillTemplate { q_skillID = 2 });
        var slime = Scenery.Place(new MapObject());

        var first = arrivals.Of(bolt, slime, null);
        // No run holds the first arrival yet, so the same object is handed out again, now set for
        // storm. That is why the first cast recorded is 2.
        Assert.Same(first, arrivals.Of(storm, slime, null));
        Me.RunToBySpeed(Spot + Vector3.Right * 5, FiveUnitsASecond, first);
        var second = first;
        // The run now holds the first arrival, so refilling it would change the skill that run
        // casts. A different object must come, and without allocating.
        Assert.Equal(0, Allocated.During(() => second = arrivals.Of(bolt, slime, null)));
        Assert.NotSame(first, second);
        Run(2);

        // A run keeps its arrival when it ends; the player's last ordered run, for the ground arrows, keeps it too.
        Assert.Same(second, arrivals.Of(bolt, slime, null));
        Me.RunTo(Spot, second);
        Run(2);
        Assert.Equal([2, 1], casts);
        // The run home has taken second, so nothing holds first any more and it can be handed out
        // again.
        Assert.Same(first, arrivals.Of(storm, slime, null));
    }

    [Fact]
    public void Runs_during_a_moving_skill_replace_each_other()
    {
        Me.PlayUseSkill(ActionID.ATK_1, 3, 3, behaviourType: BehaviourType.MoveSkill);
        Me.RunTo(Spot + Vector3.Right * 5, Arrive);
        // Replaces the first run before a frame passes, so only this one may arrive. The behaviour
        // stays MoveSkill throughout, as the run goes on beneath the skill.
        Me.RunTo(Spot + Vector3.Left * 2, Arrive);
        Run(2);
        Assert.Equal((1, BehaviourType.MoveSkill), (arrivals, Behaviour));
        AssertAt(Spot + Vector3.Left * 2, Me.Position);
    }

    [Fact]
    public void A_slide_calls_back_once_and_outlives_a_destroyed_owner_quietly()
    {
        Me.Translate(ActionID.NULL, Spot + Vector3.Right * 4, 0.4f, Arrive);
        // Half of the 0.4 s slide, so half of its 4 units.
        Run(0.2);
        AssertAt(Spot + Vector3.Right * 2, Me.Position, within: 0.3f);
        Run(0.5);
        // By now the slide has been over for 0.3 s; going idle must not call its callback a second
        // time.
        Me.Idle();
        Assert.Equal(1, arrivals);

        Me.Translate(ActionID.NULL, Spot, 0.4f, Arrive);
        // The owner goes before the slide has moved at all. The slide's time then runs out within
        // the next second, and the count must stay at 1.
        Me.SceneObject.DestroyNow();
        Run(1);
        Assert.Equal(1, arrivals);
    }

    [Fact]
    public void A_run_that_cannot_start_and_is_asked_again_on_arrival_tries_once_a_frame()
    {
        // Off the nav mesh every run is over as soon as it begins, and its arrival begins the next.
        Me.Position = Spot + Vector3.Right * 1000;
        void Again()
        {
            arrivals++;
            // Ordering the next run from inside the arrival would recurse without end if each run
            // could finish on the spot.
            Me.RunTo(Me.Position + Vector3.Right * 10, Again);
        }

        Me.RunTo(Me.Position + Vector3.Right * 10, Again);
        Assert.InRange(arrivals, 1, 2);
        Step(10);
        // Ten frames with at most two arrivals each add no more than 20 to the 2 allowed before
        // them.
        Assert.InRange(arrivals, 6, 22);
    }

    [Theory]
    [InlineData(30, true)]
    [InlineData(29, false)]
    public void A_held_stick_steers_at_once_only_for_a_sharp_turn(float degrees, bool atOnce)
    {
        Me.OnMove(Vector3.Forward);
        var first = Me.Destination;
        AssertAt(Spot + Vector3.Forward * 10, first);

        var turned = Quaternion.Euler(0, degrees, 0) * Vector3.Forward;
        Me.OnMove(turned);
        // At 30 degrees the destination changes with the call; at 29 it stays where the first push
        // put it.
        Assert.Equal(atOnce, Me.Destination != first);
        // After a little over a second the same held direction sets a new destination, however
        // small the turn.
        Run(1.05);
        Me.OnMove(turned);
        Assert.NotEqual(first, Me.Destination);
    }

    [Fact]
    public void Keys_steer_away_from_the_camera_and_letting_go_stops()
    {
        Content.Template("{ Joystick: , +JoystickPad: { Widget: } }").Instantiate();
        // Turned by 90 degrees, the camera looks along Vector3.Right, so W leads that way: 3 s at
        // five units a second make the 15 expected.
        SceneManager.MainCamera = Scenery.Place(new Camera(), yaw: 90);

        Feed.Press(Key.W);
        Run(3);
        Feed.Release(Key.W);
        Run(1);

        AssertAt(Spot + Vector3.Right * 15, Me.Position, within: 0.3f);
        Assert.Equal(BehaviourType.Idle, Behaviour);
    }

    [Fact]
    public void The_server_moves_the_player_only_while_confused()
    {
        const int confused = 155860;
        var elsewhere = Spot + Vector3.Right * 30;

        // Outside confusion, a record for the player's own position is ignored. With the confused
        // status it is obeyed, and the stick pushed after it has no effect.
        Me.UpdateAbsInfo(Live(Moving, elsewhere));
        AssertAt(Spot, Me.Position);

        Me.UpdateAbsInfo(Live(confused, elsewhere));
        Me.OnMove(Vector3.Forward);
        Run(1);
        AssertAt(elsewhere, Me.Position);
    }

    [Theory]
    [InlineData(1.5f, 3, 1, 0, 2.5f)]
    [InlineData(11.5f, 3, 1, 4, 0.5f)]
    [InlineData(75, 3, 1, 25, 1)]
    [InlineData(11.5f, 5, 0, 2, 1.5f)]
    public void An_arrow_walk_lays_its_trail_and_arrives_once(
        float length, float interval, float start, int points, float carried)
    {
        var goal = Spot + Vector3.Right * length;
        (Me.interval, Me.startDistance) = (interval, start);
        // Start counts as distance already covered: length plus start, divided by interval, gives
        // the number of points, and the remainder is carried. For 11.5, 3 and 1 that is 12.5 / 3,
        // so 4 points and 0.5 carried.
        Me.SetPathPoints(goal);
        Me.RunTo(goal, Arrive);
        Step();

        Assert.Equal(
            Enumerable.Range(0, points).Select(index => start + interval * (index + 1)),
            Me.PathPoints.Select(point => MathF.Round(point.Position.X - Spot.X, 2)));
        Assert.Equal(carried, Me.remainDistance, 0.01f);
        // At most 20 arrows show at a time, so the walk of 75 units has 25 points but 20 arrows.
        Assert.Equal(Math.Min(points, 20), ShownArrows());

        Run(1);
        Assert.Equal(Math.Min(Me.PathPoints.Count, 20), ShownArrows());
        // Length / 5 is the whole walking time, so with the second already run there are two to
        // spare.
        Run(length / 5 + 1);
        AssertAt(goal, Me.Position);
        Assert.Equal((1, false, 0), (arrivals, Me.isPathEffect, ShownArrows()));
    }

    [Fact]
    public void An_arrow_walk_ends_when_it_is_reset_or_finds_no_way()
    {
        Me.SetPathPoints(Spot + Vector3.Right * 50);
        Run(1);
        Me.ResetPathPoint();
        Step(2);
        Assert.Equal((BehaviourType.Idle, 0), (Behaviour, ShownArrows()));

        // Without an enabled nav surface no way can be found, and the arrow walk must end by
        // itself.
        SceneObject.FindComponents<NavSurface>().Single().Enabled = false;
        Me.SetPathPoints(Spot);
        Step(2);
        Assert.False(Me.isPathEffect);
    }

    /// <summary>
    /// Counts arrows by the name of their pool, leaving out those whose world scale does not pass
    /// IsView.
    /// </summary>
    private static int ShownArrows() => SceneObject.FindComponents<Transform>()
        .Count(each => each.SceneObject.Name == "dimian_jiantou" && each.WorldScale.IsView());

    private void Arrive() => arrivals++;
}
