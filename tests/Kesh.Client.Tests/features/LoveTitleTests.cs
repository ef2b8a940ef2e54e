/*
 * Checks LoveTitles on hand-made templates alone, with no game running: first the share of a
 * title's needs that is met, then the sort order of titles.
 */
namespace Kesh.Client.Tests;

/// <summary>How near a couple is to a love title, and the order in which titles are earned.</summary>
public class LoveTitleTests
{
    /// <summary>
    /// A need of zero counts as met. Row one: the ring gives 0.5 and 50 of 100 intimacy gives 0.25,
    /// so 0.75. Row five: ring 1 of 4 gives 0.125.
    /// </summary>
    [Theory]
    [InlineData(0, 100, 50, 0, 0.75f)]
    [InlineData(2, 0, 0, 0, 0.5f)]
    [InlineData(0, 100, 300, 0, 1f)]
    [InlineData(2, 100, 100, 5, 1f)]
    [InlineData(4, 200, 0, 1, 0.125f)]
    public void ProgressIsHalfRingAndHalfIntimacyEachCappedAtItsNeed(
        int ringNeeded, int intimacyNeeded, int intimacy, int ring, float expected)
    {
        var title = new LovetitleTemplate { q_hunjielevel = ringNeeded, q_qinmidu = intimacyNeeded };
        Assert.Equal(expected, LoveTitles.Progress(title, intimacy, ring), tolerance: 1e-6f);
    }

    [Fact]
    public void TheRingLevelOrdersTitlesBeforeTheIntimacy()
    {
        var ringed = new LovetitleTemplate { q_id = 1, q_hunjielevel = 1, q_qinmidu = 500 };
        var close = new LovetitleTemplate { q_id = 2, q_hunjielevel = 0, q_qinmidu = 900 };
        var closer = new LovetitleTemplate { q_id = 3, q_hunjielevel = 0, q_qinmidu = 950 };
        List<LovetitleTemplate> titles = [ringed, closer, close];
        // Sorted, the two titles without a ring need lead by rising intimacy, 900 then 950.
        titles.Sort(LoveTitles.Compare);
        Assert.Equal([2, 3, 1], titles.Select(title => title.q_id));
    }
}
