/*
 * Redirects an xunit test case into its own copy of the logic, so statics changed by one test do
 * not reach the next. RunAsync makes the copy, and Runner swaps the class, method and arguments
 * for their counterparts before xunit invokes anything.
 */
using Xunit.Abstractions;
using Xunit.Sdk;

namespace Kestovan.Tests;

/// <summary>Runs its test method in a <see cref="FreshLogic"/>.</summary>
public sealed class GameTestCase : XunitTestCase
{
    [Obsolete("Only for deserialising.")]
    public GameTestCase() { }

    public GameTestCase(IMessageSink messages, ITestMethod method, object[]? arguments)
        : base(messages, TestMethodDisplay.ClassAndMethod, TestMethodDisplayOptions.None, method, arguments) { }

    public override async Task<RunSummary> RunAsync(
        IMessageSink diagnosticMessageSink, IMessageBus messageBus, object[] constructorArguments,
        ExceptionAggregator aggregator, CancellationTokenSource cancellationTokenSource)
    {
        // Awaiting below, rather than returning the task, keeps the copy loaded until the test has
        // ended.
        using var fresh = new FreshLogic(typeof(GameTestCase).Assembly);
        return await new Runner(this, fresh, constructorArguments, messageBus, aggregator, cancellationTokenSource).RunAsync();
    }

    private sealed class Runner : XunitTestCaseRunner
    {
        public Runner(GameTestCase test, FreshLogic fresh, object[] fixtures, IMessageBus bus, ExceptionAggregator errors, CancellationTokenSource stop)
            : base(test, test.DisplayName, test.SkipReason, fixtures, test.TestMethodArguments, bus, errors, stop)
        {
            TestClass = fresh.Counterpart(TestClass);
            TestMethod = fresh.Counterpart(TestMethod);
            // Reflection would reject an argument of the first copy's type, such as an enum of the
            // logic, for a parameter of the counterpart method.
            TestMethodArguments = [.. TestMethodArguments.Select(fresh.CopyIn)];
        }
    }
}
