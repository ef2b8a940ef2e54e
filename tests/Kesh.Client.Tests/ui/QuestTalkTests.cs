using Kesh.Realm;

namespace Kesh.Client.Tests;

/// <summary>The quest tracker and the conversation windows of the scripts, against the realm.</summary>
public class QuestTalkTests : GameTest
{
    private static NPC Elder => GameObjectManager.Instance.GetNearMapObject<NPC>()!;

    [Fact]
    public void The_tracker_follows_a_quest_and_the_elder_hands_it_in_offers_the_next_and_then_only_talks()
    {
        Game.EnterWorld(Realm);
        Game.Until(() => Game.IsShown("quests/quest0"), "the tracker shows the first quest");
        Assert.Contains("A Word with the Elder", (Sightings.TextAt("quests/quest0/name") ?? ""));

        Game.Click("quests/quest0");
        Game.Read("Complete (3)");
        Assert.Equal("Elder Maren", (Sightings.TextAt("UIQuestTalk/dialog/speaker") ?? ""));

        // Taken out of auto-play before the hand-in, the player is offered the next quest only when asking for it, and
        // without the count that would take it unasked.
        Player.MainPlayer.AiTaskContainer!.OnUserControlMove();
        Game.Click("btn_choice");
        Game.Until(() => Realm.WithAvatar(avatar => avatar.Character.Quest.Finished) == 1, "the quest is handed in");
        Game.Click(Elder);
        Game.Read("Accept");
        Game.Click("btn_choice");
        Game.Until(() => Realm.WithAvatar(avatar => avatar.Character.Quest.IsAccepted), "the next is taken");
        Game.Until(() => (Sightings.TextAt("quests/quest0/name") ?? "").Contains("Trouble"), "the tracker shows it");

        // With the quest under way the elder has nothing to offer, and only talks.
        Game.Click(Elder);
        Game.Read("Farewell");
        Assert.Equal("Elder Maren", Sightings.TextAt("UINPCTalk/dialog/speaker"));
        Game.Click("btn_farewell");
        Game.Until(() => !UIManager.IsActiveWindow(UI_ID_ENUM.UINPCTalk), "the talk is over");
    }

    [Fact]
    public void Once_auto_play_has_handed_in_the_last_quest_the_warden_talks_until_the_player_takes_leave()
    {
        Game.EnterWorld(Realm, job: 2);
        Game.Until(() => QuestManager.Instance.AllQuestList.Count > 0, "the quests arrive");
        // The barrow's king laid to rest, the chain has only its hand-in left.
        Realm.WithAvatar(avatar =>
        {
            avatar.Character.Quest = new QuestLog { Finished = Rules.Quests.Count - 1, IsAccepted = true, Progress = 1 };
            avatar.Send(new com.proto.ResTaskListMessage { taskInfos = { avatar.Character.Quest.ToInfo()! } });
            return 0;
        });
        Game.Until(() => QuestManager.Instance.AllQuestList.Exists(quest => quest.modelID == Rules.Quests[^1].Id),
            "the last quest is shown");
        QuestManager.Instance.AutoMasterQuest();
        Game.Until(() => QuestManager.Instance.AllQuestList.Count == 0
            && Realm.WithAvatar(avatar => avatar.Character.Quest.Finished) == Rules.Quests.Count, "the chain is done");

        // The quest that auto-play followed is gone, so nothing counts down and closes the talk under the player.
        Game.Click(GameObjectManager.Instance.GetNearMapObject<NPC>()!);
        Game.Read("Farewell");
        Game.Run(5);
        Assert.True(Game.IsShown("UINPCTalk/dialog/btn_farewell"), "the talk stays until the player ends it");
        Assert.Equal("Farewell", Sightings.TextAt("UINPCTalk/dialog/btn_farewell/label"));
        Game.Click("btn_farewell");
        Game.Until(() => !UIManager.IsActiveWindow(UI_ID_ENUM.UINPCTalk), "the talk is over");
    }

    [Fact]
    public void A_films_last_words_name_their_speaker_and_say_the_line_of_the_films_own_table()
    {
        Game.EnterWorld(Realm);
        var talk = new com.proto.ResMapObjectMenuMessage();
        talk.dialogueModels.AddRange(MovieTalkTemplateData.GetMovieTalkList(1)!);
        UIManager.OpenWindow(UI_ID_ENUM.UI_QuestTalk, false, talk);

        Game.Read("Close");
        Assert.Equal("Warden Tobin", Sightings.TextAt("UIQuestTalk/dialog/speaker"));
        Assert.Equal("The barrow is quiet again. The gate behind you leads home.",
            Sightings.TextAt("UIQuestTalk/dialog/content"));
    }
}
