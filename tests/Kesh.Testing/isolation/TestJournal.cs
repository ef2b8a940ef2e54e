using Xunit.Abstractions;

namespace Kesh.Testing;

/// <summary>
/// Writes a line as each test starts and another as it ends, to the file that <c>KESH_TEST_JOURNAL</c> names, if any:
/// when the process dies, the tests without an end are those it was running.
/// </summary>
/// <remarks>Each line goes to the file at once, so that it outlives a crash of the process.</remarks>
internal static class TestJournal
{
    private static readonly string? Path = Environment.GetEnvironmentVariable("KESH_TEST_JOURNAL");
    private static readonly Lock Writing = new();

    public static void Started(ITestCase test) => Write("start", test);

    public static void Ended(ITestCase test) => Write("end", test);

    private static void Write(string what, ITestCase test)
    {
        if (Path is null)
            return;
        lock (Writing)
            File.AppendAllText(Path, $"{what}\t{test.UniqueID}\t{test.DisplayName.ReplaceLineEndings(" ")}\n");
    }
}
