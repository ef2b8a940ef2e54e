using Kesh.Realm;

namespace Kesh.Client.Tests;

/// <summary>The scripts' HUD and notices, fed by the realm.</summary>
public class HudTests : GameTest
{
    private const int Potion = 1210001;

    [Fact]
    public void GainsAreAnnouncedAndLowHealthWarnsUntilItIsRestored()
    {
        Game.EnterWorld(Realm);

        // Out of a fight the realm heals a little every second, which slow frames could let pass unseen.
        Realm.WithAvatar(avatar =>
        {
            avatar.LastFightTime = long.MaxValue / 2;
            avatar.SetHp(20);
        });
        Game.Read($"20 / {Player.MainPlayer.MaxHP}");
        Assert.True(Game.IsShown("LowHpWarning"));

        Realm.WithAvatar(avatar => avatar.Earn(Rules.Levels[1]));
        Game.Read($"Experience +{Rules.Levels[1]}");
        Game.Read("Attack+4");
        Game.Read($"{Player.MainPlayer.BaseAbility.Fight}");
        Game.Until(() => !UIManager.IsActiveWindow(UI_ID_ENUM.UIFightValue), "the fighting power has gone");
        Assert.False(Game.IsShown("LowHpWarning"));

        var potion = GoodsTemplateData.Find(Potion)!;
        UIManager.BroadcastMsgSentry("ShowTips", new GoodsTipShow(potion, 2));
        Game.Read(Helper.ColorTextByQuality(potion.s_quality, "Health Potion ×2"));
    }
}
