/*
 * Tests what players on the realm's maps see and hear of each other and of the objects there.
 * Clients act through messages, while Pass moves time on between an action and the check of its
 * result. Several tests read the same event from two clients, since what one does must show, or
 * stay hidden, at the other.
 */
using Vector2 = System.Numerics.Vector2;

namespace Kesh.Realm.Tests;

public sealed class WorldTests : PlayTest
{
    [Fact]
    public void ObjectsAreShownOnlyOnceTheMapIsLoaded()
    {
        var ada = Connect("ada");
        ada.Client.Send(Bot.Creation("Ada"));
        Pass(10);
        Assert.Empty(ada.Client.TakeAll<ResMapObjectEnterMapMessage>());

        ada.Enter();

        Assert.True(ada.Self is { serverTime: > 0, speed: > 0, hp: > 0, modelId: 10001, job: 1, sex: 2 });
        Assert.All(ada.Look(), each => Assert.Equal((each.id, each.id), (each.person!.id, each.absInfo!.id)));
        Assert.True(ada.Nearest(NorthGate) is { monsterType: 8, person.sceneID: NorthGate, absInfo.status: 5060 });

        var wanderer = ada.Look().Single(each => each.person!.name == Wanderer.Name);
        // The place is kept as a value, so the later look has something fixed to differ from.
        var before = wanderer.absInfo!.position!.ToGround();
        Pass(10);
        Assert.NotEqual(before, ada.See(wanderer.id)!.absInfo!.position!.ToGround());
    }

    [Fact]
    public void MovesAreRelayedWithAComposedStatusUnlessTheyAreImpossible()
    {
        var (ada, bob) = (Join("Ada"), Join("Bob"));
        Vector2 from = new(101, 97), to = new(104, 97);

        ada.Report(from, to, Status.Moving);
        // This report must be dropped: Bob still sees the status and target of the first one.
        ada.Report(from, from, Status.Dead);
        ada.Client.Settle();
        var seen = bob.See(ada.Id)!.absInfo!;
        Assert.Equal((155060, to), (seen.status, Assert.Single(seen.targetPosition).ToGround()));

        // At the walking speed of about 6 units a second, the 3 units are done within this second,
        // so the correction sent for the NaN report names the walk's end.
        Pass(1);
        ada.Report(new Vector2(float.NaN, 97), to, Status.Moving);
        Assert.Equal(to, ada.Client.Receive<ResModifyMessage>().position!.ToGround());
    }

    [Fact]
    public void ADoorWorksFromNearbyAndLeadsBack()
    {
        var (ada, bob) = (Join("Ada"), Join("Bob"));
        // From where Ada joined, the gate is too far away, so the click has no effect until she
        // walks up to it.
        ada.Click(ada.Nearest(NorthGate));
        Assert.Empty(ada.Client.TakeAll<ResEnterMapMessage>());

        ada.Click(ada.WalkTo(ada.Nearest(NorthGate)));
        ada.Load();
        Assert.Equal(Wild, ada.Map.mapModelID);
        Assert.Null(bob.See(ada.Id));
        Assert.Null(ada.See(bob.Id));

        ada.Click(ada.WalkTo(ada.Nearest(5002)));
        ada.Load();
        Assert.Equal(Village, ada.Map.mapModelID);
        Assert.NotNull(bob.See(ada.Id));
    }

    [Fact]
    public void AReconnectEntersWhereTheWalkHadGotTo()
    {
        var (ada, spare) = (Join("Ada"), Connect("spare"));
        // The walk is 12 units long and one second covers about 6, so the reconnect must land near
        // X 106, neither at the start nor at the target.
        ada.Report(new Vector2(100, 97), new Vector2(112, 97), Status.Moving);
        Pass(1);

        spare.Client.Send(spare.Client.ReconnectRequest(ada.Login, ada.Id));
        spare.Enter();

        Assert.Equal(ada.Id, spare.Id);
        Assert.Equal(106, spare.Position.X, tolerance: 0.4);
        // The spare client has taken over Ada's character, so no second figure with that id may
        // remain beside it.
        Assert.Null(spare.See(ada.Id));
    }

    /// <summary>
    /// The counts are for Ada, who speaks, Bob on her map, and Cy, who is moved to another. Cy is
    /// named as target in each row, yet that matters only for the private one: the map row leaves
    /// him out. A player's line on the system channel reaches nobody, not even its sender.
    /// </summary>
    [Theory]
    [InlineData(Protos_ChatType.WORLD, 1, 1, 1)]
    [InlineData(Protos_ChatType.MAP, 1, 1, 0)]
    [InlineData(Protos_ChatType.PRIVATE, 1, 0, 1)]
    [InlineData(Protos_ChatType.SYSTEM, 0, 0, 0)]
    public void ChatReachesItsChannel(Protos_ChatType channel, int speaker, int neighbour, int farAway)
    {
        Bot[] all = [Join("Ada"), Join("Bob"), Join("Cy")];
        Arrange(all[2], (server, avatar) => server.World.Transfer(avatar, Wild, Rules.Maps[Wild].Start));

        all[0].Client.Send(new Chat_ReqChatMessage { chatType = channel, content = "Hello", target = all[2].Id });

        var heard = Array.ConvertAll(all, bot => bot.Client.TakeAll<Chat_ResChatMessage>());
        Assert.Equal([speaker, neighbour, farAway], heard.Select(lines => lines.Count));
        Assert.All(heard.SelectMany(lines => lines), line => Assert.Equal("Ada", line.playerSnap!.name));
    }
}
