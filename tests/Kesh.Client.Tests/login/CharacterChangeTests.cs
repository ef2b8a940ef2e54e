/*
 * Plays one character, leaves marks in managers and static fields, returns to the character list,
 * enters as a new character and checks that the marks are gone. Some marks come from play, such as
 * the selected item and the waiting roll, and others are written straight into the fields. The
 * realm hands out the item, so the client learns of it by message as in normal play.
 */
using com.proto;
using Rules = Kesh.Realm.Rules;

namespace Kesh.Client.Tests;

/// <summary>What one character leaves in the managers that outlive it, met by the next on the same account.</summary>
public sealed class CharacterChangeTests : GameTest
{
    private const int Moonbell = 1500001, Cultivation = 7;
    private const string Buttons = "UIGoodsTipNew/UIGoodsInfo/rightBtnList/";

    [Fact]
    public void TheNextCharacterMeetsNothingTheLastLeft()
    {
        Game.EnterWorld(Realm);
        var moonbell = Gain(Moonbell);
        UIManager.Instance.ShowGoodsTips(moonbell, ShowType.SHOW_PACKAGE, UIGoodsTipsNew.InstanceWithButtons);
        // Selling from the tooltip sets the bag's selected item and its selling mode, the two
        // static values checked after the change.
        Game.Click(Buttons + "sellBtn");
        Game.Until(() => UIPackage.packageSelectGoods == moonbell, "the bag works on the moonbell");
        Realm.Push(new ResPushRollsMessage { rollsID = 3, countDown = 60, equip = { Record(moonbell) } });
        Game.Until(() => DataManager.Instance.rollGoodsQunue.Count == 1, "a roll waits");

        // The sample has no roll window: its stand-in says so over the others, and the player closes it.
        Game.Click("PlainWindow/btn_close");
        // The number 7 ends the tip that this change may queue, and the check below looks for that
        // ending.
        Player.MainPlayer.SetCultivation(Cultivation);
        var data = DataManager.Instance;
        data.attributeTipsQueue.Enqueue("Strength+3");
        data.ObjectHeadIcon[1] = new TaskNpcHeadState { mapObjectID = 1, state = 1 };
        (UIManager.Instance.winID, UIManager.Instance.shortCutBuy) = (UI_ID_ENUM.UICharacter, true);
        var registry = GameObjectManager.Instance;
        registry.resLearnSkil = new ResLearnSkillMessage { SkillID = 9, SkillLevel = 2 };
        (registry.EscortNums, registry.packageUnlockBox, registry.completeAchCount) = (3, new(), 4);
        registry.livenessAwardMsg.activityRewards.Add(new ActivityRewards { active = 40 });

        Game.Tap(Key.F1);
        Game.Click("btn_roles");
        Game.Until(() => Game.IsShown("btn_entergame"), "the characters are back");
        Game.EnterAsNewCharacter(Realm);
        // The crafting window must be open before its instance can be asked for a leftover item.
        UIManager.OpenWindow(UI_ID_ENUM.UI_Compose);
        Game.Until(() => Game.IsShown("UIIncinerator/UI_compound/mianUI/compoBtn"), "the crafting window opens");

        Assert.Null(UICompound.Instance.CurAddGoods);
        Assert.Null(UIPackage.packageSelectGoods);
        Assert.False(UIPackage.ShowSellOnShop);
        Assert.Empty(data.rollGoodsQunue);
        // Entering as a new character may queue tips of its own, so only the old one is looked for
        // instead of an empty queue.
        Assert.DoesNotContain(data.bottomTipStrQueue, tip => tip.EndsWith($"{Cultivation}", StringComparison.Ordinal));
        Assert.Empty(data.attributeTipsQueue);
        Assert.DoesNotContain(1, data.ObjectHeadIcon.Keys);
        Assert.Equal((UI_ID_ENUM.None, false), (UIManager.Instance.winID, UIManager.Instance.shortCutBuy));
        Assert.Null(registry.resLearnSkil);
        Assert.Equal((0, null, 0), (registry.EscortNums, registry.packageUnlockBox, registry.completeAchCount));
        // The same holds for the rewards: the old entry is known by its 40 and the rest of the
        // list is left open.
        Assert.DoesNotContain(registry.livenessAwardMsg.activityRewards, reward => reward.active == 40);
    }

    private Goods Gain(int item)
    {
        // The item is given on the realm's side, so the client has it only after the wait that
        // follows.
        Realm.WithAvatar(avatar => { Realm.Server.Bags.Give(avatar, new Kesh.Realm.Goods(Rules.Items[item], 1)); });
        Game.Until(() => Player.MainPlayer.GetGoodsNum(item) > 0, $"{item} arrives");
        return Player.MainPlayer.GetGoodsPos(item)!;
    }

    /// <summary>
    /// The ID is one higher than that of the item in the bag, which keeps the rolled item a
    /// separate one of the same kind.
    /// </summary>
    private static ItemAttribute Record(Goods goods) => new() { id = goods.ID + 1, modelId = goods.goodindex, count = 1 };
}
