namespace Kesh.Client.Tests;

public sealed class PlateOrderTests
{
    // The player's own first whatever its depth, then from the nearest, however close two depths lie, and those at
    // one depth in the order they were placed: a crowd's sort of many ties, past the few that any sort keeps in order.
    [Fact]
    public void PlatesSortTheirOwnFirstThenFromTheNearestThenInTheOrderPlaced()
    {
        float[] depths = [0.3f, 1, MathF.BitIncrement(1), 2, 2, 7.5f, 40, 1e30f, -1, -0.5f];
        var random = new Random(3);
        var plates = Enumerable.Range(0, 300)
            .Select(position => (KeepsPlace: random.Next(20) == 0, Depth: depths[random.Next(depths.Length)], position))
            .ToList();

        var keys = plates.Select(plate => PlateOrder.Of(plate.KeepsPlace, plate.Depth, plate.position)).ToArray();
        Array.Sort(keys);

        var expected = plates.OrderBy(plate => !plate.KeepsPlace).ThenBy(plate => plate.Depth)
            .Select(plate => plate.position);
        Assert.Equal(expected, keys.Select(PlateOrder.PositionOf));
    }
}
