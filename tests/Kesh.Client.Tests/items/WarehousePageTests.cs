/*
 * Measures the warehouse page without opening its window, from a copy whose widget bounds are all
 * taken relative to the page.
 */
using Kesh.Widgets;

namespace Kesh.Client.Tests;

/// <summary>How the warehouse page of the character window is laid out.</summary>
public sealed class WarehousePageTests : WindowTest
{
    [Fact]
    public void TheRuleBetweenTheSidesCrossesNoText()
    {
        var page = Copy<Transform>("warehouse_page");
        // Inactive widgets are included, so text that is hidden at first is checked too.
        var rules = page.GetComponentsInChildren<Sprite>(includeInactive: true)
            .Where(sprite => sprite.SpriteName == "rule").Select(sprite => sprite.Transform.WidgetBounds(page)).ToList();
        // Without a rule, the checks below would pass having compared nothing.
        Assert.NotEmpty(rules);

        foreach (var label in page.GetComponentsInChildren<Label>(includeInactive: true))
        {
            var bounds = label.Transform.WidgetBounds(page);
            Assert.All(rules, rule =>
                Assert.False(rule.Overlaps(bounds), $"The rule {rule} crosses {label.Transform.Name} {bounds}"));
        }
    }
}
