/*
 * Runs the client against an in-process realm and judges it by what the screen shows. A test
 * enters the world, then changes the avatar on the realm's side through Realm.WithAvatar or opens
 * windows and sends chat on the client's side. The effect may take frames to arrive, so Game.Read
 * and Game.Until stand between an action and the plain asserts, which look at the screen as it is
 * at that moment.
 */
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
            // A fight far in the future keeps the avatar in combat. Half the maximum leaves room
            // to add an interval to it without overflow.
            avatar.LastFightTime = long.MaxValue / 2;
            avatar.SetHp(20);
        });
        Game.Read($"20 / {Player.MainPlayer.MaxHP}");
        Assert.True(Game.IsShown("LowHpWarning"));

        Realm.WithAvatar(avatar => avatar.Earn(Rules.Levels[1]));
        Game.Read($"Experience +{Rules.Levels[1]}");
        Game.Read("Attack+4");
        Game.Read($"{Player.MainPlayer.BaseAbility.Fight}");
        // Nothing here closes this window; it has to go by itself. The warning must be gone too,
        // though no step healed the avatar: the level gained has restored its health.
        Game.Until(() => !UIManager.IsActiveWindow(UI_ID_ENUM.UIFightValue), "the fighting power has gone");
        Assert.False(Game.IsShown("LowHpWarning"));

        var potion = GoodsTemplateData.Find(Potion)!;
        UIManager.BroadcastMsgSentry("ShowTips", new GoodsTipShow(potion, 2));
        Game.Read(Helper.ColorTextByQuality(potion.s_quality, "Health Potion ×2"));
    }

    [Theory]
    [InlineData(UI_ID_ENUM.UI_QuestTalk)]
    [InlineData(UI_ID_ENUM.UICharacter)]
    public void TheFightingPowerRisesBeneathAnOpenWindowAndNotOverItsText(UI_ID_ENUM id)
    {
        Game.EnterWorld(Realm);
        WindowOpenings.Open(id);
        Game.Until(() => UIManager.IsActiveWindow(id), $"{id} opens");
        // Opened second on purpose: were depth given by order of opening, this window would come
        // out on top and the test would fail.
        WindowOpenings.Open(UI_ID_ENUM.UIFightValue);
        Game.Until(() => UIManager.IsActiveWindow(UI_ID_ENUM.UIFightValue), "the fighting power shows");

        var power = Depth(UI_ID_ENUM.UIFightValue);
        Assert.True(power < Depth(id), $"The fighting power at {power} lies over {id} at {Depth(id)}");

        static int Depth(UI_ID_ENUM window) =>
            UIManager.Instance.GetInstantiateWindow(window)!.RequireComponent<Kesh.Widgets.Panel>().Depth;
    }

    [Fact]
    public void ALongChatLineWrapsAndTheLinesStackInsideTheirBacking()
    {
        Game.EnterWorld(Realm);
        const string Short = "Anyone for the fields?";
        const string Long = "Meet me by the well at dusk, and bring the tusks, the moonbells and a potion or two for the road";
        foreach (var said in (string[])[Short, Long])
        {
            ChatManagerNew.Instance.OnChatReqChatMessage(com.proto.Protos_ChatType.WORLD, said);
            // Waiting for one line before sending the next fixes which is the older. EndsWith
            // allows for whatever the chat puts before the words.
            Game.Until(() => ChatLines().Any(line => line.Text.EndsWith(said)), "the line is shown");
        }
        Game.Step(2);

        var older = ChatLines().Single(line => line.Text.EndsWith(Short));
        var newer = ChatLines().Single(line => line.Text.EndsWith(Long));
        var backing = older.Transform.Parent!.Require<Kesh.Widgets.Sprite>("backing");
        var width = newer.MeasureWidth(Long);
        // The lines together must be at least as wide as the unwrapped text: a text of 500 in a
        // label of 200 needs three lines, as two hold 400.
        Assert.True(newer.LineCount * newer.Width >= width, $"{newer.LineCount} lines of {newer.Width} hold {width}.");
        Assert.True(Bottom(older) >= Top(newer), "The older line stands clear above the newer.");
        Assert.True(Top(older) <= Top(backing) && Bottom(newer) >= Bottom(backing), "The backing holds both lines.");

        IEnumerable<Kesh.Widgets.Label> ChatLines() => UIManager.Instance.GetInstantiateWindow(UI_ID_ENUM.UIMain)!.Transform
            .GetComponentsInChildren<Transform>().Single(each => each.Name == "chat").Require("lines")
            .GetComponentsInChildren<Kesh.Widgets.Label>().Where(line => line.Text != "");
        // Corners go through TransformPoint so that widgets under different parents compare in one
        // space, where a larger Y is higher.
        static float Top(Kesh.Widgets.Widget widget) => widget.Transform.TransformPoint(new(widget.LocalRect.Max, 0)).Y;
        static float Bottom(Kesh.Widgets.Widget widget) => widget.Transform.TransformPoint(new(widget.LocalRect.Min, 0)).Y;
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
            // One log goes both into the character and into the message, so realm and client hold
            // the same quest state.
            var log = avatar.Character.Quest = new QuestLog { Finished = finished, IsAccepted = true, Progress = progress };
            avatar.Send(new com.proto.ResTaskChangeMessage { finishTaskIDs = { 1001001 }, addTaskInfos = log.ToInfo() });
        });

        // Until the tracker has its first row TextAt may give null, which compares unequal to true
        // and keeps the wait going.
        Game.Until(() => Sightings.TextAt("quests/quest0/progress")?.Contains(goal) == true, "the tracker shows the goal");
        Assert.Equal(done, Sightings.TextAt("quests/quest0/progress")!.Contains("(Done)"));
    }
}
