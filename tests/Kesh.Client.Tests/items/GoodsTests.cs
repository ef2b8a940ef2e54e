/*
 * Builds Goods and related stores from small hand-written tables and checks holes, fight values,
 * refinement, counts and fashions. The constructor loads one occupation row and three items, whose
 * attribute strings join a type, two numbers and sometimes several entries. Build passes a server
 * record through SetBaseInfo, which looks up the item's row and parses the record. Expected fight
 * values follow from the occupation row: 10 for each point of attack and 2.5 for each of defence.
 */
using com.proto;

namespace Kesh.Client.Tests;

public sealed class GoodsTests : ClientTest
{
    private const int Blade = 1, Armour = 2, Ruby = 3;

    public GoodsTests()
    {
        new SceneObject("Manager").AddComponent<DataManager>();
        new ForceTemplateData().Load(
            new ForceTemplate { q_Occupation = 1, q_attack_max = 10, q_magic_attack_max = 10, q_defense = 2.5f });
        new GoodsTemplateData().Load(
            new()
            {
                q_id = Blade,
                s_type = 3,
                s_quality = 2,
                q_Equiptype = (int)EquipPos.Weapon,
                s_starsattribute = "403_1_1",
                s_starsperattribute = "401_0_5000,404_0_5000",
            },
            new() { q_id = Armour, s_type = 16, s_attributeindex = "403_9_9" },
            new() { q_id = Ruby, s_attributeindex = "401_3_3" });
    }

    [Fact]
    public void Holes_take_their_levels_from_the_table_and_their_stones_from_the_server()
    {
        new InlaidholeTemplateData().Load(new InlaidholeTemplate { q_type = (int)EquipPos.Weapon, q_jieshu = "2,4" });
        // The table's "2,4" gives holes 0 and 1 their levels. The first inlay sets hole 1's type
        // and the second its stone; the third names hole 8, which does not exist, and is dropped.
        // The last lands in hole 9 at place 2 and leaves that hole's own modeID at 0.
        var blade = Build(new()
        {
            modelId = Blade,
            inlays =
            {
                new() { jewelType = 1, holeNum = 1, holetype = 702, upHoleNum = -1 },
                new() { jewelType = 2, modeID = Ruby, upHoleNum = 1 },
                new() { jewelType = 2, modeID = Ruby, upHoleNum = 8 },
                new() { jewelType = 3, modeID = Ruby, upHoleNum = 9, holeNum = 2 },
            },
        });

        // The VIP hole is there although no VIP row is.
        Assert.Equal(
            [(0, 2, 0, 0), (1, 4, 702, Ruby), (5, 0, 0, 0), (9, 0, 706, 0)],
            blade.EquipInlayInfo.Values.Select(hole => (hole.holeNum, hole.level, hole.holetype, hole.modeID)));
        Assert.Equal(new Inlays(2, Ruby), blade.EquipInlayInfo[9].inlay[2]);
        // One Ruby is worth 3 × 10 = 30, so the two placed stones are not both counted here.
        Assert.Equal(30, blade.GetBloodFight());
        // Neither building the item nor weighing it may create a main player as a side effect.
        Assert.Null(Player.MainPlayerOrNull);
    }

    /// <summary>
    /// For occupation 1 the blade's 6 grows by half to 9, worth 90, and one point of defence adds
    /// 2.5; the total is cut to 92. Its refined 401_4 gives 4 × 10 = 40. Occupation 2 cannot use
    /// 401, which leaves 2, but gets 10 from 402_1. Occupation 3 gets the blade's own value and
    /// nothing from the refined entries.
    /// </summary>
    [Theory]
    [InlineData(1, 92, 40)]
    [InlineData(2, 2, 10)]
    [InlineData(3, 92, 0)]
    public void Fight_values_count_what_the_occupation_can_use(int job, int own, int refined)
    {
        Player.MainPlayer.Job = job;
        var blade = Build(new() { modelId = Blade, equipAttr = "401_7_6", upaddonattr = "401_4,402_1,430_9" });

        Assert.Equal((own, refined), (blade.GetAttackValue(), blade.GetAdditionAttackValue()));
    }

    [Fact]
    public void Upgrades_add_the_slots_star_share_and_the_armours_stars_without_piling_up()
    {
        new ArmourUpStarTemplateData().Load(new ArmourUpStarTemplate { q_star = 3, q_addition = 5000 });
        Player.MainPlayer.PlayerEquipPosStarLvDics[0] = new() { q_percent = 25 };
        var armour = Build(new() { modelId = Armour, armourStar = 3, upaddonattr = "403_4" });

        // The refined 403_4 alone is worth 4 × 2.5 = 10; the other 13 come from the slot's 25 and
        // the star row's 5000. Asking twice shows that these shares are not added to the stored
        // attributes on each call.
        Assert.Equal((23, 23), (armour.GetAdditionAttackValue(), armour.GetAdditionAttackValue()));
    }

    [Fact]
    public void Refined_candidates_count_only_once_they_are_accepted()
    {
        var refining = new GoodsRecastInfo();
        refining.SetEquipRecastInfo(new ResObjRefineMessage { addon = Defence(1), update = Defence(3) });
        // One point of defence is 2.5 and reads as 2. Three points are 7.5, which read as 8 while
        // a candidate but as 7 once accepted, so the two getters do not round alike.
        Assert.Equal((2, 8), (refining.GetCurAttackValue(), refining.GetRecastAttackValue()));

        refining.RePlaceAtt();
        // The second call finds no candidate left and must not overwrite the accepted values with
        // nothing.
        refining.RePlaceAtt();
        Assert.Equal((7, 0), (refining.GetCurAttackValue(), refining.GetRecastAttackValue()));

        static UpAddonData Defence(int value) => new() { randomvalue = { new() { type = 403, value = value } } };
    }

    [Fact]
    public void An_item_without_a_row_keeps_its_ids_and_is_worth_nothing()
    {
        // The error is logged while the item is being built, so it has to be announced beforehand.
        ExpectError("物品配置表错误: 99");
        var stray = Build(new() { id = 5, modelId = 99, count = 3 });

        // The id survives, but the amount reads 0 although the record says 3.
        Assert.Equal((5, 0, false), (stray.ID, stray.Amount, stray.IsCdTime));
        Assert.Equal((0, 0), (stray.GetAttackValue(), stray.GetAdditionAttackValue()));
    }

    [Fact]
    public void An_item_filled_again_takes_its_new_row_and_keeps_its_count_with_the_record()
    {
        var item = Build(new() { modelId = Blade, count = 2 });
        Assert.Equal(Blade, item.GoodsBaseInfo!.q_id);
        var record = new ItemAttribute { modelId = Ruby, count = 4 };
        item.SetBaseInfo(record);
        Assert.Equal(Ruby, item.GoodsBaseInfo!.q_id);

        // Amount writes through to the server record. Goods filled from an Equipment have no such
        // record, as the worn item below shows, and keep the count themselves.
        item.Amount = 9;
        Assert.Equal(9, record.count);
        var worn = new Goods();
        worn.SetBaseInfo(new Equipment { CharEuipID = Blade });
        worn.Amount = 3;
        Assert.Equal((3, null), (worn.Amount, worn.ItemAttribute));
        // A blank item has a position that matches no slot and an empty list of base attributes,
        // not a null one.
        Assert.Equal((int.MaxValue, 0), (new Goods().EquipPosition, new Goods().BaseAddon.Count));
    }

    /// <summary>
    /// Frame and plate have separate ranges. Quality 7 falls back to frame "b" but still has a
    /// plate; 8 and -1 get the same fallback frame and an empty plate name.
    /// </summary>
    [Theory]
    [InlineData(0, "b", "yuan_y")]
    [InlineData(1, "ll", "yuan_g")]
    [InlineData(6, "p", "yuan_qc")]
    [InlineData(7, "b", "yuan_lock")]
    [InlineData(8, "b", "")]
    [InlineData(-1, "b", "")]
    public void Each_quality_has_its_frame_and_its_tooltip_plate(int quality, string frame, string plate) =>
        Assert.Equal(
            (frame, plate), (GoodsManager.GetPlateIconName(quality), GoodsManager.GetTipsGoodsPlateName(quality)));

    [Fact]
    public void Fashion_lists_add_up_and_leave_out_what_has_no_row()
    {
        new FashionTemplateData().Load(new() { q_id = 1, q_colrIcon = "red" }, new() { q_id = 2 });
        var store = FashionManager.Instance;
        // Model 3 has no row and is left out. The second message updates model 1 and keeps model
        // 2, so the group holds two fashions, of which only the unlocked one is owned.
        store.SetData(new() { fashions = { new() { modelID = 1 }, new() { modelID = 2 }, new() { modelID = 3 } } });
        store.SetData(new() { fashions = { new() { modelID = 1, unlock = true } } });

        var group = store.fashionDataCache[0][0];
        Assert.Equal((2, 1), (group.Count, store.GetOwnFashionNum()));
        // Model 2, the one whose row has no q_colrIcon, is the default, and being the default does
        // not make it worn.
        Assert.Same(group[2], store.GetDefaultFashion(group));
        Assert.False(group[2].isEquip);
    }

    private static Goods Build(ItemAttribute record)
    {
        var goods = new Goods();
        goods.SetBaseInfo(record);
        return goods;
    }
}
