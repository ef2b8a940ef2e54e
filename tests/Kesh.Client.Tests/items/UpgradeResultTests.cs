/*
 * Sends strengthening results straight to the goods manager and records which static delegates it
 * calls, for the player's own equipment and for another player's.
 */
namespace Kesh.Client.Tests;

public sealed class UpgradeResultTests : PlayerTest
{
    [Theory]
    [InlineData(false, 0, true, "false 1", 0)]
    [InlineData(true, 0, true, "true 1", 2)] // The windows count on hearing of one's own strengthening twice.
    [InlineData(true, 3, true, "true 2", 1)]
    [InlineData(true, 0, false, "", 1)]
    public void A_result_tells_the_windows_of_the_player_whose_equipment_it_is(
        bool success, int kind, bool isOwn, string upgrades, int results)
    {
        // Kind 0 reaches StrengthUp as type 1 and kind 3 as type 2. Another player's success skips
        // StrengthUp but still raises StrenthResult once.
        var items = Scenery.Place(new GoodsManager());
        List<string> heard = [];
        var resultsHeard = 0;
        DelegateManager.StrengthUp = (ok, type) => heard.Add($"{ok.ToString().ToLowerInvariant()} {type}");
        DelegateManager.StrenthResult = _ => resultsHeard++;

        items.ResStrengthenUp(new() { isSuccess = success, strengType = kind, playerid = isOwn ? Me.ID : Me.ID + 1 });

        Assert.Equal((upgrades, results), (string.Join(',', heard), resultsHeard));
    }
}
