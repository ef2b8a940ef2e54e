/*
 * Checks the lines queued for the player when a level-up message raises its attributes. A first
 * message with gains must queue one line for each in turn, and a second with the same values must
 * queue none and allocate no more than opening the window does.
 */
using com.proto;

namespace Kesh.Client.Tests;

public sealed class FightAttributeTests : PlayerTest
{
    [Fact]
    public void A_level_up_announces_each_gain_in_turn_and_makes_nothing_but_its_window_when_nothing_grew()
    {
        new LanguageTemplateData().Load(
            [new() { id = "400", value = "Health" }, new() { id = "700398", value = "Deep" }]);
        var tips = Scenery.Place(new DataManager()).attributeTipsQueue;
        PlayerAbilityAttribute Ability(long maxHp, int phyDeep) => new() { maxHp = maxHp, phyDeep = phyDeep };

        Me.SetFightBaseInfo(new ResPlayerAttributeMessage { reason = 1, ability = Ability(120, 250) });
        // Depth is sent in hundredths of a percent, so 250 reads as 2.5%. Spaces are dropped
        // before comparing.
        Assert.Equal(["Health+20", "Deep+2.5%"], tips.Select(tip => tip.Replace(" ", "")));

        var same = new ResPlayerAttributeMessage { reason = 1, ability = Ability(Me.MaxHP, 250) };
        Me.SetFightBaseInfo(same);
        (Runtime.Log.KeepOn, Log.Enabled) = (false, false);
        // Measures the window's own cost first, as the allowance for the message that changes
        // nothing.
        var window = Allocated.During(() => UIManager.OpenWindow(UI_ID_ENUM.UI_AttributeTips));
        var made = Allocated.During(() => Me.SetFightBaseInfo(same));
        (Runtime.Log.KeepOn, Log.Enabled) = (true, true);
        Assert.Equal((window, 2), (made, tips.Count));
    }
}
