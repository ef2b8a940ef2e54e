/*
 * Checks the block of ability values: how it is read from text or entries, listed back by code,
 * clamped and combined by arithmetic. Blocks are compared as whole values, so a field that changes
 * unexpectedly fails the test too.
 */
namespace Kesh.Client.Tests;

public sealed class BaseAbilityTests : ClientTest
{
    /// <summary>
    /// With one number, 401 gets it as both ends, and a maximum of 50 below the minimum of 100 is
    /// raised to 100. The fourth number is a job: 2 is left out for job 1, while 0 fits every job
    /// and job 0 takes all. Malformed or unknown entries are skipped.
    /// </summary>
    [Theory]
    [InlineData("401_100", 1, "401:100-100")]
    [InlineData("401_100_50", 1, "401:100-100")]
    [InlineData("402_100_250", 1, "402:100-250")]
    [InlineData("403_10_0_2,404_3_0_1,405_4_0_0", 1, "404:0-3 405:0-4")]
    [InlineData("403_10_0_2,404_3_0_1", 0, "403:0-10 404:0-3")]
    [InlineData("999_5,5,403,,403_x,0_9", 1, "")]
    [InlineData("469_1,412_2,411_5,400_3", 1, "400:0-3 411:0-5 412:0-2 469:0-1")]
    public void ReadsAListForAJobAndListsItInCodeOrder(string text, int job, string expected)
    {
        var block = new BaseAbility();
        block.Parse(text, job);
        var entries = block.ToList().Select(entry => $"{entry.type}:{entry.min}-{entry.max}");
        Assert.Equal(expected, string.Join(' ', entries));
    }

    [Fact]
    public void EachOfTheCodesHasAFieldOfItsOwn()
    {
        // Codes 390 to 479 each carry themselves as value, so two codes sharing a field would show
        // as a wrong number.
        var codes = Enumerable.Range(390, 90).ToList();
        var block = new BaseAbility();
        block.Parse([.. codes.Select(code => new AddonInfo(code, code, 0))]);

        var mapped = codes.FindAll(code => block.GetValueByType(code) != "");
        Assert.Equal(45, mapped.Count);
        Assert.All(mapped, code => Assert.Equal($"{code}", block.GetValueByType(code)));
        Assert.Equal((458, 426f, 428), (block.ResFire, block.PhyReduce, block.ExtraDamage));
    }

    [Fact]
    public void EntriesAreClampedAfterThemUnlessThereAreNone()
    {
        var block = new BaseAbility { Defence = -4 };
        block.Parse(null);
        block.Parse([]);
        Assert.Equal(-4, block.Defence);

        // One entry is enough to clamp the whole block: Defence goes from -4 to 0 although only
        // 404 was given.
        block.Parse([new AddonInfo(404, -5, 0)]);
        Assert.Equal((0, 0), (block.Defence, block.MagicDefence));
    }

    [Fact]
    public void ArithmeticLeavesOutHitPointsAndClampsOnlyBetweenBlocks()
    {
        // Fight is set beyond the range of an int, so a sum that narrowed it would lose it.
        var a = new BaseAbility { Hp = 9, PvpDamage = 9, AttackMin = 3, Defence = -4, Thorns = 0.5f, Fight = 5L << 32 };
        var b = new BaseAbility { AttackMin = 5, Defence = 1 };

        Assert.Equal(new BaseAbility { AttackMin = 8, Defence = -3, Thorns = 0.5f, Fight = 5L << 32 }, a + b);
        // 3 - 5 and -4 - 1 both fall below zero and come out as 0, whereas the sum above keeps its
        // -3.
        Assert.Equal(new BaseAbility { Thorns = 0.5f, Fight = 5L << 32 }, a - b);
        // A difference can leave a range with only its minimum above zero, which is listed all the same.
        Assert.Equal([(401, 2, 0), (403, 0, 5)], (b - a).ToList().Select(entry => (entry.type, entry.min, entry.max)));
        Assert.Equal(new BaseAbility { AttackMin = 15 }, a * b);
        // Scaling by a number cuts 4.5 down to 4 and leaves -6 negative.
        Assert.Equal(new BaseAbility { AttackMin = 4, Defence = -6, Thorns = 0.75f }, (a with { Fight = 0 }) * 1.5f);
    }
}
