/*
 * Checks point sampling and route finding over ground with blocks on it. The first tests put down
 * one block or gate and compare with answers worked out by hand; the later ones scatter blocks at
 * random and compare the engine with itself: asked again, asked from further along, asked
 * backwards, or asked on a map made anew. Found and Shape turn an answer into a value that
 * compares by content. Most searches refill one shared route, so a result has to be read or copied
 * before the next search.
 */
namespace Kesh.Engine.Tests;

public sealed class RouteTests : NavTest
{
    private readonly NavRoute route = new();

    [Fact]
    public void SamplingFindsTheNearestWalkablePointWithinReach()
    {
        // The block reaches from -2 to 2 on both axes, so At(1, 0) lies inside it, 1 away from the
        // side at x = 2. A reach of 2 finds that side and a reach of 0.9 does not.
        Block(0, 0, 4, 4);

        Assert.True(Navigation.Sample(new Vector3(7, 100, 3), 1000, out var point));
        Near.Equal(At(7, 3), point);
        Assert.True(Navigation.Sample(At(1, 0), 2, out point));
        Near.Equal(At(2, 0), point);
        // An endless reach is allowed, and a point far off the ground is answered with the
        // ground's own corner.
        Assert.True(Navigation.Sample(new Vector3(500, 0, 900), float.PositiveInfinity, out point));
        Near.Equal(At(20, 20), point);
        Assert.False(Navigation.Sample(At(1, 0), 0.9f, out _));
        Assert.False(Navigation.Sample(At(7, 3) + Vector3.Up, 0.2f, out _));
        Assert.False(Navigation.Sample(new Vector3(float.NaN), 1000, out _));
    }

    /// <summary>
    /// A row lists x and z in turn for each corner expected, both ends included. From (-10, 1) to
    /// (10, 1) the way past z = 2 is 8.06 + 4 + 8.06 = 20.12 long and the way past z = -2 is 21.09,
    /// so the former is expected. Running along the side at z = 2 needs no turn, and equal ends
    /// still give two corners.
    /// </summary>
    [Theory]
    [InlineData(-10, 5, 10, 5)]
    [InlineData(-10, 2, 10, 2)]
    [InlineData(-2, 2, 2, 2)]
    [InlineData(3, 3, 3, 3)]
    [InlineData(-10, 1, -2, 2, 2, 2, 10, 1)]
    [InlineData(-2, -1, -2, -2, 2, -2, 2, 0)]
    [InlineData(-20, -20, -2, 2, 19, 20)]
    public void ARouteTurnsOnlyWhereItMust(params int[] corners)
    {
        Block(0, 0, 4, 4);
        var expected = corners.Chunk(2).Select(pair => At(pair[0], pair[1])).ToList();

        Assert.True(Navigation.FindRoute(expected[0], expected[^1], route));

        Assert.Equal(RouteStatus.Complete, route.Status);
        Assert.Equal(expected, route.Corners, (first, second) => Vector3.Distance(first, second) < 1e-3f);
    }

    [Fact]
    public void AShortWayRoundACornerStillTurnsThere()
    {
        // Both ends a hair from the corner, on either side: the whole way is a few hundredths long.
        Block(0, 0, 4, 4);
        // On the straight line between these ends x + z is 3.992, against 4 at the corner, so it
        // would cut through the block. The middle corner must survive however short the stretches
        // are.
        Assert.True(Navigation.FindRoute(At(1.99f, 2.002f), At(2.002f, 1.99f), route));

        Assert.Equal(3, route.Corners.Count);
        Assert.True(Vector3.Distance(At(2, 2), route.Corners[1]) < 1e-3f);
    }

    [Fact]
    public void AGateCutsARouteShortUntilItOpens()
    {
        // The gate covers x from -1 to 1 and is longer than the ground, so nothing leads round it.
        // The route then stops at its near side, level with the goal.
        var gate = Block(0, 0, 2, 50);
        Assert.True(Navigation.FindRoute(At(-10, 0), At(10, 5), route));
        Assert.Equal(RouteStatus.Partial, route.Status);
        Near.Equal(At(-1, 5), route.Corners[^1]);

        (Action Change, int Corners)[] changes =
        [
            (() => gate.Transform.Position = Vector3.Back * 10, 4),
            (() => gate.Transform.LocalScale = Vector3.Zero, 2),
            (() => gate.Transform.LocalScale = Vector3.One, 4),
            (gate.DestroyNow, 2),
        ];
        // The changes build on each other, so their order matters. Moved back by 10, the gate ends
        // at z = 15 and the way bends at (-1, 15) and (1, 15), which makes four corners with the
        // ends. Scaled to zero it blocks nothing, and scaled to one it blocks again from the moved
        // place.
        Assert.All(changes, step =>
        {
            step.Change();
            Navigation.FindRoute(At(-10, 0), At(10, 5), route);
            Assert.Equal((RouteStatus.Complete, step.Corners), (route.Status, route.Corners.Count));
        });
    }

    [Fact]
    public void ARouteOrAPointAskedForAgainHasTheSameAnswer()
    {
        var ends = ScatterBlocks(30, ends: 40);
        var first = ends.ConvertAll(end => Found(end.From, end.To));

        // Back and forth among a few, then each again after many others.
        for (var i = 0; i < 200; i++)
        {
            // Four questions in five go round the first three pairs; the fifth goes to a pair
            // picked from them all.
            var pick = i % 5 == 4 ? Dice.Range(0, ends.Count) : i % 3;
            Assert.Equal(first[pick], Found(ends[pick].From, ends[pick].To));
        }
    }

    [Fact]
    public void AMapThatHasSearchedMuchFindsTheRoutesThatANewOneFinds()
    {
        var ends = ScatterBlocks(40, ends: 60);
        var worn = ends.ConvertAll(end => Found(end.From, end.To));

        // Putting up a block and taking it down again makes another map of the same ground, which has seen nothing.
        var block = Block(0, 0, 2, 2);
        // Asking while the block stands makes the engine take it in before it goes again.
        Assert.True(Navigation.Sample(At(5, 5), 10, out _));
        block.DestroyNow();
        // The new map is asked in the opposite order, so an answer that hung on the questions
        // before it would differ. The old answers are turned round too, to stay beside their own
        // pairs.
        ends.Reverse();
        worn.Reverse();
        Assert.Equal(worn, ends.ConvertAll(end => Found(end.From, end.To)));
    }

    [Fact]
    public void RoutesToGoalsNeverAskedForMakeNoGarbage()
    {
        var ends = ScatterBlocks(30, ends: 40);
        // This uncounted pass lets whatever the searches keep grow to its full size first.
        foreach (var (from, to) in ends)
            Navigation.FindRoute(from, to, route);

        // A hair beside each goal is a goal of its own, with a search of the same size.
        var nudge = new Vector3(1e-3f, 0, 0);
        Assert.Equal(0, Allocated.During(() =>
        {
            for (var i = 0; i < ends.Count; i++)
                Navigation.FindRoute(ends[i].From, ends[i].To + nudge, route);
        }));
    }

    [Fact]
    public void TheFirstRoutesOnANewMapMakeNoGarbage()
    {
        var ends = ScatterBlocks(30, ends: 40);
        foreach (var (from, to) in ends)
            Navigation.FindRoute(from, to, route);

        // Another map of the same ground, made before it is asked for a route: no corner has been stood on yet.
        var block = Block(0, 0, 2, 2);
        Assert.True(Navigation.Sample(At(5, 5), 10, out _));
        block.DestroyNow();
        // Asking once more after the block is gone has the map made out here, where its cost is
        // not counted.
        Assert.True(Navigation.Sample(At(1, 1), 10, out _));
        Assert.Equal(0, Allocated.During(() =>
        {
            foreach (var (from, to) in ends)
                Navigation.FindRoute(from, to, route);
        }));
    }

    [Fact]
    public void ARouteAskedForFromFurtherAlongTheWayIsAsShortAsTheOneThatANewMapFinds()
    {
        var further = new List<(Vector3 From, Vector3 To)>();
        foreach (var (from, to) in ScatterBlocks(40, ends: 40))
        {
            // Only routes with a turn serve, because the new start is a random place on the second
            // stretch, past the first corner.
            if (Navigation.FindRoute(from, to, route) && route is { Status: RouteStatus.Complete, Corners.Count: > 2 })
                further.Add((Vector3.Lerp(route.Corners[1], route.Corners[2], Dice.Value), to));
        }
        var told = further.ConvertAll(end => Shape(end.From, end.To));

        // Putting up a block and taking it down again makes another map of the same ground, which has seen nothing.
        var block = Block(0, 0, 2, 2);
        Assert.True(Navigation.Sample(At(5, 5), 10, out _));
        block.DestroyNow();
        Assert.NotEmpty(further);
        Assert.Equal(further.ConvertAll(end => Shape(end.From, end.To)), told);
    }

    [Fact]
    public void RoutesToOneGoalFromManySidesAskedFromFurtherAlongAreAsANewMapFinds()
    {
        var goal = ScatterBlocks(30, ends: 1)[0].To;
        var ways = new List<Vector3[]>();
        for (var side = 0; side < 4; side++)
        {
            var start = At(side % 2 == 0 ? -18 : 18, -15 + 9 * side);
            // The starts lie by turns at x = -18 and x = 18. The corners of a way are copied
            // because the next search refills the route.
            if (Navigation.FindRoute(start, goal, route)
                && route is { Status: RouteStatus.Complete, Corners.Count: > 2 })
                ways.Add([.. route.Corners]);
        }

        // Each figure steps along its own way in turn and asks twice from where it stands, as between frames.
        var asked = new List<Vector3>();
        // Each figure stands at 1/8 to 7/8 of its first stretch, and the inner loop goes to
        // another figure after each place, so questions from different sides alternate.
        for (var step = 1; step < 8; step++)
        {
            foreach (var way in ways)
                asked.Add(Vector3.Lerp(way[0], way[1], step / 8f));
        }
        var told = asked.ConvertAll(from => (Shape(from, goal), Shape(from, goal)));

        var block = Block(0, 0, 2, 2);
        Assert.True(Navigation.Sample(At(5, 5), 10, out _));
        block.DestroyNow();
        Assert.True(ways.Count > 2);
        Assert.Equal(asked.ConvertAll(from => Shape(from, goal)), told.ConvertAll(pair => pair.Item1));
        Assert.Equal(told.ConvertAll(pair => pair.Item1), told.ConvertAll(pair => pair.Item2));
    }

    // Heights along each stretch, the top first; whether one walkable point answers them all.
    [Theory]
    [InlineData(7, 3, 100, 200, 1000, true)]
    [InlineData(7, 3, 100, 300, 150, false)]
    [InlineData(7, 3, 300, 300, 150, false)]
    [InlineData(7, 3, 2, 4, 1000, true)]
    [InlineData(7, 3, 2, 4, 2.5f, false)]
    [InlineData(30, 3, 100, 200, 1000, true)]
    [InlineData(30, 3, 100, 200, 5, false)]
    [InlineData(1, 0, 100, 200, 1000, true)]
    public void AnUprightStretchIsAnsweredOnlyWhereEachOfItsHeightsWouldBeAnsweredAlike(
        float x, float z, float top, float depth, float reach, bool isAnswered)
    {
        Block(0, 0, 4, 4);
        var point = new Vector3(x, top, z);

        // The stretch runs downwards: top 100 and depth 200 cover 100 to -100. At x = 30 the
        // ground's edge at 20 is 10 away sideways, so a reach of 5 answers no height at all, while
        // 1000 answers each with the same point of the edge.
        Assert.Equal(isAnswered, Navigation.SampleAtAnyHeight(point, depth, reach, out var nearest));
        var answers = Enumerable.Range(0, 11).Select(part => point - Vector3.Up * (depth * part / 10))
            .Select(height => Navigation.Sample(height, reach, out var each) ? each : (Vector3?)null).ToList();
        // A yes must hold at all eleven heights with exactly the same point. A no must be borne
        // out by at least one height that has no answer or another one.
        if (isAnswered)
            Assert.All(answers, answer => Assert.Equal(nearest, answer));
        else
            Assert.Contains(answers, answer => answer != answers[0] || answer is null);
    }

    private (RouteStatus, int Corners, string Length) Shape(Vector3 from, Vector3 to)
    {
        Navigation.FindRoute(from, to, route);
        // The length is rounded to thousandths, so that sums which differ only in their last bits
        // compare as equal.
        return (route.Status, route.Corners.Count, route.Length.ToString("F3"));
    }

    /// <summary>Blocks at random over the ground, turned any way, and pairs of ends at random among them.</summary>
    private List<(Vector3 From, Vector3 To)> ScatterBlocks(int blocks, int ends)
    {
        for (var i = 0; i < blocks; i++)
            Block(Dice.Range(-20, 21), Dice.Range(-20, 21), 2 * Dice.Range(1, 4), 2, Dice.Range(0f, 180f));
        return
        [
            .. Enumerable.Range(0, ends).Select(_ => (At(Coordinate(), Coordinate()), At(Coordinate(), Coordinate()))),
        ];

        static float Coordinate() => Dice.Range(-20f, 20f);
    }

    // A point of the clutter's edge may lie within reach of the mesh or beyond it.
    private (RouteStatus, string, bool, string) Found(Vector3 from, Vector3 to)
    {
        Navigation.FindRoute(from, to, route);
        var isNear = Navigation.Sample(to + Vector3.Up, 1.5f, out var nearest);
        return (route.Status, string.Join(" ", route.Corners.Select(Exactly)), isNear, Exactly(nearest));

        // The round-trip format keeps every digit that tells two numbers apart, so equal texts
        // mean equal points.
        static string Exactly(Vector3 point) => point.ToString("R", null);
    }

    // Boxes on a grid line up their corners and sides with each other and with the ends of the routes.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void RoutesThroughClutterStayOnTheMeshAndAreAsLongBothWays(bool onGrid)
    {
        // Even sizes about whole centres and quarter turns put the sides on whole coordinates,
        // where the ends of the routes lie too: a size of 4 centred on 3 reaches from 1 to 5.
        for (var i = 0; i < 60; i++)
            Block(Coordinate(), Coordinate(), 2 * Dice.Range(1, 4), 2, onGrid ? 90 * i : Dice.Range(0f, 180f));
        var back = new NavRoute();
        for (var i = 0; i < 300; i++)
        {
            Assert.True(Navigation.FindRoute(At(Coordinate(), Coordinate()), At(Coordinate(), Coordinate()), route));
            // The way back starts from the ends that the first route really has, since the points
            // asked for may lie inside a block. Only the lengths are compared, as two different
            // ways can be equally long.
            Assert.True(Navigation.FindRoute(route.Corners[^1], route.Corners[0], back));
            Near.Equal(route.Length, back.Length, 0.01f);
            foreach (var (from, to) in route.Corners.Zip(route.Corners.Skip(1)))
            {
                // Had a stretch cut through a block, the nearest walkable point would lie beside
                // it and not at the point itself. Heights are left out of the comparison.
                var point = Vector3.Lerp(from, to, Dice.Value);
                Navigation.Sample(point, 10, out var nearest);
                Near.Equal(point.Flat, nearest.Flat);
            }
        }

        float Coordinate() => onGrid ? Dice.Range(-20, 21) : Dice.Range(-20f, 20f);
    }
}
