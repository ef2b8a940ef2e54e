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

    // A talk is what hands its quest in, so it is never shown done; a count that is full is.
    [Theory]
    [InlineData(0, 0, "Speak to Elder Maren", false)]
    [InlineData(1, 3, "(3/3)", true)]
    [InlineData(4, 0, "Speak to Warden Tobin", false)]
    public void TheTrackerCallsDoneOnlyWhatIsDone(int finished, int progress, string goal, bool done)
    {
        Game.EnterWorld(Realm);
        Realm.WithAvatar(avatar =>
        {
            var log = avatar.Character.Quest = new QuestLog { Finished = finished, IsAccepted = true, Progress = progress };
            avatar.Send(new com.proto.ResTaskChangeMessage { finishTaskIDs = { 1001001 }, addTaskInfos = log.ToInfo() });
        });

        Game.Until(() => Sightings.TextAt("quests/quest0/progress")?.Contains(goal) == true, "the tracker shows the goal");
        Assert.Equal(done, Sightings.TextAt("quests/quest0/progress")!.Contains("(Done)"));
    }
}
