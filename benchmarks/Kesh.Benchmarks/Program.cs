namespace Kesh.Benchmarks;

internal static class Program
{
    // TODO: nothing is started yet.
    private static int Main() => 0;
}
