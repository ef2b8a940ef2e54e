/*
 * Checks the arithmetic of skills without a running world: where a moving skill ends, which
 * targets an area keeps, and how hurt times turn into waits. At places bare map objects around a
 * common Origin, so the rows give offsets and not world positions. The caster stands at offset
 * zero, and its forward direction is +Z.
 */
namespace Kesh.Client.Tests;

public sealed class SkillGeometryTests : ClientTest
{
    private static readonly Vector3 Origin = new(10, 0, 10);

    /// <summary>
    /// Approach stops where the bodies touch: a target at 5 less two radii of 0.5 gives 4, cut to 3
    /// by a range of 3, and a target at 0.8 gives no move. Through covers its full range, going
    /// forward if the target is too close to give a direction. Leap ignores its range of 1 and ends
    /// at 5 - 0.5.
    /// </summary>
    [Theory]
    [InlineData(SkillMove.Approach, 10, 5, 4, 0)]
    [InlineData(SkillMove.Approach, 3, 5, 3, 0)]
    [InlineData(SkillMove.Approach, 10, 0.8f, 0, 0)]
    [InlineData(SkillMove.Through, 10, 5, 10, 0)]
    [InlineData(SkillMove.Through, 10, 0.01f, 0, 10)]
    [InlineData(SkillMove.Ahead, 10, 5, 0, 10)]
    [InlineData(SkillMove.Leap, 1, 5, 4.5f, 0)]
    public void AMovingSkillEndsWhereItsKindSays(int moveType, float range, float targetX, float x, float z)
    {
        var skill = new SkillTemplate { moveType = moveType, moveDistance = range };
        var end = At(0, 0).GetPositionBySkill(skill, Vector3.Zero, At(targetX, 0));
        Near.Equal(Origin + new Vector3(x, 0, z), end);
    }

    /// <summary>
    /// With width 90, shape 1 reaches 45 degrees to either side: (3.1, 3.7) lies at about 40 and is
    /// kept, (3.1, 2.9) at about 47 is not. Monsters get some margin at the edge that players do
    /// not, as the pairs at 5.2 show.
    /// </summary>
    [Theory]
    [InlineData(1, 90, 3.1f, 3.7f, false, true)]
    [InlineData(1, 90, 3.1f, 2.9f, false, false)]
    [InlineData(1, 90, 0, 5.2f, false, false)]
    [InlineData(1, 90, 0, 5.2f, true, true)]
    [InlineData(2, 1, -1, 5, false, true)]
    [InlineData(2, 1, 1.2f, 2, false, false)]
    [InlineData(2, 1, 1.2f, 5.2f, true, true)]
    [InlineData(2, 1, 0, -0.1f, true, false)]
    [InlineData(3, 0, 5, 0, false, false)]
    [InlineData(3, 0, -5, 0, true, true)]
    public void AnAreaKeepsWhatItCovers(int shape, int width, float x, float z, bool isMonster, bool isCovered)
    {
        var target = At(x, z);
        target.Type = isMonster ? ObType.Monster : ObType.Player;
        HashSet<MapObject> targets = [target];

        var skill = new SkillTemplate { q_rangeType = shape, q_rangewidth = width, q_rangedis = 5 };
        new SkillHurt().FilterTargets(At(0, 0), skill, targets, Origin);
        Assert.Equal(isCovered, targets.Contains(target));
    }

    /// <summary>
    /// Times in milliseconds become the gaps between them in seconds: 300, 800, 1500 give 0.3, 0.5,
    /// 0.7. A gap of 0.02 is raised to 0.1, no times at all give one wait of 0.1, and the last time
    /// is held to 99.
    /// </summary>
    [Theory]
    [InlineData("", "0.1", 0.1f)]
    [InlineData("300,800,1500", "0.3 0.5 0.7", 1.5f)]
    [InlineData("20,150020", "0.1 150", 99)]
    public void HurtPointsAreSteppedThrough(string points, string waits, float last)
    {
        var skill = new SkillTemplate();
        skill.HurtPointTime.AddRange(points.Split(',', StringSplitOptions.RemoveEmptyEntries).Select(int.Parse));
        var hurt = new SkillHurt();
        hurt.Init(At(0, 0), skill, Scenery.Place(new Effect()));

        var seen = new List<float>();
        for (; !hurt.IsOver(); hurt.SetHurtTime())
            seen.Add(hurt.HurtTime);
        Assert.Equal(waits.Split(' ').Select(NumberText.ToFloatOrZero), seen);
        Assert.Equal(last, hurt.LastHurtTime);
        hurt.Clear();
        Assert.Equal(0, hurt.LastHurtTime);
    }

    private static MapObject At(float x, float z)
    {
        var placed = Scenery.Place(new MapObject(), Origin + new Vector3(x, 0, z));
        placed.Radius = 0.5f;
        return placed;
    }
}
