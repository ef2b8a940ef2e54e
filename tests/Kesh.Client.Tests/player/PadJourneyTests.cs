using Vector3 = System.Numerics.Vector3;

namespace Kesh.Client.Tests;

/// <summary>The pad of the sample village, crossed by journeys that mount the player on the way.</summary>
public sealed class PadJourneyTests : GameTest
{
    private const int Village = 1001;
    private const float RearmSeconds = 3.5f;

    /// <summary>
    /// In line with the pad; beyond its far end; in the far end, where a player who lands stands; back in the village.
    /// </summary>
    private static readonly Vector3 ByThePad = new(100, 0, 114), PastThePad = new(117, 0, 114),
        InTheFarEnd = new(112.5f, 0, 114), BackHome = new(98, 0, 114);

    private static Player Me => Player.MainPlayer;

    [Fact]
    public void Journeys_flown_over_by_the_pad_go_on_to_their_goals_with_a_trail_of_their_own()
    {
        Game.EnterWorld(Realm);
        Game.UntilOnMap(Village);

        Travel(ByThePad, "to the road that leads over the pad", flies: false);
        Travel(PastThePad, "on from where the rider is set down and flown over", mounts: true);
        Assert.True(Game.IsShown("Joystick"), "The HUD is back after the flight.");

        // The far end would fly it back, away from the goal that lies by it.
        Travel(InTheFarEnd, "back into the far end on foot", flies: false);

        // Set off inside the far end, which never sees the player enter it.
        Game.Run(RearmSeconds);
        Travel(BackHome, "back over the pad from where the player stood");
    }

    private void Travel(Vector3 goal, string what, bool flies = true, bool mounts = false)
    {
        var (arrived, flown, rode) = (false, false, false);
        Game.Stepping += Watch;
        Me.RunTo(Village, goal, () => arrived = true);
        Game.Until(() => arrived, $"the journey goes {what}");
        Game.Stepping -= Watch;

        Assert.Equal(flies, flown);
        Assert.True(rode || !mounts, "The journey was long enough to mount for.");
        Assert.True(Me.Position.DistanceXZ(goal) < Me.Radius + 0.1f, $"It ends at {goal} ({Me.Position}).");
        Assert.Empty(Me.PathPoints);

        void Watch() => (flown, rode) = (flown || Me.IsAutoJump, rode || Me.IsRide && !flown);
    }
}
