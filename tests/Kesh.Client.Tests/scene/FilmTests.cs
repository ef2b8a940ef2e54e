/*
 * Plays the client's films, camera shakes, performance camera, breakable props and player guides
 * against a running realm, and reads two pieces of configuration on their own. A scene test enters
 * the world first, because the managers, the player and the camera rig it uses belong to that
 * session. It then changes realm or client state, lets frames pass with Step, Run or Until, and
 * checks the result. Realm changes reach the client by message, so Until comes between a change
 * and the check that relies on it. The film tests share TimeLineManager.Instance, whose CurItem is
 * the chain's present movie and whose monsterlist holds its monsters.
 */
using System.Xml.Serialization;
using Kesh.Realm;

namespace Kesh.Client.Tests;

public class FilmTests : GameTest
{
    /// <summary>
    /// Matches the creature's rule id in the realm, so the test can find the one to wound.
    /// </summary>
    private const int BarrowKing = 2102;

    [Fact]
    public void A_skipped_movie_advances_once_and_a_log_out_forgets_the_chain()
    {
        // A film needs the barrow map, so the avatar is transferred there on the realm's side and
        // the client follows when the message arrives.
        Game.EnterWorld(Realm);
        var films = TimeLineManager.Instance;
        Realm.WithAvatar(avatar =>
            Realm.Server.World.Transfer(avatar, FilmTopic.BarrowMap, Rules.Maps[FilmTopic.BarrowMap].Start));
        Game.Until(() => films.CurItem is not null, "the chain waits");
        films.FilmTrigger(0, activebyTrigger: true);
        Game.Until(() => Game.IsShown("btn_skip"), "the movie plays");
        // Changed on the movie that is playing now. The heading check below runs when CurItem is
        // already the next movie, so a 40 there can only have come from the skipped one.
        films.CurItem!.q_Rotation = 40;

        Game.Click("btn_skip");
        Game.Until(() => films.monsterlist.Count == 1, "the king joins the film");
        // The skip moves the chain on by exactly one: "ambush" is current but not yet playing. A
        // second advance from the same click would show another name here.
        Assert.Equal(("ambush", false), (films.CurItem!.q_MovieName, films.PlayStartMovie));
        Assert.Null(films.curAnimator);
        Assert.Equal(40, Player.MainPlayer.CameraRig.virtualRigBody.Heading.Value);
        Game.Until(() => Player.MainPlayer.CameraRig.MonsterAppearShowing, "his entrance hides the interface");

        // Gives the log-out something to clear; without it the check for an empty queue below
        // would pass whatever the log-out did.
        UINewFunction.newFunctionQueue.Enqueue(new FunctionLimitTemplate());
        GameApp.Instance.ReturnLogin(selectRole: false, sendLoginOutMsg: true);
        Game.Run(4);
        Game.Until(() => Game.IsShown("btn_login"), "the log-in is back");
        // These managers and static fields outlive the session, so whatever stays in them would
        // carry over into the next log-in.
        Assert.Null(films.CurItem);
        Assert.Empty(films.monsterlist);
        Assert.Empty(UINewFunction.newFunctionQueue);
        Assert.Null(DelegateManager.OnStartMovieFindTarget);
    }

    // The last film leaves the player where it landed them, with the walk that it cut short forgotten.
    [Fact]
    public void Once_the_king_has_fallen_auto_play_takes_the_player_from_the_barrow_to_the_warden()
    {
        Game.EnterWorld(Realm);
        // Answers each menu by sending every choice in it, so that the warden's menu needs no
        // click once auto play has reached him.
        NetManager.On<com.proto.ResMapObjectMenuMessage>(
            menu => menu.menuChoices.ForEach(MsgManager.Instance.SendMenuQuest));
        Realm.WithAvatar(avatar =>
        {
            // Leaves just the last quest open: Finished is one short of the count, the quest is
            // already accepted, and the level is the one it asks for.
            var barrow = new QuestLog { Finished = Rules.Quests.Count - 1, IsAccepted = true };
            (avatar.Character.Level, avatar.Character.Quest) = (Rules.Quests[^1].Level, barrow);
            // The quest log was changed directly in the realm, so the client has to be sent the
            // list before auto play can act on it.
            avatar.Send(new com.proto.ResTaskListMessage { taskInfos = { avatar.Character.Quest.ToInfo()! } });
            Realm.Server.World.Transfer(avatar, FilmTopic.BarrowMap, Rules.Maps[FilmTopic.BarrowMap].Start);
            return 0;
        });
        var films = TimeLineManager.Instance;
        Game.Until(() => films.CurItem is not null, "the chain waits");
        // Started before the film on purpose, so that the film interrupts a walk already under
        // way.
        QuestManager.Instance.AutoMasterQuest();
        films.FilmTrigger(0, activebyTrigger: true);
        Game.Until(() => Game.IsShown("btn_skip"), "the movie plays");
        Game.Click("btn_skip");
        Game.Until(() => films.monsterlist.Count == 1, "the king joins the film");

        // Kills the king on the realm's side. Single also fails the test if the zone holds no king
        // or more than one.
        Realm.WithAvatar(avatar => Realm.Server.Fights.Wound(
            avatar, avatar.Zone.All<Creature>().Single(creature => creature.Rule.Id == BarrowKing), 100_000));
        Game.Until(() => films.CurItem?.q_MovieName == "farewell", "the farewell plays");
        // Finished started at Count - 1, so reaching Count means that the last quest went through
        // after the farewell, with no further input from the test.
        Game.Until(() => Realm.WithAvatar(avatar => avatar.Character.Quest.Finished) == Rules.Quests.Count,
            "the quest is handed in to the warden");
    }

    /// <summary>
    /// With trigger 1 the chain advances once no more than q_count monsters are left: in row 1 the
    /// death of 5 empties the list and 0 meets 0, in row 2 the list was empty already, and in row 3
    /// two are left against a limit of 1. With trigger 2 the death of 150 advances it although 5 is
    /// still listed. With trigger 4 the dead monster leaves the list but the chain stays.
    /// </summary>
    [Theory]
    [InlineData(1, 0, new long[] { 5 }, 5, true, new long[0])]
    [InlineData(1, 0, new long[0], 9, true, new long[0])]
    [InlineData(1, 1, new long[] { 5, 6 }, 9, false, new long[] { 5, 6 })]
    [InlineData(2, 0, new long[] { 5 }, 150, true, new long[] { 5 })]
    [InlineData(4, 0, new long[] { 5 }, 5, false, new long[0])]
    public void A_death_moves_the_chain_on_by_its_condition(
        int trigger, int count, long[] alive, long dead, bool advances, long[] left)
    {
        Game.EnterWorld(Realm);
        var (current, next) = (Movie("fight", "", trigger, count), Movie("", "0", 4, 0));
        new MovieTemplateData().Load([current, next]);
        var films = TimeLineManager.Instance;
        films.CurItem = current;
        films.monsterlist.AddRange(alive);

        films.DeathTrigger(dead);
        Game.Step(3);

        Assert.Same(advances ? next : current, films.CurItem);
        Assert.Equal(left, films.monsterlist);
        // Tells the two outcomes apart once more by a manual step: from the first movie it leads
        // to the second, and from the second, whose next name is "0", it ends the chain with null.
        films.FilmTrigger(0, activebyTrigger: true);
        Assert.Equal(advances ? null : next, films.CurItem);

        static MovieTemplate Movie(string name, string then, int trigger, int count) => new()
        {
            q_GroupID = 2,
            q_Index = name.Length,
            q_MovieName = name,
            q_NextMovieName = then,
            q_Trigger = trigger,
            q_count = count,
        };
    }

    /// <summary>
    /// The limit is 30.5 percent, a share of 0.305. Health of 0.31 is above it and brings nobody,
    /// while 0.302 is below it and brings hero 111. Reading the limit as a whole 30 would make the
    /// second row fail.
    /// </summary>
    [Theory]
    [InlineData(0.31f, 0)]
    [InlineData(0.302f, 111)]
    public void A_weak_boss_brings_in_the_hero_below_a_share_with_a_fraction(float health, int hero)
    {
        Game.EnterWorld(Realm);
        new GlobalConfigTemplateData().Load(
            new() { name = "FilmPlayerBoss", value = "7" },
            new() { name = "FilmPlayerBossHurt", value = "30.5" },
            new() { name = "FilmPlayerHero", value = "111" });
        var films = TimeLineManager.Instance;
        films.CurItem = new MovieTemplate { q_GroupID = 2 };

        // The 7 is the boss id loaded above; the health is a share of one, while the configured
        // limit is in percent.
        films.CheckMonsterHP(7, health);

        Assert.Equal(hero, films.heroid);
    }

    [Fact]
    public void A_shake_chain_ends_at_the_first_row_that_is_not_for_its_caster()
    {
        Game.EnterWorld(Realm);
        var rig = Player.MainPlayer.CameraRig;
        // Row 99 stands between two playable rows, so the test can tell stopping at it from
        // stepping over it.
        rig.SetShakeByType([1, 99, 1], isMainRole: false);
        Game.Run(0.3f);
        Assert.Single(rig.noiseSetting!.Position);

        // This is 0.75 seconds after the start. Two shakes of kind 1 in a row still run at 0.9
        // seconds, as the next test shows, so a chain that had gone on to its last row would still
        // be shaking here.
        Game.Run(0.45f);
        Assert.False(rig.bInShake);
        Assert.Empty(rig.noiseSetting.Position);
    }

    [Fact]
    public void A_skill_plays_each_of_its_shakes_in_turn()
    {
        Game.EnterWorld(Realm);
        var rig = Player.MainPlayer.CameraRig;
        Player.MainPlayer.PlaySkill(new SkillTemplate { ShakeType = [1, 1] }, null, Vector3.Zero);
        // One shake alone is over by 0.75 seconds, so shaking at 0.9 means that the second
        // followed the first instead of playing along with it or being dropped. By 1.35 both are
        // done.
        Game.Run(0.9f);
        Assert.True(rig.bInShake);

        Game.Run(0.45f);
        Assert.False(rig.bInShake);
    }

    [Fact]
    public void A_shake_chain_played_again_shakes_again_without_garbage()
    {
        Game.EnterWorld(Realm);
        var rig = Player.MainPlayer.CameraRig;
        // Made once outside the measured call, so that the array itself does not count as garbage.
        int[] chain = [1, 1, 1];
        // The first play may allocate what later plays reuse, and it must run out before the
        // measured one starts.
        rig.SetShakeByType(chain, isMainRole: true);
        Game.Run(2);
        Assert.False(rig.bInShake);

        Assert.Equal(0, Allocated.During(() => rig.SetShakeByType(chain, isMainRole: true)));
        // Shows that the replay really shakes: a call that did nothing would also have allocated
        // nothing.
        Game.Run(0.3f);
        Assert.Single(rig.noiseSetting!.Position);
        Game.Run(2);
        Assert.False(rig.bInShake);
    }

    [Fact]
    public void A_shake_movement_gives_its_turning_as_often_as_asked_without_garbage()
    {
        // The fields are split by bars: the second is read back as AmplitudePos, the fourth as
        // AmplitudeRotate and the fifth as FrequencyRotate.
        var item = new ShakeItemData("0.2|0.1,0.2,0|5,5,0|1,2,3|4,5,6");
        var (turn, frequency) = (Vector3.Zero, Vector3.Zero);

        // Only the reading is measured, not the construction, so a getter that parsed its text
        // again at each read would fail here.
        Assert.Equal(0, Allocated.During(() => (turn, frequency) = (item.AmplitudeRotate, item.FrequencyRotate)));
        Assert.Equal((new Vector3(1, 2, 3), new Vector3(4, 5, 6)), (turn, frequency));
        Assert.Equal(new Vector3(0.1f, 0.2f, 0), item.AmplitudePos);
    }

    [Fact]
    public void Shakes_that_overlap_at_every_hit_shake_again_without_garbage()
    {
        Game.EnterWorld(Realm);
        var rig = Player.MainPlayer.CameraRig;
        int[] crit = [1];

        // Three hits a tenth of a second apart, each shaking while the shakes before still run.
        long Hits()
        {
            // Adds up what the shake calls allocate and leaves out the frames between them.
            var made = 0L;
            for (var hit = 0; hit < 3; hit++)
            {
                made += Allocated.During(() => rig.SetShakeByType(crit, isMainRole: true));
                Assert.True(rig.bInShake);
                Game.Run(0.1f);
            }
            // Lets the overlapping shakes run out, so that each round starts from rest.
            Game.Run(2);
            return made;
        }
        // An unmeasured round to warm up. Two measured ones follow, so that shakes not handed back
        // for reuse after a round would show as garbage in a later one.
        Hits();
        Assert.Equal([0, 0], new[] { Hits(), Hits() });
        Assert.False(rig.bInShake);
    }

    [Fact]
    public void More_shakes_over_one_another_than_met_before_shake_without_garbage()
    {
        Game.EnterWorld(Realm);
        var rig = Player.MainPlayer.CameraRig;
        int[] crit = [1];

        // Hits a twentieth of a second apart, each shaking while all the shakes before still run.
        long Hits(int count)
        {
            var made = 0L;
            for (var hit = 0; hit < count; hit++)
            {
                made += Allocated.During(() => rig.SetShakeByType(crit, isMainRole: true));
                Game.Run(0.05f);
            }
            Game.Run(2);
            return made;
        }
        // Warms up with only two shakes at once. The twelve that follow begin within 0.55 seconds,
        // so storage grown just to the overlap met so far would have to allocate again.
        Hits(2);
        Assert.Equal(0, Hits(12));
        Assert.False(rig.bInShake);
    }

    [Fact]
    public void A_performance_sweeps_round_the_player_and_a_target_then_gives_the_view_back()
    {
        Game.EnterWorld(Realm);
        var rig = Player.MainPlayer.CameraRig;
        // The heading is taken before the show, as the sweep is measured from it. The count of
        // callbacks, unlike a flag, would also reveal a second call.
        var (target, heading, done) = (new SceneObject("target").Transform, rig.virtualRigBody.Heading.Value, 0);
        target.Position = Player.MainPlayer.Position + new Vector3(4, 0, 0);
        rig.ShowPerformVirtualCamera(target, () => done++);
        Game.Step(2);
        Assert.Same(rig.performVirtualCamera, Camera.Main!.RequireComponent<CameraDriver>().Live);
        Assert.False(Game.IsShown("TopLeft/player"));

        // Near the end of the sweep the camera has turned 270 degrees from the starting heading,
        // and the callback must not have come yet. Two seconds later it has come once, and the
        // priority of 0 lets the player's own camera go live again.
        Game.Run(8.2f);
        var body = rig.performVirtualRigBody!;
        Assert.Equal((heading + 270, new Vector3(0, 2, -5), 0), (body.Heading.Value, body.FollowOffset, done));
        Game.Run(2);
        Assert.Equal((1, 0), (done, rig.performVirtualCamera.Priority));
        Assert.Same(rig.virtualCamera, Camera.Main!.RequireComponent<CameraDriver>().Live);
        Assert.True(Game.IsShown("TopLeft/player"));
    }

    [Fact]
    public void A_guide_presses_the_button_for_an_idle_player_and_the_realm_remembers_it()
    {
        Game.EnterWorld(Realm);
        // The trigger below has to find the gate for feature 7001, so the test waits until it is
        // registered.
        Game.Until(() => FunctionLimit.GetFunctionLimit(7001) is not null, "the gate is there");
        DataManager.Instance.TriggerFunction(NewFunType.Level, FilmTopic.BarrowLevel);
        Game.Until(() => Game.IsShown("ContainerObj/Desc"), "the feature is announced");
        Game.Click("Bg");
        Game.Run(1.5f);
        Assert.True(WindowNoviceGuide.isGuiding);

        // The test clicks nothing after closing the announcement, so this button can only appear
        // because the guide pressed for the player.
        Game.Until(() => Game.IsShown("btn_set_out"), "the guide clicks");
        Game.Run(0.2f);
        Assert.False(WindowNoviceGuide.isGuiding);
        // Single makes this strict: the realm must have recorded one feature and one guide, no
        // more.
        Realm.WithAvatar(avatar =>
            Assert.Equal((7001, 1), (avatar.Character.Features.Single(), avatar.Character.Guides.Single())));
    }

    [Fact]
    public void A_pot_that_breaks_by_animation_shows_its_shards_under_itself_for_a_moment()
    {
        Game.EnterWorld(Realm);
        var pot = new SceneObject("pot")
            .AddComponent(new FracController { TYPE = FracController.EXP_TYPE.FRAC_ANIMATION });
        pot.SouceObj = new SceneObject("whole", pot.Transform);
        // Has to come before Explode, which swaps the whole pot for its shards.
        pot.SetFracturedObject();
        pot.Explode(Vector3.Up);

        Game.Until(() => pot.ExpEffect.Exists(), "the shards show");
        // The shards hang under the pot itself and not under the whole, which is switched off and
        // would hide them with it.
        Assert.Equal((false, pot.Transform), (pot.SouceObj.ActiveSelf, pot.ExpEffect!.Transform.Parent));
        Game.Run(0.7f);
        Assert.False(pot.ExpEffect.Exists());
    }

    [Fact]
    public void A_step_whose_button_never_comes_is_skipped_after_its_retries()
    {
        Game.EnterWorld(Realm);
        var lost = new NoviceGuideGroupTemplate { GroupId = 1, functionID = 424242 };
        // Add puts the step at the end of the list; the check further down makes sure that it is
        // first by the time the guide runs, as only then is the wait spent on it.
        NoviceGuideTemplateData.GetTemplate(1)!.groups.Add(lost);
        Game.Until(() => FunctionLimit.GetFunctionLimit(7001) is not null, "the gate is there");
        DataManager.Instance.TriggerFunction(NewFunType.Level, FilmTopic.BarrowLevel);
        Game.Until(() => Game.IsShown("ContainerObj/Desc"), "the feature is announced");
        Game.Click("Bg");

        Game.Until(() => WindowNoviceGuide.isGuiding, "the guide looks for the first button");
        Assert.Same(lost, NoviceGuideTemplateData.GetTemplate(1)!.groups[0]);
        // The guide is still retrying the missing button, so no tip shows yet. It then moves on to
        // the next step and does not end.
        Game.Run(0.8f);
        Assert.False(Game.IsShown("Lb_Tips"));
        Game.Until(() => Game.IsShown("Lb_Tips"), "the guide goes on to the star");
        Assert.True(WindowNoviceGuide.isGuiding);
    }

    [Fact]
    public void A_monster_clip_asks_once_whether_its_film_plays_through_or_stops_before_it()
    {
        Game.EnterWorld(Realm);
        var director = new SceneObject("film").AddComponent<TimelineDirector>();
        // The clip starts at 0.5 seconds. The first run stops at 0.1, before reaching it, and the
        // second plays for a second, well past it. Each run has a clip of its own, since one clip
        // asks only once.
        foreach (var stopsEarly in new[] { true, false })
        {
            var clip = new CamMonsterTL { Start = 0.5f, action = CamActionID.ID_Born, sMonsterIndex = 2102 };
            director.Timeline = new Timeline { Tracks = [new CueTrack { Clips = [clip] }] };
            director.Play();
            Game.Run(stopsEarly ? 0.1f : 1);
            director.Stop();
        }

        Game.Until(() => Asked() == 2, "both clips ask");
        // Leaves time for a surplus request to arrive before counting again.
        Game.Run(0.5f);
        Assert.Equal(2, Asked());

        int Asked() => Realm.Received<com.proto.ReqContrlRoleMessage>().Count(sent => sent.type == 1);
    }

    [Fact]
    public void A_boss_show_is_read_from_its_attributes()
    {
        // A bshock of 2 must read as false and a camerabmove of 1 as true. XmlSerializer rejects
        // "2" for a plain bool, so these flags cannot be mapped straight to one.
        const string document = """
            <BossMovieConfig><BossMoveInfo mapid="3" effectlasttime="1.5" bshock="2" camerabmove="1"/></BossMovieConfig>
            """;
        using var reader = System.Xml.XmlReader.Create(new StringReader(document));
        var show = ((BossMovieConfig)new XmlSerializer(typeof(BossMovieConfig)).Deserialize(reader)!)
            .BossmovieList.Single();
        Assert.Equal((3, 1.5f, false, true), (show.MapID, show.BirthEffectLastTime, show.bShock, show.CameraBMove));
    }
}
