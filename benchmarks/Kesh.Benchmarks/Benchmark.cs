using System.Diagnostics;

namespace Kesh.Benchmarks;

/// <summary>One budget. To add another, derive from this class: <c>./bench</c> finds it by itself.</summary>
/// <param name="name">What follows <c>./bench</c> to run it alone.</param>
/// <param name="budget">The largest figure that is acceptable.</param>
/// <param name="summary">What the figure means, in a line.</param>
internal abstract class Benchmark(string name, double budget, string summary)
{
    public string Name => name;

    public double Budget => budget;

    public string Summary => summary;

    /// <summary>Does the work and its baseline, and returns the figure: as a rule, the ratio of the two.</summary>
    public abstract double Measure();

    /// <summary>Prints a detail that helps to read the figure.</summary>
    protected static void Note(string detail) => Console.WriteLine($"  {detail}");

    /// <summary>
    /// The median milliseconds of each piece of work. They take turns, so a busy machine slows all alike.
    /// </summary>
    protected static double[] MedianMilliseconds(int rounds, params Action[] works)
    {
        var times = works.Select(_ => new List<double>()).ToArray();
        for (var round = 0; round < rounds; round++)
        {
            for (var i = 0; i < works.Length; i++)
            {
                var start = Stopwatch.GetTimestamp();
                works[i]();
                times[i].Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            }
        }
        return [.. times.Select(each => each.Order().ElementAt(rounds / 2))];
    }
}
