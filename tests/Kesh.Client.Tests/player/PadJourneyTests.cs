using Vector3 = System.Numerics.Vector3;

namespace Kesh.Client.Tests;

/// <summary>The pads of the sample village, reached by a journey that mounts the player on the way.</summary>
public sealed class PadJourneyTests : GameTest
{
    private const int Village = 1001;

    private static readonly Vector3 ByThePad = new(100, 0, 114), OnThePad = new(104.5f, 0, 114);

    private static Player Me => Player.MainPlayer;

    [Fact]
    public void A_rider_is_set_down_at_the_pad_and_flown_over_with_the_hud_back_after()
    {
        Game.EnterWorld(Realm);
        Game.UntilOnMap(Village);
        var arrivals = 0;
        Me.RunTo(Village, ByThePad, () => arrivals++);
        Game.Until(() => arrivals > 0, "the journey reaches the pad");
        Assert.True(Me.IsRide, "The journey was long enough to mount for.");

        Me.RunTo(OnThePad);
        Game.Until(() => Me.IsAutoJump, "the pad launches the player");
        Assert.False(Game.IsShown("Joystick"), "The HUD gives way to the flight.");
        Game.Until(() => Me is { IsAutoJump: false, IsJump: false, Position.X: > 111 }, "the player lands far off");
        Game.Until(() => Game.IsShown("Joystick"), "the HUD is back");
    }
}
