/*
 * Measures how much longer the navigation's routes are than those of an exact visibility graph.
 * BuildField lays the same boxes into a scene, which is baked for the navigation, and into the
 * graph as matrices, so both answer for one field. Measure then draws random pairs of ends, asks
 * both, and averages the ratios.
 */
using System.Diagnostics;
using Kesh.Packer;

namespace Kesh.Benchmarks;

/// <summary>Bakes a field strewn with boxes, and compares routes across it with the shortest that exist.</summary>
internal sealed class PathBenchmark()
    : Benchmark("path", 1.02, "the length of 1,000 routes among 300 obstacles, over the true shortest")
{
    private const int Obstacles = 300;
    private const int Routes = 1000;
    private const float Reach = 75;

    /// <summary>
    /// Each read draws a new point, so reading it twice gives two different ends.
    /// </summary>
    private static Vector3 Anywhere => new(Dice.Range(-Reach, Reach), 0, Dice.Range(-Reach, Reach));

    public override double Measure()
    {
        using var runtime = new Runtime(new SteppedClock());
        // Seeding has to come before BuildField, since the boxes and then the route ends use up
        // the same sequence.
        Dice.Seed(1);
        var truth = BuildField();
        var route = new NavRoute();
        var searching = new Stopwatch();
        List<double> ratios = [];
        while (ratios.Count < Routes)
        {
            var (from, to) = (Anywhere, Anywhere);
            // A pair that the graph cannot join is drawn again and is not counted or timed.
            if (truth.ShortestLength(from, to) is not { } shortest)
                continue;
            searching.Start();
            Navigation.FindRoute(from, to, route);
            searching.Stop();
            // One incomplete route makes the average infinite, which is over any budget.
            ratios.Add(route.Status == RouteStatus.Complete ? route.Length / shortest : double.PositiveInfinity);
        }
        Note($"best {ratios.Min():F4}, worst {ratios.Max():F4}");
        Note($"{searching.Elapsed.TotalMicroseconds / Routes:F0} µs a route");
        return ratios.Average();
    }

    private static VisibilityGraph BuildField()
    {
        Layers.Define(1, "Ground");
        var field = new SceneObject("field");
        var surface = new NavSurface { GroundLayers = ["Ground"] };

        // With room to spare, the edge of the ground is never in the way.
        new SceneObject("ground", field.Transform) { Layer = 1 }
            .AddComponent(new BoxCollider { Size = new Vector3(3 * Reach, 0, 3 * Reach) });
        List<Matrix4x4> blocked = [];
        for (var i = 0; i < Obstacles; i++)
        {
            var (place, turn) = (Anywhere, Quaternion.Euler(0, Dice.Range(0f, 180f), 0));
            var size = new Vector3(Dice.Range(1f, 7f), 4, Dice.Range(1f, 4f));
            new SceneObject("box", field.Transform).AddComponent<BoxCollider>().Transform.SetLocal(place, turn, size);
            // The radius is added on both sides, hence twice.
            blocked.Add(Matrix4x4.Compose(place, turn, size + new Vector3(2 * surface.AgentRadius)));
        }
        surface.Baked = NavMeshBaker.Bake(surface, field);
        field.AddComponent(surface);
        return new VisibilityGraph(blocked);
    }
}
