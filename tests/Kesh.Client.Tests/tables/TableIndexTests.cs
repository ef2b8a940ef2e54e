/*
 * Checks the extra indexes and links that tables build over their rows, such as skill combos, red
 * point ancestors, map doors and the hero roster, and the parsing of columns that depend on
 * occupation or level. These indexes are static, so a load must replace what an earlier one left
 * behind. Tests fill tables through Load, or through LoadBlankRows where the type is known only at
 * run time, and then query the static members.
 */
using System.Collections;
using System.Reflection;
using lumo.core;

namespace Kesh.Client.Tests;

public sealed class TableIndexTests : ClientTest
{
    [Fact]
    public void NoIndexRemembersAnEarlierLoad()
    {
        var tables = TemplateData.Classes.Where(type => type != typeof(CrossserviceTemplateData)).ToList();
        tables.ForEach(type => LoadBlankRows(type, 1));
        // Guards the second half: had the blank rows filled hardly any index, finding them empty
        // later would prove nothing.
        Assert.True(tables.SelectMany(Indexes).Count(index => index.Count > 0) > 30);

        foreach (var type in tables)
        {
            LoadBlankRows(type, 0);
            Assert.True(Indexes(type).All(index => index.Count == 0), $"{type.Name} keeps stale rows.");
        }

        // GetFields returns only the statics declared on the table class itself, and OfType drops
        // nulls and whatever is not a collection.
        static IEnumerable<ICollection> Indexes(Type table) => table
            .GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
            .Select(field => field.GetValue(null)).OfType<ICollection>();
    }

    [Fact]
    public void ARepeatedRowDoesNotHideTheRowsAfterIt()
    {
        ExpectError("重复ID：");
        ExpectError("技能 1_01 与 1_1 的技能ID和等级相同");
        var twin = Skill(1, cooldown: 5);
        // The key "1_01" differs from "1_1", so the twin passes the check for repeated keys and
        // clashes only in the index by skill and level.
        twin.q_skillID_q_grade = "1_01";
        new XunbaoTemplateData().Load(new() { q_id = 1, q_desc = 7 }, new() { q_id = 1 }, new() { q_id = 2 });
        new SkillTemplateData().Load(Skill(1, cooldown: 7), Skill(1), twin, Skill(2));

        Assert.Equal([7, 0], XunbaoTemplateData.XunbaoDataCache[0].Values.Select(draw => draw.q_desc));
        // The first row wins, so skill 1 keeps 7 and not the twin's 5. The 0 belongs to skill 2,
        // which is still indexed after both clashes.
        Assert.Equal([7, 0], SkillTemplateData.SkillModelDic.Values.Select(levels => levels[1].q_cd));
    }

    [Fact]
    public void AComboSharesItsLongestCoolDownEvenWhenItLoops()
    {
        new SkillTemplateData()
            .Load(Skill(1, 100, next: 2), Skill(2, 900, next: 3), Skill(3, 50, next: 1), Skill(4, 10));
        // Skills 1, 2 and 3 form a ring, so all take the longest cool-down, 900, and each names
        // its predecessor: 3, 1 and 2. Skill 4 stands alone and keeps its 10.
        Assert.Equal([(900, 3), (900, 1), (900, 2), (10, 0)],
            SkillTemplateData.Records.Select(skill => (skill.q_cd, skill.upSkillID)));
        // The rows have level 1 only, yet asking for level 0 still finds the skill.
        Assert.Equal(2, SkillTemplateData.GetTemplate(2, 0)?.q_skillID);
    }

    [Fact]
    public void ASkillKeepsTheLinksThatResolve()
    {
        ExpectError("的SkillActionInfo 1,x 解析错误");
        ExpectError("的warningSkillEffects 8 找不到配置ID=8");
        var skill = Skill(1);
        (skill.SkillActionInfo, skill.SkillEffects, skill.warning_effectid) = ("1,x", "0,5", "8");
        new SkillActionTemplateData().Load(new SkillActionTemplate { SkillActionInfo_id = 1, ActionID = 33 });
        new SkilleffectTemplateData().Load(new SkilleffectTemplate { SkillEffects_ID = 5 });
        new SkillTemplateData().Load(skill);

        // Links point into the action and effect tables, so this is called only once those are
        // loaded.
        SkillTemplateData.Instance!.OnAllDataInit();

        // Action 1 leads to ActionID 33 although x fails beside it, the 0 among the effects is
        // passed over, and effect 8 has no row.
        Assert.Equal((33, 1, 0),
            (skill.GetSkillActionInfoM(0)?.ActionID, skill.skillEffects.Count, skill.warningSkillEffects.Count));
    }

    [Fact]
    public void ASkillDrawsAnActionOfTheTypeAskedForWithoutGarbage()
    {
        var skill = Skill(1);
        foreach (var (id, type) in new[] { (1, 0), (2, 1), (3, 0), (4, 0) })
            skill.skillActions.Add(new SkillActionTemplate { ActionID = id, Action_type = type });

        var drawn = new HashSet<int>();
        // Type 0 has three candidates, so 200 draws make missing one of them practically
        // impossible.
        for (var i = 0; i < 200; i++)
            drawn.Add(skill.GetSkillActionInfoM(0)!.ActionID);
        (SkillActionTemplate? cast, SkillActionTemplate? none) = (null, null);
        // Covers one matching action and none at all. A list built for each draw would show up as
        // allocated bytes.
        var garbage = Allocated.During(() => (cast, none) = (skill.GetSkillActionInfoM(1), skill.GetSkillActionInfoM(2)));

        Assert.Equal([1, 3, 4], drawn.Order());
        Assert.Equal((2, null, 0L), (cast?.ActionID, none, garbage));
    }

    [Fact]
    public void ARedPointLightsItsAncestorsWhileAnyChildIsLit()
    {
        new RedPointTemplateData().Load(
            new() { id = 1 }, new() { id = 2, parentID = 1 }, new() { id = 3, parentID = 2 },
                new() { id = 4, parentID = 2 });
        RedPointTemplate.SetParentRedPointCallback = parent => parent.RefreshRedpoint();

        RedPointTemplateData.SetRedPoint(3, true);
        RedPointTemplateData.SetRedPoint(4, true);
        RedPointTemplateData.SetRedPoint(3, false);
        // Turning 3 off leaves 4 lit, which keeps 2 lit and through it 1. Only when 4 goes out as
        // well does the root go dark.
        Assert.True(RedPointTemplateData.RedPointActive(1));
        RedPointTemplateData.SetRedPoint(4, false);
        Assert.False(RedPointTemplateData.RedPointActive(1));
    }

    [Fact]
    public void ADoorOpenToAllComesBeforeAFactionsOwn()
    {
        ExpectError("地图寻路传送配置错误");
        new TransmitTemplateData()
            .Load(new TransmitTemplate { mapID = 1, linkMaps = ["2,71,1", "oops", "2,70,0", "3,72,1"] });
        // An entry reads target map, door, faction, with 0 open to all. Door 70 beats 71 although
        // 71 comes first and suits faction 1. Faction 2 finds no way to map 3, since 72 belongs to
        // faction 1.
        Assert.Equal(
            [70, 72, null],
            [TransmitTemplateData.GetMapDoor(1, 1, 2)?.doorID, TransmitTemplateData.GetMapDoor(1, 1, 3)?.doorID,
                TransmitTemplateData.GetMapDoor(1, 2, 3)?.doorID]);
    }

    [Fact]
    public void TheRosterListsShownHeroesInSlotOrder()
    {
        new HeroTemplateData().Load(new() { q_id = 1, q_show = 1 }, new() { q_id = 2, q_show = 1 }, new() { q_id = 3 });
        foreach (var model in (int[])[1, 2, 3])
            HeroTemplateData.UpdateHerodata(new() { modelId = model, battleGrid = 4 - model });
        Assert.Equal([2, 1], HeroTemplateData.GetBattleHeroList().Select(hero => hero.modelId));
    }

    [Theory]
    [InlineData("1:10;2:20", 20), InlineData("1:10;3:30", 0), InlineData("1:10", 10), InlineData("10", 0)]
    [InlineData("", 0)]
    public void AValueCanDependOnTheOccupation(string column, int model) =>
        Assert.Equal(model, new ArtifactTemplate { q_model = column }.GetModleID(occ: 2, sex: 1));

    /// <summary>
    /// Levels must match exactly: 4 lies between 3 and 5 and gets 0, not the entries of 3. The x is
    /// not taken for level 0, and a bare 3 without a count does not hide the later 3:7.
    /// </summary>
    [Theory]
    [InlineData("0:1,3:2,5:4", 3, 2), InlineData("0:1,3:2,5:4", 4, 0), InlineData("", 0, 0)]
    [InlineData("x:5,0:1", 0, 1), InlineData(",3,3:7", 3, 7)]
    public void ABosssDailyEntriesAreThoseOfTheVipLevelWrittenAsANumber(string column, int vip, int entries) =>
        Assert.Equal(entries, new BossTemplate { q_daily_entry = column }.GetMaxTimes(vip));

    /// <summary>
    /// The nth entry lands at index n and index 0 stays at its default. Entries that do not hold
    /// three numbers leave a default in their place, so later ones do not shift. The sixth entry
    /// falls outside the array and is dropped.
    /// </summary>
    [Fact]
    public void SeatOffsetsAreIndexedByOccupation() => Assert.Equal(
        [default, new(1, 2, 3), default, new(4, 5, 6), default, default],
        MountTemplateData.SetVector3ByOpp("(1,2,3);1,x,3;4,5,6;7,8;;9,9,9"));

    /// <summary>
    /// The level is fixed at 1 and the key follows from the id, so two calls with the same id make
    /// a repeated key.
    /// </summary>
    private static SkillTemplate Skill(int id, int cooldown = 0, int next = 0) => new()
    {
        q_skillID_q_grade = $"{id}_1",
        q_skillID = id,
        q_skill_level = 1,
        q_cd = cooldown,
        q_nextskillID = next,
    };

    /// <summary>
    /// Does by hand what Load does for a known type: the component is added first, Build hands over
    /// the rows, and Init then indexes them. A count of 0 loads an empty table.
    /// </summary>
    private static void LoadBlankRows(Type type, int count)
    {
        var table = (TemplateData)new SceneObject().AddComponent(type);
        var rows = new TemplateDataSet();
        for (var i = 0; i < count; i++)
            rows.Add(Activator.CreateInstance(table.RecordType)!);
        table.Build(rows);
        table.Init();
    }
}
