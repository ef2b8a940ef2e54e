/*
 * Plays a whole client against a realm and compares what the two hold after messages are repeated
 * or come out of order. Two tests set the session's Repeats while a game goes on, one for every
 * message and one for deaths alone. The theory instead builds its messages by hand, largely from
 * the realm's own records, and pushes each twice. All three enter the world first, wait for a
 * state they can observe, and run frames after a push before they assert.
 */
using com.proto;
using Kesh.Realm;

namespace Kesh.Client.Tests;

/// <summary>
/// A network that delivers frames again, and late: the client takes each world message for what it says, so a second
/// copy doubles no object, item, quest or window, and a removal that comes first leaves nothing behind.
/// </summary>
public sealed class DoubledMessageTests : GameTest
{
    private const int Slime = 2001, Moonbell = 1500001, Coins = 1103001;
    /// <summary>
    /// The arrival, the removal and the change of amount name this one id, so that they speak of
    /// the same stack.
    /// </summary>
    private const long Stack = 90_000_001;

    private static Player Me => Player.MainPlayer;

    [Fact]
    public void TheChainOfQuestsIsPlayedThroughWhenEveryMessageComesTwice()
    {
        // Hooked up before the world is entered, so the messages of the entry can be repeated too.
        // The predicate is set again at each message received, which covers a session opened
        // later.
        Realm.Server.Gateway.Received += (session, _) => session.Repeats = _ => true;
        Game.EnterWorld(Realm);
        Game.Until(() => QuestManager.Instance.AllQuestList.Count > 0, "the quests arrive");

        // The check goes in as a callback, so a doubled thing can be caught during the play and
        // not only by the totals at the end.
        AutoPlayTests.PlayTheChainOfQuests(Game, Realm, handedIn: AssertNothingDoubled);

        Assert.Equal([AutoPlayTests.Hunt.Id], QuestManager.Instance.AllQuestList.Select(quest => quest.modelID));
        Assert.Equal(Realm.WithAvatar(avatar => avatar.Character.CountOf(Coins)), Me.pMoney);
        Assert.Equal(Realm.WithAvatar(avatar => avatar.Character.Items.Count(item => !item.IsWorn)),
            Me.PackegGoods.Count());
    }

    [Fact]
    public void ADeathThatComesTwiceAndOnceMoreAfterTheRevivalLeavesNoDeathWindowOpen()
    {
        Realm.Server.Gateway.Received += (session, _) => session.Repeats = message => message is ResPersonDieMessage;
        Game.EnterWorld(Realm);
        ResPersonDieMessage? death = null;
        // Keeps the message as the client received it, to be pushed again once the player is
        // alive.
        NetManager.On<ResPersonDieMessage>(message => death = message);

        // The wound equals the avatar's whole Hp, so one blow kills, and the death message comes
        // from the realm's own fight.
        Realm.WithAvatar(avatar =>
            Realm.Server.Fights.Wound(avatar.Zone.All<Creature>().First(each => each.Rule.Id == Slime), avatar, avatar.Hp));
        Game.Until(() => UIManager.IsActiveWindow(UI_ID_ENUM.UIDeath), "the death window opens");
        DeathManager.Instance.OnReqReviveMessage(1);
        Game.Until(() => Me.IsAlive, "the player revives");
        Game.Run(1);
        Assert.False(UIManager.IsActiveWindow(UI_ID_ENUM.UIDeath), "the revival closes the death window");

        // The death window has opened by now, so a death was heard and the variable is set.
        Realm.Push(death!);
        Game.Run(2);
        Assert.True(Me.IsAlive);
        Assert.False(UIManager.IsActiveWindow(UI_ID_ENUM.UIDeath), "the late death opens nothing");
    }

    /// <summary>
    /// Each name is a key to the switch in Messages and to the one in the test. A name unknown to
    /// Messages would silently get the heartbeat. "monster death" and "heartbeat echo" have no arm
    /// in the test, so only the general check judges them.
    /// </summary>
    public static TheoryData<string> Cases() =>
    [
        "appearance", "leave before appearance", "move", "move before appearance",
        "item arrival", "item removal before arrival", "gold", "quest acceptance", "quest completion before acceptance",
        "skill result", "monster death", "mail", "friends", "heartbeat echo",
    ];

    /// <summary>Each message of the case comes twice in a row; the client is whole, and has each thing once.</summary>
    [Theory]
    [MemberData(nameof(Cases))]
    public void AMessageThatComesTwiceOrLateLeavesTheClientWhole(string name)
    {
        Game.EnterWorld(Realm);
        Game.Until(() => QuestManager.Instance.AllQuestList.Count > 0, "the quests arrive");
        var slime = Realm.WithAvatar(avatar => avatar.Zone.All<Creature>().Where(each => each.Rule.Id == Slime)
            .MinBy(avatar.DistanceTo)!);
        Game.Until(() => Seen(slime.Id).Length == 1, "the slime is in sight");
        // The player already holds this quest, so accepting it again must not list it a second
        // time.
        var quest = Realm.WithAvatar(avatar => avatar.Character.Quest.ToInfo()!);

        // Messages builds its whole list before the first push, so the records show the slime as
        // it was beforehand. For "leave before appearance" the client gets exit, exit, enter,
        // enter.
        foreach (var message in Messages(name, slime, quest))
        {
            Realm.Push(message);
            Realm.Push(message);
        }
        Game.Run(2);

        AssertNothingDoubled();
        switch (name)
        {
            case "appearance" or "move" or "move before appearance" or "leave before appearance":
                Assert.Single(Seen(slime.Id));
                break;
            case "item arrival" or "item removal before arrival":
                Assert.Equal(1, Me.GetGoodsNum(Moonbell));
                break;
            case "gold":
                // An arrival of 5 twice, then an amount of 7 twice, must end at 7: the amount
                // replaces the count, where adding it would give at least 12.
                Assert.Equal(7, Me.pMoney);
                break;
            case "quest acceptance" or "quest completion before acceptance":
                Assert.Equal([quest.modelID], QuestManager.Instance.AllQuestList.Select(each => each.modelID));
                break;
            case "skill result":
                Assert.True(Assert.Single(Seen(slime.Id)).IsAlive);
                break;
            case "mail":
                Assert.Single(MailManager.Instance.GetMailList());
                break;
            case "friends":
                Assert.Single(GameObjectManager.Instance.FriendCache);
                break;
        }
    }

    private IEnumerable<ProtoMessage> Messages(string name, Creature slime, TaskInfo quest)
    {
        // Read in one call on the realm's loop, so that the record and the state belong to the
        // same moment.
        var (record, state, zone, map) =
            Realm.Server.Loop.Run(() => (slime.ToRecord(), slime.ToState(), slime.Zone.Id, slime.Zone.Map.Id));
        var enter = new ResMapObjectEnterMapMessage { mapID = zone, mapModelID = map, mapObjects = { record } };
        var exit = new ResMapObjectExitMapMessage { exitInfos = { new ExitInfo { id = slime.Id } } };
        var sync = new ResMapObjectSyncMessage { absInfos = { state } };
        var arrival = Arrival(new Item { Id = Stack, ModelId = Moonbell, Slot = 20 });
        var removal = new ResRemoveBackpackMessage { GoodID = { Stack } };
        var acceptance = new ResTaskChangeMessage { addTaskInfos = quest };
        var blow = new HurtResultInfo
        {
            targetType = (int)EntityType.Creature,
            targetID = slime.Id,
            result = { new HurtResult { type = 1, value = 1 } },
        };
        return name switch
        {
            "appearance" => [enter],
            "leave before appearance" => [exit, enter],
            "move" => [sync],
            "move before appearance" => [exit, sync, enter],
            "item arrival" => [arrival],
            "item removal before arrival" => [removal, arrival],
            "gold" =>
            [
                Arrival(new Item { Id = Stack, ModelId = Coins, Count = 5 }),
                new ResAmountChangedMessage { countChange = { new AmountChanged { GoodID = Stack, Amount = 7 } } },
            ],
            "quest acceptance" => [acceptance],
            "quest completion before acceptance" =>
                [new ResTaskChangeMessage { finishTaskIDs = { quest.modelID } }, acceptance],
            "skill result" =>
            [
                new ResSkillHurtResultMessage
                {
                    casterType = (int)EntityType.Role,
                    casterID = Me.ID,
                    skillID = Me.GetHotkey(HotKetType.SkillNorml),
                    hurtResult = { blow },
                },
            ],
            "monster death" =>
                [new ResPersonDieMessage { dieInfo = { new() { type = (int)EntityType.Creature, id = slime.Id } } }],
            "mail" => [new ResMailListMessage { mails = { new MailItem { mailID = 5, titleStr = "Greetings" } } }],
            "friends" =>
                [new ResRelationListMessage { type = RelationType.Friend, playerSnaps = { new() { id = 31, name = "Cy" } } }],
            _ => [new Login_HeartBeatMessage { id = Me.ID, systime = GameApp.ServerTime }],
        };

        static ResAddBackpackMessage Arrival(Item item) =>
            new() { playerid = Me.ID, GoodList = { item.ToRecord() } };
    }

    /// <summary>
    /// Figures that lie inactive under the pool's root are passed over, so a creature that has left
    /// does not count as seen.
    /// </summary>
    private static MonsterObject[] Seen(long id) =>
    [
        .. PoolManager.Instance.RootObject.GetComponentsInChildren<MonsterObject>()
            .Where(each => each.ID == id && each.SceneObject.ActiveSelf),
    ];

    private static void AssertNothingDoubled()
    {
        // What the client makes of its own, a skill's effect among them, has no id of the server's.
        var figures = PoolManager.Instance.RootObject.GetComponentsInChildren<MapObject>()
            .Where(each => each.ID != 0 && each.SceneObject.ActiveSelf);
        // Asserting on the doubled keys, not on a count, makes a failure name the ids concerned.
        Assert.Empty(Doubled(figures, each => each.ID));
        Assert.Empty(Doubled(Me.PackegGoods, each => each.ID));
        Assert.Empty(Doubled(QuestManager.Instance.AllQuestList, each => each.modelID));
    }

    /// <summary>
    /// Keys 7, 7, 9 yield a single 7.
    /// </summary>
    private static IEnumerable<TKey> Doubled<T, TKey>(IEnumerable<T> items, Func<T, TKey> key) =>
        items.GroupBy(key).Where(group => group.Count() > 1).Select(group => group.Key);
}
