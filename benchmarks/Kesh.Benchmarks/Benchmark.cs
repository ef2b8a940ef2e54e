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

    /// <summary>The benchmark whose run gives this figure too; <c>./bench</c> of that one prints both.</summary>
    public virtual string? Joins => null;

    /// <summary>Does the work and its baseline, and returns the figure: as a rule, the ratio of the two.</summary>
    public abstract double Measure();

    /// <summary>Prints a detail that helps to read the figure.</summary>
    protected static void Note(string detail) => Console.WriteLine($"  {detail}");

    /// <summary>
    /// The median milliseconds of each piece of work. They take turns, so a busy machine slows all alike.
    /// </summary>
    protected static double[] MedianMilliseconds(int rounds, params Action[] works) =>
        [.. TimeRounds(rounds, works).Select(each => each[rounds / 2])];

    /// <summary>The milliseconds of every round of each piece of work, fastest first. They take turns.</summary>
    protected static double[][] TimeRounds(int rounds, params Action[] works)
    {
        var times = works.Select(_ => new double[rounds]).ToArray();
        for (var round = 0; round < rounds; round++)
        {
            for (var i = 0; i < works.Length; i++)
            {
                var start = Stopwatch.GetTimestamp();
                works[i]();
                times[i][round] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            }
        }
        foreach (var each in times)
            Array.Sort(each);
        return times;
    }
}
