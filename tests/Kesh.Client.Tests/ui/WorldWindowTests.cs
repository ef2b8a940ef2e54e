/*
 * Plays the client's windows by click and key against a realm whose state the tests can also
 * change directly. Each test enters the world through Game, sets the scene, acts as a player would
 * and waits with Game.Until for the outcome. Give and Realm.WithAvatar change the realm's side,
 * while Me, SlotOf and AutoFighting read the client's, so a change made on one is seen on the
 * other only after a wait. Where something must not happen, the test first lets the game run on,
 * since absence cannot be waited for.
 */
using Kesh.Realm;

namespace Kesh.Client.Tests;

/// <summary>The scripts' character window, death window and chat, against the realm.</summary>
public class WorldWindowTests : GameTest
{
    /// <summary>
    /// The same number is the key in the realm's Rules.Items and the client's goodindex, which lets
    /// Give and SlotOf share it.
    /// </summary>
    private const int Potion = 1210001;
    private const int FineSword = 1301012;

    /// <summary>
    /// Read anew at each use, so that after a change of character the helpers look at the new one
    /// and not at a player kept from before.
    /// </summary>
    private static Player Me => Player.MainPlayer;

    /// <summary>
    /// Needs a character in the world: without a main player or its task container this throws
    /// instead of answering false.
    /// </summary>
    private static bool AutoFighting => Me.AiTaskContainer!.ContainsAiTask(AITaskType.AutoFight);

    [Fact]
    public void The_bag_puts_on_a_weapon_and_drinks_a_potion_through_the_tooltip()
    {
        Game.EnterWorld(Realm);
        Give(FineSword, 1);
        Give(Potion, 2);
        // Above half health, below which the quick slot drinks by itself, and in a fight's stance, in which wounds
        // do not heal every second: so only the tooltip's potion can raise the health or empty the stack.
        Realm.WithAvatar(avatar =>
        {
            // Half the largest long lies far ahead of any clock, yet leaves room to add a span of
            // time without overflow.
            avatar.LastFightTime = long.MaxValue / 2;
            avatar.SetHp(120);
        });

        Game.Click("menu/UICharacter");
        // The gift is made in the realm and reaches the client's bag later. Until then SlotOf
        // gives null, which the click below could not use.
        Game.Until(() => SlotOf(FineSword) is not null, "the sword is in the bag");
        Game.Click(SlotOf(FineSword)!);
        Game.Click("UIGoodsTipNew/UIGoodsInfo/rightBtnList/equipBtn");
        Game.Until(() => Me.GetEquip(EquipPos.Weapon)?.goodindex == FineSword, "the sword is worn");
        // The worn goods are checked above as data; this waits for the window to draw them, and
        // for the sword to leave the bag instead of being in both places.
        Game.Until(() => Game.IsShown("worn/Weapon/cell") && SlotOf(FineSword) is null, "the window shows it worn");

        Game.Click(SlotOf(Potion)!);
        Game.Click("UIGoodsTipNew/UIGoodsInfo/rightBtnList/use");
        Game.Until(() => Me.HP > 120, "the potion heals");
        // Two were given, so one click must leave exactly one: a stack untouched or emptied fails
        // here.
        Game.Until(() => Me.GetGoodsNum(Potion) == 1, "one potion is left");
    }

    /// <summary>
    /// The first character leaves with the window open, its shop tab in front and potions chosen
    /// for sale. Window, choice and bag are three separate things that could carry over, so each
    /// has its own check.
    /// </summary>
    [Fact]
    public void A_new_character_sees_neither_the_last_ones_window_nor_its_bag()
    {
        Game.EnterWorld(Realm);
        Give(Potion, 11);
        Game.Click("menu/UICharacter");
        Game.Click("tab_shop");
        Game.Until(() => Game.IsShown("sale/chosen"), "the shop offers the potions");
        BackAmongTheCharacters();

        Game.EnterAsNewCharacter(Realm, "Ada", job: 2);
        // Gives a leftover window the time to show itself; checked at once, the assertion below
        // could pass too early.
        Game.Run(2);
        Assert.False(UIManager.IsActiveWindow(UI_ID_ENUM.UICharacter), "the character window stays closed");

        Game.Click("menu/UICharacter");
        Game.Click("tab_shop");
        // Waiting for an offer proves that the shop is drawn, so that the missing sale below is
        // not just a page that has yet to fill.
        Game.Until(() => Game.IsShown("offers/offer7"), "the shop shows");
        Assert.False(Game.IsShown("sale/chosen"), "nothing of the last character is offered for sale");
        Assert.Null(SlotOf(Potion));
    }

    [Fact]
    public void A_window_that_the_settings_hid_does_not_come_back_over_the_next_character()
    {
        Game.EnterWorld(Realm);
        Game.Click("menu/UIHangUp");
        Game.Until(() => UIManager.IsActiveWindow(UI_ID_ENUM.UIHangUp), "the farming window opens");
        // The settings hide it, and it keeps its place in the stack to come back when they close.
        BackAmongTheCharacters();

        Game.EnterAsNewCharacter(Realm, "Ada", job: 2);
        Game.Run(2);
        Assert.False(UIManager.IsActiveWindow(UI_ID_ENUM.UIHangUp), "the farming window stays closed");
    }

    // The cross of the settings is a close like any other: the window that they hid comes back.
    [Fact]
    public void The_window_that_the_settings_hid_comes_back_when_their_cross_closes_them()
    {
        Game.EnterWorld(Realm);
        Game.Click("menu/UICharacter");
        Game.Until(() => UIManager.IsActiveWindow(UI_ID_ENUM.UICharacter), "the character window opens");
        Game.Tap(Key.F1);
        Game.Until(() => Game.IsShown("btn_roles"), "the settings open");
        // A hidden window counts as not active even though it keeps its place in the stack.
        Assert.False(UIManager.IsActiveWindow(UI_ID_ENUM.UICharacter), "the settings hide it");

        Game.Click("UISystemSetting/frame/btn_close");
        Game.Until(() => UIManager.IsActiveWindow(UI_ID_ENUM.UICharacter), "the character window comes back");
        Assert.False(Game.IsShown("btn_roles"), "the settings are gone");
    }

    [Fact]
    public void With_every_window_closed_the_next_to_close_brings_back_the_main_one()
    {
        Game.EnterWorld(Realm);
        UIManager.CloseAllWindowBefore(WindowLayer.Collider);
        // This button belongs to the main window, so its absence shows that the main window is
        // closed. It also means that the character window cannot be opened by a click here, hence
        // the direct call below.
        Game.Until(() => !Game.IsShown("menu/UICharacter"), "the main window closes");

        UIManager.OpenWindow(UI_ID_ENUM.UICharacter);
        Game.Until(() => UIManager.IsActiveWindow(UI_ID_ENUM.UICharacter), "the character window opens");
        Game.Click("UICharacter/frame/btn_close");

        Game.Until(() => Game.IsShown("menu/UICharacter"), "the main window comes back");
        Assert.False(UIManager.IsActiveWindow(UI_ID_ENUM.UICharacter));
    }

    // The announcement gives the window back itself when the main window has gone meanwhile, as during a jump's
    // flight, so auto-play's resume cannot; a window left set aside would open unasked at a later resume.
    [Fact]
    public void A_window_set_aside_for_a_new_feature_is_given_back_when_the_announcement_ends()
    {
        Game.EnterWorld(Realm);
        Game.Click("menu/UICharacter");
        Game.Until(() => UIManager.IsActiveWindow(UI_ID_ENUM.UICharacter), "the character window opens");

        // Past the guide, whose step for this feature would rightly hold the window back.
        GameApp.Account.isGuidOver = true;
        DataManager.Instance.AddFunctionLimit(FunctionLimitTemplateData.Records.First());
        Game.Until(() => Game.IsShown("ContainerObj/Desc"), "the feature is announced");
        // While the announcement shows, winID remembers the window that was set aside for it.
        Assert.Equal(UI_ID_ENUM.UICharacter, UIManager.Instance.winID);
        UIManager.CloseWindow(UI_ID_ENUM.UIMain);
        Game.Until(() => !UIManager.IsActiveWindow(UI_ID_ENUM.UINewFunction), "the announcement ends");

        // The memory must be empty as well as the window open: an entry left here could open the
        // window again after the player has closed it.
        Assert.Equal(UI_ID_ENUM.None, UIManager.Instance.winID);
        Assert.True(UIManager.IsActiveWindow(UI_ID_ENUM.UICharacter), "the character window is back");
        Game.Click("UICharacter/frame/btn_close");
        // Brings back the main window and lifts the pause, the conditions for an ordinary resume,
        // so that a window still remembered would get its chance to open.
        UIManager.ShowMainWindow();
        Me.AiTaskContainer!.Pause = false;
        Game.Run(0.5f);
        Assert.False(UIManager.IsActiveWindow(UI_ID_ENUM.UICharacter), "the closed window stays closed");
    }

    [Fact]
    public void A_toast_of_the_world_is_not_read_among_the_characters()
    {
        Game.EnterWorld(Realm);
        // A long life, so that the toast would outlast the way back by itself.
        UINormalTips.ShowNormalTip("You have entered a safe area.", 600);
        // Key 0 is the place where a lone toast shows.
        Game.Until(() => UINormalTips.normaltipPointDic[0].bShow, "the toast shows");
        BackAmongTheCharacters();

        // Looks through all places, not just the first, as a toast left in any of them would be
        // read among the characters.
        Assert.DoesNotContain(UINormalTips.normaltipPointDic.Values, toast => toast.bShow);
        // Clearing must leave the place usable: a toast that was hidden but still held it would
        // keep this one away.
        UINormalTips.ShowNormalTip("A new toast");
        Game.Until(() => UINormalTips.normaltipPointDic[0].bShow, "a toast shows again");
    }

    [Fact]
    public void A_key_casts_the_skill_of_its_button_which_then_shows_its_cool_down()
    {
        Game.EnterWorld(Realm);
        Assert.True(Game.IsShown("Skill_5"));
        // Taken from the button's hotkey and not from a fixed id, so the request is compared with
        // whatever skill the button holds.
        var ward = Me.GetLearnedSkill(Me.GetHotkey(HotKetType.Skill_3))!;

        // Keys count from one and buttons from zero, so Digit4 presses Skill_3.
        Game.Tap(Key.Digit4);
        Game.Until(() => Realm.Received<com.proto.ReqUseSkillMessage>().Any(each => each.SkillID == ward.q_skillID),
            "the ward is asked for");
        // The length test keeps int.Parse away from an empty label. A count above 10 also makes
        // sure that the 9 awaited next is still to come.
        Game.Until(() => Sightings.TextAt("Skill_3/time") is { Length: > 0 } seconds && int.Parse(seconds) > 10,
            "the button counts its cool-down");
        Game.Until(() => Sightings.TextAt("Skill_3/time") == "9", "the count goes down by the second");
        // The text is null when the label is out of view and empty when it shows nothing; either
        // means that the count is gone.
        Game.Until(() => Sightings.TextAt("Skill_3/time") is null or "", "the count is gone once the skill is ready");
    }

    [Fact]
    public void After_steering_one_click_of_auto_fights_again_and_its_glow_says_so()
    {
        Game.EnterWorld(Realm);
        Game.Click("btn_autofight");
        Game.Until(() => AutoFighting, "the fight starts");

        // Holds the key until the task has gone, so steering itself has to end the fight.
        Game.Steer(Key.D, until: () => !AutoFighting);
        // A change of form or of map shows the skills afresh, the switch with them.
        UIManager.BroadcastMsgSentry("SetSkillData");
        Game.Run(0.5f);
        Assert.False(Game.IsShown("btn_autofight/glow"), "the switch shows the fight ended");

        // A switch that still took the fight for running would use up this click to end it, and
        // the wait below would run out.
        Game.Click("btn_autofight");
        Game.Until(() => AutoFighting, "one click starts the fight again");
        Assert.True(Game.IsShown("btn_autofight/glow"));
    }

    [Fact]
    public void A_dead_player_sees_who_did_it_and_revives_at_the_start()
    {
        Game.EnterWorld(Realm);
        // Walks four units from the revival point at x 100. The check at the end allows one unit,
        // so a player revived on the spot would fail it.
        Game.WalkByClick(104, 97);
        Realm.WithAvatar(avatar => Realm.Server.Fights.Wound(
            avatar.Zone.All<Creature>().First(creature => creature.Rule.Fights), avatar, 100_000));

        Game.Read("You have fallen");
        Game.Click("btn_revive");
        Game.Until(() => Me.IsAlive && !Game.IsShown("btn_revive"), "the player is back");
        Assert.InRange(Me.Position.DistanceXZ(new Vector3(100, 0, 97)), 0, 1);
    }

    [Fact]
    public void A_line_typed_into_the_chat_comes_back_on_its_channel_with_its_brackets_kept()
    {
        Game.EnterWorld(Realm);
        Game.Click("btn_channel");
        Game.Type("chat/input", "hello [ff0000]there");
        Game.Tap(Key.Return);

        // The colour marks around channel and name stay live, while a zero-width space after the
        // typed bracket keeps the player's own from being read as one.
        Game.Read("[e8be6a]Nearby[-] [8fc8ff]Ada[-]: hello [\u200Bff0000]there");
    }

    [Fact]
    public void The_chat_tells_of_the_troll_once_at_most_while_it_falls_and_rises_again()
    {
        const int Troll = 2101;
        Game.EnterWorld(Realm);
        Realm.WithAvatar(avatar => Realm.Server.World.Transfer(avatar, 1002, new Vector2(198, 211)));
        Game.UntilOnMap(1002);
        // The same creature object serves both falls, and its id finds its counterpart on the
        // client.
        var troll = Realm.WithAvatar(avatar => avatar.Zone.All<Creature>().Single(each => each.Rule.Id == Troll));
        for (var fall = 0; fall < 2; fall++)
        {
            // Each blow waits until the client sees the troll standing; otherwise the second could
            // land before it has risen.
            Game.Until(() => GameObjectManager.Instance.FindMapObject<MonsterObject>(troll.Id) is { IsAlive: true },
                "the troll stands");
            Realm.WithAvatar(avatar => Realm.Server.Fights.Wound(avatar, troll, troll.Hp));
            // The pattern also matches when no object is found, so a troll lying dead and one
            // already removed both count as fallen.
            Game.Until(() => GameObjectManager.Instance.FindMapObject<MonsterObject>(troll.Id) is not { IsAlive: true },
                "the troll falls");
        }
        Game.Until(() => GameObjectManager.Instance.FindMapObject<MonsterObject>(troll.Id) is { IsAlive: true },
            "the troll rises again");
        // Lets late lines arrive before they are counted. With two falls and two risings, a line
        // for each would exceed the one allowed.
        Game.Run(3);

        // Loot is news at every kill; the troll's coming is not.
        Assert.InRange(ChatManagerNew.Instance.AllChatList.Count(line => line.content.Contains("Old Mossback")), 0, 1);
    }

    /// <summary>
    /// Gives the name of the bag cell that holds the item, such as slot3 for packegpos 3, or null
    /// when the bag has none. With several stacks it is the first one found.
    /// </summary>
    private static string? SlotOf(int template) => Me.PackegGoods.Find(goods => goods.goodindex == template) is { } held
        ? $"slot{held.packegpos}"
        : null;

    /// <summary>
    /// Returns once the realm's bag is filled, not the client's, so callers wait before they click.
    /// The full name picks the realm's Goods over the client's class of the same name.
    /// </summary>
    private void Give(int template, int count) =>
        Realm.WithAvatar(avatar => Realm.Server.Bags.Give(avatar, new Kesh.Realm.Goods(Rules.Items[template], count)));

    /// <summary>Goes back to the hero list through the settings, as a player does.</summary>
    private void BackAmongTheCharacters()
    {
        // The settings hide the window that is open, so callers leave the world with that window
        // hidden and not closed.
        Game.Tap(Key.F1);
        Game.Click("btn_roles");
        Game.Until(() => Game.IsShown("btn_entergame"), "the characters are back");
    }
}
