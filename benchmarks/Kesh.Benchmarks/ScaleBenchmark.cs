using Kesh.Play;

namespace Kesh.Benchmarks;

/// <summary>Lets crowds of knights run about the sample meadow, each crowd in a runtime of its own.</summary>
internal sealed class ScaleBenchmark()
    : Benchmark("scale", 11, "a headless frame with 1,000 animated, walking figures, over one with 100")
{
    private const int WarmUpFrames = 100;
    private const int FramesPerRound = 10;
    private const int Rounds = 200;

    public override double Measure()
    {
        using Crowd empty = new(0), small = new(100), large = new(1000);
        var rounds = TimeRounds(Rounds, empty.RunRound, small.RunRound, large.RunRound);

        // Other work on the machine takes the shared cache in which the large crowd lives and the small one hardly
        // needs, so it slows the large one more: the fastest round of each is the one least disturbed.
        var fastest = rounds.Select(each => each[0] / FramesPerRound).ToArray();
        var median = rounds.Select(each => each[Rounds / 2] / FramesPerRound).ToArray();
        Note($"a frame takes {fastest[0]:F3} ms with nobody, {fastest[1]:F3} ms with 100 and {fastest[2]:F3} ms with 1,000");
        Note($"in the median round {median[0]:F3}, {median[1]:F3} and {median[2]:F3} ms: {Figure(median):F1}");
        Note($"{large.Walking} of the 1,000 were walking in the last frame");

        // A frame that failed part way would be quick, and tell nothing.
        if (new[] { empty, small, large }.Select(crowd => crowd.FirstError).OfType<string>().FirstOrDefault() is { } error)
            throw new InvalidOperationException($"A crowd's frame failed: {error}");
        return Figure(fastest);
    }

    private static double Figure(double[] times) => (times[2] - times[0]) / (times[1] - times[0]);

    private sealed class Crowd : IDisposable
    {
        private const float Range = 20;

        private readonly HeadlessHost host = new(new LaunchOptions
        {
            PackageFolder = SampleContent.Shared.PackageFolder,
            UserFolder = Path.Combine(SampleContent.Shared.Output, "user"),
            Scene = "show",
        });

        private readonly List<NavAgent> agents;

        public Crowd(int size)
        {
            host.Runtime.Log.Written += entry => FirstError ??= entry.Level == LogLevel.Error ? entry.Text : null;
            host.Start(GameContent.Types);
            Dice.Seed(1);
            foreach (var resident in SceneObject.FindComponents<NavAgent>().ToList())
                resident.SceneObject.DestroyNow();
            agents = [.. Enumerable.Range(0, size).Select(_ => AddFigure())];
            Run(WarmUpFrames);
        }

        public string? FirstError { get; private set; }

        public int Walking => agents.Count(agent => agent.Velocity != Vector3.Zero);

        public void RunRound() => Run(FramesPerRound);

        public void Dispose()
        {
            host.Runtime.MakeCurrent();
            host.Dispose();
        }

        private static NavAgent AddFigure()
        {
            var figure = new SceneObject("figure");
            Navigation.Sample((Dice.InsideUnitSphere * Range).Flat, Range, out var start);
            figure.Transform.Position = start;
            Assets.Find<SceneObject>("knight")!.Instantiate(figure.Transform);
            figure.AddComponent<Locomotion>();
            figure.AddComponent(new Wanderer { Range = Range, Rest = 0 });
            return figure.AddComponent<NavAgent>();
        }

        private void Run(int frames)
        {
            for (var i = 0; i < frames; i++)
                host.Step();
        }
    }
}
