using System.Reflection;
using Xunit.Abstractions;
using Xunit.Sdk;

namespace Kesh.Testing;

/// <summary>Stands in for a test, and runs its twin from a fresh <see cref="ClientContext"/>.</summary>
/// <remarks>
/// Both keep the discovered case's id: the runner files results by id, and drops those it does not know.
/// </remarks>
#pragma warning disable xUnit3001 // Made just before it runs, so never serialised.
internal sealed class IsolatedTestCase(IXunitTestCase original, IMessageSink diagnostics)
    : XunitTestCase(
        diagnostics, Display, TestMethodDisplayOptions.None, original.TestMethod, original.TestMethodArguments)
{
    private const TestMethodDisplay Display = TestMethodDisplay.ClassAndMethod;

    public override async Task<RunSummary> RunAsync(
        IMessageSink sink, IMessageBus bus, object[] fixtures, ExceptionAggregator errors,
        CancellationTokenSource cancel)
    {
        var context = new ClientContext();
        try
        {
            // Not on a pool thread: the thread and what the client left in its statics must be gone before the
            // context is unloaded.
            return await TestThread.Run(DisplayName, async () =>
            {
                using var twin = TwinIn(context, sink);
                return await twin.RunAsync(sink, bus, fixtures, errors, cancel);
            });
        }
        finally
        {
            context.Unload();
        }
    }

    protected override string GetUniqueID() => original.UniqueID;

    private XunitTestCase TwinIn(ClientContext context, IMessageSink sink)
    {
        var type = context.Twin(TestMethod.TestClass.Class.ToRuntimeType());
        var method = type.GetMethod(Method.Name, BindingFlags.Public | BindingFlags.Instance | BindingFlags.Static)!;
        var test = new TestMethod(
            new TestClass(TestMethod.TestClass.TestCollection, Reflector.Wrap(type)), Reflector.Wrap(method));
        var arguments = TestMethodArguments?.Select(context.Twin).ToArray();

        // Rows that cannot be listed at discovery are made by the twin, and share its context.
        return original is XunitTheoryTestCase
            ? new TwinTheory(sink, test, original.UniqueID)
            : new Twin(sink, test, arguments, original.UniqueID);
    }

    private sealed class Twin(IMessageSink sink, ITestMethod test, object?[]? arguments, string id)
        : XunitTestCase(sink, Display, TestMethodDisplayOptions.None, test, arguments)
    {
        protected override string GetUniqueID() => id;
    }

    private sealed class TwinTheory(IMessageSink sink, ITestMethod test, string id)
        : XunitTheoryTestCase(sink, Display, TestMethodDisplayOptions.None, test)
    {
        protected override string GetUniqueID() => id;
    }
}
#pragma warning restore xUnit3001
