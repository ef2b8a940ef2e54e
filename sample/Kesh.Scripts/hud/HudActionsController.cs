namespace HotFix_Project;

/// <summary>Riding, the hero's form and jumping: each button asks for the change, which the server confirms.</summary>
public sealed class HudActionsController : ViewController
{
    private const int Hero = 606;
    private const int IntoBattle = 1;
    private const int OutOfBattle = 0;

    protected override void Bind()
    {
        WhenClicked("btn_jump", _ => Player.MainPlayer.JumpByUser());
        WhenClicked("btn_ride", _ => Player.MainPlayer.SetMountOn(!Player.MainPlayer.IsRide, showTip: true));
        WhenClicked("btn_hero", _ => HeroManager.Instance.OnReqSetFightHeroMessage(
            Hero, Player.MainPlayer.FightHeroID == 0 ? IntoBattle : OutOfBattle));
    }
}
