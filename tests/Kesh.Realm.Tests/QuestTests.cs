/*
 * Plays through the quests as a client would, from the first record to the barrow beyond the
 * story. Pursue turns a quest record into action: it changes map if needed, walks to the target
 * and then talks, gathers or fights by the target's kind, with Choice and Gather doing the first
 * two. The other tests jump to a point in the story by writing a QuestLog from inside the realm,
 * and then check the records, bags and errors that follow. Finished in that log counts the quests
 * already done.
 */
namespace Kesh.Realm.Tests;

public sealed class QuestTests : PlayTest
{
    private const int Moonbell = 1500001, Tusk = 1500002, Boar = 2002;
    private const int Thornback = 2004, Warden = 3002, BarrowKing = 2102, Barrow = 1003;
    /// <summary>
    /// With this many finished the tusk quest is the next one; one more puts it behind the player.
    /// </summary>
    private const int QuestsBeforeTheTusks = 3;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void FollowingEachRecordsTargetFinishesTheStoryInTwoMinutes(int job)
    {
        var ada = Join("Ada", job);
        var start = Realm.Server.Loop.Now;

        // Asks for the quest anew after every step and ends when none is left or its record lies
        // past the last quest of the story.
        for (var steps = 0; ada.Quest()?.taskRecord is { } record && record.modelID <= TestRealm.Story[^1].Id; steps++)
        {
            // A step that brings the story no further fails here instead of repeating for good.
            Assert.InRange(steps, 0, 40);
            Assert.NotEmpty(record.conditions);
            Pursue(ada, record);
        }

        // In milliseconds of the stepped clock, which moves with walks, blows and gathering, so
        // the speed of the machine does not count.
        Assert.InRange(Realm.Server.Loop.Now - start, 0, 120_000);
        Assert.Equal(TestRealm.Story.Count, ada.Client.TakeAll<ResTaskEffectMessage>().Count(each => each.type == 2));
        // Groups the level reports by person in the order they came, so that the player's can be
        // set beside the pet's.
        var levels = ada.Client.TakeAll<ResPersonAttributeChangeMessage>()
            .SelectMany(each => each.ability.Where(change => change.type == (int)AttributeCode.Level)
                .Select(change => (each.personId, change.value1)))
            .ToLookup(change => change.personId, change => change.value1);
        Assert.Equal([2, 3, 4, 5], levels[ada.Id].Take(4));
        // The pet's plate reads its master's level.
        Assert.Equal(levels[ada.Id], levels[Companions.PetIdOf(ada.Id)]);
        // The elder gives back one tusk, which crafting takes.
        Assert.Equal([(Tusk, 1)], ada.Bag().Where(item => Rules.Items[item.modelId].IsForQuest)
            .Select(item => (item.modelId, item.count)));
        Assert.Empty(ada.Errors());
    }

    [Fact]
    public void AChoiceCountsOnceAndOnlyFaceToFace()
    {
        var ada = Join("Ada");
        var elder = ada.WalkTo(ada.Nearest(Elder));
        Assert.Equal(3, ada.Client.Receive<ResTaskNpcHeadStateMessage>().taskNpcHeadStates.Single().state);
        // Taken while face to face and kept, so that the same request can be sent from afar and
        // then twice up close.
        var handIn = Choice(ada, elder);

        ada.WalkTo(ada.Nearest(Slime));
        ada.Client.Send(handIn);
        // The refusal must not spend the choice, since it still has to work after the walk back.
        Assert.Equal([SystemError.TooFar], ada.Errors());

        ada.WalkTo(elder);
        ada.Client.Send(handIn);
        ada.Client.Send(handIn);
        // The hand-in gives three potions; the repeated request adds none.
        Assert.Equal(3, ada.Count(Potion));
        Assert.Equal(1, ada.Client.TakeAll<ResTaskNpcHeadStateMessage>()[^1].taskNpcHeadStates.Single().state);
    }

    [Fact]
    public void GatheringTakesItsTimeAndWhatIsThrownAwayNoLongerCounts()
    {
        var ada = Join("Ada");
        // Two quests done and the third accepted, which is the one that asks for moonbells.
        Arrange(ada, (_, avatar) => avatar.Character.Quest = new QuestLog { Finished = 2, IsAccepted = true });

        // Too short a wait, so the gathering yields nothing.
        Gather(ada, ada.WalkTo(ada.Nearest(Herb)), seconds: 0.2);
        Assert.Equal(0, ada.Count(Moonbell));
        Gather(ada, ada.WalkTo(ada.Nearest(Herb)), seconds: 2);
        Gather(ada, ada.WalkTo(ada.Nearest(Herb)), seconds: 2);
        // Use type 0 throws away, where Bot.Use sends 1. The first thing in the bag is taken to be
        // the moonbells.
        ada.Client.Send(new ReqUseGoodBackpackMessage { useType = 0, gID = ada.Bag()[0].id, count = 1 });

        var records = ada.Client.TakeAll<ResTaskChangeMessage>().Select(each => each.taskRecord[0]);
        // One bell leaves the herb as target, the second sends Ada to the elder, and losing one
        // turns the record back to the herb.
        Assert.Equal([(2, Herb), (3, Elder), (2, Herb)], records.Select(record => (record.state, record.targetID)));
    }

    [Fact]
    public void MoonbellsAreGatheredForCraftingOnceTheirQuestIsDone()
    {
        var ada = Join("Ada");
        Arrange(ada, (_, avatar) => avatar.Character.Quest = new QuestLog { Finished = QuestsBeforeTheTusks + 1 });

        Gather(ada, ada.WalkTo(ada.Nearest(Herb)), seconds: 2);
        Gather(ada, ada.WalkTo(ada.Nearest(Herb)), seconds: 2);

        Assert.Equal(2, ada.Count(Moonbell));
        Assert.Empty(ada.Errors());
    }

    [Fact]
    public void ATuskFallsForCraftingOutsideItsQuestUntilOneIsHad()
    {
        var ada = Join("Ada");
        Arrange(ada, (_, avatar) => avatar.Character.Quest = new QuestLog { Finished = QuestsBeforeTheTusks + 1 });

        for (var kill = 0; kill < 2; kill++)
        {
            ada.Slay(ada.WalkTo(ada.Nearest(Boar)));
            // Picks up after each kill, because the second boar may withhold its tusk only once
            // the first is in the bag.
            ada.Drops().ForEach(drop => ada.PickUp(ada.WalkTo(drop)));
        }

        Assert.Equal(1, ada.Count(Tusk));
    }

    [Fact]
    public void AfterTheStoryTheHuntGoesOnUntilLevelTenOpensTheBarrow()
    {
        var ada = Join("Ada");
        // The quest's place in the list is also the number of quests before it, so using it as
        // Finished makes this quest the next.
        var (index, barrowQuest) = Rules.Quests.Index().Single(each => each.Item.Monster == BarrowKing);
        Arrange(ada, (server, avatar) =>
        {
            avatar.Character.Quest = new QuestLog { Finished = index };
            server.World.Transfer(avatar, Wild, Rules.Maps[Wild].Start);
        });
        ada.Load();

        var hunting = ada.Quest()!.taskRecord!;
        // The barrow quest is next but Ada's level is too low, so the record shows a hunt instead.
        Assert.Equal((1, Thornback, Wild), (hunting.state, hunting.targetID, hunting.targetMapID));
        Assert.Contains(ada.Look(), each => each.person!.modelId == Thornback);
        ada.Click(ada.WalkTo(ada.Nearest(Warden)));
        var notYet = ada.Client.Receive<ResMapObjectMenuMessage>();
        Assert.Contains("level 10", notYet.content);
        Assert.Empty(notYet.menuChoices);

        // Adds up the experience of the levels below the one required; for level 10 that leaves
        // out the entry of level 10 itself.
        var toTheLevel = Rules.Levels.Where(level => level.Key < barrowQuest.Level).Sum(level => level.Value);
        Arrange(ada, (_, avatar) => avatar.Earn(toTheLevel));
        // Single makes sure that reaching the level brings the offer once.
        var offer = ada.Client.TakeAll<ResTaskChangeMessage>().Single(each => each.addTaskInfos is not null);
        Assert.Equal((1, Warden), (offer.addTaskInfos!.taskRecord!.state, offer.addTaskInfos.taskRecord.targetID));
        ada.Client.Send(Choice(ada, ada.Nearest(Warden)));
        var barrow = ada.Quest()!.taskRecord!;
        Assert.Equal((2, BarrowKing, Barrow), (barrow.state, barrow.targetID, barrow.targetMapID));
        Assert.Contains("star", barrow.targetBrief);

        Arrange(ada, (server, avatar) =>
        {
            // Counts the king as slain without the fight, so that the quest can be handed in.
            avatar.Character.Quest.Progress = 1;
            server.World.Transfer(avatar, Wild, Rules.Maps[Wild].Start);
        });
        ada.Load();
        ada.Client.Send(Choice(ada, ada.WalkTo(ada.Nearest(Warden))));
        // Nothing follows the barrow quest, so no record is left, though the warden still has
        // something to say.
        Assert.Null(ada.Quest());
        ada.Click(ada.Nearest(Warden));
        Assert.Contains("hollow", ada.Client.Receive<ResMapObjectMenuMessage>().content);
        Assert.Empty(ada.Errors());
    }

    /// <summary>
    /// Clicks the person and wraps the one choice of the menu in a request, which the caller must
    /// send. A menu with no choice or several fails the test.
    /// </summary>
    private static ReqTaskMenuClickMessage Choice(Bot bot, MapObject person)
    {
        bot.Click(person);
        var menu = bot.Client.Receive<ResMapObjectMenuMessage>();
        Assert.NotEmpty(menu.content);
        return new ReqTaskMenuClickMessage { menuChoice = Assert.Single(menu.menuChoices) };
    }

    private void Gather(Bot bot, MapObject plant, double seconds)
    {
        // The click begins the gathering and is answered with a bar, whose choice must be sent
        // back to end it. How much time passes in between decides whether anything is gained.
        bot.Click(plant);
        var bar = bot.Client.Receive<ResProgressBarMessage>();
        // The bar counts down whole seconds; a part of one would end on a bare 0.
        Assert.Equal(0, bar.countDown % 1000);
        Pass(seconds);
        bot.Client.Send(new ReqMenuChoiceMessage { MenuChoice = bar.menuChoice });
    }

    private void Pursue(Bot bot, TaskRecord record)
    {
        // Goes through the north gate whatever the target map is, so the bot must stand on a map
        // that has that gate and be led by it to the right place.
        if (record.targetMapID != bot.Map.mapModelID)
        {
            bot.Click(bot.WalkTo(bot.Nearest(NorthGate)));
            bot.Load();
        }

        var target = bot.WalkTo(bot.Nearest(record.targetID));
        switch ((CreatureKind)target.monsterType)
        {
            case CreatureKind.Person:
                bot.Client.Send(Choice(bot, target));
                break;
            case CreatureKind.Plant:
                Gather(bot, target, seconds: 2);
                break;
            default:
                bot.Slay(target);
                // Drops returns a list of its own, so walking and picking up do not disturb the
                // loop over it.
                bot.Drops().ForEach(drop => bot.PickUp(bot.WalkTo(drop)));
                break;
        }
    }
}
