/*
 * Checks how the animator carries states, fades, events and parameters forward. The tests share a
 * figure with one limb: in MakeController's clips a second of play slides it one unit, along X
 * when standing, Y when attacking and Z when dying, so its position tells how the states are
 * mixed. Evaluate moves the animator by an exact time, while Run and Step leave that to the
 * engine's frames. EventEar notes the events that the standing clip sends.
 */
namespace Kesh.Engine.Tests;

public sealed class AnimatorTests : EngineTest
{
    private readonly Animator animator;
    private readonly Transform limb;
    private readonly EventEar ear;

    public AnimatorTests()
    {
        var figure = new SceneObject("figure");
        limb = new SceneObject("limb", figure.Transform).Transform;
        ear = figure.AddComponent<EventEar>();
        animator = figure.AddComponent(new Animator { Controller = MakeController() });
    }

    [Fact]
    public void Time_runs_past_the_end_while_a_loop_wraps_and_a_one_shot_holds()
    {
        animator.Speed = 2;
        // Speed 2 makes this 1.4 laps, which the loop shows as 0.4. The death below runs on to 2
        // but holds its last pose, 1.
        Run(0.7);
        Assert.True(animator.Current.IsName("stand"));
        Near.Equal(1.4f, animator.Current.NormalizedTime);
        Near.Equal(new Vector3(0.4f, 0, 0), limb.LocalPosition);

        animator.Play(Animator.Hash("death"));
        Run(1);
        Near.Equal(2, animator.Current.NormalizedTime);
        Near.Equal(Vector3.UnitZ, limb.LocalPosition);
    }

    [Fact]
    public void A_destroyed_limb_is_posed_no_more_and_the_object_made_after_it_is_left_alone()
    {
        Run(0.2);
        limb.SceneObject.DestroyNow();
        // Made right after the limb is destroyed, this object would show any pose still written to
        // where the limb used to be.
        var newcomer = new SceneObject("newcomer").Transform;
        Run(0.3);
        Assert.Equal(Vector3.Zero, newcomer.LocalPosition);
    }

    [Fact]
    public void A_limb_that_is_listened_to_hears_each_pose_that_moves_it()
    {
        var ear = new PlacementEar();
        limb.PlacementListener = ear;
        animator.Evaluate(0.2f);
        // No time has passed and the limb is already in place, so the listener must hear nothing.
        animator.Evaluate(0);
        Assert.Single(ear.Heard);
        animator.Evaluate(0.1f);
        Assert.Equal([limb, limb], ear.Heard);
    }

    [Fact]
    public void A_fade_mixes_both_states_and_the_source_stays_current_until_it_ends()
    {
        animator.CrossFade("death", 0.4f, normalizedTime: 0.5f);
        animator.Evaluate(0.1f);
        Assert.Equal(("stand", "death"), (animator.Current.Name, animator.Next.Name));
        // A quarter of the fade is over, so standing counts 0.75 and death 0.25. Standing has come
        // to 0.1 by then, and death, which began at 0.5, to 0.6.
        Near.Equal(new Vector3(0.1f * 0.75f, 0, 0.6f * 0.25f), limb.LocalPosition);

        // 0.1 + 0.31 = 0.41 is just past the fade's 0.4.
        animator.Evaluate(0.31f);
        Assert.Equal(("death", 0, false), (animator.Current.Name, animator.Next.Hash, animator.IsInTransition));
    }

    [Fact]
    public void Asking_for_the_state_being_played_restarts_it_only_with_a_start_time()
    {
        animator.CrossFade("death", 1);
        animator.Evaluate(0.3f);
        // Death keeps the 0.3 it has reached but counts in full at once, and the plain fade to it
        // that follows is ignored. Only the later fade with a start time begins it anew: 0.05 +
        // 0.1 = 0.15.
        animator.Play(animator.Next.Hash);
        animator.CrossFade("death", 0.1f);
        animator.Evaluate(0);
        Assert.False(animator.IsInTransition);
        Near.Equal(new Vector3(0, 0, 0.3f), limb.LocalPosition);

        animator.CrossFade("death", 0.1f, normalizedTime: 0.05f);
        animator.Evaluate(0.1f);
        Near.Equal(0.15f, animator.Current.NormalizedTime);
    }

    [Fact]
    public void A_step_of_no_time_puts_back_a_bone_that_something_else_moved()
    {
        animator.CrossFade("death", 1);
        animator.Evaluate(0.3f);
        var posed = limb.LocalPosition;
        // The second round asks for the same pose as the first, and it must be written to the limb
        // all the same.
        for (var step = 0; step < 2; step++)
        {
            limb.LocalPosition = new Vector3(5, 5, 5);
            animator.Evaluate(0);
            Near.Equal(posed, limb.LocalPosition);
        }

        // A fade cut short holds the mixture it had reached, not a bone that something else moved.
        limb.LocalPosition = new Vector3(5, 5, 5);
        animator.CrossFade("stand", 0.5f);
        animator.Evaluate(0);
        Near.Equal(posed, limb.LocalPosition);
    }

    [Fact]
    public void Steps_of_no_time_pose_afresh_once_time_or_the_held_mixture_moves_on()
    {
        animator.Evaluate(0.3f);
        animator.Evaluate(0);
        animator.Evaluate(0);
        animator.Evaluate(0.2f);
        Near.Equal(new Vector3(0.5f, 0, 0), limb.LocalPosition);

        // Two fades cut short at a death that has ended, each back towards standing: the same question of the held
        // pose, asked at no time, but with another mixture held.
        animator.Play(Animator.Hash("death"));
        // Death now holds at its end. Halfway through the fade that follows, standing is at 0.5
        // and death at 1, each counted half, so the first mixture to be held is (0.25, 0, 0.5).
        animator.Evaluate(2);
        animator.CrossFade("stand", 1);
        animator.Evaluate(0.5f);
        for (var cut = 0; cut < 2; cut++)
        {
            var reached = limb.LocalPosition;
            animator.CrossFade("death", 1);
            animator.CrossFade("stand", 1);
            animator.Evaluate(0);
            animator.Evaluate(0);
            Near.Equal(reached, limb.LocalPosition);
            animator.Evaluate(0.5f);
        }
    }

    [Fact]
    public void A_fade_that_is_cut_short_does_not_jerk()
    {
        animator.CrossFade("death", 1);
        animator.Evaluate(0.6f);
        var reached = limb.LocalPosition;

        animator.CrossFade("stand", 0.5f);
        // A fade that has just begun gives its target no weight, so the limb must keep the mixture
        // it had: 0.4 * 0.6 = 0.24 along X and 0.6 * 0.6 = 0.36 along Z.
        animator.Evaluate(0);
        Near.Equal(reached, limb.LocalPosition);
        animator.Evaluate(0.5f);
        Assert.Equal("stand", animator.Current.Name);
    }

    [Theory]
    [InlineData(60, "stand")]
    [InlineData(61, "guard")]
    public void An_attack_returns_by_itself_to_the_stance_that_a_parameter_picks(int stance, string expected)
    {
        animator.SetInteger("stance", stance);
        animator.Play("attack");
        // The way out opens at 0.9 of a clip that lasts a second. 0.86 falls short of it, and 0.3
        // more leaves time for the fade to end.
        Run(0.86);
        Assert.False(animator.IsInTransition);
        Run(0.3);
        Assert.Equal(expected, animator.Current.Name);
    }

    [Fact]
    public void A_transition_without_sources_leaves_any_state_but_its_target()
    {
        animator.SetFloat("hurt", 0.6f);
        Run(1);
        Assert.Equal("death", animator.Current.Name);
        // The condition still holds while death plays. If death could be entered from itself, it
        // would start over and its time would not get this far.
        Assert.InRange(animator.Current.NormalizedTime, 0.9f, 1);
    }

    [Fact]
    public void Events_come_once_a_lap_however_time_is_cut_up()
    {
        // The steps add up to 2.75 laps. Those of no time must not repeat an event, and the last
        // one covers more than a lap and must still give its events in order.
        foreach (var seconds in (float[])[0, 0.5f, 0, 0.5f, 1.75f])
            animator.Evaluate(seconds);
        Assert.Equal("start middle end start middle end start middle", string.Join(' ', ear.Heard));
    }

    [Fact]
    public void An_event_may_destroy_the_object()
    {
        // The object goes while its own event is being handled, and the rest of the lap must then
        // stay silent.
        ear.Then = animator.SceneObject.DestroyNow;
        Run(2);
        Assert.Equal(["start"], ear.Heard);
    }

    [Fact]
    public void An_unknown_state_warns_and_changes_nothing()
    {
        animator.CrossFade("fly", 0.1f);
        Assert.Equal(("stand", false), (animator.Current.Name, animator.IsInTransition));
        // Asking for a state without a controller gives the second warning, and a frame without
        // one adds no more.
        animator.Controller = null;
        animator.Play("stand");
        Step();
        Assert.Equal(2, Logged.Count(entry => entry.Level == LogLevel.Warning));
    }

    [Fact]
    public void Copies_share_the_controller_but_not_the_state_and_skip_what_they_lack()
    {
        var copy = animator.Instantiate();
        // The cape has no limb, so the clip finds nothing to move there and must pass over it.
        var cape = new SceneObject("cape").AddComponent(new Animator { Controller = animator.Controller });
        copy.Play("death");
        cape.Play("death");
        // The clips only slide the limb, so a scale set by something else must last.
        limb.LocalScale = new Vector3(3);
        Run(0.5);
        Near.Equal(new Vector3(0.5f, 0, 0), limb.LocalPosition);
        Near.Equal(new Vector3(0, 0, 0.5f), copy.Transform.Require("limb").LocalPosition);
        Assert.Equal(new Vector3(3), limb.LocalScale);
    }

    [Fact]
    public void Disabling_pauses_and_deactivating_starts_afresh()
    {
        animator.SetInteger("stance", 61);
        animator.Play("death");
        animator.Enabled = false;
        Run(1);
        Assert.Equal(("death", 0f), (animator.Current.Name, animator.Current.NormalizedTime));

        animator.Enabled = true;
        animator.SceneObject.SetActive(false);
        animator.SceneObject.SetActive(true);
        // Deactivating forgets the parameters along with the state: stance is back from 61 to 0.
        Assert.Equal(("stand", 0), (animator.Current.Name, animator.GetInteger("stance")));
    }

    [Fact]
    public void A_template_can_hold_a_whole_controller_with_clips_and_events()
    {
        var door = Content.Template("""
            EventEar:
            Animator:
              Controller:
                States:
                  open:
                    Clip:
                      Tracks: { Property: Rotation, Times: [0, 1], Rotations: [[0, 0, 0], [0, 90, 0]] }
                      Events: { Time: 0.2, Method: Hear, Argument: creak }
            """).Instantiate();
        // Half of a one-second turn by 90 degrees gives 45. The only state starts without being
        // asked for.
        Run(0.5);
        Near.Equal(45, door.Transform.EulerAngles.Y, 0.1f);
        Assert.Equal(["creak"], door.RequireComponent<EventEar>().Heard);
    }

    [Fact]
    public void A_parameter_set_to_what_it_already_reads_costs_nothing_until_one_differs()
    {
        var allocated = Allocated.During(() =>
        {
            // A parameter that was never set reads as 0, so these two calls change nothing.
            animator.SetInteger("stance", 0);
            animator.SetFloat("hurt", 0);
        });
        Assert.Equal(0, allocated);

        animator.SetFloat("hurt", -0f);
        animator.SetInteger("stance", 61);
        animator.SetInteger("stance", 0);
        Assert.Equal((0, -0f), (animator.GetInteger("stance"), animator.GetFloat("hurt")));
        // Equality takes 0 and -0 for the same, so the sign has to be asked for separately.
        Assert.True(float.IsNegative(animator.GetFloat("hurt")));
    }

    [Fact]
    public void Playing_and_fading_make_no_garbage()
    {
        // The ear's list would grow with the events and count as garbage. The fight before the
        // measured one lets the animator make whatever it goes on to reuse.
        ear.DestroyNow();
        Fight();
        Assert.Equal(0, Allocated.During(() => Fight()));

        void Fight()
        {
            animator.SetInteger("stance", 61);
            animator.CrossFade("attack", 0.1f);
            Step(80);
        }
    }

    private static AnimatorCondition Fighting => new() { Parameter = "stance", Value = 61 };

    /// <summary>
    /// The end event at 1 and the start event at 0 meet where the loop wraps, and end must be heard
    /// first.
    /// </summary>
    private static AnimationClip Breathing =>
        Clips.Slide("", Vector3.UnitX, (0, "start"), (0.5f, "middle"), (1, "end"));

    /// <summary>
    /// Order matters here. The first state is the one that plays at the start, and of the two ways
    /// out of the attack the one with a condition must come first, because the other is open for
    /// whatever stance is set.
    /// </summary>
    private static AnimatorController MakeController() => new()
    {
        States =
        [
            new() { Name = "stand", Loop = true, Clip = Breathing },
            new() { Name = "guard", Loop = true },
            new() { Name = "attack", Clip = Clips.Slide("", Vector3.UnitY) },
            new() { Name = "death", Clip = Clips.Slide("", Vector3.UnitZ) },
        ],
        Transitions =
        [
            new() { From = ["attack"], To = "guard", ExitTime = 0.9f, When = [Fighting] },
            new() { From = ["attack"], To = "stand", ExitTime = 0.9f },
            new() { To = "death", When = [new() { Parameter = "hurt", Is = Comparison.Greater, Value = 0.5f }] },
        ],
    };
}
