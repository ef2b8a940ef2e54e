/*
 * Plays the opening quests in a real window against a test realm, in one test that runs its
 * helpers in story order. The talks hand in one quest and accept the next, the fight brings that
 * quest's progress to three, and the staff it drops is picked up and worn before the hand-in
 * raises the player to level 2. The helpers keep no state of their own: they look up the client's
 * player, target and drops afresh, and ask the realm for quest progress and received messages.
 * Each step needs what the one before it left behind, so the calls can't be reordered.
 */
using Kesh.Realm;

namespace Kesh.Desktop.Tests;

/// <summary>The first quests by hand: talking, fighting with skills, loot, the bag, and a level gained.</summary>
[Isolated]
public class QuestPlaythrough
{
    private const int Slime = 2001;
    private const int FineStaff = 1301022;
    private const int Potion = 1210001;
    private const int MostClicks = 10;
    private const int FlightPictures = 10;
    private const int FramesBetweenPictures = 1;

    private static Player Me => Player.MainPlayer;

    private static GameObjectManager Registry => GameObjectManager.Instance;

    /// <summary>
    /// The nearest NPC is taken to be the elder, so this holds only while the player stands closer
    /// to him than to another NPC. With none near it gives null despite the exclamation mark.
    /// </summary>
    private static NPC Elder => Registry.GetNearMapObject<NPC>()!;

    [Fact]
    public void APlayerTakesAQuestFightsForItEquipsTheLootAndHandsItIn()
    {
        using var world = new WholeGame();
        var game = world.Launch(WindowGame.Open(world.Options)).UntilLogin().EnterWorld(world.Realm, job: 2);
        game.UntilOnMap(Rules.FirstMap.Id);
        game.Until(() => game.IsShown("quests/quest0"), "the tracker shows the first quest");
        game.Look("arrival");

        TalkToTheElder(game, world.Realm, "Complete");
        TalkToTheElder(game, world.Realm, "Accept");
        game.Until(() => Sightings.TextAt("quests/quest0/progress")?.Contains("(0/3)") == true, "the task is tracked");

        // Holds the key down until the player has walked past X 109, towards the slimes, and only
        // then does the fight look for one.
        game.Steer(Key.D, until: () => Me.Position.X > 109);
        FightUntilThreeSlimesFall(game, world.Realm);
        PickUpTheStaff(game, world.Realm);
        WearTheStaffAndDrinkAPotion(game);

        // The tracker sends auto-play back to the elder, and the dialogue counts down for it.
        game.Click("quests/quest0");
        game.Read("Complete (3)");
        game.Click("btn_choice");
        game.Until(() => Me.Level == 2, "the player has gone up a level");
        game.Look("level two");

        // Collected at the end, when the log-in has filled in both tokens and the whole session
        // has had its chance to write them somewhere.
        string[] secrets = [BareClient.Password, GameApp.Account.token, GameApp.Account.loginToken];
        // A blank secret would make the searches below meaningless, so each must hold some text
        // first.
        Assert.DoesNotContain("", secrets);
        Secrets.NotInTheLog(game.Log, secrets);
        Secrets.NotInAnyFile(game.Host.Options.UserFolder, secrets);
        Secrets.NotInAnyFile(Path.GetDirectoryName(game.Host.Options.LogFile)!, secrets);
    }

    private static void TalkToTheElder(WindowGame game, TestRealm realm, string choice)
    {
        // Read before the click, so that the wait below compares with the count from before this
        // talk.
        var finished = realm.WithAvatar(avatar => avatar.Character.Quest.Finished);
        Me.AiTaskContainer?.OnUserControlMove();
        game.Click(Elder);
        game.Read(choice);
        if (choice == "Accept")
            game.Look("quest talk");
        game.Click("btn_choice");
        // One wait serves both choices: handing in raises the finished count, say from 0 to 1,
        // while accepting leaves that count alone and sets IsAccepted instead. The realm is asked,
        // not the client, so the choice has really arrived there.
        game.Until(
            () => realm.WithAvatar(avatar => avatar.Character.Quest is var log
                && (log.Finished > finished || log.IsAccepted)),
            $"the elder has heard \"{choice}\"");
    }

    private static void FightUntilThreeSlimesFall(WindowGame game, TestRealm realm)
    {
        var (sawHoming, sawNumbers) = (false, false);
        // Effects and damage numbers are short-lived and may come and go inside one of the waits
        // below. Watching on the window's steps catches them there, and the two flags remember the
        // sighting for the asserts at the end.
        game.Stepping += Watch;
        // The realm's own count ends the fight, so the number of passes doesn't matter; a slime
        // whose death wasn't counted simply leads to another.
        while (realm.WithAvatar(avatar => avatar.Character.Quest.Progress) < 3)
        {
            SelectASlime(game);
            // The flag is cleared so that the wait after the cast looks for this bolt and not an
            // earlier one. The old value is merged back afterwards: if a first bolt was seen and
            // the second slime dies before its bolt shows, false or true still gives true.
            var seen = sawHoming;
            sawHoming = false;
            Cast(game, realm, HotKetType.Skill_1, Key.Digit2);
            // The last condition matters when the target dies or is lost before a bolt is noticed;
            // without it the wait could not end.
            game.Until(() => sawHoming || BoltInFlight() || !IsFighting(), "the bolt is cast");
            // The picture file doubles as the record that the flight has been photographed, so
            // later casts skip it. The check is for this skill's bolt at a target in the open,
            // because a hidden one would make a useless picture.
            if (FrostInFlight() && !File.Exists(game.PicturePath("fight 0")))
                LookAtTheFlight(game);
            sawHoming |= seen;
            while (IsFighting())
                Cast(game, realm, HotKetType.SkillNorml, Key.Digit1);
            if (Staff is { MainModel: not null } && !File.Exists(game.PicturePath("loot")))
                game.Look("loot");
        }
        game.Stepping -= Watch;
        Assert.True(sawHoming, "No bolt was seen to fly at its target.");
        Assert.True(sawNumbers, "No damage was seen to float up.");

        void Watch()
        {
            sawHoming |= BoltInFlight();
            sawNumbers |= SceneObject.FindComponents<FloatingText>().Any(numbers => numbers.isVisible);
        }
    }

    /// <summary>Keeps a few pictures of the bolt on its way, to choose from.</summary>
    private static void LookAtTheFlight(WindowGame game)
    {
        // Takes at most ten pictures, "fight 0" to "fight 9", one frame apart, and fewer if the
        // bolt lands first. The caller tests for "fight 0", so the numbering has to start there.
        for (var frame = 0; frame < FlightPictures && FrostInFlight(); frame++)
        {
            game.Look($"fight {frame}");
            game.Step(FramesBetweenPictures);
        }
    }

    /// <summary>
    /// Accepts a following effect of whichever skill, as long as it is active and aimed at a
    /// monster. FrostInFlight is narrower: it wants the skill in the first slot and a target in the
    /// open, but doesn't ask how the effect moves.
    /// </summary>
    private static bool BoltInFlight() => SceneObject.FindComponents<Effect>().Any(bolt =>
        bolt.SceneObject.ActiveInHierarchy && bolt.SkillEffectType == SkillEffectType.Follow && bolt.Target is Monster);

    private static bool FrostInFlight() => SceneObject.FindComponents<Effect>().Any(bolt =>
        bolt.SceneObject.ActiveInHierarchy && bolt.SkillID == Me.GetHotkey(HotKetType.Skill_1)
        && bolt.Target is Monster target && Walking.IsInTheOpen(target));

    /// <summary>
    /// False for no selection, for a selected NPC and for a dead monster alike, which is what ends
    /// the loop of plain attacks.
    /// </summary>
    private static bool IsFighting() => UIManager.Instance.SelectObject is Monster { IsAlive: true };

    /// <summary>Presses a skill's key once it may go off, and plays until it has, or the target is gone.</summary>
    private static void Cast(WindowGame game, TestRealm realm, HotKetType slot, Key key)
    {
        // Goes from slot to skill id to learned skill; the slot must hold a skill the player has
        // learned, or the cool-down check below fails on null.
        var skill = Me.GetLearnedSkill(Me.GetHotkey(slot))!;
        // A key pressed during the cool-down or in the middle of another skill might do nothing. A
        // missing current status counts as ready, since null matches none of the three behaviours.
        game.Until(
            () => GameApp.ServerTime >= skill.CDEndTime && Me.CurStatusBase?.CurBehaviourType
                is not (BehaviourType.PreSkill or BehaviourType.Skill or BehaviourType.MoveSkill),
            $"{key} may be pressed");
        // Counted before the key press: with 4 requests so far, the wait ends at the fifth. The
        // count covers requests for every skill, so only one cast may be under way at a time.
        var asked = realm.Received<com.proto.ReqUseSkillMessage>().Count;
        game.Tap(key);
        game.Until(
            () => realm.Received<com.proto.ReqUseSkillMessage>().Count > asked
                || UIManager.Instance.SelectObject is not Monster { IsAlive: true },
            $"the skill on {key} has gone off");
    }

    private static void SelectASlime(WindowGame game)
    {
        for (var clicks = 0; UIManager.Instance.SelectObject is not Monster { IsAlive: true }; clicks++)
        {
            // Both bounds are inclusive, so counts 0 to 10 pass: eleven clicks may be tried, and
            // the test fails on the twelfth pass instead of looping for ever.
            Assert.InRange(clicks, 0, MostClicks);
            game.Until(() => SlimeInTheOpen is not null, "a slime is near, clear of the HUD");
            game.Click(SlimeInTheOpen!);
        }
    }

    /// <summary>
    /// A slime without a loaded model has nothing on screen to click, and a dead one would not end
    /// the selection loop.
    /// </summary>
    private static Monster? SlimeInTheOpen => Registry.GetNearMapObject<Monster>(monster =>
        monster is { MonsterBase.q_id: Slime, IsAlive: true, MainModel: not null } && Walking.IsInTheOpen(monster));

    private static void PickUpTheStaff(WindowGame game, TestRealm realm)
    {
        // The first slime leaves the staff behind; the player may have walked over it already. A slime that wanders
        // into the way can take the click, or stop the walk with a blow, so the player clicks again.
        for (var clicks = 0; Me.GetGoodsNum(FineStaff) == 0; clicks++)
        {
            Assert.InRange(clicks, 0, MostClicks);
            // Ends at once if the staff is already in the bag. In that case Staff may be null, and
            // the loop condition finishes the job.
            game.Until(() => Me.GetGoodsNum(FineStaff) == 1 || Staff is { MainModel: not null }, "the staff lies there");
            if (Staff is null)
                continue;
            game.UntilRealmAgrees(realm);
            if (clicks == 0)
                game.Look("loot");
            // The player may have reached it while the realm caught up, and a drop picked up is gone.
            if (Staff is not { } drop)
                continue;
            // Aims at the ground under the drop, so the click is a walk order to that spot.
            game.ClickGround(drop.Position.X, drop.Position.Z);
            // Gives the walk time to begin. The player is likely still idle right after the click,
            // and the wait below would take that for having stopped.
            game.Run(0.5f);
            game.Until(
                () => Me.GetGoodsNum(FineStaff) == 1 || Me.IsInBehaviourType(BehaviourType.Idle),
                "the player has walked to the staff or stopped");
        }
    }

    /// <summary>
    /// Skips a drop marked as picked up even while it is still registered, so null means there is
    /// nothing left to collect.
    /// </summary>
    private static DropObject? Staff => Registry.GetNearMapObject<DropObject>(
        drop => drop.Goods.goodindex == FineStaff && !drop.isPicuped);

    private static void WearTheStaffAndDrinkAPotion(WindowGame game)
    {
        // Remembered because the swap is proved from both sides: the staff becomes the weapon, and
        // the old weapon turns up once in the bag.
        var plain = Me.WeaponData!.q_id;
        game.Click("menu/UICharacter");
        // The slot is found from the item's bag position. Single throws unless the bag holds
        // exactly one staff entry.
        game.Click($"slot{Me.PackegGoods.Single(goods => goods.goodindex == FineStaff).packegpos}");
        game.Click("UIGoodsTipNew/UIGoodsInfo/rightBtnList/equipBtn");
        game.Until(() => Me.WeaponData?.q_id == FineStaff && Me.GetGoodsNum(plain) == 1, "the staff is in hand");
        game.Until(() => game.IsShown("worn/Weapon/cell"), "the window shows it worn");
        game.Look("bag");

        // A long fight may have had a potion drunk already, and the next waits for its cool-down.
        var potion = Me.PackegGoods.First(goods => goods.goodindex == Potion);
        game.Until(() => Me.GetGoodsCD(potion) == 0, "the potions are ready");
        game.Run(1);
        // Read only after the cool-down has ended and a further second has passed, so that the
        // comparison starts from a settled count and health.
        var (potions, health) = (Me.GetGoodsNum(Potion), Me.HP);
        game.Click($"slot{potion.packegpos}");
        game.Click("UIGoodsTipNew/UIGoodsInfo/rightBtnList/use");
        // Auto-play may pick up a potion meanwhile; the cool-down tells that one was drunk.
        game.Until(
            () => Me.GetGoodsNum(Potion) == potions - 1 || Me.GetGoodsPos(Potion)?.IsCdTime == true,
            "a potion is drunk");
        // Equality is allowed because a potion drunk at full health has nothing to restore.
        Assert.True(Me.HP >= health);
        game.Click("UICharacter/btn_close");
        game.Look("new staff");
    }
}
