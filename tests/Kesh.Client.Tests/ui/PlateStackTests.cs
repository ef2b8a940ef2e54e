namespace Kesh.Client.Tests;

public sealed class PlateStackTests
{
    private const float Height = 20;

    [Fact]
    public void PlatesInOnePlaceReadOneAboveTheOtherAndTheOneThatKeepsItsPlaceStays()
    {
        var stack = new PlateStack();
        var plate = new Rect(100, 300, 80, Height);
        Assert.Equal(0, stack.Place(plate, keepsPlace: true));
        Assert.Equal(Height + PlateStack.Gap, stack.Place(plate, keepsPlace: false));
        Assert.Equal(2 * (Height + PlateStack.Gap), stack.Place(plate, keepsPlace: false));

        // One that keeps its place stays under the others, and one beside the stack is not lifted.
        Assert.Equal(0, stack.Place(plate, keepsPlace: true));
        Assert.Equal(0, stack.Place(plate with { X = 181 }, keepsPlace: false));

        stack.Clear();
        Assert.Equal(0, stack.Place(plate, keepsPlace: false));
    }

    [Fact]
    public void PlatesLiftedPastTheCeilingStopThereAndMakeWayForNone()
    {
        var stack = new PlateStack { Ceiling = 60 };
        var plate = new Rect(100, 0, 80, Height);
        var step = Height + PlateStack.Gap;
        Assert.Equal([0, step, 2 * step, 3 * step, 3 * step],
            Enumerable.Range(0, 5).Select(_ => stack.Place(plate, keepsPlace: false)));

        // One over the ceiling from the start is not lifted, and lifts none.
        Assert.Equal(0, stack.Place(plate with { Y = 2 * step + 1 }, keepsPlace: true));
        Assert.Equal(3 * step, stack.Place(plate, keepsPlace: false));
    }

    // Crowds of plates in a few clusters across the cells' edges, below zero and far off the screen among them, come
    // out at the very heights of a search that tries every plate placed before: loose clusters, towers of figures
    // along one line of sight, and towers with tall rectangles among them, which lift those after them past whole
    // rows of cells; with a ceiling, every plate placed before that stands under it.
    [Theory]
    [InlineData(1, 40, 150, 0, float.PositiveInfinity)]
    [InlineData(2, 300, 150, 0, float.PositiveInfinity)]
    [InlineData(3, 1000, 150, 0, float.PositiveInfinity)]
    [InlineData(5, 600, 16, 0, float.PositiveInfinity)]
    [InlineData(6, 400, 40, 20, float.PositiveInfinity)]
    [InlineData(7, 1000, 8, 50, float.PositiveInfinity)]
    [InlineData(8, 1000, 16, 0, 728)]
    [InlineData(9, 600, 40, 20, 300)]
    public void EachPlateRisesAsFarAsOverEveryPlateBeforeIt(int seed, int count, int spread, int tallEvery, float ceiling)
    {
        var random = new Random(seed);
        var centres = Enumerable.Range(0, 6)
            .Select(_ => new Vector2(random.Next(-400, 1600), random.Next(-200, 900))).ToArray();
        var stack = new PlateStack { Ceiling = ceiling };
        for (var round = 0; round < 3; round++)
        {
            stack.Clear();
            var placed = new List<Rect>();
            for (var i = 0; i < count; i++)
            {
                var centre = centres[random.Next(centres.Length)];
                var height = tallEvery > 0 && random.Next(tallEvery) == 0
                    ? 600 + random.NextSingle() * 1500
                    : 8 + random.NextSingle() * 30;
                var plate = new Rect(
                    centre.X + (random.NextSingle() - 0.5f) * spread, centre.Y + random.NextSingle() * 60 - 30,
                    20 + random.NextSingle() * 120, height);
                var keepsPlace = random.Next(50) == 0;
                var lift = stack.Place(plate, keepsPlace);
                Assert.Equal(keepsPlace ? 0 : ClearOfAll(placed, plate, ceiling), lift);
                if (plate.Y + lift <= ceiling)
                    placed.Add(plate with { Y = plate.Y + lift });
            }
        }
    }

    // The layout's stack has room for a crowd before the first: a crowd larger than any before grew it mid-play, and
    // so did the first plates far off the screen, as those of figures beside the camera are.
    [Theory]
    [InlineData(0)]
    [InlineData(10)]
    public void AStackWithRoomForACrowdPlacesTheFirstCrowdWithoutGrowing(int farOffEvery)
    {
        const int crowd = 400;
        var random = new Random(4);
        var plates = Enumerable.Range(0, crowd).Select(i => new Rect(
            random.Next(-200, 1400) + (farOffEvery > 0 && i % farOffEvery == 0 ? 20000 : 0),
            random.Next(-100, 800), 40 + random.Next(100), 20)).ToArray();
        var stack = new PlateStack(crowd);
        Assert.Equal(0, Allocated.During(() =>
        {
            foreach (var plate in plates)
                stack.Place(plate, keepsPlace: false);
        }));
    }

    // Passes over the plates before it, lifting it over each that it covers, until a pass lifts it no more or it is
    // past the ceiling.
    private static float ClearOfAll(List<Rect> placed, Rect plate, float ceiling)
    {
        var (lift, moved, next) = (0f, false, 0);
        while (true)
        {
            var covered = placed.FindIndex(next, other => (plate with { Y = plate.Y + lift }).Overlaps(other));
            if (covered < 0)
            {
                if (!moved)
                    return lift;
                (moved, next) = (false, 0);
                continue;
            }
            lift = placed[covered].Max.Y + PlateStack.Gap - plate.Y;
            if (plate.Y + lift > ceiling)
                return lift;
            (moved, next) = (true, covered + 1);
        }
    }
}
