/*
 * Drives Me.UseSkill, FindTarget and the skill tables without a realm, and judges them by the
 * ReqUseSkillMessage requests that were sent and by where figures stand. Skills enter through
 * Learn, which writes straight into the player's learned skills, and enemies through Foe, which
 * places them to the right of Spot and registers them on the map. Since no realm answers here,
 * cool-downs and hit results are put in by hand, and Run or Step lets the time pass that the
 * player needs between requests.
 */
using ReqUseSkillMessage = com.proto.ReqUseSkillMessage;

namespace Kesh.Client.Tests;

public sealed class SkillUseTests : PlayerTest
{
    /// <summary>
    /// Values for SkillTemplate.bSelect; they decide what becomes of a request whose target is gone
    /// by the time the player is in range.
    /// </summary>
    private const int TargetOptional = 0, NeedsTarget = 1, Untargeted = 2;

    public enum Fate { Stays, Dies, Vanishes }

    [Fact]
    public void A_combo_advances_with_each_request_and_starts_over()
    {
        var first = Learn(new() { q_skillID = 1, q_nextskillID = 2, bSelect = Untargeted });
        Learn(new() { q_skillID = 2, q_nextskillID = 3 });
        Learn(new() { q_skillID = 3 });

        for (var press = 0; press < 4; press++)
        {
            // The first skill of the chain is passed every time and the player finds the step that
            // is due. The second call comes in the same instant and must send nothing, so four
            // presses give 1, 2, 3 and, as 3 has no successor, 1 again.
            Me.UseSkill(first);
            Me.UseSkill(first);
            Run(0.2);
        }

        Assert.Equal([1, 2, 3, 1], Sent<ReqUseSkillMessage>().Select(request => request.SkillID));
    }

    [Fact]
    public void A_skill_with_variants_sends_each_of_them_and_never_the_same_twice_running()
    {
        var skill = Learn(new() { q_skillID = 1, bSelect = Untargeted, RandomSkillList = [1, 2, 3] });
        Learn(new() { q_skillID = 2 });
        Learn(new() { q_skillID = 3 });

        // Sixty presses make it practically certain that each of the three variants turns up,
        // unless the choice is heavily lopsided.
        for (var press = 0; press < 60; press++)
        {
            Me.UseSkill(skill);
            Run(0.2);
        }

        var sent = Sent<ReqUseSkillMessage>().Select(request => request.SkillID).ToArray();
        Assert.Equal([1, 2, 3], sent.Distinct().Order());
        // Pairs each request with the one after it: 1, 3, 2 gives (1, 3) and (3, 2), and a repeat
        // would show as an equal pair.
        Assert.DoesNotContain(sent.Zip(sent.Skip(1)), pair => pair.First == pair.Second);
    }

    [Fact]
    public void A_cool_down_spreads_round_a_cyclic_chain_and_refuses_without_locking()
    {
        var first = Learn(new() { q_skillID = 1, q_nextskillID = 2, Sing_time = 5000 });
        var second = Learn(new() { q_skillID = 2, q_nextskillID = 1 });
        // Only skill 2 cools down, for 1000 ms, yet skill 1 must be refused too because the two
        // are chained. The chain runs 1, 2, 1, so whatever walks it has to notice that it is back
        // at the start.
        Me.SetCDEndTime(2, GameApp.ServerTime + 1000);

        Assert.False(Me.UseSkill(first) || Me.UseSkill(second));
        Run(1.1);
        // Succeeds only if the refusals above left nothing behind that blocks the player.
        Assert.True(Me.UseSkill(first));
        Assert.False(Me.UseSkill(second));
    }

    [Theory]
    [InlineData(NeedsTarget, Fate.Stays, 7L)]
    [InlineData(NeedsTarget, Fate.Dies, null)]
    [InlineData(NeedsTarget, Fate.Vanishes, null)]
    [InlineData(TargetOptional, Fate.Vanishes, 0L)]
    public void A_far_target_is_approached_first_and_struck_where_it_stood_unless_the_skill_needs_it_alive(
        int kind, Fate fate, long? struckAt)
    {
        var foe = Foe(7, distance: 12);
        var struck = 0;
        var skill = Learn(new() { q_skillID = 1, q_range_limit = 4, bSelect = kind });
        Assert.True(Me.UseSkill(skill, _ => struck++, foe));
        // UseSkill has accepted, but the foe stands at 12 and the range is 4, so the player must
        // walk first. It is expected to stop at 12 - 4 = 8.
        Assert.Empty(Sent<ReqUseSkillMessage>());
        if (fate == Fate.Dies)
            foe.OnDeath(0);
        else if (fate == Fate.Vanishes)
            foe.Destroy();
        Run(2);

        AssertAt(Spot + Vector3.Right * 8, Me.Position);
        var requests = Sent<ReqUseSkillMessage>();
        // With no request at all the left side is null, which matches the cases that expect no
        // strike. A vanished optional target gives 0: the request goes out without a target.
        Assert.Equal(struckAt, requests.SingleOrDefault()?.targetId);
        Assert.Equal(struckAt is 7 ? 1 : 0, struck);
        // The aimed point stays at 12 even when the foe has been destroyed on the way.
        if (struckAt is not null)
            AssertAt(Spot + Vector3.Right * 12, requests[0].pos.ToVector3());
    }

    [Fact]
    public void Asking_at_every_tick_while_closing_in_sends_one_request_as_the_target_comes_into_range()
    {
        var foe = Foe(7, distance: 12);
        var skill = Learn(new() { q_skillID = 1, q_range_limit = 4, bSelect = NeedsTarget });
        var struck = 0;

        // As auto-fight does: the realm has not answered yet, so at the next tick the skill is still ready.
        for (var frame = 0; frame < 200 && struck == 0; frame++)
        {
            Me.UseSkill(skill, _ => struck++, foe);
            Step();
        }

        Assert.Single(Sent<ReqUseSkillMessage>());
    }

    [Fact]
    public void Searches_hand_out_enemies_nearest_first_and_start_over()
    {
        // Added out of order, so that the expected 11, 12, 13 can come only from the distances.
        Foe(12, 3.6f);
        Foe(11, 3.2f);
        Foe(13, 30);
        Assert.Equal([11, 12, 13, 11], Search());

        Me.SetHotKey(HotKetType.AutoFightDis, 3);
        // The foe at 30 drops out, while those at 3.2 and 3.6 still count with a setting of 3. The
        // list opens with 12 because the search before ended on 11, and the player carries on from
        // its last find.
        Assert.Equal([12, 11, 12, 11], Search());

        static long[] Search() => [.. Enumerable.Range(0, 4).Select(_ => Me.FindTarget(true, false)!.ID)];
    }

    [Fact]
    public void Each_hit_of_a_result_moves_its_own_target_and_a_hit_on_one_out_of_sight_is_passed_over()
    {
        var (first, second) = (Foe(11, 3), Foe(12, 6));
        var message = new com.proto.ResSkillHurtResultMessage { casterID = Me.ID, skillID = 404 };
        message.hurtResult.AddRange(
        [
            new() { targetID = 11, position = (Spot + Vector3.Forward * 2).ToProtoVector3() },
            new() { targetID = 99, position = Spot.ToProtoVector3() },
            new() { targetID = 12, position = (Spot + Vector3.Forward * 4).ToProtoVector3() },
        ]);

        MsgManager.Instance.ResSkillHurtResultMessage(message);

        AssertAt(Spot + Vector3.Forward * 2, first.Position);
        AssertAt(Spot + Vector3.Forward * 4, second.Position);
    }

    [Fact]
    public void The_skill_list_has_each_skill_of_the_job_once_in_the_order_of_unlocking()
    {
        new GlobalConfigTemplateData().Load(new GlobalConfigTemplate { name = "shanbijineng", value = "50" });
        new SkillTemplateData().Load(
            Row(10, 1, job: 1, unlock: 9), Row(10, 2, job: 1, unlock: 9), Row(20, 1, job: 0, unlock: 2),
            Row(30, 1, job: 2, unlock: 1), Row(50, 1, job: 1, unlock: 1));
        var skills = UserSkillManager.Instance;

        // Job 0 counts as everyone's and job 2 is another's. Skill 50 would come first by its
        // unlock level, but the configured value names it and it is left out. Skill 10 appears
        // once, with its level 1 row, after 20, since 9 is later than 2.
        Assert.Equal(["20_1", "10_1"], skills.GetUserActiveSkill().Select(row => row.q_skillID_q_grade));
        skills.AddNewHotKey(1, 10);
        // Skill 30 belongs to another job, so its slot stays at 0.
        skills.AddNewHotKey(2, 30);
        Assert.Equal((10, 0), (skills.GetSkillIdByKet(1), skills.GetSkillIdByKet(2)));

        static SkillTemplate Row(int id, int level, int job, int unlock) => new()
        {
            q_skillID_q_grade = $"{id}_{level}",
            q_skillID = id,
            q_skill_level = level,
            q_skill_job = job,
            q_deblocke = unlock,
            q_skill_showType = 1,
            q_skill_user = 1,
        };
    }

    [Fact]
    public void A_skill_is_raised_only_with_its_price_and_the_level_and_never_for_nothing()
    {
        // A price reads as goods index and amount: "99,3" is met by the three pieces of 99 added
        // below.
        SkillTemplate sword = Row(10, 1), nextSword = Row(10, 2, cost: "99,3"), shout = Row(20, 1);
        new SkillTemplateData().Load(sword, nextSword, shout, Row(20, 2, cost: ""));
        Learn(sword);
        Learn(shout);
        var skills = UserSkillManager.Instance;

        Assert.False(skills.IsCanUpGrade(sword));
        Me.PackegGoods.Add(new Goods { ID = 1, goodindex = 99, m_dwAmount = 3 });
        Assert.True(skills.IsCanUpGrade(sword));
        // The price is still in the bag, so the level alone now decides.
        nextSword.q_needgrade = Me.Level + 1;
        Assert.False(skills.IsCanUpGrade(sword));
        // The next level of shout has an empty price, which means it cannot be bought, not that it
        // is free.
        Assert.False(skills.IsCanUpGrade(shout));

        static SkillTemplate Row(int id, int level, string cost = "") => new()
        {
            q_skillID_q_grade = $"{id}_{level}",
            q_skillID = id,
            q_skill_level = level,
            q_skill_job = 1,
            q_skill_showType = 1,
            q_skill_user = 1,
            q_goodxiaohao = cost,
        };
    }

    /// <summary>
    /// The assignment yields the row itself, so a test can learn a skill and keep it in one line. A
    /// second row with the same id replaces the first.
    /// </summary>
    private static SkillTemplate Learn(SkillTemplate skill) => Me.learnedSkills[skill.q_skillID] = skill;

    private static AnimalObject Foe(long id, float distance)
    {
        var foe = Scenery.Place(new AnimalObject { ID = id }, Spot + Vector3.Right * distance);
        GameObjectManager.Instance.AddMapObject(foe);
        return foe;
    }
}
