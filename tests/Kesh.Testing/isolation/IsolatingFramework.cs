using System.Reflection;
using Xunit.Abstractions;
using Xunit.Sdk;

namespace Kesh.Testing;

/// <summary>
/// Gives each test of the class its own copy of the client, and so fresh singletons, tables and events.
/// </summary>
/// <remarks>The test assembly opts in by naming <see cref="IsolatingFramework"/> as its test framework.</remarks>
[AttributeUsage(AttributeTargets.Class)]
public sealed class IsolatedAttribute : Attribute;

/// <summary>
/// The usual test framework, but for running <see cref="IsolatedAttribute"/> tests in load contexts of their own, and
/// for running again a test whose count of allocations a collection spoilt.
/// </summary>
public sealed class IsolatingFramework(IMessageSink diagnostics) : XunitTestFramework(diagnostics)
{
    protected override ITestFrameworkExecutor CreateExecutor(AssemblyName assemblyName) =>
        new Executor(assemblyName, SourceInformationProvider, DiagnosticMessageSink);

    private sealed class Executor(AssemblyName name, ISourceInformationProvider sources, IMessageSink diagnostics)
        : XunitTestFrameworkExecutor(name, sources, diagnostics)
    {
        protected override void RunTestCases(
            IEnumerable<IXunitTestCase> testCases, IMessageSink messages, ITestFrameworkExecutionOptions options) =>
            base.RunTestCases(
                [.. testCases.Select(test => new AgainIfSpoilt(IsolateIfAsked(test), DiagnosticMessageSink))],
                messages, options);

        private IXunitTestCase IsolateIfAsked(IXunitTestCase test) =>
            test.TestMethod.TestClass.Class.ToRuntimeType().IsDefined(typeof(IsolatedAttribute))
                ? new IsolatedTestCase(test, DiagnosticMessageSink)
                : test;
    }
}
