using Xunit.Abstractions;
using Xunit.Sdk;

namespace Kestovan.Tests;

/// <summary>A test that runs against a fresh copy of the logic.</summary>
[XunitTestCaseDiscoverer("Kestovan.Tests.GameFactDiscoverer", "Kestovan.Game.Tests")]
public sealed class GameFactAttribute : FactAttribute;

/// <summary>A theory whose every row runs against a fresh copy of the logic. Its data must be serialisable.</summary>
[XunitTestCaseDiscoverer("Kestovan.Tests.GameTheoryDiscoverer", "Kestovan.Game.Tests")]
public sealed class GameTheoryAttribute : TheoryAttribute;

public sealed class GameFactDiscoverer(IMessageSink messages) : FactDiscoverer(messages)
{
    protected override IXunitTestCase CreateTestCase(ITestFrameworkDiscoveryOptions discoveryOptions, ITestMethod testMethod, IAttributeInfo factAttribute) =>
        new GameTestCase(DiagnosticMessageSink, testMethod, null);
}

public sealed class GameTheoryDiscoverer(IMessageSink messages) : TheoryDiscoverer(messages)
{
    protected override IEnumerable<IXunitTestCase> CreateTestCasesForDataRow(
        ITestFrameworkDiscoveryOptions discoveryOptions, ITestMethod testMethod, IAttributeInfo theoryAttribute, object[] dataRow) =>
        [new GameTestCase(DiagnosticMessageSink, testMethod, dataRow)];

    protected override IEnumerable<IXunitTestCase> CreateTestCasesForTheory(
        ITestFrameworkDiscoveryOptions discoveryOptions, ITestMethod testMethod, IAttributeInfo theoryAttribute) =>
        [new ExecutionErrorTestCase(DiagnosticMessageSink, default, default, testMethod, "The rows of a game theory must be serialisable.")];
}
