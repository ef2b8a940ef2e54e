using Xunit.Abstractions;
using Xunit.Sdk;

namespace Kesh.Testing;

/// <summary>
/// Runs a test again, from the start, when it failed on a count of its allocations that may not be trusted: one that a
/// collection came into, or one that read bytes (see <see cref="Allocated"/>). A fault that allocates in every run
/// still fails every run.
/// </summary>
/// <remarks>
/// What a run reports is held back until it is known to stand, so the runner hears of the last run alone.
/// </remarks>
#pragma warning disable xUnit3001 // Made just before it runs, so never serialised.
internal sealed class AgainIfSpoilt(IXunitTestCase test, IMessageSink diagnostics)
    : LongLivedMarshalByRefObject, IXunitTestCase
{
    private const int Runs = 3;

    private static readonly string SpoiltType = typeof(Allocated.SpoiltException).FullName!;

    public async Task<RunSummary> RunAsync(
        IMessageSink sink, IMessageBus bus, object[] arguments, ExceptionAggregator errors,
        CancellationTokenSource cancel)
    {
        // The runner hears of a run only once it stands, so it cannot tell which tests a process that died was running.
        TestJournal.Started(this);
        try
        {
            return await RunUntilItStands(sink, bus, arguments, errors, cancel);
        }
        finally
        {
            TestJournal.Ended(this);
        }
    }

    private async Task<RunSummary> RunUntilItStands(
        IMessageSink sink, IMessageBus bus, object[] arguments, ExceptionAggregator errors,
        CancellationTokenSource cancel)
    {
        for (var run = 1; ; run++)
        {
            var held = new HeldBus();
            var counts = Allocated.Watch();
            var summary = await test.RunAsync(sink, held, arguments, errors, cancel);
            if (run == Runs || !(held.Spoilt || (held.Failed && counts.ReadBytes)))
            {
                held.Pass(bus);
                return summary;
            }
            diagnostics.OnMessage(new DiagnosticMessage($"{DisplayName}: a count of allocations is in doubt; run {run + 1}."));
        }
    }

    public string DisplayName => test.DisplayName;
    public string SkipReason => test.SkipReason;
    public ISourceInformation SourceInformation { get => test.SourceInformation; set => test.SourceInformation = value; }
    public ITestMethod TestMethod => test.TestMethod;
    public object[] TestMethodArguments => test.TestMethodArguments;
    public Dictionary<string, List<string>> Traits => test.Traits;
    public string UniqueID => test.UniqueID;
    public Exception InitializationException => test.InitializationException;
    public IMethodInfo Method => test.Method;
    public int Timeout => test.Timeout;
    public void Serialize(IXunitSerializationInfo info) => test.Serialize(info);
    public void Deserialize(IXunitSerializationInfo info) => test.Deserialize(info);

    private sealed class HeldBus : IMessageBus
    {
        private readonly List<IMessageSinkMessage> messages = [];

        public bool Failed
        {
            get
            {
                lock (messages)
                    return messages.OfType<ITestFailed>().Any();
            }
        }

        public bool Spoilt
        {
            get
            {
                lock (messages)
                    return messages.OfType<ITestFailed>().Any(failed => failed.ExceptionTypes.Contains(SpoiltType));
            }
        }

        public bool QueueMessage(IMessageSinkMessage message)
        {
            lock (messages)
                messages.Add(message);
            return true;
        }

        public void Pass(IMessageBus bus)
        {
            foreach (var message in messages)
                bus.QueueMessage(message);
        }

        public void Dispose() { }
    }
}
